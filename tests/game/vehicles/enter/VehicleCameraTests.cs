/*
 * Drives a bare target object by hand and checks how the vehicle camera mode follows it. The
 * constructor wires a rig with an on-foot and a vehicle mode under one root and ends in the
 * vehicle mode. Drive then shifts the target frame by frame; it has no Rigidbody, so the camera
 * must work out speed and heading from the change in position. Speeds, distances and times are
 * taken from CarConfig, so the expectations follow its values.
 */
using SarvoGame.Character.Modes;
using SarvoGame.Character.Utils;

namespace Sarvo.Tests.Game.Vehicles.Enter;

/// <summary>The vehicle camera: pull-back with speed, snap behind at the resting pitch, and the travel turn.</summary>
public sealed class VehicleCameraTests : EngineTest
{
    private readonly SceneObject target;
    private readonly CameraManager manager;
    private readonly VehicleCameraMode vehicle;
    private readonly CarConfig config;

    public VehicleCameraTests()
    {
        target = SceneObject.Create("Car");
        var root = new SceneObject(CameraInstance.RootName);
        var collision = new SceneObject("Collision", root);
        collision.AddComponent<CollisionConfig>();
        collision.AddComponent<CameraCollision>();
        var input = new SceneObject("CameraInput", root);
        input.AddComponent<ThirdPersonInput>();
        input.AddComponent<InputManager>();
        var view = new SceneObject("Camera", root) { Position = new Vector3(0f, 2f, -6f) };
        var camera = view.AddComponent<Sarvo.Engine.Camera>();
        manager = view.AddComponent<CameraManager>();
        manager.ViewCamera = camera;
        manager.CameraTarget = target;
        var onFoot = new SceneObject("OnFoot", root);
        onFoot.AddComponent<ThirdPersonConfig>();
        manager.ActivateModeOnStart = onFoot.AddComponent<ThirdPersonCameraMode>();
        var mode = new SceneObject("Vehicle", root);
        config = mode.AddComponent<CarConfig>();
        vehicle = mode.AddComponent<VehicleCameraMode>();
        World.ActiveScene.Add(root);
        // The manager gets to start with the on-foot mode before the switch; the vehicle mode is
        // then entered as a change from another mode.
        Frames(2);
        manager.SetMode(vehicle);
    }

