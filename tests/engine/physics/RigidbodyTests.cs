/*
 * Checks how a rigid body takes forces, written velocities, locks, mass properties, kinematic
 * moves and sleep. Most tests start from Floating, a crate in empty space without gravity or
 * angular drag, so its speed changes only through what the test does. Pushes are queued and take
 * effect in the next step, so the tests add them, step, and only then read the velocity. The step
 * is 0.02 s long, and the expected numbers build on that.
 */
namespace Sarvo.Tests.Engine.Bodies;

public sealed class RigidbodyTests
{
    /// <summary>
    /// Resets the whole simulation before it makes the crate, so a second call within a test
    /// discards the first body and its scene.
    /// </summary>
    private static Rigidbody Floating(float mass = 2f)
    {
        Sim.Fresh();
        var rb = Sim.Crate("box", new Vector3(0f, 10f, 0f), Vector3.One, mass);
        rb.UseGravity = false;
        rb.AngularDrag = 0f;
        return rb;
    }

    /// <summary>
    /// Each row should give 1 m/s: 50 m/s² * 0.02 s for an acceleration and 2 / 2 kg for an
    /// impulse, while a velocity change ignores the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 100f, 1f)] // 100 N on 2 kg over one 0.02 s step
    [InlineData(ForceMode.Acceleration, 50f, 1f)]
    [InlineData(ForceMode.Impulse, 2f, 1f)]
    [InlineData(ForceMode.VelocityChange, 1f, 1f)]
    public void PushesQueueUntilTheStepAndActOnce(ForceMode mode, float amount, float expectedSpeed)
    {
        var rb = Floating();
        rb.AddForce(new Vector3(amount, 0f, 0f), mode);
        Assert.Equal(0f, rb.Velocity.X);
        Sim.Steps(1);
        Assert.Equal(expectedSpeed, rb.Velocity.X, 3);
        // More steps without a new push; a force that stayed in the queue would keep raising the
        // speed.
        Sim.Steps(5);
        Assert.Equal(expectedSpeed, rb.Velocity.X, 3);
    }

    [Fact]
    public void WritingAVelocityKeepsQueuedPushesAndPausedPushesAreDropped()
    {
        var rb = Floating();
        rb.AddForce(new Vector3(0f, 0f, 2f), ForceMode.VelocityChange);
        rb.Velocity = new Vector3(3f, 0f, 0f);
        Sim.Steps(1);
        // The written 3 on x replaces the velocity, and the queued 2 on z is added to it in the
        // step.
        Assert.Equal(new Vector3(3f, 0f, 2f), rb.Velocity);

        Clock.TimeScale = 0f;
        rb.AddForce(new Vector3(0f, 50f, 0f), ForceMode.VelocityChange);
        // These steps run with time stopped and must throw the push away; if it were kept, 50 m/s
        // would show in the first step after time resumes.
        Sim.Steps(3);
        Clock.TimeScale = 1f;
        Sim.Steps(1);
        Assert.Equal(0f, rb.Velocity.Y, 4);
    }

    [Fact]
    public void VelocityWrittenWhileInactiveSurvivesActivation()
    {
        var rb = Floating();
        rb.Object.SetActive(false);
        rb.Velocity = new Vector3(0f, 0f, 5f);
        rb.AngularVelocity = new Vector3(0f, 1f, 0f);
        rb.Object.SetActive(true);
        Assert.Equal(5f, rb.Velocity.Z);
        Sim.Steps(10);
        Assert.Equal(5f, rb.Velocity.Z, 3);
        // Ten steps at 5 m/s are 1 m along z. The 10 stands on both sides and cancels out.
        Assert.Equal(10f + 5f * 0.2f, rb.Object.Position.Z + 10f, 2);
        Assert.Equal(1f, rb.AngularVelocity.Y, 3);
    }

    [Fact]
    public void TorqueAtAPointSpinsAndTheAngularSpeedIsCapped()
    {
        var rb = Floating(1f);
        Assert.Equal(7f, rb.MaxAngularVelocity);
        // The lever arm is 1 m, so the cube with an inertia of 1/6 would spin at about 600 rad/s
        // without the cap of 7. The linear speed is not capped.
        rb.AddForceAtPosition(
            new Vector3(0f, 0f, 100f),
            rb.Object.Position + Vector3.UnitX,
            ForceMode.Impulse
        );
        Sim.Steps(1);
        Assert.Equal(100f, rb.Velocity.Z, 2);
        Assert.Equal(7f, rb.AngularVelocity.Length(), 2);
        // Pushing at +x toward +z turns about -y (left-handed: toward the left).
        Assert.True(rb.AngularVelocity.Y < -6.9f);
    }

