using System.Globalization;

/// <summary>
/// The kill combo counter of the game scene: an overall multiplier over every kill within the window of the last,
/// and a weapon multiplier over consecutive kills with one weapon. Each counted kill is announced through two
/// events; the listeners (combo effects, the combo quest task) decide what a combo is worth and drive the meter.
/// Here: the two infos, the events and the meter.
/// </summary>
public partial class ComboManager : Component
{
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

    /// <summary>Raised with the overall info on every counted kill.</summary>
    public ComboDelegate? OverallComboEvent;

    /// <summary>Raised with the weapon info on every counted kill made on foot.</summary>
    public ComboDelegate? WeaponComboEvent;

    private float previousComboMeterUpdateTime;
    private readonly ComboInfo weaponComboInfo = new();
    private readonly ComboInfo overallComboInfo = new();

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

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
    }

    /// <summary>
    /// Shows the meter with "X<paramref name="comboMult"/> COMBO with <paramref name="weaponName"/>", or hides it with
    /// <paramref name="turnOff"/>. A show within the cooldown of the last update is dropped. Nothing happens while any
    /// meter part is missing.
    /// </summary>
    public void UpdateComboMeter(int comboMult, string weaponName, bool turnOff)
    {
        if (ComboPanel == null || ComboMeterText == null || ComboMeterSlider == null)
            return;
        if (turnOff)
        {
            SetMeterActive(false);
            ComboMeterText.Value = "";
        }
        else
        {
            if (Clock.Time - previousComboMeterUpdateTime < ComboMeterUpdateCooldown)
                return;
            SetMeterActive(true);
            ComboMeterText.Value =
                "X" + comboMult.ToString(CultureInfo.InvariantCulture) + " COMBO with " + weaponName;
        }
        previousComboMeterUpdateTime = Clock.Time;
    }

    private void SetMeterActive(bool active)
    {
        ComboPanel!.SetActive(active);
        ComboMeterText!.Object.SetActive(active);
        ComboMeterSlider!.Object.SetActive(active);
    }
}
