/*
 * Checks a fallen body's way back to its feet. KnockDown turns an NPC into a ragdoll, and
 * RagdollWakeUper takes it from Ragdolled through BlendToAnim to Animated until the NPC's own
 * object is active again. The tests step simulated time, either for a fixed span or with Until,
 * and pose the hips or set the ragdoll drifting to choose the path taken. Other tests cover
 * ragdolls that keep moving, dead ones and reused ones. BodyWorld supplies the world, and the
 * second class builds it without ground.
 */
using SarvoGame.Enemy;

namespace Sarvo.Tests.Game.Body;

public sealed class RagdollWakeUperTests : BodyWorld
{
    private const int BigDynamicLayer = 14;

    public RagdollWakeUperTests() => Layers.SetName(BigDynamicLayer, Human.BigDynamicLayerName);

    private BaseStatusNPC Npc(Vector3 at = default)
    {
        var npc = Spawn<BaseStatusNPC>("Npc", Faction.Civilian, at);
        npc.Health.Setup(100f, 100f);
        return npc;
    }

    private static RagdollDamageReciever Bone(RagdollWakeUper wakeUper, string name) =>
        wakeUper.rdStatus!.damageRecievers.Find(r => r.Object.Name == name)!;

    /// <summary>Frames until <paramref name="done"/>; the seconds it took.</summary>
    private float Until(Func<bool> done, float seconds = 10f)
    {
        var start = Clock.Time;
        // Asks done() before the first step, so a condition that already holds costs 0 s. The
        // limit makes a stuck state fail below instead of looping for ever.
        for (var t = 0f; t < seconds && !done(); t += Clock.FixedDeltaTime)
            Frames();
        Assert.True(done());
        return Clock.Time - start;
    }

    [Theory]
    // Hips pitch as it lies: face up gets up from the back, face down from the chest.
    [InlineData(-90f, RagdollWakeUper.GetUpFromBack, BackSeconds)]
    [InlineData(80f, RagdollWakeUper.GetUpFromChest, ChestSeconds)]
    public void A_resting_npc_blends_into_its_get_up_and_stands_where_it_lay_with_the_health_left(
        float pitch,
        string getUp,
        float animation
    )
    {
        var npc = Npc(new Vector3(2f, 0f, 3f));
        var wakeUper = KnockDown(npc);
        var root = wakeUper.rootTransform!;
        var hips = root.Find(HipsPath)!;
        // Moves the hips off the root, so the later check for (2.5, 0, 4) passes only if the root
        // follows the hips and not the place where the NPC first stood.
        hips.Position = new Vector3(2.5f, 0.3f, 4f);
        hips.Rotation = Quat.Euler(pitch, 30f, 0f);
        var arm = root.Find("metarig/hips/spine/chest/shoulder.L")!;
        // Takes 30 of the 100 health while the body lies; the 70 left must reach the NPC when it
        // stands.
        Bone(wakeUper, "shoulder.L").OnHit(DamageType.Bullet, null, 30f, Vector3.Zero, Vector3.Zero, 0f);

        Until(() => wakeUper.CurrentState == RagdollState.BlendToAnim);
        Assert.True(wakeUper.anim!.GetBool(getUp));
        Assert.Equal(animation, wakeUper.currentReplaceTime);
        var lying = arm.Rotation;
        Frames();
        // The root came down under the hips; the bones still hold the ragdoll's pose.
        Assert.Equal(new Vector3(2.5f, 0f, 4f), root.Position);
        Assert.True(Quat.Angle(lying, arm.Rotation) < 0.01f);

        // One frame of the blend has already gone by above, so this measures what is left of it.
        Assert.InRange(Until(() => wakeUper.CurrentState == RagdollState.Animated), 0.52f, 0.58f);
        Assert.False(wakeUper.anim.GetBool(getUp));
        Assert.Equal(root.Position + new Vector3(0f, 0.1f, 0f), hips.Position);
        // Counted from the start of Animated, so the whole get-up animation has to play before the
        // NPC returns, give or take 0.03 s.
        Assert.InRange(Until(() => npc.Object.ActiveSelf), animation - 0.03f, animation + 0.03f);

        Assert.Equal(70f, npc.Health.Current);
        Assert.Equal(new Vector3(2.5f, 0f, 4f), npc.Object.Position);
        Assert.InRange(Vector3.Dot(npc.Object.Up, Vec.Up), 0.9999f, 1.0001f);
        Assert.False(Pool.IsInUse(root));
        Assert.False(Pool.IsInUse(wakeUper.Object));
        Assert.False(EntityManager.Instance.IsLivingRagdoll(wakeUper.rdStatus!));
        Assert.All(root.GetComponentsInChildren<Rigidbody>(true), b => Assert.False(b.IsKinematic));
    }

