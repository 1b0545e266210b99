namespace Sarvo.Engine;

/// <summary>
/// A stereo feedback delay: each repeat comes back quieter and darker, and crosses to the other side
/// (ping-pong) so echoes widen the sound instead of muddying the centre. Returns only the echoes.
/// </summary>
public sealed class Echo
{
    private readonly float[] left;
    private readonly float[] right;
    private readonly int length;
    private int cursor;
    private OnePole dampLeft;
    private OnePole dampRight;

    /// <param name="seconds">Time between repeats.</param>
    /// <param name="feedback">Share of each repeat fed back, 0 to 0.95.</param>
    /// <param name="damping">Corner in Hz of the low pass in the loop; repeats lose highs above it.</param>
    public Echo(float seconds, float feedback, float damping, int sampleRate)
    {
        length = Math.Max(1, (int)MathF.Round(seconds * sampleRate));
        left = new float[length];
        right = new float[length];
        Feedback = Math.Clamp(feedback, 0f, 0.95f);
        dampLeft = new OnePole(damping, sampleRate);
        dampRight = new OnePole(damping, sampleRate);
    }

    public float Feedback { get; }

    /// <summary>Feeds one stereo frame in and gives the echoes heard at this frame.</summary>
    public void Process(float inLeft, float inRight, out float outLeft, out float outRight)
    {
        outLeft = left[cursor];
        outRight = right[cursor];
        // Ping-pong: what comes out of one side goes back in on the other; fresh input enters in mono.
        var mono = (inLeft + inRight) * 0.5f;
        left[cursor] = dampLeft.Process(mono + outRight * Feedback);
        right[cursor] = dampRight.Process(outLeft * Feedback);
        if (++cursor == length)
            cursor = 0;
    }
}
