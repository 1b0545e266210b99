namespace Sarvo.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>Where profiles, the store and screenshots go.</summary>
    public required string DataDir { get; init; }

    /// <summary>Level to go straight into, or null for the menu.</summary>
    public int? Level { get; init; }

    public StartHero? Hero { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    public bool Fullscreen { get; init; }

    /// <summary>Seed of the shared generator, or null for one taken from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>A development build: developer keys and log lines.</summary>
    public bool Dev { get; init; }

    /// <summary>The user's application-data folder plus "/Sarvo".</summary>
    public static string DefaultDataDir()
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        if (string.IsNullOrEmpty(root))
            root = Environment.CurrentDirectory;
        return root.TrimEnd('/', '\\') + "/Sarvo";
    }
}
