/*
 * Drops, rests, lifts and switches off bodies, then checks which contact events arrive and where
 * the bodies end up. Every test starts with Sim.Fresh, builds its own scene and advances it by
 * hand with Sim.Steps or Sim.Seconds, so nothing moves between those calls. Where events matter, a
 * ContactLog is attached before the first step, because a touch made earlier would be missing from
 * its counts. The two private components act from inside the step, which a test body cannot do
 * itself.
 */
namespace Sarvo.Tests.Engine.Bodies;

public sealed class ContactTests
{
    [Fact]
    public void FallingBallReportsApproachAsPositiveAlongTheNormalThenRests()
    {
        Sim.Fresh();
        var ground = Sim.Ground();
        var groundLog = ground.AddComponent<ContactLog>();
        var ball = Sim.Ball("ball", new Vector3(0f, 3f, 0f));
        var log = ball.Object.AddComponent<ContactLog>();
        Sim.Seconds(3f);

        Assert.Equal(1, log.Starts);
        Assert.Equal(1, groundLog.Starts);
        // Ball side: ground is still, the ball fell; other minus own is upward, the normal points up at the ball.
        Assert.True(log.FirstNormal.Y > 0.9f, $"normal {log.FirstNormal}");
        // The ball's centre falls from 3 m to 0.5 m, so it lands at about sqrt(2 * 9.81 * 2.5) = 7
        // m/s; 5 leaves room for step size and contact handling.
        Assert.True(Vector3.Dot(log.FirstApproach, log.FirstNormal) > 5f, $"approach {log.FirstApproach}");
        // Ground side: the normal points down at the ground and the approach is positive as well.
        Assert.True(groundLog.FirstNormal.Y < -0.9f);
        Assert.True(Vector3.Dot(groundLog.FirstApproach, groundLog.FirstNormal) > 5f);
        Assert.InRange(ball.Object.Position.Y, 0.45f, 0.55f);
        // The fall takes about 0.7 s of the 3 s, which leaves over a hundred steps of 0.02 s for
        // stays.
        Assert.True(log.Count("stay") > 10);
        // Resting: the ground pushes the ball up by its weight over a step, and the gap is closed.
        Assert.InRange(log.LastImpulse.Y, 0.5f * 9.81f * 0.02f, 2f * 9.81f * 0.02f);
        Assert.InRange(log.LastSeparation, -0.05f, 0.01f);
        Assert.Equal(0, log.Count("end"));
    }

    [Fact]
    public void LiftingAwayEndsTheTouch()
    {
        Sim.Fresh();
        Sim.Ground();
        // Half the height of 1 m is 0.5 m, so the box begins exactly on the ground and touches
        // without a fall.
        var box = Sim.Crate("box", new Vector3(0f, 0.5f, 0f), Vector3.One);
        var log = box.Object.AddComponent<ContactLog>();
        Sim.Steps(10);
        box.Object.Position = new Vector3(0f, 5f, 0f);
        // Starting from rest, three steps of gravity move the box only about 0.02 m, so it cannot
        // land again and add a second start.
        box.Velocity = Vector3.Zero;
        Sim.Steps(3);
        Assert.Equal(1, log.Count("start"));
        Assert.Equal(1, log.Count("end"));
    }

    [Fact]
    public void ObjectSwitchedOffEarlierInTheStepHearsNothing()
    {
        Sim.Fresh();
        Sim.Ground();
        // The gap under the box is 0.1 m and five steps of free fall cover only about 0.06 m, so
        // the landing is still ahead when the switch is armed and would otherwise come within the
        // steps that follow.
        var box = Sim.Crate("box", new Vector3(0f, 0.6f, 0f), Vector3.One);
        var log = box.Object.AddComponent<ContactLog>();
        var switcher = box.Object.AddComponent<SwitchOffInStep>();
        Sim.Steps(5);
        switcher.Armed = true;
        Sim.Steps(1);
        // Taken after the switching step, so the last assert covers the three steps that follow
        // it.
        var before = log.Events.Count;
        Assert.False(box.Object.ActiveInHierarchy);
        Sim.Steps(3);
        Assert.Equal(before, log.Events.Count);
    }

    /// <summary>
    /// Deactivates its own object from the step callback once the test sets Armed, so the change
    /// happens during a step and not between two.
    /// </summary>
    private sealed class SwitchOffInStep : Component
    {
        public bool Armed;

        protected override void OnPhysicsStep()
        {
            if (Armed)
                Object.SetActive(false);
        }
    }

