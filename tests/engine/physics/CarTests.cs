/*
 * Drives a simulated car through standing, braking on a slope, speeding up, cornering, turning on
 * the spot and climbing a kerb, and checks its body and wheels. Each test starts with a fresh
 * simulation and builds its ground before the car. Drive and Tracks set controls that stay in
 * force while Sim advances time, so one call serves many steps. Watch advances time too, but
 * checks the car after every step, so a brief upset cannot hide between the start and the end.
 */
namespace Sarvo.Tests.Engine.Bodies;

public sealed class CarTests
{
    private static TestCar FlatRoad()
    {
        Sim.Fresh();
        Sim.Ground(2000f);
        return TestCar.Build(SceneObject.Create("cars"), Vector3.Zero);
    }

    /// <summary>Runs steps, failing if the car ever tips, spins or bounces more than a sound car would.</summary>
    private static void Watch(TestCar car, float seconds, float maxSpin = 1.5f)
    {
        // The cast drops any part of a step, so a span shorter than one step would run and check
        // nothing.
        var steps = (int)(seconds / Clock.FixedDeltaTime);
        for (var i = 0; i < steps; i++)
        {
            Sim.Steps(1);
            var up = car.Object.Up;
            // The height of the up vector is the cosine of the lean: 0.9 allows about 26 degrees
            // from upright, in any direction.
            Assert.True(up.Y > 0.9f, $"tipped: up {up} at step {i}");
            Assert.True(
                car.Body.AngularVelocity.Length() < maxSpin,
                $"spinning {car.Body.AngularVelocity} at step {i}"
            );
        }
    }

    [Fact]
    public void StandsStillWithoutJitter()
    {
        var car = FlatRoad();
        // Lets the car settle on its springs first, so that the drop onto them is not taken for
        // jitter.
        Sim.Seconds(1.5f);
        var start = car.Object.Position;
        var worst = 0f;
        for (var i = 0; i < 100; i++)
        {
            Sim.Steps(1);
            // Turning and linear speed are added, so one small limit bounds both.
            worst = MathF.Max(worst, car.Body.AngularVelocity.Length() + car.Body.Velocity.Length());
        }
        Assert.True(worst < 0.02f, $"moving {worst}");
        Assert.True(Vector3.Distance(start, car.Object.Position) < 0.01f);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
        Assert.All(car.Wheels, w => Assert.InRange(w.Compression, 0.05f, 0.2f));
        car.Wheels[0].GetWorldPose(out var wheelAt, out _);
        Assert.InRange(wheelAt.Y, 0.33f, 0.37f);
        // Casts pass the wheels: a ray at axle height under the body meets nothing.
        Assert.False(Physics.Raycast(new Vector3(-5f, 0.3f, 1.35f), Vec.Right, 10f));
        // Parked, it sleeps on its springs; the throttle wakes it.
        Sim.Seconds(1.5f);
        Assert.True(car.Body.IsSleeping);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
        car.Drive(1f, 0f);
        Sim.Seconds(1f);
        Assert.True(car.SpeedKmh > 5f);
    }

    [Fact]
    public void ReportsTheCompressionOfItsCurrentPoseBetweenSteps()
    {
        // Dropped with a lean, the car bounces and rolls on its springs: what scripts read between steps must
        // match where the body is now, not where it was before the last solve.
        var car = FlatRoad();
        car.Object.Position += Vec.Up * 0.25f;
        car.Object.Rotation = Quat.Euler(0f, 0f, 6f);
        var checkedSteps = 0;
        for (var i = 0; i < 60; i++)
        {
            Sim.Steps(1);
            var up = car.Object.Up;
            foreach (var wheel in car.Wheels)
            {
                // A wheel in the air has no ground contact to compare with.
                if (!wheel.IsGrounded)
                    continue;
                var mount = wheel.Object.TransformPoint(wheel.Center);
                // The ground is y = 0 and the suspension points down the car's own axis, so the
                // way from mount to ground is mount.Y / up.Y. At a 6 degree lean up.Y is 0.9945,
                // and a mount 0.5 m high is 0.503 m from the ground along that axis. Compression
                // is what this way falls short of full travel plus radius.
                var expected = Mathx.Clamp(
                    wheel.SuspensionDistance + wheel.Radius - mount.Y / up.Y,
                    0f,
                    wheel.SuspensionDistance
                );
                Assert.True(
                    MathF.Abs(wheel.Compression - expected) < 0.002f,
                    $"step {i}: reports {wheel.Compression}, pose gives {expected}"
                );
                checkedSteps++;
            }
        }
        // Guards against passing by skipping: 60 steps with at least four wheels offer 240 or more
        // checks.
        Assert.True(checkedSteps > 100);
    }

    [Fact]
    public void HoldsOnATenDegreeSlopeWithBrakes()
    {
        Sim.Fresh();
        var slope = Sim.StaticBox("slope", Vector3.Zero, new Vector3(40f, 1f, 80f));
        slope.Rotation = Quat.Euler(-10f, 0f, 0f);
        var car = TestCar.Build(SceneObject.Create("cars"), Vector3.Zero);
        // The rotation must be set before the position, because the next line lifts the car along
        // its own up axis, off the slope's top face 0.5 m above the box's centre.
        car.Object.Rotation = Quat.Euler(-10f, 0f, 0f);
        car.Object.Position = slope.TransformPoint(new Vector3(0f, 0.5f, 0f)) + car.Object.Up * 0.3f;
        car.Drive(0f, 0f, brake: 3000f);
        Sim.Seconds(1.5f);
        var start = car.Object.Position;
        Watch(car, 4f);
        Assert.True(
            Vector3.Distance(start, car.Object.Position) < 0.02f,
            $"crept {start} -> {car.Object.Position}"
        );
        Assert.True(car.Body.Velocity.Length() < 0.01f);
        // Without brakes it rolls away downhill.
        car.Drive(0f, 0f);
        Sim.Seconds(2f);
        // The car faces uphill, so rolling down is backwards and its speed negative.
        Assert.True(car.SpeedKmh < -5f, $"speed {car.SpeedKmh}");
    }

