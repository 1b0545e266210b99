/*
 * Logs its stamina amount, hands it to the taker's stats, then lets the base pick-up finish.
 */
using System.Globalization;

namespace SarvoGame.PickUps;

/// <summary>A cell of stamina, clamped to the hero's maximum.</summary>
public class EnergyPickup : PickUp
{
    public float enegryCountInPickUp = 35f;

    public override void TakePickUp()
    {
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.Enegry,
            enegryCountInPickUp.ToString(CultureInfo.InvariantCulture)
        );
        // With no taker or stats this is skipped, yet the base call still runs.
        Taker?.stats?.stamina.SetAmount(enegryCountInPickUp);
        base.TakePickUp();
    }
}
