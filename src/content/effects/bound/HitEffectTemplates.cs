namespace Sarvo.Content;

/// <summary>The pooled splashes the blood emitter picks from: a light, a middling and a heavy one.</summary>
public static class HitEffectTemplates
{
    public static Template BloodLight { get; } =
        new("BloodSplashLight", r => EffectParticles.BloodSplash(r, 8));

    public static Template BloodMedium { get; } =
        new("BloodSplashMedium", r => EffectParticles.BloodSplash(r, 14));

    public static Template BloodHeavy { get; } =
        new("BloodSplashHeavy", r => EffectParticles.BloodSplash(r, 22));

    public static Template[] Blood => [BloodLight, BloodMedium, BloodHeavy];
}
