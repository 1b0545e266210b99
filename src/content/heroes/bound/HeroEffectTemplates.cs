namespace Sarvo.Content;

/// <summary>
/// The shifter's superhero landing and smash: shock waves that hurt and throw what stands close round the spot,
/// and a ring of dust and grit thrown out along the ground.
/// </summary>
public static class HeroEffectTemplates
{
    /// <summary>Reach, damage at the centre and push of the landing's shock wave.</summary>
    public const float LandingRange = 6f;
    public const float LandingDamage = 60f;
    public const float LandingForce = 900f;

    /// <summary>Reach, damage at the centre and push of the shifter's smash, which goes off a metre ahead.</summary>
    public const float SmashRange = 3f;
    public const float SmashDamage = 45f;
    public const float SmashForce = 600f;

    private static readonly Color Dust = Color.Hex(0xC9BBA4, 0.8f);
    private static readonly Color Grit = Color.Hex(0x8A7F70);

    public static Template LandingDust { get; } = new("HeroLandingDust", BuildDust);

    /// <summary>The landing's shock wave; the game's blasts keep it with the others.</summary>
    public static Template LandingBlast => BlastTemplates.Landing;

    /// <summary>The shifter's fists striking the ground: a short shock wave with the landing's dust.</summary>
    public static Template SmashBlast => BlastTemplates.Smash;

    private static void BuildDust(SceneObject root)
    {
        var ring = new SceneObject("Ring", root);
        ring.Add(
            new ParticleSystem
            {
                Looping = false,
                Duration = 0.15f,
                RatePerSecond = 400f,
                MaxParticles = 80,
                LifetimeMin = 0.6f,
                LifetimeMax = 1.1f,
                SpeedMin = 5f,
                SpeedMax = 9f,
                SizeMin = 0.5f,
                SizeMax = 1.1f,
                Drag = 3f,
                GravityScale = -0.05f,
                Shape = EmitShape.Sphere,
                Radius = 0.4f,
                StartColor = Dust,
                EndColor = Dust.WithAlpha(0f),
            }
        );
        var grit = new SceneObject("Grit", root) { LocalRotation = Quat.Euler(-90f, 0f, 0f) };
        grit.Add(
            new ParticleSystem
            {
                Looping = false,
                Duration = 0.1f,
                RatePerSecond = 200f,
                MaxParticles = 30,
                LifetimeMin = 0.5f,
                LifetimeMax = 0.9f,
                SpeedMin = 4f,
                SpeedMax = 8f,
                SizeMin = 0.06f,
                SizeMax = 0.14f,
                GravityScale = 1f,
                ConeAngle = 60f,
                StartColor = Grit,
                EndColor = Grit.WithAlpha(0f),
            }
        );
    }
}
