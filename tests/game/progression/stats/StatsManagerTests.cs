/*
 * Checks how the stats manager turns the saved profile into live stats and writes changes back.
 * The fixture supplies a loaded scene, a small value table and an initialised manager, and it
 * collects log lines. Tests either call AddExperience or ChangeMoney, or edit StatsProfile and
 * then call UpdateStats to read it in again. Expected stat values come from the fixture's table,
 * so changing that table changes the results here.
 */
using SarvoGame.Character.Stats;

namespace Sarvo.Tests.Game.Progression.Stats;

public sealed class StatsManagerTests : StatsFixture
{
    [Fact]
    public void A_fresh_profile_is_level_1_with_one_point_no_experience_and_full_stamina_from_the_table()
    {
        Assert.Equal(1, StatsProfile.Level);
        Assert.Equal(1, Stats.UpgradePoints);
        Assert.Equal(1f, Stats.level.Current);
        Assert.Equal(0f, Stats.experience.Current);
        Assert.Equal(1200f, Stats.experience.Max);
        Assert.Equal(100f, Stats.stamina.Current);
        Assert.Equal(100f, Stats.stamina.Max);
        // Regeneration refills the whole maximum in 60 seconds, so it grows with the stat: 100 /
        // 60 per second here.
        Assert.Equal(100f / 60f, Stats.stamina.RegenPerSecond, 5);
        Assert.All(Enum.GetValues<StatsList>(), s => Assert.Equal(0, StatsProfile.GetStat(s)));
        Assert.True(Stats.LevelUpButton!.ActiveSelf);
    }

    [Fact]
    public void Experience_over_two_thresholds_gains_two_levels_carries_the_rest_and_refreshes_the_level_at_once()
    {
        // The point of a fresh profile is removed first. The button goes off with it, and its
        // return below must come from the levels gained.
        StatsProfile.UpgradePoints = 0;
        Stats.UpdateStats();
        Assert.False(Stats.LevelUpButton!.ActiveSelf);

        // Level 1 needs 1200 and level 2 needs 1440, 1.2 times as much. 2700 - 1200 - 1440 leaves
        // 60, and level 3 then asks for 1440 * 1.2 = 1728. Two levels give two points.
        Stats.AddExperience(2700f);

        Assert.Equal(3, StatsProfile.Level);
        Assert.Equal(3f, Stats.level.Current);
        Assert.Equal(60f, Stats.experience.Current, 3);
        Assert.Equal(1728f, Stats.experience.Max, 3);
        Assert.Equal(60f, StatsProfile.Experience);
        Assert.Equal(2, Stats.UpgradePoints);
        Assert.Equal(2, StatsProfile.UpgradePoints);
        Assert.Equal(["new lvl: 2", "new lvl: 3"], Lines.FindAll(l => l.StartsWith("new lvl")));
        Assert.True(Stats.LevelUpEffect!.ActiveSelf);
        Assert.True(Stats.LevelUpButton.ActiveSelf);
    }

    [Fact]
    public void Experience_below_the_threshold_is_added_without_a_level_and_comes_back_rounded()
    {
        Stats.AddExperience(10.4f);
        Assert.Equal(10.4f, Stats.experience.Current, 4);
        Assert.Equal(1, StatsProfile.Level);
        Assert.False(Stats.LevelUpEffect!.ActiveSelf);

        // The live stat holds 10.4 until UpdateStats reloads it from the profile, and the fraction
        // is lost on the way.
        Stats.UpdateStats();

        Assert.Equal(10f, Stats.experience.Current);
    }

    [Fact]
    public void The_level_up_effect_stays_off_while_the_hero_drives()
    {
        SceneObject.Create("Interactions").AddComponent<PlayerInteractionsManager>().inVehicle = true;

        // Exactly the threshold is enough for level 2, so a level is gained and being in a vehicle
        // is what keeps the effect off.
        Stats.AddExperience(1200f);

        Assert.Equal(2, StatsProfile.Level);
        Assert.False(Stats.LevelUpEffect!.ActiveSelf);
    }

    /// <summary>
    /// The saved level is the index into the row, so stamina at 3 gives 160. A stat without a row
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(StatsList.Stamina, 0, 100f)]
    [InlineData(StatsList.Stamina, 3, 160f)]
    [InlineData(StatsList.Stamina, 5, 200f)]
    [InlineData(StatsList.SpecialStat1, 2, 0f)] // no row
    [InlineData(StatsList.Health, 2, 999f)] // the later of two rows
    public void A_stat_is_its_rows_value_at_the_saved_level(StatsList stat, int saved, float expected)
    {
        // The table already has a Health row with 120 at level 2. Getting 999 shows that the row
        // added last wins.
        Stats.upgradeValues.Add(
            new StatsMas { stat = StatsList.Health, values = [0f, 0f, 999f, 0f, 0f, 0f] }
        );
        StatsProfile.SaveStat(stat, saved);

        Assert.Equal(expected, Stats.GetStat(stat));
    }

    [Fact]
    public void Money_never_drops_below_0_passes_the_stat_maximum_and_is_saved_whole()
    {
        Stats.ChangeMoney(250);
        Assert.Equal(250f, Stats.money.Current);
        Assert.Equal(250, StatsProfile.Money);

        // 250 - 1000 would be -750. Both the live stat and the saved amount stop at 0.
        Stats.ChangeMoney(-1000);
        Assert.Equal(0f, Stats.money.Current);
        Assert.Equal(0, StatsProfile.Money);

        // Writing the profile does not touch the live stat by itself, so UpdateStats has to read
        // it in.
        StatsProfile.Money = 75;
        Stats.UpdateStats();
        Assert.Equal(75f, Stats.money.Current);
    }
}
