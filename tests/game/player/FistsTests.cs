/*
 * Gives the hero's fists one left punch and checks that fire asks for it and that each blow hurts
 * a hostile body in reach once. The constructor supplies the faction relations, the fist trigger
 * and a one-second animation; Bystander then places a target, and MeleeWeaponAttack starts a blow
 * that plays out as time runs.
 */
using SarvoGame.Character.Input;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Heroes;

/// <summary>The bare fists with one punch: a trigger on the fist, open for the last four fifths of the punch.</summary>
public sealed class FistsTests : HeroWorld
{
    private readonly MeleeWeapon fists;

    public FistsTests()
    {
        // These relations decide who can be hit: Gang at -20 takes the punch, Civilian at 10 is
        // spared.
        SceneObject
            .Create("Factions")
            .Add(
                new FactionsManager
                {
                    PlayerDefaultRelations = [new(Faction.Civilian, 10f), new(Faction.Gang, -20f)],
                }
            );
        fists = (MeleeWeapon)Weapons.CurrentWeapon!;
        var fist = SceneObject.Create("Fist", fists.Object);
        fist.LocalPosition = new Vector3(0f, 1f, 0.6f);
        fist.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        var trigger = fist.AddComponent<MeleeDamageTrigger>();
        fists.Damage = 10f;
        fists.AttackDelay = 0.5f;
        fists.MeleeAnimations =
        [
            new MeleeWeapon.MeleeAnim
            {
                AnimationState = MeleeAttackState.PunchLeft1,
                DamageTrigger = trigger,
                AnimationLength = 1f,
            },
        ];
        Locomotion.AnimOnGround = true;
        Seconds(1f);
    }

    private HitEntity Bystander(Faction faction)
    {
        var o = SceneObject.Create("Bystander");
        // The box begins at z = 0.75 and the fist, centred at z = 0.6, has radius 0.4, so they
        // overlap from the start and only the trigger's open time decides when the hit lands.
        o.Position = new Vector3(0f, 1f, 1f);
        o.Add(new BoxCollider { Size = new Vector3(0.5f, 2f, 0.5f) });
        var entity = o.Add(new HitEntity { Faction = faction });
        entity.Initialization(true);
        return entity;
    }

    [Fact]
    public void FireWithFistsAsksForAPunch()
    {
        Hold(InputType.Fire);
        Frames(1);
        Assert.Equal(Player.MoveState.Aim, Hero.state);
        var state = Hero.UpdateAttackState(true);
        Assert.Equal(MeleeAttackState.PunchLeft1, state.MeleeAttackState);
        Assert.True(state.CanAttack);
    }

    /// <summary>The punch lands once, between 0.2 s and 1 s after the blow, and never on a friend.</summary>
    [Theory]
    [InlineData(Faction.Gang, 10f)]
    [InlineData(Faction.Civilian, 0f)]
    public void APunchHitsOncePerBlow(Faction faction, float damage)
    {
        var victim = Bystander(faction);
        var full = victim.Health.Current;
        Weapons.MeleeWeaponAttack((int)MeleeAttackState.PunchLeft1);
        Seconds(0.1f);
        Assert.Equal(full, victim.Health.Current);
        // The punch is over by now, so a second hit within the same blow would show as 20 lost
        // instead of 10.
        Seconds(1.2f);
        Assert.Equal(full - damage, victim.Health.Current);
        // An entity that was never hit still reads Instant, so the friend's row also shows that no
        // hit reached it.
        Assert.Equal(damage > 0f ? DamageType.MeleeHit : DamageType.Instant, victim.LastDamageType);

        // A new blow must be able to hit the same victim again, for 20 in total.
        Weapons.MeleeWeaponAttack((int)MeleeAttackState.PunchLeft1);
        Seconds(1.2f);
        Assert.Equal(full - 2f * damage, victim.Health.Current);
    }
}
