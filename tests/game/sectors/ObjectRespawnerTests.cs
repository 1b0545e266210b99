/*
 * Tests how an ObjectRespawner fills its point when it is enabled, and when it refills it after
 * the object is taken, killed or simply gone. The constructor loads a scene with a pool, a pick-up
 * manager and a street, Point builds a respawner under that street, and Cycle enables it again.
 * Tests move time with Seconds and then call Cycle, since a refill is looked for after an
 * enabling. PoolManager, PickUpManager and EntityManager are reached through their shared
 * instances, so a copy used earlier in a test can turn up again at a point.
 */
using SarvoGame.Character;
using SarvoGame.Character.Extras;
using SarvoGame.Enemy;
using SarvoGame.PickUps;

namespace Sarvo.Tests.Game;

public sealed class ObjectRespawnerTests : EngineTest
{
    private static readonly Template Coin = new(
        "Coin",
        root =>
        {
            root.AddComponent<PickUp>();
            root.AddComponent<SphereCollider>().IsTrigger = true;
        }
    );

    private static readonly Template Quiet = new(
        "QuietController",
        r => r.AddComponent<SimpleHumanoidController>()
    );
    private static readonly Template Smart = new(
        "SmartController",
        r => r.AddComponent<SmartHumanoidController>()
    );

    /// <summary>
    /// The HitEntity sits on a child, so tests must look for it with GetComponentInChildren. Both
    /// controller kinds are listed because a guard starts with Smart and keeps Simple as the one to
    /// return to.
    /// </summary>
    private static readonly Template Guard = new(
        "Guard",
        root =>
        {
            root.AddComponent<BaseNPC>().Controllers =
            [
                new() { ControllerType = BaseNPC.NPCControllerType.Simple, Controller = Quiet },
                new() { ControllerType = BaseNPC.NPCControllerType.Smart, Controller = Smart },
            ];
            new SceneObject("Status", root).AddComponent<HitEntity>();
        }
    );

    /// <summary>
    /// Set inside the scene builder, so it holds null until LoadSceneNow has run; Point must not be
    /// called before that.
    /// </summary>
    private SceneObject street = null!;

    public ObjectRespawnerTests()
    {
        World.DefineScene(
            "Game",
            s =>
            {
                s.Add("Pool").AddComponent<PoolManager>();
                s.Add("PickUps").AddComponent<PickUpManager>();
                street = s.Add("Street");
            }
        );
        World.LoadSceneNow("Game");
    }

    private ObjectRespawner Point(
        Template template,
        RespawnedObjectType type,
        bool guard = false,
        bool maniac = false
    )
    {
        var point = new SceneObject("Point", street) { Position = new Vector3(3f, 0f, 7f) };
        new SceneObject("Placeholder", point);
        // The point is inactive while the respawner is added, so the first enabling comes from
        // SetActive(true) below, with the settings and the placeholder already in place.
        point.SetActive(false);
        var respawner = point.Add(
            new ObjectRespawner
            {
                ObjectPrefab = template,
                ObjectType = type,
                SpawnGuardNpc = guard,
                SpawnManiacNpc = maniac,
            }
        );
        point.SetActive(true);
        return respawner;
    }

    /// <summary>
    /// No time passes between the two calls, so any wait must be spent with Seconds beforehand.
    /// </summary>
    private static void Cycle(ObjectRespawner point)
    {
        point.Object.SetActive(false);
        point.Object.SetActive(true);
    }

    [Fact]
    public void The_first_enabling_drops_the_placeholder_and_spawns_beside_the_point()
    {
        var point = Point(Coin, RespawnedObjectType.Pickup);

        Assert.Equal(0, point.Object.ChildCount);
        var coin = point.ControlledObject!;
        Assert.Same(street, coin.Parent);
        Assert.True(coin.ActiveInHierarchy);
        Assert.Equal(new Vector3(3f, 0f, 7f), coin.Position);

        // Hiding the point does not hide its object, and showing it again spawns no second one.
        Cycle(point);
        Assert.Same(coin, point.ControlledObject);
        Assert.Equal(1, PoolManager.Instance.ItemInUseCount);
    }

