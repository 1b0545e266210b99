using SarvoGame.Enemy;

namespace SarvoGame.Character.Extras;

/// <summary>
/// The registry of everything that can be hit, kept for the whole run. It answers spatial questions, spreads
/// alarms, books kills and clears the area around the player's death. Destroyed entities leave the sets when
/// destroyed; every walk also skips missing ones.
/// </summary>
public sealed partial class EntityManager
{
    private static EntityManager? instance;

    static EntityManager() => Statics.Resetting += () => instance = null;

    /// <summary>Handler of a kill by the player.</summary>
    public delegate void PlayerKill(HitEntity killed);

    /// <summary>Every registered living entity.</summary>
    private readonly HashSet<HitEntity> enemies = [];

    /// <summary>The registered players; it only grows.</summary>
    private readonly HashSet<HitEntity> players = [];

    /// <summary>Entities that died since their last registration.</summary>
    private readonly HashSet<HitEntity> killedEntities = [];

    /// <summary>Ragdolls that may still wake up.</summary>
    private readonly HashSet<RagdollStatus> livingRagdolls = [];

    /// <summary>Raised for every kill by the player, friendly victims included.</summary>
    public PlayerKill? PlayerKillEvent;

    private EntityManager() { }

    /// <summary>The single registry, made on first use.</summary>
    public static EntityManager Instance => instance ??= new EntityManager();

    /// <summary>The first registered player that is a human body driven here and still exists.</summary>
    public Human? Player
    {
        get
        {
            foreach (var entity in players)
                if (entity is Human human && human != null && !human.Remote)
                    return human;
            return null;
        }
    }

    public int LivingCount => enemies.Count;

    public bool IsRegistered(HitEntity entity) => enemies.Contains(entity);

    public bool IsLivingRagdoll(RagdollStatus ragdoll) => livingRagdolls.Contains(ragdoll);

    /// <summary>Adds a living entity and clears its kill record.</summary>
    public void Register(HitEntity entity)
    {
        enemies.Add(entity);
        killedEntities.Remove(entity);
    }

    public void RegisterPlayer(HitEntity player) => players.Add(player);

    public void RegisterLivingRagdoll(RagdollStatus ragdoll) => livingRagdolls.Add(ragdoll);

    public void UnregisterRagdoll(RagdollStatus ragdoll) => livingRagdolls.Remove(ragdoll);

    /// <summary>Whether the entity died since it last registered.</summary>
    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    /// <summary>Drops a destroyed entity from every set.</summary>
    public void Forget(HitEntity entity)
    {
        enemies.Remove(entity);
        players.Remove(entity);
        killedEntities.Remove(entity);
        if (entity is RagdollStatus ragdoll)
            livingRagdolls.Remove(ragdoll);
    }
}
