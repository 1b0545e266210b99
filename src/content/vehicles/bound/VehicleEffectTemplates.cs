/*
 * Builds vehicle effects in code as named templates, each holding a function that fills a root
 * object with particle systems and, for fire, a point of light. The three smoke grades share one
 * Smoke method and differ only in colour, rate, size and whether flames are added. Smoke, flames
 * and the blast draw with one puff texture, made on first use and dropped when Statics resets.
 * Explosion is the exception: it hands out the template from BlastTemplates, while ExplosionFx is
 * only the visible part.
 */
namespace Sarvo.Content;

/// <summary>The pooled effects of vehicles: scrape sparks, damage smoke in three grades, the blast and its flash.</summary>
public static class VehicleEffectTemplates
{
    private static readonly Color SparkColor = Color.Hex(0xFFD27A);
    /// <summary>
    /// The alpha sets how dense the smoke starts: 0.55 here stays see-through, against 0.9 for the
    /// dark grades.
    /// </summary>
    private static readonly Color SmokeLight = Color.Hex(0xC9C6C0, 0.55f);
    private static readonly Color SmokeDark = Color.Hex(0x3A3633, 0.9f);
    private static readonly Color Flame = Color.Hex(0xFF8A2A, 0.9f);
    private static readonly Color FireGlow = Color.Hex(0xFF9A40);

    /// <summary>Side of the puff texture, pixels.</summary>
    private const int PuffSize = 32;

    /// <summary>
    /// Null until Puff first runs and again after a reset, which makes the next call draw a new
    /// texture.
    /// </summary>
    private static Texture? puff;

    /// <summary>
    /// The static constructor runs once, before the first use of the class, so the reset handler is
    /// subscribed a single time and before any puff can be cached.
    /// </summary>
    static VehicleEffectTemplates() => Statics.Resetting += () => puff = null;

    /// <summary>A soft round puff, white at its heart and fading to nothing at its rim, tinted by each particle.</summary>
    private static Texture Puff()
    {
        if (puff != null)
            return puff;
        var t = new Texture("Puff", PuffSize, PuffSize) { Repeat = false };
        // The centre lies between pixels: for 32 pixels it is 15.5, which keeps the puff
        // symmetric.
        var c = (PuffSize - 1) * 0.5f;
        for (var y = 0; y < PuffSize; y++)
        for (var x = 0; x < PuffSize; x++)
        {
            // Distance from the centre as a share of the radius: 0 in the middle, about 1 at the
            // middle of a side and 1.41 in a corner.
            var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
            // The clamp matters in the corners, where 1 - 1.41 is negative and the curve below
            // would turn it into a visible alpha of about 0.66.
            var a = Mathx.Clamp(1f - d, 0f, 1f);
            // Smoothstep curve, flat at both ends, so neither heart nor rim shows an edge: a of
            // 0.25 gives 0.16, 0.5 gives 0.5, and the innermost pixels reach about 0.99.
            t.SetPixel(x, y, Color.White.WithAlpha(a * a * (3f - 2f * a)));
        }
        t.MarkChanged();
        puff = t;
        return t;
    }

    /// <summary>A spray of sparks along the scrape (the object looks along it).</summary>
    public static Template Sparks { get; } =
        new(
            "CarScratchSparks",
            root =>
            {
                // Sits on the root itself, so the caller's rotation aims the spray. About 40
                // sparks leave in 0.25 s (160 a second), and the last is gone by 0.65 s.
                var p = root.AddComponent<ParticleSystem>();
                p.Looping = false;
                p.Duration = 0.25f;
                p.RatePerSecond = 160f;
                p.LifetimeMin = 0.15f;
                p.LifetimeMax = 0.4f;
                p.SpeedMin = 2f;
                p.SpeedMax = 6f;
                p.SizeMin = 0.03f;
                p.SizeMax = 0.06f;
                p.ConeAngle = 30f;
                p.GravityScale = 1f;
                p.StartColor = SparkColor;
                p.EndColor = SparkColor.WithAlpha(0f);
                p.Material = KitMaterials.Glow(SparkColor);
            }
        );

    /// <summary>Thin grey smoke of a lightly damaged engine.</summary>
    public static Template SmokeLow { get; } =
        new("CarSmokeLow", root => Smoke(root, SmokeLight, rate: 6f, size: 0.5f, fire: false));

    /// <summary>Thick dark smoke.</summary>
    public static Template SmokeMedium { get; } =
        new("CarSmokeMedium", root => Smoke(root, SmokeDark, rate: 14f, size: 0.85f, fire: false));

    /// <summary>Flames under black smoke: the car burns.</summary>
    public static Template SmokeCritical { get; } =
        new("CarSmokeCritical", root => Smoke(root, SmokeDark, rate: 22f, size: 1.1f, fire: true));

