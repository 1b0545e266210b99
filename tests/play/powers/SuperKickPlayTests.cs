using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Combat;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Powers;

/// <summary>The driver's super kick on a pedestrian standing in front of him.</summary>
public sealed class SuperKickPlayTests
{
    /// <summary>Health of the kicked pedestrian: more than the kick's 100, so he lives.</summary>
    private const float Sturdy = 150f;

    [Fact]
    public void A_kick_costs_50_stamina_knocks_him_down_at_half_a_second_and_he_gets_up_with_what_is_left()
    {
        using var game = CombatPlay.StartGame();
        var hero = CombatPlay.HeroOf(game);
        var kick = hero.Object.GetComponentInChildren<SuperKick>()!;
        var button = kick.SuperKickButton!;
        Assert.NotNull(button);
        game.RunSeconds(0.5f);
        var person = Facing(game, hero);
        person.Health.Setup(Sturdy, Sturdy);
        var stamina = hero.stats!.stamina;
        stamina.Setup(100f, stamina.Max);
        game.Until(() => button.ActiveInHierarchy, 2f, "the kick button");
        Assert.Same(person.Object.FindDeep(NpcTemplates.HitBoxName), kick.lastTarget);
        var factions = FactionsManager.Instance;
        var police = factions.GetPlayerRelationsValue(Faction.Police);

        game.Tap(Key.X);
        var pressed = Clock.Time;
        Assert.True(SuperKick.isInKickState);
        Assert.InRange(stamina.Current, 49.9f, 50.1f);
        game.Until(() => person.CurrentRagdoll != null, 1f, "the knock-down");
        Assert.InRange(Clock.Time - pressed, 0.48f, 0.56f);
        Assert.False(SuperKick.isInKickState);
        Assert.Equal(Sturdy - 100f, person.Health.Current);
        Assert.Equal(police - 1f, factions.GetPlayerRelationsValue(Faction.Police));

        // A second pedestrian steps in once the first has flown; the button stays away for the whole cooldown.
        game.RunSeconds(1f);
        var second = Facing(game, hero, 1);
        Assert.NotSame(person, second);
        second.Health.Setup(Sturdy, Sturdy);
        stamina.Setup(100f, stamina.Max);
        while (Clock.Time - pressed < SuperKick.KickCooldown - 0.05f)
        {
            game.Frames(1);
            Assert.False(button.ActiveInHierarchy, "the button at " + (Clock.Time - pressed));
        }
        game.Until(() => button.ActiveInHierarchy, 0.5f, "the button after the cooldown");

        PoolManager.Instance.ReturnToPool(second.Object);

        // The flight and the landing may hurt him more, never heal him: the kick's damage stays.
        var knocked = Clock.Time;
        while (!person.Object.ActiveSelf || person.CurrentRagdoll != null)
        {
            game.Frames(1);
            Assert.True(
                Clock.Time - knocked < 20f,
                "still down: "
                    + person.CurrentWakeUper?.CurrentState
                    + " dead "
                    + person.Dead
                    + " "
                    + person.LastDamageType
                    + " hips "
                    + person.GetRagdollHips()?.Position
            );
        }
        Assert.False(person.Dead);
        Assert.True(person.Health.Current <= Sturdy - 100f, "got up with " + person.Health.Current);
    }

    /// <summary>A pedestrian 1.5 m ahead of the hero, turned to him.</summary>
    private static HumanoidStatusNPC Facing(Playtest game, Player hero, int which = 0)
    {
        var o = hero.Object;
        var person = CombatPlay.Person(o.Position + o.Forward * 1.5f, which);
        person.Object.Rotation = Quat.Euler(0f, o.EulerAngles.Y + 180f, 0f);
        game.Frames(3);
        return person;
    }
}
