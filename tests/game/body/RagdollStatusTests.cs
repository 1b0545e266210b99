/*
 * Knocks bodies down and checks the status that stands in for them while they lie: damage through
 * the bones, rising, death and drowning. Hits enter at a bone's damage receiver, change the health
 * of the shared RagdollStatus and, when fatal, reach the body that was knocked down. Ragdoll and
 * wake-up object come from the pool separately and go back at different times, so several tests
 * check which of the two is still in use and what a reused one carries over.
 */
using SarvoGame.Enemy;

namespace Sarvo.Tests.Game.Body;

public sealed class RagdollStatusTests : BodyWorld
{
    private const int TerrainLayer = 8;

    /// <summary>
    /// Names the layer before any ragdoll is made, so that an object on it can count as ground in
    /// the impact test.
    /// </summary>
    public RagdollStatusTests() => Layers.SetName(TerrainLayer, "Terrain");

    private BaseStatusNPC Npc(float health = 500f, Vector3 at = default)
    {
        // Health is set before the knock-down, because KnockDown copies it to the ragdoll. The
        // default of 500 survives the hits that are only meant to be measured.
        var npc = Spawn<BaseStatusNPC>("Npc", Faction.Civilian, at);
        npc.Health.Setup(health, health);
        return npc;
    }

    /// <summary>
    /// A bone without a receiver gives null, which then fails the calling test at its first use.
    /// </summary>
    private static RagdollDamageReciever Bone(RagdollWakeUper wakeUper, string name) =>
        wakeUper.rdStatus!.damageRecievers.Find(r => r.Object.Name == name)!;

    /// <summary>
    /// The shot is for 20: the head multiplies it by 5 to 100, while the hips take it as it is.
    /// </summary>
    [Theory]
    [InlineData("head", 100f)]
    [InlineData("hips", 20f)]
    public void A_shot_hurts_by_the_bone_multiplier_and_pushes_every_body_the_hit_one_most(
        string bone,
        float damage
    )
    {
        var wakeUper = KnockDown(Npc());
        var hit = Bone(wakeUper, bone);

        hit.OnHit(DamageType.Bullet, null, 20f, Vector3.Zero, new Vector3(0f, 0f, 2f), 0f);
        Frames();

        Assert.Equal(500f - damage, wakeUper.rdStatus!.Health.Current);
        // The hit body ends half as fast again as the others: 3 × 1.5 = 4.5.
        foreach (var body in wakeUper.rdStatus.rigidbodies)
            Assert.Equal(body == hit.BodyPartRigidbody ? 4.5f : 3f, body.Velocity.Z, 3);
    }

    /// <summary>
    /// An impact counts from 6 upward and then costs its full size, whatever its sign: 5.9 costs
    /// nothing, 6 costs 6 and -8 costs 8. The ground is spared only in the Animated state, where
    /// feet and hands touch it while rising; other objects still hurt then.
    /// </summary>
    [Theory]
    // Normal speed, against the ground?, state: damage taken.
    [InlineData(5.9f, false, RagdollState.Ragdolled, 0f)]
    [InlineData(6f, false, RagdollState.Ragdolled, 6f)]
    [InlineData(-8f, false, RagdollState.Ragdolled, 8f)]
    [InlineData(8f, true, RagdollState.Ragdolled, 8f)]
    [InlineData(8f, true, RagdollState.Animated, 0f)]
    [InlineData(8f, false, RagdollState.Animated, 8f)]
    public void Impacts_hurt_by_their_size_but_the_ground_only_while_lying(
        float normalSpeed,
        bool ground,
        RagdollState state,
        float damage
    )
    {
        var wakeUper = KnockDown(Npc());
        wakeUper.CurrentState = state;
        var other = SceneObject.Create("Other");
        other.Layer = ground ? TerrainLayer : Layers.Default;

        // Velocity and normal share one axis, so the speed along the normal is exactly
        // normalSpeed.
        Bone(wakeUper, "chest").OnImpact(other, Vec.Up * normalSpeed, Vector3.Zero, Vec.Up);

        Assert.Equal(500f - damage, wakeUper.rdStatus!.Health.Current);
        if (damage > 0f)
            Assert.Equal(DamageType.Collision, wakeUper.rdStatus.LastDamageType);
    }

