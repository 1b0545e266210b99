/*
 * Exercises named virtual axes and buttons together with the keys, mouse, wheel, touches and
 * on-screen controls that feed them. Tests set raw device state, run Frames to have it processed
 * and then read the result, whereas a value passed to an axis's own Update can be read at once.
 * Button edges and pulses are tracked separately for frames and physics steps, and StepProbe
 * components record both.
 */
using Sarvo.Tests.Ui;

namespace Sarvo.Tests.Input;

public sealed class VirtualInputTests : UiTest
{
    [Fact]
    public void A_second_live_axis_of_a_name_is_refused_and_an_unknown_name_reads_zero()
    {
        var first = VirtualInput.RegisterAxis("Lean");
        first!.Update(0.5f);

        // The refused registration returns null and logs one error, and the first axis keeps its
        // value of 0.5.
        var second = VirtualInput.RegisterAxis("Lean");

        Assert.Null(second);
        Assert.Equal(1, Log.ErrorCount);
        Assert.Equal(0.5f, VirtualInput.GetAxis("Lean"));
        Assert.Equal(0f, VirtualInput.GetAxis("Nothing"));
        Assert.False(VirtualInput.GetButton("Nothing"));

        VirtualInput.Unregister(first);
        var third = VirtualInput.RegisterAxis("Lean");
        // The stale first axis is unregistered again on purpose. Removal goes by the registered
        // object and not by its name, so the third axis must survive, and it starts at 0 instead
        // of inheriting 0.5.
        VirtualInput.Unregister(first);
        Assert.NotNull(third);
        Assert.True(VirtualInput.IsAxisRegistered("Lean"));
        Assert.Equal(0f, VirtualInput.GetAxis("Lean"));
    }

    [Fact]
    public void A_tap_inside_one_frame_is_held_until_a_physics_step_has_seen_it()
    {
        var probe = SceneObject.Create("Probe").AddComponent<StepProbe>();
        // No physics step runs at time scale 0, so the tap below has nothing to consume it.
        Clock.TimeScale = 0f;
        Frames();

        VirtualInput.SetButtonDown("Jump");
        VirtualInput.SetButtonUp("Jump");
        Frames(3);
        Assert.True(VirtualInput.GetButton("Jump"));

        Clock.TimeScale = 1f;
        // This frame runs the step that reads "held+down", and only then does the release take
        // effect. The next frame's step reads "free+up", which completes the two entries expected
        // at the end.
        Frames();
        Assert.False(VirtualInput.GetButton("Jump"));
        Assert.True(VirtualInput.GetButtonUp("Jump"));
        Frames();
        Assert.False(VirtualInput.GetButtonUp("Jump"));

        Assert.Equal(["held+down", "free+up"], probe.Steps);
    }

    [Fact]
    public void A_press_is_down_for_one_frame_and_one_step()
    {
        var probe = SceneObject.Create("Probe").AddComponent<StepProbe>();
        VirtualInput.SetButtonDown("Jump");
        Frames(2);
        VirtualInput.SetButtonUp("Jump");
        Frames(2);

        // Each frame runs one step here, so the two lists match. The edge shows only in the first
        // reading after a change, and the second reading is plain.
        Assert.Equal(["held+down", "held", "free+up", "free"], probe.Steps);
        Assert.Equal(["held+down", "held", "free+up", "free"], probe.FrameButtons);
    }

    [Fact]
    public void Movement_keys_add_to_an_axis_only_while_its_control_is_registered()
    {
        KeyState(Key.W, true);
        Frames();
        Assert.Equal(0f, VirtualInput.GetAxis(VirtualInput.Vertical));

        var axis = VirtualInput.RegisterAxis(VirtualInput.Vertical)!;
        // W has been held since before the registration, and it counts at once, without another
        // frame.
        Assert.Equal(1f, VirtualInput.GetAxis(VirtualInput.Vertical));
        KeyState(Key.S, true);
        Frames();
        // W gives +1 and S gives -1, so the two cancel out.
        Assert.Equal(0f, VirtualInput.GetAxis(VirtualInput.Vertical));
        KeyState(Key.W, false);
        axis.Update(0.25f);
        Frames();
        // The control's own 0.25 plus -1 from S gives -0.75.
        Assert.Equal(-0.75f, VirtualInput.GetAxis(VirtualInput.Vertical));

        KeyState(Key.S, false);
        axis.Update(0f);
        Frames();
        Assert.Equal(0f, VirtualInput.GetAxis(VirtualInput.Vertical));
        // S is down when the axis is removed, so the zero below comes from the missing control and
        // not from a released key.
        KeyState(Key.S, true);
        VirtualInput.Unregister(axis);
        Frames();
        Assert.Equal(0f, VirtualInput.GetAxis(VirtualInput.Vertical));
    }

