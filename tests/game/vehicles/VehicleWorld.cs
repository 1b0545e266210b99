/*
 * Builds the stage shared by the vehicle tests. xUnit creates a new instance for each test, so the
 * constructor defines and loads the scene again each time, while the templates are static. Tests
 * get their cars through Take, which asks the pool for a template. A car refers to its controller,
 * model, wreck and blast by prefab or template, so those appear only when the car is driven or
 * destroyed. The sizes and masses set here are the base of the numbers that the tests expect.
 */
using SarvoGame.Character.Stats;
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Vehicles;

/// <summary>
/// A game scene for vehicles: a flat floor, the pool, the sector grid around the camera, quests, factions, the
/// interactions manager with a hero, an empty controls manager, and small car templates: body with hull and wheels,
/// controller, model data with or without a door animator, and a wreck.
/// </summary>
public abstract class VehicleWorld : EngineTest
{
    /// <summary>
    /// Layer of the car and its hull. The wheel colliders leave it out of their mask.
    /// </summary>
    public const int BigDynamic = 14;
    public const int SimpleStatic = 13;
    public const float CarMass = 1500f;
    /// <summary>
    /// Given to the models as GetOutAnimationTime. The tests compute their waits from it, so both
    /// change together.
    /// </summary>
    public const float DoorTime = 1f;

    /// <summary>
    /// Receives every log line from the constructor on; Errors filters it.
    /// </summary>
    protected readonly List<(LogLevel Level, string Text)> Lines = [];

    protected static readonly Template Controller = new("TestCarController", BuildController);
    /// <summary>
    /// Differs from PlainSpecific only in having an animator. With one, an exit waits for the door;
    /// without one, it ends at once.
    /// </summary>
    protected static readonly Template Specific = new("TestCarModel", r => BuildSpecific(r, withDoors: true));
    protected static readonly Template PlainSpecific = new(
        "TestPlainModel",
        r => BuildSpecific(r, withDoors: false)
    );
    protected static readonly Template Wreck = new("TestCarWreck", BuildWreck);
    protected static readonly Template Blast = new(
        "TestBlast",
        r => r.AddComponent<SarvoGame.Effects.Explosion>()
    );
    protected static readonly Template Car = new("TestCar", r => BuildCar(r, Specific));
    protected static readonly Template PlainCar = new("TestPlainCar", r => BuildCar(r, PlainSpecific));

    protected VehicleWorld()
    {
        // Attached before the scene is loaded, so that errors raised during loading are recorded
        // too.
        Log.Sink += (level, text) => Lines.Add((level, text));
        World.DefineScene("Game", BuildScene);
        World.LoadSceneNow("Game");
    }

    /// <summary>
    /// Searches the scene on each read, so keep the result in a local when it is needed often.
    /// </summary>
    protected Player Hero => World.FindObjectOfType<Player>()!;

    protected static PoolManager Pool => PoolManager.Instance;

    /// <summary>Errors in the log; the world authors no positional sounds, so asking for one is not counted.</summary>
    protected IEnumerable<string> Errors =>
        Lines
            .Where(l => l.Level == LogLevel.Error && l.Text != PointSoundManager.WrongTypeMessage)
            .Select(l => l.Text);

    private static void BuildScene(Scene s)
    {
        // The names are set before any object is made, so that components looking a layer up by
        // name find it.
        Layers.SetName(BigDynamic, "BigDynamic");
        Layers.SetName(SimpleStatic, "SimpleStaticObject");
        var cam = s.Add("Camera");
        cam.Tag = Tags.MainCamera;
        cam.AddComponent<Camera>();
        s.Add("Pool").AddComponent<PoolManager>();
        s.Add("SectorManager").AddComponent<SectorManager>();
        s.Add("Sounds").AddComponent<PointSoundManager>();
        s.Add("Quests").AddComponent<QwestManager>();
        s.Add("Factions")
            .Add(
                new FactionsManager
                {
                    NpcRelationsList = [new(Faction.Police, Faction.Civilian, Relations.Friendly)],
                }
            );
        s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
        // The controls manager sits at the path UI/Canvas/Game/Controls, built here level by
        // level.
        var canvas = new SceneObject("Canvas", s.Add("UI"));
        new SceneObject("Controls", new SceneObject("Game", canvas)).AddComponent<ControlsPanelManager>();
        var floor = s.Add("Floor");
        // The box is 1 m thick and centred at −0.5, which puts its top at height 0, the ground
        // level for all positions in the tests.
        floor.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(2000f, 1f, 2000f);
        var hero = s.Add("Hero");
        // Made before the player because the player is handed this component when it is created.
        var stats = hero.AddComponent<StatsManager>();
        // The driving rows of the stat table, at level 0: the body's own top speed and push.
        stats.upgradeValues =
        [
            new StatsMas { stat = StatsList.DrivingMaxSpeed, values = [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f] },
            new StatsMas { stat = StatsList.CarAcceleration, values = [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f] },
        ];
        hero.Add(new Player { Faction = Faction.Player, stats = stats });
    }

