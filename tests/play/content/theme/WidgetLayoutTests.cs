/*
 * Builds the theme sheet and compares the rectangles of its widgets in screen pixels. The same
 * sibling check runs on the sheet against the screen and on each panel against its own rectangle,
 * and a last pass measures the texts. Rectangles may only be read after frames have run, and sizes
 * given in canvas units, such as fonts and key labels, are multiplied by the canvas scale first.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Screens;

/// <summary>The theme sheet at the smallest and largest screens: every widget on screen, none on another, text fitting.</summary>
public sealed class WidgetLayoutTests : ThemeFixture
{
    /// <summary>Pieces a panel or widget draws over itself, which may overlap by design.</summary>
    private static readonly HashSet<string> Decoration = ["Shadow", "Face", "Edge", "Rule", "Accent"];

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1440)]
    public void The_sheet_fits_the_screen_without_overlaps(int width, int height)
    {
        // Replaces the fixture's default size before the canvas exists, so the sheet is built for
        // this screen from the start.
        Screen.SetSize(width, height);
        var canvas = NewCanvas();
        var sheet = ThemeSheet.Build(canvas.Object);
        Frames(2);
        var screen = new UiRect(0f, 0f, width, height);
        var scale = canvas.ScaleFactor;
        CheckSiblings(sheet, screen, scale);
        // A child that holds a Face is taken as a panel, and its own children are then checked
        // within it. Nothing deeper is compared for overlaps.
        foreach (var panel in sheet.Children)
            if (panel.Find("Face") is not null)
                CheckSiblings(panel, panel.GetComponent<RectTransform>()!.ScreenRect, scale);
        CheckText(sheet, scale);
    }

    /// <summary>The widgets below <paramref name="parent"/> and their key labels lie in <paramref name="bounds"/> and apart.</summary>
    private static void CheckSiblings(SceneObject parent, UiRect bounds, float scale)
    {
        var rects = new List<(string Name, UiRect Rect)>();
        foreach (var child in parent.Children)
        {
            if (Decoration.Contains(child.Name) || !child.ActiveInHierarchy)
                continue;
            var rect = child.GetComponent<RectTransform>()!.ScreenRect;
            rects.Add((child.Name, rect));
            // The plate sticks out past the button's corner, so it needs a rectangle of its own.
            // The pattern also fails for a child without a Button.
            if (child.GetComponent<Button>() is { Key: not Key.None } b)
                rects.Add((child.Name + " key", KeyPlate(b, rect, scale)));
        }
        // Half a pixel of tolerance, for rounding in the scaled layout.
        const float slack = 0.5f;
        foreach (var (name, r) in rects)
            Assert.True(
                r.X >= bounds.X - slack
                    && r.Y >= bounds.Y - slack
                    && r.X + r.Width <= bounds.X + bounds.Width + slack
                    && r.Y + r.Height <= bounds.Y + bounds.Height + slack,
                $"{name} {r} leaves {parent.Name} {bounds}"
            );
        for (var i = 0; i < rects.Count; i++)
        for (var j = i + 1; j < rects.Count; j++)
        {
            // A plate may cover its own button. One order is enough to test, as the plate is
            // always added after the button.
            if (rects[j].Name == rects[i].Name + " key")
                continue;
            // Pieces collide only if they share more than the slack both ways: a strip of 40 by
            // 0.3 passes, 40 by 2 fails.
            var overlap = rects[i].Rect.Intersect(rects[j].Rect);
            Assert.True(
                overlap.Width <= slack || overlap.Height <= slack,
                $"{rects[i].Name} {rects[i].Rect} overlaps {rects[j].Name} {rects[j].Rect} in {parent.Name}"
            );
        }
    }

    /// <summary>Where the engine draws a button's key label: a plate over the top-right corner.</summary>
    private static UiRect KeyPlate(Button b, UiRect rect, float scale)
    {
        // With a scaled size of 20 and a text 18 wide, pad is 6, w is 30 and h is 26. The plate
        // then reaches 7.5 past the right edge and 19.5 above the top.
        var size = Button.KeyLabelSize * scale;
        var pad = size * 0.3f;
        var w = TextMeasure.Measure(KeyLabels.Of(b.Key), size, FontWeight.Bold).X + pad * 2f;
        var h = size + pad;
        return new UiRect(rect.X + rect.Width - w * 0.75f, rect.Y + rect.Height - h * 0.25f, w, h);
    }

    /// <summary>Every shown single-line label fits its rectangle's width.</summary>
    private static void CheckText(SceneObject root, float scale)
    {
        foreach (var text in root.GetComponentsInChildren<Text>())
        {
            if (!text.Object.ActiveInHierarchy || text.Value.Length == 0)
                continue;
            var rect = text.RectTransform.ScreenRect;
            // The font size is scaled because the rectangle is already in screen pixels.
            var size = TextMeasure.Measure(text.Value, text.FontSize * scale, text.Weight);
            Assert.True(size.X <= rect.Width + 0.5f, $"\"{text.Value}\" is {size.X} wide in {rect.Width}");
            Assert.True(size.Y <= rect.Height + 0.5f, $"\"{text.Value}\" is {size.Y} tall in {rect.Height}");
        }
    }
}
