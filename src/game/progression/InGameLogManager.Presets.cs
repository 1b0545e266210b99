namespace SarvoGame.GlobalComponent;

/// <summary>The format and colour of each <see cref="MessageType"/>, by its value.</summary>
public sealed partial class InGameLogManager
{
    private static readonly string[] messagePresets =
    [
        "{0}$",
        "+{0}HP",
        "{0}",
        "{0} ammo",
        "{0}",
        "'{0}' starting.",
        "'{0}' complete!",
        "'{0}' failed!",
        "{0}",
        "+{0} seconds",
        "{0}",
        "+{0} enegry",
        "+{0} EXP",
    ];

    private static readonly Color[] colorPresets =
    [
        new(0.8f, 1f, 0.8f, 1f),
        new(1f, 0.8f, 0.8f, 1f),
        new(0.7f, 0.4f, 0.7f, 1f),
        new(0.8f, 0.8f, 0.8f, 1f),
        new(0.8f, 0.8f, 1f, 1f),
        new(1f, 1f, 0.8f, 1f),
        new(1f, 1f, 0.8f, 1f),
        new(1f, 0f, 0f, 1f),
        new(1f, 0.8f, 0.1f, 1f),
        new(1f, 0.5f, 0.5f, 1f),
        new(0f, 0.5f, 1f, 1f),
        new(1f, 0.5f, 1f, 1f),
        new(0f, 0.8f, 0f, 1f),
    ];

    /// <summary>The format of a kind, "{0}" standing for the caller's text.</summary>
    public static string MessagePreset(MessageType type) => messagePresets[(int)type];

    /// <summary>The colour of a kind's lines.</summary>
    public static Color ColorPreset(MessageType type) => colorPresets[(int)type];
}
