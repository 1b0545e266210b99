/*
 * Checks how anchors, pivots, margins and canvas scale turn into screen rectangles, and how writes
 * to a position flow back into anchored coordinates. Each test sets a screen size, builds objects
 * under a canvas, runs frames so that layout happens, and compares the results. Sizes are given in
 * canvas units of a 1920 by 1080 reference and expected values in screen pixels, so most of them
 * carry the scale factor.
 */
namespace Sarvo.Tests.Ui;

public sealed class RectTransformTests : UiTest
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Compares field by field because scales such as 4/3 leave rounding errors that an exact
    /// UiRect comparison would reject.
    /// </summary>
    private static void Near(UiRect expected, UiRect actual)
    {
        Assert.Equal(expected.X, actual.X, Tolerance);
        Assert.Equal(expected.Y, actual.Y, Tolerance);
        Assert.Equal(expected.Width, actual.Width, Tolerance);
        Assert.Equal(expected.Height, actual.Height, Tolerance);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1440)]
    [InlineData(1280, 1024)]
    public void Anchors_pivots_and_margins_place_rectangles_in_screen_pixels(int w, int h)
    {
        Screen.SetSize(w, h);
        // The smaller ratio wins: 960 x 540 gives 0.5, 2560 x 1440 gives 4/3, and 1280 x 1024
        // gives 2/3 from its width rather than 0.948 from its height.
        var s = MathF.Min(w / 1920f, h / 1080f);
        var canvas = NewCanvas();
        var corner = Box(
            canvas.Object,
            "TopRight",
            Vector2.One,
            new Vector2(-20f, -20f),
            new Vector2(200f, 100f)
        );
        var panel = SceneObject.Create("Panel", canvas.Object);
        // The margins run left, bottom, right, top, so the width loses 10 + 30 and the height 20 +
        // 40 units.
        panel.AddComponent<RectTransform>().Stretch(10f, 20f, 30f, 40f);
        var inner = Box(panel, "Inner", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50f, 50f));
        // Box had set the pivot to the centre. With the pivot at zero, the bottom left corner of
        // Inner sits on the panel's centre instead.
        inner.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        Frames();

        Near(
            new UiRect(w - 220f * s, h - 120f * s, 200f * s, 100f * s),
            corner.GetComponent<RectTransform>()!.ScreenRect
        );
        // Position is the pivot point in pixels, here the top right corner, 20 units in from both
        // screen edges.
        Assert.Equal(w - 20f * s, corner.Position.X, Tolerance);
        Assert.Equal(h - 20f * s, corner.Position.Y, Tolerance);
        var panelRect = panel.GetComponent<RectTransform>()!.ScreenRect;
        Near(new UiRect(10f * s, 20f * s, w - 40f * s, h - 60f * s), panelRect);
        Near(
            new UiRect(panelRect.Center.X, panelRect.Center.Y, 50f * s, 50f * s),
            inner.GetComponent<RectTransform>()!.ScreenRect
        );
        Assert.Equal(panelRect.Center.X, inner.Position.X, Tolerance);
    }

    [Fact]
    public void Writing_the_position_moves_the_anchored_position_and_survives_layout()
    {
        Screen.SetSize(960, 540);
        var canvas = NewCanvas();
        var thumb = Box(canvas.Object, "Thumb", Vector2.Zero, new Vector2(100f, 100f), new Vector2(40f, 40f));
        var rect = thumb.GetComponent<RectTransform>()!;
        Frames();

        // The frames that follow run layout, which must not put the thumb back at its old anchored
        // place.
        thumb.Position = new Vector3(300f, 200f, 0f);
        Frames(2);

        Assert.Equal(new Vector3(300f, 200f, 0f), thumb.Position);
        Assert.Equal(new UiRect(300f, 200f, 20f, 20f), rect.ScreenRect);
        // Anchored at the bottom left: 300 pixels at half scale is 600 canvas units.
        Assert.Equal(new Vector2(600f, 400f), rect.AnchoredPosition);

        rect.AnchoredPosition = new Vector2(100f, 100f);
        // Read without a frame in between: writing the anchored position has to update Position at
        // once, 100 units x 0.5 = 50 pixels.
        Assert.Equal(new Vector3(50f, 50f, 0f), thumb.Position);

        // Moved under a centred panel keeping its place on screen: the anchored position follows the new parent.
        var panel = Box(
            canvas.Object,
            "Panel",
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(400f, 400f)
        );
        Frames();
        thumb.SetParent(panel);
        Frames(2);
        Assert.Equal(new Vector3(50f, 50f, 0f), thumb.Position);
        // The panel is 200 pixels wide around (480, 270), so its bottom left corner is (380, 170).
        // From there the thumb is (50 - 380) / 0.5 = -660 and (50 - 170) / 0.5 = -240 units away.
        Assert.Equal(new Vector2(-660f, -240f), rect.AnchoredPosition);
    }

    [Fact]
    public void A_canvas_inside_a_canvas_is_laid_out_as_part_of_it()
    {
        Screen.SetSize(960, 540);
        var outer = NewCanvas();
        var inner = SceneObject.Create("Inner", outer.Object);
        inner.AddComponent<RectTransform>().Stretch();
        inner.AddComponent<Canvas>();
        var box = Box(inner, "Box", Vector2.Zero, Vector2.Zero, new Vector2(200f, 200f));
        Frames();

        // 200 units at half scale are 100 pixels. If the inner canvas applied the scale again, the
        // box would come out at 50.
        Assert.Equal(new UiRect(0f, 0f, 100f, 100f), box.GetComponent<RectTransform>()!.ScreenRect);
        // The box must be listed once, although two canvases stand above it.
        Assert.Single(UiSystem.RaycastAll(new Vector2(50f, 50f)));
    }

    [Fact]
    public void A_screen_resize_relays_the_canvas_out()
    {
        var canvas = NewCanvas();
        var bar = SceneObject.Create("Bar", canvas.Object);
        bar.AddComponent<RectTransform>()
            .Set(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, Vector2.Zero, new Vector2(0f, 80f));
        Frames();
        Screen.SetSize(2560, 1440);
        Frames();

        Assert.Equal(4f / 3f, canvas.ScaleFactor, Tolerance);
        Near(new UiRect(0f, 0f, 2560f, 80f * 4f / 3f), bar.GetComponent<RectTransform>()!.ScreenRect);
    }
}
