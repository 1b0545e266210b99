namespace Sarvo.Tests.Game;

public sealed class MainThreadExecuterTests : EngineTest
{
    private MainThreadExecuter MakeQueue(string scene = "Menu")
    {
        World.DefineScene(scene, s => s.Add("Queue").AddComponent<MainThreadExecuter>());
        World.LoadSceneNow(scene);
        return MainThreadExecuter.Instance!;
    }

    [Fact]
    public void Runs_at_most_five_a_frame_oldest_first()
    {
        var queue = MakeQueue();
        var ran = new List<int>();
        for (var i = 0; i < 12; i++)
        {
            var n = i;
            queue.Run(() => ran.Add(n));
        }
        var perFrame = new List<int>();
        for (var f = 0; f < 4; f++)
        {
            var before = ran.Count;
            Frames(1);
            perFrame.Add(ran.Count - before);
        }
        Assert.Equal([5, 5, 2, 0], perFrame);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], ran);
    }

    [Fact]
    public void An_action_queued_by_an_action_runs_in_the_same_frame_while_the_count_allows()
    {
        var queue = MakeQueue();
        var ran = new List<string>();
        queue.Run(() =>
        {
            ran.Add("first");
            queue.Run(() => ran.Add("queued by first"));
        });
        Frames(1);
        Assert.Equal(["first", "queued by first"], ran);
    }

    [Fact]
    public void A_failing_action_ends_the_frames_run_and_the_rest_wait()
    {
        var queue = MakeQueue();
        var ran = 0;
        queue.Run(() => ran++);
        queue.Run(() => throw new InvalidOperationException("sdk callback failed"));
        queue.Run(() => ran++);
        queue.Run(() => ran++);
        Frames(1);
        Assert.Equal(1, ran);
        Assert.Equal(1, Log.ErrorCount);
        Assert.Contains("sdk callback failed", Log.LastError);
        Frames(1);
        Assert.Equal(3, ran);
    }

    [Fact]
    public void The_first_queue_lives_across_loads_and_a_later_copy_destroys_itself()
    {
        var first = MakeQueue("Menu");
        World.DefineScene("Game", s => s.Add("Queue").AddComponent<MainThreadExecuter>());
        World.LoadSceneNow("Game");
        Frames(1);
        Assert.Same(first, MainThreadExecuter.Instance);
        Assert.True(first.IsActiveAndEnabled);
        Assert.Null(World.ActiveScene.Roots.FirstOrDefault(r => r.Name == "Queue" && !r.IsDestroyed));
        Assert.Equal(1, World.KeptScene.Roots.Count(r => r.Name == "Queue"));
    }

    [Fact]
    public void There_is_no_queue_before_one_is_made_or_after_a_reset()
    {
        Assert.Null(MainThreadExecuter.Instance);
        MakeQueue();
        Assert.NotNull(MainThreadExecuter.Instance);
        Statics.Reset();
        Assert.Null(MainThreadExecuter.Instance);
    }
}
