using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// Areas that burn: the launcher's fire shell and the fire it leaves, a patch of flames that spreads from 1.2 m to
/// 3 m across its first seconds and burns whoever stands in it; and the burning oil spill of the scrapyard, which
/// never goes out.
/// </summary>
public static class AreaTemplates
{
    /// <summary>Of the shell's fire: seconds it burns, its radius at the start and at most (m), and its spread (m/s).</summary>
    public const float FireSeconds = 8f;
    public const float FireStartRadius = 1.2f;
    public const float FireMaxRadius = 3f;
    public const float FireSpread = 1.2f;

    /// <summary>Seconds the burnt-out fire stays before the pool takes it back.</summary>
    public const float FireReturnDelay = 5f;

    /// <summary>Of the shell's burst: reach (m), damage at its centre and push.</summary>
    public const float ShellBurstRange = 4f;
    public const float ShellBurstDamage = 40f;
    public const float ShellBurstForce = 500f;

    /// <summary>Of the oil spill: size of its burning box (m), and its damage every half second.</summary>
    public static readonly Vector3 SpillSize = new(4f, 1.6f, 6f);
    public const float SpillTick = 0.5f;
    public const float SpillDamage = 20f;

    /// <summary>What fire burns: people and the hero, ragdolls and loose props.</summary>
    public static int FireMask =>
        (1 << GameLayers.Character) | (1 << GameLayers.SmallDynamic) | (1 << GameLayers.BigDynamic);

    public static Template Fire { get; } = new("FireArea", BuildFire);

    public static Template FireShell { get; } = new("FireShell", BuildShell);

    private static void BuildFire(SceneObject root)
    {
        // Shots and rays pass through the flames.
        root.Layer = Layers.IgnoreRaycast;
        var sphere = root.Add(new SphereCollider { Radius = FireStartRadius });
        var look = new SceneObject("Look", root);
        var patch = FireParticles.Build(look, FireSeconds);
        var systems = new List<ParticleSystem>();
        foreach (var o in new[] { patch.Flames, patch.Core, patch.Sparks, patch.Smoke, patch.Glow })
            systems.Add(o.GetComponent<ParticleSystem>()!);
        // The flames spread with the burning sphere; they die down with the fire and are lit again on the next shell.
        look.Add(
            new AreaVFX
            {
                GameObjects = [patch.Flames, patch.Core, patch.Sparks],
                SampleCollider = sphere,
                ScaleMultiplier = new Vector3(1f, 1f, 0f),
            }
        );
        var burning = root.Add(new BaseParticlesVFX { ParticleEffects = systems });
        root.Add(
            new DamageOverTimeArea
            {
                EffectDuration = FireSeconds,
                MinRadius = FireStartRadius,
                MaxRadius = FireMaxRadius,
                GrowPerSecond = FireSpread,
                AffectedLayers = FireMask,
                VisualEffects = burning,
            }
        );
    }

    private static void BuildShell(SceneObject o)
    {
        o.Add(new Rigidbody { Mass = 0.6f, ContinuousCollision = true });
        o.Add(new SphereCollider { Radius = 0.07f });
        var shell = new SceneObject("Shell", o);
        shell.Add(
            new MeshRenderer
            {
                Mesh = KitCache.Mesh("FireShell", () => Mesh.Sphere(0.07f, 12, 8, "FireShell")),
                Material = KitCache.Material(
                    "fire shell",
                    () =>
                        new Material("FireShell")
                        {
                            Color = Palette.HeroRed,
                            Emission = Palette.Orange * 0.3f,
                        }
                ),
            }
        );
        var trail = new SceneObject("Trail", o);
        trail.Add(
            new TrailRenderer
            {
                Time = 0.35f,
                StartWidth = 0.12f,
                StartColor = FireParticles.FlameHot,
                EndColor = FireParticles.FlameEnd,
                Material = ShotParticles.Additive("FireShellTrail"),
            }
        );
        trail.SetActive(false);
        o.Add(
            new EffectAreaProjectile
            {
                ExplosionPrefab = BlastTemplates.Area,
                Trail = trail,
                ExplosionRange = ShellBurstRange,
                ExplosionDamage = ShellBurstDamage,
                ExplosionForce = ShellBurstForce,
                AreaEffectPrefab = Fire,
                ReturnToPoolDelay = FireReturnDelay,
            }
        );
    }

    /// <summary>
    /// The oil spill under <paramref name="parent"/>: a dark pool with three fires on it that always burn, a glow seen
    /// from afar, and striped boards at both ends whose chevrons run.
    /// </summary>
    public static SceneObject OilSpill(SceneObject parent, Vector3 at, float yaw)
    {
        var root = new SceneObject("OilSpill", parent)
        {
            Position = at,
            LocalRotation = Quat.Euler(0f, yaw, 0f),
            Layer = Layers.IgnoreRaycast,
        };
        root.Add(new BoxCollider { Size = SpillSize, Center = new Vector3(0f, SpillSize.Y * 0.5f, 0f) });
        Pool(root);
        var flames = new List<SceneObject>();
        for (var i = -1; i <= 1; i++)
        {
            var patchRoot = new SceneObject("Fire" + (i + 1), root)
            {
                LocalPosition = new Vector3(i * 0.4f, 0.05f, i * 1.9f),
            };
            var patch = FireParticles.Build(patchRoot);
            flames.Add(patch.Flames);
            flames.Add(patch.Core);
            flames.Add(patch.Sparks);
        }
        var look = root.Add(
            new AreaVFX
            {
                GameObjects = flames,
                ScaleMultiplier = new Vector3(1f, 1f, 0f),
                MinRadius = 1.3f,
                MaxRadius = 1.3f,
            }
        );
        root.Add(
            new DamageOverTimeArea
            {
                TicPeriod = SpillTick,
                DamagePerTic = SpillDamage,
                AffectedLayers = FireMask,
                VisualEffects = look,
                MinRadius = 1.3f,
                MaxRadius = 1.3f,
            }
        );
        HazardBoards.Add(root, SpillSize);
        FireFlare.Add(root);
        return root;
    }

    /// <summary>The black, glossy pool of oil the fires stand on.</summary>
    private static void Pool(SceneObject root)
    {
        var oil = new SceneObject("Oil", root) { LocalPosition = new Vector3(0f, 0.015f, 0f) };
        oil.LocalScale = new Vector3(SpillSize.X * 0.55f, 1f, SpillSize.Z * 0.55f);
        oil.Add(
            new MeshRenderer
            {
                Mesh = KitCache.Mesh("OilPool", () => Mesh.Cylinder(1f, 0.02f, 24, name: "OilPool")),
                Material = KitCache.Material(
                    "oil pool",
                    () => new Material("Oil") { Color = Color.Hex(0x15120F), Smoothness = 0.95f }
                ),
                CastShadows = false,
            }
        );
    }
}
