namespace Sarvo.Engine;

/// <summary>
/// Measures text for layout. Headless runs use an even estimate; the desktop host installs the real font's metrics.
/// </summary>
public static class TextMeasure
{
    /// <summary>Average advance of a glyph as a fraction of the font size, for the estimate.</summary>
    public const float EstimatedAdvance = 0.55f;

    private static Func<string, float, FontWeight, Vector2>? measure;

    static TextMeasure() => Statics.Resetting += () => measure = null;

    /// <summary>Installs the real measurer: text, size in pixels, weight to width and height in pixels.</summary>
    public static void Install(Func<string, float, FontWeight, Vector2> measurer) => measure = measurer;

    public static Vector2 Measure(string text, float size, FontWeight weight = FontWeight.Regular) =>
        measure?.Invoke(text, size, weight) ?? new Vector2(text.Length * size * EstimatedAdvance, size);
}
