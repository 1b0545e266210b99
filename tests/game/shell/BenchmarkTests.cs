/*
 * Checks how the benchmark turns group scores and the machine's memory into a quality level, an
 * analytics event, a stored flag and a way on to the menu. Build defines and loads a scene with
 * one Scored test per group, and Finish ends the started tests with their preset results. The
 * outcome is read from the quality manager, the result panel, the active scene and the log lines
 * gathered by the constructor.
 */
using SarvoGame.GlobalComponent.Quality;

namespace Sarvo.Tests.Game.Shell;

public sealed class BenchmarkTests : EngineTest
{
    /// <summary>A test that ends with a given score when told to.</summary>
    private sealed class Scored : PerformanceTest
    {
        /// <summary>
        /// Set from Init, so it tells a test whether the benchmark ever reached this group.
        /// </summary>
        public bool Started;

        public override void Init() => Started = true;

        public override void EndTesting() => CallEndTestingEvent(Result, this);
    }

    private readonly List<string> lines = [];
    private PerformanceDetecting benchmark = null!;
    private SceneObject panel = null!;

    /// <summary>
    /// Read when the instance is created, before Build overwrites the figure, so Dispose can put it
    /// back.
    /// </summary>
    private readonly int memory = SystemInfo.SystemMemoryMb;

    public BenchmarkTests() => Log.Sink += (_, text) => lines.Add(text);

    /// <summary>The machine's memory outlives resets: give back the real figure.</summary>
    public override void Dispose()
    {
        SystemInfo.SystemMemoryMb = memory;
        base.Dispose();
    }

    private Scored[] Build(int memoryMb, params float[] groups)
    {
        // Set before the scene loads, so the benchmark finds this figure whenever it reads the
        // memory.
        SystemInfo.SystemMemoryMb = memoryMb;
        var tests = new Scored[groups.Length];
        // The menu is an empty scene. It has to be defined so that the loader has somewhere to go
        // and the tests can check the active scene.
        World.DefineScene("Menu", _ => { });
        World.DefineScene(
            "PerformanceDetecting",
            s =>
            {
                s.Add("Analytics").AddComponent<BaseAnalyticsManager>();
                var root = s.Add("Benchmark");
                benchmark = root.AddComponent<PerformanceDetecting>();
                var list = new List<PerformanceDetecting.TestGroup>();
                for (var i = 0; i < groups.Length; i++)
                {
                    tests[i] = root.AddComponent<Scored>();
                    tests[i].Result = groups[i];
                    list.Add(new PerformanceDetecting.TestGroup { PerformanceTests = [tests[i]] });
                }
                benchmark.TestGroups = [.. list];
                var menu = root.AddComponent<LoadSceneController>();
                menu.SceneToLoad = Constants.Scenes.Menu;
                benchmark.MainMenuLoader = menu;
                panel = s.Add("Slow");
                // Hidden at the start, so an active panel later means that the benchmark judged
                // the machine too slow.
                panel.SetActive(false);
                benchmark.ResultPanel = panel;
            }
        );
        World.LoadSceneNow("PerformanceDetecting");
        Frames(1);
        return tests;
    }

    private void Finish(Scored[] tests)
    {
        // Both conditions are read again on each pass. Ending one test may start the next, which
        // this same loop then ends, or may conclude the benchmark, after which no more tests are
        // ended.
        foreach (var test in tests)
            if (test.Started && !benchmark.Concluded)
                test.EndTesting();
        Frames(1);
    }

    [Theory]
    [InlineData(95.01f, 9, "UltraQuality", 4)]
    [InlineData(95f, 8, "HighQuality", 3)]
    [InlineData(70.5f, 8, "HighQuality", 3)]
    [InlineData(60f, 7, "MidQuality", 2)]
    public void A_good_mean_picks_the_level_stores_the_flag_and_returns_to_the_menu(
        float score,
        int level,
        string name,
        int value
    )
    {
        // Two groups with the same score have that score as their mean. 95.01 gives level 9 while
        // exactly 95 gives 8, so the upper bound is exclusive.
        Finish(Build(4096, score, score));
        Assert.Equal(level, QualityManager.QualityLevel);
        Assert.True(PerformanceDetectingManager.PerformanceDetected);
        Assert.Contains(
            "Analytics: Dummy event hit. 'set-initial-quality." + name + " = " + value + "'",
            lines
        );
        Assert.Equal("Menu", World.ActiveScene.Name);
    }

    [Theory]
    [InlineData(4096, 20f)]
    [InlineData(512, 100f)]
    public void A_slow_machine_gets_level_seven_and_the_panel_and_the_flag_stays_off(int memory, float score)
    {
        // Each case has one cause only: a score of 20 with ample memory, or a score of 100 with
        // 512 MB. Either is enough by itself.
        Finish(Build(memory, score));
        Assert.Equal(7, QualityManager.QualityLevel);
        Assert.True(panel.ActiveSelf);
        Assert.False(PerformanceDetectingManager.PerformanceDetected);
        Assert.Contains("Analytics: Dummy event hit. 'set-initial-quality.ToSlow = 2'", lines);

        // The flag was still off above. Only the player's choice to go on stores it and opens the
        // menu.
        benchmark.PlayAnyway();
        Frames(1);
        Assert.True(PerformanceDetectingManager.PerformanceDetected);
        Assert.Equal("Menu", World.ActiveScene.Name);
    }

    [Fact]
    public void A_first_group_scoring_below_fifty_ends_the_measuring_as_low_quality()
    {
        // The mean of both groups would be 70. The low result and the unstarted second test show
        // that the first score of 40 decided alone.
        var tests = Build(4096, 40f, 100f);
        Finish(tests);
        Assert.False(tests[1].Started);
        Assert.Contains("Analytics: Dummy event hit. 'set-initial-quality.LowQuality = 2'", lines);
    }
}
