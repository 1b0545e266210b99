/*
 * Fixes the order in which components are created, enabled, run and destroyed, and how scenes load
 * around them. Most tests attach Recorders that write "label.event" into one shared journal, run
 * some frames, and compare the journal with an exact list. Creating and enabling happen inside the
 * call that activates an object, first-frame callbacks wait for the next frame, and destruction
 * waits for its end. Inside a scene builder, creation is held back until the builder returns.
 */
namespace Sarvo.Tests.Scene;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Shared by all recorders of a test, so the order between different objects shows too.
    /// </summary>
    private readonly List<string> journal = [];

    /// <summary>
    /// Journal and Label are set before Add, because Add on an active object runs the create and
    /// enable callbacks before it returns.
    /// </summary>
    private Recorder Rec(SceneObject obj, string label) =>
        obj.Add(new Recorder { Journal = journal, Label = label });

    [Fact]
    public void Adding_to_an_active_object_creates_and_enables_inside_the_call_and_first_frame_waits()
    {
        var obj = SceneObject.Create("a");
        Rec(obj, "a");
        Assert.Equal(["a.create", "a.enable"], journal);

        Frames(1);
        Assert.Equal(["a.create", "a.enable", "a.first", "a.step", "a.frame", "a.after"], journal);
    }

    [Fact]
    public void A_frame_runs_steps_then_frame_then_after_frame_and_stops_steps_at_time_scale_zero()
    {
        var obj = SceneObject.Create("a");
        Rec(obj, "a");
        // Uses up the first-frame callback, so the lists below hold only what repeats.
        Frames(1);
        journal.Clear();

        Clock.TimeScale = 0f;
        Frames(2);
        Assert.Equal(["a.frame", "a.after", "a.frame", "a.after"], journal);

        journal.Clear();
        Clock.TimeScale = 0.5f;
        Frames(2);
        // At half speed a frame owes 0.01 s, so only the second frame has a full step of 0.02 s to
        // run.
        Assert.Equal(["a.frame", "a.after", "a.step", "a.frame", "a.after"], journal);
    }

    [Fact]
    public void Deactivation_marks_the_whole_subtree_inactive_before_the_first_disable()
    {
        var root = SceneObject.Create("root");
        var child = new SceneObject("child", root);
        var seen = new List<bool>();
        root.Add(new Recorder { Journal = journal, Label = "root" });
        // The flag is read inside the callback, because after SetActive returns it would be false
        // whatever the order had been.
        child.Add(new Probe(() => seen.Add(child.ActiveInHierarchy)));
        root.SetActive(false);
        Assert.Equal([false], seen);
        Assert.Contains("root.disable", journal);
    }

    private sealed class Probe(Action onDisable) : Component
    {
        protected override void OnDisable() => onDisable();
    }

    [Fact]
    public void Inactive_objects_create_nothing_until_activated_and_create_only_once()
    {
        var obj = new SceneObject("a");
        // Switched off before it joins the scene, so at no moment is the object both active and in
        // a world.
        obj.SetActive(false);
        World.ActiveScene.Add(obj);
        var rec = Rec(obj, "a");
        Assert.Empty(journal);
        Assert.False(rec.IsCreated);

        obj.SetActive(true);
        obj.SetActive(false);
        obj.SetActive(true);
        // The second activation enables again but does not create again.
        Assert.Equal(["a.create", "a.enable", "a.disable", "a.enable"], journal);
    }

    [Fact]
    public void Enabled_and_active_and_enabled_are_different_questions()
    {
        var obj = SceneObject.Create("a");
        var rec = Rec(obj, "a");
        obj.SetActive(false);
        // Enabled is the component's own switch and ignores the object. IsActiveAndEnabled needs
        // both.
        Assert.True(rec.Enabled);
        Assert.False(rec.IsActiveAndEnabled);
        rec.Enabled = false;
        obj.SetActive(true);
        Assert.False(rec.IsActiveAndEnabled);
        // Skips the create and enable from the setup. Activating the object must not enable a
        // component that is switched off.
        Assert.DoesNotContain("a.enable", journal.Skip(2));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_reads_as_gone()
    {
        var obj = SceneObject.Create("a");
        var rec = Rec(obj, "a");
        SceneObject held = obj;
        Component heldComponent = rec;
        obj.Destroy();
        // Destroy only marks the object, so it still counts as alive until the frame ends.
        Assert.False(held == null);
        Frames(1);
        // The variable still holds a reference. The == operator reports the object as gone, which
        // a plain "is null" test would not.
        Assert.True(held == null);
        Assert.True(heldComponent == null);
        // Disable comes right before destroy, and nothing follows them.
        Assert.Equal("a.destroy", journal[^1]);
        Assert.Equal("a.disable", journal[^2]);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_with_the_path_and_the_frame_goes_on()
    {
        var lines = new List<string>();
        // A named function, so that the very same handler can be taken off again in the finally
        // block. Log.Sink is static and would otherwise keep feeding this list in later tests.
        void Keep(LogLevel _, string text) => lines.Add(text);
        Log.Sink += Keep;
        try
        {
            var root = SceneObject.Create("root");
            var child = new SceneObject("bad", root);
            child.Add(new Thrower());
            Rec(root, "root");
            Frames(1);
            // The logged path runs from the root down to the object whose callback threw.
            Assert.Contains(lines, l => l.Contains("root/bad") && l.Contains("boom"));
            Assert.Contains("root.frame", journal);
            Assert.Equal(1, Log.ErrorCount);
        }
        finally
        {
            Log.Sink -= Keep;
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_scene_is_built_whole_then_created_in_its_stated_order()
    {
        World.DefineScene(
            "Test",
            scene =>
            {
                // Added first but created last: the order number decides, and middle, added
                // without one, falls between -5 and 10.
                var late = scene.Add("late", order: 10);
                Rec(late, "late");
                var early = scene.Add("early", order: -5);
                // The action is attached after the recorder was added, which is early enough only
                // because enabling waits for the builder to end.
                Rec(early, "early").OnEnableAction = _ =>
                    journal.Add("found:" + (World.FindObjectOfType<Recorder>() is not null));
                var middle = scene.Add("middle");
                Rec(middle, "middle");
            }
        );
        World.LoadSceneNow("Test");
        Assert.Equal(
            [
                "early.create",
                "early.enable",
                "found:True",
                "middle.create",
                "middle.enable",
                "late.create",
                "late.enable",
            ],
            journal
        );
        journal.Clear();
        Frames(1);
        // All three first-frame callbacks come before any object's step or frame.
        Assert.Equal(["early.first", "middle.first", "late.first"], journal.Take(3));
    }

    [Fact]
    public void Loading_a_scene_destroys_the_old_one_but_keeps_kept_objects()
    {
        World.DefineScene("A", s => s.Add("fromA"));
        World.DefineScene("B", s => s.Add("fromB"));
        World.LoadSceneNow("A");
        var a = SceneObject.FindByName("fromA")!;
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossLoads();
        var load = World.LoadSceneAsync("B");
        // The call only queues the load. The switch happens in the next frame.
        Assert.False(load.IsDone);
        Frames(1);
        Assert.True(load.IsDone);
        // The old scene's object is gone within the same frame that finished the load.
        Assert.True(a == null);
        Assert.False(kept == null);
        Assert.True(kept.ActiveInHierarchy);
        Assert.NotNull(SceneObject.FindByName("fromB"));
    }

    [Fact]
    public void Async_load_waits_at_nine_tenths_until_allowed()
    {
        World.DefineScene("B", s => s.Add("fromB"));
        var load = World.LoadSceneAsync("B");
        // Must be set before the next frame, which would otherwise complete the load.
        load.AllowActivation = false;
        Frames(3);
        // Progress stays put over three frames and nothing of the new scene can be found yet.
        Assert.Equal(0.9f, load.Progress);
        Assert.Null(SceneObject.FindByName("fromB"));
        load.AllowActivation = true;
        Frames(1);
        Assert.Equal(1f, load.Progress);
        Assert.NotNull(SceneObject.FindByName("fromB"));
    }

    [Fact]
    public void Objects_a_scene_builder_makes_by_any_means_join_that_scene_and_wait_for_its_creation()
    {
        // The label is read while the builder runs, and the journal shows "Lamp(Clone)", so the
        // copy has its name by then.
        var template = new Template("Lamp", root => Rec(root, root.Name));
        World.DefineScene(
            "Street",
            scene =>
            {
                template.Instantiate(new Vector3(1f, 0f, 0f), Quaternion.Identity);
                // Create is given no scene here, yet the object joins the one being built and
                // waits like the rest.
                Rec(SceneObject.Create("made"), "made");
                Rec(scene.Add("early", order: -1), "early");
                Assert.Empty(journal);
            }
        );
        var street = World.LoadSceneNow("Street");
        // Early goes first by its order of -1. The other two have no order given and keep the
        // sequence in which they were made.
        Assert.Equal(
            [
                "early.create",
                "early.enable",
                "Lamp(Clone).create",
                "Lamp(Clone).enable",
                "made.create",
                "made.enable",
            ],
            journal
        );
        Assert.All(street.Roots, r => Assert.True(r.ActiveInHierarchy));
        Assert.Equal(3, street.Roots.Count);
    }

    [Fact]
    public void An_object_moved_into_another_scene_leaves_the_first_one()
    {
        var parent = SceneObject.Create("parent");
        var child = new SceneObject("child", parent);
        // Adding a child to another scene also takes it away from its parent and makes it a root
        // there.
        World.KeptScene.Add(child);
        child.KeepAcrossLoads();
        Assert.DoesNotContain(child, World.ActiveScene.Roots);
        // KeepAcrossLoads ran on an object already in the kept scene, and it must not be listed
        // twice.
        Assert.Single(World.KeptScene.Roots, r => ReferenceEquals(r, child));
        Assert.Same(World.KeptScene, child.Scene);
    }

    [Fact]
    public void A_template_prototype_never_activates()
    {
        var proto = new Template("Ghost", root => Rec(root, "ghost")).Prototype;
        // Even under an active parent the prototype stays inactive, so its recorder is not
        // created.
        proto.SetParent(SceneObject.Create("live"));
        Assert.False(proto.ActiveInHierarchy);
        Assert.Empty(journal);
    }

    [Fact]
    public void A_reset_leaves_a_clean_world_where_old_references_read_as_gone()
    {
        var old = SceneObject.Create("old");
        var rec = Rec(old, "old");
        rec.CallLater(() => journal.Add("late"), 0.02f);
        Frames(3);
        Clock.TimeScale = 0.5f;
        // Drops what the first three frames wrote, so anything found later comes from the reset or
        // the frame after it.
        journal.Clear();

        Statics.Reset();
        Assert.True(old == null);
        Assert.True(rec == null);
        // The reset ends objects without running their disable or destroy callbacks.
        Assert.Empty(journal);
        var fresh = World.Current;
        // The test's own World still refers to the one from before the reset.
        Assert.NotSame(World, fresh);
        Assert.Equal((0, 0f, 0f, 1f), (Clock.FrameCount, Clock.Time, Clock.RealTime, Clock.TimeScale));
        Assert.Equal(0, Log.ErrorCount);
        fresh.Advance(Clock.FixedDeltaTime);
        // A frame of the new world must not reach components of the old one.
        Assert.Empty(journal);
    }

    [Fact]
    public void A_scene_listener_that_throws_is_logged_and_the_others_still_hear()
    {
        World.DefineScene("A", s => s.Add("a"));
        var heard = new List<string>();
        // Registered first, so if its exception ended the round the second listener would hear
        // nothing.
        World.SceneLoaded += _ => throw new InvalidOperationException("bad listener");
        World.SceneLoaded += s => heard.Add(s.Name);
        var load = World.LoadSceneAsync("A");
        load.Completed += () => heard.Add("done");
        Frames(1);
        // SceneLoaded listeners are told before the load's own Completed handlers.
        Assert.Equal(["A", "done"], heard);
        Assert.Equal(1, Log.ErrorCount);
    }
}
