/*
 * Builds the launchers' projectiles in code, each Template pairing a name with a builder that
 * fills an object. The builders follow one order: rigidbody and sphere collider, visible parts,
 * inactive trail, then the projectile component. That component comes last because it is given the
 * trail object, along with the blast to spawn and its figures. Body, Flame and Part are the shared
 * helpers, and Part takes meshes and materials from KitCache, so parts with equal keys share them.
 */
using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// What the launchers fire: a rocket that leaves a smoke trail hanging where it burst, a grenade lobbed under
/// gravity, and a homing missile that climbs to its first point before it turns on its target. Rockets and grenades
/// burst through the rocket's blast, missiles through their own.
/// </summary>
public static class ProjectileTemplates
{
    /// <summary>Rocket: blast radius (m), damage at the centre and push.</summary>
    public const float RocketRange = 10f;
    public const float RocketDamage = 100f;
    public const float RocketForce = 1000f;

    /// <summary>
    /// The grenade uses the same blast template as the rocket but hands these figures to its
    /// projectile. The template has its own (10, 100 and 1500), and a change in one place does not
    /// reach the other.
    /// </summary>
    public const float GrenadeRange = 7f;
    public const float GrenadeDamage = 80f;
    public const float GrenadeForce = 1000f;

    /// <summary>
    /// Handed to HomingProjectile, while BlastTemplates.Missile keeps separate values of 6, 70 and
    /// 900.
    /// </summary>
    public const float MissileRange = 8f;
    public const float MissileDamage = 80f;
    public const float MissileForce = 900f;

    /// <summary>Missile speed, m/s, and its first point: up and ahead of the launcher.</summary>
    public const float MissileSpeed = 28f;
    /// <summary>
    /// This lies about 2.9 m from the launcher (the root of 1.5² + 2.5²), so a straight run there
    /// at 28 m/s takes about a tenth of a second.
    /// </summary>
    public static readonly Vector3 MissileFirstPoint = new(0f, 1.5f, 2.5f);

    /// <summary>Seconds a rocket's smoke hangs in the air after it burst.</summary>
    public const float SmokeLifeTime = 3f;

    /// <summary>The rocket's smoke, left behind when the rocket bursts.</summary>
    public static Template RocketSmoke { get; } =
        new("RocketSmoke", o => ShotParticles.SmokeStream(o, size: 0.45f, rate: 60f, life: 2.2f));

    /// <summary>
    /// Keep RocketSmoke above this: static initialisers run in text order, and BuildRocket reads
    /// it.
    /// </summary>
    public static Template Rocket { get; } = new("Rocket", BuildRocket);

    public static Template Grenade { get; } = new("Grenade", BuildGrenade);

    public static Template HomingMissile { get; } = new("HomingMissile", BuildMissile);

    private static void BuildRocket(SceneObject o)
    {
        // Without gravity the rocket is not pulled off its line. Continuous collision checks the
        // path between physics steps, so a small, fast body does not skip through a thin wall.
        o.Add(
            new Rigidbody
            {
                Mass = 4f,
                UseGravity = false,
                ContinuousCollision = true,
            }
        );
        o.Add(new SphereCollider { Radius = 0.1f });
        Body(o, 0.065f, 0.75f, Palette.Foliage, Palette.HeroRed);
        var flame = Flame(o, Color.Hex(0xFFC45A), 0.5f);
        // The smoke is a template of its own and not a child, so it can outlast the rocket. Its
        // puffs live 2.2 s against a SmokeLifeTime of 3 s, which gives the last ones time to fade.
        o.Add(
            new BallisticProjectile
            {
                ExplosionPrefab = BlastTemplates.Rocket,
                Trail = flame,
                ExplosionRange = RocketRange,
                ExplosionDamage = RocketDamage,
                ExplosionForce = RocketForce,
                DetachedTrail = RocketSmoke,
                DetachedTrailLifeTime = SmokeLifeTime,
            }
        );
    }

    private static void BuildGrenade(SceneObject o)
    {
        // UseGravity is left at its default here, where the rocket and the missile turn it off.
        o.Add(new Rigidbody { Mass = 0.6f, ContinuousCollision = true });
        o.Add(new SphereCollider { Radius = 0.07f });
        Part(
            o,
            "Shell",
            "GrenadeShell",
            () => Mesh.Sphere(0.07f, 12, 8, "GrenadeShell"),
            Palette.Foliage,
            Vector3.Zero,
            Quaternion.Identity
        );
        var trail = new SceneObject("Trail", o);
        trail.Add(
            new TrailRenderer
            {
                Time = 0.35f,
                StartWidth = 0.1f,
                StartColor = ShotParticles.SmokeStart,
                EndColor = ShotParticles.SmokeEnd,
                Material = ShotParticles.Smoky("GrenadeTrail"),
            }
        );
        trail.SetActive(false);
        o.Add(
            new BallisticProjectile
            {
                ExplosionPrefab = BlastTemplates.Rocket,
                Trail = trail,
                ExplosionRange = GrenadeRange,
                ExplosionDamage = GrenadeDamage,
                ExplosionForce = GrenadeForce,
            }
        );
    }

