namespace Sarvo.Tests.Game;

public sealed class PoolManagerTests : EngineTest
{
    /// <summary>Records its callbacks, and the pool's, in one shared journal.</summary>
    private sealed class Probe : Component, IInitable
    {
        public List<string> Journal = null!;

        protected override void OnEnable() => Journal.Add("enable " + Object.Name);

        protected override void OnDisable() => Journal.Add("disable " + Object.Name);

        public void Init() => Journal.Add("init " + Object.Name);

        public void DeInit() => Journal.Add("deinit " + Object.Name);
    }

    private sealed class Plain : Component { }

    private readonly List<string> journal = [];
    private readonly List<(LogLevel Level, string Text)> lines = [];
    private PoolManager pool = null!;

    public PoolManagerTests()
    {
        Log.Sink += (level, text) => lines.Add((level, text));
        World.DefineScene("Game", s => s.Add("Managers").AddComponent<PoolManager>());
        World.LoadSceneNow("Game");
        pool = PoolManager.Instance;
    }

    private Template Car(string name = "Car", int probes = 1) =>
        new(
            name,
            root =>
            {
                root.AddComponent<Plain>();
                for (var i = 0; i < probes; i++)
                    root.Add(new Probe { Journal = journal });
                new SceneObject("Wheel", root);
            }
        );

    private SceneObject Take(Template t) => pool.GetFromPool(t)!;

