using SarvoGame.Weapon;

/// <summary>
/// The kill combo counter of the game scene: an overall multiplier over every kill within the window of the last,
/// and a weapon multiplier over consecutive kills with one weapon. Each counted kill is announced through two
/// events; the listeners (combo effects, the combo quest task) decide what a combo is worth and drive the meter.
/// </summary>
public partial class ComboManager : Component
{
    /// <summary>Seconds of the computed window per pedestrian, before the integer division.</summary>
    public const int AutoWindowSeconds = 90;

    /// <summary>Time left below which the meter counts as run out, seconds.</summary>
    public const float MeterRunOutEpsilon = 0.001f;

    public const string MissingPartsWarning =
        "Some components of ComboManager was NOT be seted. It's may cause some problems.";

    private static ComboManager? instance;

    static ComboManager() => Statics.Resetting += () => instance = null;

    public bool DebugLog;

    /// <summary>Combo window when not computed, seconds.</summary>
    public float MaxTimeBetweenKills = 3f;

    /// <summary>Compute the window from the pedestrian count (the fifth letter is the Cyrillic capital Es).</summary>
    public bool AutoСalculateMaxTime = true;

    /// <summary>Factor of the computed window.</summary>
    public float AutoCalculateMult = 1f;

    /// <summary>The combo meter panel.</summary>
    public SceneObject? ComboPanel;

    /// <summary>The meter caption.</summary>
    public Text? ComboMeterText;

    /// <summary>The bar showing the time left.</summary>
    public Slider? ComboMeterSlider;

    /// <summary>Minimum time between two meter updates that show it, seconds of game time.</summary>
    public float ComboMeterUpdateCooldown = 0.01f;

    /// <summary>Raised with the overall info on every kill by the player.</summary>
    public ComboDelegate? OverallComboEvent;

    /// <summary>Raised with the weapon info on every kill by the player made on foot.</summary>
    public ComboDelegate? WeaponComboEvent;

    private WeaponController? weaponController;
    private WeaponNameList previousWeapon = WeaponNameList.None;
    private float maxTimeBetweenKills;
    private float previousKillTime;
    private float previousComboMeterUpdateTime;
    private readonly ComboInfo weaponComboInfo = new();
    private readonly ComboInfo overallComboInfo = new();

    /// <summary>The registry and death manager the handlers were added to; null while not listening.</summary>
    private EntityManager? listenedRegistry;
    private PlayerDieManager? listenedDeaths;

    public delegate void ComboDelegate(ComboInfo curCombo);

    /// <summary>The stored manager, else the first one in the scene (stored); null when the scene has none.</summary>
    public static ComboManager? Instance
    {
        get
        {
            if (instance == null)
                instance = World.Current.FindObjectOfType<ComboManager>();
            return instance;
        }
    }

    public ComboInfo WeaponComboInfo => weaponComboInfo;

    public ComboInfo OverallComboInfo => overallComboInfo;

    /// <summary>The window in use, seconds.</summary>
    public float Window => maxTimeBetweenKills;

    /// <summary>The computed window for <paramref name="pedestrians"/>: the factor times 90 div the count.</summary>
    public static float AutoWindow(int pedestrians, float mult) =>
        mult * (AutoWindowSeconds / Math.Max(1, pedestrians));

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
    }

    protected override void OnFirstFrame()
    {
        listenedRegistry = EntityManager.Instance;
        listenedRegistry.PlayerKillEvent += ComboCount;
        listenedDeaths = PlayerDieManager.Instance;
        if (listenedDeaths != null)
            listenedDeaths.PlayerDiedEvent += OnPlayerDie;
        weaponController = PlayerInteractionsManager.Instance?.Player?.WeaponController;

        if (AutoСalculateMaxTime)
        {
            maxTimeBetweenKills = AutoWindow(QualityManager.CountPedestrians, AutoCalculateMult);
            MaxTimeBetweenKills = maxTimeBetweenKills;
        }
        else
        {
            maxTimeBetweenKills = MaxTimeBetweenKills;
        }

        if (ComboPanel != null && ComboMeterText != null && ComboMeterSlider != null)
            SetMeterActive(false);
        else
            Log.Warning(MissingPartsWarning);
    }

    /// <summary>
    /// The registry outlives the scene: a manager that is gone takes its handlers with it, so a reloaded scene's
    /// kills are counted once, by its own manager.
    /// </summary>
    protected override void OnDestroy()
    {
        if (listenedRegistry != null)
            listenedRegistry.PlayerKillEvent -= ComboCount;
        listenedRegistry = null;
        if (listenedDeaths != null)
            listenedDeaths.PlayerDiedEvent -= OnPlayerDie;
        listenedDeaths = null;
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        var now = Clock.Time;
        if (now - previousKillTime > maxTimeBetweenKills)
            ResetAllCombos();

        var left = TimeLeft();
        if (left <= MeterRunOutEpsilon && previousKillTime != 0f)
        {
            UpdateComboMeter(0, "", true);
            previousKillTime = 0f;
        }
        if (ComboMeterSlider != null && ComboMeterSlider.Object.ActiveInHierarchy && maxTimeBetweenKills > 0f)
            ComboMeterSlider.Value = left / maxTimeBetweenKills;
    }

    /// <summary>Seconds left of the window: never below 0.</summary>
    public float TimeLeft() => Math.Max(previousKillTime + maxTimeBetweenKills - Clock.Time, 0f);

    /// <summary>Seconds since the last kill.</summary>
    public float KillingDellay() => Clock.Time - previousKillTime;
}
