namespace Sarvo.Engine;

/// <summary>Asking the application to end: the host leaves its loop after the picture in progress.</summary>
public static class AppLifetime
{
    static AppLifetime() => Statics.Resetting += () => QuitRequested = false;

    /// <summary>True once something has asked the application to end.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the application; headless hosts only record it.</summary>
    public static void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        Log.Info("Application quit requested");
    }
}
