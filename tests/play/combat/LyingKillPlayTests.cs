using static Sarvo.Tests.Play.Combat.CombatPlay;

namespace Sarvo.Tests.Play.Combat;

/// <summary>People knocked down in a fight: one killed where it lies, one only hurt.</summary>
public sealed class LyingKillPlayTests
{
    /// <summary>A push that throws a person over, N·s.</summary>
    private static readonly Vector3 Shove = new(300f, 200f, 0f);

    [Fact]
    public void Killing_one_lying_leaves_one_corpse_one_drop_and_one_reward_and_the_other_shot_gets_up()
    {
        using var game = StartGame();
        var hero = HeroOf(game);
        var h = hero.Object.Position;
        // Out of the hero's reach, so the drop lies until counted.
        var victim = Person(h + hero.Object.Right * 12f, 0);
        var other = Person(h - hero.Object.Right * 12f, 1);
        var pickups = PickUpManager.Instance;
        var experience = hero.stats!.experience;
        game.RunSeconds(0.5f);
        var drops = pickups.DropedPickups.Count;
        var earned = experience.Current;

        victim.ReplaceOnRagdoll(true, Shove);
        other.ReplaceOnRagdoll(true, Shove);
        game.RunSeconds(0.5f);
        var body = victim.CurrentRagdoll!;
        var ragdolls = InUse(victim.Ragdoll);
        var lying = victim.CurrentWakeUper!.GetComponent<RagdollStatus>()!;
        for (var shot = 0; shot < 10 && !victim.Dead; shot++)
            lying.OnHit(DamageType.Bullet, hero, 40f, lying.Object.Position, Vector3.UnitX, 0f);
        game.RunSeconds(1f);

        Assert.True(victim.Dead);
        // The body lying there is the corpse: no second ragdoll is laid.
        Assert.Equal(ragdolls, InUse(victim.Ragdoll));
        Assert.True(body.ActiveInHierarchy, "the corpse went");
        Assert.Equal(drops + 1, pickups.DropedPickups.Count);
        Assert.Equal(earned + victim.ExperienceForAKill, experience.Current);

        var hurt = other.CurrentWakeUper!.GetComponent<RagdollStatus>()!;
        hurt.OnHit(DamageType.Bullet, hero, 10f, hurt.Object.Position, Vector3.UnitX, 0f);
        game.Until(() => other.Object.ActiveSelf, 20f, "the shot person gets up");
        Assert.False(other.Dead);
        Assert.True(other.Health.Current < other.Health.Max);
        Assert.Equal(earned + victim.ExperienceForAKill, experience.Current);
        game.Check("a kill while lying");
    }
}
