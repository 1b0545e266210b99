namespace SarvoGame.PickUps;

/// <summary>What the manager does when a pick-up is taken.</summary>
public partial class PickUpManager
{
    /// <summary>The kind's sound; the pick-up counts as taken and is no longer a live drop.</summary>
    public void OnTakedPickup(PickUp pickUp)
    {
        PickupSound(pickUp);
        takedPickup.Add(pickUp);
        dropedPickup.Remove(pickUp);
    }

    /// <summary>Money, bullets, health packs and quest items have the manager's sounds; the others play none here.</summary>
    public void PickupSound(PickUp pickUp)
    {
        var clip = pickUp switch
        {
            MoneyPickup => moneyPickupSound,
            BulletsPickup => bulletsPickupSound,
            HealthPickup => healthPackPickupSound,
            QuestPickUp => questItemPickupSound,
            _ => null,
        };
        if (clip == null)
            return;
        PointSoundManager.Instance?.PlayCustomClipAtPoint(pickUp.Object.Position, clip);
    }

    /// <summary>Whether the pick-up was taken since it was last placed.</summary>
    public bool PickupWasTaked(PickUp pickUp) => takedPickup.Contains(pickUp);

    /// <summary>Clears the mark of a copy placed again (by a respawn point).</summary>
    public void ForgetTaked(PickUp pickUp) => takedPickup.Remove(pickUp);
}
