namespace Sarvo.Content;

/// <summary>
/// The game screen's screenshot key: saves the screen at twice its size when <see cref="HighDefinition"/> is set,
/// else at its own size.
/// </summary>
public sealed class ScreenshotKey : Component
{
    public const Key DefaultKey = Key.F12;

    public Key Key = DefaultKey;

    public bool HighDefinition;

    protected override void OnFrame()
    {
        if (Key != Key.None && Keys.WentDown(Key))
            GameplayUtils.PerformScreenshot(HighDefinition ? 2 : 1);
    }
}
