namespace Sarvo.Bench;

/// <summary>A ring of markers that circle the middle of the ground, so the frame loop has callbacks to run.</summary>
public static class Markers
{
    public const int Count = 100;
    public const float Radius = 12f;

    /// <summary>Metres on a side.</summary>
    public const float Size = 0.4f;

    private static readonly Color MarkerColor = Color.Hex(0xE8A33D);

    public static void Add(Scene scene)
    {
        var ring = new SceneObject("Markers");
        var mesh = Mesh.Box(new Vector3(Size), Size * 0.15f, "Marker");
        var material = new Material("Marker") { Color = MarkerColor };
        for (var i = 0; i < Count; i++)
        {
            var marker = new SceneObject("Marker", ring);
            marker.Add(new Orbiter { Phase = i * (MathF.Tau / Count), Radius = Radius });
            var drawn = marker.AddComponent<MeshRenderer>();
            drawn.Mesh = mesh;
            drawn.Material = material;
        }
        scene.Add(ring);
    }
}
