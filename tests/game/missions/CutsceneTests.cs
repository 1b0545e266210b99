/*
 * Plays cutscenes built from frames of steps and checks who holds the hero, the camera and the
 * panels during and after them. A frame ends when all its steps have ended, or, if so marked, when
 * its main step ends, and the next one then starts. The last frame ends with the normal callback,
 * while a time limit or the hero's death stops everything with the forced one. Manual steps let a
 * test end a step at a chosen moment, and real walks, fades and camera steps show what is left
 * behind.
 */
using SarvoGame.Character.Modes;

namespace Sarvo.Tests.Game.Missions;

public sealed class CutsceneTests : CutsceneWorld
{
    /// <summary>
    /// Count the normal and the forced callback. The test framework makes a new instance for each
    /// test, so both begin at 0.
    /// </summary>
    private int ends;
    private int forced;

    private void Play(CutsceneManager cutscene) => cutscene.Init(() => ends++, () => forced++);

    /// <summary>
    /// A main action by default, so in a frame marked for it the arrival ends the frame whatever
    /// else is playing.
    /// </summary>
    private CutscenePlayerMoveToPoint Walk(Vector3 to, bool main = true) =>
        Step(new CutscenePlayerMoveToPoint { EndPosition = Point(to), IsMainAction = main });

    [Fact]
    public void Frames_play_in_order_and_the_last_one_closes_the_panel_with_the_end_callback()
    {
        var a = Step(new ManualStep());
        var b = Step(new ManualStep());
        var c = Step(new ManualStep());
        var cutscene = Cutscene(Frame(10f, false, a, b), Frame(10f, false, c));

        Play(cutscene);
        Assert.True(Open(CutscenePanelAnimator));
        Assert.Equal((1, 1, 0), (a.Starts, b.Starts, c.Starts));

        // This frame is not marked to end with a main step, so one finished step is not enough and
        // the index stays 0 until b ends too.
        a.Finish();
        Assert.Equal(0, cutscene.CurrentIndex());
        b.Finish();
        Assert.Equal((1, 1), (cutscene.CurrentIndex(), c.Starts));

        c.Finish();
        Assert.False(cutscene.Inited);
        // The index stays on the last frame after the end, so Inited is what tells that the
        // cutscene is over.
        Assert.Equal(1, cutscene.CurrentIndex());
        Assert.True(Open(MainPanel));
        Assert.Equal((1, 0), (ends, forced));
    }

    [Fact]
    public void A_main_step_that_ends_its_frame_passes_an_empty_frame_after_it_as_well()
    {
        var main = Step(new ManualStep { IsMainAction = true });
        var other = Step(new ManualStep());
        var last = Step(new ManualStep());
        // The middle frame has no step that could ever end it, so it must be passed at once: one
        // Finish takes the index from 0 to 2.
        var cutscene = Cutscene(Frame(10f, true, main, other), Frame(10f, false), Frame(10f, false, last));

        Play(cutscene);
        main.Finish();

        // A step cut short is ended with false, whereas one that ends by itself passes true.
        Assert.Equal([false], other.Ends);
        Assert.Equal((2, 1), (cutscene.CurrentIndex(), last.Starts));
        last.Finish();
        Assert.Equal((1, 0), (ends, forced));
    }

    [Fact]
    public void A_walk_that_is_the_main_action_ends_its_frame_and_leaves_a_running_fade_clear()
    {
        var fade = Step(
            new AnimatePanel
            {
                StartColor = Color.Clear,
                EndColor = Color.Black,
                TimeOut = 5f,
            }
        );
        var walk = Walk(new Vector3(4f, 0f, 0f));
        var cutscene = Cutscene(Frame(10f, true, fade, walk));

        Play(cutscene);
        Assert.False(Hero.Enabled);
        Assert.True(Agent.Enabled);
        Seconds(1f);
        Assert.True(Fade.Color.A > 0f, "the fade has begun");

        // Puts the hero 0.4 short of the target by hand, which counts as arrival, so the test does
        // not depend on the agent's speed.
        Hero.Object.Position = new Vector3(3.6f, 0f, 0f);
        Seconds(0.3f);

        Assert.False(fade.IsPlaying);
        Assert.Equal(1, ends);
        // A fade cut off by its frame must not leave the screen partly black. One that runs out
        // its own time keeps its colour instead.
        Assert.Equal(Color.Clear, Fade.Color);
        Assert.True(Hero.Enabled, "the hero has its control back");
        Assert.False(Agent.Enabled);
    }

    [Fact]
    public void A_walk_after_a_walk_keeps_the_hero_in_the_cutscenes_hands()
    {
        var first = Walk(new Vector3(2f, 0f, 0f));
        var second = Walk(new Vector3(6f, 0f, 0f));
        var cutscene = Cutscene(Frame(10f, true, first), Frame(10f, true, second));
        Play(cutscene);

        // Arrives 0.2 short of the first point. The second walk takes over, so the first must not
        // give control back on its way out, or the player and the agent would both steer the hero.
        Hero.Object.Position = new Vector3(1.8f, 0f, 0f);
        Seconds(0.3f);

        Assert.Equal(1, cutscene.CurrentIndex());
        Assert.True(second.IsPlaying);
        Assert.False(Hero.Enabled);
        Assert.True(Agent.Enabled);
        Assert.Equal(new Vector3(6f, 0f, 0f), Agent.Destination);
    }

