/*
 * Checks how quiet and pedestrian controllers turn, walk, stop and follow the sidewalk. Walking is
 * read from the animator's flag, and a test writes the NPC's position itself where it must have
 * arrived. The front sensor links the parts: a contact fills its counter, the counter runs down
 * with time, and the controller stands still until it has. Pedestrians stop at the frame of
 * arrival but choose their next leg on a slower tick, so the tests wait differently for the two.
 */
namespace Sarvo.Tests.Game.Npc;

public sealed class QuietControllerTests : NpcWorld
{
    [Theory]
    // Facing away (misalignment 1) turns by the bare step, 180° × 0.02; facing it does not turn at all.
    [InlineData(180f, 176.4f)]
    [InlineData(0f, 0f)]
    // Facing 90° off (misalignment 0.5) turns by twice the step.
    [InlineData(90f, 90f - 90f * 0.04f)]
    public void TheTurnTowardThePointGrowsAsTheNpcComesRound(float startYaw, float yawAfter)
    {
        var o = SceneObject.Create("Walker");
        o.Rotation = Quat.Euler(0f, startYaw, 0f);

        // The step is a share of the angle left, time divided by misalignment. From 180° it is
        // 0.02 / 1 of 180, or 3.6°, leaving 176.4°; from 90° it is 0.02 / 0.5 = 0.04 of 90, again
        // 3.6°, leaving 86.4°. The point lies at yaw 0, so startYaw is the whole angle.
        SimpleHumanoidController.LerpLookToPoint(o, new Vector3(0f, 5f, 10f), 0.02f);

        // Either way round is the shortest from facing away.
        Assert.Equal(
            MathF.Abs(Mathx.DeltaAngle(startYaw, yawAfter)),
            MathF.Abs(Mathx.DeltaAngle(startYaw, o.EulerAngles.Y)),
            2
        );
    }

    [Fact]
    public void AQuietNpcWalksUntilWithinTheStoppingDistanceAndStopsWhileBlocked()
    {
        var npc = Take(Person);
        var quiet = (SimpleHumanoidController)npc.CurrentController!;
        // No point has been set yet, so the move point is still the NPC's own place and there is
        // nowhere to walk.
        Frames(2);
        Assert.False(Walking(npc));

        quiet.SetMovePoint(new Vector3(0f, 0f, 10f));
        Frames(1);
        Assert.True(Walking(npc));
        Assert.True(quiet.IsMoving);

        // Filling the counter by hand acts like a contact; the hold must outlast the next 0.9 s
        // and be over 0.2 s later.
        quiet.ObstacleSensor!.counter = DummyNPCSensor.BlockSeconds;
        Frames(1);
        Assert.False(Walking(npc));
        Seconds(0.9f);
        Assert.False(Walking(npc));
        Seconds(0.2f);
        Assert.True(Walking(npc));

        // Leaves 0.8 m to the point, which already counts as arrived.
        npc.Object.Position = new Vector3(0f, 0f, 9.2f);
        Frames(1);
        Assert.False(Walking(npc));
    }

    [Fact]
    public void SomethingInTheFrontTriggerHoldsTheNpcForASecondAfterItLeaves()
    {
        var npc = Take(Person);
        var quiet = (SimpleHumanoidController)npc.CurrentController!;
        var sensor = quiet.ObstacleSensor!;
        var post = SceneObject.Create("Post");
        // Puts the post in the middle of the trigger. The NPC has no move point, so it will not
        // walk the sensor away from it.
        post.Position = sensor.Object.Position;
        post.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 1f, 0.2f);
        Frames(3);
        Assert.False(sensor.CanMove);

        post.SetActive(false);
        Seconds(0.9f);
        Assert.False(sensor.CanMove);
        Seconds(0.2f);
        Assert.True(sensor.CanMove);
    }

    [Fact]
    public void APedestrianArrivesAndStartsTheNextLegOnTheNextTick()
    {
        var npc = Take(Person, South.Point);
        npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
        var walker = (PedestrianHumanoidController)controller!;
        walker.InitPedestrianPath(South, Middle, 1);
        Frames(2);
        Assert.True(Walking(npc));

        npc.Object.Position = walker.MovePoint;
        Frames(1);
        Assert.False(Walking(npc));
        // Arrival stops the walk at once, but the leg is still the old one until the tick within
        // the next half second.
        Assert.Same(South, walker.CurrentFromPoint);

        Seconds(0.5f);

        Assert.Same(Middle, walker.CurrentFromPoint);
        Assert.Same(North, walker.CurrentToPoint);
        Assert.True(Walking(npc));
    }

    [Fact]
    public void ABlockedPedestrianIsNotTakenForArrivedAndTurnsBackAfterFourSeconds()
    {
        // Halfway along the first leg, with 10 m still to go to Middle.
        var npc = Take(Person, new Vector3(SidewalkX, 0f, 20f));
        npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
        var walker = (PedestrianHumanoidController)controller!;
        walker.InitPedestrianPath(South, Middle, 1);
        var sensor = walker.ObstacleSensor!;
        // Standing still before its first frame is no arrival: the leg is walked, not skipped.
        Frames(1);
        Assert.Same(South, walker.CurrentFromPoint);

        // Held in place by a stream of contacts, well short of the leg's end.
        for (var frame = 0; frame < 195; frame++)
        {
            sensor.counter = DummyNPCSensor.BlockSeconds;
            Frames(1);
            Assert.Same(South, walker.CurrentFromPoint);
        }
        // The leg had to stay the same through the 195 held frames; the turn back falls in this
        // stretch, while the last contact still holds the NPC.
        Seconds(1.2f);

        // The ends of the same leg have changed places, so the walker goes back to South.
        Assert.Same(Middle, walker.CurrentFromPoint);
        Assert.Same(South, walker.CurrentToPoint);
    }

    [Fact]
    public void APooledPedestrianControllerForgetsItsRouteAndFindsTheNearestPointAgain()
    {
        var first = Take(Person, North.Point + new Vector3(0.5f, 0f, 0f));
        first.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
        var walker = (PedestrianHumanoidController)controller!;
        walker.InitPedestrianPath(South, Middle, 1);
        Pool.ReturnToPool(first.Object);
        // Checked now, because the next taker starts near South, where the old route also began;
        // the later check alone could not tell a forgotten route from a kept one.
        Assert.Null(walker.CurrentFromPoint);
        Assert.Null(walker.CurrentControlledNpc);

        var second = Take(Loner, South.Point + new Vector3(0.5f, 0f, 0f));
        second.DeInitCurrentController();
        // Uses the same Walker template as Person, so the pool can hand the returned controller to
        // a different NPC.
        second.Controllers =
        [
            new() { ControllerType = BaseNPC.NPCControllerType.Pedestrian, Controller = Walker },
        ];
        second.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var reused);

        Assert.Same(walker, reused);
        Assert.Same(South, walker.CurrentFromPoint);
        // Lines count from 1, and both ends of the range are allowed.
        Assert.InRange(walker.CurrentLine, 1, South.LineCount);
    }
}
