using SarvoGame.GlobalComponent.Training;

namespace Sarvo.Content;

/// <summary>
/// The hints of the tutorial, one inactive step object per element: what a new player must know of the HUD (tap
/// steps, the game paused), then moving and jumping (input steps, the game running), and the buttons that show up
/// later (each explained the first time it shows). An element the screen does not have is left out.
/// </summary>
public static class TutorialSteps
{
    public const string StepsName = "Steps";
    public const string MoveName = "Move";
    public const string JumpName = "Jump";

    /// <summary>Frames grow this much beyond small elements; big areas are framed as they are.</summary>
    private const float SmallScaling = 0.25f;
    private const float BarScaling = 0.1f;

    /// <summary>Seconds of use the move step asks of each stick axis: two seconds of walking in all.</summary>
    private const float MoveAxisSeconds = 1f;

    /// <summary>A jump is a tap: one frame of the button held is enough.</summary>
    private const float JumpSeconds = 0.01f;

    private const string WalkLayout = "Walk";

    public static void Author(TrainingManager manager, SceneObject hud, SceneObject? controls)
    {
        var steps = new SceneObject(StepsName, manager.Object);
        var start = new List<TrainingBase>();
        var later = new List<TrainingBase>();

        Tap(
            steps,
            start,
            hud.FindDeep(StatDisplays.HealthName),
            "Health",
            BarScaling,
            "This is your health. Lose it all and you wake up at the hospital, a little lighter in the wallet."
        );
        Tap(
            steps,
            start,
            hud.FindDeep(StatDisplays.StaminaName),
            "Stamina",
            BarScaling,
            "Stamina pays for sprints, flights and big kicks. Catch your breath and it comes back."
        );
        Tap(
            steps,
            start,
            hud.FindDeep(WeaponDisplay.ObjectName),
            "Weapon",
            SmallScaling,
            "Your weapon and its ammo. Roll the mouse wheel to switch what you hold."
        );
        Tap(
            steps,
            start,
            hud.FindDeep(MapScreen.CornerName),
            "Map",
            SmallScaling,
            "The map of the city. Press M to open it big and see where your next job waits."
        );
        Tap(
            steps,
            start,
            hud.FindDeep("Button.Pause"),
            "Pause",
            SmallScaling,
            "Need a break? Pause here to restart, change settings or leave."
        );

        var walk = controls?.FindDeep(WalkLayout);
        Input(
            steps,
            start,
            walk?.Find(MoveName),
            MoveName,
            0f,
            "Walk with W A S D. Give each direction a go.",
            new TrainingInput.TestAxis
            {
                AxisName = "Vertical",
                CanBeNegative = true,
                HoldTime = MoveAxisSeconds,
            },
            new TrainingInput.TestAxis
            {
                AxisName = "Horizontal",
                CanBeNegative = true,
                HoldTime = MoveAxisSeconds,
            }
        );
        Input(
            steps,
            start,
            walk?.Find("Action." + Icon.Jump),
            JumpName,
            SmallScaling,
            "Press Space to jump. Fences, cars and small roofs are no obstacle.",
            new TrainingInput.TestAxis
            {
                AxisName = "Jump",
                IsButton = true,
                HoldTime = JumpSeconds,
            }
        );

        Tap(
            steps,
            later,
            hud.FindDeep("Action." + Icon.GetIn),
            "GetIn",
            SmallScaling,
            "A ride is close! Press E to get in. Its owner may have opinions."
        );
        Tap(
            steps,
            later,
            hud.FindDeep("Action." + Icon.Shop),
            "Shop",
            SmallScaling,
            "A shop. Press E to spend your money on guns and ammo."
        );
        Tap(
            steps,
            later,
            hud.FindDeep(UpgradeScreen.LevelUpButtonName),
            "Upgrades",
            SmallScaling,
            "You levelled up! Spend your points here to grow stronger."
        );

        manager.StartTrainings = [.. start];
        manager.OnActiveTrainings = [.. later];
    }

    private static void Tap(
        SceneObject steps,
        List<TrainingBase> list,
        SceneObject? element,
        string name,
        float scaling,
        string text
    ) => Add(steps, list, element, new TrainingBase(), name, scaling, text);

    private static void Input(
        SceneObject steps,
        List<TrainingBase> list,
        SceneObject? element,
        string name,
        float scaling,
        string text,
        params TrainingInput.TestAxis[] tests
    ) => Add(steps, list, element, new TrainingInput { TestableAxis = tests }, name, scaling, text);

    private static void Add(
        SceneObject steps,
        List<TrainingBase> list,
        SceneObject? element,
        TrainingBase step,
        string name,
        float scaling,
        string text
    )
    {
        var rect = element?.GetComponent<RectTransform>();
        if (rect is null)
            return;
        var obj = new SceneObject("Step." + name, steps);
        step.TrainingName = name;
        step.ObjectForActive = rect;
        step.ObjectDescription = text;
        step.AdditionalPointerScalling = scaling;
        obj.Add(step);
        obj.SetActive(false);
        list.Add(step);
    }
}
