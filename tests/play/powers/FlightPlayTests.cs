/*
 * Takes the hero into super flight from a roof, once through open air to measure speeds and once
 * against a wall to check the landing. Both facts stage the roof with OnRoof, tap the Fly key and
 * wait on the AnimationController's flags before they measure, because the change of state is not
 * immediate. The second tap of the same key ends the flight.
 */
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Powers;

/// <summary>Super flight from the Fly key: its controls, its speeds and the landing out of it.</summary>
public sealed class FlightPlayTests
{
    private static SubPanelsController OnFootControls(Playtest game)
    {
        // Several panels can exist, so the on-foot one is picked by its type; a missing one fails
        // here with a clear message instead of a null later.
        foreach (var panel in game.World.FindObjectsOfType<SubPanelsController>())
            if (panel.ControlsType == ControlsType.Character)
                return panel;
        throw new Xunit.Sdk.XunitException("no on-foot controls");
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    [Fact]
    public void Fly_shows_the_flight_controls_cruises_at_8_m_s_and_sprints_at_30()
    {
        using var game = HeroGame.Start();
        game.OnRoof();
        var hero = game.Hero();
        var legs = hero.GetComponent<AnimationController>()!;
        var body = hero.GetComponent<Rigidbody>()!;
        var controls = OnFootControls(game);
        Assert.Equal(0, controls.CurrentPanelIndex);
        // The speeds expected below are those of a hero whose flight multiplier is 1.
        Assert.Equal(1f, hero.GetComponent<StatsManager>()!.GetStat(StatsList.SuperFlySpeedMult));

        game.Tap(Key.G);
        game.Until(() => legs.IsSuperFlying, 1f, "the take-off");
        game.Frames(2);
        Assert.Equal(1, controls.CurrentPanelIndex);
        Assert.False(body.UseGravity);

        // The stick reads 0.8 when pushed fully, so the cruise is 0.8 of 10 m/s.
        game.Host.Press(Key.W);
        game.RunSeconds(1.5f);
        // The full length of the velocity is compared, so any climb or sink counts towards the
        // speed as well.
        Assert.Equal(8f, body.Velocity.Length(), 0.5f);
        game.Host.Press(Key.LeftShift);
        game.RunSeconds(1.5f);
        Assert.Equal(30f, body.Velocity.Length(), 1.5f);
        game.Host.Release(Key.LeftShift);
        game.Host.Release(Key.W);
        game.Check("the flight");
    }

    [Fact]
    public void Fly_again_on_touching_down_stands_the_hero_up_and_it_turns_as_on_foot()
    {
        using var game = HeroGame.Start();
        var (top, facing) = game.OnRoof();
        var hero = game.Hero();
        var legs = hero.GetComponent<AnimationController>()!;
        var body = hero.GetComponent<Rigidbody>()!;
        // A wall on the roof to brush in flight, so the landing happens beside static geometry.
        var wall = MovesGame.Box(
            "Wall",
            top + Vector3.Transform(new Vector3(0f, 0f, 3f), facing),
            new(6f, 6f, 1f)
        );
        // Its centre is 3 m ahead and it is 1 m thick, so the near face stands 2.5 m from the
        // hero. Sharing his facing keeps it square to his flight.
        wall.Rotation = facing;
        game.Frames(5);

        game.Tap(Key.G);
        game.Until(() => legs.IsSuperFlying, 1f, "the take-off");
        game.Host.Press(Key.W);
        // Without this wait the flight could end before the wall was met, and the cleared flags
        // checked below would prove nothing.
        game.Until(() => legs.FlyNearWalls, 3f, "the wall met in flight");
        game.Host.Release(Key.W);
        game.Tap(Key.G);
        game.Until(() => !legs.IsSuperFlying, 1f, "the end of the flight");
        game.Until(() => legs.AnimOnGround, 3f, "the landing");
        game.Frames(5);
        // An up vector with Y above 0.999 leans less than about 2.6 degrees.
        Assert.True(hero.Up.Y > 0.999f, "upright");
        Assert.Equal(AnimState.Move, legs.CurAnimState);
        Assert.False(legs.FlyNearWalls);
        Assert.Equal(1, legs.turnAnimMult);
        Assert.False(hero.GetComponent<Player>()!.nearWalls);

        // Walking away from the wall turns the hero round, the same way the stick points.
        var yaw = hero.EulerAngles.Y;
        game.Hold(Key.A, 0.6f);
        // The difference is signed, so a turn through north still reads as left: from 5 to 345
        // degrees is -20.
        Assert.True(Mathx.DeltaAngle(yaw, hero.EulerAngles.Y) < -10f, "turned left");
        game.Check("the landing out of flight");
    }
}
