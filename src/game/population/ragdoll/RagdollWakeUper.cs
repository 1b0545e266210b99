using SarvoGame.Character;

namespace SarvoGame.Enemy;

/// <summary>
/// The wake-up logic of a temporary ragdoll. Here: how a ragdoll ends; the get-up blend, the player's forced
/// get-up and drowning come with the ragdoll wake-up.
/// </summary>
public class RagdollWakeUper : Component
{
    private const string HipsPath = "metarig/hips";

    /// <summary>The knocked-down character's object; null once the ragdoll has ended.</summary>
    public SceneObject? mainObject;
    public HitEntity? mainHitEntity;
    public RagdollStatus? rdStatus;

    /// <summary>Seconds after which a dead ragdoll goes back to the pool; 0 or less keeps it.</summary>
    public float ragDollDestroyTime;

    /// <summary>
    /// Ends the ragdoll: the character stands where the body lies, dead (at the hips) or alive (at the root,
    /// with the ragdoll's health). The character is forgotten before the death is reported, so a death handler
    /// that ends the ragdoll again finds it ended.
    /// </summary>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent)
    {
        var character = mainObject;
        if (character == null)
            return;
        mainObject = null;

        var root = rdStatus != null ? rdStatus.mainRootObject : null;
        if (root != null)
        {
            var hips = root.Find(HipsPath);
            character.Position = mainObjectDead && hips != null ? hips.Position : root.Position;
            character.Rotation = root.Rotation;
        }
        rdStatus?.DeInit();

        var pool = PoolManager.Instance;
        if (mainObjectDead)
        {
            if (callOnDieEvent)
                mainHitEntity?.OnDieEventCaller();
            if (ragDollDestroyTime > 0f && root != null)
                pool.ReturnToPoolWithDelay(root, ragDollDestroyTime);
        }
        else
        {
            if (mainHitEntity != null && rdStatus != null)
                mainHitEntity.Health.Current = rdStatus.Health.Current;
            character.SetActive(true);
            if (root != null)
                pool.ReturnToPool(root);
        }
        pool.ReturnToPool(Object);
    }
}
