namespace SarvoGame.GlobalComponent;

/// <summary>One measurement of the first-start benchmark; it reports a score in which 100 means fast enough.</summary>
public abstract class PerformanceTest : Component
{
    public delegate void CalcOfResults(float result, PerformanceTest test);

    public bool IsEnd;

    /// <summary>The test runs but its score is not counted.</summary>
    public bool IsNotReturnResults;

    /// <summary>The test's duration in seconds.</summary>
    public float DetectingTime;

    public float Result;

    /// <summary>Raised once when the test ends.</summary>
    public CalcOfResults? EndTestingEvent;

    /// <summary>Starts measuring.</summary>
    public abstract void Init();

    public virtual float GetResult() => Result;

    public abstract void EndTesting();

    protected void CallEndTestingEvent(float result, PerformanceTest test)
    {
        IsEnd = true;
        EndTestingEvent?.Invoke(result, test);
    }
}
