/*
 * Follows one guard spawner on the gang's turf through a kill and two returns of the hero. Moving
 * the hero far away and back hides and shows the turf's sector, and Clock.Time measured from the
 * kill tells which side of ObjectRespawner.DefaultRespawnTime each return falls on. The first
 * return must find the post empty, the second a living guard.
 */
using Sarvo.Content;
using static Sarvo.Tests.Play.Combat.SmartNpcPlay;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The gang's turf: a guard killed there stays dead for a minute, then the yard gets a new one.</summary>
public sealed class TurfRespawnPlayTests
{
    /// <summary>How far the hero goes to leave the turf's sector behind, m.</summary>
    private const float Away = 300f;

    [Fact]
    public void A_killed_turf_guard_is_not_back_within_a_minute_and_a_new_one_stands_there_after_it()
    {
        using var game = StartGame();
        var player = SmartNpcPlay.Hero(game);
        var hero = player.Object;
        var turf = CityPlan.Shipped.Landmark(Landmark.GangTurf);
        var root = SceneObject.FindByName(TurfSetup.RootName)!;
        var point = root.Children[0].GetComponent<ObjectRespawner>()!;
        // Any sidewalk point 300 to 500 m from the turf's entry will do; the nearest in that range
        // is taken.
        var far =
            SidewalkPoint(turf.Entry, Away, Away + 200f, _ => true)
            ?? throw new Xunit.Sdk.XunitException("nowhere far from the turf");

        Place(hero, turf.Entry);
        game.Until(() => point.ControlledObject != null, 10f, "a guard at the turf");
        var guard = point.ControlledObject!.GetComponent<BaseNPC>()!;
        Assert.Equal(BaseNPC.NPCControllerType.Smart, guard.CurrentControllerType);

        guard.StatusNpc!.OnHit(DamageType.Bullet, player, 10000f, guard.Object.Position, Vec.Forward, 0f);
        var killedAt = Clock.Time;
        // The kill takes effect inside OnHit: with no frame run since, the guard is already back
        // in the pool and the spawner has let go of him.
        Assert.False(PoolManager.Instance.IsInUse(guard.Object));
        Assert.Null(point.ControlledObject);

        Place(hero, far);
        game.Until(() => !point.Object.ActiveInHierarchy, 15f, "the turf's sector hidden");
        Place(hero, turf.Entry);
        game.Until(() => point.Object.ActiveInHierarchy, 15f, "the turf's sector shown");
        // Checks the test's own premise. Had hiding and showing the sector used up the respawn
        // time, an empty post would prove nothing.
        Assert.True(Clock.Time - killedAt < ObjectRespawner.DefaultRespawnTime);
        game.RunSeconds(1f);
        Assert.Null(point.ControlledObject);

        Place(hero, far);
        game.Until(() => !point.Object.ActiveInHierarchy, 15f, "the turf's sector hidden again");
        // The limit equals the whole respawn time, which is enough because part of it has already
        // passed since the kill.
        game.Until(
            () => Clock.Time - killedAt > ObjectRespawner.DefaultRespawnTime,
            ObjectRespawner.DefaultRespawnTime,
            "a minute since the kill"
        );
        Place(hero, turf.Entry);
        game.Until(() => point.ControlledObject != null, 15f, "a new guard");
        var next = point.ControlledObject!.GetComponent<BaseNPC>()!;
        Assert.False(next.StatusNpc!.Dead);
        Assert.Equal(BaseNPC.NPCControllerType.Smart, next.CurrentControllerType);
        game.Check("a turf guard's respawn");
    }
}
