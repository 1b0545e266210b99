namespace Sarvo.Engine;

/// <summary>The shape an <see cref="Oscillator"/> repeats.</summary>
public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>Rising ramp, band-limited at its drop: bright, all harmonics.</summary>
    Saw,

    /// <summary>Pulse of <see cref="Oscillator.PulseWidth"/> (0.5 is square), band-limited at both edges.</summary>
    Square,
}
