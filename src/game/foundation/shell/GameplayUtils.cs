/// <summary>
/// Pause and resume of play, and screenshots. Pauses are not counted: one resume undoes any number of pauses.
/// </summary>
public static class GameplayUtils
{
    private static float currentTimeScale = 1f;

    static GameplayUtils() => Statics.Resetting += () => currentTimeScale = 1f;

    /// <summary>True while the time scale is 0.</summary>
    public static bool OnPause => Clock.TimeScale == 0f;

    /// <summary>The time scale a resume restores.</summary>
    public static float RememberedTimeScale => currentTimeScale;

    /// <summary>Stops game time and mutes the game sounds; music plays on.</summary>
    public static void PauseGame()
    {
        if (Clock.TimeScale > 0f)
            currentTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0f;
        SoundManager.instance.GameSoundMuted = true;
    }

    /// <summary>Unmutes the game sounds and restores the time scale from before the first pause.</summary>
    public static void ResumeGame()
    {
        SoundManager.instance.GameSoundMuted = false;
        Clock.TimeScale = currentTimeScale;
    }

    public static void PerformScreenshot() => PerformScreenshot(0);

    /// <summary>
    /// Saves the screen at <paramref name="superSize"/> times its size (1 below 2) as "screen-WxH-yyMMdd-hhmmss.png"
    /// in the data folder; the hour is on the 12-hour clock. The file's name is logged once it is written, an error
    /// otherwise.
    /// </summary>
    public static void PerformScreenshot(int superSize)
    {
        var path = ScreenCapture.FileName(
            SystemInfo.DataFolder,
            Screen.Width,
            Screen.Height,
            superSize,
            DateTime.Now
        );
        if (!SystemInfo.CanSave)
        {
            ReportScreenshot(path, false);
            return;
        }
        ScreenCapture.Request(path, superSize, written => ReportScreenshot(path, written));
    }

    private static void ReportScreenshot(string path, bool written)
    {
        if (written)
            Log.Info("Screenshot saved to location: " + path);
        else
            Log.Error("Screenshot could not be saved to location: " + path);
    }
}
