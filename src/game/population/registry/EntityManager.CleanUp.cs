using SarvoGame.Enemy;
using SarvoGame.Vehicle;

namespace SarvoGame.Character.Extras;

public sealed partial class EntityManager
{
    /// <summary>Game seconds before a far ragdoll is ended as dead.</summary>
    public const float FarRagdollEndDelay = 0.2f;

    /// <summary>
    /// The clean-up at the player's death: NPCs and vehicles within <paramref name="radius"/> go back to the pool;
    /// ragdolls lying within it stay, active ones farther away are ended as dead shortly after.
    /// </summary>
    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        var pool = PoolManager.Instance;
        // Copies: returning objects runs their callbacks, which must not change the sets under the walk.
        foreach (var entity in enemies.ToArray())
        {
            if (entity == null || !entity.Object.ActiveInHierarchy)
                continue;
            if (Vector3.Distance(entity.Object.Position, point) > radius)
                continue;
            if (entity is BaseStatusNPC npc)
                pool.ReturnToPool(npc.Object);
            else if (entity is VehicleStatus vehicle && vehicle.Object.Parent != null)
                pool.ReturnToPool(vehicle.Object.Parent);
        }

        foreach (var ragdoll in livingRagdolls.ToArray())
        {
            if (ragdoll == null || !ragdoll.Object.ActiveInHierarchy)
                continue;
            if (Vector3.Distance(ragdoll.Object.Position, point) <= radius)
                continue;
            ragdoll.StartRoutine(EndAsDead(ragdoll));
        }
    }

    private static IEnumerator<object?> EndAsDead(RagdollStatus ragdoll)
    {
        yield return Wait.Seconds(FarRagdollEndDelay);
        if (ragdoll != null && ragdoll.wakeUper != null)
            ragdoll.wakeUper.DeInitRagdoll(true, true);
    }
}
