/*
 * Pays a finished quest from its reward fields, called by MoveToTask after the countdown has ended
 * and before the quest is resolved. Money goes first, then the weapon, then the relations, and a
 * part with nothing set is skipped. No payment is recorded here, so a second call would pay again.
 */
using System.Globalization;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Paying a completed quest: money (experience for the shifter), a weapon, faction relations.</summary>
public sealed partial class Qwest
{
    public void GiveReward()
    {
        if (MoneyReward > 0)
            PayMoney();
        if (GunReward != WeaponNameList.None)
            GiveGun();
        if (RelationRewards == null)
            return;
        foreach (var reward in RelationRewards)
        {
            // Saved inside the loop, so one faction's change is stored before the next is applied.
            var factions = FactionsManager.Instance;
            factions.ChangePlayerRelations(reward.Faction, reward.ChangeRelationValue);
            factions.SavePlayerRelations();
        }
    }

    private void PayMoney()
    {
        var player = PlayerInteractionsManager.Instance?.Player ?? World.Current.FindObjectOfType<Player>();
        // With no player found the message is logged as Money, and the null-conditional call below
        // then pays nothing.
        var kind = player != null && player.IsTransformer ? MessageType.Experience : MessageType.Money;
        InGameLogManager.Instance.RegisterNewMessage(
            kind,
            MoneyReward.ToString(CultureInfo.InvariantCulture)
        );
        player?.ChangeMoney(MoneyReward);
    }

    /// <summary>An owned weapon is not granted again, but it always gets its bullets.</summary>
    private void GiveGun()
    {
        var weaponName = GunReward.ToString();
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Gun, weaponName);
        var store = PlayerStoreProfile.Instance;
        if (!store.GetWeaponAvaible(weaponName))
            store.ChangeWeaponStatus(weaponName, true);
        store.ChangeWeaponBullets(weaponName, true);
    }
}
