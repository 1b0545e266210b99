namespace Sarvo.Content;

/// <summary>
/// The screenshot key (Keypad 0, read by the game itself), alive for the whole run like the other run objects: saves the screen at twice its size when <see cref="HighDefinition"/> is set,
/// else at its own size.
/// </summary>
public sealed class ScreenshotKey : Component
{
    public const Key DefaultKey = Key.Keypad0;

    public Key Key = DefaultKey;

    public bool HighDefinition;

    private static ScreenshotKey? instance;

    static ScreenshotKey() => Statics.Resetting += () => instance = null;

    protected override void OnCreate()
    {
        if (instance != null && instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnFrame()
    {
        if (Key != Key.None && Keys.WentDown(Key))
            GameplayUtils.PerformScreenshot(HighDefinition ? 2 : 1);
    }
}
