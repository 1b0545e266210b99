/// <summary>The scene names and the menu's first-panel request; value names are passed to the scene loader.</summary>
public static class Constants
{
    public enum Scenes
    {
        Menu = 0,
        Game = 1,
        PerformanceDetecting = 2,
    }

    /// <summary>Which menu panel opens first after a return to "Menu".</summary>
    public enum MenuState
    {
        None = 0,
        Levels = 1,
    }
}
