namespace Sarvo.Content;

/// <summary>
/// The police siren: a bright tone wailing up and down every two seconds over a soft second harmony. The clip
/// holds two whole wails and a whole number of base cycles, so it loops without a seam.
/// </summary>
public static class SirenSound
{
    /// <summary>Middle of the wail and how far it swings either way, Hz.</summary>
    private const float MiddleHz = 960f;
    private const float SwingHz = 320f;

    /// <summary>Seconds of one wail up and down.</summary>
    private const float WailSeconds = 2f;

    private const float Seconds = 2f * WailSeconds;
    private const float Loudness = 0.3f;
    private const float HarmonyShare = 0.25f;

    private static AudioClip? clip;

    static SirenSound() => Statics.Resetting += () => clip = null;

    public static AudioClip Clip => clip ??= AudioClip.Lazy("PoliceSiren", Seconds, Wail);

    /// <summary>The phase is the integral of the swinging frequency, so the tone glides without clicks.</summary>
    private static float Wail(float t)
    {
        var w = 2f * MathF.PI / WailSeconds;
        var phase = 2f * MathF.PI * (MiddleHz * t - SwingHz / w * MathF.Cos(w * t));
        var tone = MathF.Sin(phase) + HarmonyShare * MathF.Sin(2f * phase);
        return Loudness * tone / (1f + HarmonyShare);
    }
}
