namespace Sarvo.Engine;

/// <summary>
/// The raw device state for one frame, written by the host (the desktop window, or a test's manual input) before
/// the world advances. Pointer and touch positions are pixels from the top left of the window.
/// </summary>
public static class DeviceInput
{
    /// <summary>Most fingers a touch screen reports at once.</summary>
    public const int MaxTouches = 10;

    private static readonly bool[] keys = new bool[(int)Key.Count];
    private static readonly bool[] buttons = new bool[3];
    private static readonly int[] touchIds = new int[MaxTouches];
    private static readonly Vector2[] touchPositions = new Vector2[MaxTouches];

    static DeviceInput() => Statics.Resetting += Clear;

    public static Vector2 PointerPosition { get; set; }

    /// <summary>Pixels the mouse moved since the last frame (also while captured).</summary>
    public static Vector2 PointerDelta { get; set; }

    /// <summary>Wheel notches turned since the last frame; positive away from the user.</summary>
    public static float Wheel { get; set; }

    /// <summary>True while the cursor is captured by play.</summary>
    public static bool CursorCaptured { get; set; }

    /// <summary>Fingers on a touch screen this frame; 0 on a desktop, where the mouse acts as one finger.</summary>
    public static int TouchCount { get; private set; }

    public static bool IsKeyDown(Key key) => keys[(int)key];

    public static void SetKey(Key key, bool down) => keys[(int)key] = down;

    public static bool IsButtonDown(PointerButton button) => buttons[(int)button];

    public static void SetButton(PointerButton button, bool down) => buttons[(int)button] = down;

    /// <summary>Reports the fingers down this frame: ids stay the same while a finger stays down.</summary>
    public static void SetTouches(ReadOnlySpan<int> ids, ReadOnlySpan<Vector2> positions)
    {
        TouchCount = Math.Min(Math.Min(ids.Length, positions.Length), MaxTouches);
        for (var i = 0; i < TouchCount; i++)
        {
            touchIds[i] = ids[i];
            touchPositions[i] = positions[i];
        }
    }

    public static int TouchId(int index) => touchIds[index];

    public static Vector2 TouchPosition(int index) => touchPositions[index];

    public static void Clear()
    {
        Array.Clear(keys);
        Array.Clear(buttons);
        PointerPosition = default;
        PointerDelta = default;
        Wheel = 0f;
        CursorCaptured = false;
        TouchCount = 0;
    }
}
