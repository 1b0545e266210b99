namespace SarvoGame.Character.Extras;

/// <summary>A stand-alone blood emitter with the same settings and behaviour as <see cref="BloodHitEffect"/>.</summary>
public sealed class BloodSFX : Component
{
    public const float DestructPrefabTime = BloodHitEffect.DestructPrefabTime;

    static BloodSFX() => Statics.Resetting += () => Instance = null;

    public static BloodSFX? Instance { get; private set; }

    public ParticleSystem[] emmiters = [];

    /// <summary>Effect templates; empty falls back to the emitter's own particles.</summary>
    public Template[] BloodSFXPrefabs = [];

    protected override void OnCreate()
    {
        emmiters = [.. Object.GetComponentsInChildren<ParticleSystem>()];
        Instance = this;
    }

    public void Emit(Vector3 pos)
    {
        Object.Position = pos;
        if (BloodSFXPrefabs.Length == 0)
        {
            BaseHitEffect.EmitOneEach(emmiters);
            return;
        }
        var prefab = BloodSFXPrefabs[Rng.Shared.Range(0, BloodSFXPrefabs.Length)];
        BaseHitEffect.PlaceForAWhile(prefab, pos, DestructPrefabTime);
    }
}
