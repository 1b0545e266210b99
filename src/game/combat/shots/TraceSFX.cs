namespace SarvoGame.Weapon;

/// <summary>
/// A bullet trace: one particle from every system of the object and its children. A pooled copy may emit before it
/// was ever created, so an empty list is gathered again first.
/// </summary>
public class TraceSFX : Component
{
    public ParticleSystem[] emmiters = [];

    protected override void OnCreate() => Gather();

    public void Emit()
    {
        if (emmiters.Length == 0)
            Gather();
        foreach (var emitter in emmiters)
            if (emitter != null)
                emitter.Emit(1);
    }

    private void Gather() => emmiters = Object.GetComponentsInChildren<ParticleSystem>().ToArray();
}
