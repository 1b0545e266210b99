using SarvoGame.Character.Stats;
using SarvoGame.GlobalComponent.Qwest;
using SarvoGame.MiniMap;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Missions;

/// <summary>
/// A game scene with the pool, the message log, the factions, a hero who owns a pistol, and the quest manager with
/// a list of start marks, the marked quest's mark and a start trigger template. The quest list is the text the
/// test hands in; the scene can be loaded again to play a restart over the same profile.
/// </summary>
public abstract class QwestWorld : EngineTest
{
    public const string ListName = "TestQuests.json";
    public const int MarkCount = 6;

    /// <summary>A start trigger with nothing on it: the tests count where the copies stand.</summary>
    protected static readonly Template StartTrigger = new("TestQwestCoreStart", _ => { });

    private static readonly Template Line = new("TestQwestCoreLogLine", r => r.AddComponent<Text>());

    /// <summary>The timed-quest music.</summary>
    protected static readonly AudioClip QuestLoop = new("TestQuestLoop", new float[2205]);

    protected readonly List<string> Errors = [];

    private string? listText;

    protected QwestWorld()
    {
        Log.Sink += (level, text) =>
        {
            if (level == LogLevel.Error)
                Errors.Add(text);
        };
        World.DefineScene("Game", Build);
    }

    protected QwestManager Manager => QwestManager.Instance;

    protected InGameLogManager Messages => InGameLogManager.Instance;

    protected Player Hero => World.FindObjectOfType<Player>()!;

    /// <summary>Whether the timed-quest loop is playing.</summary>
    protected static bool QuestMusicPlays()
    {
        var source = BackgroundMusic.Instance!.GetAudioSource()!;
        return source.IsPlaying && source.Clip == QuestLoop;
    }

    /// <summary>Loads the game scene with this quest list and runs a frame.</summary>
    protected void Load(string? text)
    {
        listText = text;
        World.LoadSceneNow("Game");
        Frames();
    }

    protected void Load(params Qwest[] qwests) => Load(QwestList.Write(qwests));

    /// <summary>The texts of the log lines posted so far, shown or waiting.</summary>
    protected List<string> Posted()
    {
        var texts = new List<string>();
        foreach (var line in Messages.showedMessage)
            texts.Add(line.Value);
        foreach (var line in Messages.messageStack)
            texts.Add(line.Value);
        return texts;
    }

    /// <summary>The start triggers standing under the manager, as their positions.</summary>
    protected List<Vector3> Triggers()
    {
        var list = new List<Vector3>();
        foreach (var child in Manager.Object.Children)
            if (child.ActiveSelf && PoolManager.Instance.PrefabOf(child) == StartTrigger)
                list.Add(child.Position);
        return list;
    }

    protected MarkForMiniMap Mark(int id) =>
        Manager.MapMarksListTransform!.Children[id].GetComponent<MarkForMiniMap>()!;

    protected Qwest Find(string name) => Manager.allQwests.Find(q => q.Name == name)!;

    /// <summary>A quest of plain tasks, chained in order, at <paramref name="start"/>.</summary>
    protected static Qwest Chain(string name, int markId, Vector3 start, params BaseTask[] tasks)
    {
        for (var i = 0; i + 1 < tasks.Length; i++)
            tasks[i].NextTask = tasks[i + 1];
        return new Qwest(tasks)
        {
            Name = name,
            QwestTitle = name + " title",
            MMMarkId = markId,
            StartPosition = start,
        };
    }

    /// <summary>Makes <paramref name="child"/> a follow-up of <paramref name="parent"/>.</summary>
    protected static Qwest Follow(Qwest parent, Qwest child)
    {
        parent.QwestTree.Add(child);
        child.ParentQwest = parent;
        return child;
    }

    private void Build(Scene s)
    {
        s.Add("Pool").AddComponent<PoolManager>();
        var log = s.Add("Log");
        log.Add(
            new InGameLogManager
            {
                TextSample = Line.Prototype.GetComponent<Text>(),
                InGameLogPanel = new SceneObject("Panel", log),
                StartTextPosition = new SceneObject("Start", log).AddComponent<RectTransform>(),
                MessageLifeTime = 100f,
            }
        );
        s.Add("Factions")
            .Add(
                new FactionsManager
                {
                    PlayerDefaultRelations = [new(Faction.Police, 1f), new(Faction.Gang, -20f)],
                }
            );
        AddHero(s);
        s.Add("Timer").AddComponent<QwestTimerManager>();
        var music = s.Add("Music");
        music.AddComponent<AudioSource>();
        music.Add(new BackgroundMusic { TimeQuestClip = QuestLoop });
        var root = s.Add("QwestManager");
        var marks = new SceneObject("MapMarksList", root);
        for (var i = 0; i < MarkCount; i++)
        {
            var mark = new SceneObject("StartMark" + i, marks);
            mark.AddComponent<MarkForMiniMap>();
            mark.SetActive(false);
        }
        var follow = new SceneObject("QwestMark", root).AddComponent<MarkForMiniMap>();
        follow.Object.SetActive(false);
        root.Add(
            new QwestManager
            {
                SerializedQwests = listText,
                SerializedQwestsName = ListName,
                MapMarksListTransform = marks,
                MMMark = follow,
                QwestStartPrefab = StartTrigger,
            }
        );
    }

    private static void AddHero(Scene s)
    {
        var hero = s.Add("Hero");
        var stats = hero.AddComponent<StatsManager>();
        stats.experience.Setup(0f, StatsProfile.ExpirienceForNextLevel);
        var pistol = new SceneObject("Pistol", hero).Add(
            new RangedWeapon { RangedWeaponType = RangedWeaponType.Pistol, AmmoCartridgeCapacity = 10 }
        );
        _ = new SceneObject(RangedWeapon.MuzzleName, pistol.Object);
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
        hero.Add(new Player { Faction = Faction.Player, stats = stats });
        hero.GetComponent<PlayerStoreProfile>()!.InitWeaponsProfile();
    }
}