    /// <summary>Moves the target along <paramref name="velocity"/> (m/s) for the time, one step a frame.</summary>
    private void Drive(Vector3 velocity, float seconds, Action? eachFrame = null)
    {
        // The time is rounded to whole steps: with a step of 0.02 s, 0.5 s would be 25 frames. The
        // target moves before the frame and the callback runs after it, so the callback sees the
        // camera's answer to that move.
        var frames = (int)MathF.Round(seconds / Clock.FixedDeltaTime);
        for (var i = 0; i < frames; i++)
        {
            target.Position += velocity * Clock.FixedDeltaTime;
            Frames(1);
            eachFrame?.Invoke();
        }
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void The_pull_back_grows_with_speed_up_to_the_whole_distance(float shareOfFullSpeed, float share)
    {
        // The speed at which the pull-back reaches the whole distance. If SpeedRollback were 0.05,
        // this would be 20 m/s, so a share of 0.5 drives at 10 m/s and expects half of Distance;
        // at 40 m/s the share stays 1.
        var full = 1f / config.GetFloat("SpeedRollback");
        Drive(new Vector3(0f, 0f, full * shareOfFullSpeed), 1f);
        Assert.Equal(config.GetFloat("Distance") * share, vehicle.RollbackDistance, 0.05f);
    }

    [Fact]
    public void After_activation_it_snaps_behind_the_target_at_the_resting_pitch()
    {
        target.Rotation = Quat.Euler(0f, 90f, 0f);
        // Leaving the mode and entering it again after the target has turned forces a fresh
        // activation, which is what triggers the snap.
        manager.SetMode(manager.ActivateModeOnStart);
        manager.SetMode(vehicle);
        // Past the manager's blend from the old mode.
        Frames(70);
        var forward = manager.ViewCamera!.Object.Forward;
        Assert.Equal(MathF.PI / 2f, vehicle.RotX, 0.01f);
        // RotX and RotY are in radians while the config is in degrees, and the pitch has the
        // opposite sign to DefaultYRotation.
        var pitch = -config.GetFloat("DefaultYRotation") * Mathx.Deg2Rad;
        Assert.Equal(pitch, vehicle.RotY, 0.01f);
        Assert.True(forward.X > 0.9f);
    }

    [Fact]
    public void Above_the_threshold_it_swings_behind_the_travel_direction_at_a_bounded_rate()
    {
        Frames(60);
        var cam = manager.ViewCamera!.Object;
        Assert.True(cam.Forward.Z > 0.9f);
        var kmh = config.GetFloat("WhenRotateSpeed") * 1.5f;
        // The largest turn allowed in one frame, in degrees: the top rate times the step, plus
        // half a degree of slack.
        var maxStep = config.GetFloat("AutoTurnMaxSpeed") * Clock.FixedDeltaTime + 0.5f;
        var previous = cam.Forward;
        var largest = 0f;
        // The camera starts out looking along +z, so travel along +x asks for a swing of about 90
        // degrees. Dividing by 3.6 turns km/h into m/s.
        Drive(
            new Vector3(kmh / 3.6f, 0f, 0f),
            3f,
            () =>
            {
                largest = MathF.Max(largest, Vec.Angle(previous, cam.Forward));
                previous = cam.Forward;
            }
        );
        Assert.True(vehicle.AutoCameraVelocityTurn);
        Assert.True(cam.Forward.X > 0.9f, "still looking along " + cam.Forward);
        Assert.True(largest <= maxStep, "turned " + largest + " degrees in one frame");

        // Slower than a tenth of the threshold the travel turn stops.
        Drive(new Vector3(kmh * 0.05f / 3.6f, 0f, 0f), 0.5f);
        // The last drive ran at 1.5 × 0.05 = 0.075 of the threshold, just under the tenth at which
        // the turn stops.
        Assert.False(vehicle.AutoCameraVelocityTurn);
    }

    [Fact]
    public void The_travel_turn_holds_above_a_tenth_of_the_threshold_and_look_input_rearms_the_quiet_time()
    {
        Frames(60);
        var fast = new Vector3(config.GetFloat("WhenRotateSpeed") * 1.5f / 3.6f, 0f, 0f);
        Drive(fast, 2f);
        Assert.True(vehicle.AutoCameraVelocityTurn);
        // Below the threshold but above a tenth of it a running turn goes on, here round to a new heading.
        var cam = manager.ViewCamera!.Object;
        // A third of 1.5 times the threshold is half of it: too slow to start a turn, fast enough
        // to keep one going.
        Drive(new Vector3(0f, 0f, fast.X / 3f), 3f);
        Assert.True(vehicle.AutoCameraVelocityTurn);
        Assert.True(cam.Forward.Z > 0.9f, "still looking along " + cam.Forward);

        var look = VirtualInput.RegisterAxis(VirtualInput.HorizontalLook)!;
        try
        {
            // Any stick input, however small, stops the turn and drops its rate to the minimum.
            look.Update(0.01f);
            Drive(fast, 0.2f);
            Assert.False(vehicle.AutoCameraVelocityTurn);
            Assert.Equal(config.GetFloat("AutoTurnMinSpeed"), vehicle.AutoRotSpeed);

            look.Update(0f);
            var quiet = config.GetFloat("AutoResetTimeout");
            // Stops 0.2 s short of the quiet time, then the next drive ends 0.3 s past it, so the
            // turn must resume between the two checks.
            Drive(fast, quiet - 0.2f);
            Assert.False(vehicle.AutoCameraVelocityTurn);
            Drive(fast, 0.5f);
            Assert.True(vehicle.AutoCameraVelocityTurn);
        }
        finally
        {
            // The axis is registered in static state, so it has to be removed even when an
            // assertion fails, or it would reach later tests.
            VirtualInput.Unregister(look);
        }
    }
}
