/*
 * Checks how pick-ups are dropped, taken, recycled and refused. A test usually builds a
 * PickUpManager from template prototypes, asks it for a drop at a point, reads the newest entry of
 * DropedPickups and calls TakePickUp on it; a few draw copies straight from the pool or walk the
 * hero over them. The outcome is then read from the hero's stats, the store profile, the log lines
 * and the pool's in-use state. The templates are static and shared, so settings for a single test
 * belong on the pooled copy, not on the template.
 */
using WeaponNameList = SarvoGame.Shop.WeaponNameList;

namespace Sarvo.Tests.Game.Combat;

public sealed class PickUpTests : CombatWorld
{
    private static readonly AudioClip Chime = new("Chime", new float[44100], 1, 44100);

    private static readonly Template Money = Kind<MoneyPickup>("TestMoney");
    private static readonly Template Energy = Kind<EnergyPickup>("TestEnergy");
    private static readonly Template Glock = Kind(
        "TestGlockBullets",
        new BulletsPickup { BulletType = WeaponNameList.Glock }
    );
    private static readonly Template Small = Kind(
        "TestSmallPack",
        new HealthPickup { HealthPackType = PickUpManager.HealthPackType.Small }
    );
    private static readonly Template Medium = Kind(
        "TestMediumPack",
        new HealthPickup { HealthPackType = PickUpManager.HealthPackType.Medium }
    );
    private static readonly Template Large = Kind(
        "TestLargePack",
        new HealthPickup { HealthPackType = PickUpManager.HealthPackType.Large }
    );

    /// <summary>
    /// Serves kinds that need no settings; a default instance is enough because the other overload
    /// reads only its type and two known fields.
    /// </summary>
    private static Template Kind<T>(string name)
        where T : PickUp, new() => Kind(name, new T());

    /// <summary>A pick-up template: the kind on a trigger ball with a spinning child.</summary>
    private static Template Kind(string name, PickUp kind) =>
        new(
            name,
            r =>
            {
                r.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
                var spin = new SceneObject("Spin", r);
                // The kind passed in is only a pattern: each build creates a fresh component of
                // the same type, so copies never share one instance. Only BulletType and
                // HealthPackType are carried over, so any other value set on the pattern is lost
                // unless a branch is added here.
                var copy = (PickUp)Activator.CreateInstance(kind.GetType())!;
                if (kind is BulletsPickup b)
                    ((BulletsPickup)copy).BulletType = b.BulletType;
                if (kind is HealthPickup h)
                    ((HealthPickup)copy).HealthPackType = h.HealthPackType;
                // Set before the component is added, so the pick-up already knows its spinning
                // part when it joins the object.
                copy.RotateCenter = spin;
                r.Add(copy);
            }
        );

    /// <summary>
    /// The manager is given the components on the prototypes, not pooled copies; the copies appear
    /// only when something is dropped.
    /// </summary>
    private static PickUp Proto(Template t) => t.Prototype.GetComponent<PickUp>()!;

