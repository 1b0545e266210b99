using SarvoGame.Character.Stats;
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Vehicles.Enter;

/// <summary>A vehicle of a chosen kind, with no driving controller of its own.</summary>
public sealed class KindVehicle : DrivableVehicle
{
    public VehicleType Kind = VehicleType.Car;

    public override VehicleType GetVehicleType() => Kind;
}

/// <summary>The hero, recording every ragdoll it is turned into; its own corpse step is left to the death flow.</summary>
public sealed class RecordingPlayer : Player
{
    public readonly List<bool> Ragdolls = [];

    public override void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning) => Ragdolls.Add(canWakeUp);

    /// <summary>How often the ordinary corpse step ran.</summary>
    public int Corpses;

    public override void OnDieSpecific() => Corpses++;
}

/// <summary>
/// A flat floor, the pool, quests and factions, the interactions manager with its four buttons and pictures, and a
/// hero with a model skeleton ("Model/metarig/hips/spine"), a driver hit box template and an idle locomotion.
/// Vehicles are small bodies of a chosen kind with five enter points; the bicycle carries its own rider rig.
/// </summary>
public abstract class EnterWorld : EngineTest
{
    public static readonly Texture CarPicture = new("Picture", 1, 1);
    public static readonly Texture BikePicture = new("Picture", 1, 1);

    protected static readonly Template HitBox = new(
        "TestPlayerDriverStatus",
        r =>
        {
            r.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
            r.AddComponent<DriverStatus>();
        }
    );

    protected readonly PlayerInteractionsManager Interactions;
    protected readonly RecordingPlayer Hero;
    protected readonly AnimationController Locomotion;

    protected EnterWorld()
    {
        World.DefineScene("Enter", BuildScene);
        World.LoadSceneNow("Enter");
        Interactions = PlayerInteractionsManager.Instance!;
        Hero = World.FindObjectOfType<RecordingPlayer>()!;
        Locomotion = Hero.GetComponent<AnimationController>()!;
        Frames(2);
    }

    protected Button GetIn => Interactions.GetInVehicleButton!;
    protected Button GetOut => Interactions.GetOutVehicleButton!;

    protected static bool Shown(Button b) => b.Object.ActiveSelf;

    /// <summary>Stops the 0.1 s vehicle choice, which runs only while the hero is on foot.</summary>
    protected void HoldChoice() => Interactions.inVehicle = true;

    private static void BuildScene(Scene s)
    {
        s.Add("Pool").AddComponent<PoolManager>();
        s.Add("Quests").AddComponent<QwestManager>();
        s.Add("Factions").Add(new FactionsManager());
        var manager = s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
        var ui = s.Add("UI");
        var canvas = new SceneObject("Canvas", ui);
        new SceneObject("Controls", new SceneObject("Game", canvas)).AddComponent<ControlsPanelManager>();
        Button Make(string name)
        {
            var b = new SceneObject(name, ui).AddComponent<Button>();
            b.Object.SetActive(false);
            return b;
        }
        manager.GetInVehicleButton = Make("GetIn");
        manager.GetInVehicleImage = manager.GetInVehicleButton.Object.AddComponent<Image>();
        manager.GetOutVehicleButton = Make("GetOut");
        manager.GetInShopButton = Make("Shop");
        manager.GetInMetroButton = Make("Metro");
        manager.GetInSprites = new SpritesForGetInButton { Car = CarPicture, Bicycle = BikePicture };

        var floor = s.Add("Floor");
        floor.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);

        var hero = s.Add("Hero");
        var model = new SceneObject("Model", hero);
        var hips = new SceneObject("hips", new SceneObject("metarig", model));
        new SceneObject("spine", hips);
        var body = hero.AddComponent<Rigidbody>();
        body.Locks = BodyLocks.Rotation;
        var capsule = hero.Add(
            new CapsuleCollider
            {
                Height = 2f,
                Radius = 0.35f,
                Center = new Vector3(0f, 1f, 0f),
            }
        );
        hero.AddComponent<AnimationController>().Enabled = false;
        var stats = hero.AddComponent<StatsManager>();
        var player = hero.Add(
            new RecordingPlayer
            {
                Faction = Faction.Player,
                stats = stats,
                DriverStatusPrefab = HitBox,
                rigidbody = body,
                collider = capsule,
            }
        );
        player.SetRootModel(model);
    }

    /// <summary>A vehicle of <paramref name="kind"/> at <paramref name="at"/>, facing +z, with its door on −x.</summary>
    protected KindVehicle Vehicle(VehicleType kind, Vector3 at)
    {
        var root = SceneObject.Create(kind.ToString());
        root.Position = at;
        return BuildVehicle(root, kind);
    }

    protected static KindVehicle BuildVehicle(SceneObject root, VehicleType kind)
    {
        root.AddComponent<Rigidbody>().Mass = 1000f;
        var hull = new SceneObject("Hull", root);
        hull.Add(new BoxCollider { Size = new Vector3(1.8f, 1.2f, 4f), Center = new Vector3(0f, 0.8f, 0f) });
        var points = new SceneObject[5];
        for (var i = 0; i < points.Length; i++)
            points[i] = new SceneObject("Enter" + i, root)
            {
                LocalPosition = new Vector3(i == 1 ? 1.5f : -1.5f, 0f, i * 0.2f),
            };
        if (kind == VehicleType.Bicycle)
        {
            var rig = new SceneObject("metarig", new SceneObject("Rider", root));
            new SceneObject("spine", new SceneObject("hips", rig));
        }
        var vehicle = root.Add(new KindVehicle { Kind = kind, ExitLeftMinDistance = 1.5f });
        vehicle.VehiclePoints.EnterFromPositions = points;
        return vehicle;
    }

    /// <summary>The hero seated in <paramref name="vehicle"/> by the hand-over, the approach done.</summary>
    protected void Seat(DrivableVehicle vehicle)
    {
        Interactions.LastDrivableVehicle = vehicle;
        Interactions.InteractionWithVehicle();
        Frames(30);
        Assert.True(Interactions.inVehicle);
        Assert.False(Interactions.MovePlayerToVehicle);
    }
}
