namespace Sarvo.Content;

/// <summary>
/// Swaps each sector's buildings between their full kit look near the main camera and their far look (walls and
/// roof lines only) beyond a distance that grows with the quality level. Each frame it only compares 100 squares.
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
            var full = square.DistanceTo(eye.X, eye.Z) <= reach;
            Show(near[i], full);
            Show(far[i], !full);
        }
    }

    private static void Show(SceneObject? s, bool show)
    {
        if (s is not null && s.ActiveSelf != show)
            s.SetActive(show);
    }
}
