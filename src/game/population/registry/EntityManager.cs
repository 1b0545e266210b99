using SarvoGame.Character;

namespace SarvoGame.Character.Extras;

/// <summary>
/// The registry of everything that can be hit: living entities register themselves, deaths are booked here, and it
/// remembers who was killed since their last registration (asked by respawn points). A plain object for the run.
/// </summary>
public sealed class EntityManager
{
    private static EntityManager? instance;

    static EntityManager() => Statics.Resetting += () => instance = null;

    private readonly HashSet<HitEntity> enemies = [];
    private readonly HashSet<HitEntity> killedEntities = [];

    /// <summary>The registry, made on first use.</summary>
    public static EntityManager Instance => instance ??= new EntityManager();

    /// <summary>A living entity (re)joins: listed, and no longer counted as killed.</summary>
    public void Register(HitEntity entity)
    {
        enemies.Add(entity);
        killedEntities.Remove(entity);
    }

    /// <summary>Books a death: the entity counts as killed and no longer as living.</summary>
    public void OnDeath(HitEntity enemy)
    {
        killedEntities.Add(enemy);
        enemies.Remove(enemy);
    }

    /// <summary>Whether the entity died since it last registered.</summary>
    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);
}