    private static void BuildMissile(SceneObject o)
    {
        o.Add(new Rigidbody { Mass = 3f, UseGravity = false });
        // The collider is built switched off, so the missile touches nothing until it is enabled.
        o.Add(new SphereCollider { Radius = 0.14f, Enabled = false });
        Body(o, 0.08f, 0.9f, Palette.Metal, Palette.Orange);
        var flame = Flame(o, Color.Hex(0x9FE8FF), 0.7f);
        o.Add(
            new HomingProjectile
            {
                ExplosionPrefab = BlastTemplates.Missile,
                Trail = flame,
                ExplosionRange = MissileRange,
                ExplosionDamage = MissileDamage,
                ExplosionForce = MissileForce,
                FirstPoint = MissileFirstPoint,
                Speed = MissileSpeed,
            }
        );
    }

    /// <summary>A body along +z with a nose cone and four fins.</summary>
    private static void Body(SceneObject o, float radius, float length, Color body, Color nose)
    {
        // Mesh.Cylinder stands along y, so body and nose are turned to lie along z. The fins need
        // no such turn, only a roll.
        var along = Quat.FromToRotation(Vec.Up, Vec.Forward);
        // The key holds the radius but not the length, so one radius must go with one length, as
        // 0.065 does with 0.75 and 0.08 with 0.9. Another length at a used radius would get the
        // mesh cached first.
        Part(
            o,
            "Body",
            "ProjectileBody" + radius,
            () => Mesh.Cylinder(radius, length, 12, name: "ProjectileBody"),
            body,
            Vector3.Zero,
            along
        );
        // The nose is 3 radii long and placed by its middle, hence the 1.5. On the rocket the body
        // ends at 0.375 and the nose, centred at 0.4725, runs from there to 0.57.
        Part(
            o,
            "Nose",
            "ProjectileNose" + radius,
            () => Mesh.Cylinder(radius, radius * 3f, 12, 0.005f, "ProjectileNose"),
            nose,
            new Vector3(0f, 0f, length * 0.5f + radius * 1.5f),
            along
        );
        // Rolls the fins to 45, 135, 225 and 315 degrees round the flight axis. Their mesh depends
        // on the radius and not on i, so they share one key.
        for (var i = 0; i < 4; i++)
            Part(
                o,
                "Fin" + i,
                "ProjectileFin" + radius,
                () => Mesh.Box(new Vector3(0.005f, radius * 2.2f, radius * 2.5f), name: "ProjectileFin"),
                Palette.Dark,
                new Vector3(0f, 0f, -length * 0.4f),
                Quat.Euler(0f, 0f, 45f + 90f * i)
            );
    }

    /// <summary>The exhaust: a glow and a short bright ribbon behind; hidden until launched.</summary>
    private static SceneObject Flame(SceneObject o, Color color, float length)
    {
        // The length only sets how far back the exhaust sits: 0.5 gives z -0.3 and 0.7 gives
        // -0.42. The ribbon's own length comes from its Time and the speed, about 7 m for a
        // missile at 28 m/s.
        var flame = new SceneObject("Trail", o) { LocalPosition = new Vector3(0f, 0f, -length * 0.6f) };
        flame.Add(
            new Light
            {
                Color = color,
                Intensity = 1.5f,
                Range = 4f,
                CastShadows = false,
            }
        );
        flame.Add(
            new TrailRenderer
            {
                Time = 0.25f,
                StartWidth = 0.16f,
                StartColor = color,
                EndColor = color.WithAlpha(0f),
                Material = ShotParticles.Additive("Exhaust"),
            }
        );
        // Switching off this one object hides the light and the ribbon together.
        flame.SetActive(false);
        return flame;
    }

    /// <summary>
    /// Parts get no collider, so they change the look and not the hits. The colour is in the
    /// material key, so the rocket's body and the grenade's shell, both Foliage, share one
    /// material.
    /// </summary>
    private static void Part(
        SceneObject o,
        string name,
        string meshKey,
        Func<Mesh> mesh,
        Color color,
        Vector3 at,
        Quaternion rotation
    )
    {
        var part = new SceneObject(name, o) { LocalPosition = at, LocalRotation = rotation };
        part.Add(
            new MeshRenderer
            {
                Mesh = KitCache.Mesh(meshKey, mesh),
                Material = KitCache.Material(
                    "projectile " + color,
                    () => new Material("Projectile") { Color = color }
                ),
            }
        );
    }
}
