/*
 * Covers the life of a HitEntity: taking hits, dying, healing and being resurrected, and the
 * events and records each step leaves. Target spawns a civilian with 100 health and writes its
 * events to the journal in the order they arrive, so tests can compare whole sequences. Die is
 * itself a hit, so defence, immortality and the last-hit record apply to it as well. A death also
 * reaches the registry and the quest manager, both of which come from the inherited scene.
 */
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Damage;

public sealed class HitEntityTests : DamageWorld
{
    private readonly List<string> journal = [];

    private HitEntity Target(float bulletDefence = 0f)
    {
        var target = Spawn<HitEntity>("Target", Faction.Civilian, new Vector3(3f, 0f, 4f));
        target.Defence.SetValue(DamageType.Bullet, bulletDefence);
        // The listeners are added after Spawn has initialised the entity, because Initialization
        // drops death listeners.
        target.OnHitEvent += owner => journal.Add("hit " + owner?.Object.Name);
        target.DiedEvent += () => journal.Add("died");
        target.DamageEvent += (damage, owner) => journal.Add("damage " + damage);
        return target;
    }

    [Theory]
    [InlineData(0.3f, 0.1f, 60f)] // 0.2 absorbed: 40 applied
    [InlineData(0.3f, 0.3f, 50f)] // the reduction pierces it all
    [InlineData(0.3f, 0.9f, 50f)] // never more than the incoming damage
    [InlineData(0f, 0f, 50f)]
    [InlineData(1.5f, 0f, 100f)] // a defence above 1 heals, up to the maximum
    public void A_bullet_of_50_applies_the_share_the_defence_leaves(
        float defence,
        float reduction,
        float health
    )
    {
        var target = Target();
        // The limit has to rise before the write, or 1.5 would be stored as 1.
        target.Defence.MaxLimit = 2f;
        target.Defence.SetValue(DamageType.Bullet, defence);

        target.OnHit(DamageType.Bullet, Hero, 50f, Vector3.Zero, Vector3.UnitX, reduction);

        Assert.Equal(health, target.Health.Current, 3);
        // The defence left is max(0, defence - reduction). For 0.3 and 0.1 that is 0.2, so 40 of
        // 50 is applied. For 1.5 and 0 the damage is -25, a heal that stops at the maximum of 100.
        Assert.Equal(50f - MathF.Max(0f, defence - reduction) * 50f, target.LastDamage, 3);
        Assert.Equal(["hit Hero", "damage " + target.LastDamage], journal);
    }

    [Fact]
    public void A_hit_to_exactly_zero_kills_and_reports_hit_death_then_damage()
    {
        var target = Target();

        target.OnHit(DamageType.MeleeHit, Hero, 100f, Vector3.Zero, Vector3.UnitZ, 0f);

        Assert.True(target.IsDead);
        // The damage event comes last, so its listeners already see a dead entity, while hit
        // listeners run before the death.
        Assert.Equal(["hit Hero", "died", "damage 100"], journal);
        Assert.True(Registry.EntityWasKilled(target));
        Assert.False(Registry.IsRegistered(target));
        Assert.Equal((new Vector3(3f, 0f, 4f), Faction.Civilian), Assert.Single(Quests.Kills));
    }

    [Fact]
    public void A_dead_entity_ignores_hits_and_keeps_its_last_hit_record()
    {
        var target = Target();
        target.Die(Hero);
        journal.Clear();

        target.OnHit(DamageType.Bullet, null, 30f, Vector3.Zero, Vector3.UnitY, 0f);

        Assert.Empty(journal);
        Assert.Same(Hero, target.LastHitOwner);
        // Die left Instant, a zero vector and the hero as the record; the later bullet from nobody
        // must not overwrite any of them.
        Assert.Equal(DamageType.Instant, target.LastDamageType);
        Assert.Equal(Vector3.Zero, target.LastHitVector);
    }

    [Fact]
    public void An_immortal_entity_records_the_hit_and_shows_the_effect_but_keeps_health_and_events()
    {
        var sparks = SceneObject.Create("Sparks").AddComponent<SparksHitEffect>();
        var target = Target();
        target.Immortal = true;
        target.HitEffect = HitEffectType.Sparks;
        var at = new Vector3(1f, 2f, 3f);

        target.OnHit(DamageType.Explosion, Hero, 80f, at, Vector3.UnitX, 0f);
        // Checked before Die, which is a hit of its own and could move the effect again.
        Assert.Equal(at, sparks.Object.Position);
        target.Die();

        Assert.Equal(100f, target.Health.Current);
        Assert.False(target.IsDead);
        Assert.Empty(journal);
        // Die does not kill an immortal, but it still replaces the explosion's record with its own
        // type and a damage of 200, twice the health.
        Assert.Equal(DamageType.Instant, target.LastDamageType);
        Assert.Equal(200f, target.LastDamage);
    }

