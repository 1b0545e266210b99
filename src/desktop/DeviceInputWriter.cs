namespace Sarvo.Desktop;

/// <summary>
/// Turns what the devices reported once a picture into <see cref="DeviceInput"/> for each logic frame. A key or
/// button that went down since the last frame stays down until a physics step has seen it, even when it was let go
/// within one poll or the picture ran no frame; mouse movement and wheel go to the first frame after a poll only.
/// </summary>
public sealed class DeviceInputWriter
{
    private readonly bool[] down = new bool[(int)Key.Count];
    private readonly bool[] latched = new bool[(int)Key.Count];
    private readonly bool[] wentDown = new bool[(int)Key.Count];
    private readonly bool[] buttonsDown = new bool[3];
    private readonly bool[] buttonsLatched = new bool[3];
    private Vector2 position;
    private Vector2 pendingDelta;
    private float pendingWheel;

    /// <summary>True when <paramref name="key"/> went down in the last poll.</summary>
    public bool WentDown(Key key) => wentDown[(int)key];

    /// <summary>Starts a new poll: what went down in the last one is forgotten (latched presses are kept).</summary>
    public void BeginPoll()
    {
        Array.Clear(wentDown);
    }

    public void SetKey(Key key, bool isDown) => down[(int)key] = isDown;

    /// <summary>The key went down during this poll, whether or not it is still down.</summary>
    public void KeyWentDown(Key key)
    {
        wentDown[(int)key] = true;
        latched[(int)key] = true;
    }

    public void SetButton(PointerButton button, bool isDown, bool wentDownThisPoll)
    {
        buttonsDown[(int)button] = isDown;
        if (!wentDownThisPoll)
            return;
        buttonsLatched[(int)button] = true;
    }

    /// <summary>Pointer position in pixels from the top left, and movement and wheel since the last poll.</summary>
    public void Pointer(Vector2 at, Vector2 delta, float wheel)
    {
        position = at;
        pendingDelta += delta;
        pendingWheel += wheel;
    }

    /// <summary>Writes the device state for the next logic frame.</summary>
    public void WriteFrame(bool cursorCaptured)
    {
        for (var i = 1; i < down.Length; i++)
            DeviceInput.SetKey((Key)i, down[i] || latched[i]);
        for (var i = 0; i < buttonsDown.Length; i++)
            DeviceInput.SetButton((PointerButton)i, buttonsDown[i] || buttonsLatched[i]);
        DeviceInput.PointerPosition = position;
        DeviceInput.PointerDelta = pendingDelta;
        DeviceInput.Wheel = pendingWheel;
        DeviceInput.CursorCaptured = cursorCaptured;
        pendingDelta = Vector2.Zero;
        pendingWheel = 0f;
    }

    /// <summary>After a logic frame: presses it saw (through a physics step, or while paused) are let go.</summary>
    public void AfterFrame(bool pressesSeen)
    {
        if (!pressesSeen)
            return;
        Array.Clear(latched);
        Array.Clear(buttonsLatched);
    }
}