    [Fact]
    public void A_button_key_acts_only_while_its_on_screen_control_is_shown_and_usable()
    {
        var canvas = NewCanvas();
        var jump = Box(canvas.Object, "Jump", Vector2.Zero, new Vector2(100f, 100f), new Vector2(100f, 100f));
        jump.Add(new ButtonHandler { ButtonName = "Jump" });
        jump.SetActive(false);

        KeyState(Key.Space, true);
        Frames();
        Assert.False(VirtualInput.GetButton("Jump"));

        // Space was already down while the control was hidden. Showing the control counts as a
        // fresh press, so the down edge is reported now.
        jump.SetActive(true);
        Frames();
        Assert.True(VirtualInput.GetButton("Jump"));
        Assert.True(VirtualInput.GetButtonDown("Jump"));

        // Hidden while held: the key lets go and stays dead.
        canvas.Object.AddComponent<UiGroup>().Interactable = false;
        Frames();
        // The button object itself is still active, and the group on its canvas is what makes it
        // unusable. The up edge is still reported, so whatever the button was holding gets its
        // release.
        Assert.False(VirtualInput.GetButton("Jump"));
        Assert.True(VirtualInput.GetButtonUp("Jump"));
        // A new press is tried as well, to show that the block covers more than the press that was
        // cut off.
        KeyState(Key.Space, false);
        Frames();
        KeyState(Key.Space, true);
        Frames();
        Assert.False(VirtualInput.GetButton("Jump"));
    }

    /// <summary>
    /// The divisor is the larger side for both axes: 64 / 1280 = 0.05 and -96 / 1920 = -0.05. The
    /// vertical sign is flipped, so -32 / 1280 becomes +0.025.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 64f, -32f, 0.05f, 0.025f)]
    [InlineData(1080, 1920, -96f, 48f, -0.05f, -0.025f)]
    public void The_captured_mouse_looks_by_pixels_moved_over_the_larger_screen_side(
        int w,
        int h,
        float dx,
        float dy,
        float horizontal,
        float vertical
    )
    {
        Screen.SetSize(w, h);
        DeviceInput.CursorCaptured = true;
        DeviceInput.PointerDelta = new Vector2(dx, dy);
        Frames();

        Assert.Equal(horizontal, VirtualInput.GetAxis(VirtualInput.HorizontalLook), 1e-6f);
        Assert.Equal(vertical, VirtualInput.GetAxis(VirtualInput.VerticalLook), 1e-6f);

        DeviceInput.CursorCaptured = false;
        // Letting go of the cursor zeroes the look at once, with no frame in between.
        Assert.Equal(0f, VirtualInput.GetAxis(VirtualInput.HorizontalLook));
        DeviceInput.CursorCaptured = true;
        // With capture back, a still mouse reads 0, so motion from earlier frames does not
        // accumulate.
        DeviceInput.PointerDelta = Vector2.Zero;
        Frames();
        Assert.Equal(0f, VirtualInput.GetAxis(VirtualInput.HorizontalLook));
        Assert.Equal(0f, VirtualInput.GetAxis(VirtualInput.VerticalLook));
    }

    [Fact]
    public void Mouse_buttons_fire_only_while_captured_and_the_fire_control_is_shown()
    {
        var canvas = NewCanvas();
        var fire = Box(canvas.Object, "Fire", Vector2.Zero, new Vector2(100f, 100f), new Vector2(100f, 100f));
        // One control carries both names, so showing it enables the left button for Fire and the
        // right button for Aim.
        fire.Add(new ButtonHandler { Names = ["Fire", "Aim"], PressOnPointer = false });

        DeviceInput.SetButton(PointerButton.Left, true);
        Frames();
        Assert.False(VirtualInput.GetButton("Fire"));

        // The left button is not pressed again. It was held before capture and starts to count
        // once the cursor is captured.
        DeviceInput.CursorCaptured = true;
        DeviceInput.SetButton(PointerButton.Right, true);
        Frames();
        Assert.True(VirtualInput.GetButton("Fire"));
        Assert.True(VirtualInput.GetButton("Aim"));
    }

