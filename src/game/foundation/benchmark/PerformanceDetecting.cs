using System.Globalization;
using SarvoGame.GlobalComponent.Quality;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The first-start benchmark: groups of tests run one after another, each group's tests together; the mean score
/// picks the first quality level (never below 7), stores that the machine was measured and returns to the menu. A
/// machine with too little memory, or a mean of 20 or less, gets the too-slow panel instead.
/// </summary>
public sealed class PerformanceDetecting : Component
{
    public sealed class TestGroup
    {
        public string Name = "";
        public PerformanceTest[] PerformanceTests = [];
    }

    public float ResultToUltraQuality = 95f;
    public float ResultToHighQuality = 70f;
    public float ResultToMidQuality = 50f;
    public float ResultToLowQuality = 20f;

    /// <summary>Least system memory in megabytes.</summary>
    public float MinRam = 600f;

    public TestGroup[] TestGroups = [];
    public SceneObject? ResultPanel;
    public LoadSceneController? MainMenuLoader;
    public LoadSceneController? BonusGameLoader;
    public Slider? ProgressBar;
    public Text? ProgressText;

    /// <summary>Shows the system memory in megabytes.</summary>
    public Text? Test;

    private float detectingTime;
    private int index;
    private readonly Dictionary<PerformanceTest, float> testResults = [];
    private bool testEnd;
    private bool startTesting;

    /// <summary>True once a conclusion has been reached.</summary>
    public bool Concluded => testEnd;

    public bool MinimumRequirements => MinRam > SystemInfo.SystemMemoryMb;

    /// <summary>While measuring, each picture runs one frame of the real frame time, or the frame rate means nothing.</summary>
    protected override void OnCreate() => FramePacing.RealTimeFrames = true;

    protected override void OnDestroy() => FramePacing.RealTimeFrames = false;

    protected override void OnFirstFrame() => Init();

    private void Init()
    {
        startTesting = true;
        if (Test != null)
            Test.Value = SystemInfo.SystemMemoryMb.ToString(CultureInfo.InvariantCulture);
        if (MinRam > SystemInfo.SystemMemoryMb)
        {
            Сonclude(0f);
            return;
        }
        index = 0;
        StartTestGrop();
        detectingTime = ProgressTotal();
        if (ProgressBar != null)
            ProgressBar.MaxValue = Math.Max(detectingTime, float.Epsilon);
    }

    /// <summary>The longest test so far, carried from group to group, added once per group.</summary>
    private float ProgressTotal()
    {
        if (TestGroups.Length == 0 || TestGroups[0].PerformanceTests.Length == 0)
            return 0f;
        var longest = TestGroups[0].PerformanceTests[0].DetectingTime;
        var total = 0f;
        foreach (var group in TestGroups)
        {
            foreach (var test in group.PerformanceTests)
                longest = Math.Max(longest, test.DetectingTime);
            total += longest;
        }
        return total;
    }

    private void StartTestGrop()
    {
        var mean = CalcResult();
        if (index < TestGroups.Length && !(mean < ResultToMidQuality))
        {
            foreach (var test in TestGroups[index].PerformanceTests)
            {
                test.Init();
                test.EndTestingEvent += EndTest;
            }
            return;
        }
        Сonclude(mean);
    }

    /// <summary>The mean of the stored scores; not a number while none is stored.</summary>
    public float CalcResult()
    {
        var sum = 0f;
        foreach (var score in testResults.Values)
            sum += score;
        return sum / testResults.Count;
    }

    private void EndTest(float result, PerformanceTest test)
    {
        if (testEnd)
            return;
        if (!test.IsNotReturnResults)
            testResults[test] = result;
        if (AllEnded(TestGroups[index]) || CalcResult() < ResultToMidQuality)
        {
            index++;
            StartTestGrop();
        }
    }

    private static bool AllEnded(TestGroup group)
    {
        foreach (var test in group.PerformanceTests)
            if (!test.IsEnd)
                return false;
        return true;
    }

    private void Сonclude(float score)
    {
        testEnd = true;
        var (level, name, value, success) = score switch
        {
            _ when score > ResultToUltraQuality => (9, "UltraQuality", 4, true),
            _ when score > ResultToHighQuality => (8, "HighQuality", 3, true),
            _ when score > ResultToMidQuality => (7, "MidQuality", 2, true),
            _ when score > ResultToLowQuality => (7, "LowQuality", 2, true),
            _ => (7, "ToSlow", 2, false),
        };
        QualityManager.ChangeQuality(level, false);
        Analytics.InitialQualitySet(name, value);
        if (!success)
        {
            ResultPanel?.SetActive(true);
            return;
        }
        PerformanceDetectingManager.PerformanceDetected = true;
        ResultPanel?.SetActive(false);
        MainMenuLoader?.Load();
    }

    protected override void OnPhysicsStep()
    {
        if (!startTesting)
            return;
        detectingTime -= Clock.DeltaTime;
        var max = ProgressBar?.MaxValue ?? 1f;
        if (detectingTime <= 0f)
        {
            if (ProgressText != null)
                ProgressText.Value = "100%";
            if (ProgressBar != null)
            {
                ProgressBar.Value = max;
                ProgressBar.Object.SetActive(false);
            }
            return;
        }
        var done = 1f - detectingTime / max;
        if (ProgressBar != null)
            ProgressBar.Value = max * done;
        if (ProgressText != null)
            ProgressText.Value = ((int)(done * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The too-slow panel's "play anyway": stores the flag, so the next start goes straight to the menu.</summary>
    public void PlayAnyway()
    {
        ResultPanel?.SetActive(false);
        Analytics.PlayOnSlowDevice();
        PerformanceDetectingManager.PerformanceDetected = true;
        AdsManager.ShowFullscreenAd();
        MainMenuLoader?.Load();
    }

    /// <summary>The too-slow panel's bonus game: the flag stays false, so the benchmark runs again next time.</summary>
    public void PlayBonusGame()
    {
        ResultPanel?.SetActive(false);
        Analytics.PlayBonusGame();
        AdsManager.ShowFullscreenAd();
        BonusGameLoader?.Load();
    }
}
