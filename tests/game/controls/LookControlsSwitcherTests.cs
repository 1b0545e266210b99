/*
 * Tests the switch between a touch pad and an aiming stick that write the same look axes. Build
 * lays both out, with the stick disabled so that only one holds the names. The tests press inside
 * the aim area and check which control is enabled and whether the "Aim" and "Fire" buttons are
 * held.
 */
namespace Sarvo.Tests.Game.OnScreen;

public sealed class LookControlsSwitcherTests : ControlsTest
{
    private static readonly Vector2 AimSpot = new(1600f, 300f);

    private (LookControlsSwitcher switcher, TouchPad pad, JoyPad joy) Build()
    {
        var group = Area(Canvas, "Looking", new Vector2(1400f, 540f), new Vector2(1000f, 1080f));
        // The pad covers heights 320 to 1080 and the aim area 0 to 320, so a press at AimSpot
        // (height 300) reaches only the aim area.
        var pad = Area(group, "Look", new Vector2(500f, 700f), new Vector2(1000f, 760f))
            .Add(new TouchPad { HorizontalAxisName = "Horizontal_R", VerticalAxisName = "Vertical_R" });
        var aim = Area(group, "Aim", new Vector2(700f, 160f), new Vector2(400f, 320f));
        var b = Part(aim, "Base", 200f);
        var joy = aim.Add(
            new JoyPad
            {
                Enabled = false,
                Base = b,
                Thumb = Part(b, "Thumb", 80f),
                HorizontalAxisName = "Horizontal_R",
                VerticalAxisName = "Vertical_R",
                PadControlStyle = ControlStyle.Look,
            }
        );
        // With PressOnPointer off the handler ignores the pointer itself, so held buttons are the
        // switcher's doing.
        aim.Add(new ButtonHandler { Names = ["Aim", "Fire"], PressOnPointer = false });
        // Added last, because the switcher looks for its parts as soon as it is added.
        var switcher = aim.AddComponent<LookControlsSwitcher>();
        Frames();
        return (switcher, pad, joy);
    }

    [Fact]
    public void Pressing_the_aim_area_hands_the_look_axes_to_the_stick_and_holds_aim_and_fire()
    {
        var (_, pad, joy) = Build();
        PressAt(AimSpot);
        Assert.False(pad.Enabled);
        Assert.True(joy.Enabled && joy.Dragging);
        Assert.True(VirtualInput.GetButton("Aim") && VirtualInput.GetButton("Fire"));
        DragTo(AimSpot + new Vector2(19.2f, 0f));
        // The drag counts within the same press that enabled the stick: 19.2 / 1920 = 0.01.
        Assert.Equal(0.01f, VirtualInput.GetAxis("Horizontal_R"), 4);

        Release();
        Frames();
        Assert.True(pad.Enabled);
        Assert.False(joy.Enabled);
        Assert.False(VirtualInput.GetButton("Aim") || VirtualInput.GetButton("Fire"));
        Assert.True(VirtualInput.IsAxisRegistered("Horizontal_R"));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void Disabling_the_switcher_mid_press_lets_go()
    {
        var (switcher, pad, joy) = Build();
        PressAt(AimSpot);
        // The mouse stays down, so the disabling alone has to return the axes and release the
        // buttons.
        switcher.Enabled = false;
        Frames();
        Assert.True(pad.Enabled && !joy.Enabled);
        Assert.False(VirtualInput.GetButton("Aim"));
    }

    [Fact]
    public void Missing_parts_are_each_logged_and_the_switcher_disables_itself()
    {
        var lone = Area(Canvas, "Lone", new Vector2(100f, 100f), new Vector2(100f, 100f));
        var switcher = lone.AddComponent<LookControlsSwitcher>();
        Assert.False(switcher.Enabled);
        // One error for each part that Build supplies: touch pad, stick and button handler. No
        // frame has run yet.
        Assert.Equal(3, Log.ErrorCount);
        Assert.Equal("Can't find ButtonHandler", Log.LastError);
    }
}
