namespace Sarvo.Content;

/// <summary>Turns the sky's clouds slowly behind the menu, on real time.</summary>
public sealed class SkyTurn : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 1.5f;

    protected override void OnFrame() => RenderSettings.SkyRotation = Clock.RealTime * Speed % 360f;
}
