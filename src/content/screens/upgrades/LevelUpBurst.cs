namespace Sarvo.Content;

/// <summary>
/// The level-up banner: each time it is switched on it pops in, holds, fades out and switches itself off again,
/// in real time, so it also ends while the game is paused. <see cref="Caption"/> is asked for its text when the
/// banner has just come up, after the level has been raised.
/// </summary>
public sealed class LevelUpBurst : Component
{
    /// <summary>Seconds of the pop, the hold and the fade.</summary>
    public const float PopSeconds = 0.3f;
    public const float HoldSeconds = 1.8f;
    public const float FadeSeconds = 0.5f;

    /// <summary>The whole show, after which the banner is off.</summary>
    public const float TotalSeconds = PopSeconds + HoldSeconds + FadeSeconds;

    /// <summary>Scale the banner pops from, and the overshoot it passes on the way.</summary>
    private const float StartScale = 0.55f;
    private const float Overshoot = 1.08f;

    public UiGroup? Group { get; set; }

    /// <summary>The part that pops; the banner's own object when unset.</summary>
    public SceneObject? Body { get; set; }

    /// <summary>The glow behind the star, breathing while the banner is up.</summary>
    public SceneObject? Glow { get; set; }

    public Text? CaptionText { get; set; }

    /// <summary>The caption's text; read once per show.</summary>
    public Func<string>? Caption { get; set; }

    protected override void OnEnable()
    {
        Pose(0f);
        StartRoutine(Show());
    }

    private IEnumerator<object?> Show()
    {
        // One frame first, so the caption reads the level that the level-up sets after switching the banner on.
        yield return null;
        if (CaptionText is not null && Caption is not null)
            CaptionText.Value = Caption();
        var t = 0f;
        while (t < TotalSeconds)
        {
            Pose(t);
            yield return null;
            t += Clock.UnscaledDeltaTime;
        }
        Object.SetActive(false);
    }

    /// <summary>The banner's look <paramref name="t"/> seconds into the show.</summary>
    private void Pose(float t)
    {
        float scale;
        float alpha;
        if (t < PopSeconds)
        {
            var k = t / PopSeconds;
            // Ease out past full size, then settle back in the last third.
            scale =
                k < 0.7f
                    ? Mathx.Lerp(StartScale, Overshoot, k / 0.7f)
                    : Mathx.Lerp(Overshoot, 1f, (k - 0.7f) / 0.3f);
            alpha = MathF.Min(1f, k * 2f);
        }
        else if (t < PopSeconds + HoldSeconds)
        {
            scale = 1f;
            alpha = 1f;
        }
        else
        {
            var k = Mathx.Clamp((t - PopSeconds - HoldSeconds) / FadeSeconds, 0f, 1f);
            scale = Mathx.Lerp(1f, 1.04f, k);
            alpha = 1f - k;
        }
        (Body ?? Object).LocalScale = new Vector3(scale, scale, 1f);
        if (Group is not null)
            Group.Alpha = alpha;
        if (Glow is not null)
        {
            var breath = 1f + 0.08f * MathF.Sin(t * 6f);
            Glow.LocalScale = new Vector3(breath, breath, 1f);
        }
    }
}
