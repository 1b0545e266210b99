/*
 * Plays the part of the desktop loop around DeviceInputWriter: BeginPoll opens a poll, key, button
 * and pointer reports follow, then WriteFrame publishes to the static DeviceInput and AfterFrame
 * closes the logic frame. The tests vary how many polls and frames follow each other and check
 * that short presses are not lost and movement is not counted twice.
 */
using Sarvo.Desktop;

namespace Sarvo.Tests.Window;

/// <summary>Device polls once a picture against logic frames that run zero to five times a picture.</summary>
public sealed class DeviceInputWriterTests : IDisposable
{
    private readonly DeviceInputWriter writer = new();

    /// <summary>
    /// DeviceInput is static, so state is cleared before each test as well as after it, or a key
    /// left down would leak into the next.
    /// </summary>
    public DeviceInputWriterTests() => Statics.Reset();

    /// <summary>Runs one logic frame and reports whether <paramref name="key"/> was down in it.</summary>
    private bool Frame(Key key = Key.E, bool stepped = true)
    {
        // The key is read between the two calls, as game code would see it. AfterFrame(false)
        // reports a frame in which no step ran, and that must not use up a waiting press.
        writer.WriteFrame(cursorCaptured: false);
        var seen = DeviceInput.IsKeyDown(key);
        writer.AfterFrame(stepped);
        return seen;
    }

    [Fact]
    public void A_key_pressed_and_let_go_within_one_poll_is_down_for_one_frame()
    {
        writer.BeginPoll();
        writer.KeyWentDown(Key.E);
        // The key is already up when the poll ends, so only the press report can make the first
        // frame see it.
        writer.SetKey(Key.E, false);
        Assert.True(writer.WentDown(Key.E));
        // Array elements are evaluated left to right, so the first value belongs to the first
        // frame.
        Assert.Equal([true, false], new[] { Frame(), Frame() });

        writer.BeginPoll();
        // WentDown covers the current poll only, and a new poll clears it.
        Assert.False(writer.WentDown(Key.E));
    }

    [Fact]
    public void A_press_waits_through_pictures_without_frames_and_frames_without_steps()
    {
        writer.BeginPoll();
        writer.KeyWentDown(Key.Space);
        // Two more polls with no frame between them (a fast display), the key long released.
        writer.BeginPoll();
        writer.BeginPoll();
        // The first frame sees the press but runs no step, so the press stays for the second; that
        // one steps and uses it up, leaving the third without it.
        Assert.True(Frame(Key.Space, stepped: false));
        Assert.True(Frame(Key.Space, stepped: true));
        Assert.False(Frame(Key.Space));
    }

    [Fact]
    public void A_held_key_stays_down_in_every_frame_of_the_picture_until_released()
    {
        writer.BeginPoll();
        writer.KeyWentDown(Key.W);
        writer.SetKey(Key.W, true);
        Assert.Equal([true, true, true], new[] { Frame(Key.W), Frame(Key.W), Frame(Key.W) });
        writer.BeginPoll();
        writer.SetKey(Key.W, false);
        Assert.False(Frame(Key.W));
    }

    [Fact]
    public void Movement_and_wheel_go_to_the_first_frame_after_a_poll_and_add_up_over_pictures_without_one()
    {
        writer.BeginPoll();
        writer.Pointer(new Vector2(10, 20), new Vector2(3, 4), 1f);
        writer.BeginPoll();
        writer.Pointer(new Vector2(12, 20), new Vector2(2, 0), 1f);

        // Movement adds up, (3, 4) + (2, 0) = (5, 4), and so does the wheel, 1 + 1 = 2, while the
        // position is simply the latest.
        writer.WriteFrame(cursorCaptured: true);
        Assert.Equal(
            (new Vector2(12, 20), new Vector2(5, 4), 2f),
            (DeviceInput.PointerPosition, DeviceInput.PointerDelta, DeviceInput.Wheel)
        );
        Assert.True(DeviceInput.CursorCaptured);
        // No AfterFrame came between, so it is WriteFrame itself that spends movement and wheel;
        // the position stays.
        writer.WriteFrame(cursorCaptured: true);
        Assert.Equal(
            (new Vector2(12, 20), Vector2.Zero, 0f),
            (DeviceInput.PointerPosition, DeviceInput.PointerDelta, DeviceInput.Wheel)
        );
    }

    [Fact]
    public void A_click_shorter_than_a_poll_gap_is_held_for_one_frame()
    {
        writer.BeginPoll();
        // Up at the time of the poll, yet pressed since the last one: the click must still reach
        // one frame.
        writer.SetButton(PointerButton.Left, isDown: false, wentDownThisPoll: true);
        writer.WriteFrame(false);
        Assert.True(DeviceInput.IsButtonDown(PointerButton.Left));
        writer.AfterFrame(true);
        writer.WriteFrame(false);
        Assert.False(DeviceInput.IsButtonDown(PointerButton.Left));
    }

    public void Dispose() => Statics.Reset();
}