    [Fact]
    public void ReachesAHundredOnTheFlatAndIsStableAtOneEighty()
    {
        var car = FlatRoad();
        Sim.Seconds(0.5f);
        car.Drive(1f, 0f);
        var seconds = 0f;
        // Time is counted in half seconds, the length of each watched stretch; the 20 s cap ends
        // the loop if the car never gets there.
        while (car.SpeedKmh < 100f && seconds < 20f)
        {
            Watch(car, 0.5f);
            seconds += 0.5f;
        }
        Assert.True(car.SpeedKmh >= 100f, $"only {car.SpeedKmh} km/h after {seconds} s");
        Assert.InRange(seconds, 4f, 15f);
        // The axle rides at about 0.35 m, so 100 km/h, or 27.8 m/s, is about 760 turns a minute
        // for a wheel that rolls without much slip.
        Assert.True(car.Wheels[3].Rpm > 700f);

        // Sets the speed directly, 180 / 3.6 = 50 m/s, instead of waiting for the engine; the
        // slight steering that follows disturbs the car.
        car.Body.Velocity = car.Object.Forward * (180f / 3.6f);
        car.Drive(0.3f, 0.03f);
        Watch(car, 4f, maxSpin: 0.6f);
        Assert.True(car.SpeedKmh > 150f);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
    }

    [Fact]
    public void CornersByItsTyres()
    {
        var car = FlatRoad();
        car.Body.Velocity = car.Object.Forward * (40f / 3.6f);
        Sim.Seconds(0.2f);
        car.Drive(0.3f, 0.5f);
        Watch(car, 3f);
        var yaw = car.Object.EulerAngles.Y;
        // Yaw is read as 0 to 360, so this asks for at least 60 degrees of turn to either side; a
        // slight left turn would read about 350 and fail.
        Assert.InRange(yaw, 60f, 300f);
        // The car moves where it points: the tyres, not a slide, turned it.
        var along = Vector3.Dot(Vec.Normalized(car.Body.Velocity), car.Object.Forward);
        // A cosine of 0.95 allows about 18 degrees between travel and heading.
        Assert.True(along > 0.95f, $"sliding: {along}");
        Assert.True(car.Wheels[0].GetGroundHit(out var hit));
        Assert.True(hit.SidewaysSlip != 0f);
        // Steering straight, it keeps its heading.
        car.Drive(0.3f, 0f);
        Sim.Seconds(1f);
        // Read a second after the wheel is straightened, so the end of the turn does not count as
        // drift.
        var heading = car.Object.EulerAngles.Y;
        Sim.Seconds(2f);
        // The difference is taken the short way round: 359 to 1 counts as 2 degrees, not 358.
        Assert.True(MathF.Abs(Mathx.DeltaAngle(heading, car.Object.EulerAngles.Y)) < 2f);
    }

    [Fact]
    public void TankSteeringSkids()
    {
        var car = FlatRoad();
        Sim.Seconds(0.5f);
        car.Tracks(1f, -1f);
        Watch(car, 3f);
        // Signed, from -180 to 180, so a turn to the wrong side comes out negative and fails.
        var yaw = Mathx.DeltaAngle(0f, car.Object.EulerAngles.Y);
        Assert.True(yaw > 20f, $"turned {yaw}");
        // The car was built at the origin, so the length of its position is how far it has
        // strayed, height included.
        Assert.True(car.Object.Position.Length() < 1.5f, "turned on the spot");
        Assert.True(car.Wheels[0].GetGroundHit(out var hit));
        Assert.True(MathF.Abs(hit.SidewaysSlip) > 0.1f, $"slip {hit.SidewaysSlip}");
    }

    [Fact]
    public void DrivesOverAKerb()
    {
        var car = FlatRoad();
        var kerb = Sim.StaticBox("kerb", new Vector3(0f, 0.075f, 12f), new Vector3(10f, 0.15f, 0.3f));
        // Begins at z = 12.15, where the kerb ends, and is just as high, so the car meets one 0.15
        // m step and then stays up.
        var pavement = Sim.StaticBox(
            "pavement",
            new Vector3(0f, 0.075f, 32.15f),
            new Vector3(10f, 0.15f, 40f)
        );
        Assert.NotNull(kerb);
        Assert.NotNull(pavement);
        Sim.Seconds(0.5f);
        car.Body.Velocity = car.Object.Forward * (20f / 3.6f);
        car.Drive(0.4f, 0f);
        // The spin limit is raised because mounting the step pitches the body.
        Watch(car, 4f, maxSpin: 2f);
        Assert.True(car.Object.Position.Z > 16f, $"stuck at {car.Object.Position}");
        Assert.True(car.Object.Position.Y > 0.4f, $"on the pavement: {car.Object.Position}");
        car.Drive(0f, 0f, 3000f);
        Sim.Seconds(3f);
        Assert.True(car.Body.Velocity.Length() < 0.05f);
    }
}
