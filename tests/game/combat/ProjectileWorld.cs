/*
 * Supplies the templates and helpers that projectile tests share. Each template is a builder that
 * assembles an object from components, and both projectiles point at the same blast, so its
 * explosions come from one pool. The constructor adds the explosion multipliers to the hero made
 * by the base class, and tests then draw copies with Take and look for a blast with Exploded.
 */
using SarvoGame.Character.Stats;
using SarvoGame.Effects;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

/// <summary>
/// Shots plus a rocket and a missile template, both exploding through a 5 m blast of 100, and a hero whose
/// explosion stats are 1.5 (damage) and 2 (force).
/// </summary>
public abstract class ProjectileWorld : ShotsWorld
{
    /// <summary>
    /// Used by the blast and by both projectiles, so their ranges cannot drift apart.
    /// </summary>
    public const float BlastRange = 5f;

    protected static readonly Template Blast = new(
        "TestBlast",
        o => o.Add(new Explosion { ExplosionRange = BlastRange, MaxDamage = 100f })
    );

    /// <summary>
    /// Does not play by itself, so smoke that is playing has been started by the projectile.
    /// </summary>
    protected static readonly Template Smoke = new(
        "TestSmoke",
        o => o.Add(new ParticleSystem { RatePerSecond = 30f, PlayOnStart = false })
    );

    protected static readonly Template Rocket = new(
        "TestRocket",
        o =>
        {
            // Without gravity the rocket flies straight, and continuous collision keeps a fast,
            // small body from passing through a target between two physics steps.
            o.Add(
                new Rigidbody
                {
                    Mass = 1f,
                    UseGravity = false,
                    ContinuousCollision = true,
                }
            );
            o.Add(new SphereCollider { Radius = 0.1f });
            // Inactive until launch, which lets a test see the projectile switch it on and off.
            new SceneObject("Trail", o).SetActive(false);
            var rocket = o.Add(
                new BallisticProjectile
                {
                    ExplosionPrefab = Blast,
                    DetachedTrail = Smoke,
                    DetachedTrailLifeTime = 2f,
                    ExplosionRange = BlastRange,
                    ExplosionDamage = 100f,
                    ExplosionForce = 50f,
                    ProjectileDamage = 10f,
                }
            );
            // Found by name, so this must match the name of the child created above.
            rocket.Trail = o.Find("Trail");
        }
    );

    protected static readonly Template Missile = new(
        "TestMissile",
        o =>
        {
            o.Add(
                new Rigidbody
                {
                    Mass = 1f,
                    UseGravity = false,
                    IsKinematic = false,
                }
            );
            // Disabled in the template, so a copy collides with nothing until its collider is
            // switched on.
            o.Add(new SphereCollider { Radius = 0.2f, Enabled = false });
            o.Add(
                new HomingProjectile
                {
                    ExplosionPrefab = Blast,
                    ExplosionRange = BlastRange,
                    ExplosionDamage = 100f,
                    ProjectileDamage = 20f,
                    FirstPoint = new Vector3(0f, 2f, 1f),
                    Speed = 10f,
                }
            );
        }
    );

    protected ProjectileWorld()
    {
        // All six values are equal, so the multiplier is the same whichever of them the hero's
        // upgrade level selects.
        Hero.stats!.upgradeValues.Add(
            new StatsMas
            {
                stat = StatsList.ExplosionDamageMult,
                values = [1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f],
            }
        );
        Hero.stats.upgradeValues.Add(
            new StatsMas { stat = StatsList.ExplosionForceMult, values = [2f, 2f, 2f, 2f, 2f, 2f] }
        );
    }

    /// <summary>
    /// Read anew on each use, so it follows the current manager instead of holding on to an earlier
    /// one.
    /// </summary>
    protected static PoolManager Pool => PoolManager.Instance;

    /// <summary>
    /// The pool must have a copy to give: with an exhausted pool the null result fails right here.
    /// A missing component instead comes back as null and fails at its first use.
    /// </summary>
    protected static T Take<T>(Template template, Vector3 at, Quaternion rotation)
        where T : class => Pool.GetFromPool(template, at, rotation)!.GetComponent<T>()!;

    /// <summary>True once any blast of the test template has gone off.</summary>
    protected static bool Exploded => Pool.GetConfig(Blast) != null;
}
