namespace Sarvo.Desktop;

/// <summary>
/// The few places where the host meets the renderer, the sound device, the store, the screens and the game's
/// scenes. Each is one call, so that swapping in the full part changes one line here.
/// </summary>
public static class HostSeams
{
    /// <summary>Quality index (6 to 9) used until the machine has been measured: High.</summary>
    public const int DefaultQuality = 8;

    /// <summary>After the window exists.</summary>
    public static IHostRenderer CreateRenderer(int qualityLevel) => new PlainPicture(qualityLevel);

    /// <summary>Null with a warning when there is no sound device; the game then runs silent.</summary>
    public static IHostAudio? OpenAudio(out string? warning) => PlainAudio.TryOpen(out warning);

    /// <summary>The key-value store on the data folder, or null to run without saving.</summary>
    public static IDisposable? OpenStore(string dataFolder, bool canSave) => null;

    /// <summary>Fills the 2D list of one picture: canvases, then the overlay.</summary>
    public static void FillUi(UiDrawList ui) => TitleCard.PaintActive(ui);

    /// <summary>Registers every scene and returns the one to start in.</summary>
    public static string DefineScenes(World world, LaunchOptions options)
    {
        ShellMenu.Define(world);
        if (options.Level is not null && !world.HasScene(ShellMenu.GameScene))
            Log.Warning("--level " + options.Level + ": there is no game scene yet, so the menu opens");
        return options.Level is not null && world.HasScene(ShellMenu.GameScene)
            ? ShellMenu.GameScene
            : ShellMenu.MenuScene;
    }
}
