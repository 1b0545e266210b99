using WeaponNameList = SarvoGame.Shop.WeaponNameList;

namespace Sarvo.Tests.Game.Missions;

public sealed class ComboTaskTests : QwestTaskWorld
{
    private static bool MeterShown => Combos.ComboPanel!.ActiveSelf;

    /// <summary>Raises the weapon combo event once per multiplier from 1 up to <paramref name="upTo"/>.</summary>
    private void KillUpTo(WeaponNameList weapon, int upTo)
    {
        for (var m = 1; m <= upTo; m++)
        {
            Combos.WeaponComboEvent?.Invoke(Combo(weapon, m));
            // Past the meter's cooldown, so every show is seen.
            Frames();
        }
    }

    [Theory]
    [InlineData(WeaponNameList.Any, WeaponNameList.Uzi, true)]
    [InlineData(WeaponNameList.Glock, WeaponNameList.Glock, true)]
    [InlineData(WeaponNameList.Glock, WeaponNameList.Uzi, false)]
    public void The_weapon_combo_of_the_required_weapon_completes_at_the_count(
        WeaponNameList required,
        WeaponNameList used,
        bool completes
    )
    {
        var task = new ComboTask { RequiredWeapon = required, RequiredComboCount = 10 };
        var after = new BaseTask();
        var qwest = Begin(task, after);

        KillUpTo(used, 9);
        Assert.Same(task, qwest.GetCurrentTask());
        Assert.Equal(completes, MeterShown);
        if (completes)
            Assert.Equal("X9 COMBO with " + used, Combos.ComboMeterText!.Value);

        KillUpTo(used, 10);
        Assert.Same(completes ? after : task, qwest.GetCurrentTask());
        // Done or not counted: either way the meter is off, and a finished task no longer listens.
        Assert.False(MeterShown);
        Assert.Null(completes ? Combos.WeaponComboEvent : null);
    }

    [Fact]
    public void An_overall_task_listens_to_the_overall_combo_only_and_shows_its_best_in_the_status()
    {
        var task = new ComboTask
        {
            TaskText = "Go wild",
            WeaponDependent = false,
            RequiredComboCount = 3,
        };
        var qwest = Begin(task, new BaseTask());

        Combos.WeaponComboEvent?.Invoke(Combo(WeaponNameList.Uzi, 5));
        Assert.Same(task, qwest.GetCurrentTask());
        Combos.OverallComboEvent!.Invoke(Combo(WeaponNameList.Uzi, 2));

        Assert.Equal("Go wild\nMax combo achieved with Any: X2/3", task.TaskStatus());
        Combos.OverallComboEvent!.Invoke(Combo(WeaponNameList.Uzi, 3));
        Assert.NotSame(task, qwest.GetCurrentTask());
        Assert.Null(Combos.OverallComboEvent);
    }

    [Fact]
    public void The_count_completes_again_after_the_maximum_reached_it_and_when_begun_above_it()
    {
        var task = new ComboTask { RequiredComboCount = 3 };
        var retry = new BaseTask();
        var qwest = Begin(task, retry);
        KillUpTo(WeaponNameList.Glock, 3);
        Assert.Same(retry, qwest.GetCurrentTask());

        // Back to the combo task (a fall-back or a loop): the maximum of 3 stays, yet reaching 3 again completes.
        qwest.MoveToTask(task);
        Combos.WeaponComboEvent!.Invoke(Combo(WeaponNameList.Glock, 3));
        Assert.Same(retry, qwest.GetCurrentTask());

        // A combo already above the count when the task starts completes at its next kill.
        qwest.MoveToTask(task);
        Combos.WeaponComboEvent!.Invoke(Combo(WeaponNameList.Glock, 7));
        Assert.Same(retry, qwest.GetCurrentTask());
        Assert.Equal("\nMax combo achieved with Any: X7/3", task.TaskStatus());
    }

    [Fact]
    public void A_task_that_ends_otherwise_stops_listening_and_its_maximum_survives()
    {
        var task = new ComboTask { RequiredComboCount = 10 };
        var qwest = Begin(task, new BaseTask());
        KillUpTo(WeaponNameList.Glock, 4);

        qwest.MoveToTask(null);
        Assert.Null(Combos.WeaponComboEvent);
        Assert.EndsWith("X4/10", task.TaskStatus());
    }
}
