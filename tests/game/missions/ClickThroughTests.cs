/*
 * Exercises the training panel that covers the screen by driving the pointer as a device would and
 * reading what the element beneath it received. Each test loads the scene, waits for a training
 * step, places the pointer, and then changes the button, which also runs the frames that deliver
 * the events. The order matters: the pointer must be in place before the button goes down.
 * DeviceInput is shared by all tests, so it is cleared after each one.
 */
namespace Sarvo.Tests.Game.Missions;

/// <summary>The blocking panel hands the pointer to the UI under it, and lets go of all it pressed.</summary>
public sealed class ClickThroughTests : TrainingWorld
{
    /// <summary>Counts what the element under the panel receives.</summary>
    private sealed class Receiver
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IDragHandler,
            IEndDragHandler
    {
        public int Downs;
        public int Ups;
        public int Drags;
        public int EndDrags;

        public void OnPointerDown(PointerEventData data) => Downs++;

        public void OnPointerUp(PointerEventData data) => Ups++;

        public void OnDrag(PointerEventData data) => Drags++;

        public void OnEndDrag(PointerEventData data) => EndDrags++;
    }

    /// <summary>
    /// Clears the shared input first, so a button still held or a pointer position left by one test
    /// does not reach the next.
    /// </summary>
    public override void Dispose()
    {
        DeviceInput.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Only stores the position. Nothing sees it until frames run, through Press or Frames.
    /// </summary>
    private static void PointAt(Vector2 screen) => DeviceInput.PointerPosition = ScreenPoint.ToWindow(screen);

    /// <summary>
    /// Runs frames right after the change, so the handlers have been called by the time the caller
    /// asserts.
    /// </summary>
    private void Press(bool down)
    {
        DeviceInput.SetButton(PointerButton.Left, down);
        Frames();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_through_the_panel_gets_one_release_wherever_the_pointer_is_let_go(bool moveAway)
    {
        Load();
        // Sits on the same object as the Button, so the raw events and the button's own pressed
        // state can be compared.
        var receiver = PauseButton.Object.AddComponent<Receiver>();
        var clicks = 0;
        PauseButton.GetComponent<Button>()!.OnClick.Add(() => clicks++);
        Blocker.GetComponent<Image>()!.Color = new Color(0f, 0f, 0f, 0.5f);
        Assert.Same(Tap, WaitForStep());

        PointAt(PauseButton.ScreenRect.Center);
        Press(true);
        Assert.Equal(1, receiver.Downs);
        Assert.True(PauseButton.GetComponent<Button>()!.IsPressed);

        if (moveAway)
        {
            // The middle of the screen is off the button. The release must still reach the button
            // that was pressed, but it is no click, so clicks stays 0.
            PointAt(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
            Frames();
        }
        Press(false);
        Assert.Equal(1, receiver.Ups);
        Assert.False(PauseButton.GetComponent<Button>()!.IsPressed);
        Assert.Equal(moveAway ? 0 : 1, clicks);
        // The tap on the panel ended the step.
        Assert.Null(Manager.CurrentTraining);
    }

    [Fact]
    public void Tapping_the_framed_pause_button_leaves_the_game_paused_under_the_pause_panel()
    {
        Load();
        // What the game screen's pause button does: pause, and open the pause panel.
        PauseButton.GetComponent<Button>()!.OnClick.Add(GameplayUtils.PauseGame);
        Assert.Same(Tap, WaitForStep());
        // The step already holds the game paused. Ending it must not undo the pause that the click
        // asks for, which the last assertion checks.
        Assert.True(GameplayUtils.OnPause);

        PointAt(PauseButton.ScreenRect.Center);
        Press(true);
        Press(false);

        Assert.Null(Manager.CurrentTraining);
        Assert.True(GameplayUtils.OnPause);
    }

    [Fact]
    public void A_drag_through_the_panel_reaches_the_stick_and_ends_when_the_panel_goes()
    {
        Load();
        var stick = Move.ObjectForActive!.Object;
        var receiver = stick.AddComponent<Receiver>();
        WaitForStep();
        // Passes the tap step, since the stick is framed by the step after it.
        Manager.CompleteThisTraining();
        Assert.Same(Move, WaitForStep());

        var centre = Move.ObjectForActive.ScreenRect.Center;
        PointAt(centre);
        Press(true);
        // Offsets of 10, 20 and 30 with frames run after each give three drags, all from the
        // single press.
        for (var i = 1; i <= 3; i++)
        {
            PointAt(centre + new Vector2(0f, 10f * i));
            Frames();
        }
        Assert.Equal(1, receiver.Downs);
        Assert.Equal(3, receiver.Drags);

        // The step ends with the finger still down: the stick is let go and its drag ended.
        Manager.CompleteThisTraining();
        Assert.Equal(1, receiver.Ups);
        Assert.Equal(1, receiver.EndDrags);
        // The real release comes after the panel has already let go, so the count must stay at 1,
        // not go to 2.
        Press(false);
        Assert.Equal(1, receiver.Ups);
    }
}
