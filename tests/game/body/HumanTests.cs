/*
 * Checks how a standing body takes damage, when it is swapped for a pooled ragdoll, and what
 * becomes of that ragdoll afterwards. Blows arrive by direct calls to OnHit and CollisionDamage,
 * by real contacts in the physics steps, or by moving the body's position. A knock-down switches
 * the body's object off and hands pose, push and health to the ragdoll, so the tests read the
 * outcome from ActiveSelf, GetCurrentRagdoll and the pool. Timing matters in many of them, because
 * speed checks and corpse returns fall due only as simulated seconds pass.
 */
using SarvoGame.Enemy;
using SarvoGame.Vehicle;

namespace Sarvo.Tests.Game.Body;

public sealed class HumanTests : BodyWorld
{
    private const int BigDynamicLayer = 14;

    /// <summary>
    /// The layer gets the name that Human declares for big objects, after the base constructor has
    /// loaded the scene and before a test makes its bodies.
    /// </summary>
    public HumanTests() => Layers.SetName(BigDynamicLayer, Human.BigDynamicLayerName);

    [Fact]
    public void Protections_are_counted_and_never_go_below_zero()
    {
        // Each true adds one to a count and each false takes one off, so after two trues a single
        // false still leaves the body protected.
        var body = Standing<Human>();
        body.RDCollInvul = true;
        body.RDCollInvul = true;
        body.RDCollInvul = false;
        Assert.True(body.RDCollInvul);
        body.RDCollInvul = false;
        // One release more than there were protections: the count must stop at 0, or the next
        // protection would be cancelled by the debt.
        body.RDCollInvul = false;
        Assert.False(body.RDCollInvul);
        Assert.Equal(0, body.rdCollInvulCount);

        // Full protection is the explosion and collision protections together. Setting it raises
        // both, and dropping either one makes it read false while the other stays.
        body.RDFullInvul = true;
        Assert.True(body.RDFullInvul && body.rdExpInvul && body.rdCollInvul);
        body.RDExpInvul = false;
        Assert.False(body.RDFullInvul);
        Assert.True(body.RDCollInvul);
    }

    /// <summary>
    /// A big object triples the damage unless the body is the hero's, and a hit from behind doubles
    /// it. So 2 from a big object behind gives 2 × 3 × 2 = 12, and 5 on an ordinary layer from
    /// behind gives 5 × 2 = 10.
    /// </summary>
    [Theory]
    // Normal speed, other's layer, the hero?, from behind?, expected damage.
    [InlineData(4f, BigDynamicLayer, false, false, 12f)]
    [InlineData(4f, BigDynamicLayer, true, false, 4f)]
    [InlineData(2f, BigDynamicLayer, false, true, 12f)]
    [InlineData(5f, 0, false, true, 10f)]
    // A contact moving apart along the normal still hurts by its size; it never heals.
    [InlineData(-12f, 0, false, false, 12f)]
    public void Collision_damage_scales_for_big_objects_and_hits_from_behind(
        float normalSpeed,
        int layer,
        bool hero,
        bool fromBehind,
        float expected
    )
    {
        Human body = hero ? Standing<Player>() : Standing<Human>();
        // The body faces +z: from behind the other comes along +z, from the front against it.
        var along = fromBehind ? Vec.Forward : Vec.Back;
        // The size goes into the velocity and the sign into the normal, so their dot product is
        // normalSpeed again. For -12 the velocity is 12 along the line and the normal points the
        // other way, giving -12.
        var relative = along * MathF.Abs(normalSpeed);
        var normal = along * MathF.Sign(normalSpeed);
        Assert.Equal(expected, body.CollisionDamage(relative, normal, layer), 4);
    }