    [Fact]
    public void RotationLocksAndTheBodyRollLockHold()
    {
        var rb = Floating();
        rb.Locks = BodyLocks.RotationX | BodyLocks.RotationZ | BodyLocks.PositionY;
        rb.AngularVelocity = new Vector3(3f, 2f, 3f);
        rb.Velocity = new Vector3(0f, 4f, 0f);
        Sim.Steps(5);
        Assert.Equal(0f, rb.AngularVelocity.X, 4);
        Assert.Equal(0f, rb.AngularVelocity.Z, 4);
        Assert.Equal(2f, rb.AngularVelocity.Y, 2);
        // Unlocked, 4 m/s over five steps would have raised the box by 0.4 m.
        Assert.Equal(10f, rb.Object.Position.Y, 3);

        var roller = Floating();
        // After this quarter turn the body's forward axis points along world x, so the spin of 4
        // about x is pure roll and must vanish, while the 1 about y stays.
        roller.Object.Rotation = Quat.Euler(0f, 90f, 0f);
        roller.Locks = BodyLocks.RollLocal;
        roller.AngularVelocity = new Vector3(4f, 1f, 0f);
        Sim.Steps(3);
        // Read after the steps, because the remaining yaw keeps turning the forward axis.
        var forward = roller.Object.Forward;
        Assert.Equal(0f, Vector3.Dot(roller.AngularVelocity, forward), 3);
        Assert.Equal(1f, roller.AngularVelocity.Y, 2);
    }

    [Fact]
    public void CentreOfMassAndInertiaComeFromCollidersUntilSet()
    {
        Sim.Fresh();
        var o = SceneObject.Create("rod");
        var rb = o.Add(new Rigidbody { Mass = 12f, UseGravity = false });
        var part = new SceneObject("part", o) { LocalPosition = new Vector3(0f, 1f, 0f) };
        part.Add(new BoxCollider { Size = new Vector3(1f, 1f, 1f) });
        Assert.Equal(new Vector3(0f, 1f, 0f), rb.CenterOfMass);
        // A cube's inertia is mass * side² / 6 = 2, taken about its own centre of mass; about the
        // object's origin, 1 m below, x would be 14.
        Assert.Equal(12f / 6f, rb.InertiaTensor.X, 3);
        Assert.Equal(new Vector3(0f, 1f, 0f), rb.WorldCenterOfMass);
        rb.CenterOfMass = Vector3.Zero;
        rb.InertiaTensor = new Vector3(5f);
        Assert.Equal(Vector3.Zero, rb.CenterOfMass);
        Assert.Equal(new Vector3(5f), rb.InertiaTensor);
        // Gives up the values set by hand, so both are worked out from the collider again.
        rb.ResetCenterOfMass();
        rb.ResetInertiaTensor();
        Assert.Equal(1f, rb.CenterOfMass.Y, 4);
        Assert.Equal(2f, rb.InertiaTensor.Y, 3);
        // The object keeps its pose whatever the centre of mass.
        Sim.Steps(2);
        Assert.Equal(Vector3.Zero, o.Position);
    }

    [Fact]
    public void KinematicMovePushesWhatIsInTheWay()
    {
        Sim.Fresh();
        var pusher = Sim.Crate("pusher", new Vector3(0f, 2f, 0f), Vector3.One);
        pusher.IsKinematic = true;
        // The gap to the pusher is 0.1 m, so the first few moves close it and the rest push the
        // ball.
        var ball = Sim.Ball("ball", new Vector3(1.1f, 2f, 0f), 0.5f);
        ball.UseGravity = false;
        for (var i = 0; i < 25; i++)
        {
            // The target builds on the current position, so each move needs its own step: 25 *
            // 0.04 m = 1 m in all.
            pusher.MovePosition(pusher.Object.Position + new Vector3(0.04f, 0f, 0f));
            Sim.Steps(1);
        }
        Assert.Equal(1f, pusher.Object.Position.X, 3);
        pusher.MoveRotation(Quat.Euler(0f, 30f, 0f));
        Sim.Steps(1);
        Assert.Equal(30f, pusher.Object.EulerAngles.Y, 1);
        Assert.Equal(0f, pusher.AngularVelocity.Length(), 3);
        // The pusher's front ends at x = 1.5, so a ball of radius 0.5 that was pushed and not
        // passed through is at about 2 or beyond.
        Assert.True(ball.Object.Position.X > 1.9f, $"ball at {ball.Object.Position}");
        // Moves towards a target leave no speed behind once they are done.
        Assert.Equal(0f, pusher.Velocity.Length(), 3);
    }

    [Fact]
    public void SleepAndWake()
    {
        Sim.Fresh();
        Sim.Ground();
        var rb = Sim.Crate("box", new Vector3(0f, 0.5f, 0f), Vector3.One);
        // Long enough at rest for the box to fall asleep by itself.
        Sim.Seconds(2f);
        Assert.True(rb.IsSleeping);
        rb.WakeUp();
        Sim.Steps(1);
        Assert.False(rb.IsSleeping);
        rb.Sleep();
        Sim.Steps(1);
        Assert.True(rb.IsSleeping);
        // A push must wake the sleeping body without a call to WakeUp; one step of gravity takes
        // only about 0.2 from the 10 m/s.
        rb.AddForce(Vector3.UnitY * 10f, ForceMode.VelocityChange);
        Sim.Steps(1);
        Assert.False(rb.IsSleeping);
        Assert.True(rb.Velocity.Y > 9f);
    }
}
