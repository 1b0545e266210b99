namespace Sarvo.Tests.Game.Heroes;

public sealed class GuardTests : HeroWorld
{
    /// <summary>Notes the colliders that entered its trigger.</summary>
    private sealed class TriggerLog : Component
    {
        public readonly List<Collider> Entered = [];

        protected override void OnTriggerEnter(Collider other) => Entered.Add(other);
    }

    private const float Speed = 250f;

    public GuardTests()
    {
        Body.IsKinematic = false;
        Body.UseGravity = false;
        Frames(1);
    }

    /// <summary>A thin panel across the hero's path, 2.5 m ahead, at the height the path is tested.</summary>
    private static SceneObject Panel(bool trigger)
    {
        var o = SceneObject.Create(trigger ? "Gate" : "Wall");
        o.Position = new Vector3(2.5f, 2f, 0f);
        o.Add(new BoxCollider { Size = new Vector3(0.2f, 4f, 4f), IsTrigger = trigger });
        return o;
    }

    [Fact]
    public void TheGuardLooksPastTheHerosOwnLayer()
    {
        Assert.Equal(0, Guard.layerMask & (1 << HeroObject.Layer));
        Assert.NotEqual(0, Guard.layerMask & (1 << Layers.Default));
    }

    [Fact]
    public void AnAirborneHeroThatCrossedAWallIsPutBackInFrontOfItAtFiveMetresASecond()
    {
        Panel(trigger: false);
        Body.Velocity = new Vector3(Speed, 0f, 0f);
        Frames(2);
        Assert.True(HeroObject.Position.X < 2.4f, $"x = {HeroObject.Position.X}");
        Assert.True(Body.Velocity.Length() <= 5f + 1e-3f);
    }

    /// <summary>On the ground the path is not tested; a crossed trigger is told and the body left where it is.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void GroundedOrThroughATriggerTheBodyStaysWhereItIs(bool grounded, bool trigger)
    {
        var panel = Panel(trigger);
        var log = panel.AddComponent<TriggerLog>();
        Locomotion.AnimOnGround = grounded;
        Body.Velocity = new Vector3(Speed, 0f, 0f);
        Frames(2);
        Assert.True(HeroObject.Position.X > 4f, $"x = {HeroObject.Position.X}");
        if (trigger)
            Assert.Contains(HeroObject.GetComponent<Collider>()!, log.Entered);
    }

    /// <summary>
    /// Off for a while (as when seated) and back on beyond a wall: a gap under 0.3 s is still a path and is pulled
    /// back, a longer one is not tested.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.4f, false)]
    public void AfterALongGapTheFirstStepTestsNoPath(float gap, bool pulledBack)
    {
        Panel(trigger: false);
        Guard.Enabled = false;
        Seconds(gap);
        HeroObject.Position = new Vector3(5f, 1f, 0f);
        Guard.Enabled = true;
        Frames(1);
        Assert.Equal(pulledBack, HeroObject.Position.X < 2.4f);
    }

    [Fact]
    public void ArrivingByMetroIsNoPathThroughWalls()
    {
        var manager = SceneObject.Create("Metro").AddComponent<MetroManager>();
        var station = SceneObject.Create("Station").AddComponent<Metro>();
        station.EnterPoint = SceneObject.Create("Entry");
        station.EnterPoint.Position = new Vector3(40f, 1f, 0f);
        Panel(trigger: false).Position = new Vector3(20f, 2f, 0f);

        station.ExitFromMetro();
        Frames(1);
        Assert.Same(station, manager.CurrentMetro);
        Assert.Equal(40f, HeroObject.Position.X, 1e-3f);
    }
}
