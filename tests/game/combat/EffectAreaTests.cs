/*
 * Checks areas that harm or track whatever stands inside them, from a fire placed by hand to one
 * left by a pooled shell. An area collects entities through its trigger collider and by a query at
 * activation, and a burning one then hurts the tracked entities once a second. Waits mostly end
 * between two ticks, so the damage lost counts whole ticks. The scene, the hero and the pool come
 * from the base world, whose Spawn gives entities 1000 health unless told otherwise.
 */
namespace Sarvo.Tests.Game.Combat;

public sealed class EffectAreaTests : CombatWorld
{
    private const float AreaRadius = 2f;

    /// <summary>
    /// Measured from the entity's own maximum, so the result is the total burnt whatever health it
    /// was spawned with.
    /// </summary>
    private static float Lost(HitEntity entity) => entity.Health.Max - entity.Health.Current;

    /// <summary>A burning zone at the origin with the default tick: 100 a second.</summary>
    private static DamageOverTimeArea Fire(float duration = 0f, float radius = AreaRadius)
    {
        // Equal smallest and largest radii keep the fire from growing. With a duration of 0 it is
        // active as soon as it is placed and does not run out by itself.
        var o = SceneObject.Create("Fire");
        o.Add(new SphereCollider { Radius = radius });
        return o.Add(
            new DamageOverTimeArea
            {
                EffectDuration = duration,
                MinRadius = radius,
                MaxRadius = radius,
            }
        );
    }

    [Fact]
    public void A_placed_fire_burns_whoever_is_inside_once_a_second_and_stops_while_paused()
    {
        var inside = Spawn<HitEntity>(new Vector3(1f, 0f, 0f));
        var outside = Spawn<HitEntity>(new Vector3(6f, 0f, 0f));
        var fire = Fire();
        Assert.True(fire.IsActive);

        // Ticks fall at 1 and 2 seconds, which makes 200. The outsider's sphere starts at x 5.5,
        // well beyond the radius of 2.
        Seconds(2.5f);
        Assert.Equal(200f, Lost(inside));
        Assert.Equal(0f, Lost(outside));
        Assert.Equal(DamageType.Instant, inside.LastDamageType);

        // Paused time must not count: three seconds at scale 0 add nothing, and the next running
        // second brings exactly one more tick.
        Clock.TimeScale = 0f;
        Seconds(3f);
        Assert.Equal(200f, Lost(inside));
        Clock.TimeScale = 1f;
        Seconds(1f);
        Assert.Equal(300f, Lost(inside));

        fire.Object.SetActive(false);
        Assert.False(fire.IsActive);
        Seconds(2f);
        Assert.Equal(300f, Lost(inside));
    }

    /// <summary>
    /// Covers both ways of leaving play. A destroyed victim cannot be looked at again, so that case
    /// ends once the list is empty; a deactivated one is brought back elsewhere to show that it is
    /// no longer burnt.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_entity_that_leaves_play_inside_the_fire_is_dropped_and_not_burnt_elsewhere(bool destroyed)
    {
        var victim = Spawn<HitEntity>(new Vector3(1f, 0f, 0f));
        var fire = Fire();
        Seconds(1.5f);
        Assert.Equal(100f, Lost(victim));

        if (destroyed)
            victim.Object.DestroyImmediate();
        else
            victim.Object.SetActive(false);
        // Runs past the tick at 2 seconds, by which time the fire must have dropped the victim.
        Seconds(1f);
        Assert.Empty(fire.affectedHitEntities);
        if (destroyed)
            return;

        // Reused far from the fire, as the pool does with an NPC: no trigger is there to track it again.
        victim.Object.Position = new Vector3(50f, 0f, 0f);
        victim.Object.SetActive(true);
        Seconds(2f);
        Assert.Equal(100f, Lost(victim));
    }