    /// <summary>A car from the pool standing on the floor at the point.</summary>
    protected static DrivableCar Take(Template template, Vector3 at = default, float yaw = 0f) =>
        Pool.GetFromPool(template, at, Quat.Euler(0f, yaw, 0f))!.GetComponent<DrivableCar>()!;

    private static void BuildController(SceneObject root)
    {
        var engine = root.AddComponent<AudioSource>();
        // Off, so that a playing engine proves that the drive started it.
        engine.PlayOnAwake = false;
        root.Add(new CarController { EngineAudioSource = engine });
    }

    private static void BuildSpecific(SceneObject root, bool withDoors)
    {
        var model = new SceneObject("Model", root);
        var body = new SceneObject("Body", model).AddComponent<MeshRenderer>();
        // The order matters: the drive test expects the car's paint in slot 1, behind the trim.
        body.Materials = [new Material("Trim"), new Material("BodyPaint")];
        var tail = new SceneObject("Brake", model);
        tail.SetActive(false);
        // Stays null for the plain model, which is what tells the exit that there is no door to
        // wait for.
        Animator? animator = null;
        if (withDoors)
        {
            // Holds the parameters that the car code sets, and one state without transitions. The
            // length of an exit therefore comes from GetOutAnimationTime and not from a clip.
            var controller = new AnimatorController("Doors")
                .AddBool(CarSpecific.EnterInCarAnimatorBool)
                .AddTrigger(CarSpecific.LeftDoorOpenTrigger)
                .AddTrigger(CarSpecific.RightDoorOpenTrigger);
            controller.AddLayer("Base").Machine.AddState("Closed");
            animator = model.AddComponent<Animator>();
            animator.Controller = controller;
        }
        root.Add(
            new CarSpecific
            {
                Name = VehicleList.Taxi,
                CarAnimator = animator,
                GetOutAnimationTime = DoorTime,
                Taillights = [tail],
                BodyRenderers = [body],
            }
        );
    }

