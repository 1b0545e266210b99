namespace Sarvo.Content;

/// <summary>
/// The particle systems of hits and blasts, built into a given object: blood drops and mist, hot sparks, and the
/// layers of a blast (flash, fireball, smoke, embers, a ground ring of dust). Sizes scale with one factor so small
/// and large blasts share a look. Every system here lets out a burst when played and stops by itself.
/// </summary>
public static class EffectParticles
{
    public static readonly Color BloodDark = Color.Hex(0x7A1414);
    public static readonly Color BloodBright = Color.Hex(0xB3201E);
    public static readonly Color SparkHot = Color.Hex(0xFFE6A0);
    public static readonly Color SparkEnd = Color.Hex(0xFF6A1A, 0f);
    public static readonly Color FlashCore = Color.Hex(0xFFF4D6);
    public static readonly Color FireCore = Color.Hex(0xFF9A2E);
    public static readonly Color FireEdge = Color.Hex(0x8A2A0E, 0f);
    public static readonly Color SmokeGrey = Color.Hex(0x5E5753, 0.8f);
    public static readonly Color DustTan = Color.Hex(0xB9AA92, 0.7f);

    /// <summary>Side of the puff texture, pixels.</summary>
    private const int PuffSide = 32;

    private static Texture? puff;

    static EffectParticles() => Statics.Resetting += () => puff = null;

    /// <summary>A soft round puff, white at its heart and fading smoothly to nothing at its rim.</summary>
    public static Texture Puff()
    {
        if (puff != null)
            return puff;
        var t = new Texture("EffectPuff", PuffSide, PuffSide) { Repeat = false };
        var c = (PuffSide - 1) * 0.5f;
        for (var y = 0; y < PuffSide; y++)
        for (var x = 0; x < PuffSide; x++)
        {
            var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
            var a = Mathx.Clamp(1f - d, 0f, 1f);
            t.SetPixel(x, y, Color.White.WithAlpha(a * a * (3f - 2f * a)));
        }
        t.MarkChanged();
        puff = t;
        return t;
    }

    /// <summary>Grows from <paramref name="from"/> to <paramref name="to"/> times the start size over a life.</summary>
    private static Curve Grow(float from, float to) => Curve.Linear(0f, from, 1f, to);

    /// <summary>A burst: emits at <paramref name="rate"/> for <paramref name="seconds"/> each time it plays.</summary>
    private static ParticleSystem Burst(SceneObject parent, string name, float rate, float seconds, int most)
    {
        var o = new SceneObject(name, parent);
        var p = o.AddComponent<ParticleSystem>();
        p.Looping = false;
        p.Duration = seconds;
        p.RatePerSecond = rate;
        p.MaxParticles = most;
        return p;
    }

    /// <summary>A splash of blood: heavy drops thrown out and falling, and a short red mist.</summary>
    public static void BloodSplash(SceneObject root, int drops)
    {
        var d = Burst(root, "Drops", drops / 0.05f, 0.05f, drops + 4);
        d.Shape = EmitShape.Sphere;
        d.Radius = 0.05f;
        d.LifetimeMin = 0.35f;
        d.LifetimeMax = 0.7f;
        d.SpeedMin = 1.5f;
        d.SpeedMax = 4.5f;
        d.SizeMin = 0.06f;
        d.SizeMax = 0.14f;
        d.GravityScale = 1.2f;
        d.StartColor = BloodBright;
        d.EndColor = BloodDark.WithAlpha(0f);
        d.Texture = Puff();
        var m = Burst(root, "Mist", 60f, 0.05f, 6);
        m.Shape = EmitShape.Sphere;
        m.Radius = 0.08f;
        m.LifetimeMin = 0.25f;
        m.LifetimeMax = 0.45f;
        m.SpeedMin = 0.2f;
        m.SpeedMax = 0.6f;
        m.SizeMin = 0.45f;
        m.SizeMax = 0.75f;
        m.SizeOverLife = Grow(0.6f, 1.6f);
        m.Drag = 2f;
        m.StartColor = BloodBright.WithAlpha(0.55f);
        m.EndColor = BloodDark.WithAlpha(0f);
        m.Texture = Puff();
    }

    /// <summary>
    /// A system that lets out single particles on demand (the scene's hit emitters): stopped, not looping, emitting
    /// only when told.
    /// </summary>
    public static ParticleSystem OnDemand(SceneObject parent, string name, int most)
    {
        var p = new SceneObject(name, parent).AddComponent<ParticleSystem>();
        p.PlayOnStart = false;
        p.Looping = false;
        p.RatePerSecond = 0f;
        p.MaxParticles = most;
        return p;
    }

    /// <summary>A hot spark flying off and falling, for one hit.</summary>
    public static void Spark(ParticleSystem p, float speed)
    {
        p.Shape = EmitShape.Sphere;
        p.Radius = 0.03f;
        p.LifetimeMin = 0.18f;
        p.LifetimeMax = 0.45f;
        p.SpeedMin = speed * 0.5f;
        p.SpeedMax = speed;
        p.SizeMin = 0.03f;
        p.SizeMax = 0.06f;
        p.SizeOverLife = Grow(1f, 0.3f);
        p.GravityScale = 1f;
        p.Drag = 1f;
        p.StartColor = SparkHot;
        p.EndColor = SparkEnd;
        p.Material = KitMaterials.Glow(SparkHot);
        p.Texture = Puff();
    }

