namespace Sarvo.Content;

/// <summary>Bobs an object up and down about where it was placed and turns it slowly, so a marker reads as alive.</summary>
public sealed class MarkerBob : Component
{
    /// <summary>Height of the bob, metres.</summary>
    public float Amplitude { get; set; } = 0.15f;

    /// <summary>Bobs per second.</summary>
    public float Frequency { get; set; } = 0.6f;

    /// <summary>Turn, degrees per second.</summary>
    public float Spin { get; set; } = 60f;

    private Vector3 rest;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void OnFrame()
    {
        var t = Clock.Time;
        Object.LocalPosition = rest + new Vector3(0f, Amplitude * MathF.Sin(t * Frequency * MathF.Tau), 0f);
        Object.LocalRotation = Quat.Euler(0f, t * Spin % 360f, 0f);
    }
}
