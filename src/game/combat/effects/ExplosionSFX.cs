namespace SarvoGame.Character.Extras;

/// <summary>
/// The scene's explosion emitter; the last one created is the instance. It plays the blast's sound at the point and
/// shows its effect: a pooled copy of the given template for a few seconds, or without one a particle from each of
/// its own systems.
/// </summary>
public sealed class ExplosionSFX : Component
{
    /// <summary>Seconds of game time a pooled blast effect lives.</summary>
    public const float DefaultPrefabDestructTime = 3f;

    static ExplosionSFX() => Statics.Resetting += () => Instance = null;

    public static ExplosionSFX? Instance { get; private set; }

    /// <summary>The particle systems on this object and its active children, found when created.</summary>
    public ParticleSystem[] emmiters = [];

    public float PrefabDestructTime = DefaultPrefabDestructTime;

    /// <summary>The template of the latest call; may be none.</summary>
    public Template? ExplosionPrefab;

    protected override void OnCreate()
    {
        emmiters = [.. Object.GetComponentsInChildren<ParticleSystem>()];
        Instance = this;
    }

    /// <summary>The blast's sound of the explosion kind and its effect at a point.</summary>
    public void Emit(Vector3 pos, Template? template) => Emit(pos, template, null, 1f);

    /// <summary>
    /// The blast at a point: <paramref name="customSound"/> at the present volume × <paramref name="customVolume"/>,
    /// or a sound of the explosion kind when none; then the effect.
    /// </summary>
    public void Emit(Vector3 pos, Template? template, AudioClip? customSound, float customVolume)
    {
        ExplosionPrefab = template;
        var sounds = PointSoundManager.Instance;
        if (sounds != null)
        {
            if (customSound != null)
                sounds.PlaySoundAtPoint(pos, customSound, customVolume);
            else
                sounds.PlaySoundAtPoint(pos, TypeOfSound.Explosion);
        }
        if (template != null)
        {
            StartRoutine(ShowForAWhile(template, pos));
            return;
        }
        Object.Position = pos;
        BaseHitEffect.EmitOneEach(emmiters);
    }

    /// <summary>Each call holds its own copy, so overlapping blasts never take back each other's effect.</summary>
    private IEnumerator<object?> ShowForAWhile(Template template, Vector3 pos)
    {
        var pool = PoolManager.Instance;
        var effect = pool.GetFromPool(template, pos, Quaternion.Identity);
        // The pool refuses a copy past its maximum: that blast shows no effect.
        if (effect == null)
            yield break;
        yield return Wait.Seconds(PrefabDestructTime);
        pool.ReturnToPool(effect);
    }
}
