using System.Globalization;

namespace SarvoGame.PickUps;

/// <summary>Heals a share of the hero's maximum health; at full health it stays where it lies.</summary>
public class HealthPickup : PickUp
{
    /// <summary>The share of the maximum each size heals, by <see cref="PickUpManager.HealthPackType"/> value.</summary>
    public static readonly IReadOnlyList<float> healthPacksValue = [0.2f, 0.4f, 0.8f];

    /// <summary>Follows the share in the log line, so it reads "+20% HP".</summary>
    private const string PercentSuffix = "% ";

    public PickUpManager.HealthPackType HealthPackType = PickUpManager.HealthPackType.Small;

    /// <summary>The share this pack heals; a Random pack heals as a small one.</summary>
    public float Fraction => healthPacksValue[Math.Max(0, (int)HealthPackType)];

    public override void TakePickUp()
    {
        var player = Taker;
        if (player == null || player.Health.Current >= player.Health.Max)
            return;
        var fraction = Fraction;
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.HealthPack,
            ((int)(fraction * 100f + 0.5f)).ToString(CultureInfo.InvariantCulture) + PercentSuffix
        );
        player.AddHealth((int)(fraction * player.Health.Max));
        base.TakePickUp();
    }
}