    [Fact]
    public void CompoundBodyNeverMeetsItselfAndReportsToTheBodyObject()
    {
        Sim.Fresh();
        Sim.Ground();
        var root = SceneObject.Create("car");
        root.Position = new Vector3(0f, 2f, 0f);
        var rb = root.Add(new Rigidbody { Mass = 10f });
        // The log sits on the object with the body, while the colliders are on its children;
        // events reach it only if they are reported to the body's object.
        var log = root.AddComponent<ContactLog>();
        // Two overlapping children: if they met, the body would jitter and report itself.
        var a = new SceneObject("a", root);
        a.Add(new BoxCollider { Size = new Vector3(1f, 0.5f, 1f) });
        var b = new SceneObject("b", root) { LocalPosition = new Vector3(0.3f, 0.2f, 0f) };
        b.Add(new BoxCollider { Size = new Vector3(1f, 0.5f, 1f) });
        Sim.Seconds(3f);
        Assert.All(log.Events, e => Assert.EndsWith("ground", e));
        // Needed beside the check above, which also passes on an empty log.
        Assert.True(log.Starts >= 1);
        Assert.True(rb.Velocity.Length() < 0.1f);
        Assert.Same(rb, a.GetComponent<BoxCollider>()!.AttachedRigidbody);
    }

    [Fact]
    public void LayersThatIgnoreEachOtherPassThrough()
    {
        Sim.Fresh();
        var ground = Sim.Ground();
        ground.Layer = 8;
        var falling = Sim.Ball("ghost", new Vector3(0f, 2f, 0f));
        falling.Object.Layer = 9;
        // The control: it keeps its own layer and must land on the same ground that the ghost
        // falls through.
        var solid = Sim.Ball("solid", new Vector3(3f, 2f, 0f));
        Physics.IgnoreLayerCollision(8, 9);
        // Asked with the layers swapped, to show that the rule holds in both directions.
        Assert.True(Physics.GetIgnoreLayerCollision(9, 8));
        Sim.Seconds(1.5f);
        Assert.True(falling.Object.Position.Y < -1f);
        Assert.InRange(solid.Object.Position.Y, 0.45f, 0.55f);
    }

    /// <summary>Turns its object a little every step, as a walker facing the camera does.</summary>
    private sealed class Turner : Component
    {
        /// <summary>
        /// The angle is computed from the clock, not added to the last one: 20 degrees per second,
        /// or 0.4 degrees in a 0.02 s step.
        /// </summary>
        protected override void OnPhysicsStep() =>
            Object.Rotation = Quat.Euler(0f, Clock.FixedTime * 20f, 0f);
    }

    [Fact]
    public void ABodyTurnedByCodeEveryStepKeepsOneCalmTouch()
    {
        Sim.Fresh();
        Sim.Ground();
        var hero = SceneObject.Create("hero");
        hero.Position = new Vector3(0f, 0.05f, 0f);
        hero.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new Vector3(0f, 0.9f, 0f),
            }
        );
        // X and Z are locked so the capsule cannot tip over; Y stays free because Turner writes
        // it.
        var rb = hero.Add(new Rigidbody { Mass = 70f, Locks = BodyLocks.RotationX | BodyLocks.RotationZ });
        var log = hero.AddComponent<ContactLog>();
        hero.AddComponent<Turner>();
        Sim.Seconds(3f);
        Assert.Equal(1, log.Starts);
        Assert.Equal(0, log.Count("end"));
        Assert.InRange(hero.Position.Y, -0.01f, 0.01f);
        Assert.True(MathF.Abs(rb.Velocity.Y) < 0.05f);
        Assert.True(hero.Up.Y > 0.999f);
    }

    /// <summary>
    /// Each row gives a bounciness and the range for the rebound height. From a 2.5 m drop, 0.9
    /// keeps 0.81 of the energy, so the ideal peak is about 2 m.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.2f)]
    [InlineData(0.9f, 1.2f, 3f)]
    public void BouncinessDecidesTheRebound(float bounciness, float minPeak, float maxPeak)
    {
        Sim.Fresh();
        var floor = Sim.Ground();
        var ball = Sim.Ball("ball", new Vector3(0f, 3f, 0f));
        var bouncy = new PhysicsMaterial("bouncy", 0.5f, bounciness);
        // Ball and floor share one material, so the result does not hang on how two different
        // values would be combined.
        floor.GetComponent<BoxCollider>()!.Material = bouncy;
        ball.Object.GetComponent<SphereCollider>()!.Material = bouncy;
        // Fall, touch, and record the highest point after the first touch.
        while (ball.Velocity.Y <= 0f || ball.Object.Position.Y > 1f)
        {
            Sim.Steps(1);
            // A ball that does not bounce may never rise, so the wait also ends by the clock.
            if (Clock.FixedTime > 3f)
                break;
        }
        var peak = 0f;
        for (var i = 0; i < 60; i++)
        {
            Sim.Steps(1);
            // Less the resting height of 0.5 m, so a ball lying on the floor counts as 0.
            peak = MathF.Max(peak, ball.Object.Position.Y - 0.5f);
        }
        Assert.InRange(peak, minPeak, maxPeak);
    }
}
