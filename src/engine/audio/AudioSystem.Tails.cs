namespace Sarvo.Engine;

/// <summary>
/// De-clicking: a voice cut off mid-sound (stop, a new clip, disabling) would jump to silence in one sample and
/// click. The system keeps it a few milliseconds longer and fades it out, apart from its source, whose state
/// reads stopped at once.
/// </summary>
public sealed partial class AudioSystem
{
    /// <summary>Frames a cut voice takes to fade out: 256 at 44.1 kHz is about 6 ms.</summary>
    public const int FadeFrames = 256;

    /// <summary>Cut voices fading at once; a cut past this is not faded.</summary>
    private const int MaxTails = 32;

    private readonly AudioTail[] tails = new AudioTail[MaxTails];
    private int tailCount;

    /// <summary>Takes over a voice that is being cut, if it has been heard.</summary>
    internal void Fade(in AudioVoice voice, float pitch, bool loop)
    {
        if (!IsPulled || !voice.Active || voice.Fresh || voice.Delay > 0 || tailCount == MaxTails)
            return;
        if (voice.GainLeft == 0f && voice.GainRight == 0f)
            return;
        tails[tailCount++] = new AudioTail
        {
            Voice = voice,
            Pitch = pitch,
            Loop = loop,
            FramesLeft = FadeFrames,
        };
    }

    private void MixTails(Span<float> part, int count)
    {
        for (var i = tailCount - 1; i >= 0; i--)
        {
            ref var tail = ref tails[i];
            var frames = Math.Min(count, tail.FramesLeft);
            // The voice ramps from its gains to 0 over the frames left; mix only this block's share of them.
            var share = (float)frames / tail.FramesLeft;
            var left = tail.Voice.GainLeft * (1f - share);
            var right = tail.Voice.GainRight * (1f - share);
            var alive = tail.Voice.Mix(part, frames, OutputSampleRate, tail.Pitch, tail.Loop, left, right);
            tail.FramesLeft -= frames;
            if (alive && tail.FramesLeft > 0)
                continue;
            tails[i] = tails[--tailCount];
            tails[tailCount] = default;
        }
    }

    private struct AudioTail
    {
        public AudioVoice Voice;
        public float Pitch;
        public bool Loop;
        public int FramesLeft;
    }
}