    /// <summary>
    /// The wait is 60 s, as Point leaves the respawn time at its default, and the limit is
    /// inclusive: 59 s leaves the point empty, 60 s fills it.
    /// </summary>
    [Theory]
    [InlineData(59f, false)]
    [InlineData(60f, true)]
    public void A_taken_pickup_comes_back_only_after_the_respawn_time(float wait, bool spawns)
    {
        var point = Point(Coin, RespawnedObjectType.Pickup);
        point.ControlledObject!.GetComponent<PickUp>()!.TakePickUp();
        Assert.Null(point.ControlledObject);

        Seconds(wait);
        Cycle(point);

        Assert.Equal(spawns, point.ControlledObject is not null);
    }

    /// <summary>
    /// Going back to the pool without TakePickUp is not a taking, so the refill comes with no time
    /// spent at all.
    /// </summary>
    [Fact]
    public void A_pickup_that_left_untaken_is_replaced_at_the_next_enabling()
    {
        var point = Point(Coin, RespawnedObjectType.Pickup);
        PoolManager.Instance.ReturnToPool(point.ControlledObject);

        Cycle(point);

        Assert.NotNull(point.ControlledObject);
    }

    /// <summary>
    /// The pool hands the point the very coin that was taken before, so its taken mark must be
    /// cleared on reuse. If the mark stayed, the later untaken return would look like a taking and
    /// the point would stay empty for 60 s.
    /// </summary>
    [Fact]
    public void A_reused_copy_that_was_taken_elsewhere_does_not_start_the_wait_when_it_leaves_untaken()
    {
        var coin = PoolManager.Instance.GetFromPool(Coin)!.GetComponent<PickUp>()!;
        coin.TakePickUp();
        Assert.True(PickUpManager.Instance.PickupWasTaked(coin));

        var point = Point(Coin, RespawnedObjectType.Pickup);
        Assert.Same(coin.Object, point.ControlledObject);
        Assert.False(PickUpManager.Instance.PickupWasTaked(coin));
        PoolManager.Instance.ReturnToPool(point.ControlledObject);
        Cycle(point);

        Assert.NotNull(point.ControlledObject);
    }

    [Theory]
    [InlineData(59f, false)]
    [InlineData(60f, true)]
    public void A_killed_npc_is_replaced_only_after_the_respawn_time(float wait, bool spawns)
    {
        var point = Point(Guard, RespawnedObjectType.Entity);
        var npc = point.ControlledObject!;
        // The death is reported by hand before the copy goes back to the pool. This report makes
        // the difference from a plain return, which would allow a refill at once.
        EntityManager.Instance.OnDeath(npc.GetComponentInChildren<HitEntity>()!);
        PoolManager.Instance.ReturnToPool(npc);

        Seconds(wait);
        Cycle(point);

        Assert.Equal(spawns, point.ControlledObject is not null);
    }

    /// <summary>
    /// The quiet type is Simple in all three cases; the flags change the controller in use now. A
    /// guard gets a SmartHumanoidController parented to the NPC with ChangeOnDummy set, and the
    /// maniac flag is passed on to it unchanged.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_spawned_npc_is_quiet_or_a_guard_that_will_go_back_to_quiet(bool guard, bool maniac)
    {
        var point = Point(Guard, RespawnedObjectType.Entity, guard, maniac);
        var npc = point.ControlledObject!.GetComponent<BaseNPC>()!;

        Assert.Equal(BaseNPC.NPCControllerType.Simple, npc.QuietControllerType);
        if (!guard)
        {
            Assert.Equal(BaseNPC.NPCControllerType.Simple, npc.CurrentControllerType);
            Assert.IsType<SimpleHumanoidController>(npc.CurrentController);
            return;
        }
        var smart = Assert.IsType<SmartHumanoidController>(npc.CurrentController);
        Assert.True(smart.ChangeOnDummy);
        Assert.Equal(maniac, smart.IsFCKingManiac);
        Assert.Same(npc.Object, smart.Object.Parent);
    }
}
