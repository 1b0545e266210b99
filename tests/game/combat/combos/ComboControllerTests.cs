/*
 * Drives a combo controller through real kills and reads the results from the meter text, the
 * gun's damage and the effects' state. Build hangs three effects on the controller with the
 * triggers 0, 1 and 4, then draws the gun. KillAndStep makes a kill and runs a frame, so that the
 * meter can take its next update. The gun's damage shows the burst's stacks: 40 is the base and a
 * stack adds 4, up to 52.
 */
namespace Sarvo.Tests.Game.Combat.Combos;

public sealed class ComboControllerTests : ComboWorld
{
    private DamageBurstCombo burst = null!;
    private EnrageCombo finisher = null!;
    private EnrageCombo always = null!;

    private SpecialWeaponComboController Build(bool weaponDependent)
    {
        var controller = Controller(
            weaponDependent,
            (0, o => always = o.AddComponent<EnrageCombo>()),
            (1, o => burst = o.Add(new DamageBurstCombo { MaxStacks = 3 })),
            (4, o => finisher = o.Add(new EnrageCombo { IsFinisher = true, EffectDuration = 8f }))
        );
        DrawGun();
        return controller;
    }

    private void KillAndStep(WeaponNameList ability = WeaponNameList.None)
    {
        Kill(ability);
        Frames();
    }

    [Fact]
    public void Kills_with_the_linked_weapon_show_the_meter_and_stack_the_damage_other_kills_hide_it()
    {
        Build(weaponDependent: true);
        Assert.Same(Combos.Object, Holder.Parent);
        for (var i = 0; i < 3; i++)
            KillAndStep();
        Assert.Equal((true, "X3 COMBO with Test gun"), (MeterShown, MeterText));
        Assert.Equal(52f, Gun.Damage);
        Assert.True(always.IsActive);

        // A kill with another weapon hides the meter but does not stop the burst, which keeps its
        // 52 until its own 5 s are over.
        KillAndStep(WeaponNameList.SuperKick);
        Assert.False(MeterShown);
        Assert.Equal(52f, Gun.Damage);
        Seconds(5f);
        Assert.Equal(40f, Gun.Damage);
    }

    [Fact]
    public void An_overall_controller_names_the_weapon_of_the_kill()
    {
        Build(weaponDependent: false);
        KillAndStep();
        KillAndStep(WeaponNameList.SuperKick);
        Assert.Equal("X2 COMBO with SuperKick", MeterText);
        Assert.Equal(48f, Gun.Damage);
    }

    [Fact]
    public void A_finisher_ends_the_other_effects_and_blocks_the_combos_until_its_time_is_up()
    {
        var controller = Build(weaponDependent: true);
        // The first three kills raise the damage to 52, and the fourth reaches the finisher's
        // trigger.
        for (var i = 0; i < 4; i++)
            KillAndStep();
        Assert.True(finisher.IsActive);
        Assert.False(controller.ComboAllowed);
        // The finisher stopped the burst before its own start; the zero trigger had already been restarted.
        Assert.Equal(40f, Gun.Damage);

        // A kill while the finisher runs must neither show the meter nor add a stack.
        KillAndStep();
        Assert.False(MeterShown);
        Assert.Equal(40f, Gun.Damage);

        Seconds(8f);
        Assert.True(controller.ComboAllowed);
        // The combo is cleared when the finisher ends, so the next kill counts as X1 with one
        // stack, 44, instead of carrying on from five.
        Assert.Equal(0, Combos.WeaponComboInfo.ComboMultiplier);
        KillAndStep();
        Assert.Equal(("X1 COMBO with Test gun", 44f), (MeterText, Gun.Damage));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Getting_into_or_out_of_a_vehicle_ends_every_effect(bool getIn)
    {
        Build(weaponDependent: true);
        KillAndStep();
        // The event is raised directly, without a vehicle; both values must end the effects.
        Hero.PlayerGetInOutVehicleEvent!.Invoke(getIn);
        Assert.False(burst.IsActive || always.IsActive);
        Assert.Equal(40f, Gun.Damage);
    }

    [Fact]
    public void A_weapon_dependent_controller_without_a_weapon_stays_blocked_and_a_destroyed_one_stops_listening()
    {
        var o = SceneObject.Create("Bare", Holder);
        var bare = o.Add(new SpecialWeaponComboController());
        var controller = Build(weaponDependent: true);
        Assert.False(bare.ComboAllowed);

        controller.Object.Destroy();
        bare.Object.Destroy();
        Frames();
        // A delegate is null once its last handler is removed, so this proves that both
        // controllers have unsubscribed.
        Assert.Null(Combos.WeaponComboEvent);
        Assert.Null(Hero.PlayerGetInOutVehicleEvent);
    }
}
