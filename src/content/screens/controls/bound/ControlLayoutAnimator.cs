namespace Sarvo.Content;

/// <summary>The animator every control layout carries: the panel switcher sets its bool "Open".</summary>
public static class ControlLayoutAnimator
{
    private static AnimatorController? controller;

    static ControlLayoutAnimator() => Statics.Resetting += () => controller = null;

    /// <summary>Bool "Open", on by default, and one still state: layouts show and hide by activation.</summary>
    public static AnimatorController Controller => controller ??= Make();

    public static Animator AddTo(SceneObject layout)
    {
        var animator = layout.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.ApplyRootMotion = false;
        animator.Controller = Controller;
        return animator;
    }

    private static AnimatorController Make()
    {
        var c = new AnimatorController("ControlLayout");
        c.AddBool(MenuPanelManager.AnimKey, true);
        var m = c.AddLayer("Base").Machine;
        m.Default = m.AddState("Shown", new AnimationClip("ControlLayout.Shown", 1f));
        return c;
    }
}
