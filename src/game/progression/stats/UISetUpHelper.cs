/// <summary>Holds the upgrade screen's tabs for the people who lay the screen out; it does nothing in play.</summary>
public sealed class UISetUpHelper : Component
{
    public SarvoGame.Character.Stats.UpgradePanel[] Panels = [];
}