    [Fact]
    public void A_hit_while_getting_up_knocks_an_npc_down_again_but_not_during_the_blend()
    {
        var npc = Npc();
        var wakeUper = KnockDown(npc);
        Until(() => wakeUper.CurrentState == RagdollState.BlendToAnim);
        // The same hit is given twice: here it must leave the blend running, below it must end the
        // get-up at once, with no frame in between.
        Bone(wakeUper, "chest").OnHit(DamageType.Bullet, null, 1f, Vector3.Zero, Vector3.Zero, 0f);
        Assert.Equal(RagdollState.BlendToAnim, wakeUper.CurrentState);

        Until(() => wakeUper.CurrentState == RagdollState.Animated);
        Bone(wakeUper, "chest").OnHit(DamageType.Bullet, null, 1f, Vector3.Zero, Vector3.Zero, 0f);

        Assert.Equal(RagdollState.Ragdolled, wakeUper.CurrentState);
        Assert.False(wakeUper.anim!.Enabled);
        // Longer than the get-up animation would have lasted, so an NPC that is still inactive
        // shows that the hit really cancelled it.
        Seconds(BackSeconds + 0.1f);
        Assert.False(npc.Object.ActiveSelf);
        // The checks start over: a second later it gets up again.
        Assert.NotEqual(RagdollState.Ragdolled, wakeUper.CurrentState);
    }

    [Fact]
    public void A_player_ragdoll_still_moving_after_ten_seconds_pushes_cars_away_and_loses_health()
    {
        var body = Standing<Human>();
        body.ReplaceOnRagdoll(true, false);
        var wakeUper = body.GetCurrentRagdoll()!.GetComponentInChildren<RagdollWakeUper>()!;
        var car = SceneObject.Create("Car");
        car.Layer = BigDynamicLayer;
        // The drift runs along z only, so a car at x = 3 that is pushed away from the body must
        // gain speed in positive X.
        car.Position = new Vector3(3f, 1f, 4f);
        car.Add(new BoxCollider { Size = Vector3.One });
        var carBody = car.Add(new Rigidbody { Mass = 1f, UseGravity = false });
        Drift(wakeUper.rootTransform!, Vec.Forward * 0.5f);

        // Up to 10.1 s neither the health nor the car may change; after that 10 health go with
        // each further second, 100 to 90 to 80.
        Seconds(10.1f);
        Assert.Equal(100f, body.Health.Current);
        Assert.Equal(Vector3.Zero, carBody.Velocity);
        Seconds(1f);

        Assert.Equal(90f, wakeUper.rdStatus!.Health.Current);
        Assert.Equal(90f, body.Health.Current);
        Assert.True(carBody.Velocity.X > 0f);
        Seconds(1f);
        Assert.Equal(80f, body.Health.Current);
    }

