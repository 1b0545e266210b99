namespace Sarvo.Content;

/// <summary>Turns its object on real time, so it also turns while game time stands still.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees per second, clockwise on screen.</summary>
    public float Speed { get; set; } = 270f;

    protected override void OnFrame() =>
        Object.LocalRotation = Quat.Euler(0f, 0f, -Speed * Clock.RealTime % 360f);
}
