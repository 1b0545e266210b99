/*
 * Checks how the hero's surface sensor drowns a seated hero, passes the water height to the
 * underwater effect and recovers after resurrection. The constructor makes the managers first, and
 * Hero then builds a hero with its own step switched off and a sensor child initialised by Init.
 * Tests set the hero's state or the shared sitInVehicle flag, let time pass, and read health,
 * reported depth or the sensor's counts.
 */
namespace Sarvo.Tests.Game.Sensors;

public sealed class PlayerSurfaceSensorTests : SensorWorld
{
    private readonly PlayerInteractionsManager interactions;
    private readonly UnderwaterEffect underwater;
    private readonly PlayerDieManager dieManager;

    public PlayerSurfaceSensorTests()
    {
        interactions = SceneObject.Create("Interactions").AddComponent<PlayerInteractionsManager>();
        underwater = SceneObject.Create("Underwater").AddComponent<UnderwaterEffect>();
        dieManager = SceneObject.Create("Die").AddComponent<PlayerDieManager>();
    }

    /// <summary>
    /// With authored false the sensor's player is left null, so the sensor has to find the hero by
    /// itself. The mask takes in both solid ground and water.
    /// </summary>
    private static (Player hero, PlayerSurfaceSensor sensor) Hero(Vector3 at, bool authored = true)
    {
        var o = SceneObject.Create("Hero");
        o.Position = at;
        var stats = o.AddComponent<StatsManager>();
        var hero = o.Add(new Player { stats = stats });
        // Health is set up before the sensor exists, so the tests have a full value to compare
        // against.
        hero.Health.Setup();
        // The hero's own step is off, as it is in a vehicle, so only the sensor acts.
        hero.Enabled = false;
        var sensorObject = SceneObject.Create("Sensor", o);
        sensorObject.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        var sensor = sensorObject.Add(
            new PlayerSurfaceSensor
            {
                player = authored ? hero : null,
                SurfaceLayerMask = Layers.Mask("Default", "Water"),
            }
        );
        sensor.Init();
        return (hero, sensor);
    }

    /// <summary>Seated, the sensor drowns the hero: a swimmer once its stamina is gone, a transformer always, never in flight.</summary>
    [Theory]
    [InlineData(true, 0f, false, false, true)]
    [InlineData(true, 10f, false, false, false)]
    [InlineData(true, 10f, true, false, true)]
    [InlineData(true, 0f, true, true, false)]
    [InlineData(false, 0f, true, false, false)]
    public void SeatedInWaterTheHeroDrowns(
        bool seated,
        float stamina,
        bool transformer,
        bool flying,
        bool drowns
    )
    {
        Water("harbour", 0f);
        var (hero, _) = Hero(new Vector3(0f, -1f, 0f));
        hero.stats!.stamina.Setup(stamina, 100f);
        hero.IsTransformer = transformer;
        // The flying case has an empty stamina and is a transformer, either of which would drown
        // it otherwise, so it shows that flight overrides both. The unseated case does the same
        // for the seat.
        hero.defMoveState = flying ? Player.MoveState.Fly : Player.MoveState.Default;
        interactions.sitInVehicle = seated;
        // Read before time runs, so any loss during the second is measured against this hero's own
        // starting health.
        var full = hero.Health.Current;
        Seconds(1f);
        Assert.Equal(drowns, hero.Health.Current < full);
        if (drowns)
            Assert.Equal(DamageType.Water, hero.LastDamageType);
    }

    [Fact]
    public void ASensorLeftUnboundDrownsTheSeatedHeroItBelongsTo()
    {
        Water("harbour", 0f);
        var (hero, sensor) = Hero(new Vector3(0f, -1f, 0f), authored: false);
        // A transformer drowns whatever its stamina, so this test need not set stamina up.
        hero.IsTransformer = true;
        interactions.sitInVehicle = true;
        Seconds(1f);
        Assert.Same(hero, sensor.player);
        Assert.True(hero.Health.Current < hero.Health.Max);
    }

    [Fact]
    public void OnDryLandTheSeatedHeroDoesNotDrown()
    {
        // The same seated transformer drowns in the tests above. Here there is no water volume at
        // all.
        var (hero, _) = Hero(new Vector3(0f, 1f, 0f));
        interactions.sitInVehicle = true;
        hero.IsTransformer = true;
        Seconds(1f);
        Assert.Equal(hero.Health.Max, hero.Health.Current);
    }

    [Fact]
    public void TheUnderwaterLookLearnsTheSurfaceOnlyOverOrInWater()
    {
        // The quay covers x = -2 to 2 and the harbour x = 5 to 15, so a hero at x = 0 has only
        // solid ground below and the depth must keep its default.
        Slab("quay", 0f, width: 4f);
        Water("harbour", -0.5f, x: 10f);
        // The look itself forgets a surface each frame the camera is above it; only the report is read here.
        underwater.Enabled = false;
        var (hero, _) = Hero(new Vector3(0f, 1f, 0f));
        Frames(2);
        Assert.Equal(WaterSensor.defaultSurfaceHeight, underwater.depth);

        // The hero is now 1.5 m above the water and its sphere does not touch the volume, so the
        // height is learnt from above and not by entering.
        hero.Object.Position = new Vector3(10f, 1f, 0f);
        Frames(1);
        Assert.Equal(-0.5f, underwater.depth, 3);
    }

    /// <summary>Resurrection forgets the water; the event makes the hero count the volume it stands in again.</summary>
    [Fact]
    public void ResurrectionRecountsTheWater()
    {
        Water("port", 2f);
        var (_, sensor) = Hero(new Vector3(0f, 1f, 0f));
        Frames(2);
        // The hero stays inside the volume, so no new entry contact comes, and the sensor still
        // reports dry one frame later.
        sensor.Reset();
        Frames(1);
        Assert.False(sensor.InWater);

        // The event is invoked directly and would throw if nothing had subscribed, so this line
        // also checks the subscription.
        dieManager.PlayerResurrectEvent!(Clock.Time);
        Frames(1);
        Assert.True(sensor.InWater);
        Assert.Equal(1, sensor.WaterTriggersCount);
        Assert.Equal(2f, sensor.CurrWaterSurfaceHeight);
    }
}
