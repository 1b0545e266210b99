using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sarvo.Engine;

/// <summary>
/// One playing clip: the source's own clip or one of its one-shots. Position counts clip samples per channel
/// and is fractional, so pitch can resample; reads interpolate linearly, across the seam when looping.
/// </summary>
internal struct AudioVoice
{
    private const double SampleSlack = 1e-3;

    public AudioClip? Clip;

    /// <summary>Play position in clip samples per channel.</summary>
    public double Position;

    /// <summary>Real seconds still to wait before the clip starts.</summary>
    public double Delay;

    /// <summary>Extra gain of a one-shot.</summary>
    public float VolumeScale;

    /// <summary>Gains applied at the end of the last mixed block, so changes ramp and do not click.</summary>
    public float GainLeft;
    public float GainRight;

    /// <summary>Nothing mixed yet: the first block starts at its gain without a ramp.</summary>
    public bool Fresh;

    public bool Active;

    /// <summary>Frame number when it started; playback time counts from the end of that frame.</summary>
    public int StartFrame;

    public void Start(AudioClip clip, double position, double delay, float volumeScale)
    {
        Clip = clip;
        Position = position;
        Delay = delay;
        VolumeScale = volumeScale;
        Fresh = true;
        Active = true;
        StartFrame = Clock.FrameCount;
    }

    public void Clear()
    {
        Clip = null;
        Active = false;
        Position = 0;
        Delay = 0;
    }

    /// <summary>Advances by <paramref name="seconds"/> of real time with no output; false once it has ended.</summary>
    public bool Advance(double seconds, float pitch, bool loop)
    {
        if (!Active || Clip is null)
            return false;
        if (Delay > 0)
        {
            Delay -= seconds;
            if (Delay > 0)
                return true;
            seconds = -Delay;
            Delay = 0;
        }
        Position += seconds * pitch * Clip.SampleRate;
        return Settle(loop);
    }

    /// <summary>
    /// Adds this voice into <paramref name="block"/> (interleaved stereo, <paramref name="frames"/> frames at
    /// <paramref name="outputRate"/>), ramping from the last gains to the given ones. False once it has ended.
    /// </summary>
    public bool Mix(
        Span<float> block,
        int frames,
        int outputRate,
        float pitch,
        bool loop,
        float gainLeft,
        float gainRight
    )
    {
        if (!Active || Clip is null)
            return false;
        if (Fresh)
        {
            GainLeft = gainLeft;
            GainRight = gainRight;
            Fresh = false;
        }
        var i = 0;
        if (Delay > 0)
        {
            // Delays come in as float seconds: within a thousandth of a sample counts as on the sample.
            var pending = Delay * outputRate;
            if (pending >= frames - SampleSlack)
            {
                Delay = Math.Max(0, Delay - (double)frames / outputRate);
                return true;
            }
            i = (int)Math.Ceiling(pending - SampleSlack);
            Delay = 0;
        }

        var data = Clip.Data;
        var length = Clip.Samples;
        var step = (double)pitch * Clip.SampleRate / outputRate;
        var left = GainLeft;
        var right = GainRight;
        var span = Math.Max(1, frames - i);
        var stepLeft = (gainLeft - left) / span;
        var stepRight = (gainRight - right) / span;
        var silent = left == 0f && right == 0f && gainLeft == 0f && gainRight == 0f;
        var alive = true;

        if (silent)
        {
            Position += step * (frames - i);
            alive = Settle(loop);
        }
        else if (Clip.Channels == 1)
            alive = MixMono(
                block,
                i,
                frames,
                data,
                length,
                step,
                loop,
                ref left,
                ref right,
                stepLeft,
                stepRight
            );
        else
            alive = MixStereo(
                block,
                i,
                frames,
                data,
                length,
                step,
                loop,
                ref left,
                ref right,
                stepLeft,
                stepRight
            );

        GainLeft = gainLeft;
        GainRight = gainRight;
        return alive;
    }

    // The two loops below read and write through unchecked references: the position always lies in
    // [0, length) (it wraps or ends the voice the moment it passes the end), and callers pass a block of at
    // least 2 × frames floats. This keeps a mix of dozens of sources to a small share of a frame.

    private bool MixMono(
        Span<float> block,
        int from,
        int frames,
        float[] data,
        int length,
        double step,
        bool loop,
        ref float left,
        ref float right,
        float stepLeft,
        float stepRight
    )
    {
        ref var src = ref MemoryMarshal.GetArrayDataReference(data);
        ref var dst = ref MemoryMarshal.GetReference(block);
        var pos = Position;
        for (var f = from; f < frames; f++)
        {
            var i0 = (int)pos;
            var frac = (float)(pos - i0);
            var s0 = Unsafe.Add(ref src, i0);
            var s1 = Unsafe.Add(ref src, Next(i0, length, loop));
            var s = s0 + (s1 - s0) * frac;
            left += stepLeft;
            right += stepRight;
            Unsafe.Add(ref dst, 2 * f) += s * left;
            Unsafe.Add(ref dst, 2 * f + 1) += s * right;
            pos += step;
            if (pos >= length)
            {
                if (!loop)
                {
                    Position = pos;
                    return Settle(false);
                }
                pos = Wrap(pos, length);
            }
        }
        Position = pos;
        return true;
    }

    private bool MixStereo(
        Span<float> block,
        int from,
        int frames,
        float[] data,
        int length,
        double step,
        bool loop,
        ref float left,
        ref float right,
        float stepLeft,
        float stepRight
    )
    {
        ref var src = ref MemoryMarshal.GetArrayDataReference(data);
        ref var dst = ref MemoryMarshal.GetReference(block);
        var pos = Position;
        for (var f = from; f < frames; f++)
        {
            var i0 = (int)pos;
            var frac = (float)(pos - i0);
            var i1 = Next(i0, length, loop);
            var l0 = Unsafe.Add(ref src, 2 * i0);
            var r0 = Unsafe.Add(ref src, 2 * i0 + 1);
            var l = l0 + (Unsafe.Add(ref src, 2 * i1) - l0) * frac;
            var r = r0 + (Unsafe.Add(ref src, 2 * i1 + 1) - r0) * frac;
            left += stepLeft;
            right += stepRight;
            Unsafe.Add(ref dst, 2 * f) += l * left;
            Unsafe.Add(ref dst, 2 * f + 1) += r * right;
            pos += step;
            if (pos >= length)
            {
                if (!loop)
                {
                    Position = pos;
                    return Settle(false);
                }
                pos = Wrap(pos, length);
            }
        }
        Position = pos;
        return true;
    }

    /// <summary>The sample after <paramref name="i"/>: the first one past the end of a loop, else the last held.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Next(int i, int length, bool loop)
    {
        var next = i + 1;
        if (next < length)
            return next;
        return loop ? 0 : length - 1;
    }

    private static double Wrap(double pos, int length)
    {
        pos %= length;
        return pos < 0 ? 0 : pos;
    }

    /// <summary>Wraps a looping voice or ends one past its clip; false once ended.</summary>
    private bool Settle(bool loop)
    {
        var length = Clip!.Samples;
        if (Position < length)
            return true;
        if (loop && length > 0)
        {
            Position = Wrap(Position, length);
            return true;
        }
        Clear();
        return false;
    }
}
