namespace SarvoGame.GlobalComponent.HelpfulAds;

/// <summary>The rescue from death: a share of the hero's health back.</summary>
public partial class HealingAds : HelpfulAds
{
    /// <summary>Share of the maximum health the hero gains.</summary>
    public float HealProcent = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Heal;

    /// <summary>A health below 0 is raised to 1 first, so the share always leaves the hero alive.</summary>
    public override void HelpAccepted()
    {
        var player = PlayerInteractionsManager.Instance?.Player;
        if (player == null)
            return;
        if (player.Health.Current < 0f)
            player.Health.Set(1f);
        player.AddHealth(HealProcent * player.Health.Max);
    }
}
