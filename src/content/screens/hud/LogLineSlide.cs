namespace Sarvo.Content;

/// <summary>
/// Moves a message line up from where it was shown and fades it out before it leaves, in game time, starting
/// afresh each time the line is activated; so lines shown at the same spot one after another never overlap. A line
/// only hidden with its panel (the pause panel hides the game screen's) goes on from where it was when shown again.
/// </summary>
public sealed class LogLineSlide : Component
{
    /// <summary>Canvas units per second upwards.</summary>
    public float Speed = 70f;

    /// <summary>Seconds from activation until the line is fully faded; match the log's line lifetime.</summary>
    public float LifeTime = 3f;

    /// <summary>Seconds of fading at the end of <see cref="LifeTime"/>.</summary>
    public float FadeSeconds = 0.5f;

    private Vector2 start;
    private float elapsed;

    /// <summary>Where the slide last put the line, and whether a parent hid it rather than the line itself.</summary>
    private Vector2 placed;
    private bool hiddenWithParent;
    private RectTransform? rect;
    private Graphic? graphic;

    protected override void OnEnable()
    {
        rect ??= GetComponent<RectTransform>();
        graphic ??= GetComponent<Graphic>();
        // The log re-places a line it shows; one left where the slide put it was only hidden with its panel.
        var resumed = hiddenWithParent && (rect == null || rect.AnchoredPosition == placed);
        hiddenWithParent = false;
        if (resumed)
            return;
        elapsed = 0f;
        if (rect != null)
            start = placed = rect.AnchoredPosition;
        graphic?.SetTint(Color.White);
    }

    // A whole subtree is marked inactive before its callbacks, so an object still active itself lost a parent.
    protected override void OnDisable() => hiddenWithParent = Object.ActiveSelf;

    protected override void OnFrame()
    {
        elapsed += Clock.DeltaTime;
        if (rect != null)
            rect.AnchoredPosition = placed = start + new Vector2(0f, Speed * elapsed);
        if (graphic != null && FadeSeconds > 0f)
        {
            var left = LifeTime - elapsed;
            graphic.SetTint(Color.White.WithAlpha(Mathx.Clamp(left / FadeSeconds, 0f, 1f)));
        }
    }
}
