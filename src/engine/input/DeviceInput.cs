namespace Sarvo.Engine;

/// <summary>
/// The raw device state for one frame, written by the host (the desktop window, or a test's manual input) before
/// the world advances. Pointer positions are pixels from the top left of the window.
/// </summary>
public static class DeviceInput
{
    private static readonly bool[] keys = new bool[(int)Key.Count];
    private static readonly bool[] buttons = new bool[3];

    static DeviceInput() => Statics.Resetting += Clear;

    public static Vector2 PointerPosition { get; set; }

    /// <summary>Pixels the mouse moved since the last frame (also while captured).</summary>
    public static Vector2 PointerDelta { get; set; }

    /// <summary>Wheel notches turned since the last frame; positive away from the user.</summary>
    public static float Wheel { get; set; }

    /// <summary>True while the cursor is captured by play.</summary>
    public static bool CursorCaptured { get; set; }

    public static bool IsKeyDown(Key key) => keys[(int)key];

    public static void SetKey(Key key, bool down) => keys[(int)key] = down;

    public static bool IsButtonDown(PointerButton button) => buttons[(int)button];

    public static void SetButton(PointerButton button, bool down) => buttons[(int)button] = down;

    public static void Clear()
    {
        Array.Clear(keys);
        Array.Clear(buttons);
        PointerPosition = default;
        PointerDelta = default;
        Wheel = 0f;
        CursorCaptured = false;
    }
}
