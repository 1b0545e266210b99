namespace Sarvo.Tests.Play.Vehicles;

/// <summary>A car of the city driven on its streets through the car controller's input.</summary>
public sealed class CarDrivingPlayTests
{
    private const float TownSpeedKmh = 45f;

    /// <summary>Largest slip angle of a car cornering at town speed, degrees: it grips.</summary>
    private const float TownSlipDegrees = 12f;

    [Theory]
    [InlineData(VehicleList.Pregunta)]
    [InlineData(VehicleList.MamasCar)]
    [InlineData(VehicleList.Arancione)]
    [InlineData(VehicleList.Van)]
    [InlineData(VehicleList.Hammster)]
    public void A_car_reaches_town_speed_grips_round_a_corner_and_brakes_to_a_stop(VehicleList model)
    {
        using var track = new CarTrack(model, out var car);
        track.Drive(0f, 0f, 1.5f);
        var rb = car.MainRigidbody!;
        // Settling on its springs is allowed; rolling away is not.
        var rolling = (rb.Velocity with { Y = 0f }).Length();
        Assert.True(rolling < 0.2f, "a parked car rolls at " + rolling);
        car.Drive(null);
        var controller = Assert.IsType<CarController>(car.controller);

        Assert.True(
            track.Drive(1f, 0f, 8f, () => track.SpeedKmh >= TownSpeedKmh),
            "only " + track.SpeedKmh + " km/h after 8 s"
        );
        Assert.True(controller.CurrentGear >= 1, "still in gear 0 at town speed");

        var heading = car.Object.Forward;
        var slip = 0f;
        track.Drive(
            0.3f,
            1f,
            4f,
            () =>
            {
                slip = MathF.Max(slip, SlipDegrees(car));
                return Vec.Angle(heading, car.Object.Forward) > 85f;
            }
        );
        var turned = Vec.Angle(heading, car.Object.Forward);
        Assert.True(turned > 85f, "turned only " + turned + " degrees");
        Assert.True(slip < TownSlipDegrees, "slid " + slip + " degrees at town speed");
        Assert.True(track.Upright > 0.95f, "leaning " + track.Upright + " in the turn");

        Assert.True(
            track.Drive(-1f, 0f, 4f, () => MathF.Abs(track.SpeedKmh) < 1f),
            "still at " + track.SpeedKmh + " km/h after 4 s of braking"
        );
        Assert.True(track.Upright > 0.95f);
        Assert.Empty(track.Warnings);
    }

    [Fact]
    public void Pushed_hard_into_a_turn_a_fast_car_slides_without_spinning_and_stays_on_its_wheels()
    {
        using var track = new CarTrack(VehicleList.Pregunta, out var car);
        car.Drive(null);
        Assert.True(
            track.Drive(1f, 0f, 12f, () => track.SpeedKmh >= 90f),
            "only " + track.SpeedKmh + " km/h after 12 s"
        );
        var slip = 0f;
        var lowest = 1f;
        // Full lock for under a second: the slide shows before the car runs out of road.
        track.Drive(
            1f,
            1f,
            0.9f,
            () =>
            {
                slip = MathF.Max(slip, SlipDegrees(car));
                lowest = MathF.Min(lowest, track.Upright);
                return false;
            }
        );
        Assert.InRange(slip, 8f, 60f);
        Assert.True(lowest > 0.8f, "leant to " + lowest);
    }

    /// <summary>Roll speed that counts as a swing of the body, rad/s.</summary>
    private const float RollSwing = 0.25f;

    /// <summary>
    /// The roll correction holds the body level in a hard turn and over the kerb without ringing: the body swings
    /// over and back a few times at most, never shakes on its springs.
    /// </summary>
    [Fact]
    public void Hard_turns_and_the_kerb_roll_the_body_over_once_and_it_settles_without_ringing()
    {
        using var track = new CarTrack(VehicleList.MamasCar, out var car);
        car.Drive(null);
        track.Drive(1f, 0f, 6f, () => track.SpeedKmh >= 45f);
        var body = car.MainRigidbody!;
        var reversals = 0;
        var lastSign = 0f;
        var lowest = 1f;
        bool Count()
        {
            var roll = Vector3.Dot(body.AngularVelocity, car.Object.Forward);
            if (MathF.Abs(roll) > RollSwing && MathF.Sign(roll) != lastSign)
            {
                if (lastSign != 0f)
                    reversals++;
                lastSign = MathF.Sign(roll);
            }
            lowest = MathF.Min(lowest, track.Upright);
            return false;
        }
        // Left, right, left at full lock, then straight on.
        track.Drive(0.5f, -1f, 0.8f, Count);
        track.Drive(0.5f, 1f, 0.8f, Count);
        track.Drive(0.5f, -1f, 0.8f, Count);
        track.Drive(0.3f, 0f, 2f, Count);
        Assert.True(lowest > 0.85f, "leant to " + lowest);
        Assert.InRange(reversals, 0, 8);
        var settle = 0f;
        track.Drive(
            0.3f,
            0f,
            1f,
            () =>
            {
                settle = MathF.Max(settle, MathF.Abs(Vector3.Dot(body.AngularVelocity, car.Object.Forward)));
                return false;
            }
        );
        Assert.True(settle < RollSwing, $"still rolling at {settle:F2} rad/s");
    }

    [Fact]
    public void Driven_across_the_kerb_a_car_climbs_it_without_flipping()
    {
        using var track = new CarTrack(VehicleList.MamasCar, out var car);
        car.Drive(null);
        track.Drive(1f, 0f, 6f, () => track.SpeedKmh >= 35f);
        var lowest = 1f;
        var highest = 0f;
        // Towards the right-hand kerb at about 25 degrees.
        track.Drive(0.2f, 1f, 0.5f);
        track.Drive(
            0.4f,
            0f,
            3f,
            () =>
            {
                lowest = MathF.Min(lowest, track.Upright);
                highest = MathF.Max(highest, car.Object.Position.Y);
                return false;
            }
        );
        Assert.True(highest > 0.1f, "never reached the kerb: highest " + highest);
        Assert.True(lowest > 0.8f, "tipped to " + lowest + " on the kerb");
        track.Drive(-1f, 0f, 3f, () => MathF.Abs(track.SpeedKmh) < 1f);
        Assert.True(track.Upright > 0.95f, "came to rest at " + track.Upright);
    }

    /// <summary>Angle between the car's heading and its travel over the ground, degrees; 0 when nearly still.</summary>
    private static float SlipDegrees(DrivableVehicle car)
    {
        var v = car.MainRigidbody!.Velocity with { Y = 0f };
        if (v.Length() < 2f)
            return 0f;
        return Vec.Angle(car.Object.Forward with { Y = 0f }, v);
    }
}
