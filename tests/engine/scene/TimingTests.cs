/*
 * Checks when routines, delayed calls and physics steps run, and how time scale, deactivation and
 * errors affect them. Tests start work on a bare Host component, move time on with Frames or
 * World.Advance and compare counts or ordered marks. StepProbe records the delta time seen in each
 * callback, and Stopper sets the time scale to zero from inside a physics step. The expected
 * counts fit frames of 0.02 seconds, so they depend on that length.
 */
namespace Sarvo.Tests.Scene;

public sealed class TimingTests : EngineTest
{
    private sealed class Host : Component { }

    private Host MakeHost() => SceneObject.Create("host").AddComponent<Host>();

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_game_waits_stop_at_time_scale_zero()
    {
        var host = MakeHost();
        var marks = new List<string>();
        IEnumerator<object?> Body()
        {
            marks.Add("start");
            yield return Wait.Seconds(0.1f);
            marks.Add("after 0.1");
            yield return null;
            marks.Add("next frame");
        }
        host.StartRoutine(Body());
        Assert.Equal(["start"], marks);
        // Four frames add up to 0.08 seconds, still short of the 0.1 second wait.
        Frames(4);
        Assert.Equal(["start"], marks);
        Clock.TimeScale = 0f;
        // Ten frames would be ample if the wait ran on real time. Afterwards a single frame
        // completes it, so the 0.08 seconds already waited were kept.
        Frames(10);
        Assert.Equal(["start"], marks);
        Clock.TimeScale = 1f;
        Frames(1);
        Assert.Equal(["start", "after 0.1"], marks);
        Frames(1);
        Assert.Equal(["start", "after 0.1", "next frame"], marks);
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_but_disabling_the_component_does_not()
    {
        var host = MakeHost();
        var ticks = 0;
        IEnumerator<object?> Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var r = host.StartRoutine(Forever());
        host.Enabled = false;
        Frames(2);
        // One tick comes from StartRoutine itself, which runs up to the first yield, and two come
        // from the frames.
        Assert.Equal(3, ticks);
        host.Object.SetActive(false);
        Frames(2);
        Assert.True(r.IsDone);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Delayed_calls_never_run_inline_fire_in_order_repeat_and_survive_deactivation()
    {
        var host = MakeHost();
        var order = new List<string>();
        host.CallLater(() => order.Add("b"), 0.05f);
        host.CallLater(() => order.Add("a"), 0.01f);
        host.CallLater(() => order.Add("now"), 0f);
        // Even a delay of zero waits for the next frame, so a caller can finish its own work
        // first.
        Assert.Empty(order);
        host.Object.SetActive(false);
        Frames(1);
        // The calls were queued as b, a, now, but fire by due time. The first frame of 0.02
        // seconds covers delays of 0 and 0.01; the one of 0.05 falls due in the third.
        Assert.Equal(["now", "a"], order);
        Frames(2);
        Assert.Equal(["now", "a", "b"], order);

        var repeats = 0;
        // A named function is needed because CancelCall matches by delegate: two conversions of
        // Tick compare equal, while a second lambda with the same body would not.
        void Tick() => repeats++;
        host.CallLater(Tick, 0.02f, repeatSeconds: 0.04f);
        // Due at 0.02, 0.06 and 0.10 seconds, which gives three calls in five frames, although the
        // host is still inactive.
        Frames(5);
        Assert.Equal(3, repeats);
        host.CancelCall(Tick);
        Frames(5);
        Assert.Equal(3, repeats);
    }

    [Fact]
    public void Calls_with_no_delay_go_on_at_time_scale_zero_and_timed_ones_wait()
    {
        var host = MakeHost();
        var fired = new List<string>();
        Clock.TimeScale = 0f;
        host.CallLater(() => fired.Add("zero"), 0f);
        host.CallLater(() => fired.Add("timed"), 0.02f);
        Frames(3);
        Assert.Equal(["zero"], fired);
    }

    [Fact]
    public void Physics_step_reads_the_step_as_frame_time_and_frames_read_the_scaled_frame()
    {
        var seen = new List<float>();
        SceneObject.Create("probe").Add(new StepProbe(seen));
        Clock.TimeScale = 0.5f;
        World.Advance(0.04f);
        // The step comes first and reads the fixed step; the frame then reads 0.04 * 0.5 = 0.02.
        Assert.Equal([Clock.FixedDeltaTime, 0.02f], seen);
    }

    private sealed class StepProbe(List<float> seen) : Component
    {
        protected override void OnPhysicsStep() => seen.Add(Clock.DeltaTime);

        protected override void OnFrame() => seen.Add(Clock.DeltaTime);
    }

    [Fact]
    public void Setting_time_scale_zero_inside_a_step_stops_the_steps_still_owed_at_once()
    {
        var steps = 0;
        // The probe's list is thrown away; it only leads to the object that the Stopper joins. The
        // condition counts each step and is true on the second.
        SceneObject.Create("probe").Add(new StepProbe([])).Object.Add(new Stopper(() => ++steps == 2));
        World.Advance(0.1f);
        Assert.Equal(2, steps);
        Clock.TimeScale = 1f;
        // The steps cut off above must not be made up later. With a fixed step of 0.02 seconds,
        // this adds exactly one.
        World.Advance(0.02f);
        Assert.Equal(3, steps);
    }

    private sealed class Stopper(Func<bool> stopNow) : Component
    {
        protected override void OnPhysicsStep()
        {
            if (stopNow())
                Clock.TimeScale = 0f;
        }
    }

    public enum Ending
    {
        StopsItself,
        PoolsItsObject,
        DestroysItsObject,
        DisablesItsComponent,
    }

    /// <summary>
    /// The first number counts the ending routine, including its run inside StartRoutine; the
    /// second counts the sibling's frames only. Stopping itself gives 1 + 1 = 2 and leaves the
    /// sibling its 3 frames. Switching off or destroying the object ends both in frame 1, after the
    /// sibling has run once. Disabling the component ends neither, so the counts are 1 + 3 = 4 and
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(Ending.StopsItself, 2, 3)]
    [InlineData(Ending.PoolsItsObject, 2, 1)]
    [InlineData(Ending.DestroysItsObject, 2, 1)]
    [InlineData(Ending.DisablesItsComponent, 4, 3)]
    /// <summary>The ending happens in the routine's second stretch (frame 1); a sibling routine started first looks on.</summary>
    public void A_routine_may_end_its_own_run_and_the_stretch_finishes(
        Ending ending,
        int ticks,
        int otherTicks
    )
    {
        var host = MakeHost();
        var counts = new int[2];
        Routine? self = null;
        IEnumerator<object?> Ender()
        {
            while (true)
            {
                counts[0]++;
                // The first stretch runs inside StartRoutine, before self is assigned, so the
                // ending has to wait for the second.
                if (counts[0] == 2)
                {
                    switch (ending)
                    {
                        case Ending.StopsItself:
                            host.StopRoutine(self);
                            break;
                        case Ending.PoolsItsObject:
                            host.Object.SetActive(false);
                            break;
                        case Ending.DestroysItsObject:
                            host.Object.DestroyImmediate();
                            break;
                        case Ending.DisablesItsComponent:
                            host.Enabled = false;
                            break;
                    }
                }
                yield return null;
            }
        }
        IEnumerator<object?> Other()
        {
            while (true)
            {
                counts[1]++;
                yield return null;
            }
        }
        host.StartRoutine(Other());
        // StartRoutine has already run the sibling once; resetting leaves only the frames to
        // count.
        counts[1] = 0;
        self = host.StartRoutine(Ender());
        Frames(3);
        Assert.Equal(ticks, counts[0]);
        Assert.Equal(otherTicks, counts[1]);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_wait_condition_that_throws_is_logged_and_the_frame_goes_on()
    {
        var host = MakeHost();
        var after = new List<string>();
        IEnumerator<object?> Body()
        {
            yield return Wait.Until(() => throw new InvalidOperationException("no"));
            after.Add("never");
        }
        host.StartRoutine(Body());
        host.CallLater(() => after.Add("call"), 0f);
        Frames(2);
        Assert.Equal(["call"], after);
        // One error over two frames shows that the failed condition is not tried again, while the
        // delayed call shows that the rest of the frame still ran.
        Assert.Equal(1, Log.ErrorCount);
    }
}