    [Fact]
    public void A_fade_that_times_out_ends_its_frame_and_keeps_the_colour_it_reached()
    {
        var fade = Step(
            new AnimatePanel
            {
                StartColor = Color.Clear,
                EndColor = Color.Black,
                TimeOut = 2f,
            }
        );
        var after = Step(new ManualStep());
        var cutscene = Cutscene(Frame(10f, false, fade), Frame(10f, false, after));
        Play(cutscene);

        // Just under the 2 second limit. The next 0.2 takes it to 2.1, past the end.
        Seconds(1.9f);
        Assert.True(fade.IsPlaying);
        Seconds(0.2f);

        Assert.False(fade.IsPlaying);
        Assert.Equal(1, after.Starts);
        Assert.True(Fade.Color.A > 0.5f, $"the panel keeps its colour, alpha {Fade.Color.A}");
        Assert.Equal(fade.CurrentColor, Fade.Color);
    }

    [Fact]
    public void A_frame_past_its_time_limit_stops_the_cutscene_with_the_forced_callback()
    {
        var stuck = Step(new ManualStep());
        var next = Step(new ManualStep());
        var cutscene = Cutscene(Frame(1f, false, stuck), Frame(10f, false, next));
        Play(cutscene);

        // The two waits make 0.96 and then 1.02 seconds, on either side of the frame's limit of 1.
        Seconds(0.96f);
        Assert.True(cutscene.Inited);
        Seconds(0.06f);

        Assert.False(cutscene.Inited);
        Assert.Equal((0, 1), (ends, forced));
        Assert.Equal([false], stuck.Ends);
        Assert.Equal(0, next.Starts);
        Assert.True(Open(MainPanel));
    }

    [Fact]
    public void The_players_death_stops_the_cutscene_and_runs_the_forced_callback_again_later()
    {
        var walk = Walk(new Vector3(20f, 0f, 0f));
        var cutscene = Cutscene(Frame(10f, true, walk));
        Play(cutscene);
        Frames(2);

        Hero.DiedEvent!.Invoke();
        Assert.False(cutscene.Inited);
        Assert.Equal((0, 1), (ends, forced));
        Assert.True(Hero.Enabled);
        Assert.True(Open(MainPanel));

        // The cutscene still listens for the death after it has stopped, so a forced callback must
        // bear being run more than once.
        Hero.DiedEvent!.Invoke();
        Assert.Equal(2, forced);
    }

    [Fact]
    public void Two_camera_frames_in_a_row_keep_the_cutscene_camera_until_the_second_ends()
    {
        var place = Point(new Vector3(5f, 3f, -5f));
        var first = Step(new CustscenCameraControl { CameraMode = LookAt, CameraPosition = place });
        // The camera step does not end by itself here. This main step ends the frame, and the
        // camera step with it, when the test chooses.
        var firstEnd = Step(new ManualStep { IsMainAction = true });
        var second = Step(new CustscenCameraControl { CameraMode = LookAt, CameraPosition = place });
        var secondEnd = Step(new ManualStep { IsMainAction = true });
        var cutscene = Cutscene(Frame(10f, true, first, firstEnd), Frame(10f, true, second, secondEnd));
        Play(cutscene);
        Frames(1);

        Assert.IsType<LookAtCameraMode>(Rig.Manager.currMode);
        Assert.Same(Hero.Object, Rig.Manager.CameraTarget);
        Assert.Equal(place.Position, Rig.View.Object.Position);

        firstEnd.Finish();
        Frames(1);
        // The first camera step has ended, but another follows in the next frame, so the on-foot
        // mode must not come back between them.
        Assert.IsType<LookAtCameraMode>(Rig.Manager.currMode);
        Assert.Equal(place.Position, Rig.View.Object.Position);

        secondEnd.Finish();
        Assert.Same(Rig.OnFoot, Rig.Manager.currMode);
    }

    [Fact]
    public void A_stop_during_the_first_of_two_camera_frames_brings_the_default_camera_back()
    {
        var place = Point(new Vector3(5f, 3f, -5f));
        var first = Step(new CustscenCameraControl { CameraMode = LookAt, CameraPosition = place });
        var second = Step(new CustscenCameraControl { CameraMode = LookAt, CameraPosition = place });
        // The second frame also has a camera step, so the first would normally leave the camera
        // for it. The 1 second limit stops the cutscene before that, and the first step must
        // restore the camera itself.
        var cutscene = Cutscene(Frame(1f, false, first), Frame(10f, false, second));
        Play(cutscene);
        Frames(1);
        Assert.IsType<LookAtCameraMode>(Rig.Manager.currMode);

        Seconds(1.1f);
        Assert.Equal((0, 1), (ends, forced));
        Assert.False(first.IsPlaying);
        Assert.Same(Rig.OnFoot, Rig.Manager.currMode);
    }
}
