/*
 * Follows rockets from launch to their return to the pool. Launch draws a copy, gives it a
 * velocity and calls Init; the tests then let time pass and read the state of the rocket, its
 * victims and its smoke. Speeds and distances are chosen so that an impact falls well inside the
 * half second waited, and the pool decides whether a blast can appear at all.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class ProjectileTests : ProjectileWorld
{
    /// <summary>
    /// Velocity must not be zero, because the rotation is taken from it. The owner may be null.
    /// After Init with KeepValue the explosion damage is still the template's 100, while the 25
    /// replaces its projectile damage of 10.
    /// </summary>
    private BallisticProjectile Launch(HitEntity? owner, Vector3 at, Vector3 velocity)
    {
        var rocket = Take<BallisticProjectile>(Rocket, at, Quat.LookRotation(velocity));
        rocket.GetComponent<Rigidbody>()!.Velocity = velocity;
        rocket.Init(owner, Projectile.KeepValue, 25f, DamageType.Bullet, 0.3f);
        return rocket;
    }

    [Fact]
    public void The_players_explosion_stats_scale_the_flight_and_an_npcs_rocket_keeps_the_authored_values()
    {
        var npc = Spawn<HitEntity>("Gunner", Faction.Gang, new Vector3(20f, 0f, 0f));

        var ours = Launch(Hero, new Vector3(0f, 30f, 0f), Vec.Forward);
        // 100 × 1.5 = 150 damage and 50 × 2 = 100 force. The multipliers belong to the hero, so
        // the NPC's rocket below stays at 100 and 50.
        Assert.Equal(150f, ours.FinalExplosionDamage);
        Assert.Equal(100f, ours.FinalExplosionForce);
        var theirs = Launch(npc, new Vector3(3f, 30f, 0f), Vec.Forward);
        Assert.Equal(100f, theirs.FinalExplosionDamage);
        Assert.Equal(50f, theirs.FinalExplosionForce);
        Assert.Equal(25f, theirs.ProjectileDamage);
        Assert.Equal(100f, theirs.ExplosionDamage);
        // The template's trail starts inactive, so this shows that the launch switched it on.
        Assert.True(theirs.Trail!.ActiveSelf);
    }

    [Fact]
    public void A_rocket_hits_its_victim_directly_then_blasts_the_area_and_goes_back_to_the_pool()
    {
        var npc = Spawn<HitEntity>("Gunner", Faction.Gang, new Vector3(-10f, 0f, 0f));
        var victim = Spawn<HitEntity>("Victim", Faction.Gang, new Vector3(0f, 1f, 8f));
        // Enough health to survive both hits, so the two losses can be read as one sum.
        victim.Health.Setup(1000f, 1000f);
        var bystander = Spawn<HitEntity>("Bystander", Faction.Civilian, new Vector3(3f, 1f, 8f));
        var rocket = Launch(npc, new Vector3(0f, 1f, 2f), new Vector3(0f, 0f, 30f));

        Seconds(0.5f);

        Assert.False(rocket.Object.ActiveSelf);
        Assert.Equal(DamageType.Explosion, victim.LastDamageType);
        // The direct hit of 25, then the blast of 100 at the contact point.
        Assert.InRange(victim.Health.Current, 1000f - 25f - 100f, 1000f - 25f - 90f);
        // Three metres from the victim and inside the 5 m blast, the bystander is hurt by the
        // explosion alone, and by less than its full 100.
        Assert.InRange(bystander.Health.Current, 40f, 99f);
        Assert.Same(npc, bystander.LastHitOwner);
        // The owner is cleared on return, so a reused copy cannot credit its next hit to the old
        // shooter.
        Assert.Null(rocket.CurrentOwner);
        Assert.False(rocket.Trail!.ActiveSelf);
    }

    [Fact]
    public void The_smoke_trail_stays_where_the_rocket_ended_stops_and_returns_after_its_lifetime()
    {
        Wall(new Vector3(0f, 1f, 10f), new Vector3(4f, 4f, 0.5f));
        var rocket = Launch(null, new Vector3(0f, 1f, 2f), new Vector3(0f, 0f, 30f));
        // Fetched before the impact, because afterwards the smoke is no longer a child of the
        // rocket.
        var smoke = rocket.Object.GetComponentInChildren<ParticleSystem>()!;
        Assert.True(smoke.IsPlaying);

        Seconds(0.5f);

        Assert.False(rocket.Object.ActiveSelf);
        Assert.True(smoke.Object.ActiveSelf);
        Assert.Null(smoke.Object.Parent);
        Assert.InRange(smoke.Object.Position.Z, 9f, 10f);
        Assert.False(smoke.IsEmitting);
        // The rocket ended about 0.26 s after its launch.
        Seconds(1.4f);
        // The smoke is due back 2 s after the impact, at about 2.26 s. The clock reads 1.9 s here,
        // and 2.5 s after the next wait.
        Assert.True(smoke.Object.ActiveSelf);
        Seconds(0.6f);
        Assert.False(smoke.Object.ActiveSelf);
    }

    [Fact]
    public void A_rocket_that_meets_nothing_is_recalled_unexploded_thirty_seconds_after_its_latest_launch()
    {
        var rocket = Launch(Hero, new Vector3(0f, 50f, 0f), new Vector3(0f, 0f, 1f));
        Seconds(20f);
        // A launcher that reuses the copy restarts the count.
        rocket.Init(Hero, Projectile.KeepValue, 25f, DamageType.Bullet, 0f);
        // 49.5 s after the first launch but only 29.5 s after the second Init, so the rocket
        // survives only if the count restarted.
        Seconds(29.5f);
        Assert.True(rocket.Object.ActiveSelf);
        Seconds(1f);
        Assert.False(rocket.Object.ActiveSelf);
        Assert.False(Exploded);

        // Back in the pool, the next launch takes it again and its old count is gone.
        var again = Launch(Hero, new Vector3(0f, 50f, 0f), new Vector3(0f, 0f, 1f));
        Assert.Same(rocket, again);
        Seconds(10f);
        Assert.True(again.Object.ActiveSelf);
    }

    [Fact]
    public void A_hit_with_the_explosion_pool_exhausted_still_ends_the_flight()
    {
        // Uses up every blast copy the pool may hand out, 100 m below the scene where their 5 m
        // range reaches nobody.
        for (var i = 0; i < PoolManager.PoolConfig.DefaultMaximumCount; i++)
            Pool.GetFromPool(Blast, new Vector3(0f, -100f, 0f), Quaternion.Identity);
        var victim = Spawn<HitEntity>("Victim", Faction.Gang, new Vector3(0f, 1f, 8f));
        var rocket = Launch(Hero, new Vector3(0f, 1f, 2f), new Vector3(0f, 0f, 30f));

        Seconds(0.5f);

        Assert.False(rocket.Object.ActiveSelf);
        // Only the direct hit of 25 lands. Reaching 75 also shows that no blast was added.
        Assert.Equal(75f, victim.Health.Current, 1);
    }
}
