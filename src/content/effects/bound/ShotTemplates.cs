using SarvoGame.Character.CharacterController;
using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// What a shot shows: the bullet trace, the laser beams, and the muzzle particles of guns, of the tank's cannon and
/// of the mech's guns. The muzzle particles sit at zero scale on the muzzle, so their sizes are world sizes.
/// </summary>
public static class ShotTemplates
{
    public const float TracerWidth = 0.045f;
    public const float BeamWidth = 0.07f;

    private static readonly Color TracerHead = Color.Hex(0xFFF1B8);
    private static readonly Color TracerTail = Color.Hex(0xFFB046, 0f);

    /// <summary>The bullet trace: a streak flying at the bullets' speed and a spark leaving the muzzle.</summary>
    public static Template Tracer { get; } = new("BulletTracer", o => BuildTracer(o, TracerHead, TracerTail));

    /// <summary>The trace of energy bolts: the same streak in the visor's cyan.</summary>
    public static Template EnergyTracer { get; } =
        new("EnergyTracer", o => BuildTracer(o, Palette.Visor, Palette.Visor.WithAlpha(0f)));

    /// <summary>Muzzle particles a gun names for itself.</summary>
    public static Template GunMuzzle { get; } = new("GunMuzzleFlash", o => BuildMuzzle(o, 1f));

    /// <summary>The tank's cannon: a big flash and a cloud, pooled per shot.</summary>
    public static Template TankMuzzle { get; } = new("TankMuzzleFlash", o => BuildMuzzle(o, 3.2f));

    /// <summary>The mech's guns, pooled per shot.</summary>
    public static Template MechMuzzle { get; } = new("MechMuzzleFlash", o => BuildMuzzle(o, 1.8f));

    /// <summary>A laser beam: a bright ribbon through the points the tracer sets.</summary>
    public static Template LaserBeam { get; } = new("LaserBeam", o => BuildBeam(o, Palette.HeroRed));

    /// <summary>The eye laser's beams, in the visor's colour.</summary>
    public static Template EyeBeam { get; } = new("EyeLaserBeam", o => BuildBeam(o, Palette.Visor));

    /// <summary>Adds the scene's default muzzle particles under <paramref name="parent"/>.</summary>
    public static GunSFX DefaultMuzzle(SceneObject parent)
    {
        var o = new SceneObject("DefaultGunSFX", parent);
        BuildMuzzle(o, 1f);
        return o.GetComponent<GunSFX>()!;
    }

    private static void BuildMuzzle(SceneObject o, float scale)
    {
        ShotParticles.Muzzle(o, scale);
        o.AddComponent<GunSFX>();
    }

    private static void BuildTracer(SceneObject o, Color head, Color tail)
    {
        o.Add(
            new LineRenderer
            {
                StartWidth = TracerWidth * 0.4f,
                EndWidth = TracerWidth,
                StartColor = tail,
                EndColor = head,
                Material = ShotParticles.Additive("Tracer"),
            }
        );
        o.Add(new TracerStreak { StopMask = ShotsSetup.ShootingMask });
        ShotParticles.Burst(
            o,
            "Spark",
            head,
            tail,
            0.06f,
            0.08f,
            30f,
            2f,
            ShotParticles.Additive("TracerSpark")
        );
        o.AddComponent<TraceSFX>();
    }

    private static void BuildBeam(SceneObject o, Color color) =>
        o.Add(
            new LineRenderer
            {
                Width = BeamWidth,
                StartColor = Color.White.WithAlpha(0.9f),
                EndColor = color,
                Material = ShotParticles.Additive("Beam"),
            }
        );
}
