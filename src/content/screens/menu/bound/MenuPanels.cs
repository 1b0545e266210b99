namespace Sarvo.Content;

/// <summary>
/// The panels of the menu and the game's screens: a full-screen root with the panel animator and a "Body" the
/// animator grows in as the panel opens. The default state opens the panel, so a panel activated without being told
/// "Open" still shows; closing it shrinks the body, and <see cref="PanelFade"/> fades with the body's size.
/// </summary>
public static class MenuPanels
{
    public const string BodyName = "Body";

    /// <summary>Seconds of real time the opening takes.</summary>
    public const float OpenSeconds = 0.2f;

    /// <summary>Body scale of a closed panel.</summary>
    public const float ClosedScale = 0.94f;

    private static AnimatorController? controller;

    static MenuPanels() => Statics.Resetting += () => controller = null;

    /// <summary>One controller for every panel: bool "Open" (on by default), states Opening, Opened and Closed.</summary>
    public static AnimatorController Controller => controller ??= Make();

    /// <summary>
    /// A panel under <paramref name="parent"/>, filling it, made inactive so that only the panel manager shows it.
    /// Build its content under the returned animator's child <see cref="BodyName"/>.
    /// </summary>
    public static Animator Make(SceneObject parent, string name)
    {
        var root = Theme.Node(parent, name);
        Theme.Fill(root);
        var body = Theme.Node(root, BodyName);
        Theme.Fill(body);
        var group = root.AddComponent<UiGroup>();
        var animator = root.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.ApplyRootMotion = false;
        animator.Controller = Controller;
        var fade = root.AddComponent<PanelFade>();
        fade.Group = group;
        fade.Body = body;
        root.SetActive(false);
        return animator;
    }

    /// <summary>The body of a panel made by <see cref="Make"/>.</summary>
    public static SceneObject Body(Animator panel) => panel.Object.Find(BodyName)!;

    private static AnimatorController Make()
    {
        var c = new AnimatorController("Panel");
        c.AddBool(MenuPanelManager.AnimKey, true);
        var m = c.AddLayer("Base").Machine;
        var closedSize = new Vector3(ClosedScale, ClosedScale, 1f);
        var opening = m.AddState(
            "Opening",
            new AnimationClip("Panel.Opening", OpenSeconds, loop: false)
                .Key(0f, BodyName, scale: closedSize)
                .Key(OpenSeconds, BodyName, scale: Vector3.One)
        );
        var opened = m.AddState(
            "Opened",
            new AnimationClip("Panel.Opened", 1f).Key(0f, BodyName, scale: Vector3.One)
        );
        var closed = m.AddState(
            "Closed",
            new AnimationClip("Panel.Closed", 1f).Key(0f, BodyName, scale: closedSize)
        );
        m.Default = opening;
        opening.AddTransition(opened, 0f).After(1f);
        opened.AddTransition(closed, 0.1f).IfNot(MenuPanelManager.AnimKey);
        opening.AddTransition(closed, 0.1f).IfNot(MenuPanelManager.AnimKey);
        closed.AddTransition(opening, 0f).If(MenuPanelManager.AnimKey);
        return c;
    }
}
