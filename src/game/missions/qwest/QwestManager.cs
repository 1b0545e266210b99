namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The quest manager of the game scene. Here: the event sink the rest of the game calls and the active quests it
/// feeds; loading, starting, rewards and screens come with the quests.
/// </summary>
public sealed partial class QwestManager : Component
{
    public const string NotInitializedMessage = "QwestManager is not initialized";

    private static QwestManager? instance;

    static QwestManager() => Statics.Resetting += () => instance = null;

    /// <summary>The running timed quest; while one runs only it hears events.</summary>
    public Qwest? CurrentTimeQwest;

    public readonly List<Qwest> ActiveQwests = [];

    public QwestManager() => Event = new QwestEvent(this);

    /// <summary>The stored manager; throws when the scene has none.</summary>
    public static QwestManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    /// <summary>The sink every raiser of a game event calls.</summary>
    public IEvent Event { get; }

    protected override void OnCreate() => instance = this;
}
