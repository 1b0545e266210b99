/*
 * Builds the tutorial scene in code and hands derived tests references to its parts. Load
 * registers Build as the scene's recipe, loads the scene, runs frames and then fills the fields
 * from the live manager, so a test must call it before touching any of them. Build lays out the
 * interface with Node and the tutorial steps with Step, then joins them in one manager.
 * WaitForStep and Stored let tests watch the outcome on screen and in the profile.
 */
using SarvoGame.GlobalComponent.Training;

namespace Sarvo.Tests.Game.Missions;

/// <summary>
/// A game screen for the tutorial: a HUD with a button (a tap step at the start), a stick area (an input step on
/// "Vertical" and "Jump" at the start) and a hidden shop button (a step when it shows); the blocking panel with its
/// click-through and texts; two pointers and the helper.
/// </summary>
public abstract class TrainingWorld : EngineTest
{
    /// <summary>
    /// Build passes these to the manager and the steps, and tests work out their waits from them,
    /// so changing one moves both sides together.
    /// </summary>
    protected const float StartDelay = 1f;
    protected const float Spacing = 2f;
    protected const float Scaling = 0.5f;

    /// <summary>
    /// Null until Load has run, and replaced by each further Load; a reference copied out earlier
    /// still points into the former scene.
    /// </summary>
    protected TrainingManager Manager = null!;
    protected TrainingBase Tap = null!;
    protected TrainingInput Move = null!;
    protected TrainingBase Shop = null!;
    protected RectTransform PauseButton = null!;
    protected SceneObject ShopButton = null!;
    protected Button Blocker = null!;

    /// <summary>Defines and loads the scene; a restart is a second load over the same profile.</summary>
    protected void Load()
    {
        World.DefineScene("Game", Build);
        World.LoadSceneNow("Game");
        Frames();
        Manager = TrainingManager.Existing!;
        // The indexes follow the order in Build: the tap step first, the input step second.
        // Swapping them there makes the cast below fail.
        Tap = Manager.StartTrainings[0];
        Move = (TrainingInput)Manager.StartTrainings[1];
        Shop = Manager.OnActiveTrainings[0];
        PauseButton = Tap.ObjectForActive!;
        ShopButton = Shop.ObjectForActive!.Object;
        // Looked up by name, so renaming the object in Build breaks this line.
        Blocker = Manager.TrainingPanel!.Find("Blocker")!.GetComponent<Button>()!;
    }

    /// <summary>
    /// Static, so it cannot fill the fields itself; whatever a test needs has to be reachable from
    /// the manager.
    /// </summary>
    private static void Build(Scene s)
    {
        var canvas = s.Add("Canvas");
        canvas.AddComponent<Canvas>();
        var hud = Node(canvas, "Hud", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920f, 1080f));
        // Its centre lies 100 units in from the anchored corner on both axes, and with a size of
        // 80 it reaches from 60 to 140.
        var pause = Node(hud, "Pause", Vector2.One, new Vector2(-100f, -100f), new Vector2(80f, 80f));
        pause.AddComponent<Image>().Texture = new Texture("Icon", 4, 4);
        pause.AddComponent<Button>();
        var stick = Node(hud, "Stick", Vector2.Zero, new Vector2(300f, 300f), new Vector2(400f, 400f));
        stick.AddComponent<Image>();
        var shop = Node(hud, "Shop", Vector2.One, new Vector2(-300f, -300f), new Vector2(100f, 100f));
        shop.AddComponent<Button>();
        // Starts hidden because its step is queued by the button being shown, not by the scene
        // starting.
        shop.SetActive(false);