    [Fact]
    public void The_dead_are_dropped_and_a_body_part_counts_as_its_entity_until_either_collider_leaves()
    {
        // Two ticks would take 200, but the loss stops at the 150 health it has, after which the
        // dead entity leaves the list.
        var frail = Spawn<HitEntity>(new Vector3(-1f, 0f, 0f), health: 150f);
        var npc = Spawn<HitEntity>(new Vector3(1f, 0f, 0f));
        var arm = SceneObject.Create("Arm");
        arm.Position = new Vector3(1f, 0f, 0.5f);
        arm.Add(new SphereCollider { Radius = 0.2f });
        // The arm is an object of its own that only points at the npc. Both colliders are in the
        // fire, yet the npc is listed once and loses 200, not 400.
        arm.Add(new BodyPartDamageReciever { RerouteEntity = npc });
        var fire = Fire();

        Seconds(2.5f);
        Assert.True(frail.IsDead);
        Assert.Equal(150f, Lost(frail));
        Assert.Equal([npc], fire.affectedHitEntities);
        Assert.Equal(200f, Lost(npc));

        // Only the arm leaves. The npc's own collider is still inside, but one exit is enough to
        // drop the entity, so its loss stays at 200.
        arm.Position = new Vector3(20f, 0f, 0f);
        Seconds(2f);
        Assert.Empty(fire.affectedHitEntities);
        Assert.Equal(200f, Lost(npc));
    }

    [Fact]
    public void A_timed_growing_area_ends_by_itself_and_starts_again_from_its_smallest_size()
    {
        var o = SceneObject.Create("Spill");
        var sphere = o.Add(new SphereCollider { Radius = 0.3f });
        var area = o.Add(
            new EffectGrowingArea
            {
                EffectDuration = 4f,
                MinRadius = 1f,
                MaxRadius = 5f,
                GrowPerSecond = 2f,
            }
        );
        // Until Activate is called the collider stays disabled, and its radius has already been
        // changed from 0.3 to the area's smallest size.
        Assert.False(area.IsActive);
        Assert.Equal(1f, sphere.Radius);
        Assert.False(sphere.Enabled);

        area.Activate(Hero);
        Seconds(2.2f);
        // Growing from 1 to 5 at 2 per second takes 2 seconds. The last step may overshoot by one
        // frame's growth, which the upper bound allows.
        Assert.InRange(area.CurrentRadius, 5f, 5f + 2f * Clock.FixedDeltaTime + 1e-4f);
        Assert.Equal(area.CurrentRadius, sphere.Radius);
        var top = area.CurrentRadius;
        Seconds(1f);
        Assert.Equal(top, area.CurrentRadius);

        // Brings the total to 4.2 seconds, past the 4 second duration.
        Seconds(1f);
        Assert.False(area.IsActive);
        Assert.False(sphere.Enabled);
        area.Activate();
        Assert.Equal(1f, sphere.Radius);
    }

    [Fact]
    public void The_area_shell_bursts_leaves_a_fire_credited_to_its_owner_and_the_pool_takes_it_back_after_its_time()
    {
        var floor = SceneObject.Create("Floor");
        // Puts the floor's top at y 0. The shell lands near x -1, one unit from the victim and so
        // within the fire's radius of 2.
        floor.Position = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        var victim = Spawn<HitEntity>(new Vector3(0f, 0.5f, 0f));
        var fireTemplate = new Template(
            "TestFireArea",
            r =>
            {
                r.Add(new SphereCollider { Radius = AreaRadius });
                r.Add(
                    new DamageOverTimeArea
                    {
                        EffectDuration = 2f,
                        MinRadius = AreaRadius,
                        MaxRadius = AreaRadius,
                    }
                );
            }
        );
        var shellTemplate = new Template(
            "TestFireShell",
            r =>
            {
                // Continuous collision keeps a shell this small from passing through the floor
                // between two physics steps.
                r.Add(new Rigidbody { Mass = 0.5f, ContinuousCollision = true });
                r.Add(new SphereCollider { Radius = 0.1f });
                r.Add(new EffectAreaProjectile { AreaEffectPrefab = fireTemplate, ReturnToPoolDelay = 1f });
            }
        );
        var shell = Pool.GetFromPool(shellTemplate, new Vector3(-1f, 3f, 0f), Quaternion.Identity)!;
        // Has to come before the landing, because the fire takes its initiator from the shell's
        // owner.
        shell.GetComponent<EffectAreaProjectile>()!.Init(Hero);

        DamageOverTimeArea? fire = null;
        // Stops at the first frame that has a fire, so the times below count from its start; the
        // limit keeps a shell that never bursts from hanging the test.
        for (var i = 0; i < 200 && fire == null; i++)
        {
            Frames();
            fire = World.FindObjectOfType<DamageOverTimeArea>();
        }
        Assert.NotNull(fire);
        Assert.False(Pool.IsInUse(shell));
        Assert.True(fire.IsActive);
        Assert.Same(Hero, fire.AreaInitiator);

        // The fire burns for 2 seconds and is held 1 more before the pool takes it: in use at 1.9,
        // inactive but still in use at 2.1, returned by 3.1.
        Seconds(1.9f);
        Assert.True(Pool.IsInUse(fire.Object));
        Assert.Same(Hero, victim.LastHitOwner);
        Seconds(0.2f);
        Assert.False(fire.IsActive);
        Assert.True(Pool.IsInUse(fire.Object));
        Seconds(1f);
        Assert.False(Pool.IsInUse(fire.Object));
    }

