/// <summary>Turns the sky and its clouds with game time, so the clouds drift and stop while the game is paused.</summary>
public partial class SkyboxRotate : Component
{
    /// <summary>Degrees per second of game time: 21 a minute.</summary>
    public const float DegreesPerSecond = 0.35f;

    protected override void OnPhysicsStep() =>
        RenderSettings.SkyRotation = Clock.Time * DegreesPerSecond % 360f;
}
