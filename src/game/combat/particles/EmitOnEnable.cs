namespace SarvoGame.Particles;

/// <summary>Plays the particle system of its object, children included, while the object is enabled.</summary>
public sealed class EmitOnEnable : Component
{
    public ParticleSystem? emitter;

    protected override void OnEnable()
    {
        emitter ??= GetComponent<ParticleSystem>();
        emitter?.Play(withChildren: true);
    }

    protected override void OnDisable() => emitter?.Stop(withChildren: true);
}
