namespace Sarvo.Engine;

/// <summary>
/// Lines of a text wrapped to a width, with their measured widths. Rebuilt only when the text, size, weight or
/// width changes (equal text written again counts as no change), so a steady screen lays nothing out.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<string> lines = [];
    private readonly List<float> widths = [];
    private string? text;
    private float size;
    private float width;
    private bool wrap;
    private FontWeight weight;

    public int Count => lines.Count;

    public string Line(int i) => lines[i];

    public float Width(int i) => widths[i];

    /// <summary>Lays out <paramref name="value"/> at <paramref name="pixelSize"/> within <paramref name="maxWidth"/> pixels.</summary>
    public void Update(string value, float pixelSize, FontWeight fontWeight, float maxWidth, bool wrapLines)
    {
        if (
            string.Equals(value, text, StringComparison.Ordinal)
            && pixelSize == size
            && fontWeight == weight
            && wrapLines == wrap
            && (!wrapLines || maxWidth == width)
        )
            return;
        text = value;
        size = pixelSize;
        weight = fontWeight;
        width = maxWidth;
        wrap = wrapLines;
        lines.Clear();
        widths.Clear();
        foreach (var paragraph in value.Split('\n'))
            AddParagraph(paragraph);
    }

    private void AddParagraph(string paragraph)
    {
        if (!wrap || Measure(paragraph) <= width)
        {
            AddLine(paragraph);
            return;
        }
        var words = paragraph.Split(' ');
        var line = words[0];
        for (var i = 1; i < words.Length; i++)
        {
            var candidate = line + " " + words[i];
            if (Measure(candidate) <= width)
            {
                line = candidate;
                continue;
            }
            AddLine(line);
            line = words[i];
        }
        AddLine(line);
    }

    private void AddLine(string line)
    {
        lines.Add(line);
        widths.Add(Measure(line));
    }

    private float Measure(string s) => TextMeasure.Measure(s, size, weight).X;
}
