using Sarvo.Desktop;

namespace Sarvo.Tests.Play;

/// <summary>
/// The shipped application, headless: the scenes the desktop defines (through <see cref="StartScenes"/>), a data
/// folder of its own, and a player's hands: keys, the pointer, waiting. Any error in the log fails the test at the
/// step that wrote it. Dispose ends the application; a fresh folder is deleted, a given one kept for a restart.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private readonly bool ownsFolder;
    private readonly List<string> errors = [];
    private bool disposed;

    private Playtest(HeadlessHost host, string dataFolder, bool ownsFolder)
    {
        Host = host;
        DataFolder = dataFolder;
        this.ownsFolder = ownsFolder;
        Log.Sink += Collect;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>Where the store and screenshots go; pass it to a later start to play on after a restart.</summary>
    public string DataFolder { get; }

    /// <summary>Every error line so far.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>The name of the scene being played.</summary>
    public string Scene => World.ActiveScene.Name;

    /// <summary>
    /// Starts the application as the desktop does: <paramref name="hero"/> as with --hero, <paramref name="level"/>
    /// as with --level, in <paramref name="dataFolder"/> or a fresh one, on a window of the given size. Unless
    /// <paramref name="tutorial"/> is set, the player has switched the tutorial off, so no hint pauses the play.
    /// </summary>
    public static Playtest Start(
        StartHero hero = StartHero.Driver,
        int? level = null,
        string? dataFolder = null,
        int width = LaunchOptions.DefaultWidth,
        int height = LaunchOptions.DefaultHeight,
        int seed = 1,
        bool tutorial = false
    )
    {
        var owns = dataFolder is null;
        var folder =
            dataFolder ?? Path.Combine(Path.GetTempPath(), "sarvo-play-" + Guid.NewGuid().ToString("N"));
        var host = new HeadlessHost(seed, folder);
        var game = new Playtest(host, folder, owns);
        try
        {
            host.Resize(width, height);
            host.MovePointer(new Vector2(-50f, -50f));
            if (!tutorial)
                SkipTutorial();
            var options = new LaunchOptions
            {
                DataDir = folder,
                Hero = hero,
                Level = level,
                Width = width,
                Height = height,
                Seed = seed,
            };
            host.Load(StartScenes.Define(host.World, options));
            game.Check("start");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Fails when any error has been logged, naming the step.</summary>
    public void Check(string step)
    {
        if (errors.Count > 0)
            throw new Xunit.Sdk.XunitException("Error in the log after " + step + ":\n" + errors[0]);
    }

    private void Collect(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            errors.Add(text);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Log.Sink -= Collect;
        DeviceInput.Clear();
        Host.Dispose();
        if (!ownsFolder)
            return;
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException) { }
    }
}
