/*
 * Builds small canvases and an overlay, runs frames with the helpers of UiTest, and compares the
 * commands left in Ui.DrawList with exact numbers. Commands stand in drawing order, so tests pick
 * them by index, and an extra command shifts the ones after it. Canvas positions count from the
 * bottom left while command rectangles count from the top left, so expected values are flipped by
 * the screen height. The list reflects a change only after a frame has run.
 */
namespace Sarvo.Tests.Ui;

public sealed class DrawListTests : UiTest
{
    /// <summary>Draws a box and a button with the overlay and counts the button's clicks.</summary>
    private sealed class Overlay : GuiBehaviour
    {
        public int Clicks { get; private set; }

        protected override void OnGui()
        {
            Gui.Box(new UiRect(10f, 10f, 300f, 100f), "Debug");
            Gui.BeginGroup(new UiRect(10f, 10f, 300f, 100f));
            if (Gui.Button(new UiRect(20f, 40f, 100f, 40f), "Go"))
                Clicks++;
            Gui.EndGroup();
        }
    }

    /// <summary>
    /// Copies the list, so a test can index commands that later frames no longer affect.
    /// </summary>
    private static List<UiCommand> Commands() => [.. Ui.DrawList.Commands];

    [Fact]
    public void Canvases_draw_in_sort_order_then_the_overlay_with_masks_clipping_and_window_coordinates()
    {
        // At this size canvas units come out halved: the font size 40 becomes 20 and the mask 400
        // units wide becomes 200 pixels.
        Screen.SetSize(960, 540);
        // Created first but with the higher sort order, so drawing by creation order would put its
        // red box ahead of the blue one and fail.
        var top = NewCanvas(2);
        var bottom = NewCanvas(1);
        Box(top.Object, "Top", Vector2.Zero, new Vector2(100f, 100f), new Vector2(200f, 100f))
            .GetComponent<Image>()!
            .Color = Color.Red;
        var masked = Box(bottom.Object, "Masked", Vector2.Zero, new Vector2(0f, 0f), new Vector2(400f, 400f));
        masked.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        masked.GetComponent<Image>()!.Color = Color.Blue;
        masked.AddComponent<UiMask>();
        var label = SceneObject.Create("Label", masked);
        label.AddComponent<RectTransform>().Stretch();
        label.Add(
            new Text
            {
                Value = "Hello",
                FontSize = 40f,
                Alignment = TextAlignment.TopLeft,
            }
        );
        var hidden = Box(bottom.Object, "Hidden", Vector2.Zero, Vector2.Zero, new Vector2(50f, 50f));
        hidden.SetActive(false);
        SceneObject.Create("Overlay").AddComponent<Overlay>();
        Frames();

        var commands = Commands();
        Assert.Equal(Color.Blue, commands[0].Color);
        // The image carrying the mask has an all-zero clip, meaning none, while its child label
        // gets the mask's rectangle.
        Assert.Equal(Vector4.Zero, commands[0].Clip);
        Assert.Equal(UiCommandKind.Text, commands[1].Kind);
        Assert.Equal("Hello", commands[1].Text);
        Assert.Equal(20f, commands[1].FontSize);
        // The mask's rectangle, 200 x 200 pixels at the bottom left, in window pixels from the top left.
        Assert.Equal(new Vector4(0f, 340f, 200f, 200f), commands[1].Clip);
        Assert.Equal(new Vector2(0f, 340f), new Vector2(commands[1].Rect.X, commands[1].Rect.Y));
        Assert.Equal(Color.Red, commands[2].Color);
        // Position (100, 100) and size (200, 100) halve to a corner at (50, 50) and 100 by 50
        // pixels. The top edge is then 100 above the bottom of the screen, which is 440 from the
        // top.
        Assert.Equal(new Vector4(50f, 540f - 100f, 100f, 50f), commands[2].Rect);
        Assert.Equal("Debug", commands[4].Text);
        // The button's place counts from its group: 10 + 20 gives 30 across and 10 + 40 gives 50
        // down. The group's rectangle becomes its clip.
        Assert.Equal(new Vector4(30f, 50f, 100f, 40f), commands[5].Rect);
        Assert.Equal(new Vector4(10f, 10f, 300f, 100f), commands[5].Clip);
        // The masked image, its label and the red box give three, the overlay's box and button two
        // each, and the inactive Hidden box none.
        Assert.Equal(7, commands.Count);
    }

    [Fact]
    public void A_button_shows_its_key_and_an_overlay_button_reports_its_click()
    {
        var canvas = NewCanvas();
        var obj = Box(canvas.Object, "Shop", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 80f));
        obj.Add(new Button { Key = Key.E });
        var overlay = SceneObject.Create("Overlay").AddComponent<Overlay>();
        Frames();

        Assert.Contains(Commands(), c => c.Kind == UiCommandKind.Text && c.Text == "E");

