/*
 * Pins down when trigger zones report enter, stay and exit, and to whom. Zone builds a trigger box
 * with a ContactLog on it, the test moves or switches something, and the log's strings are
 * compared after a known number of steps. The expected rhythm is one enter on the first
 * overlapping step, a stay on each later one, and one exit when the overlap ends by movement.
 * Switching the trigger off ends the overlap without an exit.
 */
namespace Sarvo.Tests.Engine.Bodies;

public sealed class TriggerTests
{
    private static (SceneObject zone, ContactLog log) Zone(Vector3 at, Vector3 size)
    {
        var zone = SceneObject.Create("zone");
        zone.Position = at;
        // IsTrigger is set before the collider is added, so it never joins the world as a solid
        // box.
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        return (zone, zone.AddComponent<ContactLog>());
    }

    [Fact]
    public void BodyFallingThroughReportsEnterStayEveryStepThenExitToBothSides()
    {
        Sim.Fresh();
        var (_, zoneLog) = Zone(new Vector3(0f, 5f, 0f), new Vector3(4f, 1f, 4f));
        // The zone spans y 4.5 to 5.5, so the ball touches it from centre height 5.75 down to
        // 4.25, with no ground below to stop it.
        var ball = Sim.Ball("ball", new Vector3(0f, 7f, 0f), 0.25f);
        var ballLog = ball.Object.AddComponent<ContactLog>();
        Sim.Seconds(2f);
        Assert.Equal(1, zoneLog.Count("enter ball"));
        Assert.Equal(1, zoneLog.Count("exit ball"));
        Assert.True(zoneLog.Count("stay ball") >= 3);
        // Equal counts show that each event reached both sides.
        Assert.Equal(zoneLog.Events.Count, ballLog.Events.Count);
        Assert.Equal("enter zone", ballLog.Events[0]);
        Assert.Equal("exit zone", ballLog.Events[^1]);
        var enter = zoneLog.Events.IndexOf("enter ball");
        var exit = zoneLog.Events.IndexOf("exit ball");
        // Nothing but stays may lie between the two, so a skipped or repeated enter fails here.
        for (var i = enter + 1; i < exit; i++)
            Assert.Equal("stay ball", zoneLog.Events[i]);
    }

    [Theory]
    [InlineData("static")]
    [InlineData("sleeping")]
    [InlineData("kinematic")]
    [InlineData("trigger")]
    public void TriggersSeeEveryKindOfCollider(string kind)
    {
        Sim.Fresh();
        Sim.Ground();
        var other = SceneObject.Create("other");
        other.Position = new Vector3(0f, 0.5f, 0f);
        other.Add(new BoxCollider { IsTrigger = kind == "trigger" });
        if (kind == "sleeping")
            other.Add(new Rigidbody());
        if (kind == "kinematic")
            other.Add(new Rigidbody { IsKinematic = true });
        if (kind == "sleeping")
        {
            // The body must be asleep before the zone exists, so that the zone has to find a
            // collider that no longer moves.
            Sim.Seconds(3f);
            Assert.True(other.GetComponent<Rigidbody>()!.IsSleeping);
        }
        // The zone reaches from y 0.1 to 0.9 and so clears the ground's top at 0, which would
        // otherwise add its own events to the log.
        var (_, log) = Zone(new Vector3(0f, 0.5f, 0f), new Vector3(2f, 0.8f, 2f));
        Sim.Steps(3);
        Assert.Equal(["enter other", "stay other", "stay other"], log.Events);
    }

    [Fact]
    public void EnablingOverAColliderEntersAndSwitchingOffLeavesQuietly()
    {
        Sim.Fresh();
        Sim.StaticBox("wall", Vector3.Zero, Vector3.One);
        var (zone, log) = Zone(Vector3.Zero, new Vector3(2f, 2f, 2f));
        var trigger = zone.GetComponent<BoxCollider>()!;
        Sim.Steps(2);
        // The boxes still overlap, yet no exit is written. Switching on again starts over with an
        // enter, not a stay.
        trigger.Enabled = false;
        Sim.Steps(2);
        Assert.Equal(["enter wall", "stay wall"], log.Events);
        trigger.Enabled = true;
        Sim.Steps(1);
        Assert.Equal("enter wall", log.Events[^1]);
        zone.SetActive(false);
        Sim.Steps(2);
        zone.SetActive(true);
        Sim.Steps(1);
        Assert.Equal(0, log.Count("exit"));
        Assert.Equal("enter wall", log.Events[^1]);
    }

    [Fact]
    public void TriggersFollowMovedParentsAndScale()
    {
        Sim.Fresh();
        Sim.StaticBox("post", new Vector3(3f, 0f, 0f), new Vector3(0.2f, 0.2f, 0.2f));
        var arm = SceneObject.Create("arm");
        var (hand, log) = Zone(Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        hand.SetParent(arm);
        Sim.Steps(1);
        Assert.Empty(log.Events);
        // A bone swing: the parent turns and the hand lands next to the post.
        arm.Position = new Vector3(2f, 0f, 0f);
        // The hand now reaches x 2.25, short of the post's near face at 2.9.
        Sim.Steps(1);
        Assert.Empty(log.Events);
        // Five times the size makes the half width 1.25, so the hand reaches x 3.25 and covers the
        // post.
        hand.LocalScale = new Vector3(5f);
        Sim.Steps(1);
        Assert.Equal(["enter post"], log.Events);
    }

    [Fact]
    public void BothTheColliderObjectAndItsBodyObjectHear()
    {
        Sim.Fresh();
        var (_, zoneLog) = Zone(new Vector3(0f, 0f, 3f), Vector3.One);
        var body = SceneObject.Create("robot");
        // The body object has no collider of its own, so whatever it hears comes through the hand.
        var rb = body.Add(new Rigidbody { UseGravity = false });
        var bodyLog = body.AddComponent<ContactLog>();
        var hand = new SceneObject("hand", body) { LocalPosition = new Vector3(0f, 0f, 1f) };
        hand.Add(new SphereCollider { Radius = 0.2f });
        var handLog = hand.AddComponent<ContactLog>();
        rb.Velocity = new Vector3(0f, 0f, 5f);
        // At 0.1 units a step the hand touches the zone after about 13 steps and leaves after
        // about 27, so 40 steps cover both.
        Sim.Steps(40);
        Assert.Equal("enter zone", handLog.Events[0]);
        Assert.Equal("enter zone", bodyLog.Events[0]);
        // The zone is given the collider's own object, so the name is the hand's and not the
        // robot's.
        Assert.Equal("enter hand", zoneLog.Events[0]);
        Assert.Equal(1, bodyLog.Count("exit"));
    }
}