    [Theory]
    [InlineData(0.5f, true, 0f)]
    [InlineData(0.6f, false, 20f)]
    public void Die_is_an_instant_hit_of_twice_the_health(float instantDefence, bool dies, float left)
    {
        var target = Target();
        target.Defence.SetValue(DamageType.Instant, instantDefence);

        target.Die(Hero);

        Assert.Equal(dies, target.IsDead);
        Assert.Equal(left, target.Health.Current, 3);
        Assert.Same(Hero, target.LastHitOwner);
    }

    [Fact]
    public void DeadByDamage_compares_with_the_health_alone()
    {
        var target = Target(bulletDefence: 1f);
        target.Immortal = true;

        // Full bullet defence and immortality do not change the answer, and damage equal to the
        // health counts as deadly.
        Assert.True(target.DeadByDamage(100f));
        Assert.False(target.DeadByDamage(99.9f));
    }

    [Fact]
    public void A_health_pick_up_is_taken_only_by_a_hurt_living_entity()
    {
        var target = Target();
        Assert.False(target.OnHealthPickUp(10f));

        target.OnHit(DamageType.Bullet, null, 30f, Vector3.Zero, Vector3.Zero, 0f);
        // From 70 the pick-up of 50 is cut off at the maximum of 100, and it still counts as
        // taken.
        Assert.True(target.OnHealthPickUp(50f));
        Assert.Equal(100f, target.Health.Current);

        target.Die();
        // Health below the maximum is not enough: a dead entity refuses the pick-up and stays at
        // 0.
        Assert.False(target.OnHealthPickUp(10f));
        Assert.Equal(0f, target.Health.Current);
    }

    [Fact]
    public void The_aim_offset_turns_with_the_entity()
    {
        var target = Target();
        target.Object.Rotation = Quat.Euler(0f, 90f, 0f);
        // The setter takes a local offset. Reading the same property gives it turned with the
        // entity, while NpcShootVectorOffset returns it as stored.
        target.NPCShootVectorOffset = new Vector3(1f, 1f, 0f);

        var world = target.NPCShootVectorOffset;

        Assert.Equal(new Vector3(1f, 1f, 0f), target.NpcShootVectorOffset);
        Assert.True(Vector3.Distance(target.Object.Right + Vector3.UnitY, world) < 1e-5f);
        // A yaw of 90 degrees turns right, (1, 0, 0), into (0, 0, -1) and leaves up alone, so (1,
        // 1, 0) becomes (0, 1, -1).
        Assert.True(Vector3.Distance(new Vector3(0f, 1f, -1f), world) < 1e-5f);
    }

    [Fact]
    public void Initialization_drops_death_listeners_and_resurrection_registers_again()
    {
        var target = Target();
        target.Initialization(true);
        target.Die();
        Assert.DoesNotContain("died", journal);

        var resurrected = 0;
        target.ResurrectedEvent += () => resurrected++;
        target.Resurrect();
        // The second call finds a living entity and does nothing, so the event is raised once.
        target.Resurrect();

        Assert.Equal(1, resurrected);
        Assert.False(target.IsDead);
        Assert.Equal(100f, target.Health.Current);
        Assert.False(Registry.EntityWasKilled(target));
        Assert.True(Registry.IsRegistered(target));
    }

    [Fact]
    public void Only_the_timed_quest_hears_of_a_death_while_it_runs()
    {
        var timed = new RecordingTask();
        var manager = QwestManager.Instance;
        var timedQuest = new Qwest { Name = "Timed", currentTask = timed };
        manager.ActiveQwests.Add(timedQuest);
        // The timed quest is in the active list and is also the current one, yet it hears of the
        // death once, and the scene's own listener not at all.
        manager.CurrentTimeQwest = timedQuest;

        Target().Die();

        Assert.Empty(Quests.Kills);
        Assert.Single(timed.Kills);
    }

    [Fact]
    public void Without_a_quest_manager_a_death_fails_with_its_name()
    {
        var target = Target();
        QwestManager.Instance.Object.DestroyImmediate();

        // The death needs the quest manager to report to, so its absence surfaces as an exception
        // out of Die.
        var error = Assert.Throws<InvalidOperationException>(() => target.Die());
        Assert.Equal("QwestManager is not initialized", error.Message);
    }
}
