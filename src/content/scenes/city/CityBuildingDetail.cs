namespace Sarvo.Content;

/// <summary>
/// Swaps each sector's buildings between their full kit look near the main camera and their far look (walls and
/// roof lines only) beyond a distance that grows with the quality level. A sector's full look is made the first
/// time the camera comes near (those nearest at the start, then at most one a frame), so the city loads with
/// only the far look made. Each frame it otherwise only compares 100 squares.
/// </summary>
public sealed class CityBuildingDetail : Component
{
    /// <summary>Metres from the camera to a sector's square within which its buildings show in full, Low to Ultra.</summary>
    public static readonly float[] Distances = [60f, 90f, 140f, 200f];

    public const string NearPrefix = "Buildings";
    public const string FarPrefix = "BuildingsFar";

    private const int Count = CityPlan.SectorLines * CityPlan.SectorLines;

    private readonly SceneObject?[] near = new SceneObject?[Count];
    private readonly SceneObject?[] far = new SceneObject?[Count];
    private bool started;

    /// <summary>Each sector's kit buildings, made in full on demand.</summary>
    public List<CityKitPlacement>[] Near { get; set; } = [];

    /// <summary>The surface the full look draws with.</summary>
    public Material? Material { get; set; }

    protected override void OnCreate()
    {
        foreach (var child in Object.Children)
            for (var i = 0; i < Count; i++)
            {
                if (child.Name == CityKitBatches.SectorName(NearPrefix, i))
                    near[i] = child;
                else if (child.Name == CityKitBatches.SectorName(FarPrefix, i))
                    far[i] = child;
            }
    }

    protected override void OnFrame() => Refresh();

    protected override void OnFirstFrame() => Refresh();

    public static float Distance => Distances[QualitySettings.Level - QualitySettings.Low];

    private void Refresh()
    {
        var cam = Camera.Main;
        if (cam is null)
            return;
        var eye = cam.Object.Position;
        var reach = Distance;
        var made = 0;
        for (var i = 0; i < Count; i++)
        {
            var col = i % CityPlan.SectorLines;
            var row = i / CityPlan.SectorLines;
            var square = new CityRect(
                col * CityPlan.SectorSize - CityPlan.Half,
                row * CityPlan.SectorSize - CityPlan.Half,
                (col + 1) * CityPlan.SectorSize - CityPlan.Half,
                (row + 1) * CityPlan.SectorSize - CityPlan.Half
            );
            var distance = square.DistanceTo(eye.X, eye.Z);
            var full = distance <= reach;
            var now = started ? made == 0 : distance <= Distances[0];
            if (full && near[i] is null && i < Near.Length && Near[i].Count > 0 && now)
            {
                near[i] = Make(i);
                made++;
            }
            full &= near[i] is not null;
            Show(near[i], full);
            Show(far[i], !full);
        }
        started = true;
    }

    private SceneObject? Make(int sector)
    {
        var batch = new CityKitBatches();
        foreach (var p in Near[sector])
            batch.Add(Buildings.Model(p.Spec).Mesh, p.At, p.Spec.Yaw);
        batch.Emit(Object, NearPrefix, Material ?? Buildings.Material, castShadows: true);
        return Object.Children[^1];
    }

    private static void Show(SceneObject? s, bool show)
    {
        if (s is not null && s.ActiveSelf != show)
            s.SetActive(show);
    }
}