        var panel = Node(
            canvas,
            "TrainingPanel",
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(1920f, 1080f)
        );
        var blocker = Node(
            panel,
            "Blocker",
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(1920f, 1080f)
        );
        blocker.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.5f);
        blocker.AddComponent<ClickableReverse>();
        var blockerButton = blocker.AddComponent<Button>();
        var message = new SceneObject("Message", panel).AddComponent<Text>();
        var toContinue = new SceneObject("Continue", panel).AddComponent<Text>();
        panel.SetActive(false);

        var frames = Node(canvas, "Frames", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920f, 1080f));
        var glow = Node(frames, "Glow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        // The glow lies over the framed element, so it must not catch taps itself.
        glow.AddComponent<Image>().RaycastTarget = false;
        glow.SetActive(false);
        // Has no Image, unlike the glow, so tests cover a pointer that cannot take a texture.
        var ring = Node(frames, "Ring", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        ring.SetActive(false);
        var helper = Node(canvas, "Helper", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));

        var steps = s.Add("Training");
        var tap = Step(steps, new TrainingBase(), "Pause", pause, "This pauses the game.");
        var move = Step(
            steps,
            new TrainingInput
            {
                TestableAxis =
                [
                    new TrainingInput.TestAxis { AxisName = "Vertical", CanBeNegative = true },
                    new TrainingInput.TestAxis { AxisName = "Jump", IsButton = true },
                ],
            },
            "Move",
            stick,
            "Walk with the stick."
        );
        var shopStep = Step(steps, new TrainingBase(), "Shop", shop, "Buy guns here.");
        // StartTrainings sets the order in which steps are shown after a start; the shop step is
        // kept apart, since it waits for its element.
        var manager = new TrainingManager
        {
            StartTrainings = [tap, move],
            OnActiveTrainings = [shopStep],
            TimeToStartTrainings = StartDelay,
            TimeBetweenTrainings = Spacing,
            TrainingPanel = panel,
            MessageText = message,
            ToContinueMessageText = toContinue,
            Pointers = [glow.GetComponent<RectTransform>()!, ring.GetComponent<RectTransform>()!],
            EmptyHelper = helper.GetComponent<RectTransform>(),
        };
        steps.Add(manager);
        // The only link from the blocker to the manager; without it a click on the panel would end
        // no step.
        blockerButton.OnClick.Add(manager.ClickOnBlockerPanel);
    }

    /// <summary>
    /// The name serves both the object and TrainingName, which is what the profile stores when the
    /// step is finished. The element must come from Node, as its RectTransform is what the pointers
    /// frame. The step's object is left inactive, and tests check that it is active only while the
    /// step is shown.
    /// </summary>
    private static T Step<T>(SceneObject steps, T step, string name, SceneObject element, string text)
        where T : TrainingBase
    {
        var obj = new SceneObject(name, steps);
        step.TrainingName = name;
        step.ObjectForActive = element.GetComponent<RectTransform>();
        step.ObjectDescription = text;
        step.AdditionalPointerScalling = Scaling;
        obj.Add(step);
        obj.SetActive(false);
        return step;
    }

    /// <summary>
    /// Both anchors are the same point and the pivot is the middle, so the size stays fixed and the
    /// offset gives the centre's distance from the anchor.
    /// </summary>
    private static SceneObject Node(SceneObject parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>().Set(anchor, anchor, new Vector2(0.5f, 0.5f), at, size);
        return obj;
    }

    /// <summary>Runs frames until a step is shown; fails past <paramref name="seconds"/> of real time.</summary>
    protected TrainingBase WaitForStep(float seconds = 5f)
    {
        // The limit becomes a number of passes: at a fixed step of 0.02 s, 5 s would give 250.
        // Looking before running a frame means a step already on screen is returned without moving
        // time.
        for (var i = 0; i < seconds / Clock.FixedDeltaTime; i++)
        {
            if (Manager.CurrentTraining is { } shown)
                return shown;
            Frames();
        }
        throw new Xunit.Sdk.XunitException("no step was shown");
    }

    /// <summary>
    /// A profile with nothing stored gives an empty array, so tests can compare without a null
    /// check.
    /// </summary>
    protected static string[] Stored() =>
        Array.ConvertAll(
            BaseProfile.ResolveArray<string>(TrainingManager.CompletedTrainingsArrayName) ?? [],
            n => n ?? ""
        );
}
