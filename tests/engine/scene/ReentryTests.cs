/*
 * Checks that the engine keeps its bookkeeping right when callbacks change the objects being
 * processed. Hook components carry the actions and count their frames, and the tests trigger them
 * by adding, switching or destroying objects. The main test runs one move through a full life
 * cycle and calls Check after each stage, which runs a frame and compares each hook with its
 * object's state. The other tests pin down what a callback sees and when it runs.
 */
namespace Sarvo.Tests.Scene;

/// <summary>Callbacks that switch, add, remove or re-parent things while the engine is walking them.</summary>
public sealed class ReentryTests : EngineTest
{
    public enum Move
    {
        DestroySelfInEnable,
        DeactivateInEnable,
        ReactivateInDisable,
        AddComponentInDisable,
        RemoveSiblingInDisable,
        DetachChildInDestroy,
        DestroyChildInDisable,
    }

    /// <summary>
    /// An object with a child and three hooks; the first hook makes <paramref name="move"/>. Afterwards every
    /// component must agree with its object: live exactly when the object is active and it is enabled, and
    /// called each frame exactly when live.
    /// </summary>
    [Theory]
    [InlineData(Move.DestroySelfInEnable)]
    [InlineData(Move.DeactivateInEnable)]
    [InlineData(Move.ReactivateInDisable)]
    [InlineData(Move.AddComponentInDisable)]
    [InlineData(Move.RemoveSiblingInDisable)]
    [InlineData(Move.DetachChildInDestroy)]
    [InlineData(Move.DestroyChildInDisable)]
    public void Components_stay_consistent_with_their_object_whatever_a_callback_does(Move move)
    {
        var obj = new SceneObject("obj");
        var child = new SceneObject("child", obj);
        child.AddComponent<Hook>();
        var first = obj.AddComponent<Hook>();
        obj.AddComponent<Hook>();
        var third = obj.AddComponent<Hook>();
        var once = true;
        // True on the first call only: the assignment yields false, which is negated, and later
        // calls stop at the first operand. Without it, the disable caused by the final destruction
        // would try to switch the object on again.
        bool Once() => once && !(once = false);
        switch (move)
        {
            case Move.DestroySelfInEnable:
                first.Enable = h => h.DestroyImmediate();
                break;
            case Move.DeactivateInEnable:
                first.Enable = h => h.Object.SetActive(false);
                break;
            case Move.ReactivateInDisable:
                first.Disable = h =>
                {
                    if (Once())
                        h.Object.SetActive(true);
                };
                break;
            case Move.AddComponentInDisable:
                first.Disable = h => h.Object.AddComponent<Hook>();
                break;
            case Move.RemoveSiblingInDisable:
                first.Disable = _ => third.DestroyImmediate();
                break;
            case Move.DetachChildInDestroy:
                // The child leaves the tree while its former parent is being destroyed. Check does
                // not prescribe whether it survives, only that its hook agrees with its state.
                first.Destroying = _ => child.SetParent(null);
                break;
            case Move.DestroyChildInDisable:
                first.Disable = _ => child.DestroyImmediate();
                break;
        }
        // The action is set before the object joins the scene, so callbacks caused by joining
        // already find it.
        World.ActiveScene.Add(obj);
        Check(obj, child);
        obj.SetActive(false);
        Check(obj, child);
        obj.SetActive(true);
        Check(obj, child);
        obj.DestroyImmediate();
        Check(obj, child);
        Assert.Equal(0, Log.ErrorCount);
    }

    private void Check(params SceneObject[] objects)
    {
        // Hooks are gathered afresh on each call, so those added by a callback are checked too.
        // Their counts must be taken before the frame runs.
        var counts = new Dictionary<Hook, int>();
        foreach (var obj in objects)
        foreach (var hook in obj.GetComponents<Hook>())
            counts[hook] = hook.Frames;
        Frames(1);
        foreach (var (hook, before) in counts)
        {
            // Worked out after the frame from the object's own state. A live hook must have gained
            // exactly one frame; after SetActive(false), a count of 1 must still be 1.
            var live = hook.Object.ActiveInHierarchy && hook.Enabled && !hook.IsDestroyed;
            Assert.Equal(live, hook.IsActiveAndEnabled);
            Assert.Equal(live ? before + 1 : before, hook.Frames);
        }
    }

    [Fact]
    public void A_whole_subtree_reads_inactive_and_not_live_before_the_first_disable()
    {
        var root = SceneObject.Create("root");
        var child = new SceneObject("child", root);
        var late = child.AddComponent<Hook>();
        var seen = new List<bool>();
        // The callback sits on the root but looks at the child. If the engine switched objects off
        // one at a time, the child could still read as active here; the single pair also shows
        // that the callback ran once.
        root.Add(
            new Hook { Disable = _ => seen.AddRange([child.ActiveInHierarchy, late.IsActiveAndEnabled]) }
        );
        root.SetActive(false);
        Assert.Equal([false, false], seen);
    }

    [Fact]
    public void A_component_switched_back_on_while_being_destroyed_gets_no_more_frames()
    {
        var hook = SceneObject.Create("a").AddComponent<Hook>();
        var once = true;
        hook.Disable = h =>
        {
            if (!once)
                return;
            // Cleared before the switching, because SetActive(false) may call this callback again.
            once = false;
            h.Object.SetActive(false);
            h.Object.SetActive(true);
        };
        hook.DestroyImmediate();
        Frames(2);
        Assert.Equal(0, hook.Frames);
        // The variable still holds a reference, so this passes only because the comparison treats
        // a destroyed component as null.
        Assert.True(hook == null);
    }

    [Fact]
    public void A_component_made_during_the_frame_callbacks_meets_its_first_frame_before_its_after_frame()
    {
        var journal = new List<string>();
        SceneObject
            .Create("maker")
            .Add(
                new Hook
                {
                    Frame = h =>
                    {
                        // The new component arrives while frame callbacks are under way, so it
                        // gets no "new.frame" entry this time, yet its first-frame call must still
                        // come before its after-frame call.
                        if (h.Frames == 1)
                            h.Object.Add(new Recorder { Journal = journal, Label = "new" });
                    },
                }
            );
        Frames(1);
        Assert.Equal(["new.create", "new.enable", "new.first", "new.after"], journal);
    }
}
