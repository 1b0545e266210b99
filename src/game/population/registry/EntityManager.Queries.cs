using SarvoGame.Character.CharacterController;
using SarvoGame.Enemy;

namespace SarvoGame.Character.Extras;

public sealed partial class EntityManager
{
    /// <summary>
    /// The registered entity nearest to <paramref name="pos"/> and strictly within <paramref name="radius"/>,
    /// skipping objects tagged <paramref name="ignoreTag"/>; of two equally near, the first met wins.
    /// </summary>
    public HitEntity? Find(Vector3 pos, float radius, string ignoreTag)
    {
        HitEntity? best = null;
        var bestSq = radius * radius;
        foreach (var entity in enemies)
        {
            if (entity == null || entity.Object.CompareTag(ignoreTag))
                continue;
            var sq = Vector3.DistanceSquared(entity.Object.Position, pos);
            if (sq >= bestSq)
                continue;
            bestSq = sq;
            best = entity;
        }
        return best;
    }

    /// <summary>Active NPC statuses not of the player's faction within <paramref name="radius"/> (inclusive).</summary>
    public BaseStatusNPC[] FindAllClosestNPCs(Vector3 aroundPosition, float radius)
    {
        var found = new List<BaseStatusNPC>();
        foreach (var entity in enemies)
        {
            if (entity is not BaseStatusNPC npc || npc == null)
                continue;
            if (!npc.Object.ActiveInHierarchy || npc.Faction == Faction.Player)
                continue;
            if (Vector3.Distance(npc.Object.Position, aroundPosition) <= radius)
                found.Add(npc);
        }
        return [.. found];
    }
}