    /// <summary>The flash, fireball and smoke of a blast; lives a few seconds.</summary>
    public static Template ExplosionFx { get; } =
        new(
            "CarExplosionFx",
            root =>
            {
                // About 60 puffs in 0.2 s, all gone by 1.1 s.
                var fire = new SceneObject("Fireball", root) { LocalRotation = Quat.Euler(-90f, 0f, 0f) };
                var f = fire.AddComponent<ParticleSystem>();
                f.Looping = false;
                f.Duration = 0.2f;
                f.RatePerSecond = 300f;
                f.LifetimeMin = 0.4f;
                f.LifetimeMax = 0.9f;
                f.SpeedMin = 3f;
                f.SpeedMax = 9f;
                f.SizeMin = 0.8f;
                f.SizeMax = 1.8f;
                f.Shape = EmitShape.Sphere;
                f.Drag = 2f;
                f.StartColor = Flame;
                // Ends in the smoke colour at zero alpha, so the fire darkens as it fades instead
                // of staying orange.
                f.EndColor = SmokeDark.WithAlpha(0f);
                f.Material = KitMaterials.Glow(FireGlow);
                f.Texture = Puff();
                // Slower and longer than the fireball: about 36 puffs over 0.6 s, the last fading
                // by 3.1 s, so smoke remains after the flames.
                var smoke = new SceneObject("Smoke", root) { LocalRotation = Quat.Euler(-90f, 0f, 0f) };
                var s = smoke.AddComponent<ParticleSystem>();
                s.Looping = false;
                s.Duration = 0.6f;
                s.RatePerSecond = 60f;
                s.LifetimeMin = 1.5f;
                s.LifetimeMax = 2.5f;
                s.SpeedMin = 1.5f;
                s.SpeedMax = 4f;
                s.SizeMin = 1.2f;
                s.SizeMax = 2.4f;
                s.ConeAngle = 40f;
                s.Drag = 0.8f;
                s.StartColor = SmokeDark;
                s.EndColor = SmokeDark.WithAlpha(0f);
                s.Texture = Puff();
                var light = root.AddComponent<Light>();
                light.Color = FireGlow;
                light.Intensity = 4f;
                light.Range = 14f;
                light.CastShadows = false;
            }
        );

    /// <summary>A car's blast: hurts and throws what stands around it.</summary>
    public static Template Explosion => BlastTemplates.Vehicle;

    /// <summary>
    /// Fills the root for one smoke grade. Looping is left at the particle system's default, unlike
    /// the one-shot effects, which turn it off.
    /// </summary>
    private static void Smoke(SceneObject root, Color color, float rate, float size, bool fire)
    {
        // The quarter turn sits on a child, so the cone points up while the root keeps whatever
        // rotation its caller gives it.
        var up = new SceneObject("Smoke", root) { LocalRotation = Quat.Euler(-90f, 0f, 0f) };
        var s = up.AddComponent<ParticleSystem>();
        s.RatePerSecond = rate;
        s.LifetimeMin = 1.2f;
        s.LifetimeMax = 2.2f;
        s.SpeedMin = 0.8f;
        s.SpeedMax = 1.6f;
        s.SizeMin = size;
        // Each puff's size falls between size and 1.8 times it: 0.5 to 0.9 for the low grade, 1.1
        // to 1.98 for the critical one.
        s.SizeMax = size * 1.8f;
        s.ConeAngle = 15f;
        // Negative, so the smoke is lifted slightly instead of falling like the sparks.
        s.GravityScale = -0.05f;
        s.StartColor = color;
        s.EndColor = color.WithAlpha(0f);
        s.Texture = Puff();
        if (!fire)
            return;
        // Flames live at most 0.6 s at up to 2.2 m/s, about 1.3 m of travel, so they stay near the
        // base while smoke climbs up to about 3.5 m.
        var flames = new SceneObject("Flames", root) { LocalRotation = Quat.Euler(-90f, 0f, 0f) };
        var f = flames.AddComponent<ParticleSystem>();
        f.RatePerSecond = 40f;
        f.LifetimeMin = 0.3f;
        f.LifetimeMax = 0.6f;
        f.SpeedMin = 1f;
        f.SpeedMax = 2.2f;
        f.SizeMin = 0.25f;
        f.SizeMax = 0.5f;
        f.ConeAngle = 20f;
        f.StartColor = Flame;
        f.EndColor = Flame.WithAlpha(0f);
        f.Material = KitMaterials.Glow(FireGlow);
        f.Texture = Puff();
        var glow = flames.AddComponent<Light>();
        glow.Color = FireGlow;
        glow.Intensity = 1.5f;
        glow.Range = 6f;
        glow.CastShadows = false;
    }
}
