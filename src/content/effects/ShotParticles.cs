namespace Sarvo.Content;

/// <summary>
/// Particle pieces of shots: a muzzle's flash core, sparks and smoke; a tracer's spark; a rocket's flame and
/// smoke; a blast's fireball. Each system is silent until a shot emits into it.
/// </summary>
public static class ShotParticles
{
    public static readonly Color FlashCore = Color.Hex(0xFFE7A8);
    public static readonly Color FlashEnd = Color.Hex(0xFF8A2A, 0f);
    public static readonly Color SmokeStart = Color.Hex(0x9A968F, 0.55f);
    public static readonly Color SmokeEnd = Color.Hex(0x6E6B66, 0f);

    public static Material Additive(string name) =>
        KitCache.Material(
            "shot " + name,
            () => new Material(name, MaterialKind.Additive) { Color = Color.White }
        );

    public static Material Smoky(string name) =>
        KitCache.Material(
            "shot " + name,
            () => new Material(name, MaterialKind.Unlit) { Color = Color.White, Texture = ThemeArt.SoftDisc }
        );

    /// <summary>A system that lets particles out only when asked.</summary>
    public static ParticleSystem Burst(
        SceneObject parent,
        string name,
        Color start,
        Color end,
        float size,
        float life,
        float speed,
        float cone,
        Material material
    )
    {
        var o = new SceneObject(name, parent);
        return o.Add(
            new ParticleSystem
            {
                PlayOnStart = false,
                Looping = false,
                RatePerSecond = 0f,
                MaxParticles = 64,
                LifetimeMin = life * 0.7f,
                LifetimeMax = life,
                SpeedMin = speed * 0.5f,
                SpeedMax = speed,
                SizeMin = size * 0.7f,
                SizeMax = size,
                StartColor = start,
                EndColor = end,
                Shape = EmitShape.Cone,
                ConeAngle = cone,
                Material = material,
                Texture = ThemeArt.SoftDisc,
            }
        );
    }

    /// <summary>Muzzle particles: a bright core, a fan of sparks and a puff of smoke, sized by <paramref name="scale"/>.</summary>
    public static void Muzzle(SceneObject parent, float scale)
    {
        var glow = Additive("MuzzleGlow");
        Burst(parent, "Core", FlashCore, FlashEnd, 0.45f * scale, 0.06f, 0.5f, 10f, glow);
        Burst(parent, "Flare", FlashCore, FlashEnd, 0.25f * scale, 0.08f, 6f * scale, 12f, glow);
        for (var i = 0; i < 3; i++)
            Burst(parent, "Spark" + i, Palette.Gold, FlashEnd, 0.05f * scale, 0.12f, 14f * scale, 22f, glow);
        Burst(
            parent,
            "Smoke",
            SmokeStart,
            SmokeEnd,
            0.35f * scale,
            0.7f,
            1.2f * scale,
            25f,
            Smoky("MuzzleSmoke")
        );
    }

    /// <summary>A continuously emitting smoke stream that stays in the world as its emitter moves on.</summary>
    public static ParticleSystem SmokeStream(SceneObject parent, float size, float rate, float life) =>
        parent.Add(
            new ParticleSystem
            {
                PlayOnStart = false,
                Looping = true,
                RatePerSecond = rate,
                MaxParticles = 400,
                LifetimeMin = life * 0.6f,
                LifetimeMax = life,
                SpeedMin = 0.2f,
                SpeedMax = 0.8f,
                SizeMin = size * 0.6f,
                SizeMax = size,
                StartColor = SmokeStart,
                EndColor = SmokeEnd,
                Shape = EmitShape.Sphere,
                Radius = 0.05f,
                GravityScale = -0.03f,
                Material = Smoky("RocketSmoke"),
                Texture = ThemeArt.SoftDisc,
            }
        );
}
