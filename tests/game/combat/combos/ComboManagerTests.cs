/*
 * Checks how kills grow the overall and the weapon multiplier, when the time window ends them, and
 * which deaths count. The constructor draws the gun and listens to both combo events, so raised
 * holds one pair per overall event, in order. Kills come from the Kill helper, and the clock
 * decides whether the next one still falls inside the window. The two counts can part: a change of
 * weapon restarts only the weapon count.
 */
namespace Sarvo.Tests.Game.Combat.Combos;

public sealed class ComboManagerTests : ComboWorld
{
    private readonly List<(int Overall, int Weapon)> raised = [];

    public ComboManagerTests()
    {
        DrawGun();
        // The weapon count starts as -1, meaning that no weapon event came. The handler below
        // fills it in on the last entry, so it relies on the overall event being raised first.
        Combos.OverallComboEvent += c => raised.Add((c.ComboMultiplier, -1));
        Combos.WeaponComboEvent += c => raised[^1] = (raised[^1].Overall, c.ComboMultiplier);
    }

    /// <summary>
    /// The result is cut down to whole seconds: 90 / 4 = 22.5 gives 22, and 90 / 7 = 12.86 gives
    /// 12, not 13.
    /// </summary>
    [Theory]
    [InlineData(3, 30f)]
    [InlineData(4, 22f)]
    [InlineData(5, 18f)]
    [InlineData(7, 12f)]
    [InlineData(8, 11f)]
    [InlineData(10, 9f)]
    public void The_window_is_ninety_div_the_pedestrian_count(int pedestrians, float seconds) =>
        Assert.Equal(seconds, ComboManager.AutoWindow(pedestrians, 1f));

    [Fact]
    public void Kills_with_one_weapon_grow_both_multipliers_and_an_ability_starts_a_new_weapon_combo()
    {
        Assert.Equal(18f, Combos.Window);
        Assert.Equal(18f, Combos.MaxTimeBetweenKills);
        for (var i = 0; i < 3; i++)
        {
            Kill();
            Seconds(1f);
        }
        Assert.Equal(WeaponNameList.Glock, Combos.WeaponComboInfo.WeaponNameInList);
        Kill(WeaponNameList.SuperKick);

        Assert.Equal([(1, 1), (2, 2), (3, 3), (4, 1)], raised);
        Assert.Equal(WeaponNameList.SuperKick, Combos.OverallComboInfo.WeaponNameInList);
    }

    [Fact]
    public void A_kill_at_the_end_of_the_window_counts_and_the_window_then_runs_out_and_hides_the_meter()
    {
        Kill();
        // A step short of the 18 s window.
        Frames(899);
        Kill();
        Assert.Equal(2, Combos.OverallComboInfo.ComboMultiplier);
        Assert.Equal(18f, Combos.TimeLeft(), 0.001f);

        Seconds(18.1f);
        Assert.False(MeterShown);
        Assert.Equal(
            ("", 0, 0),
            (MeterText, Combos.OverallComboInfo.ComboMultiplier, Combos.WeaponComboInfo.ComboMultiplier)
        );
        // With no combo running the time left is 0 and does not go negative.
        Assert.Equal(0f, Combos.TimeLeft());
    }

    /// <summary>Kills in the next physics step, before the manager's frame update.</summary>
    private sealed class StepKiller : Component
    {
        public Action? Pending;

        protected override void OnPhysicsStep()
        {
            Pending?.Invoke();
            // Cleared after use, so that one request makes one kill and not one per step.
            Pending = null;
        }
    }

    [Fact]
    public void A_kill_past_the_window_before_the_reset_is_not_counted_and_the_next_one_continues_the_overall_combo()
    {
        var killer = SceneObject.Create("Killer").AddComponent<StepKiller>();
        Kill();
        Kill();
        var start = Clock.Time;
        // Stops where one more step would pass the window. The kill then lands in that step, late,
        // but before the manager's update has reset the combo.
        while (Clock.Time + Clock.FixedDeltaTime - start <= Combos.Window)
            Frames();
        killer.Pending = () => Kill();
        Frames();

        // Raised again with the infos as they were; the weapon is forgotten, so the next kill starts a weapon combo.
        Assert.Equal([(1, 1), (2, 2), (2, 2)], raised);
        Kill();
        Assert.Equal((3, 1), raised[^1]);
    }

    [Fact]
    public void A_wreck_is_no_kill_and_a_kill_from_a_car_raises_only_the_overall_combo()
    {
        var wreck = SceneObject.Create("Wreck").Add(new VehicleStatus());
        wreck.LastHitOwner = Hero;
        // The hero is named as the last to hit it, so only its being a vehicle keeps it from
        // counting.
        EntityManager.Instance.OnDeath(wreck);
        Assert.Empty(raised);

        PlayerInteractionsManager.Instance!.inVehicle = true;
        Kill();
        // The -1 shows that the weapon event was not raised.
        Assert.Equal([(1, -1)], raised);
    }

    [Fact]
    public void The_death_of_the_player_ends_every_combo()
    {
        Kill();
        Kill();
        Combos.OnPlayerDie(Clock.Time);
        Assert.Equal(
            (0, 0),
            (Combos.OverallComboInfo.ComboMultiplier, Combos.WeaponComboInfo.ComboMultiplier)
        );
        Kill();
        Assert.Equal((1, 1), raised[^1]);
    }

    [Fact]
    public void A_destroyed_manager_leaves_the_registry_and_the_next_one_counts_each_kill_once()
    {
        Combos.Object.Destroy();
        Frames();
        // A null event means that the destroyed manager has removed its handler; one left behind
        // would count kills alongside the next manager.
        Assert.Null(EntityManager.Instance.PlayerKillEvent);

        var next = SceneObject.Create("Combos2").AddComponent<ComboManager>();
        Frames();
        Assert.Same(next, ComboManager.Instance);
        Kill();
        // Read from the new manager, since raised still listens to the destroyed one.
        Assert.Equal(1, next.OverallComboInfo.ComboMultiplier);
        Assert.Single(EntityManager.Instance.PlayerKillEvent!.GetInvocationList());
    }

    [Fact]
    public void A_show_within_the_cooldown_of_the_last_update_is_dropped()
    {
        // Counts as the last update, so the show in the same frame falls within the cooldown and
        // is dropped. One frame later the same call gets through.
        Combos.UpdateComboMeter(0, "", true);
        Combos.UpdateComboMeter(2, "Gun", false);
        Assert.False(MeterShown);
        Frames();
        Combos.UpdateComboMeter(2, "Gun", false);
        Assert.Equal((true, "X2 COMBO with Gun"), (MeterShown, MeterText));
    }
}