    /// <summary>The white-hot glint at the point of a hit.</summary>
    public static void Glint(ParticleSystem p, float size)
    {
        p.Shape = EmitShape.Sphere;
        p.LifetimeMin = 0.06f;
        p.LifetimeMax = 0.1f;
        p.SpeedMin = 0f;
        p.SpeedMax = 0f;
        p.SizeMin = size * 0.8f;
        p.SizeMax = size;
        p.SizeOverLife = Grow(0.6f, 1.4f);
        p.StartColor = FlashCore;
        p.EndColor = FireCore.WithAlpha(0f);
        p.Material = KitMaterials.Glow(FlashCore);
        p.Texture = Puff();
    }

    /// <summary>
    /// A whole blast, <paramref name="scale"/> times the size of a rocket's: flash, fireball, rising smoke, embers
    /// and a ring of dust along the ground.
    /// </summary>
    public static void Blast(SceneObject root, float scale)
    {
        var flash = Burst(root, "Flash", 40f, 0.05f, 3);
        Glint(flash, 4.5f * scale);
        flash.LifetimeMin = 0.12f;
        flash.LifetimeMax = 0.2f;

        // A solid, blended fireball reads in full sun, where glow alone washes out; a glowing heart sits in it.
        var fire = Burst(root, "Fireball", 56f / 0.12f, 0.12f, 60);
        fire.Shape = EmitShape.Sphere;
        fire.Radius = 0.5f * scale;
        fire.LifetimeMin = 0.4f;
        fire.LifetimeMax = 0.9f;
        fire.SpeedMin = 2.5f * scale;
        fire.SpeedMax = 6.5f * scale;
        fire.Drag = 3.5f;
        fire.SizeMin = 1.8f * scale;
        fire.SizeMax = 3.2f * scale;
        fire.SizeOverLife = Grow(0.6f, 1.5f);
        fire.GravityScale = -0.15f;
        fire.Spin = 60f;
        fire.StartColor = FireCore;
        fire.EndColor = FireEdge;
        fire.Texture = Puff();

        var heart = Burst(root, "Heart", 12f / 0.06f, 0.06f, 14);
        heart.Shape = EmitShape.Sphere;
        heart.Radius = 0.3f * scale;
        heart.LifetimeMin = 0.15f;
        heart.LifetimeMax = 0.35f;
        heart.SpeedMin = 0.5f * scale;
        heart.SpeedMax = 2f * scale;
        heart.SizeMin = 2.2f * scale;
        heart.SizeMax = 3.4f * scale;
        heart.SizeOverLife = Grow(0.8f, 1.3f);
        heart.StartColor = FlashCore;
        heart.EndColor = FireCore.WithAlpha(0f);
        heart.Material = KitMaterials.Glow(FireCore);
        heart.Texture = Puff();

        // Small at first, so the young smoke stays inside the fire, then swelling into a rising cloud.
        var smoke = Burst(root, "Smoke", 36f / 0.35f, 0.35f, 40);
        smoke.Object.LocalRotation = Quat.Euler(-90f, 0f, 0f);
        smoke.ConeAngle = 45f;
        smoke.Radius = 0.5f * scale;
        smoke.LifetimeMin = 2f;
        smoke.LifetimeMax = 3.4f;
        smoke.SpeedMin = 1.5f * scale;
        smoke.SpeedMax = 4f * scale;
        smoke.Drag = 1f;
        smoke.SizeMin = 2f * scale;
        smoke.SizeMax = 3.4f * scale;
        smoke.SizeOverLife = Grow(0.3f, 2.4f);
        smoke.GravityScale = -0.06f;
        smoke.Spin = 25f;
        smoke.StartColor = SmokeGrey;
        smoke.EndColor = SmokeGrey.WithAlpha(0f);
        smoke.Texture = Puff();

        var embers = Burst(root, "Embers", 30f / 0.08f, 0.08f, 32);
        Spark(embers, 14f * MathF.Sqrt(scale));
        embers.LifetimeMin = 0.6f;
        embers.LifetimeMax = 1.3f;
        embers.SizeMin = 0.06f * scale;
        embers.SizeMax = 0.12f * scale;

        Dust(root, scale, "GroundRing");
    }

    /// <summary>Dust thrown out flat along the ground, as by a shock wave.</summary>
    public static void Dust(SceneObject root, float scale, string name)
    {
        var ring = Burst(root, name, 40f / 0.1f, 0.1f, 44);
        ring.Object.LocalRotation = Quat.Euler(-90f, 0f, 0f);
        // A cone opened almost flat: the dust runs out along the ground.
        ring.ConeAngle = 84f;
        ring.Radius = 0.3f * scale;
        ring.LifetimeMin = 0.6f;
        ring.LifetimeMax = 1.1f;
        ring.SpeedMin = 5f * scale;
        ring.SpeedMax = 9f * scale;
        ring.Drag = 3f;
        ring.SizeMin = 0.5f * scale;
        ring.SizeMax = 1.1f * scale;
        ring.SizeOverLife = Grow(0.6f, 1.8f);
        ring.StartColor = DustTan;
        ring.EndColor = DustTan.WithAlpha(0f);
        ring.Texture = Puff();
    }
}
