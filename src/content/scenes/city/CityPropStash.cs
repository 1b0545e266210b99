namespace Sarvo.Content;

/// <summary>
/// Hides whole sectors of street furniture beyond a distance from the main camera, which grows with the quality
/// level; buildings and ground stay drawn to the far plane. Each frame it only compares 100 squares.
/// </summary>
public sealed class CityPropStash : Component
{
    /// <summary>Metres from the camera to a sector's square beyond which its furniture is hidden, Low to Ultra.</summary>
    public static readonly float[] Distances = [90f, 130f, 180f, 240f];

    private readonly SceneObject?[] sectors = new SceneObject?[CityPlan.SectorLines * CityPlan.SectorLines];

    protected override void OnCreate()
    {
        foreach (var child in Object.Children)
            for (var i = 0; i < sectors.Length; i++)
                if (child.Name == CityFurniture.SectorName(i))
                    sectors[i] = child;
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
        for (var i = 0; i < sectors.Length; i++)
        {
            var s = sectors[i];
            if (s is null)
                continue;
            var col = i % CityPlan.SectorLines;
            var row = i / CityPlan.SectorLines;
            var square = new CityRect(
                col * CityPlan.SectorSize - CityPlan.Half,
                row * CityPlan.SectorSize - CityPlan.Half,
                (col + 1) * CityPlan.SectorSize - CityPlan.Half,
                (row + 1) * CityPlan.SectorSize - CityPlan.Half
            );
            var show = square.DistanceTo(eye.X, eye.Z) <= reach;
            if (s.ActiveSelf != show)
                s.SetActive(show);
        }
    }
}