    public enum Shape
    {
        Sphere,
        Box,
        Capsule,
        None,
    }

    [Theory]
    [InlineData(Shape.Sphere, 2.5f)]
    [InlineData(Shape.Box, 2.5f)]
    [InlineData(Shape.Capsule, 2.5f)]
    [InlineData(Shape.None, 0.8f)]
    public void Activation_tracks_what_already_stands_in_the_shape_on_the_affected_layers_only(
        Shape shape,
        float inside
    )
    {
        const int Wanted = 8;
        var near = Spawn<HitEntity>(new Vector3(inside, 0f, 0f), radius: 0.2f);
        near.Object.Layer = Wanted;
        // For the sphere this entity stands well inside the shape, so the layer mask alone keeps
        // it out of the result.
        var otherLayer = Spawn<HitEntity>(new Vector3(0f, 0f, inside * 0.5f), radius: 0.2f);
        var far = Spawn<HitEntity>(new Vector3(inside + 3f, 0f, 0f), radius: 0.2f);
        far.Object.Layer = Wanted;
        var o = SceneObject.Create("Area");
        o.Position = new Vector3(0f, 0f, 0f);
        // Offset up by its centre, so the query must add it; the capsule lies along x.
        var lift = new Vector3(0f, 0.5f, 0f);
        // All three shapes reach 3 units along x, so the entity at 2.5 is inside and the one at
        // 5.5 is not. Without a collider the area must still find an entity at 0.8.
        Collider? trigger = shape switch
        {
            Shape.Sphere => o.Add(new SphereCollider { Radius = 3f, Center = lift }),
            Shape.Box => o.Add(new BoxCollider { Size = new Vector3(6f, 2f, 2f), Center = lift }),
            Shape.Capsule => o.Add(
                new CapsuleCollider
                {
                    Radius = 1f,
                    Height = 6f,
                    Axis = CapsuleAxis.X,
                    Center = lift,
                }
            ),
            _ => null,
        };
        // The mask holds one bit per layer, so layer 8 becomes 1 << 8, or 256.
        var area = o.Add(new EffectArea { EffectDuration = 5f, AffectedLayers = 1 << Wanted });

        area.Activate();

        // No frame runs after Activate, so the entity must come from a query made during the call
        // and not from a later trigger event.
        Assert.Equal([near.Object], Owners(area.affectedColliders));
        // With no collider both sides are false, so the same check serves all four cases.
        Assert.Equal(trigger != null, trigger?.Enabled ?? false);
    }

    /// <summary>
    /// Compares by owning object, since Spawn returns the entity and not the collider it created.
    /// </summary>
    private static List<SceneObject> Owners(List<Collider> colliders)
    {
        var owners = new List<SceneObject>();
        foreach (var c in colliders)
            owners.Add(c.Object);
        return owners;
    }
}
