namespace Sarvo.Bench;

/// <summary>A ring of markers that circle the middle of the ground, so the frame loop has callbacks to run.</summary>
public static class Markers
{
    public const int Count = 100;
    public const float Radius = 12f;

    public static void Add(Scene scene)
    {
        var ring = new SceneObject("Markers");
        for (var i = 0; i < Count; i++)
        {
            var marker = new SceneObject("Marker", ring);
            marker.Add(new Orbiter { Phase = i * (MathF.Tau / Count), Radius = Radius });
        }
        scene.Add(ring);
    }
}
