namespace SarvoGame.Character.CharacterController;

/// <summary>Muzzle particles: one particle from every system of the object and its children per shot.</summary>
public class GunSFX : Component
{
    /// <summary>The active particle systems on the object and its children, gathered when created.</summary>
    public ParticleSystem[] emmiters = [];

    protected override void OnCreate() =>
        emmiters = Object.GetComponentsInChildren<ParticleSystem>().ToArray();

    public void Emit()
    {
        foreach (var emitter in emmiters)
            if (emitter != null)
                emitter.Emit(1);
    }
}
