/*
 * Checks whom a blast hurts, knocks over and pushes, and by how much. Each test spawns probes
 * round the origin, takes a blast from the pool through Take, changes its fields if need be and
 * then calls Init. Init deals damage and knock-downs before it returns, so these are asserted at
 * once, while the speed of a ragdoll bone is read only after Frames has run. The probes override
 * ReplaceOnRagdoll to record the push they are given, which leaves them in the scene with their
 * health still readable.
 */
using SarvoGame.Effects;

namespace Sarvo.Tests.Game.Combat;

public sealed class ExplosionTests : CombatWorld
{
    /// <summary>An NPC status that notes each knock-down and its push instead of swapping in a ragdoll.</summary>
    private sealed class KnockProbe : HumanoidStatusNPC
    {
        public readonly List<Vector3> Knocks = [];

        /// <summary>
        /// The base is not called, so the NPC keeps its object and a second knock-down would show
        /// up as a second entry.
        /// </summary>
        public override void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector) => Knocks.Add(forceVector);
    }

    /// <summary>A humanoid body that notes each knock-down and its push.</summary>
    private sealed class BodyProbe : Human
    {
        public readonly List<Vector3> Knocks = [];

        public override void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning) =>
            Knocks.Add(forceVector);
    }

    private static readonly Template Blast = new(
        "TestCombatBlast",
        r =>
        {
            var blast = r.AddComponent<Explosion>();
            // The mask holds a single bit, so only colliders on WallLayer can shield; the probes'
            // own colliders do not block the blast for one another.
            blast.ExplosionBlockerLayerMask = 1 << WallLayer;
            // Knock-downs are on in each fresh copy; the test that needs them off changes the copy
            // it took, before Init.
            blast.ChangeHumanOnRagdoll = true;
        }
    );

    /// <summary>
    /// The centre defaults to the origin, so a probe's coordinates give its distance directly. A
    /// pool that refuses the request makes this throw, which fails the test at once.
    /// </summary>
    private static Explosion Take(Vector3 at = default) =>
        Pool.GetFromPool(Blast, at, Quaternion.Identity)!.GetComponent<Explosion>()!;

    /// <summary>
    /// Measured from the maximum, so it is right only for an entity that started at full health.
    /// </summary>
    private static float Lost(HitEntity entity) => entity.Health.Max - entity.Health.Current;

    [Fact]
    public void An_entity_is_hurt_once_by_its_distance_its_body_parts_count_as_it_and_the_ignored_are_spared()
    {
        // The sphere's nearest point lies 3.5 m from the centre: 100 × (1 − 3.5 / 10).
        var npc = Spawn<KnockProbe>(new Vector3(4f, 0f, 0f));
        // The chest box spans x from 3.5 to 4.5, so its nearest point is 3.5 m away, like the
        // sphere's. Whichever collider is met first, the loss is 65; a part counted on its own
        // would change that sum.
        var part = new SceneObject("Chest", npc.Object) { LocalPosition = new Vector3(0f, 0f, 0.2f) };
        part.Add(new BoxCollider { Size = new Vector3(1f, 1f, 0.6f) });
        part.Add(new BodyPartDamageReciever { RerouteEntity = npc, DamageCounter = 3f });
        // The sphere's near side is at 10.5 m, just past the 10 m reach.
        var far = Spawn<KnockProbe>(new Vector3(0f, 0f, 11f));
        var guard = SceneObject.Create("Guard");
        var spared = Spawn<KnockProbe>(new Vector3(-2f, 0f, 0f));
        // Only the parent is named in the ignore list, so this shows that the children of an
        // ignored object are spared too. At 1.5 m the NPC would otherwise lose 85.
        spared.Object.SetParent(guard);

        var blast = Take();
        blast.Init(Hero, [guard]);

        Assert.Equal(65f, Lost(npc), 3);
        Assert.Equal(0f, Lost(far));
        Assert.Equal(0f, Lost(spared));
        Assert.Same(Hero, npc.LastHitOwner);
        Assert.Equal(DamageType.Explosion, npc.LastDamageType);
        // The blast hands itself back within Init, so a caller must not rely on the copy after
        // that call.
        Assert.False(Pool.IsInUse(blast.Object));
    }

    [Fact]
    public void The_long_forms_settings_stick_to_the_pooled_copy_and_each_blast_hurts_afresh()
    {
        var near = Spawn<KnockProbe>(new Vector3(2.5f, 0f, 0f));
        // Its near side is 5 m away: outside the 4 m set below, but inside the template's 10 m. It
        // would be hurt if the second blast fell back to the old range.
        var outside = Spawn<KnockProbe>(new Vector3(5.5f, 0f, 0f));

        var first = Take();
        // This form writes the damage and the range onto the component itself, where they stay
        // when the copy returns to the pool.
        first.Init(null, 50f, 4f, null);
        var second = Take();
        // The short form passes neither value, so this blast runs on the 50 and 4 left by the
        // first.
        second.Init(null, null);

        Assert.Same(first, second);
        Assert.Equal((50f, 4f), (second.MaxDamage, second.ExplosionRange));
        // 50 × (1 − 2 / 4), twice: the first blast's list of hurt entities does not carry over.
        Assert.Equal(50f, Lost(near), 3);
        Assert.Equal(0f, Lost(outside));
    }

    /// <summary>
    /// Both ranges would spoil the falloff 1 − d / range: at the centre 0 gives 0 / 0, and −3 makes
    /// the result grow with distance.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void A_blast_of_no_reach_affects_nothing_and_still_goes_back(float range)
    {
        var inside = Spawn<KnockProbe>(Vector3.Zero);
        var bone = RagdollBone(new Vector3(0.5f, 0f, 0f), 10f);

        var blast = Take();
        blast.Init(null, 100f, range, null);
        // A push shows in the bone's velocity only once physics has stepped, so a zero read before
        // this would prove nothing.
        Frames();

        Assert.Equal(inside.Health.Max, inside.Health.Current);
        Assert.Empty(inside.Knocks);
        Assert.Equal(Vector3.Zero, bone.Velocity);
        Assert.False(Pool.IsInUse(blast.Object));
    }

    [Fact]
    public void A_wall_shields_what_stands_behind_it_from_damage_and_push()
    {
        // The wall stands on the +x side. Each probe behind it has a partner at the mirrored x on
        // the open side, which shows that the blast does reach that far.
        Wall(2f);
        var behind = Spawn<KnockProbe>(new Vector3(4f, 0f, 0f));
        var open = Spawn<KnockProbe>(new Vector3(-4f, 0f, 0f));
        var prop = SceneObject.Create("Bench");
        prop.Position = new Vector3(3f, 0f, 1f);
        prop.Add(new BoxCollider { Size = new Vector3(1f, 0.5f, 0.5f) });
        var pdo = prop.AddComponent<PseudoDynamicObject>();
        var freeProp = SceneObject.Create("Bin");
        freeProp.Position = new Vector3(-3f, 0f, 1f);
        freeProp.Add(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 0.5f) });
        var freePdo = freeProp.AddComponent<PseudoDynamicObject>();

        Take().Init(null, null);

        Assert.Equal(0f, Lost(behind));
        Assert.Empty(behind.Knocks);
        Assert.True(Lost(open) > 0f);
        Assert.Single(open.Knocks);
        // A prop turns dynamic when the push reaches it, so this flag tells whether the wall
        // stopped the push as well as the damage.
        Assert.False(pdo.AlreadyDynamic);
        Assert.True(freePdo.AlreadyDynamic);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Entities_are_knocked_over_only_when_set_to_while_ragdoll_bones_are_pushed_either_way(
        bool knock
    )
    {
        // The near side is 2.5 m away, so the expected push is 1000 × 0.75 = 750 times the human
        // multiplier, along +x.
        var aside = Spawn<KnockProbe>(new Vector3(3f, 0f, 0f));
        // Raised by less than the sphere's radius, so the blast's centre lies inside the collider,
        // where there is no direction to push in.
        var onTop = Spawn<KnockProbe>(new Vector3(0f, 0.2f, 0f));
        var bone = RagdollBone(new Vector3(0f, 0f, -3f), 10f);

        var blast = Take();
        blast.ChangeHumanOnRagdoll = knock;
        blast.Init(null, null);
        Frames();

        Assert.True(Lost(aside) > 0f && Lost(onTop) > 0f);
        if (knock)
        {
            // Away from the centre by the human multiplier, plus a unit lift; with the centre inside, the lift alone.
            var force = 1000f * (1f - 2.5f / 10f) * blast.ForceMultipliers.human;
            Assert.Equal(new Vector3(force, 1f, 0f), Assert.Single(aside.Knocks));
            Assert.Equal(Vec.Up, Assert.Single(onTop.Knocks));
        }
        else
            Assert.Empty(aside.Knocks);
        // The bone lies at z = −3, so a push away from the centre gives it a negative z speed,
        // whatever the knock setting.
        Assert.True(bone.Velocity.Z < -1f, "the ragdoll bone was not thrown back");
    }

    /// <summary>
    /// The two masses bracket the limit: 4.5 itself is pushed, 4.4 is not.
    /// </summary>
    [Theory]
    [InlineData(4.4f, false)]
    [InlineData(4.5f, true)]
    public void Bodies_under_the_least_mass_get_no_push(float mass, bool pushed)
    {
        var bone = RagdollBone(new Vector3(2f, 0f, 0f), mass);

        Take().Init(null, null);
        Frames();

        Assert.Equal(pushed, bone.Velocity.X > 0f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_body_held_against_blast_knock_downs_is_hurt_but_stays_standing(bool held, int knocks)
    {
        var body = Spawn<BodyProbe>(new Vector3(0f, 0f, 4f));
        // The flag holds back only the knock-down; the damage below is expected in both cases.
        body.RDExpInvul = held;

        Take().Init(null, null);

        Assert.True(Lost(body) > 0f);
        Assert.Equal(knocks, body.Knocks.Count);
    }
}