    [Fact]
    public void An_npc_ragdoll_may_roll_as_long_as_it_likes()
    {
        var npc = Npc();
        var wakeUper = KnockDown(npc);
        Drift(wakeUper.rootTransform!, Vec.Forward * 0.5f);

        // Well past the ten seconds after which a player loses health, so an unchanged 100 shows
        // that the limit leaves this NPC alone.
        Seconds(13f);

        Assert.Equal(100f, wakeUper.rdStatus!.Health.Current);
        Assert.Equal(RagdollState.Ragdolled, wakeUper.CurrentState);
    }

    [Theory]
    [InlineData(5f, false)]
    [InlineData(0f, true)]
    public void A_dead_ragdoll_goes_back_after_the_destroy_time_or_stays(float destroyTime, bool stays)
    {
        var body = Standing<Human>(author: h => h.DestroyTime = destroyTime);
        body.ReplaceOnRagdoll(true, false);
        var ragdoll = body.GetCurrentRagdoll()!;
        var wakeUper = ragdoll.GetComponentInChildren<RagdollWakeUper>()!;
        Drift(ragdoll, Vec.Forward);

        wakeUper.DeInitRagdoll(true, false);
        // 4.9 s and then 0.2 s more bracket the destroy time of 5 s. A destroy time of 0 means
        // that the ragdoll stays, not that it goes at once.
        Seconds(4.9f);
        Assert.True(Pool.IsInUse(ragdoll));
        Seconds(0.2f);

        Assert.Equal(stays, Pool.IsInUse(ragdoll));
        Assert.False(body.Object.ActiveSelf);
        // Marked for explosions while it lies there; the mark goes with the ragdoll.
        Assert.Equal(stays, ragdoll.Find(HipsPath)!.GetComponent<RagdollMark>() != null);
    }

    [Fact]
    public void A_reused_wake_up_object_knows_only_the_new_ragdolls_parts()
    {
        var first = KnockDown(Npc());
        first.DeInitRagdoll(false, false);
        var second = KnockDown(Npc(new Vector3(5f, 0f, 0f)));

        // Proves that the pool handed out the same object; with a fresh one the checks below would
        // say nothing about leftovers.
        Assert.Same(first, second);
        var root = second.rootTransform!;
        Assert.All(second.bodyParts, p => Assert.True(IsBelow(p.Transform, root)));
        // A part left over from the first ragdoll fails the check above, a missing one fails this
        // count.
        Assert.Equal(CountBelow(root), second.bodyParts.Count);
    }

    private static bool IsBelow(SceneObject o, SceneObject root)
    {
        // Starts at the object itself, so the root counts as below itself, which matches
        // CountBelow starting at 1.
        for (var p = o; p != null; p = p.Parent)
            if (p == root)
                return true;
        return false;
    }

    private static int CountBelow(SceneObject root)
    {
        var n = 1;
        foreach (var child in root.Children)
            n += CountBelow(child);
        return n;
    }
}

/// <summary>A get-up high above open ground: the ground ray finds nothing.</summary>
public sealed class RagdollWakeUperWithoutGroundTests : BodyWorld
{
    public RagdollWakeUperWithoutGroundTests()
        : base(ground: false) { }

    [Fact]
    public void When_the_ground_ray_finds_nothing_the_root_keeps_the_height_under_the_hips()
    {
        var npc = Spawn<BaseStatusNPC>("Npc", Faction.Civilian, new Vector3(0f, 5f, 0f));
        var wakeUper = KnockDown(npc);
        var root = wakeUper.rootTransform!;
        var hips = root.Find(HipsPath)!;
        hips.Rotation = Quat.Euler(-90f, 0f, 0f);
        var lay = hips.Position;

        // Waits for the end of Ragdolled, at most 2 s; the extra frame after the loop lets the
        // root be placed under the hips.
        for (var t = 0f; t < 2f && wakeUper.CurrentState == RagdollState.Ragdolled; t += Clock.FixedDeltaTime)
            Frames();
        Frames();

        // The animated hips lie 0.1 m above the root: the root stays just under where the hips lay.
        Assert.Equal(lay.Y - 0.1f, root.Position.Y, 3);
    }
}
