namespace SarvoGame.GlobalComponent;

/// <summary>
/// A callback with an interval in seconds of game time, advanced by its owner (normally in each physics step).
/// It calls back on the first step and then once every interval; an overshoot is carried into the next interval,
/// so the rate does not drift. At time scale 0 no steps run, so nothing is called.
/// </summary>
public sealed class SlowUpdateProc
{
    public delegate void SlowUpdateDelegate();

    /// <summary>Remaining times this close to 0 count as 0, so sums of 0.02 s steps land on whole intervals.</summary>
    private const float DueTolerance = Clock.DueTolerance;

    private readonly SlowUpdateDelegate slowUpdate;
    private float updateTime;
    private float updateCurrentTime;

    public SlowUpdateProc(SlowUpdateDelegate slowUpdate, float updateTime)
    {
        this.slowUpdate = slowUpdate;
        this.updateTime = updateTime;
    }

    /// <summary>Interval in seconds of game time; may change at any time, also inside the callback.</summary>
    public float UpdateTime
    {
        get => updateTime;
        set => updateTime = value;
    }

    /// <summary>Read inside the callback: game seconds since the previous call (the interval on the first).</summary>
    public float DeltaTime => updateTime - updateCurrentTime;

    /// <summary>
    /// One step of the owner: calls back when due, then counts down by the current frame time, which is the
    /// physics step inside a physics step.
    /// </summary>
    public void ProceedOnFixedUpdate()
    {
        if (updateCurrentTime <= DueTolerance)
        {
            slowUpdate();
            // Read after the callback, so an interval it sets applies at once.
            updateCurrentTime += updateTime;
        }
        updateCurrentTime -= Clock.DeltaTime;
    }
}
