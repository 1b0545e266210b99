namespace Sarvo.Content;

/// <summary>The glow of a standing fire seen from down the street, fading out as the camera draws away.</summary>
public static class FireFlare
{
    /// <summary>Camera distance (m) at which the glow is gone, and its brightness up close.</summary>
    public const float SeenUpTo = 90f;
    public const float Brightest = 1.4f;

    public static void Add(SceneObject root)
    {
        var glow = new SceneObject("Flare", root) { LocalPosition = new Vector3(0f, 1.3f, 0f) };
        glow.Add(new LensFlare { Color = FireParticles.FireLight, ScreenSize = 0.05f });
        glow.Add(
            new LensFlareSensor
            {
                maxDistance = SeenUpTo,
                maxBrightness = Brightest,
                // Weak right at the fire, where the flames speak for themselves, strongest a little way off.
                decayDistance = new Curve(
                    new CurveKey(0f, 0.3f),
                    new CurveKey(0.25f, 1f),
                    new CurveKey(1f, 0f)
                ),
            }
        );
    }
}
