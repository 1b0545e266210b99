using System.Text.Json.Serialization;
using SarvoGame.MiniMap;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The quest manager of the game scene: all quests, those the player can start now and the active ones. It places
/// a start trigger and a map mark for every available quest, passes game events to the active quests' tasks,
/// records the completed quests and opens their follow-ups. At most one timed quest runs; while it does the other
/// active quests are frozen. Loading, the quest lifecycle and the marks are in the partial files.
/// </summary>
public sealed partial class QwestManager : Component
{
    public const string NotInitializedMessage = "QwestManager is not initialized";

    /// <summary>Name of the positional sound played when a quest fails.</summary>
    public const string FailedSoundName = "QwestFailed";

    private static QwestManager? instance;

    static QwestManager() => Statics.Resetting += () => instance = null;

    /// <summary>The 3D arrow over the hero that points at the marked quest's target.</summary>
    public DirectionArrow? QwestArrow;

    /// <summary>The quest list text (JSON), read once when the manager is created.</summary>
    public string? SerializedQwests;

    /// <summary>The name of the quest list asset, for the log when it cannot be read.</summary>
    public string SerializedQwestsName = "quest list";

    /// <summary>The map mark that follows the marked quest's target.</summary>
    public MarkForMiniMap? MMMark;

    /// <summary>Parent of the quests' start marks, in mark-id order.</summary>
    public SceneObject? MapMarksListTransform;

    /// <summary>Quest pick-ups (template prototypes) the collect task drops; the first of an item type is used.</summary>
    public QuestPickUp[] questPickUps = [];

    /// <summary>Pooled template of the start trigger.</summary>
    public Template? QwestStartPrefab;

    /// <summary>Pooled template of a task's foot point.</summary>
    public Template? QwestPointPrefab;

    /// <summary>Pooled template of a task's vehicle point.</summary>
    public Template? QwestVehiclePointPrefab;

    /// <summary>The quest whose target the map mark and the arrow show.</summary>
    public Qwest? MarkedQwest;

    /// <summary>The running timed quest; while one runs only it hears events.</summary>
    [JsonIgnore]
    public Qwest? CurrentTimeQwest;

    public readonly List<Qwest> ActiveQwests = [];

    public readonly List<Qwest> availableQwests = [];

    public readonly List<Qwest> allQwests = [];

    public QwestManager() => Event = new QwestEvent(this);

    /// <summary>The stored manager; throws when the scene has none.</summary>
    public static QwestManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    /// <summary>The sink every raiser of a game event calls.</summary>
    public IEvent Event { get; }

    public bool TimeQwestActive => CurrentTimeQwest != null;
}
