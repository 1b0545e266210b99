using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Character.Config;

namespace Sarvo.Tests.Play.Streets;

/// <summary>The camera of a driven car: it swings behind the travel, pulls back with speed, and lets go smoothly.</summary>
public sealed class CarCameraPlayTests
{
    /// <summary>The car camera's turn limit, degrees per second, and the speed above which it follows the travel, km/h.</summary>
    private const float MaxTurn = 180f;
    private const float TurnAboveKmh = 20f;

    /// <summary>Speed at which the pull-back equals the resting distance, m/s.</summary>
    private const float DoubleAt = 33.3f;

    /// <summary>Largest move of the camera in one frame while the hero gets out, metres: no jump.</summary>
    private const float LargestStep = 1f;

    private static float Yaw(Vector3 v) => MathF.Atan2(v.X, v.Z) * Mathx.Rad2Deg;

    [Fact]
    public void The_car_camera_swings_behind_the_travel_at_most_180_degrees_a_second_pulls_back_and_lets_go_smoothly()
    {
        using var street = new StreetGame();
        var game = street.Game;
        var interactions = street.Interactions;
        var car = street.ParkBesideHero(VehicleList.Arancione);
        game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        var cameras = game.Cameras();
        game.Tap(Key.E)
            .Until(() => cameras.GetCameraMode() is VehicleCameraMode, 15f, "the car camera chosen");
        // The switch to the car camera is hidden by a blend that ends after about a second.
        var blendFrom = Clock.Time;
        Assert.True(cameras.InTransition, "no blend into the car camera");
        game.Until(() => !cameras.InTransition, 3f, "the blend done");
        Assert.InRange(Clock.Time - blendFrom, 0.7f, cameras.NormalTransitionTimeMax + 0.3f);
        game.Until(() => interactions.sitInVehicle, 15f, "the hero seated");
        Assert.Equal(ControlsType.Car, ControlsPanelManager.Instance.ActivePanel!.GetPanelType());
        game.Until(() => interactions.GetOutVehicleButton!.Object.ActiveSelf, 6f, "the get-out button");
        var mode = Assert.IsType<VehicleCameraMode>(game.Cameras().GetCameraMode());
        var distance = mode.Object.GetComponent<CarConfig>()!.GetFloat("Distance");
        DeviceInput.CursorCaptured = true;
        var view = game.View();

        // At speed the mouse turns the view aside; a second after it stops the view swings back, never faster
        // than the limit.
        game.Host.Press(Key.W);
        game.Until(() => car.Speed() > TurnAboveKmh + 15f, 8f, "town speed");
        for (var i = 0; i < 10; i++)
        {
            game.Host.MovePointerBy(new Vector2(0.02f * Math.Max(Screen.Width, Screen.Height), 0f));
            game.Frames(1, "looking aside");
        }
        var aside = MathF.Abs(Mathx.DeltaAngle(Yaw(view.Forward), Yaw(car.MainRigidbody!.Velocity)));
        Assert.True(aside > 60f, "the mouse turned the view only " + aside + " degrees");
        var fastest = 0f;
        var last = Yaw(view.Forward);
        var behind = false;
        for (var i = 0; i < 200 && !behind; i++)
        {
            game.Frames(1, "swinging back");
            var yaw = Yaw(view.Forward);
            var carTurn = MathF.Abs(car.MainRigidbody!.AngularVelocity.Y) * Mathx.Rad2Deg;
            fastest = MathF.Max(
                fastest,
                MathF.Abs(Mathx.DeltaAngle(last, yaw)) / Clock.FixedDeltaTime - carTurn
            );
            last = yaw;
            behind = MathF.Abs(Mathx.DeltaAngle(yaw, Yaw(car.MainRigidbody.Velocity))) < 5f;
        }
        Assert.True(behind, "the view did not swing behind the travel");
        Assert.True(mode.AutoCameraVelocityTurn);
        Assert.InRange(fastest, 30f, MaxTurn * 1.05f);

        // The pull-back grows with speed: the resting distance again at 33.3 m/s.
        game.Until(() => car.MainRigidbody!.Velocity.Length() > DoubleAt + 1f, 12f, "120 km/h");
        game.Frames(12);
        Assert.Equal(distance, mode.RollbackDistance, 2);
        game.Host.Release(Key.W);

        // Out of the car, far from the origin: the on-foot layout's first sub-layout and no jump of the view.
        game.Host.Press(Key.S);
        game.Until(() => car.MainRigidbody!.Velocity.Length() < 3f, 15f, "slowed down");
        game.Host.Release(Key.S);
        Assert.True(car.Object.Position.Length() > 100f, "too near the origin");
        game.Tap(Key.E);
        var largest = 0f;
        var at = view.Position;
        for (var i = 0; i < 150; i++)
        {
            game.Frames(1, "getting out");
            largest = MathF.Max(largest, Vector3.Distance(at, view.Position));
            at = view.Position;
        }
        Assert.True(street.Hero.Parent == null && street.Player.Enabled, "the hero is not out");
        var panel = ControlsPanelManager.Instance.ActivePanel!;
        Assert.Equal(ControlsType.Character, panel.GetPanelType());
        if (panel is SubPanelsController sub)
            Assert.Equal(0, sub.CurrentPanelIndex);
        Assert.True(largest < LargestStep, "the view jumped " + largest + " m");
        game.Check("the car camera");
    }
}
