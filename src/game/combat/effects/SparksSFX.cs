namespace SarvoGame.Character.Extras;

/// <summary>A stand-alone sparks emitter with the same settings and behaviour as <see cref="SparksHitEffect"/>.</summary>
public sealed class SparksSFX : Component
{
    static SparksSFX() => Statics.Resetting += () => Instance = null;

    public static SparksSFX? Instance { get; private set; }

    public ParticleSystem[] emmiters = [];

    protected override void OnCreate()
    {
        emmiters = [.. Object.GetComponentsInChildren<ParticleSystem>()];
        Instance = this;
    }

    public void Emit(Vector3 pos)
    {
        Object.Position = pos;
        BaseHitEffect.EmitOneEach(emmiters);
    }
}
