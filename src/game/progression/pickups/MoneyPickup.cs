using System.Globalization;

namespace SarvoGame.PickUps;

/// <summary>A bundle of notes worth between the manager's least and most money, both included.</summary>
public class MoneyPickup : PickUp
{
    public override void TakePickUp()
    {
        var amount = Rng.Shared.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1);
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.Money,
            amount.ToString(CultureInfo.InvariantCulture)
        );
        Taker?.ChangeMoney(amount);
        base.TakePickUp();
    }
}
