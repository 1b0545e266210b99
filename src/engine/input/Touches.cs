namespace Sarvo.Engine;

/// <summary>
/// The fingers of this frame, in a stable order. On a desktop the free mouse acts as finger 0 while its left button
/// is held (and in the frame it is let go, with phase Ended). Rebuilt at the start of each frame.
/// </summary>
public static class Touches
{
    private static readonly Touch[] current = new Touch[DeviceInput.MaxTouches];
    private static readonly Touch[] previous = new Touch[DeviceInput.MaxTouches];
    private static int previousCount;

    static Touches() => Statics.Resetting += () => Count = previousCount = 0;

    public static int Count { get; private set; }

    public static ReadOnlySpan<Touch> All => current.AsSpan(0, Count);

    /// <summary>The touch at <paramref name="index"/> of this frame's list.</summary>
    public static Touch Get(int index) => current[index];

    /// <summary>True when <paramref name="index"/> names a touch of this frame's list.</summary>
    public static bool IsValidIndex(int index) => index >= 0 && index < Count;

    /// <summary>Takes this frame's fingers from the device; called once per frame before any callback.</summary>
    internal static void Poll()
    {
        Array.Copy(current, previous, Count);
        previousCount = Count;
        Count = 0;
        if (DeviceInput.TouchCount > 0)
        {
            for (var i = 0; i < DeviceInput.TouchCount; i++)
                AddFinger(
                    DeviceInput.TouchId(i),
                    ScreenPoint.FromWindow(DeviceInput.TouchPosition(i)),
                    ended: false
                );
            AddEnded();
            return;
        }
        if (DeviceInput.CursorCaptured)
        {
            AddEnded();
            return;
        }
        var mouse = ScreenPoint.FromWindow(DeviceInput.PointerPosition);
        if (DeviceInput.IsButtonDown(PointerButton.Left))
            AddFinger(MouseFinger, mouse, ended: false);
        else
            AddEnded();
    }

    /// <summary>The finger id the mouse uses.</summary>
    public const int MouseFinger = 0;

    private static void AddFinger(int id, Vector2 position, bool ended)
    {
        var before = FindPrevious(id);
        TouchPhase phase;
        var delta = Vector2.Zero;
        if (ended)
            phase = TouchPhase.Ended;
        else if (before < 0)
            phase = TouchPhase.Began;
        else
        {
            delta = position - previous[before].Position;
            phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        current[Count++] = new Touch(id, position, delta, phase);
    }

    /// <summary>Fingers lifted since the last frame stay listed once, as Ended, where they were last seen.</summary>
    private static void AddEnded()
    {
        for (var i = 0; i < previousCount && Count < current.Length; i++)
        {
            var p = previous[i];
            if (p.Phase == TouchPhase.Ended || Find(p.FingerId) >= 0)
                continue;
            current[Count++] = p with { DeltaPosition = Vector2.Zero, Phase = TouchPhase.Ended };
        }
    }

    private static int FindPrevious(int id)
    {
        for (var i = 0; i < previousCount; i++)
            if (previous[i].FingerId == id && previous[i].Phase != TouchPhase.Ended)
                return i;
        return -1;
    }

    private static int Find(int id)
    {
        for (var i = 0; i < Count; i++)
            if (current[i].FingerId == id)
                return i;
        return -1;
    }
}
