namespace Sarvo.Engine;

/// <summary>
/// How the host feeds time to the world. Normally logic frames are 0.02 s each, as many as real time asks; a scene
/// that measures the device (the first-start benchmark) sets <see cref="RealTimeFrames"/> while it runs, so that each
/// picture runs one frame of the real frame time.
/// </summary>
public static class FramePacing
{
    static FramePacing() => Statics.Resetting += () => RealTimeFrames = false;

    public static bool RealTimeFrames { get; set; }
}
