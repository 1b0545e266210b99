using SarvoGame.Character;
using SarvoGame.Character.CharacterController;
using SarvoGame.Character.Extras;

namespace SarvoGame.Enemy;

/// <summary>
/// The health of a knocked-down character's ragdoll, on the pooled wake-up object beside its
/// <see cref="RagdollWakeUper"/>. Limb receivers, the get-up check and drowning come with the ragdoll damage.
/// </summary>
public class RagdollStatus : HitEntity
{
    public RagdollWakeUper? wakeUper;

    /// <summary>The ragdoll's root object.</summary>
    public SceneObject? mainRootObject;

    /// <summary>Takes over a fresh ragdoll with the fallen character's health, defence and faction.</summary>
    public void Init(
        float maxHp,
        float currentHp,
        Defence newDefence,
        SceneObject rootObject,
        Faction newFaction
    )
    {
        mainRootObject = rootObject;
        EntityManager.Instance.RegisterLivingRagdoll(this);
        wakeUper = Object.GetComponent<RagdollWakeUper>();
        Health.Setup(currentHp, maxHp);
        Defence = newDefence;
        Dead = false;
        Faction = newFaction;
    }

    /// <summary>Releases the ragdoll and leaves the living ragdolls.</summary>
    public void DeInit() => EntityManager.Instance.UnregisterRagdoll(this);
}
