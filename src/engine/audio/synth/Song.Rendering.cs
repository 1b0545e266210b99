namespace Sarvo.Engine;

/// <summary>Turning the parts into stereo samples.</summary>
public sealed partial class Song
{
    /// <summary>Seconds over which a ducked part falls under a hit, so the dip does not click.</summary>
    private const float DuckAttack = 0.004f;

    /// <summary>Seconds of fade at the very end of a song that does not loop.</summary>
    private const float EndFade = 0.05f;

    /// <summary>Share of the echoes that also feed the reverb.</summary>
    private const float EchoIntoReverb = 0.3f;

    /// <summary>Renders the whole song into <paramref name="stereo"/> (interleaved; its length sets the frames written).</summary>
    public void Render(Span<float> stereo)
    {
        Compose();
        var loopFrames = LoopFrames;
        var frames = Frames;
        var need = Math.Max(frames, NeededFrames());
        var dryL = new float[need];
        var dryR = new float[need];
        var echoIn = new float[need];
        var reverbIn = new float[need];
        var partL = new float[need];
        var partR = new float[need];
        var duck = DuckSource is null ? null : DuckCurve(need, loopFrames);

        for (var p = 0; p < parts.Count; p++)
        {
            Array.Clear(partL);
            Array.Clear(partR);
            RenderPart(parts[p], p, partL, partR);
            MixPart(parts[p], partL, partR, duck, dryL, dryR, echoIn, reverbIn);
        }

        if (Loop)
            foreach (var buffer in (float[][])[dryL, dryR, echoIn, reverbIn])
                LoopBuffer.Fold(buffer, loopFrames);
        ApplyEffects(dryL, dryR, echoIn, reverbIn, frames);
        Master(dryL, dryR, frames, stereo);
    }

    /// <summary>Notes at or after this step lie past the last bar and are left out.</summary>
    private double EndStep => Bars * StepsPerBar;

    /// <summary>Seconds from the start to step <paramref name="step"/>, swing applied.</summary>
    public double TimeOf(double step)
    {
        var time = step * StepSeconds;
        if (((long)Math.Floor(step) & 1) == 1)
            time += Swing * StepSeconds;
        return time;
    }

    private int NeededFrames()
    {
        var most = 0;
        foreach (var part in parts)
        foreach (var n in part.Notes)
        {
            if (n.Step >= EndStep)
                continue;
            var gate = (float)(n.Length * StepSeconds);
            var end = (int)(TimeOf(n.Step) * SampleRate) + part.Instrument.FramesFor(gate, SampleRate) + 1;
            most = Math.Max(most, end + (int)(part.TimingJitter * SampleRate) + 1);
        }
        return most;
    }

    private void RenderPart(Part part, int index, float[] left, float[] right)
    {
        var noise = new Noise(Seed * 7919 + index * 104729);
        var scratch = Array.Empty<float>();
        var loopFrames = LoopFrames;
        foreach (var n in part.Notes)
        {
            if (n.Step >= EndStep || n.Step < 0)
                continue;
            var gate = (float)(n.Length * StepSeconds);
            var time = TimeOf(n.Step) + noise.Range(-1f, 1f) * part.TimingJitter;
            var start = (int)Math.Round(time * SampleRate);
            if (start < 0)
                start = Loop ? start + loopFrames : 0;
            var count = part.Instrument.FramesFor(gate, SampleRate);
            count = Math.Min(count, left.Length - start);
            if (count <= 0)
                continue;
            if (scratch.Length < count)
                scratch = new float[count];
            var span = scratch.AsSpan(0, count);
            span.Clear();
            var velocity = Math.Clamp(n.Velocity * (1f + noise.Range(-1f, 1f) * part.VelocityJitter), 0f, 1f);
            var context = new NoteContext(
                Pitch.Frequency(n.Note),
                gate,
                velocity,
                SampleRate,
                noise.Range(1, int.MaxValue)
            );
            part.Instrument.Render(span, context);
            var pan = Math.Clamp(part.Pan + part.Spread * SpreadOf(n.Note), -1f, 1f);
            var angle = (pan + 1f) * (MathF.PI / 4f);
            var gl = MathF.Cos(angle) * MathF.Sqrt(2f);
            var gr = MathF.Sin(angle) * MathF.Sqrt(2f);
            for (var i = 0; i < count; i++)
            {
                left[start + i] += span[i] * gl;
                right[start + i] += span[i] * gr;
            }
        }
    }

    /// <summary>-1, 0 or 1 by pitch, so the notes of a chord land left, centre and right.</summary>
    private static float SpreadOf(double note) => (((int)Math.Round(note) % 3) + 3) % 3 - 1;

