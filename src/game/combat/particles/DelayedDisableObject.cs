namespace SarvoGame.Particles;

/// <summary>Switches its object off <see cref="Delay"/> seconds after it was enabled (it does not go back to the pool).</summary>
public sealed class DelayedDisableObject : Component
{
    /// <summary>Seconds of game time.</summary>
    public float Delay;

    public float delayTimer;

    protected override void OnEnable() => delayTimer = Delay;

    protected override void OnFrame()
    {
        if (delayTimer > Clock.DueTolerance)
            delayTimer -= Clock.DeltaTime;
        if (delayTimer <= Clock.DueTolerance)
            Object.SetActive(false);
    }
}
