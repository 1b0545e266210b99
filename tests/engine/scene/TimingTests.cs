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
        Frames(4);
        Assert.Equal(["start"], marks);
        Clock.TimeScale = 0f;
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
        Assert.Empty(order);
        host.Object.SetActive(false);
        Frames(1);
        Assert.Equal(["now", "a"], order);
        Frames(2);
        Assert.Equal(["now", "a", "b"], order);

        var repeats = 0;
        void Tick() => repeats++;
        host.CallLater(Tick, 0.02f, repeatSeconds: 0.04f);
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
        Assert.Equal([Clock.FixedDeltaTime, 0.02f], seen);
    }

    private sealed class StepProbe(List<float> seen) : Component
    {
        protected override void OnPhysicsStep() => seen.Add(Clock.DeltaTime);

        protected override void OnFrame() => seen.Add(Clock.DeltaTime);
    }
}