    [Fact]
    public void The_first_take_makes_the_pool_with_two_parked_copies_and_hands_out_the_second()
    {
        var car = Car();
        var taken = pool.GetFromPool(car, new Vector3(5, 0, 2), Quat.Euler(0, 90, 0))!;

        var wrapper = pool.Object.Find("Car_Pool")!;
        Assert.Same(wrapper, pool.GetConfig("Car")!.Wrapper);
        var parked = Assert.Single(wrapper.Children);
        Assert.False(parked.ActiveSelf);
        Assert.Equal(Vector3.Zero, parked.Position);
        Assert.Equal(2, pool.TotalItemsCount);

        Assert.Equal("Car(Clone)", taken.Name);
        Assert.Null(taken.Parent);
        Assert.Same(World.ActiveScene, taken.Scene);
        Assert.True(taken.ActiveInHierarchy);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 2), taken.Position) < 1e-5f);
        Assert.True(Quat.Angle(Quat.Euler(0, 90, 0), taken.Rotation) < 0.01f);
        // Its own activation runs first, then the pool's initialisation; the parked copy ran nothing.
        Assert.Equal(["enable Car(Clone)", "init Car(Clone)"], journal);
        Assert.Equal(1, pool.ItemInUseCount);
        Assert.Equal(1, pool.GetConfig(car)!.ItemsInUse);
        Assert.Same(car, pool.PrefabOf(taken));
        Assert.Equal([typeof(Probe)], pool.GetConfig(car)!.InitableComponents);
    }

    /// <summary>An empty idle list doubles the copies in use, up to 100; at 100 in use the take warns and gives none.</summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(8, 16)]
    [InlineData(64, 100)]
    public void A_dry_pool_grows_to_twice_the_copies_in_use(int inUse, int total)
    {
        var car = Car();
        var taken = new List<SceneObject>();
        for (var i = 0; i < inUse; i++)
            taken.Add(Take(car));
        Assert.Equal(0, pool.IdleCount("Car"));
        var next = Take(car);
        Assert.Equal(total, pool.TotalItemsCount);
        Assert.Equal(total - inUse - 1, pool.IdleCount("Car"));
        Assert.Equal(total - inUse - 1, pool.GetConfig("Car")!.Wrapper!.Children.Count);
        Assert.DoesNotContain(next, taken);
    }

    [Fact]
    public void At_the_maximum_a_take_warns_and_gives_none()
    {
        var car = Car();
        for (var i = 0; i < 100; i++)
            Take(car);
        Assert.Null(pool.GetFromPool(car));
        Assert.Equal(100, pool.TotalItemsCount);
        Assert.Contains(
            (LogLevel.Warning, "PoolManager: pool, named Car exceed maximum object count 100"),
            lines
        );
    }

    [Fact]
    public void A_return_parks_the_copy_and_the_next_take_hands_it_out_again()
    {
        var car = Car();
        var first = Take(car);
        first.SetParent(SceneObject.Create("Garage"));
        first.Position = new Vector3(9, 9, 9);
        journal.Clear();

        Assert.True(pool.ReturnToPool(first));
        Assert.Equal(["disable Car(Clone)", "deinit Car(Clone)"], journal);
        Assert.False(first.ActiveSelf);
        Assert.Same(pool.GetConfig(car)!.Wrapper, first.Parent);
        Assert.Equal(Vector3.Zero, first.Position);
        Assert.Equal(0, pool.ItemInUseCount);
        Assert.Null(pool.PrefabOf(first));

        Assert.Same(first, Take(car));
        Assert.Equal(2, pool.TotalItemsCount);
    }

    [Fact]
    public void Returning_what_is_not_in_use_is_refused_and_changes_nothing()
    {
        var car = Car();
        var taken = Take(car);
        Assert.True(pool.ReturnToPool(taken));
        var stranger = SceneObject.Create("Stranger");
        Assert.False(pool.ReturnToPool(taken));
        Assert.False(pool.ReturnToPool(stranger));
        Assert.False(pool.ReturnToPool(car.Prototype));
        Assert.False(pool.ReturnToPool((SceneObject?)null));
        Assert.False(pool.ReturnToPoolWithDelay(stranger, 1f));
        Assert.False(pool.AddBeforeReturnEvent(stranger, _ => { }));
        Assert.False(pool.AddBeforeReturnEvent(taken, _ => { }));
        Assert.True(stranger.ActiveSelf);
        Assert.Null(stranger.Parent);
        Assert.Equal(2, pool.IdleCount("Car"));
        Assert.Equal(0, pool.ItemInUseCount);
    }

    [Fact]
    public void Before_return_callbacks_run_newest_first_once_and_a_failing_one_does_not_stop_the_return()
    {
        var taken = Take(Car());
        var order = new List<string>();
        PoolEventProcessor.PoolEvent first = o => order.Add("first " + o.Name + " active " + o.ActiveSelf);
        Assert.True(pool.AddBeforeReturnEvent(taken, first));
        Assert.True(pool.AddBeforeReturnEvent(taken, first));
        Assert.True(pool.AddBeforeReturnEvent(taken, _ => throw new InvalidOperationException("stale link")));
        Assert.True(pool.AddBeforeReturnEvent(taken.GetComponent<Plain>(), _ => order.Add("newest")));

        Assert.True(pool.ReturnToPool(taken));
        Assert.Equal(["newest", "first Car(Clone) active True"], order);
        var error = Assert.Single(lines, l => l.Level == LogLevel.Error);
        Assert.StartsWith("stale link\n", error.Text);
        Assert.False(taken.ActiveSelf);

        Assert.Same(taken, Take(Car("Car")));
        Assert.True(pool.ReturnToPool(taken));
        Assert.Equal(2, order.Count);
    }

    [Fact]
    public void A_delayed_return_acts_after_that_much_game_time()
    {
        var taken = Take(Car());
        Assert.True(pool.ReturnToPoolWithDelay(taken.GetComponent<Plain>(), 1f));
        Seconds(0.9f);
        Assert.True(taken.ActiveSelf);
        Clock.TimeScale = 0f;
        Seconds(5f);
        Assert.True(taken.ActiveSelf);
        Clock.TimeScale = 1f;
        Seconds(0.2f);
        Assert.False(taken.ActiveSelf);
        Assert.True(pool.IdleCount("Car") == 2);
    }

    /// <summary>A copy returned early and taken again is not taken back by the delay that was pending.</summary>
    [Fact]
    public void An_earlier_return_cancels_the_pending_delayed_one()
    {
        var car = Car();
        var taken = Take(car);
        Assert.True(pool.ReturnToPoolWithDelay(taken, 1f));
        Seconds(0.5f);
        Assert.True(pool.ReturnToPool(taken));
        Assert.Same(taken, Take(car));
        Seconds(2f);
        Assert.True(taken.ActiveSelf);
        Assert.True(pool.IsInUse(taken));

        // A new delay on the new take still works, and of two delays the earlier acts.
        Assert.True(pool.ReturnToPoolWithDelay(taken, 3f));
        Assert.True(pool.ReturnToPoolWithDelay(taken, 1f));
        Seconds(1.1f);
        Assert.False(pool.IsInUse(taken));
    }

    [Fact]
    public void Templates_of_one_name_share_a_pool_and_copies_of_the_first_are_handed_out()
    {
        var first = Car("Bus");
        var second = new Template("Bus", root => root.AddComponent<Plain>());
        Take(first);
        var other = Take(second);
        Assert.NotNull(other.GetComponent<Probe>());
        Assert.Same(first, pool.PrefabOf(other));
    }

    [Fact]
    public void Each_initable_component_is_listed_so_two_of_a_type_get_each_call_twice()
    {
        var taken = Take(Car("Twin", probes: 2));
        Assert.Equal([typeof(Probe), typeof(Probe)], pool.GetConfig("Twin")!.InitableComponents);
        Assert.Equal(4, journal.Count(l => l == "init Twin(Clone)"));
        pool.ReturnToPool(taken);
        Assert.Equal(4, journal.Count(l => l == "deinit Twin(Clone)"));
    }

    [Fact]
    public void Typed_takes_give_the_component_of_the_copy()
    {
        var car = Car();
        var probe = pool.GetFromPool<Probe>(car)!;
        Assert.NotSame(car.Prototype.GetComponent<Probe>(), probe);
        Assert.True(probe.IsActiveAndEnabled);
        var placed = pool.GetFromPool<IInitable>(
            car.Prototype.GetComponent<Plain>()!,
            Vector3.One,
            Quaternion.Identity
        );
        Assert.IsType<Probe>(placed);
        Assert.Equal(Vector3.One, ((Probe)placed!).Position);
        Assert.NotNull(pool.GetFromPoolNotInitable<Plain>("Car", Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void Copies_and_unknown_pools_are_refused_with_their_messages()
    {
        var car = Car();
        var copy = Take(car);
        Assert.Equal(
            "Prefab based objects are only allowed",
            Assert.Throws<InvalidOperationException>(() => pool.GetFromPool(copy)).Message
        );
        Assert.Equal(
            "Prefab based objects are only allowed",
            Assert
                .Throws<InvalidOperationException>(() =>
                    pool.InitPoolingPrefab(new Template("Van(Clone)", _ => { }))
                )
                .Message
        );
        Assert.Equal(
            "No such pool named Van",
            Assert
                .Throws<InvalidOperationException>(() =>
                    pool.GetFromPoolNotInitable("Van", Vector3.Zero, Quaternion.Identity)
                )
                .Message
        );
        // A pool made with no copies has nothing to double.
        pool.InitPoolingPrefab(Car("Empty"), 0);
        Assert.Equal(
            "No such pool named Empty",
            Assert
                .Throws<InvalidOperationException>(() =>
                    pool.GetFromPoolNotInitable("Empty", Vector3.Zero, Quaternion.Identity)
                )
                .Message
        );
        Assert.Null(pool.GetConfig("Van"));
    }

    [Fact]
    public void Each_game_scene_has_its_own_manager_and_none_outside_it()
    {
        var car = Car();
        var old = Take(car);
        World.DefineScene("Menu", _ => { });
        World.LoadSceneNow("Menu");
        Assert.Equal(
            "PoolManager is not initialized",
            Assert.Throws<InvalidOperationException>(() => PoolManager.Instance).Message
        );
        World.LoadSceneNow("Game");
        var fresh = PoolManager.Instance;
        Assert.NotSame(pool, fresh);
        Assert.False(fresh.ReturnToPool(old));
        Assert.NotNull(fresh.GetFromPool(car));

        // A second manager in the same scene leaves the first in place.
        SceneObject.Create("Extra").AddComponent<PoolManager>();
        Assert.Same(fresh, PoolManager.Instance);
    }

    [Fact]
    public void A_returned_body_goes_back_to_the_inertia_of_its_colliders()
    {
        var crate = new Template(
            "Crate",
            root =>
            {
                root.AddComponent<BoxCollider>();
                root.AddComponent<Rigidbody>();
            }
        );
        var taken = Take(crate);
        var body = taken.GetComponent<Rigidbody>()!;
        var own = body.InertiaTensor;
        body.InertiaTensor = new Vector3(50f);
        Frames(1);
        pool.ReturnToPool(taken);
        Assert.Same(taken, Take(crate));
        Frames(1);
        Assert.Equal(own, body.InertiaTensor);
    }

    [Fact]
    public void The_debug_listing_names_each_object_in_use_every_ten_seconds()
    {
        pool.IsDebug = true;
        var car = Car();
        Take(car);
        Take(car);
        Frames(1);
        Seconds(10f);
        var listings = lines.FindAll(l => l.Level == LogLevel.Info && l.Text.Contains("Car(Clone)"));
        Assert.Equal(2, listings.Count);
        Assert.Equal(2, pool.DebugArray.Length);
        Assert.Equal(["0 Car(Clone)", "0 Car(Clone)"], listings[1].Text.TrimEnd('\n').Split('\n'));
    }
}
