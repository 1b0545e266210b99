/*
 * Checks when a start trigger lying in the scene begins its quest for the hero and when it ignores
 * him. Place offers a quest, takes a trigger from the pool and sets it at Spot, and WalkTo then
 * moves the hero and runs the frames in which the two can meet. A quest that has started shows in
 * ActiveQwests, and its trigger is then no longer in use in the pool.
 */
namespace Sarvo.Tests.Game.Missions;

public sealed class QwestStartTests : QuestScreensWorld
{
    private static readonly Vector3 Spot = new(10f, 0f, 0f);

    private QwestStart Place(Qwest qwest)
    {
        // The quest is offered to the manager and also set on the trigger by hand, as the trigger
        // does not come from the manager here.
        Manager.availableQwests.Add(qwest);
        var start = PoolManager.Instance.GetFromPool<QwestStart>(StartTrigger)!;
        start.Qwest = qwest;
        start.Object.Position = Spot;
        // The ring stands a moment before the hero comes by.
        Frames(2);
        return start;
    }

    private void WalkTo(Vector3 position)
    {
        Hero.Object.Position = position;
        Frames(3);
    }

    [Fact]
    public void The_heros_sensor_walking_in_starts_the_quest_and_the_trigger_goes_back_to_the_pool()
    {
        var qwest = Quest("Errand");
        var start = Place(qwest);

        WalkTo(Spot);

        Assert.Contains(qwest, Manager.ActiveQwests);
        Assert.False(PoolManager.Instance.IsInUse(start.Object));
    }

    [Fact]
    public void Other_colliders_do_nothing()
    {
        var qwest = Quest("Errand");
        var start = Place(qwest);
        var crate = SceneObject.Create("Crate");
        // A solid collider with no character sensor, so the trigger has no hero to react to.
        crate.Add(new SphereCollider { Radius = 0.5f });
        crate.Add(new Rigidbody { IsKinematic = true, UseGravity = false });

        crate.Position = Spot;
        Frames(3);

        Assert.Empty(Manager.ActiveQwests);
        Assert.True(PoolManager.Instance.IsInUse(start.Object));
    }

    [Fact]
    public void While_a_timed_quest_runs_the_trigger_ignores_the_hero_and_reacts_once_it_ends()
    {
        var timed = Quest("Rush", timer: 60f);
        // The timed quest begins before the trigger is placed, so the trigger is blocked from the
        // hero's first step into it.
        Begin(timed);
        var qwest = Quest("Errand");
        var start = Place(qwest);

        WalkTo(Spot);
        Assert.DoesNotContain(qwest, Manager.ActiveQwests);
        Assert.True(PoolManager.Instance.IsInUse(start.Object));

        // Given up while the hero stands inside: the trigger takes the hero without a second entry.
        Timer.EndCountdown();
        Manager.QwestFailed(timed);
        Frames(2);
        Assert.Contains(qwest, Manager.ActiveQwests);
        Assert.False(PoolManager.Instance.IsInUse(start.Object));
    }

    [Fact]
    public void A_ring_placed_round_the_standing_hero_waits_until_he_has_walked_out_and_in_again()
    {
        var qwest = Quest("Errand");
        // The hero stands on the spot before the trigger exists, the reverse of the order in
        // Place, so he is inside it without ever having walked in.
        WalkTo(Spot);
        Manager.availableQwests.Add(qwest);
        var start = PoolManager.Instance.GetFromPool<QwestStart>(StartTrigger)!;
        start.Qwest = qwest;
        start.Object.Position = Spot;
        Frames(5);
        Assert.DoesNotContain(qwest, Manager.ActiveQwests);

        // Twenty units are well clear of the trigger, so coming back counts as a real entry.
        WalkTo(Spot + new Vector3(20f, 0f, 0f));
        WalkTo(Spot);
        Assert.Contains(qwest, Manager.ActiveQwests);
        Assert.False(PoolManager.Instance.IsInUse(start.Object));
    }
}
