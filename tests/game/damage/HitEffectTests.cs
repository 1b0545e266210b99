/*
 * Checks the two ways a blood effect shows a hit: pooled splashes when it has templates, and its
 * own particle systems when it has none. The tests create the effect in the scene and then hit an
 * entity, whose OnHit triggers it.
 */
namespace Sarvo.Tests.Game.Damage;

public sealed class HitEffectTests : DamageWorld
{
    private static Template Splash(string name) => new(name, _ => { });

    [Fact]
    public void Blood_with_templates_places_a_pooled_splash_that_the_pool_takes_back_after_five_seconds()
    {
        var templates = new[] { Splash("Splash A"), Splash("Splash B"), Splash("Splash C") };
        SceneObject.Create("Blood").Add(new BloodHitEffect { BloodSFXPrefabs = templates });
        var target = Spawn<HitEntity>("Target", Faction.Civilian);
        var at = new Vector3(4f, 1f, 2f);
        var pool = PoolManager.Instance;

        var used = new HashSet<string>();
        // Thirty hits of 1 leave 70 of the 100 health, so the target lives and every hit reaches
        // the effect, often enough for each template to turn up.
        for (var i = 0; i < 30; i++)
            target.OnHit(DamageType.Bullet, null, 1f, at, Vector3.Zero, 0f);
        foreach (var t in templates)
            if (pool.GetConfig(t) is { ItemsInUse: > 0 })
                used.Add(t.Name);

        Assert.Equal(3, used.Count);
        // The hits share one moment, so all splashes are still out at 4.9 seconds and all are back
        // at 5.1.
        Seconds(4.9f);
        Assert.Equal(30, pool.ItemInUseCount);
        Seconds(0.2f);
        Assert.Equal(0, pool.ItemInUseCount);
    }

    [Fact]
    public void Blood_without_templates_emits_from_its_own_particle_systems()
    {
        var blood = SceneObject.Create("Blood");
        var particles = new SceneObject("Drops", blood).AddComponent<ParticleSystem>();
        // Without play on start, the one particle counted below must come from the hit.
        particles.PlayOnStart = false;
        blood.AddComponent<BloodHitEffect>();
        var target = Spawn<HitEntity>("Target", Faction.Civilian);

        target.OnHit(DamageType.MeleeHit, null, 1f, new Vector3(0f, 2f, 0f), Vector3.Zero, 0f);

        Assert.Equal(new Vector3(0f, 2f, 0f), blood.Position);
        Assert.Equal(1, particles.ParticleCount);
    }
}
