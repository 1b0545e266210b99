namespace Sarvo.Content;

/// <summary>Slides a switch's knob to the side its toggle is on, in real time so it also moves while paused.</summary>
public sealed class ThemeSwitch : Component
{
    /// <summary>Knob travel per second as a fraction of the track.</summary>
    public const float Speed = 8f;

    private float at = -1f;

    public Toggle? Toggle { get; set; }

    public RectTransform? Knob { get; set; }

    protected override void OnFrame() => Step(Clock.UnscaledDeltaTime);

    /// <summary>Moves the knob towards its side; a negative step jumps there.</summary>
    public void Step(float seconds)
    {
        if (Toggle is null || Knob is null)
            return;
        var target = Toggle.IsOn ? 1f : 0f;
        if (at == target)
            return;
        at = seconds < 0f || at < 0f ? target : Mathx.MoveTowards(at, target, Speed * seconds);
        var anchor = new Vector2(at, 0.5f);
        Knob.AnchorMin = anchor;
        Knob.AnchorMax = anchor;
        Knob.Pivot = anchor;
    }
}
