using Sarvo.Bench;

namespace Sarvo.Tests.Window;

/// <summary>The proving ground run headless: what the bench measures, held as tests.</summary>
public class ProvingGroundTests
{
    private static HeadlessHost Start(int seed = 1)
    {
        var host = new HeadlessHost(seed);
        ProvingGround.Define(host.World);
        host.Load(ProvingGround.SceneName);
        return host;
    }

    [Fact]
    public void Running_frames_allocate_nothing()
    {
        using var host = Start();
        host.Step(FrameVerb.WarmupFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(500);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Twenty_thousand_idle_objects_allocate_nothing_either()
    {
        using var host = Start();
        var scene = host.World.ActiveScene;
        ProvingGround.AddStaticClutter(scene, FrameVerb.StaticObjects);
        host.Step(FrameVerb.WarmupFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_state()
    {
        static string Run(int seed)
        {
            using var host = Start(seed);
            for (var i = 0; i < 2000; i++)
            {
                if (i % 97 == 0)
                    host.Tap(Key.Space);
                if (i % 13 == 0)
                    host.MovePointerBy(new Vector2(Rng.Shared.Range(-5f, 5f), 1f));
                host.Step();
            }
            var state = new System.Text.StringBuilder();
            foreach (var root in host.World.ActiveScene.Roots)
            foreach (var child in root.Children)
                state.Append(child.Position).Append(';');
            return state.Append(Rng.Shared.Value()).ToString();
        }

        Assert.Equal(Run(5), Run(5));
        Assert.NotEqual(Run(5), Run(6));
    }

    [Fact]
    public void A_minute_of_play_logs_no_error()
    {
        using var host = Start();
        host.RunSeconds(60f);
        Assert.Equal(3000, host.Frames);
        Assert.True(Log.ErrorCount == 0, Log.LastError);
    }
}