    private static void MixPart(
        Part part,
        float[] partL,
        float[] partR,
        float[]? duck,
        float[] dryL,
        float[] dryR,
        float[] echoIn,
        float[] reverbIn
    )
    {
        var volume = part.Volume;
        var ducked = duck is not null && part.Duck > 0f;
        for (var i = 0; i < partL.Length; i++)
        {
            var gain = ducked ? volume * (1f - part.Duck * duck![i]) : volume;
            var l = partL[i] * gain;
            var r = partR[i] * gain;
            dryL[i] += l;
            dryR[i] += r;
            var mono = (l + r) * 0.5f;
            echoIn[i] += mono * part.EchoSend;
            reverbIn[i] += mono * part.ReverbSend;
        }
    }

    /// <summary>0 to 1 per frame: how deep the ducking is, rising at each note of the duck source.</summary>
    private float[] DuckCurve(int need, int loopFrames)
    {
        var curve = new float[need];
        var attack = Math.Max(1, (int)(DuckAttack * SampleRate));
        var length = (int)(DuckRelease * 6f * SampleRate);
        foreach (var n in DuckSource!.Notes)
        {
            var start = (int)Math.Round(TimeOf(n.Step) * SampleRate) - attack;
            for (var k = 0; k < length + attack; k++)
            {
                var at = start + k;
                if (Loop)
                    at = ((at % loopFrames) + loopFrames) % loopFrames;
                else if (at < 0 || at >= need)
                    continue;
                var v =
                    k < attack ? (float)k / attack : MathF.Exp(-(k - attack) / (DuckRelease * SampleRate));
                v *= n.Velocity;
                if (v > curve[at])
                    curve[at] = v;
            }
        }
        return curve;
    }

    /// <summary>
    /// Runs echo, reverb and the master filters over the dry mix in place. A loop first runs them round the
    /// end of the loop (output thrown away), so their state entering the first frame is that of the last.
    /// </summary>
    private void ApplyEffects(float[] dryL, float[] dryR, float[] echoIn, float[] reverbIn, int frames)
    {
        var echo = new Echo((float)(EchoSteps * StepSeconds), EchoFeedback, EchoDamping, SampleRate);
        var reverb = new Reverb(ReverbSize, ReverbDamping, SampleRate);
        var lowL = new OnePole(Brightness, SampleRate);
        var lowR = new OnePole(Brightness, SampleRate);
        var cutL = new OnePole(LowCut, SampleRate, highPass: true);
        var cutR = new OnePole(LowCut, SampleRate, highPass: true);
        if (Loop)
        {
            var echoSeconds = EchoSteps * StepSeconds * 3.0 / -Math.Log10(Math.Max(EchoFeedback, 0.01));
            var settle = Math.Max(reverb.DecaySeconds, (float)echoSeconds) + 0.5f;
            var warmUp = Math.Min(frames, (int)(settle * SampleRate));
            for (var i = frames - warmUp; i < frames; i++)
                Effect(i);
        }
        for (var i = 0; i < frames; i++)
        {
            var (l, r) = Effect(i);
            dryL[i] = l;
            dryR[i] = r;
        }

        (float, float) Effect(int i)
        {
            echo.Process(echoIn[i], echoIn[i], out var el, out var er);
            var wet = reverbIn[i] + (el + er) * 0.5f * EchoIntoReverb;
            reverb.Process(wet, wet, out var rl, out var rr);
            var l = cutL.Process(lowL.Process(dryL[i] + el + rl));
            var r = cutR.Process(lowR.Process(dryR[i] + er + rr));
            return (l, r);
        }
    }

    /// <summary>Brings the mix to <see cref="Loudness"/>, saturates, scales the peak to <see cref="Peak"/> and interleaves into <paramref name="stereo"/>.</summary>
    private void Master(float[] left, float[] right, int frames, Span<float> stereo)
    {
        var sum = 0.0;
        for (var i = 0; i < frames; i++)
            sum += left[i] * left[i] + right[i] * right[i];
        var rms = Math.Sqrt(sum / Math.Max(1, 2 * frames));
        var drive = rms > 1e-9 ? (float)(Loudness / rms) : 1f;
        var peak = 1e-6f;
        for (var i = 0; i < frames; i++)
        {
            left[i] = Saturation.Soft(left[i] * drive);
            right[i] = Saturation.Soft(right[i] * drive);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        }
        var gain = Peak / peak;
        var fade = Loop ? 0 : (int)(EndFade * SampleRate);
        var count = Math.Min(frames, stereo.Length / 2);
        for (var i = 0; i < count; i++)
        {
            var g = gain;
            if (i >= frames - fade)
                g *= (float)(frames - 1 - i) / fade;
            stereo[2 * i] = left[i] * g;
            stereo[2 * i + 1] = right[i] * g;
        }
    }
}
