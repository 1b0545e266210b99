using SarvoGame.Character.CharacterController;

namespace SarvoGame.Character.Extras;

public sealed partial class EntityManager
{
    /// <summary>
    /// Books a death: experience when the player killed a victim its faction is not friendly with, the kill event
    /// for every kill by the player, and the move to the killed set.
    /// </summary>
    public void OnDeath(HitEntity enemy)
    {
        var player = PlayerInteractionsManager.Instance?.Player;
        var byPlayer = player != null && enemy.LastHitOwner == player;
        if (byPlayer)
        {
            var relation = FactionsManager.Instance.GetRelations(player!.Faction, enemy.Faction);
            if (relation != Relations.Friendly && player.stats != null)
                player.stats.AddExperience(enemy.ExperienceForAKill);
            PlayerKillEvent?.Invoke(enemy);
        }
        killedEntities.Add(enemy);
        enemies.Remove(enemy);
    }
}
