namespace SarvoGame.GlobalComponent.HelpfulAds;

/// <summary>One help offer: the text the accept panel shows, its kind, and what it grants.</summary>
public partial class HelpfulAds : Component
{
    /// <summary>The text shown on the accept panel.</summary>
    public string Message = "";

    public virtual HelpfullAdsType HelpType() => HelpfullAdsType.None;

    /// <summary>Grants the help once the rewarded ad was watched to the end.</summary>
    public virtual void HelpAccepted() { }
}
