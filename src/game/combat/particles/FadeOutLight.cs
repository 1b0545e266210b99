namespace SarvoGame.Particles;

/// <summary>
/// A flash: each time its object is enabled the light starts at <see cref="StartIntensity"/> and dims to nothing
/// over <see cref="FadeSeconds"/> of game time, then switches itself off until the next enabling.
/// </summary>
public sealed class FadeOutLight : Component
{
    public float StartIntensity = 4f;

    /// <summary>Seconds from full to dark.</summary>
    public float FadeSeconds = 0.3f;

    public Light? light;

    private float left;

    protected override void OnEnable()
    {
        light ??= GetComponent<Light>();
        left = FadeSeconds;
        if (light == null)
            return;
        light.Enabled = true;
        light.Intensity = StartIntensity;
    }

    protected override void OnFrame()
    {
        if (light == null || !light.Enabled)
            return;
        left -= Clock.DeltaTime;
        if (left <= 0f || FadeSeconds <= 0f)
        {
            light.Enabled = false;
            return;
        }
        var share = left / FadeSeconds;
        // Squared, so the flash reads as a bang and a short afterglow rather than a slow dimming.
        light.Intensity = StartIntensity * share * share;
    }
}
