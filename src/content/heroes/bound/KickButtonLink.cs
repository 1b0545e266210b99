namespace Sarvo.Content;

/// <summary>
/// Hands the hero's kick its on-screen button: the walking layout's "SuperKick" button, made before the hero.
/// </summary>
public sealed class KickButtonLink : Component
{
    /// <summary>The walking sub-layout, whose kick button the kick shows and hides.</summary>
    public const string WalkPanelName = "Walk";

    protected override void OnCreate()
    {
        var kick = GetComponent<SuperKick>();
        if (kick == null || kick.SuperKickButton != null)
            return;
        kick.SuperKickButton = FindButton();
    }

    public static SceneObject? FindButton()
    {
        foreach (var handler in World.Current.FindObjectsOfType<ButtonHandler>(true))
        {
            var o = handler.Object;
            if (
                handler.ButtonName == SuperKick.SuperKickAxisName
                && o.Parent != null
                && o.Parent.Name == WalkPanelName
            )
                return o;
        }
        return null;
    }
}