    [Fact]
    public void The_ragdolls_own_parts_never_hurt_it()
    {
        var wakeUper = KnockDown(Npc());
        var head = Bone(wakeUper, "head");

        // At 20 this is far above the limit of 6 and would cost 20 from a foreign object; only the
        // head's belonging to the same ragdoll cancels it.
        Bone(wakeUper, "chest").OnImpact(head.Object, Vec.Up * 20f, Vector3.Zero, Vec.Up);

        Assert.Equal(500f, wakeUper.rdStatus!.Health.Current);
    }

    /// <summary>
    /// The limit lies between 0.1 and 0.2 for an NPC and between 0.3 and 0.4 for the player's body,
    /// which may thus rise while still moving a little faster.
    /// </summary>
    [Theory]
    // The player's body, bone speed m/s: gets up after the first second?
    [InlineData(false, 0.1f, true)]
    [InlineData(false, 0.2f, false)]
    [InlineData(true, 0.3f, true)]
    [InlineData(true, 0.4f, false)]
    public void A_ragdoll_gets_up_once_its_bones_are_slow_enough(bool player, float speed, bool getsUp)
    {
        RagdollWakeUper wakeUper;
        if (player)
        {
            var body = Standing<Human>();
            body.ReplaceOnRagdoll(true, false);
            wakeUper = body.GetCurrentRagdoll()!.GetComponentInChildren<RagdollWakeUper>()!;
        }
        else
            wakeUper = KnockDown(Npc());
        // The template's bodies have neither gravity nor drag, so the speed given here lasts until
        // the check.
        Drift(wakeUper.rootTransform!, Vec.Forward * speed);
        // Even a slow enough ragdoll must still lie at 0.9 s; the decision falls between here and
        // 1.1 s.
        Seconds(0.9f);
        Assert.Equal(RagdollState.Ragdolled, wakeUper.CurrentState);

        Seconds(0.2f);

        Assert.Equal(getsUp ? RagdollState.BlendToAnim : RagdollState.Ragdolled, wakeUper.CurrentState);
    }

    [Fact]
    public void A_ragdoll_without_the_named_bones_gets_up_after_the_first_second()
    {
        var blob = new Template(
            "Blob",
            o =>
            {
                o.AddComponent<Animator>().Enabled = false;
                var torso = new SceneObject("torso", o);
                torso.Add(new SphereCollider { Radius = 0.3f });
                // At 1 m/s the torso is well above the speed at which an ordinary ragdoll would
                // rise, so rising here shows that only the named bones are measured.
                torso.Add(new Rigidbody { UseGravity = false }).Velocity = Vec.Forward;
            }
        );
        var npc = Npc();
        var ragdoll = Pool.GetFromPool(blob)!;
        var wakeUp = Pool.GetFromPool(WakeUpTemplate)!;
        // Attached before Init, in the same order as KnockDown, as the wake-up logic works on the
        // ragdoll it hangs from.
        wakeUp.SetParent(ragdoll, keepWorldPose: false);
        var wakeUper = wakeUp.GetComponent<RagdollWakeUper>()!;
        wakeUper.Init(npc.Object, 100f, 100f, npc.Defence, npc.Faction);

        Seconds(1.1f);

        Assert.Empty(wakeUper.rdStatus!.damageRecievers);
        Assert.NotEqual(RagdollState.Ragdolled, wakeUper.CurrentState);
    }

    [Fact]
    public void A_reused_status_puts_its_receivers_on_the_new_ragdoll_not_on_the_last_corpse()
    {
        var first = Npc(health: 10f);
        var firstWakeUper = KnockDown(first);
        var corpse = firstWakeUper.rootTransform!;
        var status = firstWakeUper.rdStatus!;
        // Sends the wake-up object back to the pool at death but leaves the corpse lying, so the
        // next knock-down gets the old status with a different ragdoll.
        first.DiedEvent += () => firstWakeUper.DeInitRagdoll(true, false);
        // The killing blow ends the ragdoll, then pushes the corpse's bodies, refilling the status's body list.
        Bone(firstWakeUper, "chest").OnHit(DamageType.Bullet, null, 50f, Vector3.Zero, Vec.Forward, 0f);
        Assert.True(first.Dead);
        Assert.True(Pool.IsInUse(corpse));

        var second = KnockDown(Npc(at: new Vector3(10f, 0f, 0f)));

        // Reuse is the condition the test needs: a fresh status would have no old bodies to
        // confuse with the new ones.
        Assert.Same(status, second.rdStatus);
        Assert.NotSame(corpse, second.rootTransform);
        Assert.Equal(7, status.damageRecievers.Count);
        foreach (var reciever in status.damageRecievers)
            Assert.Same(second.rootTransform, reciever.rootParent);
        // Inactive objects are searched too, so a receiver that was merely switched off on the
        // corpse would also be found.
        Assert.Empty(corpse.GetComponentsInChildren<RagdollDamageReciever>(true));
    }