    [Fact]
    public void A_hard_blow_from_a_driven_car_hurts_knocks_down_and_credits_the_driver()
    {
        var body = Standing<Human>();
        // Kept 50 m away so that the driver takes no part in the contact; only the car's
        // CurrentDriver ties it to the blow.
        var driver = Spawn<HitEntity>("Driver", Faction.Gang, new Vector3(50f, 0f, 0f));
        var car = SceneObject.Create("Car");
        // The car's near face is at z = 2.5 and the capsule reaches 0.3, so at 15 m/s the gap of
        // 2.2 m closes in about 0.15 s.
        car.Position = new Vector3(0f, 1f, 3f);
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1f, 1f) });
        var carBody = car.Add(new Rigidbody { Mass = 1500f, UseGravity = false });
        car.Add(new DrivableVehicle { CurrentDriver = driver });
        car.Add(new VehicleStatus());
        body.Object.Add(
            new CapsuleCollider
            {
                Height = 2f,
                Radius = 0.3f,
                Center = new Vector3(0f, 1f, 0f),
            }
        );
        body.Object.Add(
            new Rigidbody
            {
                Mass = 75f,
                UseGravity = false,
                Locks = BodyLocks.Rotation,
            }
        );
        carBody.Velocity = new Vector3(0f, 0f, -15f);

        Frames(20);

        Assert.False(body.Object.ActiveSelf);
        Assert.Equal(DamageType.Collision, body.LastDamageType);
        Assert.Same(driver, body.LastHitOwner);
        // The blow must cost at least VelocityTreshold; the extra 0.01 only absorbs rounding.
        Assert.InRange(body.Health.Current, 0f, body.Health.Max - Human.VelocityTreshold + 0.01f);
        Assert.NotNull(body.GetCurrentRagdoll());
    }

    [Fact]
    public void Without_a_wake_up_template_or_in_water_contacts_do_nothing()
    {
        // Each body lacks a different condition: this one has no wake-up template but is on dry
        // land, while the swimmer has the template and is in water. They stand 5 m apart, each
        // with its own missile, so neither result depends on the other.
        var plain = Standing<Human>(author: h => h.RagdollWakeUper = null);
        var swimmer = Standing<Human>(new Vector3(5f, 0f, 0f));
        var rock = SceneObject.Create("Rock");
        rock.Position = new Vector3(0f, 1f, 2f);
        rock.Add(new SphereCollider { Radius = 0.3f });
        // Fast and heavy on purpose: 20 m/s closes the 1.4 m between the surfaces in 0.07 s, so
        // unchanged health means an ignored contact and not a miss.
        rock.Add(new Rigidbody { Mass = 500f, UseGravity = false }).Velocity = new Vector3(0f, 0f, -20f);
        var stone = SceneObject.Create("Stone");
        stone.Position = new Vector3(5f, 1f, 2f);
        stone.Add(new SphereCollider { Radius = 0.3f });
        stone.Add(new Rigidbody { Mass = 500f, UseGravity = false }).Velocity = new Vector3(0f, 0f, -20f);
        foreach (var h in new[] { plain, swimmer })
        {
            h.Object.Add(
                new CapsuleCollider
                {
                    Height = 2f,
                    Radius = 0.3f,
                    Center = new Vector3(0f, 1f, 0f),
                }
            );
            h.Object.Add(
                new Rigidbody
                {
                    Mass = 75f,
                    UseGravity = false,
                    Locks = BodyLocks.Rotation,
                }
            );
        }
        swimmer.IsInWater = true;

        Frames(20);

        Assert.Equal(plain.Health.Max, plain.Health.Current);
        Assert.Equal(swimmer.Health.Max, swimmer.Health.Current);
        Assert.True(plain.Object.ActiveSelf && swimmer.Object.ActiveSelf);
    }

    /// <summary>
    /// The rows differ in one thing at a time from the first. Moving for 1.9 s from the start goes
    /// unnoticed, yet 1.5 s begun after a wait of 2 s is caught, so the time of the motion counts
    /// and not only its length. Vertical speed is left out, and 20 m/s sideways is still tolerated
    /// where 25 is not.
    /// </summary>
    [Theory]
    // Speed m/s along x and y, seconds it moves, seconds waited before it starts, protected: knocked down?
    [InlineData(25f, 0f, 3f, 0f, false, true)]
    [InlineData(25f, 0f, 1.9f, 0f, false, false)]
    [InlineData(25f, 0f, 1.5f, 2f, false, true)]
    [InlineData(25f, 0f, 3f, 0f, true, false)]
    [InlineData(0f, 25f, 4f, 0f, false, false)]
    [InlineData(20f, 0f, 4f, 0f, false, false)]
    public void A_body_flung_sideways_is_knocked_down_at_the_next_speed_check(
        float vx,
        float vy,
        float moveSeconds,
        float waitSeconds,
        bool protect,
        bool knocked
    )
    {
        var body = Standing<Human>();
        body.RDCollInvul = protect;
        Seconds(waitSeconds);
        // The position itself is moved by one physics step's worth and no velocity is set, so the
        // speed check has to find the speed from the change of place.
        var step = new Vector3(vx, vy, 0f) * Clock.FixedDeltaTime;
        // Ends early at the knock-down, since the object is then switched off and must not be
        // dragged on.
        for (var t = 0f; t < moveSeconds && body.Object.ActiveSelf; t += Clock.FixedDeltaTime)
        {
            body.Object.Position += step;
            Frames();
        }
        // Leaves time for a check that falls due only after the motion has ended.
        Seconds(1.1f);
        Assert.Equal(knocked, !body.Object.ActiveSelf);
    }

    [Fact]
    public void A_body_teleported_far_between_two_speed_checks_stays_on_its_feet()
    {
        var body = Standing<Human>();
        // Gets past the opening seconds, in which even a real fling can go unnoticed, so that the
        // first half of the test can fail.
        Seconds(3f);
        body.Object.Position += new Vector3(40f, 0f, 0f);
        body.Object.MarkTeleported();
        Seconds(2.1f);
        Assert.True(body.Object.ActiveSelf, "a teleport counted as a fling");

        // The same 40 m without the mark. It shows that the mark made the difference, and that one
        // teleport does not switch the check off for later moves.
        body.Object.Position += new Vector3(40f, 0f, 0f);
        Seconds(1.1f);
        Assert.False(body.Object.ActiveSelf, "a fling went unnoticed");
    }

    [Fact]
    public void The_model_is_the_last_active_animated_child_and_never_the_bodys_own_animator()
    {
        // The callback runs after Model was attached, so Form is the later child. Being inactive
        // it must be passed over, and the Animator on the body's own object must not be taken
        // either.
        var body = Standing<Human>(author: h =>
        {
            h.Object.AddComponent<Animator>();
            var form = new SceneObject("Form", h.Object);
            form.AddComponent<Animator>();
            form.SetActive(false);
        });
        Assert.Equal("Model", body.rootModel!.Name);
    }

    [Fact]
    public void The_ragdoll_takes_the_pose_the_hit_and_the_health_and_its_wake_up_sits_at_the_hips()
    {
        var body = Standing<Human>(new Vector3(3f, 0f, 4f));
        body.Object.Rotation = Quat.Euler(0f, 90f, 0f);
        // Bends one knee and turns the whole body, so a ragdoll left in its template pose or
        // facing the wrong way would fail the angle check below.
        var knee = body.rootModel!.Find("metarig/hips/thigh.L/shin.L")!;
        knee.LocalRotation = Quat.Euler(40f, 0f, 0f);
        body.OnHit(DamageType.Bullet, null, 100f, Vector3.Zero, Vec.Right, 0f);
        // A hit of 100 kills; heal to see the knock-down on its own.
        body.Dead = false;
        // Current health differs from the maximum, so the 60 expected on the ragdoll's status can
        // only be the current value carried over.
        body.Health.Setup(60f, 100f);

        body.ReplaceOnRagdoll(true, out var ragdoll, false);

        Assert.NotNull(ragdoll);
        Assert.False(body.Object.ActiveSelf);
        // The hit was for 100, yet after the knock-down LastDamage equals VelocityTreshold, and
        // each ragdoll body moves at 7 along the hit's direction.
        Assert.Equal(Human.VelocityTreshold, body.LastDamage);
        Assert.Equal(new Vector3(3f, 0f, 4f), ragdoll!.Position);
        Assert.True(Quat.Angle(knee.Rotation, ragdoll.Find("metarig/hips/thigh.L/shin.L")!.Rotation) < 0.01f);
        foreach (var part in ragdoll.GetComponentsInChildren<Rigidbody>())
        {
            Assert.Equal(new Vector3(7f, 0f, 0f), part.Velocity);
            Assert.Equal(Layers.SmallDynamic, part.Object.Layer);
        }
        var wakeUper = ragdoll.GetComponentInChildren<RagdollWakeUper>()!;
        Assert.Same(ragdoll.Find(HipsPath), wakeUper.Object.Parent);
        Assert.Equal(Vector3.Zero, wakeUper.Object.LocalPosition);
        Assert.Equal(60f, wakeUper.rdStatus!.Health.Current);
        // The template puts bodies on nine bones, but only seven of them get a damage receiver.
        Assert.Equal(7, wakeUper.rdStatus.damageRecievers.Count);
    }

    [Fact]
    public void A_push_goes_to_the_hips_and_a_transformer_that_could_get_up_stays_standing()
    {
        var body = Standing<Human>();
        // Same call as for the plain body; IsTransformer alone keeps this one on its feet, and
        // only because the first argument says it could get up.
        var robot = Standing<Human>(new Vector3(5f, 0f, 0f), h => h.IsTransformer = true);

        body.ReplaceOnRagdoll(true, new Vector3(0f, 0f, 10f), false);
        robot.ReplaceOnRagdoll(true, new Vector3(0f, 0f, 10f), false);
        // The push shows in the velocity only after a physics step.
        Frames();

        // The push acts as an impulse on the hips alone: 10 divided by their mass of 5 gives 2
        // m/s.
        Assert.Equal(2f, body.GetRagdollHips()!.GetComponent<Rigidbody>()!.Velocity.Z, 3);
        Assert.True(robot.Object.ActiveSelf);
        Assert.Null(robot.GetCurrentRagdoll());
    }

    [Fact]
    public void A_killed_body_leaves_the_corpse_of_its_damage_type_which_goes_back_after_the_destroy_time()
    {
        // Has just the path to the hips and no bodies, which is enough for a corpse; the test
        // tells it from the usual ragdoll by its template.
        var drowned = new Template(
            "DrownedRagdoll",
            o => new SceneObject("hips", new SceneObject("metarig", o))
        );
        var deaths = SceneObject.Create("Deaths").AddComponent<PlayerDieManager>();
        deaths.RagdolChangers.Add(new() { LastHitDamageType = DamageType.Water, ChangedRagdoll = drowned });
        var shot = Standing<Human>(author: h => h.DestroyTime = 5f);
        var wet = Standing<Human>(new Vector3(5f, 0f, 0f));

        shot.OnHit(DamageType.Bullet, null, 500f, Vector3.Zero, Vector3.Zero, 0f);
        wet.OnHit(DamageType.Water, null, 500f, Vector3.Zero, Vector3.Zero, 0f);

        var corpse = shot.GetCurrentRagdoll()!;
        Assert.Equal(RagdollTemplate, Pool.PrefabOf(corpse));
        Assert.Null(corpse.GetComponentInChildren<RagdollWakeUper>());
        Assert.Equal(drowned, Pool.PrefabOf(wet.GetCurrentRagdoll()));
        Assert.Equal(2, Quests.Kills);
        // With a DestroyTime of 5 the corpse is still out at 4.9 s and back in the pool at 5.1 s.
        Seconds(4.9f);
        Assert.True(Pool.IsInUse(corpse));
        Seconds(0.2f);
        Assert.False(Pool.IsInUse(corpse));
        Assert.Null(shot.GetCurrentRagdoll());
    }

    [Fact]
    public void A_corpse_returned_early_is_not_taken_away_again_by_its_old_delayed_return()
    {
        var body = Standing<Human>(author: h => h.DestroyTime = 5f);
        // The first argument false makes a corpse that will not get up, and this starts the 5 s
        // countdown to its return.
        body.ReplaceOnRagdoll(false, false);
        var corpse = body.GetCurrentRagdoll()!;
        Seconds(1f);
        // Brought back to life: the corpse goes back at once and the body stands again.
        Pool.ReturnToPool(corpse);
        body.Object.SetActive(true);
        Seconds(1f);

        body.ReplaceOnRagdoll(true, false);
        // The test depends on this reuse: had the pool handed out another object, the old return
        // could not touch it and the checks below would prove nothing.
        Assert.Same(corpse, body.GetCurrentRagdoll());
        // Still rolling, so it does not get up before the old return would have fallen due.
        Drift(corpse, Vec.Forward);
        // Now 6 s after the first ragdoll was made, past the moment at 5 s when its return was
        // due.
        Seconds(4f);

        Assert.True(Pool.IsInUse(corpse));
        Assert.Same(corpse, body.GetCurrentRagdoll());
        Assert.True(corpse.ActiveSelf);
    }

    [Fact]
    public void A_hit_with_an_owner_alarms_the_npcs_around()
    {
        var body = Standing<Human>();
        var attacker = Spawn<HitEntity>("Attacker", Faction.Gang, new Vector3(1f, 0f, 0f));
        // Standing exactly at the range still counts as hearing the shout; one metre more does
        // not.
        var near = Spawn<AlarmProbe>("Near", Faction.Gang, new Vector3(Human.AlarmShoutRange, 0f, 0f));
        var far = Spawn<AlarmProbe>("Far", Faction.Gang, new Vector3(Human.AlarmShoutRange + 1f, 0f, 0f));

        body.OnHit(DamageType.Bullet, attacker, 5f, Vector3.Zero, Vector3.Zero, 0f);
        // The second hit has no owner, so there is nobody to be alarmed about and near must still
        // hold a single alarm.
        body.OnHit(DamageType.Bullet, null, 5f, Vector3.Zero, Vector3.Zero, 0f);

        Assert.Single(near.Alarms);
        Assert.Empty(far.Alarms);
    }
}
