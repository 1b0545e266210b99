using Sarvo.Tests.Game.Locomotion;

namespace Sarvo.Tests.Game.Powers;

/// <summary>
/// The rope's shot from a body with a player on a flat floor, a camera behind its head looking along +z and the
/// aiming service at the screen's centre: what the ray takes, what it skips, the pull and the cooldown.
/// </summary>
public sealed class RopeShotTests : LocomotionWorld
{
    private const int WallLayer = 11;
    private const int DragLayer = 14;
    private const int StopLayer = 4;

    public RopeShotTests()
        : base(withPlayer: true)
    {
        Screen.SetSize(1280, 720);
        var eye = SceneObject.Create("Eye");
        eye.Position = new Vector3(0f, 1.5f, -3f);
        var camera = eye.AddComponent<Camera>();
        SceneObject.Create("Targets").Add(new TargetManager { Camera = camera });
        Controller.useRope = true;
        Controller.EnableClimbWalls = true;
        Controller.WallsLayerMask = 1 << WallLayer;
        Controller.DragLayerMask = 1 << DragLayer;
        Controller.DoNotShootThroughThisLayerMask = 1 << StopLayer;
        // The test clip walks by root motion; held still, the body stays where the distances are measured from.
        Animator.Speed = 0f;
        // Past the first second, so the cooldown from time 0 allows a shot.
        Frames(60);
        Place(Vector3.Zero);
        Frames(2);
    }

    private SceneObject Box(string name, float z, int layer, float width = 10f)
    {
        var box = SceneObject.Create(name);
        box.Layer = layer;
        box.Position = new Vector3(0f, 1.5f, z);
        box.Add(new BoxCollider { Size = new Vector3(width, width, 0.4f) });
        return box;
    }

    private void Shoot()
    {
        Input.shootRope = true;
        Frames(1);
        Input.shootRope = false;
    }

    public enum InFront
    {
        Nothing,
        StoppingWall,
        HeroPart,
        TooNear,
    }

    [Theory]
    [InlineData(InFront.Nothing, true)]
    [InlineData(InFront.StoppingWall, false)]
    [InlineData(InFront.HeroPart, true)]
    [InlineData(InFront.TooNear, true)]
    public void A_wall_starts_a_flight_aimed_a_metre_low_unless_a_stopping_layer_stands_before_it(
        InFront inFront,
        bool flies
    )
    {
        Box("Wall", 20f, WallLayer);
        switch (inFront)
        {
            case InFront.StoppingWall:
                Box("Glass", 10f, StopLayer);
                break;
            case InFront.HeroPart:
                Box("Shield", 5f, DragLayer).Tag = Tags.Player;
                break;
            case InFront.TooNear:
                // The camera sits 3 m behind the body; this face is 0.8 m from it.
                Box("Near", -2f, DragLayer);
                break;
        }
        Shoot();
        if (!flies)
        {
            Assert.Equal(AnimationController.RopeShootState.Default, Controller.ropeState);
            Assert.False(Controller.IsRopeFlying);
            return;
        }
        Assert.Equal(AnimationController.RopeShootState.FlyStarting, Controller.ropeState);
        Assert.True(Controller.IsRopeFlying);
        Assert.Equal(new Vector3(0f, 0.5f, 19.8f), Controller.target.Point);
        Assert.False(Body.UseGravity);
        Frames(2);
        Assert.True(Body.Velocity.Y > 8f, "the hop");
    }

    [Fact]
    public void A_pulled_body_ten_metres_off_gets_the_vehicle_pull_after_half_a_second_and_shots_wait_a_second()
    {
        var crate = Box("Crate", 10.2f, DragLayer, width: 2f);
        var body = crate.Add(new Rigidbody { Mass = 300f, UseGravity = false });
        Shoot();
        Assert.Equal(AnimationController.RopeShootState.DragStarting, Controller.ropeState);
        var shot = Clock.Time;
        Seconds(0.4f);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.True(Until(() => Controller.ropeState == AnimationController.RopeShootState.Default, 0.3f));
        Assert.InRange(Clock.Time - shot, 0.5f, 0.54f);
        Frames(1);
        // At 10 m the pull is 10 - 1 - 1 = 8, times 1.5 toward the hero (a little of it downward, to the body's
        // feet), and 5 m/s up.
        Assert.Equal(-12f, body.Velocity.Z, 0.3f);
        Assert.Equal(5f - 12f * 0.148f, body.Velocity.Y, 0.3f);

        // Held again within the second: nothing; once it has passed, the next shot goes.
        crate.Position = new Vector3(0f, 1.5f, 10.2f);
        body.Velocity = Vector3.Zero;
        Input.shootRope = true;
        Frames(10);
        Assert.Equal(AnimationController.RopeShootState.Default, Controller.ropeState);
        Assert.True(Until(() => Controller.ropeState == AnimationController.RopeShootState.DragStarting, 1f));
        Assert.InRange(Clock.Time - shot, 1f, 1.06f);
    }

    [Theory]
    [InlineData(10f, 8f)]
    [InlineData(50f, 24f)]
    [InlineData(100f, -1f)]
    public void The_pull_peaks_at_fifty_metres_and_turns_to_a_push_at_the_edge_of_the_reach(
        float d,
        float scale
    ) => Assert.Equal(scale, AnimationController.ForceScale(d), 3);

    [Fact]
    public void Meeting_a_wall_in_a_rope_flight_grabs_it_and_ends_the_rope()
    {
        Box("Wall", 0.9f, WallLayer, width: 20f);
        var sensors = SceneObject.Create("Climb", Hero).AddComponent<ClimbingSensors>();
        sensors.TopPoint = SceneObject.Create("Top", sensors.Object);
        sensors.TopPoint.LocalPosition = new Vector3(0f, 1.8f, 0f);
        sensors.BottomPoint = SceneObject.Create("Bottom", sensors.Object);
        sensors.BottomPoint.LocalPosition = new Vector3(0f, 0.8f, 0f);
        sensors.playerTransform = Hero;
        sensors.HookLayerMask = 1 << WallLayer;
        Controller.ComponentInitialize();
        Place(new Vector3(0f, 3f, 0f));
        Controller.ropeIsActive = true;
        Controller.ropeState = AnimationController.RopeShootState.Flying;
        Controller.target.Point = new Vector3(0f, 3f, 1f);
        Assert.True(Until(() => Controller.IsWallClimbing, 0.5f));
        Assert.False(Controller.IsRopeFlying);
        Assert.Equal(AnimationController.RopeShootState.Default, Controller.ropeState);

        // Pushed off the wall, the body falls under gravity again, and may shoot once it is down.
        Frames(25);
        Input.jump = true;
        Frames(2);
        Input.jump = false;
        Frames(3);
        Assert.False(Controller.IsWallClimbing);
        Assert.True(Body.UseGravity);
        Assert.True(Until(() => Controller.AnimOnGround, 2f));
        Assert.True(Controller.CanShootInCurrentState);
    }
}
