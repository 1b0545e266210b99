namespace SarvoGame.GlobalComponent;

/// <summary>
/// Metro travel between the stations: the way in (the enter cutscene, then the map with the destinations over a
/// stopped game), the choice of a destination and the ride there. It also hides the metro button once the hero has
/// walked away from the station.
/// </summary>
public sealed partial class MetroManager : Component
{
    public const string NotFoundMessage = "Metro Manager not find";

    /// <summary>Most wanted stars the police forget about during a ride.</summary>
    public const int MaxCopStarsToLostAttention = 2;

    /// <summary>Farther than this from the current station, metres, the metro button goes.</summary>
    public const float DistanceToDisableButton = 7f;

    /// <summary>Seconds of game time between two checks of the distance.</summary>
    public const float SlowUpdateProcTime = 2f;

    /// <summary>Police relation given back at each of the two steps of easing, as many as one star is worth.</summary>
    public const float PoliceEasing = 4f;

    private static MetroManager? instance;

    static MetroManager() => Statics.Resetting += () => instance = null;

    /// <summary>A trip is under way, from the enter cutscene to the end of the exit cutscene.</summary>
    public bool InMetro;

    /// <summary>The station the hero is at or travels from, written by the hero's sensor too; never cleared.</summary>
    public Metro? CurrentMetro;

    public MetroPanel? MetroPanel;

    public readonly List<Metro> Metros = [];

    /// <summary>The chosen destination, or null.</summary>
    public Metro? TerminusMetro;

    private SceneObject? player;
    private SlowUpdateProc? slowUpdate;
    private SceneObject? getInButton;

    public static MetroManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotFoundMessage);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        var interactions = PlayerInteractionsManager.Instance;
        getInButton = interactions?.GetInMetroButton?.Object;
        player = interactions?.Player?.Object;
        slowUpdate = new SlowUpdateProc(CheckDistance, SlowUpdateProcTime);
    }

    protected override void OnPhysicsStep() => slowUpdate?.ProceedOnFixedUpdate();

    /// <summary>The button goes once the hero is far from the station; the station stays current.</summary>
    private void CheckDistance()
    {
        if (player == null || CurrentMetro == null || getInButton == null)
            return;
        if (Vector3.Distance(player.Position, CurrentMetro.Object.Position) > DistanceToDisableButton)
            getInButton.SetActive(false);
    }

    public void RegisterMetro(Metro metro)
    {
        if (!Metros.Contains(metro))
            Metros.Add(metro);
    }

    /// <summary>
    /// The metro button and the station trigger: the way in, unless a trip is under way. A hero in a vehicle, or on
    /// his way into one, stays out: the button can still be up when he got in beside the station, and shares its key.
    /// </summary>
    public void GetInMetro()
    {
        if (InMetro || CurrentMetro == null)
            return;
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions != null && (interactions.inVehicle || interactions.Player is { MoveToCar: true }))
            return;
        CurrentMetro.EnterInMetro(OnEntered);
        InMetro = true;
    }

    /// <summary>Down in the station: the police ease off, and the map opens for the choice.</summary>
    private void OnEntered()
    {
        EasePolice();
        SarvoGame.MiniMap.MiniMap.Instance.ChangeMapSize(true);
        AdsManager.ShowFullscreenAd();
        MetroPanel?.Open();
    }

    /// <summary>
    /// One or two wanted stars are forgotten: the police relation goes up by one star's worth twice. More stars,
    /// or none, change nothing. Only a negative relation is a wanted level.
    /// </summary>
    public static void EasePolice()
    {
        var factions = FactionsManager.Instance;
        var stars = FactionsManager.StarsFor(factions.GetPlayerRelationsValue(Faction.Police));
        if (stars < 1 || stars > MaxCopStarsToLostAttention)
            return;
        factions.ChangePlayerRelations(Faction.Police, PoliceEasing);
        factions.ChangePlayerRelations(Faction.Police, PoliceEasing);
    }

    public void SetTerminus(Metro? metro) => TerminusMetro = metro;

    /// <summary>Leaves at the current station: the panel's way back.</summary>
    public void ExitMetro() => CurrentMetro?.ExitFromMetro();

    /// <summary>Rides to the chosen station: play resumes and the hero comes out there.</summary>
    public void TakeTheSubway()
    {
        if (CurrentMetro == null || TerminusMetro == null)
            return;
        MetroPanel.Resume();
        TerminusMetro.ExitFromMetro();
    }
}
