namespace Sarvo.Engine;

/// <summary>
/// Key state with edges: held, went down this frame, went up this frame. Taken from <see cref="DeviceInput"/> once
/// at the start of each frame, so every callback of a frame sees the same answer.
/// </summary>
public static class Keys
{
    private static readonly bool[] now = new bool[(int)Key.Count];
    private static readonly bool[] before = new bool[(int)Key.Count];

    static Keys() =>
        Statics.Resetting += () =>
        {
            Array.Clear(now);
            Array.Clear(before);
        };

    public static bool IsDown(Key key) => now[(int)key];

    public static bool WentDown(Key key) => now[(int)key] && !before[(int)key];

    public static bool WentUp(Key key) => !now[(int)key] && before[(int)key];

    internal static void Poll()
    {
        Array.Copy(now, before, now.Length);
        for (var i = 0; i < now.Length; i++)
            now[i] = DeviceInput.IsKeyDown((Key)i);
    }
}