    [Fact]
    public void Key_and_wheel_pulses_are_read_once_by_a_frame_and_once_by_a_step()
    {
        VirtualInput.Bindings = new InputBindings([
            InputBinding.KeyPulse(Key.R, "Radio"),
            InputBinding.WheelPulse("SwitchWeapon"),
        ]);
        var radio = SceneObject.Create("Radio").Add(new StepProbe { Input = "Radio" });
        var weapon = SceneObject.Create("Weapon").Add(new StepProbe { Input = "SwitchWeapon" });
        // Both names need a registered axis, since bindings add only to axes that exist.
        VirtualInput.RegisterAxis("Radio");
        VirtualInput.RegisterAxis("SwitchWeapon");

        // R stays down for all three frames, yet only the first reads 1, because a pulse comes
        // from the press and not from the hold.
        KeyState(Key.R, true);
        DeviceInput.Wheel = -1f;
        Frames();
        DeviceInput.Wheel = 0f;
        Frames(2);

        Assert.Equal([1f, 0f, 0f], radio.FrameAxis);
        Assert.Equal([1f, 0f, 0f], radio.StepAxis);
        // The wheel pulse keeps its sign, so a turn of -1 reads as -1 for a single step.
        Assert.Equal([-1f, 0f, 0f], weapon.StepAxis);
    }

    [Fact]
    public void Tab_frees_the_captured_cursor_until_play_asks_again()
    {
        CursorLock.Wanted = true;
        Assert.True(CursorLock.ShouldCapture);
        KeyState(Key.Tab, true);
        Frames();
        Assert.False(CursorLock.ShouldCapture);
        // Tab overrides Wanted while it is still true. Turning it off and on again counts as a new
        // request and lifts the override.
        CursorLock.Wanted = false;
        CursorLock.Wanted = true;
        Assert.True(CursorLock.ShouldCapture);
    }

    [Fact]
    public void The_free_mouse_acts_as_finger_zero_in_the_touch_list()
    {
        var phases = new List<TouchPhase>();
        MoveTo(new Vector2(100f, 200f));
        Mouse(true);
        Frames();
        phases.Add(Touches.Get(0).Phase);
        MoveTo(new Vector2(110f, 200f));
        Frames();
        phases.Add(Touches.Get(0).Phase);
        Assert.Equal(new Vector2(10f, 0f), Touches.Get(0).DeltaPosition);
        // A frame without motion turns the phase from Moved to Stationary while the button stays
        // down.
        Still();
        phases.Add(Touches.Get(0).Phase);
        Mouse(false);
        Frames();
        phases.Add(Touches.Get(0).Phase);
        Assert.Equal(new Vector2(110f, 200f), Touches.Get(0).Position);
        // An ended touch stays listed for one frame, with its last position, and this further
        // frame removes it.
        Frames();

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended], phases);
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void Touch_screen_fingers_keep_their_ids_and_report_their_motion()
    {
        DeviceInput.SetTouches([3, 7], [new Vector2(100f, 100f), new Vector2(300f, 100f)]);
        Frames();
        DeviceInput.SetTouches([3, 7], [new Vector2(110f, 100f), new Vector2(290f, 100f)]);
        Frames();

        Assert.Equal(2, Touches.Count);
        // Device y runs the other way from touch y: 100 becomes 1080 - 100 = 980. The delta is the
        // motion since the previous frame, 110 - 100 = 10.
        Assert.Equal(
            new Touch(3, new Vector2(110f, 980f), new Vector2(10f, 0f), TouchPhase.Moved),
            Touches.Get(0)
        );
        Assert.Equal(
            new Touch(7, new Vector2(290f, 980f), new Vector2(-10f, 0f), TouchPhase.Moved),
            Touches.Get(1)
        );

        DeviceInput.SetTouches([7], [new Vector2(290f, 100f)]);
        Frames();
        // The lifted finger 3 is listed after the finger that is still down, so the order changes
        // and callers must match fingers by id and not by index.
        Assert.Equal([TouchPhase.Stationary, TouchPhase.Ended], [Touches.Get(0).Phase, Touches.Get(1).Phase]);
        Assert.Equal(3, Touches.Get(1).FingerId);
    }
}
