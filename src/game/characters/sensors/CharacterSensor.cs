/*
 * Turns trigger contacts into offers held by PlayerInteractionsManager and MetroManager, keeping
 * no state here. Entering makes a talker greet, once per entry, while OnTriggerStay re-evaluates
 * vehicle, shop and metro for each collider still inside. Leaving withdraws only the shop, through
 * the same HideShop that the stay pass uses.
 */
namespace SarvoGame.Character;

/// <summary>
/// The hero's trigger volume: it offers nearby vehicles, shop stands and metro entrances, and lets quiet NPCs
/// greet. Its layer should meet only those, not ground or walls: any collider inside without a shop hides the
/// shop button.
/// </summary>
public class CharacterSensor : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var talker = other.GetComponentInParent<TalkingObject>();
        if (talker != null && talker.IsGreetingAvaible)
            talker.TalkPhraseOfType(PhraseType.Greeting);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions == null)
            return;
        var player = interactions.Player;

        var vehicle = other.GetComponentInParent<DrivableVehicle>();
        if (vehicle != null)
        {
            // With MoveToCar set, the vehicle is reported as an obstacle and is not offered as the
            // nearest one.
            if (player != null && player.MoveToCar)
                interactions.AddObstacle(vehicle);
            else
                interactions.NewNearestVehicle(vehicle);
        }

        var shop = other.GetComponentInParent<AmmoShop>();
        // An active vehicle button takes precedence: the shop is then hidden even if this collider
        // belongs to a stand.
        if (shop != null && !IsShowing(interactions.GetInVehicleButton))
        {
            interactions.GetInShopButton?.Object.SetActive(true);
            interactions.LastVisibleShop = shop;
        }
        else
            HideShop(interactions);

        var metro = other.GetComponentInParent<Metro>();
        // A missing player counts as not flying, so the metro is still offered.
        if (metro != null && (player == null || !player.IsFlying))
        {
            interactions.GetInMetroButton?.Object.SetActive(true);
            MetroManager.Instance.CurrentMetro = metro;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions != null && other.GetComponentInParent<AmmoShop>() != null)
            HideShop(interactions);
    }

    private static bool IsShowing(Button? button) => button != null && button.Object.ActiveSelf;

    /// <summary>
    /// Clears the button and LastVisibleShop together, so no shop stays remembered behind a hidden
    /// button.
    /// </summary>
    private static void HideShop(PlayerInteractionsManager interactions)
    {
        interactions.GetInShopButton?.Object.SetActive(false);
        interactions.LastVisibleShop = null;
    }
}
