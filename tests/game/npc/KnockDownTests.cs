/*
 * Knocks NPCs down and kills them, then counts deaths through Quests.Kills and lying bodies
 * through the ragdoll pool's ItemsInUse. A knock-down with a wake-upper can end with the NPC
 * standing again, while a kill returns the NPC at once and leaves the ragdoll to go back after
 * CorpseSeconds. An NPC can therefore start its next life while its old corpse still lies there,
 * and neither may disturb the other.
 */
namespace Sarvo.Tests.Game.Npc;

/// <summary>Knock-downs, corpses and reuse: what a pooled NPC must forget between lives.</summary>
public sealed class KnockDownTests : NpcWorld
{
    [Fact]
    public void GettingUpEndsTheKnockDownSoALaterKillMakesOneCorpse()
    {
        var npc = Take(Person);
        var status = StatusOf(npc);
        status.ReplaceOnRagdoll(true);
        // Kept in a local because the status drops its reference when the NPC gets up.
        var wakeUper = status.CurrentWakeUper!;

        wakeUper.DeInitRagdoll(false, true);

        Assert.True(npc.Object.ActiveSelf);
        Assert.Null(status.CurrentWakeUper);
        Assert.Null(status.CurrentRagdoll);
        status.OnHit(DamageType.Bullet, null, 500f, Vector3.Zero, Vector3.Zero, 0f);
        Assert.Equal(1, Quests.Kills);
        // One, not two: the ragdoll of the knock-down went back when the NPC got up.
        Assert.Equal(1, Pool.GetConfig(Ragdoll)!.ItemsInUse);
    }

    [Fact]
    public void AKillWhileLyingEndsThatRagdollDeadWithOneDeathReport()
    {
        var npc = Take(Person);
        var status = StatusOf(npc);
        status.ReplaceOnRagdoll(true);

        status.OnHit(DamageType.Bullet, null, 500f, Vector3.Zero, Vector3.Zero, 0f);

        Assert.Equal(1, Quests.Kills);
        // The kill puts no second body beside the one already lying.
        Assert.Equal(1, Pool.GetConfig(Ragdoll)!.ItemsInUse);
        Assert.False(Pool.IsInUse(npc.Object));
        Seconds(CorpseSeconds + 0.1f);
        Assert.Equal(0, Pool.GetConfig(Ragdoll)!.ItemsInUse);
    }

    [Fact]
    public void AnOldCorpseGoingBackLeavesTheReusedNpcsNewRagdoll()
    {
        var npc = Take(Person);
        StatusOf(npc).OnHit(DamageType.Bullet, null, 500f, Vector3.Zero, Vector3.Zero, 0f);
        Seconds(1f);
        var again = Take(Person);
        Assert.Same(npc, again);
        var status = StatusOf(again);
        // Laid down for good (as a drowned driver is): this corpse goes back a second after the first.
        status.ReplaceOnRagdoll(false);
        var lying = status.CurrentRagdoll;

        // Now 3.1 s after the kill and 2.1 s after the second fall: the first corpse is due at 3
        // s, the second at 4 s.
        Seconds(CorpseSeconds - 0.9f);

        // Needed first, since Assert.Same would also accept two nulls.
        Assert.NotNull(lying);
        Assert.Same(lying, status.CurrentRagdoll);
    }

    [Fact]
    public void AReusedNpcForgetsHowAndByWhomItWasLastHit()
    {
        var npc = Take(Person);
        var status = StatusOf(npc);
        var attacker = SceneObject.Create("Attacker").Add(new HitEntity { Faction = Faction.Gang });
        // Given a value other than None, so that the None read later proves a reset.
        status.KilledByAbillity = WeaponNameList.SuperKick;
        status.OnHit(DamageType.Bullet, attacker, 500f, Vector3.Zero, Vector3.UnitZ, 0f);

        var again = StatusOf(Take(Person));

        Assert.Same(status, again);
        Assert.Equal(WeaponNameList.None, again.KilledByAbillity);
        Assert.Null(again.LastHitOwner);
        Assert.Equal(DamageType.Instant, again.LastDamageType);
        Assert.False(again.Dead);
        Assert.Equal(again.Health.Max, again.Health.Current);
    }
}
