namespace SarvoGame.Character.Stats;

/// <summary>One stat row of the upgrade screen: its level as a 0-to-5 slider and an upgrade button.</summary>
public sealed partial class UpgradeElement : Component
{
    /// <summary>Alpha of the upgrade button while the player's level is too low for the next stat level.</summary>
    public const float LockedAlpha = 0.3f;

    /// <summary>The tab the row belongs to.</summary>
    public PanelsList panel = PanelsList.none;

    public StatsList stat = StatsList.none;

    /// <summary>The picture of the upgrade button.</summary>
    public Image? ButtonImage;

    /// <summary>Shows the stat's upgrade level, 0 to 5.</summary>
    public Slider? progressBar;

    protected override void OnFirstFrame()
    {
        if (progressBar != null)
            progressBar.Value = StatsProfile.GetStat(stat);
    }

    protected override void OnEnable() => UpdateButtonImage();

    /// <summary>The upgrade button's action.</summary>
    public void Upgrade()
    {
        var screen = UpgradeManager.Instance;
        if (screen != null)
            screen.Upgrade(this);
        UpdateButtonImage();
    }

    /// <summary>The tab button's action: marks this row's tab as the chosen one.</summary>
    public void SwitchButton()
    {
        var screen = UpgradeManager.Instance;
        if (screen != null)
            screen.SwitchBackground(panel);
    }

    /// <summary>Full white while the player's level allows the next stat level, faded otherwise.</summary>
    public void UpdateButtonImage()
    {
        var screen = UpgradeManager.Instance;
        if (ButtonImage == null || screen == null)
            return;
        var alpha = screen.EnoughLevelForStatUping(this) ? 1f : LockedAlpha;
        ButtonImage.Color = new Color(1f, 1f, 1f, alpha);
    }
}
