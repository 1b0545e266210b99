namespace SarvoGame.Character.Extras;

/// <summary>
/// The blood of hits on flesh; the last one created is the instance. With templates it places a pooled effect
/// object, chosen at random, that the pool takes back after five seconds of game time.
/// </summary>
public sealed class BloodHitEffect : BaseHitEffect
{
    /// <summary>Seconds of game time a pooled blood effect lives.</summary>
    public const float DestructPrefabTime = 5f;

    static BloodHitEffect() => Statics.Resetting += () => Instance = null;

    public static BloodHitEffect? Instance { get; private set; }

    /// <summary>Effect templates; empty falls back to the emitter's own particles.</summary>
    public Template[] BloodSFXPrefabs = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    public override void Emit(Vector3 pos)
    {
        if (BloodSFXPrefabs.Length == 0)
        {
            base.Emit(pos);
            return;
        }

        Object.Position = pos;
        var prefab = BloodSFXPrefabs[Rng.Shared.Range(0, BloodSFXPrefabs.Length)];
        PlaceForAWhile(prefab, pos, DestructPrefabTime);
    }
}
