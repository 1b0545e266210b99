/// <summary>
/// A scene emitter of one kind of hit effect: it moves to the hit point and lets out one particle from each of its
/// particle systems.
/// </summary>
public abstract class BaseHitEffect : Component
{
    /// <summary>The particle systems on this object and its active children, found when created.</summary>
    public ParticleSystem[] emmiters = [];

    protected override void OnCreate() => emmiters = [.. Object.GetComponentsInChildren<ParticleSystem>()];

    /// <summary>Shows the effect at a world point.</summary>
    public virtual void Emit(Vector3 pos)
    {
        Object.Position = pos;
        EmitOneEach(emmiters);
    }

    /// <summary>One particle from each system, playing or not.</summary>
    public static void EmitOneEach(ParticleSystem[] systems)
    {
        for (var i = 0; i < systems.Length; i++)
            if (systems[i] != null)
                systems[i].Emit(1);
    }

    /// <summary>
    /// A pooled copy of <paramref name="prefab"/> at <paramref name="pos"/> that the pool takes back after
    /// <paramref name="seconds"/> of game time; nothing when the pool refuses one (too many at once).
    /// </summary>
    public static SceneObject? PlaceForAWhile(Template prefab, Vector3 pos, float seconds)
    {
        var pool = PoolManager.Instance;
        var effect = pool.GetFromPool(prefab, pos, Quaternion.Identity);
        if (effect == null)
            return null;
        pool.ReturnToPoolWithDelay(effect, seconds);
        return effect;
    }
}
