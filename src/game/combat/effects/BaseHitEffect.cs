/// <summary>
/// A scene emitter of one kind of hit effect: it moves to the hit point and emits one particle from each of its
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
        for (var i = 0; i < emmiters.Length; i++)
            emmiters[i].Emit(1);
    }
}
