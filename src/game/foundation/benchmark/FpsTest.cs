namespace SarvoGame.GlobalComponent;

/// <summary>Counts frames for <see cref="PerformanceTest.DetectingTime"/> seconds; <see cref="MaxFps"/> scores 100.</summary>
public sealed class FpsTest : PerformanceTest
{
    public float MaxFps = 58f;

    private float timer;
    private float fpsCounter;
    private float absFps;
    private bool isInit;

    public float AverageFps => absFps;

    public override void Init()
    {
        isInit = true;
        timer = DetectingTime;
    }

    /// <summary>The frame that ends the test is not counted.</summary>
    protected override void OnFrame()
    {
        if (!isInit)
            return;
        timer -= Clock.DeltaTime;
        if (timer <= 0f)
        {
            isInit = false;
            absFps = fpsCounter / DetectingTime;
            EndTesting();
            return;
        }
        fpsCounter += 1f;
    }

    public override void EndTesting()
    {
        Result = absFps * (100f / MaxFps);
        IsEnd = true;
        CallEndTestingEvent(Result, this);
    }
}
