namespace Sarvo.Content;

/// <summary>
/// What a stat row says besides its level bar: the level, the value now and at the next level, or the player
/// level the next one needs, or that the stat is maxed; its upgrade button takes clicks only while a point is free.
/// </summary>
public sealed class UpgradeRowLook : Component
{
    public UpgradeElement? Element { get; set; }
    public StatRow? Row { get; set; }
    public Text? LevelText { get; set; }
    public Text? ValueText { get; set; }
    public Text? NextText { get; set; }
    public Button? Button { get; set; }

    /// <summary>Shown in place of the button once the stat is at its highest level.</summary>
    public SceneObject? MaxBadge { get; set; }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (Element is null || Row is null)
            return;
        var level = StatsProfile.GetStat(Row.Stat);
        var maxed = level >= UpgradeManager.MaxStatLevel;
        if (LevelText is not null)
            LevelText.Value = "Level " + level + "/" + UpgradeManager.MaxStatLevel;
        if (ValueText is not null)
            ValueText.Value = Row.Written(level);
        if (NextText is not null)
            NextText.Value = maxed ? "Maxed out" : Next(level);
        if (Button is not null)
        {
            Button.Object.SetActive(!maxed);
            Button.Interactable = StatsProfile.UpgradePoints > 0;
        }
        MaxBadge?.SetActive(maxed);
        Element.UpdateButtonImage();
    }

    private string Next(int level)
    {
        var screen = UpgradeManager.Instance;
        if (screen is null || screen.EnoughLevelForStatUping(Element!))
            return "Next " + Row!.Written(level + 1);
        var gate = screen.LevelPerStatLevel;
        return "Needs level " + gate[Math.Min(level, gate.Length - 1)];
    }
}
