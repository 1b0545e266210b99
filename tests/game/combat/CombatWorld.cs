using SarvoGame.Character.Stats;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

/// <summary>
/// A game scene for blasts and pick-ups: the camera with the sector grid around the origin, the pool, quests,
/// factions, the message log, positional sounds with one blast clip, and the hero with stats, a store profile that
/// lists a pistol, and a trigger sensor at its feet. Entities are placed with a sphere collider of their own.
/// </summary>
public abstract class CombatWorld : EngineTest
{
    /// <summary>The layer of the walls that shield targets from blasts.</summary>
    protected const int WallLayer = 13;

    protected const float SensorRadius = 0.5f;

    /// <summary>Four seconds long, so the copies that play it stay out while a test looks.</summary>
    protected static readonly AudioClip Boom = new("Boom", new float[4 * 44100], 1, 44100);

    protected CombatWorld()
    {
        World.DefineScene("Game", BuildScene);
        World.LoadSceneNow("Game");
        Frames();
    }

    protected Player Hero => World.FindObjectOfType<Player>()!;

    protected RangedWeapon Pistol => Hero.Object.Find("Pistol")!.GetComponent<RangedWeapon>()!;

    protected static PoolManager Pool => PoolManager.Instance;

    protected static InGameLogManager MessageLog => InGameLogManager.Instance;

    /// <summary>Every line the log was given, shown or still waiting.</summary>
    protected static List<string> LogLines()
    {
        var lines = new List<string>();
        foreach (var t in MessageLog.showedMessage)
            lines.Add(t.Value);
        foreach (var t in MessageLog.messageStack)
            lines.Add(t.Value);
        return lines;
    }

    /// <summary>A live entity of kind T with a sphere collider, initialised with the given health.</summary>
    protected static T Spawn<T>(Vector3 position, float radius = 0.5f, float health = 1000f)
        where T : HitEntity, new()
    {
        var o = SceneObject.Create(typeof(T).Name);
        o.Position = position;
        o.Add(new SphereCollider { Radius = radius });
        var entity = o.Add(new T { Faction = Faction.Civilian });
        entity.Health.Max = health;
        entity.Initialization(true);
        return entity;
    }

    /// <summary>A free body with a sphere collider and no gravity, marked as a ragdoll bone.</summary>
    protected static Rigidbody RagdollBone(Vector3 position, float mass)
    {
        var o = SceneObject.Create("Bone");
        o.Position = position;
        o.Add(new SphereCollider { Radius = 0.2f });
        o.AddComponent<RagdollMark>();
        var body = o.Add(new Rigidbody { Mass = mass, UseGravity = false });
        return body;
    }

    /// <summary>A wall of the shielding layer across the x axis at <paramref name="x"/>.</summary>
    protected static SceneObject Wall(float x)
    {
        var wall = SceneObject.Create("Wall");
        wall.Layer = WallLayer;
        wall.Position = new Vector3(x, 0f, 0f);
        wall.Add(new BoxCollider { Size = new Vector3(0.3f, 6f, 6f) });
        return wall;
    }

    private static void BuildScene(Scene s)
    {
        var cam = s.Add("Camera");
        cam.Tag = Tags.MainCamera;
        cam.AddComponent<Camera>();
        s.Add("Pool").AddComponent<PoolManager>();
        s.Add("SectorManager").AddComponent<SectorManager>();
        var sounds = new PointSoundManager
        {
            pointSound = new Template("TestPointSound", r => r.AddComponent<AudioSource>()),
        };
        sounds.AudioClips.Add(
            new PointSoundManager.AudioClipConfig { clip = Boom, type = TypeOfSound.Explosion }
        );
        s.Add("Sounds").Add(sounds);
        s.Add("Quests").AddComponent<QwestManager>();
        s.Add("Factions").Add(new FactionsManager());
        s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
        s.Add("Log").AddComponent<InGameLogManager>();
        var hero = s.Add("Hero");
        var stats = hero.AddComponent<StatsManager>();
        stats.experience.Setup(0f, StatsProfile.ExpirienceForNextLevel);
        var pistol = new SceneObject("Pistol", hero).Add(
            new RangedWeapon
            {
                RangedWeaponType = RangedWeaponType.Pistol,
                AmmoCartridgeCapacity = 10,
                ammoInCartridgeCount = 0,
                AmmoOutOfCartridgeCount = 0,
            }
        );
        hero.AddComponent<WeaponController>();
        hero.Add(
            new PlayerStoreProfile
            {
                WeaponsManager =
                [
                    new WeaponProfile { WeaponName = WeaponNameList.Glock, PlayerWeaponLink = pistol },
                ],
            }
        );
        var player = hero.Add(new Player { Faction = Faction.Player, stats = stats });
        player.Initialization(true);
        EntityManager.Instance.RegisterPlayer(player);
        var sensor = new SceneObject("Sensor", hero);
        sensor.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        sensor.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        sensor.AddComponent<CharacterSensor>();
        hero.GetComponent<PlayerStoreProfile>()!.InitWeaponsProfile();
    }
}
