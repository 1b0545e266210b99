namespace SarvoGame.Character.Utils;

/// <summary>The cursor-lock flag read by the third-person input; keys lock and unlock the cursor.</summary>
public sealed class CursorLocking : Component
{
    private static CursorLocking? instance;

    static CursorLocking() => Statics.Resetting += () => (instance, IsLocked) = (null, false);

    /// <summary>The engine's cursor is captured, as of this frame.</summary>
    public static bool IsLocked { get; set; }

    public static CursorLocking? Instance => instance;

    public bool LockCursor;
    public Key LockKey = Key.None;
    public Key UnlockKey = Key.None;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        IsLocked = DeviceInput.CursorCaptured;
        if (LockKey != Key.None && Keys.WentDown(LockKey))
        {
            CursorLock.Wanted = true;
            LockCursor = true;
        }
        if (UnlockKey != Key.None && Keys.WentDown(UnlockKey))
        {
            CursorLock.Wanted = false;
            LockCursor = false;
        }
    }
}
