namespace Sarvo.Engine;

/// <summary>
/// Game time. One logic frame and one physics step are <see cref="FixedDeltaTime"/> (0.02 s) at time scale 1.
/// Inside a physics step <see cref="DeltaTime"/> reads the step.
/// </summary>
public static class Clock
{
    /// <summary>The physics step in game seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    private static float timeScale = 1f;

    static Clock() => Statics.Resetting += Reset;

    /// <summary>Game seconds of the current frame, or of the step inside a physics step.</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame, untouched by the time scale.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Waits due within this much of now count as due, so sums of 0.02 s steps land on whole frames.</summary>
    public const float DueTolerance = 1e-4f;

    private static double time;
    private static double realTime;
    private static double fixedTime;
    private static double sceneLoadTime;

    /// <summary>Game seconds since start.</summary>
    public static float Time => (float)time;

    /// <summary>Game seconds since start, in double precision for long runs.</summary>
    public static double TimeExact => time;

    /// <summary>Game seconds of physics simulated since start.</summary>
    public static float FixedTime => (float)fixedTime;

    internal static void AddFixedTime(float step) => fixedTime += step;

    /// <summary>Seconds since start, untouched by the time scale or pauses (the sum of frame times).</summary>
    public static float RealTime => (float)realTime;

    /// <summary>Real seconds since start, in double precision for long runs.</summary>
    public static double RealTimeExact => realTime;

    internal static void AddTime(float scaled, float real)
    {
        time += scaled;
        realTime += real;
    }

    /// <summary>Alias of <see cref="RealTime"/> for rules that count unscaled time.</summary>
    public static float UnscaledTime => RealTime;

    /// <summary>Game seconds since the active scene was loaded.</summary>
    public static float TimeSinceSceneLoad => (float)(time - sceneLoadTime);

    internal static void MarkSceneLoaded() => sceneLoadTime = time;

    public static int FrameCount { get; internal set; }

    /// <summary>True while physics-step callbacks and the simulation run.</summary>
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>
    /// While set (an ad is up), game time stands still as at time scale 0, but <see cref="TimeScale"/> keeps its value.
    /// </summary>
    public static bool GameTimeFrozen { get; set; }

    /// <summary>The factor actually applied this frame: 0 while frozen, else the time scale.</summary>
    public static float EffectiveTimeScale => GameTimeFrozen ? 0f : timeScale;

    /// <summary>Game time per real time; 0 pauses steps and timed waits at once.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(
                    nameof(value),
                    "Time scale must be finite and not negative"
                );
            timeScale = value;
        }
    }

    internal static void Reset()
    {
        timeScale = 1f;
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        time = 0;
        fixedTime = 0;
        realTime = 0;
        sceneLoadTime = 0;
        FrameCount = 0;
        InPhysicsStep = false;
        GameTimeFrozen = false;
    }
}
