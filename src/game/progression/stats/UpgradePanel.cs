namespace SarvoGame.Character.Stats;

/// <summary>One tab of the upgrade screen: its button's picture and the pictures of the chosen and the other tabs.</summary>
public sealed class UpgradePanel
{
    public string name = "";
    public PanelsList type = PanelsList.none;

    /// <summary>The picture of the tab's button.</summary>
    public Image? background;

    /// <summary>Shown on the chosen tab.</summary>
    public Texture? onButton;

    /// <summary>Shown on every other tab.</summary>
    public Texture? offButton;
}
