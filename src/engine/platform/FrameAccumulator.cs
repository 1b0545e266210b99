namespace Sarvo.Engine;

/// <summary>
/// Turns real time into whole logic frames of <see cref="Clock.FixedDeltaTime"/>: each picture runs as many frames
/// as real time asks, at most <see cref="MaxFramesPerPicture"/>, and the excess is dropped so a stall cannot
/// snowball. What is left over, as a fraction of a frame, is the interpolation factor for drawing.
/// </summary>
public sealed class FrameAccumulator
{
    public const int MaxFramesPerPicture = 5;

    /// <summary>Slack in seconds so that sums of rounded frame times still reach a whole frame.</summary>
    private const double Epsilon = 1e-7;

    private readonly double frameSeconds;
    private readonly int maxFrames;
    private double leftover;

    public FrameAccumulator(float frameSeconds = Clock.FixedDeltaTime, int maxFrames = MaxFramesPerPicture)
    {
        if (!(frameSeconds > 0f) || maxFrames < 1)
            throw new ArgumentOutOfRangeException(
                nameof(frameSeconds),
                "Frame time and limit must be positive"
            );
        this.frameSeconds = frameSeconds;
        this.maxFrames = maxFrames;
    }

    /// <summary>Leftover time over one frame, in [0, 1): where the picture lies between the last two frames.</summary>
    public float Alpha => (float)Math.Clamp(leftover / frameSeconds, 0.0, 1.0 - 1e-6);

    /// <summary>Frames dropped so far because a picture owed more than the limit.</summary>
    public long DroppedFrames { get; private set; }

    /// <summary>Adds <paramref name="realSeconds"/> of real time and returns the logic frames to run now.</summary>
    public int Add(double realSeconds)
    {
        if (!double.IsFinite(realSeconds) || realSeconds < 0.0)
            realSeconds = 0.0;
        leftover += realSeconds;
        var owed = (long)Math.Floor((leftover + Epsilon) / frameSeconds);
        leftover = Math.Max(0.0, leftover - owed * frameSeconds);
        if (owed <= maxFrames)
            return (int)owed;
        DroppedFrames += owed - maxFrames;
        return maxFrames;
    }

    public void Reset() => leftover = 0.0;
}
