namespace Sarvo.Engine;

/// <summary>
/// A cheap stereo room: parallel damped comb filters into series all-passes per ear, the right ear's
/// lines a little longer so the two sides decorrelate. Returns only the reverberant sound.
/// </summary>
public sealed class Reverb
{
    // Line lengths in samples at 44.1 kHz, mutually prime-ish so their echoes do not line up.
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1557];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];
    private const int StereoSpread = 23;
    private const float AllPassFeedback = 0.5f;
    private const float InputGain = 0.05f;

    private readonly float[][] combs;
    private readonly float[] combFilter;
    private readonly int[] combCursor;
    private readonly float[][] allPasses;
    private readonly int[] allPassCursor;
    private readonly float feedback;
    private readonly float damp;

    /// <param name="size">0 to 1: how long the tail lasts (about 1 s to 5 s).</param>
    /// <param name="damping">0 to 1: how quickly the tail loses its highs.</param>
    public Reverb(float size, float damping, int sampleRate)
    {
        var scale = sampleRate / 44100f;
        feedback = 0.7f + 0.25f * Math.Clamp(size, 0f, 1f);
        damp = Math.Clamp(damping, 0f, 1f) * 0.6f;
        var count = CombLengths.Length;
        combs = new float[count * 2][];
        combFilter = new float[count * 2];
        combCursor = new int[count * 2];
        for (var i = 0; i < count; i++)
        {
            combs[i] = new float[Math.Max(1, (int)(CombLengths[i] * scale))];
            combs[i + count] = new float[Math.Max(1, (int)((CombLengths[i] + StereoSpread) * scale))];
        }
        var passes = AllPassLengths.Length;
        allPasses = new float[passes * 2][];
        allPassCursor = new int[passes * 2];
        for (var i = 0; i < passes; i++)
        {
            allPasses[i] = new float[Math.Max(1, (int)(AllPassLengths[i] * scale))];
            allPasses[i + passes] = new float[Math.Max(1, (int)((AllPassLengths[i] + StereoSpread) * scale))];
        }
    }

    /// <summary>Seconds for the tail to fall by 60 dB, roughly; what a loop must wrap round.</summary>
    public float DecaySeconds => CombLengths[^1] / 44100f * 3f / -MathF.Log10(feedback);

    public void Process(float inLeft, float inRight, out float outLeft, out float outRight)
    {
        var input = (inLeft + inRight) * InputGain;
        var count = CombLengths.Length;
        float l = 0f,
            r = 0f;
        for (var i = 0; i < count; i++)
        {
            l += Comb(i, input);
            r += Comb(i + count, input);
        }
        var passes = AllPassLengths.Length;
        for (var i = 0; i < passes; i++)
        {
            l = AllPass(i, l);
            r = AllPass(i + passes, r);
        }
        outLeft = l;
        outRight = r;
    }

    private float Comb(int i, float input)
    {
        var line = combs[i];
        var at = combCursor[i];
        var output = line[at];
        combFilter[i] = output + (combFilter[i] - output) * damp;
        line[at] = input + combFilter[i] * feedback;
        combCursor[i] = at + 1 == line.Length ? 0 : at + 1;
        return output;
    }

    private float AllPass(int i, float input)
    {
        var line = allPasses[i];
        var at = allPassCursor[i];
        var delayed = line[at];
        line[at] = input + delayed * AllPassFeedback;
        allPassCursor[i] = at + 1 == line.Length ? 0 : at + 1;
        return delayed - input;
    }
}
