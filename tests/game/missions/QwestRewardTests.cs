/*
 * Completes quests that carry rewards and checks the message log, the money, the guns and the
 * faction relations afterwards. A quest built with Chain is written out as text and read back by
 * the scene load, so the quest that is played is a different object from the one the test filled
 * in and is looked up by name. Complete does the whole run, while a test that has to change the
 * loaded profile first calls Load and Finish itself.
 */
using SarvoGame.Character.Stats;
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Missions;

public sealed class QwestRewardTests : QwestWorld
{
    private const string Glock = nameof(WeaponNameList.Glock);

    private void Complete(Qwest qwest)
    {
        Load(qwest);
        Finish(qwest.Name);
    }

    private void Finish(string name)
    {
        var qwest = Find(name);
        Manager.StartQwest(qwest);
        // Moving to no task ends the quest as completed, which is what pays the rewards.
        qwest.MoveToTask(null);
    }

    [Fact]
    public void A_completed_quest_pays_money_a_gun_with_bullets_and_relations_in_that_order()
    {
        var qwest = Chain("Job", -1, Vector3.Zero, new BaseTask());
        qwest.MoneyReward = 500;
        qwest.GunReward = WeaponNameList.Glock;
        qwest.RelationRewards =
        [
            new FactionRelationReward { Faction = Faction.Gang, ChangeRelationValue = 5f },
            new FactionRelationReward { Faction = Faction.Police, ChangeRelationValue = -1f },
        ];

        Complete(qwest);

        Assert.Equal(["'Job title' starting.", "'Job title' complete!", "500$", Glock], Posted());
        Assert.Equal(500, StatsProfile.Money);
        var store = PlayerStoreProfile.Instance;
        Assert.True(store.GetWeaponAvaible(Glock));
        Assert.True(store.GetWeaponAmmo(Glock) > 0);
        var factions = FactionsManager.Instance;
        // The scene starts the gang at -20 and the police at 1, so the rewards of 5 and -1 give
        // -15 and 0.
        Assert.Equal(-15f, factions.GetPlayerRelationsValue(Faction.Gang));
        Assert.Equal(0f, factions.GetPlayerRelationsValue(Faction.Police));
    }

    [Fact]
    public void A_reward_gun_already_owned_still_gets_its_bullets()
    {
        var qwest = Chain("Job", -1, Vector3.Zero, new BaseTask());
        qwest.GunReward = WeaponNameList.Glock;
        Load(qwest);
        var store = PlayerStoreProfile.Instance;
        store.ChangeWeaponStatus(Glock, true);
        // Read after the gun is marked as owned and before the quest ends, so the rise can come
        // only from the reward.
        var owned = store.GetWeaponAmmo(Glock);

        Finish("Job");

        Assert.True(store.GetWeaponAmmo(Glock) > owned);
    }

    [Fact]
    public void A_quest_without_rewards_logs_only_its_end()
    {
        Complete(Chain("Walk", -1, Vector3.Zero, new BaseTask()));

        Assert.Equal(["'Walk title' starting.", "'Walk title' complete!"], Posted());
        Assert.Equal(0, StatsProfile.Money);
    }
}
