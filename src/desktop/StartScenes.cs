namespace Sarvo.Desktop;

/// <summary>Registers every scene the program can show and picks the first one.</summary>
public static class StartScenes
{
    /// <summary>Defines the scenes and returns the name of the one to start in: the menu, or the game for --level.</summary>
    public static string Define(World world, LaunchOptions options)
    {
        ShellMenu.Define(world, options.Hero == StartHero.Shifter, options.Level);
        if (options.Level is null)
            return ShellMenu.MenuScene;
        if (world.HasScene(ShellMenu.GameScene))
            return ShellMenu.GameScene;
        Log.Warning("--level " + options.Level + ": there is no game scene in this build, so the menu opens");
        return ShellMenu.MenuScene;
    }
}
