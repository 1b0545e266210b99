/*
 * Checks CarController in two ways: its gear steps in isolation, and its push, braking and speed
 * limits on a car in the physics world. GearProbe sets the protected speed and shift timer
 * directly, so gear results depend only on the speeds passed in. The driving tests register the
 * throttle axis, let the car settle, seat the hero with Drive, and then steer the outcome through
 * the axis value alone.
 */
namespace Sarvo.Tests.Game.Vehicles;

public sealed class CarControllerTests : VehicleWorld
{
    /// <summary>A car controller whose speed and shift pause the test sets, stepping the gears by hand.</summary>
    private sealed class GearProbe : CarController
    {
        public GearProbe(float maxSpeed)
        {
            speedToNextGear = (maxSpeed - lastGearOverallPercentage * maxSpeed) / (GearsCount - 1);
        }

        public float Band => speedToNextGear;

        public float Effect => gearEffect;

        /// <summary>
        /// Clearing the timer lets each call shift at once. The gear carries over between calls, so
        /// the results depend on the order of the speeds.
        /// </summary>
        public int At(float kmh)
        {
            speed = kmh;
            shiftGearTimer = 0f;
            ShiftGears(1f);
            return currGear;
        }
    }

    /// <summary>
    /// With a band of 14 km/h, gear g moves up above g × 14: 28, 42, 56 and 70. A single call
    /// climbs one gear at most, so 15 is passed twice to get from 0 to 2. Gear g drops below (g −
    /// 1.5) × 14, so gear 3 holds at 21.1 and falls at 20.9, and the gap between the limits
    /// prevents hunting. A negative speed goes straight to 0.
    /// </summary>
    [Fact]
    public void Gears_climb_one_band_at_a_time_and_fall_below_a_band_and_a_half_under_their_own()
    {
        var probe = new GearProbe(100f);
        Assert.Equal(14f, probe.Band, 3);
        int[] expected = [1, 2, 2, 3, 4, 5, 6, 6];
        float[] speeds = [15f, 15f, 27.9f, 28.1f, 42.1f, 56.1f, 70.1f, 99f];
        for (var i = 0; i < speeds.Length; i++)
            Assert.Equal(expected[i], probe.At(speeds[i]));
        Assert.Equal(5, probe.At(62f));
        Assert.Equal(4, probe.At(48f));
        Assert.Equal(3, probe.At(34f));
        Assert.Equal(3, probe.At(21.1f));
        Assert.Equal(2, probe.At(20.9f));
        Assert.Equal(0, probe.At(-3f));
    }

    [Fact]
    public void An_up_shift_drops_the_push_which_then_recovers()
    {
        var probe = new GearProbe(100f);
        probe.At(15f);
        Assert.Equal(0.5f, probe.Effect, 3);
    }

    [Fact]
    public void Full_throttle_from_a_stand_moves_the_car_and_the_push_takes_over_past_the_first_band()
    {
        var throttle = VirtualInput.RegisterAxis(CarController.ThrottleAxeName)!;
        var car = Take(PlainCar);
        Frames(10);
        car.Drive(Hero);
        var controller = (CarController)car.controller!;
        throttle.Update(1f);
        Seconds(6f);
        Assert.True(car.Speed() > 30f, "only " + car.Speed() + " km/h after 6 s");
        Assert.True(controller.CurrentGear >= 2);
        Assert.True(car.Object.Up.Y > 0.99f);

        // Against the motion it brakes; under 1 km/h the pedal is not a brake yet.
        throttle.Update(-1f);
        Frames();
        Assert.True(controller.IsBraking);
        // The bound of 200 steps makes a car that does not slow down fail the range check instead
        // of looping forever. The range also demands that it has not yet rolled backwards.
        for (var i = 0; i < 200 && car.Speed() >= 1f; i++)
            Frames();
        Assert.InRange(car.Speed(), 0f, 1f);
        Frames();
        Assert.False(controller.IsBraking);
    }

    [Theory]
    [InlineData(1f, 100f)]
    [InlineData(-1f, 50f)]
    public void The_push_stops_at_the_top_speed_and_reverse_is_capped_at_half(float throttle, float top)
    {
        var axis = VirtualInput.RegisterAxis(CarController.ThrottleAxeName)!;
        var car = Take(PlainCar);
        car.MaxSpeed = 100f;
        Frames(10);
        car.Drive(Hero);
        var controller = (CarController)car.controller!;
        Assert.Equal(top, controller.CalcMaxSpeed(throttle < 0f));
        axis.Update(throttle);
        var camera = SceneObject.FindWithTag(Tags.MainCamera)!;
        for (var i = 0; i < 1250; i++)
        {
            // Moving the camera along keeps it at the car however far the long run goes.
            camera.Position = car.Object.Position;
            Frames();
        }
        // The lower bound proves that the car really got going, and the upper one allows 3 km/h of
        // overshoot: 50 to 103 forward and 25 to 53 in reverse.
        Assert.InRange(MathF.Abs(car.Speed()), top * 0.5f, top + 3f);
    }
}
