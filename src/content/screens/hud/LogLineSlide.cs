namespace Sarvo.Content;

/// <summary>
/// Moves a message line up from where it was shown and fades it out before it leaves, in game time, starting
/// afresh each time the line is activated; so lines shown at the same spot one after another never overlap.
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
    private RectTransform? rect;
    private Graphic? graphic;

    protected override void OnEnable()
    {
        rect ??= GetComponent<RectTransform>();
        graphic ??= GetComponent<Graphic>();
        elapsed = 0f;
        if (rect != null)
            start = rect.AnchoredPosition;
        graphic?.SetTint(Color.White);
    }

    protected override void OnFrame()
    {
        elapsed += Clock.DeltaTime;
        if (rect != null)
            rect.AnchoredPosition = start + new Vector2(0f, Speed * elapsed);
        if (graphic != null && FadeSeconds > 0f)
        {
            var left = LifeTime - elapsed;
            graphic.SetTint(Color.White.WithAlpha(Mathx.Clamp(left / FadeSeconds, 0f, 1f)));
        }
    }
}
