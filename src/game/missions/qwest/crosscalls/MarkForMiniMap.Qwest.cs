namespace SarvoGame.MiniMap;

/// <summary>The icon switch the quests use on their start marks and on the marked quest's mark.</summary>
public partial class MarkForMiniMap
{
    internal bool drawing;

    /// <summary>The icon (and arrow) show in the mark's colour.</summary>
    public void ShowIcon() => drawing = true;

    /// <summary>The icon (and arrow) turn fully transparent.</summary>
    public void HideIcon() => drawing = false;
}
