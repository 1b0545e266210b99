using SarvoGame.GlobalComponent.Training;

namespace Sarvo.Content;

/// <summary>
/// The story's dialogs and the tutorial over the game screen, on a canvas of their own above the screen's panels
/// and the controls. Both managers stand on objects of their own, always active: no panel switch can turn them off.
/// </summary>
public static class TalkSetup
{
    public const string CanvasName = "TalkCanvas";

    /// <summary>Above the game screen (0) and the controls (-1), so the tutorial's panel covers both.</summary>
    public const int CanvasOrder = 10;

    /// <summary>The root the on-screen controls are built under.</summary>
    private const string ControlsRootName = "UI";

    /// <summary>Adds the dialog manager and panel, and the tutorial with its steps on the screen's elements.</summary>
    public static (DialogManager Dialogs, TrainingManager Training) Add(Scene scene, GameScreen.Panels screen)
    {
        var canvas = scene.Add(CanvasName);
        canvas.AddComponent<Canvas>().SortOrder = CanvasOrder;
        // The dialog is built last, so it draws over a hint still on screen when the story begins to talk.
        var training = TutorialScreen.Build(scene, canvas);
        var dialogs = DialogScreen.Build(scene, canvas, screen.Manager);
        TutorialSteps.Author(training, screen.Hud.Object, FindRoot(scene, ControlsRootName));
        ClickSounds.Bind(canvas);
        return (dialogs, training);
    }

    /// <summary>A 1920x1080 frame centred on the canvas: what the game screen's elements are placed in.</summary>
    public static SceneObject Frame(SceneObject parent, string name)
    {
        var frame = Theme.Node(parent, name);
        Theme.PlaceAt(
            frame,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight)
        );
        return frame;
    }

    private static SceneObject? FindRoot(Scene scene, string name)
    {
        foreach (var root in scene.Roots)
            if (root.Name == name)
                return root;
        return null;
    }
}
