using Raylib_cs;

namespace Sarvo.Desktop;

/// <summary>
/// Reads Raylib's input once a picture and writes <see cref="DeviceInput"/> before each logic frame. A key or button
/// that went down since the last logic frame stays down until a physics step has seen it, even when it was let go
/// within one picture; mouse movement and wheel go to the first logic frame of a picture only.
/// </summary>
public sealed class RaylibInput
{
    private static readonly MouseButton[] deviceButtons =
    [
        MouseButton.Left,
        MouseButton.Right,
        MouseButton.Middle,
    ];

    private readonly bool[] down = new bool[(int)Key.Count];
    private readonly bool[] latched = new bool[(int)Key.Count];
    private readonly bool[] pressedThisPoll = new bool[(int)Key.Count];
    private readonly bool[] buttonsDown = new bool[3];
    private readonly bool[] buttonsLatched = new bool[3];
    private Vector2 position;
    private Vector2 pendingDelta;
    private float pendingWheel;

    /// <summary>True when the left button went down since the last poll.</summary>
    public bool ClickedThisPoll { get; private set; }

    /// <summary>True when <paramref name="key"/> went down since the last poll.</summary>
    public bool WentDown(Key key) => pressedThisPoll[(int)key];

    /// <summary>Reads the device state Raylib polled at the end of the last picture.</summary>
    public void Poll()
    {
        Array.Clear(pressedThisPoll);
        foreach (var (key, device) in KeyMap.Pairs)
            down[(int)key] = Raylib.IsKeyDown(device);
        // The queue keeps keys pressed and let go again within one poll.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = KeyMap.FromCode(code);
            if (key == Key.None)
                continue;
            pressedThisPoll[(int)key] = true;
            latched[(int)key] = true;
        }
        ClickedThisPoll = false;
        for (var i = 0; i < deviceButtons.Length; i++)
        {
            buttonsDown[i] = Raylib.IsMouseButtonDown(deviceButtons[i]);
            if (!Raylib.IsMouseButtonPressed(deviceButtons[i]))
                continue;
            buttonsLatched[i] = true;
            if (i == (int)PointerButton.Left)
                ClickedThisPoll = true;
        }
        position = Raylib.GetMousePosition();
        pendingDelta += Raylib.GetMouseDelta();
        pendingWheel += Raylib.GetMouseWheelMove();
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