    private static void BuildWreck(SceneObject root)
    {
        root.AddComponent<Rigidbody>().Mass = 1000f;
        root.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1f, 4f);
        var wheels = new Rigidbody[2];
        for (var i = 0; i < 2; i++)
        {
            // Index 0 is the left wheel at x = −0.8, index 1 the right one at 0.8. Each has a body
            // of its own, so it can be thrown off the wreck.
            var wheel = new SceneObject("Wheel" + i, root)
            {
                LocalPosition = new Vector3(i == 0 ? -0.8f : 0.8f, 0.3f, 1.3f),
            };
            wheels[i] = wheel.AddComponent<Rigidbody>();
            wheel.AddComponent<SphereCollider>().Radius = 0.3f;
        }
        root.Add(new DestroyedCar { LeftWheels = [wheels[0]], RightWheels = [wheels[1]] });
    }

    /// <summary>A 1.8 × 1.4 × 4.4 m car on four wheels that hold it 0.3 m up; door at −X.</summary>
    private static void BuildCar(SceneObject root, Template specific)
    {
        root.Layer = BigDynamic;
        var rb = root.AddComponent<Rigidbody>();
        rb.Mass = CarMass;
        // Air and rolling losses: they hold the car at its top speed once the push stops there.
        rb.Drag = 0.05f;
        // The hull and the status share a child object, so what hits the collider finds the status
        // beside it.
        var statusObject = new SceneObject("Status", root) { Layer = BigDynamic };
        var hull = statusObject.AddComponent<BoxCollider>();
        hull.Size = new Vector3(1.8f, 1.1f, 4.4f);
        // With a height of 1.1 the hull reaches from 0.3 to 1.4 m, and 0.9 m to each side. The
        // blast test takes its distance from that side.
        hull.Center = new Vector3(0f, 0.85f, 0f);
        var status = statusObject.Add(
            new VehicleStatus
            {
                MainCollider = hull,
                DestroyReplace = Wreck,
                Explosion = Blast,
                CarSmokes = [],
            }
        );
        // The full health that the status tests calculate from.
        status.Health.Max = 400f;
        status.SmokePoint = new SceneObject("SmokePoint", root);
        var substrate = new SceneObject("Substrate", root) { Layer = BigDynamic };
        var box = substrate.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.6f, 0.3f, 3f);
        // Fills the space from the ground to 0.3 m, right under the hull. It starts switched off,
        // is on after an exit, and gives way to the wheels when they are on.
        box.Center = new Vector3(0f, 0.15f, 0f);
        substrate.SetActive(false);
        var wheels = new SceneObject("Wheels", root);
        var steer = new List<WheelCollider>();
        // Front left, front right, rear left, rear right, with +z as forward.
        foreach (var (x, z) in new[] { (-0.78f, 1.35f), (0.78f, 1.35f), (-0.78f, -1.35f), (0.78f, -1.35f) })
        {
            // The mount height follows from the spring. A quarter of 1500 kg weighs about 3680 N,
            // which presses a spring of 36800 N/m in by 0.1 m. Of the 0.2 m travel 0.1 m is left,
            // and with the radius of 0.33 m that gives 0.43. A change to CarMass, spring or radius
            // moves the car up or down.
            var w = new SceneObject("Wheel", wheels) { LocalPosition = new Vector3(x, 0.43f, z) };
            // The mask shuts out BigDynamic, so a wheel cannot take the car's own hull for ground.
            var collider = w.Add(
                new WheelCollider
                {
                    Radius = 0.33f,
                    SuspensionDistance = 0.2f,
                    Spring = 36800f,
                    Damper = 3300f,
                    LayerMask = ~(1 << BigDynamic),
                }
            );
            // Only the front pair steers.
            if (z > 0f)
                steer.Add(collider);
        }
        var simple = new SceneObject("SimpleModel", root);
        var points = new SceneObject("Points", root);
        // The parent sits at the car's origin, so the positions given are in the car's own axes.
        SceneObject Point(string name, Vector3 p) => new(name, points) { LocalPosition = p };
        root.Add(new SteeringWheels { Wheels = [.. steer] });
        // The model is passed as the component on the template's prototype, while the controller
        // is passed as a template. The single entry point lies on the left, 1.6 m from the middle.
        root.Add(
            new DrivableCar
            {
                VehicleSubstrateColider = substrate,
                Wheels = wheels,
                VehicleControllerPrefab = Controller,
                VehicleSpecificPrefab = specific.Prototype.GetComponent<VehicleSpecific>(),
                SoundsPrefab = root.Add(
                    new VehicleSound { EngineSounds = [new AudioClip("Idle", new float[100])] }
                ),
                SimpleModel = simple,
                Tuning = true,
                BodyMaterials = [new Material("BodyPaint Red"), new Material("BodyPaint Blue")],
                ExitLeftMinDistance = 1.2f,
                ExitRightMinDistance = 1.2f,
                VehiclePoints = new DrivableVehicle.VehiclePointsContainer
                {
                    CenterOfMass = Point("CenterOfMass", new Vector3(0f, 0.45f, 0f)),
                    EnterFromPositions = [Point("Enter0", new Vector3(-1.6f, 0f, 0.3f))],
                },
            }
        );
    }

    /// <summary>A static wall on the scenery layer, its face toward −z at <paramref name="z"/>.</summary>
    protected static SceneObject Wall(float z, int layer = SimpleStatic)
    {
        var wall = SceneObject.Create("Wall");
        wall.Layer = layer;
        // The wall is 1 m deep, so its centre lies half a metre behind the face. At 3 m high and
        // centred at 1.5 it stands on the floor.
        wall.Position = new Vector3(0f, 1.5f, z + 0.5f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(20f, 3f, 1f);
        return wall;
    }
}
