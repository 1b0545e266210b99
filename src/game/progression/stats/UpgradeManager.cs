using System.Globalization;

namespace SarvoGame.Character.Stats;

/// <summary>
/// The upgrade screen: shows the level, the unspent points and the experience toward the next level each time it
/// is shown, and spends a point on a stat, one level at a time up to 5, once the player's level allows it.
/// </summary>
public sealed partial class UpgradeManager : Component
{
    public const string RefusedLog = "Not enught upgrade points or not Enough Level For Stat Uping";
    public const string MaxLevelLog = "max lvl for this stat";

    /// <summary>The highest upgrade level of a stat.</summary>
    public const int MaxStatLevel = 5;

    private static UpgradeManager? instance;

    static UpgradeManager() => Statics.Resetting += () => instance = null;

    /// <summary>Label joined to the level number.</summary>
    public string StandartLevelText = "Level: ";

    /// <summary>The number stands before the label.</summary>
    public bool LevelNumFirst;
    public Text? LevelTextField;

    /// <summary>The number stands before the label.</summary>
    public bool PointsNumFirst;

    /// <summary>Label joined to the unspent points.</summary>
    public string StandartSkillPointsText = "Skill Points: ";
    public Text? SkillPointsTextField;

    /// <summary>Experience and threshold.</summary>
    public Text? ExperienceTextField;
    public Slider? ExperienceSlider;

    /// <summary>The tabs.</summary>
    public UpgradePanel[] Panels = [];

    /// <summary>The player level the next stat level needs, indexed by the stat's present level.</summary>
    public int[] LevelPerStatLevel = [];

    /// <summary>The stored screen; when none is stored, the first one in the scene.</summary>
    public static UpgradeManager? Instance
    {
        get
        {
            if (instance == null)
                instance = World.Current.FindObjectOfType<UpgradeManager>(includeInactive: true);
            return instance;
        }
    }

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
    }

    protected override void OnEnable() => UpdatePanels();

    /// <summary>Rewrites the level, the points and the experience from the profile.</summary>
    public void UpdatePanels()
    {
        if (LevelTextField != null)
            LevelTextField.Value = Joined(StatsProfile.Level, StandartLevelText, LevelNumFirst);
        UpdateSP();
        var threshold = StatsProfile.ExpirienceForNextLevel;
        var exp = StatsProfile.Experience;
        if (ExperienceTextField != null)
            ExperienceTextField.Value =
                exp.ToString(CultureInfo.InvariantCulture)
                + "/"
                + threshold.ToString("#", CultureInfo.InvariantCulture);
        if (ExperienceSlider != null)
        {
            ExperienceSlider.MaxValue = threshold;
            ExperienceSlider.Value = exp;
        }
    }

    /// <summary>Rewrites the unspent points.</summary>
    public void UpdateSP()
    {
        if (SkillPointsTextField != null)
            SkillPointsTextField.Value = Joined(
                StatsProfile.UpgradePoints,
                StandartSkillPointsText,
                PointsNumFirst
            );
    }

    /// <summary>
    /// True when the player's level allows the stat's next level: always with no table or at or above its last
    /// entry. A stat whose level lies beyond a short table needs that last entry.
    /// </summary>
    public bool EnoughLevelForStatUping(UpgradeElement element)
    {
        if (LevelPerStatLevel.Length == 0)
            return true;
        var playerLevel = StatsProfile.Level;
        var last = LevelPerStatLevel.Length - 1;
        if (playerLevel >= LevelPerStatLevel[last])
            return true;
        var index = Math.Clamp(StatsProfile.GetStat(element.stat), 0, last);
        return playerLevel >= LevelPerStatLevel[index];
    }

    /// <summary>Spends a point on the element's stat, then re-applies the hero's stats.</summary>
    public void Upgrade(UpgradeElement element)
    {
        if (StatsProfile.UpgradePoints <= 0 || !EnoughLevelForStatUping(element))
        {
            Log.Info(RefusedLog);
            return;
        }
        var statLevel = StatsProfile.GetStat(element.stat);
        if (statLevel > MaxStatLevel - 1)
        {
            Log.Info(MaxLevelLog);
            return;
        }
        StatsProfile.UpgradePoints -= 1;
        statLevel += 1;
        StatsProfile.SaveStat(element.stat, statLevel);
        if (element.progressBar != null)
            element.progressBar.Value = statLevel;
        UpdateSP();
        ApplyStats();
    }

    public void UpgradeStat(UpgradeElement element) => Upgrade(element);

    /// <summary>Shows the chosen picture on the tab of <paramref name="panel"/> and the other picture on the rest.</summary>
    public void SwitchBackground(PanelsList panel)
    {
        for (var i = 0; i < Panels.Length; i++)
        {
            var tab = Panels[i];
            if (tab.background != null)
                tab.background.Texture = tab.type == panel ? tab.onButton : tab.offButton;
        }
    }

    private static string Joined(int number, string label, bool numberFirst)
    {
        var n = number.ToString(CultureInfo.InvariantCulture);
        return numberFirst ? n + label : label + n;
    }
}
