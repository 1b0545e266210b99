namespace Sarvo.Engine;

/// <summary>
/// What a routine yields. <c>yield return null</c> waits one frame; the rest are made here.
/// Game-time waits stop while the time scale is 0; frame waits and real-time waits go on.
/// </summary>
public abstract class Wait
{
    private protected Wait() { }

    /// <summary>Waits this many seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, real: false);

    /// <summary>Waits this many seconds of real time, also while paused.</summary>
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, real: true);

    /// <summary>Waits this many frames.</summary>
    public static Wait Frames(int frames) => new WaitFrames(frames);

    /// <summary>Resumes in the current frame, after animation and the after-frame callbacks.</summary>
    public static readonly Wait EndOfFrame = new WaitEndOfFrame();

    /// <summary>Resumes after the next physics step has been simulated.</summary>
    public static readonly Wait PhysicsStep = new WaitPhysicsStep();

    /// <summary>Resumes in the first frame in which <paramref name="condition"/> is true.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition, expected: true);

    public static Wait While(Func<bool> condition) => new WaitUntil(condition, expected: false);
}

internal sealed class WaitSeconds(float seconds, bool real) : Wait
{
    public float Duration { get; } = seconds;
    public bool Real { get; } = real;
}

internal sealed class WaitFrames(int frames) : Wait
{
    public int Count { get; } = frames;
}

internal sealed class WaitEndOfFrame : Wait { }

internal sealed class WaitPhysicsStep : Wait { }

internal sealed class WaitUntil(Func<bool> condition, bool expected) : Wait
{
    public bool Ready()
    {
        return condition() == expected;
    }
}
