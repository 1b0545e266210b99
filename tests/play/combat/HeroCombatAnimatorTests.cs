using Sarvo.Content;
using Sarvo.Tests.Play.CastKit;
using SarvoGame.Weapon;
using CastTable = Sarvo.Content.Cast;

namespace Sarvo.Tests.Play.Combat;

/// <summary>
/// The hero's fighting states against the rules' numbers: every melee attack a weapon may name has its state, and
/// every firearm kind its recoil in the shooting machine, each carrying the behaviour that makes it strike or fire.
/// </summary>
public sealed class HeroCombatAnimatorTests
{
    private static Animator Hero()
    {
        CastWorld.Fresh();
        var model = CastBuilder.Build(CastTable.Driver);
        var a = model.GetComponent<Animator>()!;
        a.Controller = HeroAnimator.Build(ClipKit.For(CastTable.Driver.Shape), HeroAnimator.Bound);
        CastWorld.Steps(2);
        return a;
    }

    public static TheoryData<MeleeAttackState> Attacks()
    {
        var data = new TheoryData<MeleeAttackState>();
        foreach (var attack in Enum.GetValues<MeleeAttackState>())
            if (attack >= 0 && attack != MeleeAttackState.GroundSmash)
                data.Add(attack);
        return data;
    }

    /// <summary>"Melee" picks the attack's own state, which strikes on its first update.</summary>
    [Theory]
    [MemberData(nameof(Attacks))]
    public void Every_melee_attack_has_its_striking_state(MeleeAttackState attack)
    {
        var a = Hero();
        a.SetInt("Melee", (int)attack);
        a.SetBool("DoMelee", true);
        CastWorld.Steps(6);
        Assert.True(a.GetCurrentState(0).IsName(attack.ToString()), attack + " has no state of its own");
        var playing = new List<MeleeHitAssistant>();
        a.GetBehaviours(playing);
        Assert.Contains(playing, b => b.meleeAttackState == (int)attack && b.previousInteger == 1);
    }

    /// <summary>The shooting machine plays the kind's recoil at "ShootSpeed"; the reload plays on its own.</summary>
    [Theory]
    [InlineData(RangedWeaponType.Pistol)]
    [InlineData(RangedWeaponType.Shotgun)]
    [InlineData(RangedWeaponType.RocketLauncher)]
    [InlineData(RangedWeaponType.Minigun)]
    public void Every_firearm_kind_has_its_recoil_in_the_shooting_machine(RangedWeaponType kind)
    {
        var a = Hero();
        var arms = a.GetLayerIndex(HeroAnimator.ArmsLayer);
        a.SetInt("RangedWeaponType", (int)kind);
        a.SetFloat(HeroAnimator.ShootSpeed, 2f);
        a.SetBool(HeroAnimator.Shoot, true);
        CastWorld.Steps(5);
        var state = a.GetCurrentState(arms);
        Assert.True(state.IsName(kind.ToString()), "plays " + state.Name);
        Assert.Equal(2f, state.SpeedMultiplier);
        Assert.NotNull(a.GetBehaviour<ShootingAssistant>());

        a.SetBool(HeroAnimator.Shoot, false);
        a.SetBool(HeroAnimator.Recharge, true);
        CastWorld.Steps(10);
        Assert.True(a.GetCurrentState(arms).IsName(HeroAnimator.Recharge));
        a.SetBool(HeroAnimator.Recharge, false);
        CastWorld.Steps(15);
        Assert.True(a.GetCurrentState(arms).IsName(HeroAnimator.ArmsIdle));
    }

    /// <summary>The arms come up only while a firearm is aimed, easing in and out over a few frames.</summary>
    [Fact]
    public void The_arms_rise_while_a_firearm_is_aimed()
    {
        var a = Hero();
        var aim = a.GetLayerIndex(HeroAnimator.AimLayer);
        a.SetInt("RangedWeaponType", -1);
        a.SetBool("Strafe", true);
        CastWorld.Steps(15);
        Assert.Equal(0f, a.GetLayerWeight(aim));

        a.SetInt("RangedWeaponType", (int)RangedWeaponType.Pistol);
        CastWorld.Steps(3);
        Assert.InRange(a.GetLayerWeight(aim), 0.01f, 0.99f);
        CastWorld.Steps(12);
        Assert.Equal(1f, a.GetLayerWeight(aim));

        a.SetBool("Strafe", false);
        CastWorld.Steps(15);
        Assert.Equal(0f, a.GetLayerWeight(aim));
    }
}