    [Fact]
    public void Killing_an_npcs_ragdoll_kills_the_npc_credits_the_killer_and_leaves_the_corpse()
    {
        var npc = Npc(health: 30f);
        var wakeUper = KnockDown(npc);
        var ragdoll = wakeUper.rootTransform!;
        var wakeUp = wakeUper.Object;
        npc.DiedEvent += () => wakeUper.DeInitRagdoll(true, false);
        var killer = Spawn<HitEntity>("Killer", Faction.Gang, new Vector3(5f, 0f, 0f));

        // A head hit of 10 counts as 50, more than the 30 the NPC had left.
        Bone(wakeUper, "head").OnHit(DamageType.Bullet, killer, 10f, Vector3.Zero, Vec.Forward, 0f);

        Assert.True(npc.Dead);
        Assert.Same(killer, npc.LastHitOwner);
        // Both the ragdoll's status and the NPC die, but the quests must hear of one death only.
        Assert.Equal(1, Quests.Kills);
        Assert.True(Pool.IsInUse(ragdoll));
        Assert.False(Pool.IsInUse(wakeUp));
        Assert.False(npc.Object.ActiveSelf);
        // The switched-off NPC is moved to where its ragdoll's hips lie, not left where it was
        // knocked down.
        Assert.Equal(ragdoll.Find(HipsPath)!.Position, npc.Object.Position);
    }

    [Fact]
    public void Deep_water_kills_the_ragdoll_at_once_and_an_npcs_floats_until_the_ragdoll_goes_back()
    {
        var npc = Npc();
        var wakeUper = KnockDown(npc);
        var ragdoll = wakeUper.rootTransform!;
        var hips = ragdoll.Find(HipsPath)!;
        // Sets the bodies moving first, so that the zero velocities checked after the drowning are
        // a real change.
        Drift(ragdoll, Vec.Forward);

        // The first argument is the water's height, which the float keeps; full health of 500 does
        // not delay the death.
        wakeUper.rdStatus!.Drowning(-2f, 1f);

        Assert.True(npc.Dead);
        Assert.False(Pool.IsInUse(wakeUper.Object));
        foreach (var body in ragdoll.GetComponentsInChildren<Rigidbody>())
            Assert.Equal(Vector3.Zero, body.Velocity);
        // The float outlives the wake-up object, which the death sent back at once.
        var floating = hips.GetComponent<RagdollDrowning>();
        Assert.NotNull(floating);
        Assert.Equal(-2f, floating!.waterHight);
        Frames(5);
        Assert.NotNull(hips.GetComponent<RagdollDrowning>());

        // The return must strip the float off, or the next user of this pooled ragdoll would start
        // with it on its hips.
        Pool.ReturnToPool(ragdoll);

        Assert.Null(hips.GetComponent<RagdollDrowning>());
    }

    [Fact]
    public void A_drowning_player_ragdoll_dies_without_floating()
    {
        var body = Standing<Human>();
        body.ReplaceOnRagdoll(true, false);
        var ragdoll = body.GetCurrentRagdoll()!;
        var wakeUper = ragdoll.GetComponentInChildren<RagdollWakeUper>()!;

        // The same call as for the NPC: the death passes on to the body in the same way, but no
        // float is put on the hips.
        wakeUper.rdStatus!.Drowning(-2f, 1f);

        Assert.True(wakeUper.rdStatus.Dead);
        Assert.True(body.Dead);
        Assert.Null(ragdoll.Find(HipsPath)!.GetComponent<RagdollDrowning>());
    }
}
