using SarvoGame.Weapon;
using WeaponNameList = SarvoGame.Shop.WeaponNameList;

namespace Sarvo.Tests.Game.Missions;

/// <summary>
/// A game scene for the quest screens: the pool, the quest manager with an arrow, the countdown with its text, the
/// complete panel with a text and a picture line, the message log, and the hero with a store profile that lists a
/// rifle and a trigger sensor at its feet.
/// </summary>
public abstract class QuestScreensWorld : EngineTest
{
    protected const float SensorRadius = 0.5f;

    protected static readonly Texture RiflePicture = new("Rifle", 4, 4);

    private static readonly Template TextLine = new(
        "TestQwestTextLine",
        r =>
            r.Add(
                new QwestCompleteLineContent { TextSample = new SceneObject("Text", r).AddComponent<Text>() }
            )
    );

    private static readonly Template ImageLine = new(
        "TestQwestImageLine",
        r =>
            r.Add(
                new QwestCompleteLineContent
                {
                    ImageSample = new SceneObject("Image", r).AddComponent<Image>(),
                }
            )
    );

    /// <summary>A start trigger: a ball on its own, as the shipped one sits on the pick-up layer.</summary>
    protected static readonly Template StartTrigger = new(
        "TestQwestStart",
        r =>
        {
            r.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
            r.AddComponent<QwestStart>();
        }
    );

    protected QuestScreensWorld()
    {
        World.DefineScene("Game", BuildScene);
        World.LoadSceneNow("Game");
        Frames();
    }

    protected static QwestManager Manager => QwestManager.Instance;

    protected static QwestTimerManager Timer => QwestTimerManager.Instance;

    protected static QwestCompletePanel Panel => QwestCompletePanel.Instance;

    protected Player Hero => World.FindObjectOfType<Player>()!;

    protected static DirectionArrow Arrow => Manager.QwestArrow!;

    /// <summary>
    /// An available quest of one task that points at <paramref name="target"/> (none = no target); only an
    /// available quest can be started.
    /// </summary>
    protected static Qwest Quest(string title, SceneObject? target = null, float timer = 0f)
    {
        var qwest = new Qwest([new PointingTask(target)])
        {
            Name = title,
            QwestTitle = title,
            TimerValue = timer,
        };
        Manager.availableQwests.Add(qwest);
        return qwest;
    }

    /// <summary>Offers <paramref name="qwest"/> and starts it, as its start trigger does.</summary>
    protected static Qwest Begin(Qwest qwest)
    {
        Manager.availableQwests.Add(qwest);
        Manager.StartQwest(qwest);
        return qwest;
    }

    protected static List<string> LogLines()
    {
        var lines = new List<string>();
        foreach (var t in InGameLogManager.Instance.showedMessage)
            lines.Add(t.Value);
        foreach (var t in InGameLogManager.Instance.messageStack)
            lines.Add(t.Value);
        return lines;
    }

    /// <summary>A task whose only part is its target and its text.</summary>
    protected sealed class PointingTask : BaseTask
    {
        public PointingTask(SceneObject? target)
        {
            Target = target;
            TaskText = "Go there";
        }

        public void Retarget(SceneObject? target) => Target = target;

        public override void Finished() { }
    }

    private static void BuildScene(Scene s)
    {
        s.Add("Pool").AddComponent<PoolManager>();
        var arrow = new SceneObject("Arrow").Add(new DirectionArrow { Shift = new Vector3(0f, 1.5f, 0f) });
        s.Add("Quests").Add(new QwestManager { QwestArrow = arrow });
        s.Add(arrow.Object);
        s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
        s.Add("Log").AddComponent<InGameLogManager>();

        var screens = s.Add("QuestScreens");
        var text = new SceneObject("TimerText", screens).AddComponent<Text>();
        text.Object.SetActive(false);
        screens.Add(new QwestTimerManager { TimerText = text });
        var shown = new SceneObject("MissionComplete", screens);
        var content = new SceneObject("Content", shown);
        screens.Add(
            new QwestCompletePanel
            {
                MissionCompletePanel = shown,
                CanvasGroup = shown.AddComponent<UiGroup>(),
                ContentContainer = content,
                LineWithTextSample = TextLine.Prototype.GetComponent<QwestCompleteLineContent>(),
                LineWithImageSample = ImageLine.Prototype.GetComponent<QwestCompleteLineContent>(),
            }
        );
        shown.SetActive(false);

        var hero = s.Add("Hero");
        var rifle = new SceneObject("Rifle", hero).Add(new RangedWeapon { image = RiflePicture });
        hero.AddComponent<WeaponController>();
        hero.Add(
            new PlayerStoreProfile
            {
                WeaponsManager =
                [
                    new WeaponProfile { WeaponName = WeaponNameList.Ak74, PlayerWeaponLink = rifle },
                ],
            }
        );
        var player = hero.Add(new Player { Faction = Faction.Player });
        player.Initialization(true);
        var sensor = new SceneObject("Sensor", hero);
        sensor.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        sensor.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        sensor.AddComponent<CharacterSensor>();
        hero.GetComponent<PlayerStoreProfile>()!.InitWeaponsProfile();
    }
}
