/*
 * Gives quest task tests a loaded scene and the short steps they are written in. The constructor
 * defines and loads the scene, so the managers behind the static properties exist before a derived
 * test runs. Begin links tasks into a quest and starts it through the manager, which places points
 * and drops items under its own object; PlacedPoint and ItemsLying search there and keep what the
 * pool has in use. MoveHero, Drive and GetOut then change the hero's state, and tasks react
 * through triggers or events.
 */
using SarvoGame.Character.Stats;
using WeaponNameList = SarvoGame.Shop.WeaponNameList;

namespace Sarvo.Tests.Game.Missions;

/// <summary>
/// A game scene for quest tasks: the pool, the quest manager with small point and item templates, the pick-up
/// manager, the message log, the combo counter with its meter, the interactions manager and a hero with a trigger
/// sensor and a source collider. Cars are bodies with model data; "driving" one gives it a controller.
/// </summary>
public abstract class QwestTaskWorld : EngineTest
{
    protected const float SensorRadius = 0.5f;
    protected const float SourceRadius = 0.3f;

    /// <summary>Far from the origin, where no point or item lies.</summary>
    protected static readonly Vector3 Away = new(200f, 0f, 200f);

    /// <summary>
    /// The footprint is 1 by 1 before scaling, so a point's scale is also its width in units.
    /// </summary>
    protected static readonly Template FootPoint = new(
        "TestQwestPoint",
        r =>
        {
            r.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1f, 2f, 1f) });
            r.AddComponent<QwestPoint>();
        }
    );

    protected static readonly Template VehiclePoint = new(
        "TestQwestVehiclePoint",
        r =>
        {
            r.Add(new SphereCollider { IsTrigger = true, Radius = 1f });
            r.AddComponent<QwestVehiclePoint>();
        }
    );

    protected static readonly Template PhoneItem = Item("TestPhoneItem", QwestPickupType.Phone);
    protected static readonly Template CaseItem = Item("TestCaseItem", QwestPickupType.Case);

    /// <summary>
    /// Declared above the cars because static fields are set in the order they are written and
    /// BuildCar reads this one: moved below them, it could still be null when a car is built.
    /// </summary>
    private static readonly Template Controller = new(
        "TestQwestController",
        r => r.AddComponent<VehicleController>()
    );

    protected static readonly Template Car = new(
        "TestQwestCar",
        r => BuildCar(r, r.AddComponent<DrivableCar>(), VehicleList.Taxi)
    );

    protected static readonly Template PoliceCar = new(
        "TestQwestPoliceCar",
        r => BuildCar(r, r.AddComponent<DrivableCar>(), VehicleList.Police)
    );

    /// <summary>
    /// Its model is None, so a task that asks for a named vehicle finds no match in it, while its
    /// type is still Motorbike.
    /// </summary>
    protected static readonly Template Bike = new(
        "TestQwestBike",
        r => BuildCar(r, r.AddComponent<TestBike>(), VehicleList.None)
    );

    protected QwestTaskWorld()
    {
        World.DefineScene("Game", BuildScene);
        World.LoadSceneNow("Game");
        Frames();
    }

    protected static QwestManager Manager => QwestManager.Instance;

    protected static PoolManager Pool => PoolManager.Instance;

    protected static IEvent Events => QwestManager.Instance.Event;

    protected static QwestTimerManager Timer => QwestTimerManager.Instance;

    protected static ComboManager Combos => ComboManager.Instance!;

    protected Player Hero => World.FindObjectOfType<Player>()!;

    protected static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance!;

    /// <summary>A quest of the tasks, linked in order, offered and started by the manager.</summary>
    protected static Qwest Begin(params BaseTask[] tasks) => Begin(0f, tasks);

    protected static Qwest Begin(float timer, params BaseTask[] tasks)
    {
        // Joins each task to the one after it but keeps a link the test has already set, so a test
        // can wire a branch first. Three tasks give 0 to 1 and 1 to 2; a single task gets no link,
        // and the last one keeps whatever it has.
        for (var i = 0; i + 1 < tasks.Length; i++)
            tasks[i].NextTask ??= tasks[i + 1];
        var qwest = new Qwest(tasks)
        {
            Name = "Test" + Manager.allQwests.Count,
            QwestTitle = "Test",
            TimerValue = timer,
        };
        Manager.allQwests.Add(qwest);
        Manager.availableQwests.Add(qwest);
        Manager.StartQwest(qwest);
        // Stops the test right here if the manager turned the quest down, instead of letting a
        // later check fail for an unclear reason.
        Assert.True(IsActive(qwest), "the quest did not start");
        return qwest;
    }

    protected static bool IsActive(Qwest qwest) => Manager.ActiveQwests.Contains(qwest);

    /// <summary>A car from the pool at <paramref name="at"/>.</summary>
    protected static DrivableVehicle TakeCar(Template template, Vector3 at = default) =>
        Pool.GetFromPool(template, at, Quaternion.Identity)!.GetComponent<DrivableVehicle>()!;

    /// <summary>The hero in the seat of <paramref name="vehicle"/>: it has a controller and is the hero's vehicle.</summary>
    protected static void Drive(DrivableVehicle vehicle)
    {
        // A controller that is already set stays; otherwise it comes from the child that BuildCar
        // names "Controller", so the two names must match.
        vehicle.controller ??= vehicle.Object.Find("Controller")!.GetComponent<VehicleController>();
        Interactions.LastDrivableVehicle = vehicle;
    }

    /// <summary>
    /// The controller is cleared before the event is raised, so listeners see an empty vehicle.
    /// LastDrivableVehicle is left as it was, and a test that needs the hero fully on foot has to
    /// clear it too.
    /// </summary>
    protected static void GetOut(DrivableVehicle vehicle)
    {
        vehicle.controller = null;
        Events.GetOutVehicleEvent(vehicle);
    }

    /// <summary>Places the hero and runs two physics frames, so its triggers meet what lies there.</summary>
    protected void MoveHero(Vector3 to)
    {
        Hero.Object.Position = to;
        Hero.Object.MarkTeleported();
        Frames(2);
    }

    /// <summary>Quest items in use, in the order they were dropped.</summary>
    protected static List<QuestPickUp> ItemsLying()
    {
        var items = new List<QuestPickUp>();
        // The pool check matters because a collected item can still exist as an object after it
        // has gone back to the pool.
        foreach (var item in Manager.Object.GetComponentsInChildren<QuestPickUp>())
            if (Pool.IsInUse(item.Object))
                items.Add(item);
        return items;
    }

    /// <summary>
    /// Takes the first point of the given type that is in use, or null if there is none, so with
    /// several quests running the type alone may not tell whose point it is.
    /// </summary>
    protected static T? PlacedPoint<T>()
        where T : Component
    {
        foreach (var point in Manager.Object.GetComponentsInChildren<T>())
            if (Pool.IsInUse(point.Object))
                return point;
        return null;
    }

    protected static ComboManager.ComboInfo Combo(WeaponNameList weapon, int multiplier) =>
        new() { WeaponNameInList = weapon, ComboMultiplier = multiplier };

    private static Template Item(string name, QwestPickupType type) =>
        new(
            name,
            r =>
            {
                r.Add(new SphereCollider { IsTrigger = true, Radius = 0.4f });
                r.Add(new QuestPickUp { type = type, RotateCenter = new SceneObject("Spin", r) });
            }
        );

    /// <summary>
    /// Builds the parts shared by the vehicle templates, which differ only in body component and
    /// model. The body's controller is not set here, so a new car has no driver until Drive gives
    /// it one.
    /// </summary>
    private static void BuildCar(SceneObject root, DrivableVehicle body, VehicleList model)
    {
        // Kinematic, so gravity and contacts do not move the car away from where a test put it.
        root.Add(new Rigidbody { Mass = 1000f, IsKinematic = true });
        new SceneObject("Hull", root).Add(new BoxCollider { Size = new Vector3(2f, 1.4f, 4f) });
        body.VehicleControllerPrefab = Controller;
        body.VehicleSpecificPrefab = new SceneObject("Model", root).Add(new VehicleSpecific { Name = model });
        new SceneObject("Controller", root).AddComponent<VehicleController>();
    }

    private static void BuildScene(Scene s)
    {
        s.Add("Pool").AddComponent<PoolManager>();
        var quests = s.Add("Quests").AddComponent<QwestManager>();
        quests.QwestPointPrefab = FootPoint;
        quests.QwestVehiclePointPrefab = VehiclePoint;
        // These are the components on the templates' own prototypes, so a dropped item is a copy
        // of one of them and the pool can serve it.
        quests.questPickUps =
        [
            CaseItem.Prototype.GetComponent<QuestPickUp>()!,
            PhoneItem.Prototype.GetComponent<QuestPickUp>()!,
        ];
        s.Add("PickUps").AddComponent<PickUpManager>();
        s.Add("Log").AddComponent<InGameLogManager>();
        // A timed quest runs its countdown here.
        s.Add("QwestTimer").AddComponent<QwestTimerManager>();
        s.Add("Factions").Add(new FactionsManager());
        s.Add("Interactions").AddComponent<PlayerInteractionsManager>();

        var combos = s.Add("Combos").AddComponent<ComboManager>();
        var meter = new SceneObject("ComboMeter", combos.Object);
        // The meter's panel, text and slider are wired by hand, as there is no prefab here to
        // bring them.
        combos.ComboPanel = meter;
        combos.ComboMeterText = new SceneObject("Text", meter).AddComponent<Text>();
        combos.ComboMeterSlider = new SceneObject("Slider", meter).AddComponent<Slider>();

        var hero = s.Add("Hero");
        // The hero starts where no point or item lies, so a quest can begin without his triggers
        // touching anything.
        hero.Position = Away;
        var stats = hero.AddComponent<StatsManager>();
        hero.Add(new Player { Faction = Faction.Player, stats = stats });
        // The sensor and the source sit on children of the hero, so they follow him when a test
        // sets his position, and each has its own trigger with its own radius.
        var sensor = new SceneObject("Sensor", hero);
        sensor.Add(new SphereCollider { IsTrigger = true, Radius = SensorRadius });
        sensor.AddComponent<CharacterSensor>();
        var source = new SceneObject("Source", hero);
        source.Add(new SphereCollider { IsTrigger = true, Radius = SourceRadius });
        source.AddComponent<CharacterSource>();
    }

    /// <summary>A body of the motorbike type.</summary>
    protected sealed class TestBike : DrivableVehicle
    {
        public override VehicleType GetVehicleType() => VehicleType.Motorbike;
    }
}
