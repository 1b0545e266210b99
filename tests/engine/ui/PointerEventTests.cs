/*
 * Drives the UI with a simulated mouse and checks which objects receive pointer events, and in
 * what order. Tests build boxes on a canvas, attach recorders that write to one journal, step
 * frames through the UiTest helpers and compare the whole list. xUnit creates a new instance for
 * each test, so the journal starts empty every time.
 */
namespace Sarvo.Tests.Ui;

public sealed class PointerEventTests : UiTest
{
    private readonly List<string> journal = [];

    private EventRecorder Record(SceneObject obj, string label, params string[] only) =>
        obj.Add(
            new EventRecorder
            {
                Journal = journal,
                Label = label,
                Only = only,
            }
        );

    /// <summary>
    /// Both enabled recorders get an event before the next event starts, in the order they were
    /// added, hence a.down, b.down and then a.up. The disabled one must leave no "off" line.
    /// </summary>
    [Fact]
    public void Events_reach_every_enabled_handler_on_the_object_hit_and_bubble_up_from_a_plain_child()
    {
        var canvas = NewCanvas();
        var panel = Box(
            canvas.Object,
            "Panel",
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(400f, 400f)
        );
        Record(panel, "a", "down", "up", "click");
        Record(panel, "b", "down", "up", "click");
        Record(panel, "off", "down", "up", "click").Enabled = false;
        // A child image without handlers covers the centre: its events go to the panel.
        Box(panel, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));

        ClickAt(new Vector2(960f, 540f));

        Assert.Equal(["a.down", "b.down", "a.up", "b.up", "a.click", "b.click"], journal);
    }

    [Fact]
    public void A_drag_and_its_release_stay_with_the_object_pressed()
    {
        var canvas = NewCanvas();
        // The zero anchor is also the pivot, so A covers 100 to 200 on both axes and B covers 400
        // to 500 in x. The points used below, (100, 100) and (400, 100), are their bottom left
        // corners.
        var a = Box(canvas.Object, "A", Vector2.Zero, new Vector2(100f, 100f), new Vector2(100f, 100f));
        var b = Box(canvas.Object, "B", Vector2.Zero, new Vector2(400f, 100f), new Vector2(100f, 100f));
        var ra = Record(a, "a", "down", "begin", "drag", "up", "end", "click");
        Record(b, "b", "down", "begin", "drag", "up", "end", "click");

        MoveTo(new Vector2(100f, 100f));
        Frames();
        Mouse(true);
        Still();
        // This point lies in the gap between A and B. The first move while pressed gives both
        // begin and drag, the second just another drag.
        MoveTo(new Vector2(250f, 110f));
        Frames();
        MoveTo(new Vector2(400f, 100f));
        Frames();
        Mouse(false);
        Still();

        // The release happens over B, yet B records nothing, and A gets up and end but no click.
        Assert.Equal(["a.down", "a.begin", "a.drag", "a.drag", "a.up", "a.end"], journal);
        Assert.Equal(new Vector2(400f, 100f), ra.Last!.Position);
        // PressPosition must keep the point where the button went down while Position follows the
        // mouse.
        Assert.Equal(new Vector2(100f, 100f), ra.Last.PressPosition);
        Assert.Equal(0, ra.Last.PointerId);
    }

    [Fact]
    public void The_top_most_target_takes_the_pointer_and_a_raycast_lists_everything_under_it()
    {
        // The canvas with the higher sort order is created first, so creation order alone can't
        // explain why its box wins.
        var high = NewCanvas(sortOrder: 5);
        var low = NewCanvas(sortOrder: 0);
        var under = Box(low.Object, "Under", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 300f));
        var over = Box(high.Object, "Over", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
        var ghost = Box(high.Object, "Ghost", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500f, 500f));
        // Ghost and Pass are larger than the other boxes and lie on the upper canvas, so they
        // would head the hit list if either switch failed to take them out of the raycast.
        ghost.GetComponent<Image>()!.RaycastTarget = false;
        var passThrough = Box(
            high.Object,
            "Pass",
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(500f, 500f)
        );
        passThrough.AddComponent<UiGroup>().BlocksRaycasts = false;
        var inLow = Box(low.Object, "LowTop", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250f, 250f));
        Record(under, "under", "click");
        Record(over, "over", "click");
        Frames();

        var hits = UiSystem.RaycastAll(new Vector2(960f, 540f));
        ClickAt(new Vector2(960f, 540f));

        Assert.Equal([over, inLow, under], hits.ConvertAll(h => h.Object));
        Assert.Equal(["over.click"], journal);
        // At 120 pixels right of centre the point is outside Over (half width 100) but inside
        // LowTop (125) and Under (150).
        Assert.Equal(
            [inLow, under],
            UiSystem.RaycastAll(new Vector2(960f + 120f, 540f)).ConvertAll(h => h.Object)
        );
    }

    [Fact]
    public void A_held_button_is_released_when_its_widget_is_deactivated()
    {
        var canvas = NewCanvas();
        var jump = Box(canvas.Object, "Jump", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
        jump.Add(new ButtonHandler { ButtonName = "Jump" });
        var click = Record(jump, "jump", "up", "click");

        MoveTo(new Vector2(960f, 540f));
        Frames();
        Mouse(true);
        Still();
        Assert.True(VirtualInput.GetButton("Jump"));

        // Deactivated with the mouse still down: the virtual button must drop within one frame,
        // without waiting for a release.
        jump.SetActive(false);
        Still();
        Assert.False(VirtualInput.GetButton("Jump"));

        jump.SetActive(true);
        Mouse(false);
        Still(2);
        Assert.False(VirtualInput.GetButton("Jump"));
        // The mouse comes up after the widget is active again, but the old press was dropped, so
        // neither up nor click may arrive.
        Assert.Empty(journal);
        Assert.NotNull(click);
    }

    [Fact]
    public void Hover_enters_and_exits_as_the_free_mouse_moves()
    {
        var canvas = NewCanvas();
        var a = Box(canvas.Object, "A", Vector2.Zero, new Vector2(100f, 100f), new Vector2(100f, 100f));
        Record(a, "a", "enter", "exit");

        MoveTo(new Vector2(100f, 100f));
        Frames();
        // Still inside A, which spans 100 to 200, so this move must not add a second enter.
        MoveTo(new Vector2(120f, 100f));
        Frames();
        MoveTo(new Vector2(900f, 900f));
        Frames();

        Assert.Equal(["a.enter", "a.exit"], journal);
    }
}
