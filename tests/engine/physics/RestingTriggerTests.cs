namespace Sarvo.Tests.Engine.Bodies;

/// <summary>
/// Pairs of a trigger and colliders that do not move are kept from step to step: no fresh search, yet the stays
/// still arrive every step, and any change to either side is seen at the next step.
/// </summary>
public sealed class RestingTriggerTests
{
    private const int Side = 20;
    private const float Spacing = 3f;
    private const int MeasuredSteps = 50;

    /// <summary>Counts stays without allocating, so the step can be measured with it listening.</summary>
    private sealed class StayCount : Component
    {
        public int Stays;
        public int Enters;
        public int Exits;

        protected internal override void OnTriggerEnter(Collider other) => Enters++;

        protected internal override void OnTriggerStay(Collider other) => Stays++;

        protected internal override void OnTriggerExit(Collider other) => Exits++;
    }

    [Fact]
    public void ATriggerOverRestingStaticsIsNotSearchedYetHearsEveryStayWithoutAllocating()
    {
        Sim.Fresh();
        var city = SceneObject.Create("city");
        var blocks = new List<SceneObject>();
        for (var i = 0; i < Side * Side; i++)
        {
            var o = new SceneObject("block" + i, city)
            {
                LocalPosition = new Vector3(i % Side * Spacing, 0.5f, i / Side * Spacing),
            };
            o.Add(new BoxCollider());
            blocks.Add(o);
        }
        var sea = SceneObject.Create("sea");
        sea.Position = new Vector3(Side * Spacing / 2f, 0f, Side * Spacing / 2f);
        sea.Add(
            new BoxCollider
            {
                Size = new Vector3(Side * Spacing + 4f, 2f, Side * Spacing + 4f),
                IsTrigger = true,
            }
        );
        var heard = sea.AddComponent<StayCount>();
        var world = PhysicsWorld.Current;
        // The solver's buffers grow once during the first second or so.
        Sim.Steps(100);
        Assert.Equal(Side * Side, heard.Enters);

        var staysPerStep = new int[MeasuredSteps];
        var searches = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            var stays = heard.Stays;
            Sim.Steps(1);
            staysPerStep[i] = heard.Stays - stays;
            searches += world.TriggerSearchesLastStep;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, searches);
        Assert.All(staysPerStep, n => Assert.Equal(Side * Side, n));

        // One block nudged, then the sea itself moved: each is one search, and every pair stays.
        blocks[7].Position += new Vector3(0.1f, 0f, 0f);
        var staysBefore = heard.Stays;
        Sim.Steps(1);
        Assert.Equal(1, world.TriggerSearchesLastStep);
        Assert.Equal(Side * Side, heard.Stays - staysBefore);
        sea.Position += new Vector3(0.5f, 0f, 0f);
        staysBefore = heard.Stays;
        Sim.Steps(1);
        Assert.Equal(1, world.TriggerSearchesLastStep);
        Assert.Equal(Side * Side, heard.Stays - staysBefore);