        // The overlay button covers 30 to 130 across and 50 to 90 down in the window, so (70, 70)
        // lies inside it.
        MoveTo(ScreenPoint.FromWindow(new Vector2(70f, 70f)));
        Frames();
        Mouse(true);
        Still();
        Mouse(false);
        Still();
        Still();

        // Press and release together must count as one click, although OnGui runs again in the
        // frames around them.
        Assert.Equal(1, overlay.Clicks);
    }

    [Fact]
    public void A_steady_screen_allocates_nothing_per_frame()
    {
        var ui = UiProvingGround.Build();
        SceneObject.Create("Overlay").AddComponent<Overlay>();
        // A label rewritten every frame with the same words (as a HUD does) is laid out once.
        var label = ui.Button.Object.Find("Label")!.GetComponent<Text>()!;
        // Two separate string objects with equal text, which equal literals would not be. The loop
        // swaps them each frame, so a label that compared references instead of characters would
        // be laid out again and allocate.
        string[] sameWords = [new('P', 5), new('P', 5)];
        label.Value = sameWords[1];
        var stick = Centre(ui.Stick);
        MoveTo(stick);
        // These frames run before the measurement so that buffers and other first-time allocations
        // are not counted.
        Frames(30);
        Mouse(true);

        // The counter covers the current thread only, so the frames being measured must run on
        // this one.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            label.Value = sameWords[i % 2];
            MoveTo(stick + new Vector2(i % 10, 0f));
            Frames();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a pass in which nothing was drawn and therefore nothing allocated.
        Assert.True(Ui.DrawList.Count > 5);
    }

    /// <summary>
    /// A quarter of the 100-unit box is a strip of 25. The first four numbers place it from the
    /// bottom left, the last four give its part of the texture with v from the top. So a vertical
    /// fill from the start sits at y 0 but takes v from 0.75, the bottom quarter of the picture;
    /// from the end it sits at y 75 and takes v from 0.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 0f, 0f, 25f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, true, 75f, 0f, 25f, 100f, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, false, 0f, 0f, 100f, 25f, 0f, 0.75f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, true, 0f, 75f, 100f, 25f, 0f, 0f, 1f, 0.25f)]
    public void A_filled_image_draws_its_share_of_the_picture_from_its_side(
        FillMethod method,
        bool fromEnd,
        float x,
        float y,
        float w,
        float h,
        float u,
        float v,
        float uw,
        float vh
    )
    {
        // At this size one canvas unit is one pixel, so the numbers in the rows need no scaling.
        Screen.SetSize(1920, 1080);
        var canvas = NewCanvas();
        var obj = Box(canvas.Object, "Bar", Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f));
        var image = obj.GetComponent<Image>()!;
        image.Texture = new Texture("bar", 4, 4);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillFromEnd = fromEnd;
        image.FillAmount = 0.25f;
        Frames();

        var c = Ui.DrawList.Commands[0];
        // Screen rectangle (from the bottom left) of the fill, and its source rectangle (v from the top).
        Assert.Equal(new UiRect(x, y, w, h).FlipY(1080f).ToVector4(), c.Rect);
        Assert.Equal(new Vector4(u, v, uw, vh), c.Uv);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_text_wraps_within_its_rectangle()
    {
        var canvas = NewCanvas();
        var panel = Box(canvas.Object, "Panel", Vector2.Zero, Vector2.Zero, new Vector2(300f, 120f));
        var image = panel.GetComponent<Image>()!;
        image.Texture = new Texture("panel", 32, 32);
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(8f, 8f, 8f, 8f);
        var label = SceneObject.Create("Label", canvas.Object);
        label
            .AddComponent<RectTransform>()
            .Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(500f, 0f), new Vector2(120f, 200f));
        // The estimate gives 11 pixels a glyph at size 20: ten glyphs to a line.
        var text = label.Add(new Text { Value = "one two three four", FontSize = 20f });
        Frames();

        var commands = Commands();
        // Nine pieces of the sliced panel come first, then one command for each line of text.
        Assert.Equal(9 + 2, commands.Count);
        Assert.Equal(new Vector2(8f, 8f), new Vector2(commands[0].Rect.Z, commands[0].Rect.W));
        // Index 4 is the middle piece: 300 - 16 by 120 - 16 leaves 284 by 104. In the 32-pixel
        // texture the border takes 8 / 32 = 0.25 on each side, which leaves 0.5 for the middle.
        Assert.Equal(new Vector2(284f, 104f), new Vector2(commands[4].Rect.Z, commands[4].Rect.W));
        Assert.Equal(new Vector4(0.25f, 0.25f, 0.5f, 0.5f), commands[4].Uv);
        // "one two three" would need 13 x 11 = 143 pixels, more than the 120 available, so it
        // breaks before "three". "three four" is ten glyphs, 110 pixels, and fits.
        Assert.Equal(["one two", "three four"], [commands[9].Text!, commands[10].Text!]);
        Assert.Equal(2, text.LineCount);
        // Centred: the shorter line starts further right.
        Assert.Equal(500f + (120f - 77f) / 2f, commands[9].Rect.X, 1e-3f);
    }
}
