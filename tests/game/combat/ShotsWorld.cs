using SarvoGame.Character.Stats;
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Combat;

/// <summary>
/// A game scene for shots on a 1280x720 screen: the pool, factions (civilians friendly to the hero, gangs hostile,
/// police friendly to civilians), the hero at the origin, a camera 10 m behind it looking along +z, and the aiming
/// service with its crosshair resting at the screen's centre.
/// </summary>
public abstract class ShotsWorld : EngineTest
{
    public const int Width = 1280;
    public const int Height = 720;

    protected static readonly Vector3 CameraPosition = new(0f, 1.5f, -10f);

    private readonly List<string> errors = [];

    protected ShotsWorld()
    {
        Log.Sink += (level, text) =>
        {
            if (level >= LogLevel.Error)
                errors.Add(text);
        };
        Screen.SetSize(Width, Height);
        UiSystem.Ensure();
        if (Layers.NameToLayer("Character") < 0)
            Layers.SetName(CharacterLayerIndex, "Character");
        World.DefineScene(
            "Game",
            s =>
            {
                s.Add("Pool").AddComponent<PoolManager>();
                s.Add("Quests").AddComponent<QwestManager>();
                s.Add("Sounds")
                    .Add(
                        new PointSoundManager
                        {
                            AudioClips =
                            [
                                new()
                                {
                                    type = TypeOfSound.Explosion,
                                    clip = new AudioClip("Blast", new float[100]),
                                },
                            ],
                        }
                    );
                s.Add("Factions")
                    .Add(
                        new FactionsManager
                        {
                            NpcRelationsList =
                            [
                                new(Faction.Police, Faction.Civilian, Relations.Friendly),
                                new(Faction.Gang, Faction.Police, Relations.Hostile),
                            ],
                            PlayerDefaultRelations = [new(Faction.Civilian, 10f), new(Faction.Gang, -20f)],
                        }
                    );
                s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
                var camera = s.Add("Camera");
                camera.Position = CameraPosition;
                camera.Tag = Tags.MainCamera;
                camera.Add(new Camera { FarClip = 200f });
                var canvas = s.Add("Canvas");
                canvas.AddComponent<Canvas>();
                var start = new SceneObject("CrosshairStart", canvas);
                start.AddComponent<RectTransform>();
                var crosshair = new SceneObject("Crosshair", canvas);
                crosshair.AddComponent<RectTransform>();
                var image = crosshair.AddComponent<Image>();
                var hero = s.Add("Hero");
                var stats = hero.AddComponent<StatsManager>();
                hero.Add(new Player { Faction = Faction.Player, stats = stats });
                s.Add("Targets")
                    .Add(
                        new TargetManager
                        {
                            CrosshairImage = image,
                            CrosshairStart = start.GetComponent<RectTransform>(),
                            Camera = camera.GetComponent<Camera>(),
                        }
                    );
            }
        );
        World.LoadSceneNow("Game");
        Hero.Initialization(true);
        // The hero's own step would write the crosshair switches; the tests set them as the step would.
        Hero.Enabled = false;
        Frames(1);
        // The bare hero misses parts it does not need here (its navigation agent); only the test's own errors count.
        errors.Clear();
    }

    protected const int CharacterLayerIndex = 8;

    /// <summary>Any error logged during a test fails it.</summary>
    public override void Dispose()
    {
        var logged = errors.Count > 0 ? errors[0] : null;
        base.Dispose();
        Assert.Null(logged);
    }

    protected static Vector3 ScreenCentre => new(Width * 0.5f, Height * 0.5f, 0f);

    protected Player Hero => World.FindObjectOfType<Player>()!;

    protected static TargetManager Targets => TargetManager.Instance!;

    protected static Camera View => World.Current.FindObjectOfType<Camera>()!;

    /// <summary>A live entity of kind T with a 1 m box at <paramref name="position"/>, full health.</summary>
    protected static T Spawn<T>(string name, Faction faction, Vector3 position, int layer = 0)
        where T : HitEntity, new()
    {
        var o = SceneObject.Create(name);
        o.Position = position;
        o.Layer = layer;
        o.Add(new BoxCollider { Size = Vector3.One });
        var entity = o.Add(new T { Faction = faction });
        entity.Initialization(true);
        return entity;
    }

    /// <summary>A plain 1 m box of scenery.</summary>
    protected static SceneObject Wall(Vector3 position, Vector3 size)
    {
        var o = SceneObject.Create("Wall");
        o.Position = position;
        o.Add(new BoxCollider { Size = size });
        return o;
    }
}