        // An awake body is searched every step it is awake.
        var ball = Sim.Ball("ball", sea.Position + new Vector3(0f, 0.5f, 0f), 0.2f);
        ball.UseGravity = false;
        ball.Velocity = new Vector3(0f, 0f, 1f);
        Sim.Steps(2);
        Assert.Equal(1, world.TriggerSearchesLastStep);
        Assert.Equal(1, heard.Enters - Side * Side);
        Assert.Equal(0, heard.Exits);
    }

    private const int OtherLayer = 5;

    /// <summary>A change to one side of a resting pair, and its undoing.</summary>
    public static TheoryData<string> Changes =>
        ["box", "parent", "centre", "zone", "layer", "matrix", "size"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToARestingPairIsSeenAtTheNextStep(string change)
    {
        Sim.Fresh();
        var street = SceneObject.Create("street");
        var box = new SceneObject("box", street) { LocalPosition = new Vector3(1f, 0f, 0f) };
        var solid = box.Add(new BoxCollider());
        var zone = SceneObject.Create("zone");
        zone.Add(new BoxCollider { Size = new Vector3(4f, 4f, 4f), IsTrigger = true });
        var log = zone.AddComponent<ContactLog>();
        Physics.IgnoreLayerCollision(0, OtherLayer);
        Sim.Steps(3);
        Assert.Equal(["enter box", "stay box", "stay box"], log.Events);

        Apply(change, undo: false, street, box, solid, zone);
        Sim.Steps(2);
        Assert.Equal("exit box", log.Events[^1]);
        Assert.Equal(1, log.Count("exit"));
        Apply(change, undo: true, street, box, solid, zone);
        Sim.Steps(2);
        Assert.Equal(["enter box", "stay box"], log.Events[^2..]);
    }

    private static void Apply(
        string change,
        bool undo,
        SceneObject street,
        SceneObject box,
        BoxCollider solid,
        SceneObject zone
    )
    {
        var away = undo ? Vector3.Zero : new Vector3(20f, 0f, 0f);
        switch (change)
        {
            case "box":
                box.LocalPosition = away + new Vector3(1f, 0f, 0f);
                break;
            case "parent":
                street.Position = away;
                break;
            case "centre":
                solid.Center = away;
                break;
            case "zone":
                zone.Position = -away;
                break;
            case "layer":
                box.Layer = undo ? 0 : OtherLayer;
                break;
            case "matrix":
                Physics.IgnoreLayerCollision(0, 0, !undo);
                break;
            case "size":
                // Shrunk around a centre outside the zone: only the far end reached in.
                solid.Center = new Vector3(2.5f, 0f, 0f);
                solid.Size = undo ? new Vector3(6f, 1f, 1f) : new Vector3(0.5f, 0.5f, 0.5f);
                break;
        }
    }

    /// <summary>
    /// A few triggers are tested one by one, many through the tree; both find every zone on the way, whether the
    /// body flies or is moved as a kinematic body.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(40, false)]
    [InlineData(4, true)]
    [InlineData(40, true)]
    public void ABodyCrossingARowOfTriggersEntersAndLeavesEachInTurn(int zones, bool kinematic)
    {
        Sim.Fresh();
        for (var i = 0; i < zones; i++)
        {
            var zone = SceneObject.Create("zone" + i);
            zone.Position = new Vector3(2f + 2f * i, 0f, 0f);
            zone.Add(new BoxCollider { IsTrigger = true });
        }
        var ball = Sim.Ball("ball", Vector3.Zero, 0.2f);
        ball.UseGravity = false;
        if (kinematic)
        {
            ball.IsKinematic = true;
            ball.Object.AddComponent<Slide>();
        }
        else
            ball.Velocity = new Vector3(Speed, 0f, 0f);
        var log = ball.Object.AddComponent<ContactLog>();
        Sim.Seconds(0.3f + 2f * zones / Speed);
        var expected = new List<string>();
        for (var i = 0; i < zones; i++)
        {
            expected.Add("enter zone" + i);
            expected.Add("exit zone" + i);
        }
        var crossings = log.Events.FindAll(e => !e.StartsWith("stay", StringComparison.Ordinal));
        Assert.Equal(expected, crossings);
        Assert.Equal(1, PhysicsWorld.Current.TriggerSearchesLastStep);
    }

    /// <summary>Metres per second along +x.</summary>
    private const float Speed = 10f;

    /// <summary>Moves its kinematic body along +x at <see cref="Speed"/>.</summary>
    private sealed class Slide : Component
    {
        protected override void OnPhysicsStep()
        {
            var rb = GetComponent<Rigidbody>()!;
            rb.MovePosition(Object.Position + new Vector3(Speed * Clock.FixedDeltaTime, 0f, 0f));
        }
    }
}
