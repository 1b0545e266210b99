namespace Sarvo.Content;

/// <summary>
/// A burning patch of ground, built into a given object: licking flames with a glowing core, sparks that float up,
/// rising smoke, a warm flickerless glow light and the crackle of the fire. Everything loops and plays as soon as
/// its object is shown. Sizes are for a patch one metre across; the area effect scales the emitting objects.
/// </summary>
public static class FireParticles
{
    public static readonly Color FlameHot = Color.Hex(0xFFD36A);
    public static readonly Color FlameBody = Color.Hex(0xFF7A1E, 0.9f);
    public static readonly Color FlameEnd = Color.Hex(0x9A2208, 0f);
    public static readonly Color FireSmoke = Color.Hex(0x3B3633, 0.65f);
    public static readonly Color FireLight = Color.Hex(0xFF8A33);

    /// <summary>Light of the fire: its strength and reach per metre of patch, metres.</summary>
    private const float GlowIntensity = 2.2f;
    private const float GlowRange = 7f;

    /// <summary>Distances over which the crackle is full and fades out, metres.</summary>
    private const float CrackleNear = 3f;
    private const float CrackleFar = 30f;

    /// <summary>Seconds of the crackle loop.</summary>
    private const float CrackleSeconds = 3f;

    /// <summary>Low-pass step of the roar (about 350 Hz at the clip rate) and its share of the mix.</summary>
    private const float RoarSmoothing = 0.05f;
    private const float RoarGain = 1.6f;

    /// <summary>Snaps in the crackle per second.</summary>
    private const float PopsPerSecond = 23f;

    /// <summary>Seconds over which a timed fire's crackle dies away at its end.</summary>
    private const float DyingSeconds = 1.2f;

    private static AudioClip? crackle;
    private static readonly Dictionary<float, AudioClip> timedCrackles = [];

    static FireParticles() =>
        Statics.Resetting += () =>
        {
            crackle = null;
            timedCrackles.Clear();
        };

    /// <summary>The emitting objects, which an area effect scales with its radius.</summary>
    public readonly record struct Patch(
        SceneObject Flames,
        SceneObject Core,
        SceneObject Sparks,
        SceneObject Smoke,
        SceneObject Glow
    );

    /// <summary>
    /// The whole fire under <paramref name="root"/>, one metre across. A fire that never goes out lights its
    /// surroundings and crackles on; one that burns for <paramref name="burnSeconds"/> glows through a particle of
    /// its own, which dies down with the flames, and crackles for its time only.
    /// </summary>
    public static Patch Build(SceneObject root, float burnSeconds = 0f)
    {
        var flames = Flames(root);
        var core = Core(root);
        var sparks = Sparks(root);
        var smoke = Smoke(root);
        var timed = burnSeconds > 0f;
        var glow = timed ? GlowParticle(root) : GlowLight(root);
        root.Add(
            new AudioSource
            {
                Clip = timed ? Crackle(burnSeconds) : Crackle(),
                Loop = !timed,
                PlayOnAwake = true,
                SpatialBlend = 1f,
                MinDistance = CrackleNear,
                MaxDistance = CrackleFar,
                Output = Mixer.Sounds,
            }
        );
        return new Patch(flames, core, sparks, smoke, glow);
    }

    private static SceneObject GlowLight(SceneObject root)
    {
        var glow = new SceneObject("Glow", root) { LocalPosition = new Vector3(0f, 0.8f, 0f) };
        glow.Add(
            new Light
            {
                Color = FireLight,
                Intensity = GlowIntensity,
                Range = GlowRange,
                CastShadows = false,
            }
        );
        return glow;
    }

    /// <summary>A wide warm halo over the flames, renewed faster than it fades.</summary>
    private static SceneObject GlowParticle(SceneObject root)
    {
        var p = Looping(root, "Glow", 6f, 6);
        p.Object.LocalPosition = new Vector3(0f, 0.6f, 0f);
        p.Shape = EmitShape.Sphere;
        p.Radius = 0.05f;
        p.SpeedMin = 0f;
        p.SpeedMax = 0f;
        p.LifetimeMin = 0.6f;
        p.LifetimeMax = 0.8f;
        p.SizeMin = 3.2f;
        p.SizeMax = 3.6f;
        p.StartColor = FireLight.WithAlpha(0.35f);
        p.EndColor = FireLight.WithAlpha(0f);
        p.Material = KitMaterials.Glow(FireLight);
        return p.Object;
    }

    /// <summary>An emitter that loops from the moment it is shown; it grows with its object.</summary>
    private static ParticleSystem Looping(SceneObject parent, string name, float rate, int most)
    {
        var o = new SceneObject(name, parent) { LocalRotation = Quat.Euler(-90f, 0f, 0f) };
        var p = o.AddComponent<ParticleSystem>();
        p.Looping = true;
        p.PlayOnStart = true;
        p.RatePerSecond = rate;
        p.MaxParticles = most;
        p.ScaleWithObject = true;
        p.Texture = EffectParticles.Puff();
        return p;
    }

