namespace Sarvo.Tests.Game;

public sealed class SlowUpdateProcTests : EngineTest
{
    /// <summary>Advances its timer in each physics step and records the step count and DeltaTime of each call.</summary>
    private sealed class Ticker : Component
    {
        public SlowUpdateProc Proc = null!;
        public int Steps;
        public readonly List<(int Step, float Delta)> Calls = [];
        public Action<Ticker>? OnCall;

        public Ticker(float interval) =>
            Proc = new SlowUpdateProc(
                () =>
                {
                    Calls.Add((Steps, Proc.DeltaTime));
                    OnCall?.Invoke(this);
                },
                interval
            );

        protected override void OnPhysicsStep()
        {
            Steps++;
            Proc.ProceedOnFixedUpdate();
        }
    }

    private Ticker Make(float interval) => SceneObject.Create("Ticker").Add(new Ticker(interval));

    [Fact]
    public void Calls_on_the_first_step_then_once_per_interval_without_drift()
    {
        var ticker = Make(2f);
        Frames(301);
        Assert.Equal([1, 101, 201, 301], ticker.Calls.ConvertAll(c => c.Step));
        Assert.Equal(2f, ticker.Calls[0].Delta);
        foreach (var (_, delta) in ticker.Calls.GetRange(1, 3))
            Assert.InRange(delta, 2f - 1e-3f, 2f + Clock.FixedDeltaTime);
    }

    [Fact]
    public void An_overshoot_is_carried_into_the_next_interval()
    {
        // 0.03 s is one and a half steps: calls alternate 2 and 1 steps apart, three in every three steps.
        var ticker = Make(0.03f);
        Frames(61);
        Assert.Equal(41, ticker.Calls.Count);
    }

    [Fact]
    public void An_interval_set_inside_the_callback_applies_to_the_next_call()
    {
        var ticker = Make(2f);
        ticker.OnCall = t => t.Proc.UpdateTime = 0.5f;
        Frames(60);
        Assert.Equal([1, 26, 51], ticker.Calls.ConvertAll(c => c.Step));
        Assert.Equal(0.5f, ticker.Proc.UpdateTime);
    }

    [Fact]
    public void Nothing_is_called_while_the_time_scale_is_0()
    {
        var ticker = Make(0.1f);
        Frames(1);
        Clock.TimeScale = 0f;
        Frames(50);
        Assert.Single(ticker.Calls);
        Clock.TimeScale = 1f;
        Frames(5);
        Assert.Equal(2, ticker.Calls.Count);
    }

    [Fact]
    public void Called_from_a_frame_it_counts_down_by_the_frame_time()
    {
        var calls = 0;
        var proc = new SlowUpdateProc(() => calls++, 1f);
        SceneObject.Create("Frame").Add(new FrameDriver(proc));
        // Frames of 0.1 s: ten a second, whatever the number of physics steps inside them.
        for (var i = 0; i < 30; i++)
            World.Advance(0.1f);
        Assert.Equal(3, calls);
    }

    private sealed class FrameDriver(SlowUpdateProc proc) : Component
    {
        protected override void OnFrame() => proc.ProceedOnFixedUpdate();
    }
}
