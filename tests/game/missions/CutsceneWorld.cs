using Sarvo.Tests.Game.CameraRules;
using SarvoGame.Character.Modes;

namespace Sarvo.Tests.Game.Missions;

/// <summary>
/// A game scene for cutscenes: the pool, the interactions manager, the factions, a hero with its navigation agent,
/// the camera rig, and a screen whose panel manager switches between the main, cutscene and metro panels, with
/// the cutscene panel and its fade image always active.
/// </summary>
public abstract class CutsceneWorld : EngineTest
{
    /// <summary>A step that plays until the test ends it, noting how it was started and ended.</summary>
    protected sealed class ManualStep : Cutscene
    {
        public int Starts;
        public readonly List<bool> Ends = [];

        public override void StartScene()
        {
            base.StartScene();
            Starts++;
        }

        public override void EndScene(bool isCheck)
        {
            Ends.Add(isCheck);
            base.EndScene(isCheck);
        }

        /// <summary>Ends the step as it would end itself.</summary>
        public void Finish() => EndScene(true);
    }

    protected static readonly Template LookAt = new("TestLookAt", o => o.AddComponent<LookAtCameraMode>());

    protected readonly Player Hero;
    protected readonly NavAgent Agent;
    protected readonly CameraRigFixture Rig;
    protected readonly MenuPanelManager Panels;
    protected readonly Animator MainPanel;
    protected readonly Animator CutscenePanelAnimator;
    protected readonly Animator MetroPanelAnimator;
    protected readonly Image Fade;
    protected readonly PlayerInteractionsManager Interactions;

    protected CutsceneWorld()
    {
        SceneObject.Create("Pool").AddComponent<PoolManager>();
        SceneObject.Create("Quests").AddComponent<QwestManager>();
        SceneObject
            .Create("Factions")
            .Add(
                new FactionsManager
                {
                    NpcRelationsList = [new(Faction.Police, Faction.Civilian, Relations.Friendly)],
                }
            );
        Interactions = SceneObject.Create("Interactions").AddComponent<PlayerInteractionsManager>();
        var button = SceneObject.Create("MetroButton").AddComponent<Button>();
        button.Object.SetActive(false);
        Interactions.GetInMetroButton = button;
        var hero = SceneObject.Create("Hero");
        Agent = hero.AddComponent<NavAgent>();
        Hero = hero.Add(new Player { Faction = Faction.Player, Remote = true });
        Hero.Initialization(true);
        Rig = new CameraRigFixture();
        Rig.Manager.CameraTarget = hero;

        var screen = SceneObject.Create("Screen");
        Panels = screen.AddComponent<MenuPanelManager>();
        MainPanel = Panel(screen, "Main");
        CutscenePanelAnimator = Panel(screen, "Cutscene");
        MetroPanelAnimator = Panel(screen, "Metro");
        Panels.OpenPanel(MainPanel);
        var cutscenes = SceneObject.Create("CutscenePanel", screen);
        Fade = cutscenes.Add(new Image { Color = Color.Clear, RaycastTarget = false });
        cutscenes.Add(
            new CutscenePanel
            {
                CutsceneAnimator = CutscenePanelAnimator,
                mainAnimator = MainPanel,
                MenuManager = Panels,
            }
        );
    }

    private static Animator Panel(SceneObject screen, string name)
    {
        var o = SceneObject.Create(name, screen);
        var animator = o.AddComponent<Animator>();
        o.SetActive(false);
        return animator;
    }

    /// <summary>A cutscene of the given frames on its own object, with its steps under it.</summary>
    protected static CutsceneManager Cutscene(params CutsceneManager.Frame[] frames)
    {
        var o = SceneObject.Create("Cutscene");
        foreach (var frame in frames)
        foreach (var step in frame.Scenes)
            step.Object.SetParent(o);
        return o.Add(new CutsceneManager { Scenes = frames });
    }

    protected static T Step<T>(T step)
        where T : Cutscene
    {
        SceneObject.Create(typeof(T).Name).Add(step);
        return step;
    }

    protected static CutsceneManager.Frame Frame(float time, bool endMain, params Cutscene[] steps) =>
        new()
        {
            Time = time,
            EndMainAction = endMain,
            Scenes = steps,
        };

    protected static SceneObject Point(Vector3 at)
    {
        var o = SceneObject.Create("Point");
        o.Position = at;
        return o;
    }

    protected bool Open(Animator panel) => Panels.CurrentPanel == panel && panel.Object.ActiveSelf;
}
