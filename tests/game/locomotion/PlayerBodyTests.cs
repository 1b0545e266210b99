/*
 * Covers the falls, the glide, the wall climb and super flight, using a hero that carries a
 * switched-off player component. The controller's step still reads settings such as the move state
 * from that player, so the tests set them there by hand. Features that are off by default are
 * enabled first and followed by a component initialization, then the body is placed and frames run
 * until the wanted state appears.
 */
namespace Sarvo.Tests.Game.Locomotion;

/// <summary>The steps that run only for a body with a player: falls, the glide and the wall climb.</summary>
public sealed class PlayerBodyTests() : LocomotionWorld(withPlayer: true)
{
    [Fact]
    public void A_jump_turns_into_a_fall_once_it_drops_fast_and_the_fall_speed_is_capped()
    {
        // The cap is also below the 10 m/s at which a glide begins, so the long fall further down
        // stays a plain one.
        Controller.MaxFallSpeed = 8f;
        Frames(20);
        Input.jump = true;
        Frames(1);
        Input.jump = false;
        Assert.Equal(AnimState.Jump, Controller.CurAnimState);
        Assert.True(Until(() => Body.Velocity.Y < -3.5f, 3f));
        // The drop was seen between steps, so the controller needs one more step to change from
        // Jump to Move.
        Frames(1);
        Assert.Equal(AnimState.Move, Controller.CurAnimState);

        Place(new Vector3(0f, 80f, 0f));
        Frames(100);
        Assert.False(Controller.AnimOnGround);
        // The range reaches slightly past the cap because a step of gravity may be added to the
        // capped speed.
        Assert.InRange(Body.Velocity.Y, -8.3f, -7.5f);
    }

    [Fact]
    public void A_fast_fall_from_a_height_glides_forward_and_the_ground_ends_it()
    {
        Place(new Vector3(0f, 40f, 0f));
        // Free fall needs about one second to reach 10 m/s. These frames end before that, and the
        // wait below gives it time.
        Frames(30);
        Assert.False(Controller.IsGliding, "not yet falling at 10 m/s");
        Assert.True(Until(() => Controller.IsGliding, 2f));
        Frames(2);
        // Leaves out the falling speed, since the air speed is compared with the horizontal part
        // alone.
        var flat = new Vector2(Body.Velocity.X, Body.Velocity.Z);
        Assert.Equal(Controller.superheroAirSpeed, flat.Length(), 0.3f);
        Assert.True(Body.Velocity.Z > 0f, "forward");
        Assert.True(Until(() => Controller.AnimOnGround, 5f));
        Frames(1);
        Assert.False(Controller.IsGliding);
    }

    [Fact]
    public void A_jump_against_a_wall_grabs_it_with_gravity_off_and_a_jump_pushes_off()
    {
        var wall = SceneObject.Create("Wall");
        // The near face is at z 1.0, which is 0.6 m from the front of the capsule, and the foot of
        // the wall is on the floor.
        wall.Position = new Vector3(0f, 10f, 1.2f);
        wall.Add(new BoxCollider { Size = new Vector3(10f, 20f, 0.4f) });
        var sensors = SceneObject.Create("Climb", Hero).AddComponent<ClimbingSensors>();
        sensors.TopPoint = SceneObject.Create("Top", sensors.Object);
        sensors.TopPoint.LocalPosition = new Vector3(0f, 1.8f, 0f);
        sensors.BottomPoint = SceneObject.Create("Bottom", sensors.Object);
        sensors.BottomPoint.LocalPosition = new Vector3(0f, 0.8f, 0f);
        sensors.playerTransform = Hero;
        sensors.HookLayerMask = ~(1 << HeroLayer);
        Controller.EnableClimbWalls = true;
        Controller.ComponentInitialize();
        Frames(20);
        Input.jump = true;
        Frames(1);
        Input.jump = false;
        Assert.True(Until(() => Controller.IsWallClimbing, 1f));
        Frames(1);
        Assert.False(Body.UseGravity);
        // Taken after the grab. Staying within 0.1 m of it for 25 frames shows that the body
        // neither slides down nor climbs without input.
        var height = Hero.Position.Y;
        Frames(25);
        Assert.True(Controller.IsWallClimbing);
        Assert.Equal(height, Hero.Position.Y, 0.1f);

        Input.jump = true;
        Frames(2);
        Input.jump = false;
        Assert.False(Controller.IsWallClimbing);
        Assert.True(Body.Velocity.Z < -1f, "pushed off the wall");
    }

    [Fact]
    public void Super_flight_lifts_gravity_flies_along_the_view_at_its_speed_and_ending_it_stands_the_body_up()
    {
        Controller.UseSuperFly = true;
        // Unlike the drag of 1 used in flight, so that giving back the body's own value can be
        // told from leaving the flight value in place.
        Body.Drag = 0.2f;
        Controller.ComponentInitialize();
        Frames(5);
        Player!.defMoveState = Player.MoveState.Fly;
        Place(new Vector3(0f, 10f, 0f));
        Input.inputMove = new Vector3(0f, 1f, 0f);
        Input.camMove = new Vector3(0f, 0f, 1f);
        Frames(5);
        Assert.True(Controller.IsSuperFlying);
        Assert.Equal(AnimState.Fly, Controller.CurAnimState);
        Assert.False(Body.UseGravity);
        Assert.Equal(1f, Body.Drag);
        // Not sprinting: the stick is read as it stands, scaled down, at the cruise speed.
        Assert.Equal(0.8f * Controller.SuperFlySpeed, Body.Velocity.Z, 0.3f);
        Assert.Equal(0f, Body.Velocity.Y, 0.3f);

        Player.defMoveState = Player.MoveState.Default;
        Frames(1);
        Assert.False(Controller.IsSuperFlying);
        Assert.Equal(0.2f, Body.Drag);
        Assert.True(Hero.Up.Y > 0.999f, "upright");
        // Gravity is read later than drag and posture, after two more steps in the air.
        Frames(2);
        Assert.True(Body.UseGravity);
    }
}
