/// <summary>
/// The little state that lives for the whole run. Its first use sets the current level to 1, keeps the screen from
/// sleeping and logs that it is ready.
/// </summary>
public sealed class SApplication
{
    private const int FirstLevel = 1;

    private static SApplication? instance;
    private static bool initialized;
    private static int currentLevel;
    private static Constants.MenuState menuState;

    static SApplication() => Statics.Resetting += () => initialized = false;

    /// <summary>The level chosen in the level select; read by the level-end screen.</summary>
    public static int CurrentLevel
    {
        get
        {
            EnsureInitialized();
            return currentLevel;
        }
        set
        {
            EnsureInitialized();
            currentLevel = value;
        }
    }

    /// <summary>Set before a return to the menu; consumed by the menu.</summary>
    public static Constants.MenuState MenuState
    {
        get
        {
            EnsureInitialized();
            return menuState;
        }
        set
        {
            EnsureInitialized();
            menuState = value;
        }
    }

    /// <summary>Made on first request; the game never requests it.</summary>
    public static SApplication Instance
    {
        get
        {
            EnsureInitialized();
            return instance ??= new SApplication();
        }
    }

    private static void EnsureInitialized()
    {
        if (initialized)
            return;
        initialized = true;
        instance = null;
        currentLevel = FirstLevel;
        menuState = Constants.MenuState.None;
        Screen.SleepTimeout = Screen.NeverSleep;
        Log.Info("SApplication initialization performed.");
    }
}
