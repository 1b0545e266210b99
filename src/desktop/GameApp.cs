namespace Sarvo.Desktop;

/// <summary>The desktop program: command line, data folder, window, devices, scenes, then the loop.</summary>
public static class GameApp
{
    /// <summary>Exit code when there is no display or no OpenGL 3.3.</summary>
    public const int NoWindowExitCode = 1;

    /// <summary>Quality index (6 Low to 9 Ultra) used until the machine has been measured: High.</summary>
    public const int DefaultQuality = 8;

    private const string Prefix = "Sarvo: ";

    public static int Run(string[] args)
    {
        if (args is [WindowProbe.Argument])
            return WindowProbe.RunChild();
        var parse = LaunchCommand.Parse(args);
        Console.Out.Write(parse.Output);
        Console.Error.Write(parse.Errors);
        if (parse.Options is not { } options)
            return parse.ExitCode;

        SystemInfo.IsDevelopmentBuild = options.Dev;
        Rng.SeedShared(options.Seed ?? Environment.TickCount);
        InstallLog(options.Dev);

        var problem = DesktopWindow.Open(options.Width, options.Height, options.Fullscreen, options.Dev);
        if (problem is not null)
        {
            Console.Error.WriteLine(Prefix + problem);
            return NoWindowExitCode;
        }
        try
        {
            return RunWindow(options);
        }
        finally
        {
            DesktopWindow.Close();
        }
    }

    private static int RunWindow(LaunchOptions options)
    {
        var folderProblem = DataFolder.Prepare(options.DataDir);
        if (folderProblem is not null)
            Log.Warning(folderProblem);

        OpenStore();

        using var renderer = new Renderer(DefaultQuality);
        TextMeasure.Install(renderer.MeasureText);
        using var audio = AudioDevice.TryOpen(out var audioWarning);
        if (audioWarning is not null)
            Log.Warning(audioWarning);

        var world = World.Current;
        world.LoadSceneNow(StartScenes.Define(world, options));
        var host = new DesktopHost(world, renderer, audio, options.Dev);
        // With the rules built, the game's own screens read the screenshot key.
        if (world.HasScene(Sarvo.Content.ShellScenes.GameScene))
            host.ScreenshotKey = Key.None;
        host.Run();
        Store.Close();
        return 0;
    }

    /// <summary>The store in the data folder; where that cannot be written, one in memory, so nothing is saved.</summary>
    private static void OpenStore()
    {
        if (!SystemInfo.CanSave)
        {
            Store.Use(KeyValueStore.InMemory());
            return;
        }
        var store = Store.Open(SystemInfo.DataFolder);
        if (store.Problem is not null)
            Log.Warning(store.Problem);
    }

    /// <summary>Warnings and errors go to standard error; info lines only in a development build.</summary>
    private static void InstallLog(bool verbose) =>
        Log.Sink += (level, text) =>
        {
            if (level == LogLevel.Info && !verbose)
                return;
            Console.Error.WriteLine(Prefix + level.ToString().ToLowerInvariant() + ": " + text);
        };
}