    /// <summary>Tongues of flame rising from a disc, blended so they read in full sun.</summary>
    private static SceneObject Flames(SceneObject root)
    {
        var p = Looping(root, "Flames", 90f, 120);
        p.Shape = EmitShape.Box;
        p.BoxSize = new Vector3(1f, 1f, 0.05f);
        p.LifetimeMin = 0.5f;
        p.LifetimeMax = 1f;
        p.SpeedMin = 1.6f;
        p.SpeedMax = 3f;
        p.SizeMin = 0.55f;
        p.SizeMax = 0.95f;
        p.SizeOverLife = Curve.Linear(0f, 1f, 1f, 0.35f);
        p.GravityScale = -0.2f;
        p.Spin = 90f;
        p.StartColor = FlameBody;
        p.EndColor = FlameEnd;
        return p.Object;
    }

    /// <summary>The bright heart of the flames, added over what lies behind.</summary>
    private static SceneObject Core(SceneObject root)
    {
        var p = Looping(root, "Core", 50f, 60);
        p.Shape = EmitShape.Box;
        p.BoxSize = new Vector3(0.8f, 0.8f, 0.05f);
        p.LifetimeMin = 0.3f;
        p.LifetimeMax = 0.6f;
        p.SpeedMin = 1f;
        p.SpeedMax = 2f;
        p.SizeMin = 0.45f;
        p.SizeMax = 0.75f;
        p.SizeOverLife = Curve.Linear(0f, 1f, 1f, 0.4f);
        p.StartColor = FlameHot;
        p.EndColor = FlameBody.WithAlpha(0f);
        p.Material = KitMaterials.Glow(FlameHot);
        return p.Object;
    }

    private static SceneObject Sparks(SceneObject root)
    {
        var p = Looping(root, "Sparks", 12f, 30);
        EffectParticles.Spark(p, 2.5f);
        p.Shape = EmitShape.Box;
        p.BoxSize = new Vector3(1f, 1f, 0.05f);
        p.GravityScale = -0.15f;
        p.LifetimeMin = 0.8f;
        p.LifetimeMax = 1.6f;
        p.SizeMin = 0.03f;
        p.SizeMax = 0.06f;
        return p.Object;
    }

    /// <summary>Smoke that starts above the flames and swells as it rises.</summary>
    private static SceneObject Smoke(SceneObject root)
    {
        var p = Looping(root, "Smoke", 8f, 30);
        p.Object.LocalPosition = new Vector3(0f, 1f, 0f);
        p.ConeAngle = 15f;
        p.LifetimeMin = 2.5f;
        p.LifetimeMax = 3.5f;
        p.SpeedMin = 1f;
        p.SpeedMax = 1.8f;
        p.SizeMin = 0.8f;
        p.SizeMax = 1.2f;
        p.SizeOverLife = Curve.Linear(0f, 0.6f, 1f, 2.6f);
        p.Spin = 20f;
        p.StartColor = FireSmoke;
        p.EndColor = FireSmoke.WithAlpha(0f);
        return p.Object;
    }

    /// <summary>A low roar with pops and snaps scattered over it, to loop; made once and shared.</summary>
    public static AudioClip Crackle() =>
        crackle ??= CrackleClip("Fire Crackle", CrackleSeconds, fadeOut: false);

    /// <summary>The crackle of a fire that burns <paramref name="seconds"/>, dying away at its end.</summary>
    public static AudioClip Crackle(float seconds)
    {
        if (!timedCrackles.TryGetValue(seconds, out var clip))
        {
            clip = CrackleClip("Fire Crackle " + seconds + "s", seconds, fadeOut: true);
            timedCrackles[seconds] = clip;
        }
        return clip;
    }

    private static AudioClip CrackleClip(string name, float seconds, bool fadeOut) =>
        Foley.Clip(
            name,
            seconds,
            0.7f,
            431,
            (Span<float> s, ref Noise n) =>
            {
                // A steady low roar: white noise through a one-pole low-pass, even over the loop.
                var roar = 0f;
                for (var i = 0; i < s.Length; i++)
                {
                    roar += (n.White() - roar) * RoarSmoothing;
                    s[i] += roar * RoarGain;
                }
                var pops = (int)(seconds * PopsPerSecond);
                for (var i = 0; i < pops; i++)
                {
                    var at = n.Range(0f, seconds - 0.05f);
                    Foley.Burst(
                        s,
                        ref n,
                        at,
                        FilterMode.BandPass,
                        n.Range(1800f, 4200f),
                        1200f,
                        0.004f,
                        n.Range(0.3f, 0.9f)
                    );
                }
                if (!fadeOut)
                    return;
                var dying = Math.Min(s.Length, (int)(DyingSeconds * Foley.Rate));
                for (var i = 0; i < dying; i++)
                    s[s.Length - 1 - i] *= (float)i / dying;
            }
        );
}