    /// <summary>
    /// Only the kinds passed in are assigned, so leaving one out is how a test provokes a "not
    /// assigned" error, and passing none gives a manager that can drop nothing.
    /// </summary>
    private PickUpManager Manager(params Template[] kinds)
    {
        var pickups = new PickUp[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
            pickups[i] = Proto(kinds[i]);
        return SceneObject
            .Create("PickUps")
            .Add(
                new PickUpManager
                {
                    Pickups = pickups,
                    moneyPickupSound = Chime,
                    healthPackPickupSound = Chime,
                }
            );
    }

    /// <summary>The copy of a template dropped last.</summary>
    private static PickUp LastDrop(PickUpManager manager) => manager.DropedPickups[^1];

    [Fact]
    public void The_cap_returns_the_oldest_drop_and_marks_it_taken_and_any_return_unlists_a_drop()
    {
        var manager = Manager(Money);
        var far = new Vector3(30f, 0f, 0f);
        manager.GenerateMoneyOnPoint(far);
        // Kept to show below that the pool hands this very copy out again as the first drop of the
        // refilled list.
        var first = LastDrop(manager);
        // The sector check (or anything else) hands it back: it leaves the list, so the cap never meets it again.
        first.ReturnPickup();
        Assert.Empty(manager.DropedPickups);

        for (var i = 0; i < PickUpManager.MaxPlacedPickups; i++)
            manager.GenerateMoneyOnPoint(far + new Vector3(i, 0f, 0f));
        var oldest = manager.DropedPickups[0];
        Assert.Same(first, oldest);
        // One drop beyond the cap. The list and the pool's in-use count must both stay at
        // MaxPlacedPickups, which means the oldest was really returned and not just unlisted.
        manager.GenerateMoneyOnPoint(far);

        Assert.Equal(PickUpManager.MaxPlacedPickups, manager.DropedPickups.Count);
        Assert.Equal(PickUpManager.MaxPlacedPickups, Pool.GetConfig(Money)!.ItemsInUse);
        Assert.DoesNotContain(oldest, manager.DropedPickups);
        // A drop pushed out by the cap counts as taken, although nobody picked it up.
        Assert.True(manager.PickupWasTaked(oldest));
        // A set drops duplicates, so equal counts prove that no copy is listed twice after the
        // recycling.
        Assert.Equal(manager.DropedPickups.Count, new HashSet<PickUp>(manager.DropedPickups).Count);
    }

    [Fact]
    public void Money_gives_and_logs_the_same_amount_within_the_bounds_and_plays_its_sound()
    {
        var manager = Manager(Money);
        var stats = Hero.stats!;
        var seen = new HashSet<int>();
        // The amount is random, so one drop would prove little. Sixty rounds check the bounds each
        // time and also give enough values for the variety check after the loop.
        for (var i = 0; i < 60; i++)
        {
            var before = (int)stats.money.Current;
            manager.GenerateMoneyOnPoint(new Vector3(20f, 0f, 0f));
            var money = LastDrop(manager);
            money.TakePickUp();
            var gained = (int)stats.money.Current - before;
            Assert.InRange(gained, PickUpManager.MinMoney, PickUpManager.MaxMoney);
            // The logged figure is compared with the real change in money, so a second random draw
            // for the message would be caught.
            Assert.Equal(gained + "$", LogLines()[^1]);
            Assert.True(manager.PickupWasTaked(money));
            Assert.False(Pool.IsInUse(money.Object));
            seen.Add(gained);
        }
        Assert.True(seen.Count > 10, "the amount hardly varies");
        Assert.Empty(manager.DropedPickups);
    }

    [Theory]
    [InlineData(PickUpManager.HealthPackType.Small, 30f, "+20% HP")]
    [InlineData(PickUpManager.HealthPackType.Medium, 60f, "+40% HP")]
    [InlineData(PickUpManager.HealthPackType.Large, 120f, "+80% HP")]
    public void A_health_pack_heals_its_share_of_the_maximum_and_at_full_health_stays(
        PickUpManager.HealthPackType size,
        float healed,
        string line
    )
    {
        var manager = Manager(Small, Medium, Large);
        // Starting at 10 of 150 leaves room for every size. The large pack gives 80% of 150, which
        // is 120, and ends at 130, so the maximum never cuts the result short.
        Hero.Health.Setup(10f, 150f);
        manager.GenerateHealthPackOnPoint(new Vector3(20f, 0f, 0f), size);
        var pack = LastDrop(manager);

        pack.TakePickUp();
        Assert.Equal(10f + healed, Hero.Health.Current);
        Assert.Equal(line, LogLines()[^1]);

        // Refills the hero, so the next pack has nothing to heal and must be left lying: still in
        // use, not marked as taken, and with no second log line.
        Hero.Health.Setup();
        manager.GenerateHealthPackOnPoint(new Vector3(20f, 0f, 0f), size);
        var spare = LastDrop(manager);
        spare.TakePickUp();
        Assert.True(Pool.IsInUse(spare.Object));
        Assert.False(manager.PickupWasTaked(spare));
        Assert.Single(LogLines());
    }

    [Fact]
    public void A_random_health_pack_is_one_of_the_three_and_a_missing_size_is_named_random()
    {
        var manager = Manager(Small, Medium, Large);
        var sizes = new HashSet<PickUpManager.HealthPackType>();
        // With even draws, the chance that forty of them miss one of the three sizes is about 3 ×
        // (2/3)^40, below one in a million.
        for (var i = 0; i < 40; i++)
        {
            manager.GenerateHealthPackOnPoint(Vector3.Zero, PickUpManager.HealthPackType.Random);
            sizes.Add(((HealthPickup)LastDrop(manager)).HealthPackType);
        }
        Assert.Equal(3, sizes.Count);

        var smallOnly = Manager(Small);
        // Repeated because a draw may land on the one size that is assigned. Record.Exception
        // stops at the first throw and returns null if none comes, which then fails the message
        // check.
        var error = Record.Exception(() =>
        {
            for (var i = 0; i < 40; i++)
                smallOnly.GenerateHealthPackOnPoint(Vector3.Zero, PickUpManager.HealthPackType.Random);
        });
        Assert.Equal("Pickup for Helathpack type of Random not assigned!", error?.Message);
    }

    /// <summary>
    /// Each row pairs a drop call with the exact text of its exception. The spelling is part of the
    /// comparison, so a change to a message in the manager must be repeated here.
    /// </summary>
    public static TheoryData<Action<PickUpManager>, string> Unassigned =>
        new()
        {
            { m => m.GenerateMoneyOnPoint(Vector3.Zero), "Pickup Money not assigned!" },
            {
                m => m.GenerateBulletsOnPoint(Vector3.Zero, WeaponNameList.Uzi),
                "Pickup bullets for weapon Uzi not assigned!"
            },
            { m => m.GenerateEnergyOnPoint(Vector3.Zero), "Energy prefab not assigned!" },
            {
                m => m.GenerateHealthPackOnPoint(Vector3.Zero, PickUpManager.HealthPackType.Large),
                "Pickup for Helathpack type of Large not assigned!"
            },
        };

    [Theory]
    [MemberData(nameof(Unassigned))]
    public void The_bare_manager_made_on_first_use_throws_for_every_kind_and_drops_nothing(
        Action<PickUpManager> drop,
        string message
    )
    {
        // Confirms that the fixture has not made a manager already; otherwise the next line would
        // not test creation on first use.
        Assert.False(PickUpManager.HasInstance);
        var manager = PickUpManager.Instance;
        Assert.Same(manager, PickUpManager.Instance);

        var error = Assert.Throws<InvalidOperationException>(() => drop(manager));
        Assert.Equal(message, error.Message);
        // The throw must come before anything is listed, so a failed drop leaves no trace.
        Assert.Empty(manager.DropedPickups);
    }

    [Fact]
    public void Bullets_for_a_weapon_not_owned_still_add_and_save_a_cartridge_and_energy_tops_up_stamina()
    {
        var manager = Manager(Glock, Energy);
        Hero.stats!.stamina.Setup(10f, 100f);
        // States the precondition: the Glock is not owned, yet its ammunition must still be added
        // and saved.
        Assert.False(PlayerStoreProfile.Instance.GetWeaponAvaible("Glock"));

        manager.GenerateBulletsOnPoint(Vector3.Zero, WeaponNameList.Glock);
        LastDrop(manager).TakePickUp();
        manager.GenerateEnergyOnPoint(Vector3.Zero);
        LastDrop(manager).TakePickUp();

        Assert.Equal(10, Pistol.AmmoOutOfCartridgeCount);
        Assert.Equal(10, PlayerStoreProfile.Instance.GetWeaponAmmo("Glock"));
        // 10 + 35 = 45, well below the maximum of 100, so the full top-up shows.
        Assert.Equal(45f, Hero.stats!.stamina.Current);
        Assert.Equal(["Glock ammo", "+35 enegry"], LogLines());
    }

    [Fact]
    public void Only_the_heros_sensor_takes_a_pick_up_and_one_lying_outside_the_active_sectors_goes_within_two_seconds()
    {
        var manager = Manager(Money, Energy);
        manager.GenerateMoneyOnPoint(new Vector3(0f, 0f, 3f));
        var money = LastDrop(manager);
        var stranger = SceneObject.Create("Stranger");
        // The stranger overlaps the money with a solid collider and a body, so contact does
        // happen, yet the money must stay for the hero.
        stranger.Position = new Vector3(0f, 0f, 3f);
        stranger.Add(new SphereCollider { Radius = 0.5f });
        stranger.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        // Both copies come directly from the pool and are never listed by the manager, so only
        // their own sector check can send them back.
        var outside = PoolManager.Instance.GetFromPool(
            Energy,
            new Vector3(300f, 0f, 300f),
            Quaternion.Identity
        )!;
        var offNet = PoolManager.Instance.GetFromPool(
            Energy,
            new Vector3(5000f, 0f, 5000f),
            Quaternion.Identity
        )!;
        var errors = 0;
        // Subscribed before any frame runs, so an error logged for the copy off the sector net is
        // counted too.
        Log.Sink += (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        Frames(2);
        Assert.True(Pool.IsInUse(money.Object));

        Hero.Object.Position = new Vector3(0f, 0f, 3f);
        // Just over two seconds, enough for one full interval of the sector check and for the
        // hero's sensor to meet the money.
        Seconds(2.02f);

        Assert.False(Pool.IsInUse(money.Object), "the hero walked over the money and left it");
        Assert.True(manager.PickupWasTaked(money));
        Assert.False(Pool.IsInUse(outside), "a pick-up outside the active sectors stays out");
        Assert.False(Pool.IsInUse(offNet), "a pick-up off the sector net stays out");
        Assert.Equal(0, errors);
        // Being returned for lying outside the sectors is not the same as being taken.
        Assert.False(manager.PickupWasTaked(outside.GetComponent<PickUp>()!));
    }

    [Fact]
    public void The_spinning_part_turns_one_degree_a_frame()
    {
        var manager = Manager(Money);
        manager.GenerateMoneyOnPoint(new Vector3(20f, 0f, 0f));
        var spin = LastDrop(manager).RotateCenter!;

        // Counted in frames, not seconds: 90 frames give 90 degrees whatever time they cover.
        Frames(90);

        Assert.Equal(90f, spin.EulerAngles.Y, 2);
    }

    [Fact]
    public void A_dead_npc_drops_its_money_on_its_right_and_a_hurt_hero_gets_a_health_pack_instead()
    {
        var manager = Manager(Money, Small, Medium, Large);
        Hero.Health.Setup(100f, 100f);
        var npc = Spawn<BaseStatusNPC>(new Vector3(10f, 0f, 0f), health: 50f);
        npc.Die();
        // The NPC is unrotated at x = 10, so one metre to its right is x = 11.
        Assert.Equal(new Vector3(11f, 0f, 0f), Assert.IsType<MoneyPickup>(LastDrop(manager)).Object.Position);

        // The same kind of death now yields a health pack, because the hero is at 20 of 100
        // instead of full.
        Hero.Health.Setup(20f, 100f);
        Spawn<BaseStatusNPC>(new Vector3(-10f, 0f, 0f), health: 50f).Die();
        Assert.IsType<HealthPickup>(LastDrop(manager));
        Assert.Equal(2, manager.DropedPickups.Count);
    }

    /// <summary>
    /// Stands in for a running quest task and records each picked item, so the test can compare the
    /// kind and the task reported.
    /// </summary>
    private sealed class ItemTask : BaseTask
    {
        public readonly List<(QwestPickupType Type, BaseTask? Task)> Picked = [];

        public override void PickedQwestItemEvent(
            Vector3 position,
            QwestPickupType pickupType,
            BaseTask? relatedTask
        ) => Picked.Add((pickupType, relatedTask));
    }

    private static readonly Template Phone = Kind("TestQuestPhone", new QuestPickUp());
    private static readonly Template GlockGun = Kind("TestGlockPickup", new WeaponPickup());

    [Fact]
    public void A_quest_item_tells_the_quests_its_kind_and_task_and_forgets_the_task_back_in_the_pool()
    {
        // No kinds are needed, since the item is drawn from the pool and not dropped by the
        // manager.
        Manager();
        var task = new ItemTask();
        QwestManager.Instance.ActiveQwests.Add(new Qwest { Name = "Errand", currentTask = task });
        var item = Pool.GetFromPool(Phone, new Vector3(20f, 0f, 0f), Quaternion.Identity)!
            .GetComponent<QuestPickUp>()!;
        // Set on the pooled copy because the template builder does not carry these two values
        // over.
        item.type = QwestPickupType.KeyCard;
        item.RelatedTask = task;

        item.TakePickUp();

        Assert.Equal([(QwestPickupType.KeyCard, (BaseTask?)task)], task.Picked);
        Assert.Equal("KeyCard", LogLines()[^1]);
        // A task left on the pooled copy would be reported again by whoever uses that copy next.
        Assert.Null(item.RelatedTask);
    }

    [Fact]
    public void A_weapon_lying_about_is_granted_as_if_bought_with_one_cartridge()
    {
        Manager();
        var gun = Pool.GetFromPool(GlockGun, new Vector3(20f, 0f, 0f), Quaternion.Identity)!
            .GetComponent<WeaponPickup>()!;
        // This is the list nested in WeaponPickup, a different type from the shop's list that the
        // alias at the top names.
        gun.WeaponName = WeaponPickup.WeaponNameList.Glock;

        gun.TakePickUp();

        Assert.True(PlayerStoreProfile.Instance.GetWeaponAvaible("Glock"));
        Assert.Equal(Pistol.AmmoCartridgeCapacity, PlayerStoreProfile.Instance.GetWeaponAmmo("Glock"));
        // Owning the weapon in the profile is not enough; the hero's controller must hold it as
        // well.
        Assert.True(
            Hero.Object.GetComponent<SarvoGame.Weapon.WeaponController>()!
                .CheckIsThisWeaponControllerWeapon(Pistol)
        );
        Assert.Equal("Glock", LogLines()[^1]);
        Assert.False(Pool.IsInUse(gun.Object));
    }
}
