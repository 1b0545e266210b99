namespace SarvoGame.GlobalComponent;

/// <summary>
/// The short coloured lines on the game screen. Lines are formatted from their kind's preset and queued; showing
/// them on the screen comes with the game screen.
/// </summary>
public sealed class InGameLogManager : Component
{
    public const string NotInitializedMessage = "InGameLogManager is not initialized";

    private static InGameLogManager? instance;

    static InGameLogManager() => Statics.Resetting += () => instance = null;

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

    /// <summary>Queued line texts, oldest first.</summary>
    public readonly List<string> messageStack = [];

    /// <summary>The stored manager; throws when none exists.</summary>
    public static InGameLogManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    protected override void OnCreate() => instance = this;

    /// <summary>Queues a line: the kind's format with <paramref name="specificString"/> in place of "{0}".</summary>
    public void RegisterNewMessage(MessageType messageType, string specificString) =>
        messageStack.Add(
            messagePresets[(int)messageType].Replace("{0}", specificString, StringComparison.Ordinal)
        );
}
