/*
 * Checks the building blocks of synthesis one at a time: oscillators, noise, envelope, filters,
 * saturation, echo, reverb and the loop helpers. Most tests feed a block a signal whose result is
 * known, such as a sine, an impulse or seeded noise, and measure the output. The blocks keep state
 * between samples, so each is created afresh and fed in sample order. Peak and RMS come from
 * Signal, while Magnitude and HighShare below measure what lies at one frequency or above a
 * cut-off.
 */
namespace Sarvo.Tests.Engine.Audio.Synth;

public sealed class SynthSignalTests
{
    private const int Rate = 44100;

    [Theory]
    [InlineData(Waveform.Sine, 220.0)]
    [InlineData(Waveform.Triangle, 220.0)]
    [InlineData(Waveform.Saw, 440.0)]
    [InlineData(Waveform.Square, 1000.0)]
    public void Oscillators_repeat_at_their_frequency_and_stay_in_range_without_offset(
        Waveform shape,
        double hz
    )
    {
        var osc = new Oscillator(shape);
        var samples = new float[Rate];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = osc.Next(hz, Rate);

        // The buffer is one second long, so upward zero crossings count the frequency directly.
        // One crossing may fall on the buffer's edge, hence the slack of 1.
        var rises = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f && samples[i] >= 0f)
                rises++;
        Assert.InRange(rises, hz - 1, hz + 1);
        // The upper limit is above 1 because smoothing a steep edge may overshoot it a little.
        Assert.InRange(Signal.Peak(samples), 0.9f, 1.15f);
        var mean = 0.0;
        foreach (var s in samples)
            mean += s;
        Assert.InRange(mean / samples.Length, -0.01, 0.01);
    }

    [Fact]
    public void A_band_limited_saw_has_far_less_folded_energy_than_a_naive_one()
    {
        // A saw at 3.7 kHz folds its upper partials back between the true ones; a band-limited one should not.
        const double hz = 3700;
        var osc = new Oscillator(Waveform.Saw);
        var smooth = new float[Rate / 2];
        var naive = new float[Rate / 2];
        for (var i = 0; i < smooth.Length; i++)
        {
            smooth[i] = osc.Next(hz, Rate);
            // t counts cycles, and its fractional part, stretched to -1 to 1, is the plain saw
            // with hard jumps.
            var t = i * hz / Rate;
            naive[i] = (float)(2 * (t - Math.Floor(t)) - 1);
        }
        // Energy at 1 kHz, where a 3.7 kHz saw has no partial, only aliases.
        Assert.True(Magnitude(smooth, 1000) * 4f < Magnitude(naive, 1000));
    }

    [Fact]
    public void Noise_is_the_same_for_a_seed_and_differs_between_seeds()
    {
        var a = new Noise(5);
        var b = new Noise(5);
        var c = new Noise(6);
        var differs = 0;
        for (var i = 0; i < 1000; i++)
        {
            var x = a.White();
            Assert.Equal(x, b.White());
            Assert.InRange(x, -1f, 1f);
            // c is drawn on every pass, so the streams stay in step. A few equal values by chance
            // are allowed.
            if (x != c.White())
                differs++;
        }
        Assert.True(differs > 990);
    }

    [Fact]
    public void Pink_noise_is_darker_than_white()
    {
        var noise = new Noise(3);
        var white = new float[Rate];
        var pink = new float[Rate];
        for (var i = 0; i < Rate; i++)
        {
            white[i] = noise.White();
            pink[i] = noise.Pink();
        }
        Assert.True(HighShare(pink) < HighShare(white) * 0.5f);
    }

    [Fact]
    public void An_adsr_rises_holds_and_releases_to_exact_silence_without_jumps()
    {
        // Attack 0.01 s, decay 0.1 s, sustain 0.5 and release 0.2 s. The note is held for 1 s, so
        // the envelope must be exactly 0 from 1.2 s on.
        var env = new Adsr(0.01f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(0f, env.At(0f, 1f));
        Assert.Equal(1f, env.At(0.01f, 1f), 3);
        Assert.Equal(0.5f, env.At(0.9f, 1f), 2);
        Assert.Equal(0f, env.At(1.2f, 1f));
        var last = 0f;
        for (var t = 0f; t < 1.3f; t += 1f / Rate)
        {
            var v = env.At(t, 1f);
            // A linear attack would climb about 0.0023 a sample, so 0.01 leaves room for a curve
            // but catches a jump between stages.
            Assert.True(MathF.Abs(v - last) < 0.01f, "jump at " + t);
            last = v;
        }
    }

    /// <summary>
    /// The cut-off is 1 kHz. Three octaves beyond it a two-pole slope leaves about 1/64 = 0.016,
    /// under the 0.03 limit; a band pass has one pole each side and leaves about 1/8 = 0.125, under
    /// 0.15.
    /// </summary>
    [Theory]
    [InlineData(FilterMode.LowPass, 100f, 8000f, 0.03f)]
    [InlineData(FilterMode.HighPass, 8000f, 100f, 0.03f)]
    // A band pass falls half as steeply each side.
    [InlineData(FilterMode.BandPass, 1000f, 8000f, 0.15f)]
    [InlineData(FilterMode.BandPass, 1000f, 100f, 0.15f)]
    public void Filters_pass_their_band_and_cut_the_rest(
        FilterMode mode,
        float passHz,
        float stopHz,
        float stopGain
    )
    {
        float Gain(float hz)
        {
            var filter = new StateVariableFilter(mode, 1000f, 0.707f, Rate);
            var output = new float[Rate / 4];
            for (var i = 0; i < output.Length; i++)
                output[i] = filter.Process(MathF.Sin(2f * MathF.PI * hz * i / Rate));
            // Measures the second half, after the filter's response to the sudden start of the
            // sine has died away.
            return Signal.Peak(output.AsSpan(output.Length / 2));
        }
        Assert.InRange(Gain(passHz), 0.68f, 1.1f);
        Assert.True(Gain(stopHz) < stopGain);
    }

    [Fact]
    public void A_one_pole_low_pass_keeps_lows_and_its_high_pass_twin_keeps_highs()
    {
        var low = new OnePole(500f, Rate);
        var high = new OnePole(500f, Rate, highPass: true);
        var lowOut = new float[Rate / 4];
        var highOut = new float[Rate / 4];
        for (var i = 0; i < lowOut.Length; i++)
        {
            var x = MathF.Sin(2f * MathF.PI * 50f * i / Rate);
            lowOut[i] = low.Process(x);
            highOut[i] = high.Process(x);
        }
        // 50 Hz is a tenth of the cut-off, so the low pass keeps about 0.995 of it and the high
        // pass about 0.1.
        Assert.True(Signal.Peak(lowOut.AsSpan(Rate / 8)) > 0.95f);
        Assert.True(Signal.Peak(highOut.AsSpan(Rate / 8)) < 0.15f);
    }

    [Fact]
    public void Soft_saturation_is_linear_when_quiet_and_never_passes_one()
    {
        Assert.Equal(0.01f, Saturation.Soft(0.01f), 4);
        for (var x = -10f; x <= 10f; x += 0.01f)
            Assert.InRange(Saturation.Soft(x), -1f, 1f);
        Assert.True(Saturation.Drive(1f, 4f) < 1f);
    }

    [Fact]
    public void Echo_repeats_after_its_delay_each_time_quieter_and_on_the_other_side()
    {
        var echo = new Echo(0.01f, 0.5f, 20000f, Rate);
        var delay = (int)(0.01f * Rate);
        var left = new float[delay * 3 + 2];
        var right = new float[delay * 3 + 2];
        // An impulse on both inputs at sample 0, then silence, so what comes out later is the
        // effect's own.
        for (var i = 0; i < left.Length; i++)
            echo.Process(i == 0 ? 1f : 0f, i == 0 ? 1f : 0f, out left[i], out right[i]);
        Assert.Equal(0f, left[delay - 1]);
        Assert.True(left[delay] > 0.5f);
        // The delay is 441 samples. The first repeat is read on the left at 441 and the second on
        // the right at 882, where the feedback of 0.5 has made it quieter.
        Assert.True(right[2 * delay] > 0.2f && right[2 * delay] < left[delay]);
    }

    [Fact]
    public void Reverb_tails_off_and_has_different_left_and_right()
    {
        var reverb = new Reverb(0.5f, 0.5f, Rate);
        var left = new float[Rate * 3];
        var right = new float[Rate * 3];
        for (var i = 0; i < left.Length; i++)
            reverb.Process(i == 0 ? 1f : 0f, i == 0 ? 1f : 0f, out left[i], out right[i]);
        var early = Signal.Rms(left.AsSpan(2000, Rate / 4));
        var late = Signal.Rms(left.AsSpan(Rate * 2, Rate / 4));
        // The late window starts at 2 s and must be under a hundredth of the early level, a fall
        // of more than 40 dB.
        Assert.True(early > 0f && late < early * 0.01f);
        // Both inputs got the same impulse, so a difference here comes from the reverb itself.
        Assert.NotEqual(left[3000], right[3000]);
    }

    [Fact]
    public void Loop_helpers_wrap_sound_and_filter_state_round_the_seam()
    {
        var loop = new float[10];
        LoopBuffer.AddWrapped(loop, 8, [1f, 2f, 3f]);
        // Writing starts at index 8, so the third value would land on 10 and wraps to 0.
        Assert.Equal([3f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 1f, 2f], loop);

        var long_ = new float[] { 1, 2, 3, 4, 5, 6, 7 };
        LoopBuffer.Fold(long_, 3);
        // Index i is added to i % 3, and what lay beyond the loop is cleared so it is not heard
        // twice.
        Assert.Equal(new float[] { 1 + 4 + 7, 2 + 5, 3 + 6, 0, 0, 0, 0 }, long_);

        // A filtered periodic signal run round its seam continues as smoothly as anywhere inside.
        var noise = new Noise(9);
        var signal = new float[Rate];
        for (var i = 0; i < signal.Length; i++)
            signal[i] = noise.White();
        // At 200 Hz the noise becomes slow and smooth, so a filter starting from an empty state
        // would leave a visible step at the seam.
        var filter = new StateVariableFilter(FilterMode.LowPass, 200f, 0.7f, Rate);
        LoopBuffer.Process(signal, ref filter, Rate / 2);
        Assert.True(LoopBuffer.SeamRatio(signal, 1) <= 1f);
    }

    /// <summary>Magnitude of the signal at <paramref name="hz"/> (one bin of a discrete Fourier transform).</summary>
    private static float Magnitude(float[] x, double hz)
    {
        double re = 0,
            im = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var a = 2 * Math.PI * hz * i / Rate;
            re += x[i] * Math.Cos(a);
            im += x[i] * Math.Sin(a);
        }
        // Dividing by the length makes buffers of different size comparable; a sine of amplitude 1
        // over whole cycles reads 0.5.
        return (float)(Math.Sqrt(re * re + im * im) / x.Length);
    }

    /// <summary>Share of energy above about 5 kHz.</summary>
    private static float HighShare(float[] x)
    {
        var high = new OnePole(5000f, Rate, highPass: true);
        var y = new float[x.Length];
        for (var i = 0; i < x.Length; i++)
            y[i] = high.Process(x[i]);
        var r = Signal.Rms(y) / Signal.Rms(x);
        // RMS is the root of mean power, so the ratio is squared to give a share of energy. The
        // input must not be silent, or the division yields NaN.
        return r * r;
    }
}
