/*
 * Checks that a pose listener hears of changes to its own object and to any ancestor, and falls
 * silent once removed. The test alternates reads and writes of the pose, because a read between
 * two writes can decide whether the second is reported.
 */
namespace Sarvo.Tests.Engine.Bodies;

public sealed class PoseListenerTests
{
    private sealed class Counter : IPoseListener
    {
        public int Heard;

        public void PoseMoved(SceneObject obj) => Heard++;
    }

    [Fact]
    public void OwnAndInheritedPoseChangesAreHeardEvenWithoutReadsBetween()
    {
        Sim.Fresh();
        var root = SceneObject.Create("root");
        var child = new SceneObject("child", root);
        var grandchild = new SceneObject("grandchild", child);
        var counter = new Counter();
        grandchild.PoseListener = counter;
        _ = grandchild.Position;
        root.Position = Vec.Up;
        Assert.Equal(1, counter.Heard);
        // Read the pose (as physics does when it syncs), then move a middle parent twice and rescale.
        _ = grandchild.Position;
        child.LocalRotation = Quat.Euler(0f, 30f, 0f);
        child.LocalScale = new Vector3(2f);
        // Only a minimum: the two writes have no read between them, so they may be reported as one
        // change or as two.
        Assert.True(counter.Heard >= 2);
        var before = counter.Heard;
        _ = grandchild.Position;
        grandchild.LocalPosition = Vec.Right;
        Assert.Equal(before + 1, counter.Heard);
        grandchild.PoseListener = null;
        root.Position = Vector3.Zero;
        Assert.Equal(before + 1, counter.Heard);
    }
}
