namespace Sarvo.Engine;

/// <summary>
/// Controls a subtree as one: an alpha that multiplies everything drawn below it, whether its controls can be
/// used, and whether it takes the pointer. Groups below multiply with groups above unless told to ignore them.
/// </summary>
public sealed class UiGroup : Component
{
    private float fadeFrom;
    private float fadeTo;
    private float fadeElapsed;
    private float fadeDuration;
    private bool fadeUnscaled;

    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    internal bool Fading { get; private set; }

    /// <summary>Fades <see cref="Alpha"/> to <paramref name="target"/>, landing on it exactly.</summary>
    public void FadeAlpha(float target, float duration, bool ignoreTimeScale)
    {
        if (duration <= 0f)
        {
            Alpha = target;
            Fading = false;
            return;
        }
        fadeFrom = Alpha;
        fadeTo = target;
        fadeElapsed = 0f;
        fadeDuration = duration;
        fadeUnscaled = ignoreTimeScale;
        if (!Fading)
            UiSystem.Current.AddFade(this);
        Fading = true;
    }

    /// <summary>Advances a fade; false once it has landed.</summary>
    internal bool TickFade(float scaledDt, float unscaledDt)
    {
        if (!Fading)
            return false;
        fadeElapsed += fadeUnscaled ? unscaledDt : scaledDt;
        if (fadeElapsed >= fadeDuration)
        {
            Alpha = fadeTo;
            Fading = false;
            return false;
        }
        Alpha = fadeFrom + (fadeTo - fadeFrom) * (fadeElapsed / fadeDuration);
        return true;
    }

    /// <summary>False when a group above <paramref name="obj"/> (or on it) forbids using controls.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var g = o.GetComponent<UiGroup>();
            if (g is null || !g.IsActiveAndEnabled)
                continue;
            if (!g.Interactable)
                return false;
            if (g.IgnoreParentGroups)
                return true;
        }
        return true;
    }

    /// <summary>True when <paramref name="obj"/> is visible through its groups and its controls may be used.</summary>
    public static bool AllowsUse(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var g = o.GetComponent<UiGroup>();
            if (g is null || !g.IsActiveAndEnabled)
                continue;
            if (!g.Interactable || g.Alpha <= 0f)
                return false;
            if (g.IgnoreParentGroups)
                return true;
        }
        return true;
    }
}
