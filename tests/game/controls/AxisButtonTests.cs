/*
 * Tests the on-screen buttons that drive virtual axes or run actions. Each test places its areas
 * on the live canvas, acts on them directly or through the pointer helpers of ControlsTest, and
 * reads the outcome from VirtualInput or a list. A press and a release each run a frame, so the
 * expected numbers depend on the exact order of the steps.
 */
namespace Sarvo.Tests.Game.OnScreen;

public sealed class AxisButtonTests : ControlsTest
{
    [Fact]
    public void Two_buttons_on_one_axis_share_it_each_press_is_one_step_and_disabling_one_removes_it()
    {
        var left = Area(Canvas, "Left", new Vector2(100f, 100f), new Vector2(100f, 100f))
            .Add(new AxisTouchButton { axisValue = -1f, responseSpeed = 10f });
        var right = Area(Canvas, "Right", new Vector2(300f, 100f), new Vector2(100f, 100f))
            .Add(
                new AxisTouchButton
                {
                    axisValue = 1f,
                    responseSpeed = 10f,
                    returnToCentreSpeed = 5f,
                }
            );
        Frames();
        Assert.Same(left, right.PairedWith);
        Assert.Equal(0, Log.ErrorCount);

        PressAt(new Vector2(300f, 100f));
        Frames(5);
        // One step of 10 per second for one 0.02 s frame, however long it is held.
        Assert.Equal(0.2f, Axis("Horizontal"), 5);
        Release();
        // Letting go moves the axis towards zero by returnToCentreSpeed for one frame: 5 * 0.02 =
        // 0.1, so 0.2 becomes 0.1.
        Assert.Equal(0.1f, Axis("Horizontal"), 5);
        PressAt(new Vector2(100f, 100f));
        // The left press goes on from the 0.1 that remains, not from zero: 0.1 - 10 * 0.02 = -0.1.
        Assert.Equal(-0.1f, Axis("Horizontal"), 5);
        Release();

        left.Enabled = false;
        Assert.False(VirtualInput.IsAxisRegistered("Horizontal"));
    }

    [Fact]
    public void A_button_manager_owns_its_axis_while_enabled_and_sets_it_on_demand()
    {
        var manager = Area(Canvas, "Pedals", new Vector2(100f, 100f), new Vector2(10f, 10f))
            .Add(new ControlButtonManager());
        manager.SetAxis(1f);
        Assert.Equal(1f, Axis("Vertical"));
        manager.SetAxis(0f);
        Assert.Equal(0f, Axis("Vertical"));
        manager.Enabled = false;
        // The axis is no longer registered, so this call leaves nothing to read, and a missing
        // name reads as 0.
        manager.SetAxis(1f);
        Assert.Equal(0f, Axis("Vertical"));
        Assert.False(VirtualInput.IsAxisRegistered("Vertical"));
    }

    [Fact]
    public void Down_and_up_buttons_run_their_actions()
    {
        var obj = Area(Canvas, "Hold", new Vector2(500f, 500f), new Vector2(100f, 100f));
        var log = new List<string>();
        obj.AddComponent<ButtonOnDown>().OnDownEvents.Add(() => log.Add("down"));
        obj.AddComponent<ButtonOnUp>().OnUpEvents.Add(() => log.Add("up"));
        PressAt(new Vector2(500f, 500f));
        Release();
        Assert.Equal(["down", "up"], log);
    }
}
