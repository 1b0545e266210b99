namespace SarvoGame.Particles;

/// <summary>
/// Plays the particle system of its object when enabled and stops it, children included, once it has emitted for
/// <see cref="DelayBeforeFade"/> and then <see cref="StartedFadeProgress"/> seconds. Only frames in which it emits
/// count; the emission rate itself stays as authored.
/// </summary>
public sealed class FadeOutParticles : Component
{
    /// <summary>Seconds of emission before the fade starts.</summary>
    public float DelayBeforeFade;

    /// <summary>Seconds of the fade.</summary>
    public float StartedFadeProgress = 1f;

    public ParticleSystem? emitter;

    /// <summary>Authored with the fade; nothing reads them.</summary>
    public float minEmission;
    public float maxEmission;

    public float delayTimer;
    public float fadeOutProgress;

    protected override void OnEnable()
    {
        emitter ??= GetComponent<ParticleSystem>();
        delayTimer = DelayBeforeFade;
        fadeOutProgress = StartedFadeProgress;
        emitter?.Play(withChildren: true);
    }

    protected override void OnFrame()
    {
        if (emitter == null || !emitter.IsEmitting)
            return;
        if (delayTimer > Clock.DueTolerance)
        {
            delayTimer -= Clock.DeltaTime;
            return;
        }
        fadeOutProgress -= Clock.DeltaTime;
        if (fadeOutProgress <= Clock.DueTolerance)
            emitter.Stop(withChildren: true);
    }
}
