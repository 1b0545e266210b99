namespace SarvoGame.Character.CameraEffects;

/// <summary>Keeps the camera effects, creates each class once on first use and advances the playing ones.</summary>
public sealed class EffectManager : Component
{
    private static EffectManager? instance;

    static EffectManager() => Statics.Resetting += () => instance = null;

    /// <summary>The stored manager; null when none was created.</summary>
    public static EffectManager? Instance => instance != null ? instance : null;

    private readonly List<CameraEffect> effects = [];

    public IReadOnlyList<CameraEffect> Effects => effects;

    protected override void OnCreate() => instance = this;

    /// <summary>The effect for a type, not started; null for a value outside the enumeration.</summary>
    public CameraEffect? Create(Type type) =>
        type switch
        {
            Type.Explosion => Create<ExplosionCFX>(),
            Type.Stomp => Create<Stomp>(),
            Type.Earthquake => Create<Earthquake>(),
            Type.Yes => Create<Yes>(),
            Type.No => Create<No>(),
            Type.FireKick => Create<FireKick>(),
            Type.SprintShake => Create<SprintShake>(),
            _ => null,
        };

    /// <summary>
    /// The component of exactly that class on this object, or a new one registered and initialised. A subclass
    /// does not stand in for its base: the earthquake is a sprint shake, yet each keeps its own component.
    /// </summary>
    public T Create<T>()
        where T : CameraEffect, new()
    {
        // Walks the object's own list: every shot asks for the kick, so this must not allocate.
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].GetType() == typeof(T) && !components[i].IsDestroyed && components[i] is T own)
                return own;
        }
        var effect = Object.AddComponent<T>();
        Register(effect);
        effect.Init();
        return effect;
    }

    public void Register(CameraEffect? effect)
    {
        if (effect != null)
            effects.Add(effect);
    }

    public void Delete(CameraEffect effect) => effects.Remove(effect);

    public void StopAll()
    {
        foreach (var effect in effects)
            effect.Stop();
    }

    /// <summary>Run by the camera manager after each frame, after the mode and the blend, also while paused.</summary>
    public void PostUpdate()
    {
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].Playing)
                effects[i].PostUpdate();
        }
    }
}
