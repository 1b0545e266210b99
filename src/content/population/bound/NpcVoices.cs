namespace Sarvo.Content;

/// <summary>
/// The city people's short shouts, sung by a small formant voice: a buzzing pitch whose harmonics are lifted where
/// a vowel's two formants lie. Each phrase type has a lower and a higher voice; clips are made on first use.
/// </summary>
public static class NpcVoices
{
    /// <summary>Loudest sample of a shout.</summary>
    private const float Peak = 0.7f;

    /// <summary>Harmonics above this are left out, Hz.</summary>
    private const float TopHz = 4000f;

    /// <summary>Width of a formant's lift, Hz.</summary>
    private const float FormantWidth = 160f;

    /// <summary>Vibrato depth (share of the pitch) and rate, Hz.</summary>
    private const float VibratoDepth = 0.02f;
    private const float VibratoHz = 5.5f;

    /// <summary>One sung syllable: when, how long, pitch from and to, and the vowel's two formants, Hz.</summary>
    private readonly record struct Syllable(
        float At,
        float Seconds,
        float FromHz,
        float ToHz,
        float F1,
        float F2
    );

    // Vowels: "e" as in hey, "o" as in hello, "a" as in run, "i" as in hi.
    private const float E1 = 530f,
        E2 = 1840f,
        O1 = 570f,
        O2 = 840f,
        A1 = 640f,
        A2 = 1190f,
        I1 = 300f,
        I2 = 2300f;

    /// <summary>Pitch of the lower and the higher voice, Hz.</summary>
    private const float Low = 120f;
    private const float High = 210f;

    public static IReadOnlyList<AudioClip> Greeting { get; } = Both("Greeting", Hello);
    public static IReadOnlyList<AudioClip> Alarm { get; } = Both("Alarm", Help);
    public static IReadOnlyList<AudioClip> RunOut { get; } = Both("RunOut", Run);
    public static IReadOnlyList<AudioClip> Attack { get; } = Both("Attack", HeyYou);

    /// <summary>The four phrase types of a city voice, with their chances of being said.</summary>
    public static TalkingObject.Phrase[] Phrases() =>
        [
            new()
            {
                Type = PhraseType.Greeting,
                Clips = [.. Greeting],
                ChanceToProc = 0.8f,
            },
            new()
            {
                Type = PhraseType.Alarm,
                Clips = [.. Alarm],
                ChanceToProc = 0.5f,
            },
            new()
            {
                Type = PhraseType.RunOut,
                Clips = [.. RunOut],
                ChanceToProc = 0.5f,
            },
            new()
            {
                Type = PhraseType.Attack,
                Clips = [.. Attack],
                ChanceToProc = 0.3f,
            },
        ];

    private static Syllable[] Hello(float p) =>
        [new(0f, 0.16f, p, p * 1.1f, E1, E2), new(0.17f, 0.3f, p * 1.25f, p * 0.95f, O1, O2)];

    private static Syllable[] Help(float p) => [new(0f, 0.32f, p * 1.5f, p * 1.3f, E1, E2)];

    private static Syllable[] Run(float p) =>
        [new(0f, 0.22f, p * 1.3f, p * 1.1f, A1, A2), new(0.26f, 0.22f, p * 1.3f, p * 1.1f, A1, A2)];

    private static Syllable[] HeyYou(float p) =>
        [new(0f, 0.18f, p * 0.95f, p, E1, E2), new(0.2f, 0.26f, p * 1.05f, p * 0.85f, I1, I2)];

    private static AudioClip[] Both(string name, Func<float, Syllable[]> phrase) =>
        [Make("Voice." + name + ".Low", phrase(Low), 11), Make("Voice." + name + ".High", phrase(High), 12)];

    private static AudioClip Make(string name, Syllable[] syllables, int seed)
    {
        var end = 0f;
        foreach (var s in syllables)
            end = MathF.Max(end, s.At + s.Seconds);
        return Foley.Clip(
            name,
            end + 0.05f,
            Peak,
            seed,
            (Span<float> samples, ref Noise _) =>
            {
                foreach (var s in syllables)
                    Sing(samples, s);
            }
        );
    }

    /// <summary>Adds one syllable: harmonics of a gliding pitch, lifted near the formants, under a soft envelope.</summary>
    private static void Sing(Span<float> into, Syllable s)
    {
        var start = (int)(s.At * Foley.Rate);
        var length = Math.Min(into.Length - start, (int)(s.Seconds * Foley.Rate));
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / length;
            var vibrato = 1f + VibratoDepth * MathF.Sin(2f * MathF.PI * VibratoHz * i / Foley.Rate);
            var pitch = Mathx.Lerp(s.FromHz, s.ToHz, t) * vibrato;
            phase += 2.0 * Math.PI * pitch / Foley.Rate;
            // Quick attack, longer release: a spoken syllable.
            var envelope = MathF.Min(1f, t * 12f) * MathF.Pow(1f - t, 0.6f);
            var sample = 0f;
            for (var k = 1; k * pitch < TopHz; k++)
            {
                var hz = k * pitch;
                var lift = Gauss(hz - s.F1) + 0.6f * Gauss(hz - s.F2);
                sample += (0.15f + lift) / k * MathF.Sin((float)(k * phase));
            }
            into[start + i] += envelope * sample;
        }
    }

    private static float Gauss(float offset) => MathF.Exp(-(offset * offset) / (FormantWidth * FormantWidth));
}
