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
        ClearProps(game, hero, 25f);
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
        // The body he gets up from holds what the blow left him.
        Assert.Equal(Sturdy - 100f, person.CurrentWakeUper!.rdStatus!.Health.Current);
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
        while ((!person.Object.ActiveSelf || person.CurrentRagdoll != null) && !person.Dead)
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
        // A hard landing may still finish him off; standing again, he never has more than the blow left.
        if (!person.Dead)
            Assert.True(person.Health.Current <= Sturdy - 100f, "got up with " + person.Health.Current);
    }

    [Fact]
    public void A_pedestrian_kicked_into_the_deep_sea_dies_there_and_floats()
    {
        using var game = CombatPlay.StartGame();
        var hero = CombatPlay.HeroOf(game);
        var (edge, seaward) = Quay(game);
        game.Place(edge - seaward * 4f + Vec.Up * 0.1f, Vec.Yaw(seaward));
        game.RunSeconds(0.5f);
        Assert.False(hero.IsSwiming, "the hero stands in the water at " + hero.Object.Position);
        // A clear quay: the benches and barriers by the hero would take the kick first.
        ClearProps(game, hero, 8f);
        var person = Facing(game, hero);
        person.Health.Setup(Sturdy, Sturdy);
        hero.stats!.stamina.Setup(100f, hero.stats.stamina.Max);
        var kick = hero.Object.GetComponentInChildren<SuperKick>()!;
        var button = kick.SuperKickButton!;
        game.RunSeconds(1f);
        Assert.True(
            button.ActiveInHierarchy,
            kick.lastTarget?.Name
                + " able "
                + kick.isAbleToKick
                + " close "
                + kick.isEnoughClose
                + " ground "
                + kick.isGrounded
                + " swim "
                + hero.IsSwiming
                + " stam "
                + kick.isEnoughStamina
                + " t "
                + kick.kickTimer
                + " hero "
                + hero.Object.Position
                + " p "
                + person.Object.Position
                + " edge "
                + edge
        );

        Assert.True(
            kick.lastTarget == person.Object.FindDeep(NpcTemplates.HitBoxName),
            "the kick aims at " + kick.lastTarget?.Name + " under " + kick.lastTarget?.Parent?.Name
        );
        game.Tap(Key.X);
        game.Until(() => person.CurrentRagdoll != null, 1f, "the knock-down");
        var ragdoll = person.CurrentRagdoll!;
        var hips = person.GetRagdollHips()!;
        for (var t = 0f; !person.Dead; t += Clock.FixedDeltaTime)
        {
            game.Frames(1);
            Assert.True(t < 6f, "not drowned: hips at " + hips.Position + " from " + hero.Object.Position);
        }
        // The water sensor ends a ragdoll at the drowning depth; a falling one is caught a little deeper.
        Assert.True(
            hips.Position.Y <= CityPlan.SeaLevel - DummyDriver.DropWaterDepth + 0.2f,
            "died above the drowning depth at " + hips.Position.Y
        );

        // The corpse stays up at the depth it died at instead of sinking to the bed.
        var died = hips.Position.Y;
        game.RunSeconds(3f);
        Assert.True(ragdoll.ActiveInHierarchy);
        Assert.True(
            hips.Position.Y >= died - 0.5f && hips.Position.Y <= CityPlan.SeaLevel + 0.5f,
            "died at " + died + ", now at " + hips.Position.Y
        );
    }

    /// <summary>Metres of open water the kicked body needs beyond the quay's edge.</summary>
    private const float OpenWater = 25f;

    /// <summary>
    /// The land's edge with at least <see cref="OpenWater"/> of deep sea before it, round the deep cell nearest the
    /// hero's start, and the way out to sea from it.
    /// </summary>
    private static (Vector3 Edge, Vector3 Seaward) Quay(Playtest game)
    {
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        var cell = CityPlan
            .Shipped.SeaBed.Where(c => c.BedY <= CityPlan.SeaLevel - 4f)
            .OrderBy(c => c.Area.DistanceTo(spawn.X, spawn.Z))
            .First();
        var sea = cell.Area.Center(0f);
        var toSpawn = Vec.Normalized(new Vector3(spawn.X - sea.X, 0f, spawn.Z - sea.Z));
        // The sectors by the sea load around the hero first.
        game.Place(sea + toSpawn * (cell.Area.Width + cell.Area.Depth) + Vec.Up, 0f);
        game.RunSeconds(0.5f);
        for (var turn = 0; turn < 360; turn += 15)
        {
            var inland = Vector3.Transform(toSpawn, Quat.Euler(0f, turn, 0f));
            for (var d = 0f; d < 150f; d += 0.5f)
            {
                var at = sea + inland * d;
                if (
                    !Physics.Raycast(
                        at + Vec.Up * 50f,
                        -Vec.Up,
                        out var hit,
                        100f,
                        Layers.AllMask,
                        QueryTriggers.Ignore
                    )
                    || hit.Point.Y <= CityPlan.SeaLevel + 0.5f
                )
                    continue;
                if (d >= OpenWater)
                    return (hit.Point - inland * 0.5f, -inland);
                break;
            }
        }
        throw new Xunit.Sdk.XunitException("no quay by open sea");
    }

    /// <summary>
    /// Takes the street furniture within <paramref name="metres"/> away: it would take the kick first, or kill the
    /// thrown body that lands on it.
    /// </summary>
    private static void ClearProps(Playtest game, Player hero, float metres)
    {
        foreach (var prop in game.World.FindObjectsOfType<PseudoDynamicObject>())
            if (Vector3.Distance(prop.Object.Position, hero.Object.Position) < metres)
                prop.Object.SetActive(false);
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
