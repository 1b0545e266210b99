using System.Globalization;

namespace SarvoGame.Character.Utils;

/// <summary>
/// One-row widgets of the live configuration window, laid out top down from <see cref="Begin"/>: a label column
/// of 130 pixels, then the editor. Each editor reports whether the user changed the value.
/// </summary>
public static class GUIUtils
{
    public const float labelMaxWidth = 130f;
    private const float RowHeight = 22f;
    private const float ButtonWidth = 22f;
    private const int SliderSteps = 20;
    private const float VectorChange = 1e-10f;

    private static UiRect area;
    private static float cursor;

    /// <summary>Starts the rows at the top of <paramref name="rect"/> (window pixels from the top left).</summary>
    public static void Begin(UiRect rect)
    {
        area = rect;
        cursor = rect.Y;
    }

    private static UiRect Row(float height = RowHeight)
    {
        var row = new UiRect(area.X, cursor, area.Width, height);
        cursor += height;
        return row;
    }

    private static UiRect Editor(UiRect row) =>
        new(row.X + labelMaxWidth, row.Y, MathF.Max(0f, row.Width - labelMaxWidth), row.Height);

    private static UiRect Labelled(string label)
    {
        var row = Row();
        Gui.Label(new UiRect(row.X, row.Y, labelMaxWidth, row.Height), label);
        return Editor(row);
    }

    /// <summary>Steps a float by a twentieth of its range, kept within [min, max].</summary>
    public static bool SliderEdit(string label, float min, float max, ref float value)
    {
        var editor = Labelled(label);
        var step = (max - min) / SliderSteps;
        var before = value;
        if (Gui.Button(new UiRect(editor.X, editor.Y, ButtonWidth, editor.Height), "-"))
            value -= step;
        if (
            Gui.Button(
                new UiRect(editor.X + editor.Width - ButtonWidth, editor.Y, ButtonWidth, editor.Height),
                "+"
            )
        )
            value += step;
        value = Mathx.Clamp(value, min, max);
        var text = value.ToString("0.###", CultureInfo.InvariantCulture);
        Gui.Label(
            new UiRect(editor.X + ButtonWidth, editor.Y, editor.Width - 2f * ButtonWidth, editor.Height),
            text
        );
        return value != before;
    }

    public static bool SliderEdit(string label, int min, int max, ref int value)
    {
        float v = value;
        var changed = SliderEdit(label, min, max, ref v);
        value = (int)MathF.Round(v);
        return changed;
    }

    public static bool Toggle(string label, ref bool value)
    {
        var editor = Labelled(label);
        if (
            !Gui.Button(new UiRect(editor.X, editor.Y, ButtonWidth * 2f, editor.Height), value ? "on" : "off")
        )
            return false;
        value = !value;
        return true;
    }

    /// <summary>A button showing the selected option; a click selects the next one.</summary>
    public static bool Selection(string label, IReadOnlyList<string> labels, ref int index)
    {
        var editor = Labelled(label);
        var shown = index >= 0 && index < labels.Count ? labels[index] : "";
        if (labels.Count == 0 || !Gui.Button(editor, shown))
            return false;
        index = (index + 1) % labels.Count;
        return true;
    }

    /// <summary>Shows the text; the window has no text entry.</summary>
    public static bool String(string label, ref string input)
    {
        Gui.Label(Labelled(label), input);
        return false;
    }

    public static bool Vector2(string label, ref Vector2 input)
    {
        var before = input;
        Gui.Label(Labelled(label), Format(input.X) + "  " + Format(input.Y));
        return (input - before).LengthSquared() >= VectorChange;
    }

    public static bool Vector3(string label, ref Vector3 input)
    {
        var before = input;
        Gui.Label(Labelled(label), Format(input.X) + "  " + Format(input.Y) + "  " + Format(input.Z));
        return (input - before).LengthSquared() >= VectorChange;
    }

    /// <summary>A full-width row of the given height, captioned.</summary>
    public static void Separator(string label, float height)
    {
        var row = Row(height);
        Gui.Box(row, label.Length == 0 ? null : label);
    }

    private static string Format(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
