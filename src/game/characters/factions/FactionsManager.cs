namespace SarvoGame.Character.CharacterController;

/// <summary>
/// Who is hostile to whom. The player holds a numeric relation toward each faction, which crimes lower and time
/// raises again; NPC factions hold fixed relations among themselves. The police relation gives the wanted stars.
/// </summary>
public sealed partial class FactionsManager : Component
{
    public const string NotInitializedMessage = "FactionsManager is not initialized";
    public const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    public const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    /// <summary>Seconds after the last crime before the police relation recovers.</summary>
    public const float PolliceAttentionTime = 20f;

    /// <summary>Police relation regained per one-second tick.</summary>
    public const float PoliceRelationWarmingValue = 0.5f;

    /// <summary>Seconds between recovery ticks.</summary>
    private const float RecoveryInterval = 1f;

    private static FactionsManager? instance;

    static FactionsManager() => Statics.Resetting += () => instance = null;

    /// <summary>Starting relations of the player, authored.</summary>
    public List<PlayerRelations> PlayerDefaultRelations = [];

    /// <summary>Relations between NPC factions, authored; pairs asked for and missing are appended as Neutral.</summary>
    public List<NpcRelations> NpcRelationsList = [];

    /// <summary>Shows the wanted stars.</summary>
    public Slider? CopRelationSlider;

    /// <summary>Shows how far the police relation has fallen.</summary>
    public Slider? CopRelationSubSlider;

    private readonly List<PlayerRelations> playerRelationsList = [];
    private readonly List<HitEntity> victimsList = [];
    private readonly List<Faction> ignoredFactionsToSave = [Faction.Police, Faction.Civilian];
    private SlowUpdateProc? slowUpdateProc;
    private float lastCrimeTime;

    /// <summary>The registered manager; throws when none is.</summary>
    public static FactionsManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    /// <summary>The player's current relations, at most one entry per faction.</summary>
    public IReadOnlyList<PlayerRelations> PlayerRelationsList => playerRelationsList;

    protected override void OnCreate()
    {
        instance = this;
        SetUpSliders();
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, RecoveryInterval);
        LoadPlayerRelations();
        LoadDefaultFactionsValues();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnPhysicsStep() => slowUpdateProc?.ProceedOnFixedUpdate();
}
