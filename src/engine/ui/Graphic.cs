namespace Sarvo.Engine;

/// <summary>
/// Something a canvas draws in its object's rectangle. Its <see cref="Color"/> is authored; <see cref="Tint"/>
/// multiplies it and is what cross-fades animate (hover and press colours too), so a fade never loses the
/// authored colour. A raycast target takes the pointer for its object.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? rect;
    private Color fadeFrom;
    private Color fadeTo;
    private float fadeElapsed;
    private float fadeDuration;
    private bool fadeUnscaled;

    public Color Color { get; set; } = Color.White;

    /// <summary>The cross-fade multiplier; white when no fade ran.</summary>
    public Color Tint { get; private set; } = Color.White;

    /// <summary>Whether this takes the pointer for its object.</summary>
    public bool RaycastTarget { get; set; } = true;

    internal bool Fading { get; private set; }

    public RectTransform RectTransform => rect ??= Object.GetOrAddComponent<RectTransform>();

    /// <summary>The colour drawn: authored colour times the fade tint.</summary>
    public Color DrawnColor => Color * Tint;

    /// <summary>Fades the tint to <paramref name="target"/> (alpha too unless told not to), landing on it exactly.</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha = true)
    {
        if (!useAlpha)
            target = target.WithAlpha(Tint.A);
        StartFade(target, duration, ignoreTimeScale);
    }

    /// <summary>Fades the tint's alpha to <paramref name="alpha"/>, landing on it exactly.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        StartFade(Tint.WithAlpha(alpha), duration, ignoreTimeScale);

    /// <summary>Sets the tint at once, ending any fade.</summary>
    public void SetTint(Color tint)
    {
        Tint = tint;
        Fading = false;
    }

    private void StartFade(Color target, float duration, bool unscaled)
    {
        if (duration <= 0f)
        {
            SetTint(target);
            return;
        }
        fadeFrom = Tint;
        fadeTo = target;
        fadeElapsed = 0f;
        fadeDuration = duration;
        fadeUnscaled = unscaled;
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
            Tint = fadeTo;
            Fading = false;
            return false;
        }
        Tint = Color.Lerp(fadeFrom, fadeTo, fadeElapsed / fadeDuration);
        return true;
    }

    /// <summary>Adds this graphic's orders; <paramref name="alpha"/> is the groups' product.</summary>
    protected internal abstract void Draw(UiDrawList list, float alpha);

    /// <summary>The drawn colour with the groups' alpha applied.</summary>
    protected Color Final(float alpha)
    {
        var c = DrawnColor;
        return c.WithAlpha(c.A * alpha);
    }

    /// <summary>A screen rectangle as the window rectangle the draw list wants.</summary>
    protected static Vector4 Window(UiRect screen) => screen.FlipY(Screen.Height).ToVector4();

    protected override void OnEnable()
    {
        UiSystem.Ensure();
        _ = RectTransform;
    }
}
