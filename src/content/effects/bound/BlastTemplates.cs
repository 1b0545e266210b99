using SarvoGame.Effects;
using SarvoGame.Particles;

namespace Sarvo.Content;

/// <summary>
/// The game's blasts, one template per user, each with its own reach, damage and push; and the pooled effects they
/// show. Only buildings, walls and the terrain shield a target; every blast knocks people over and throws cars and
/// props.
/// </summary>
public static class BlastTemplates
{
    /// <summary>Of a blast's flash: the light at its start and how fast it dies, seconds.</summary>
    private const float FlashIntensity = 6f;
    private const float FlashSeconds = 0.35f;

    /// <summary>Reach of the flash's light per unit of blast scale, metres.</summary>
    private const float FlashRange = 12f;

    /// <summary>What shields a target: static scenery only.</summary>
    public static int BlockerMask =>
        (1 << GameLayers.ComplexStaticObject)
        | (1 << GameLayers.SimpleStaticObject)
        | (1 << GameLayers.Terrain);

    /// <summary>What a blast looks through for targets: everything but water and the sensor triggers.</summary>
    public static int AffectedMask =>
        Layers.AllMask
        & ~(
            (1 << GameLayers.Water)
            | (1 << GameLayers.CharacterSensor)
            | (1 << GameLayers.NpcSensor)
            | (1 << GameLayers.TrafficSensor)
            | (1 << GameLayers.AmbientSound)
            | (1 << GameLayers.PickUp)
        );

    /// <summary>A rocket's blast, a small car's width across.</summary>
    public static Template SmallFx { get; } = new("BlastFxSmall", r => Fx(r, 0.6f));

    public static Template MediumFx { get; } = new("BlastFxMedium", r => Fx(r, 1f));

    /// <summary>A fuel tank going up.</summary>
    public static Template LargeFx { get; } = new("BlastFxLarge", r => Fx(r, 1.5f));

    /// <summary>Rockets on impact.</summary>
    public static Template Rocket { get; } =
        new("RocketExplosion", r => Blast(r, range: 10f, damage: 100f, force: 1500f, MediumFx));

    /// <summary>Homing missiles on impact.</summary>
    public static Template Missile { get; } =
        new("MissileExplosion", r => Blast(r, range: 6f, damage: 70f, force: 900f, SmallFx));

    /// <summary>The shell that leaves a burning or poisoned area behind.</summary>
    public static Template Area { get; } =
        new("AreaExplosion", r => Blast(r, range: 5f, damage: 40f, force: 500f, SmallFx));

    /// <summary>A vehicle going up at the end of its fire.</summary>
    public static Template Vehicle { get; } =
        new("CarExplosion", r => Blast(r, range: 8f, damage: 120f, force: 1500f, LargeFx));

    /// <summary>A robot's fists striking the ground.</summary>
    public static Template Smash { get; } =
        new(
            "HeroSmashBlast",
            r =>
                Blast(
                    r,
                    HeroEffectTemplates.SmashRange,
                    HeroEffectTemplates.SmashDamage,
                    HeroEffectTemplates.SmashForce,
                    HeroEffectTemplates.LandingDust
                )
        );

    /// <summary>The superhero landing's shock wave.</summary>
    public static Template Landing { get; } =
        new(
            "HeroLandingBlast",
            r =>
                Blast(
                    r,
                    HeroEffectTemplates.LandingRange,
                    HeroEffectTemplates.LandingDamage,
                    HeroEffectTemplates.LandingForce,
                    HeroEffectTemplates.LandingDust
                )
        );

    /// <summary>Every blast, for the views and the checks.</summary>
    public static IReadOnlyList<Template> All { get; } = [Rocket, Missile, Area, Vehicle, Smash, Landing];

    private static void Blast(SceneObject root, float range, float damage, float force, Template fx)
    {
        var blast = root.AddComponent<Explosion>();
        blast.ExplosionRange = range;
        blast.MaxDamage = damage;
        blast.MaxForce = force;
        blast.ChangeHumanOnRagdoll = true;
        blast.ExplosionBlockerLayerMask = BlockerMask;
        blast.AffectedLayerMask = AffectedMask;
        blast.ExplosionFxPrefab = fx;
    }

    /// <summary>The look of a blast with a flash of light that dies within a third of a second.</summary>
    private static void Fx(SceneObject root, float scale)
    {
        EffectParticles.Blast(root, scale);
        var flash = new SceneObject("Light", root) { LocalPosition = new Vector3(0f, 0.5f * scale, 0f) };
        var light = flash.AddComponent<Light>();
        light.Color = EffectParticles.FireCore;
        light.Range = FlashRange * scale;
        light.CastShadows = false;
        flash.Add(
            new FadeOutLight
            {
                StartIntensity = FlashIntensity,
                FadeSeconds = FlashSeconds,
                light = light,
            }
        );
    }
}
