namespace Sarvo.Engine;

/// <summary>The tints of a control's states and how long it takes to fade between them (seconds, real time).</summary>
public readonly record struct ColorBlock(
    Color Normal,
    Color Hover,
    Color Pressed,
    Color Disabled,
    float FadeSeconds
)
{
    public static readonly ColorBlock Default = new(
        Color.White,
        new Color(0.92f, 0.92f, 0.92f),
        new Color(0.75f, 0.75f, 0.75f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f),
        0.1f
    );
}
