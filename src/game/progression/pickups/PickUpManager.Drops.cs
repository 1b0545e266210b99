using WeaponNameList = SarvoGame.Shop.WeaponNameList;

namespace SarvoGame.PickUps;

/// <summary>Dropping pick-ups for the dead, and the cap on how many lie about.</summary>
public partial class PickUpManager
{
    /// <summary>Drops the first money template at the point.</summary>
    public void GenerateMoneyOnPoint(Vector3 position)
    {
        if (moneyPickupPrefabs.Count == 0)
            throw new InvalidOperationException("Pickup Money not assigned!");
        PlacePickupPrefab(moneyPickupPrefabs[0].Object, position);
    }

    /// <summary>Drops the first bullets template for that weapon at the point.</summary>
    public void GenerateBulletsOnPoint(Vector3 position, WeaponNameList bulletsType)
    {
        foreach (var bullets in bulletsPickupPrefabs)
        {
            if (bullets.BulletType != bulletsType)
                continue;
            PlacePickupPrefab(bullets.Object, position);
            return;
        }
        throw new InvalidOperationException("Pickup bullets for weapon " + bulletsType + " not assigned!");
    }

    /// <summary>Drops the last energy template at the point.</summary>
    public void GenerateEnergyOnPoint(Vector3 position)
    {
        if (energyPackPrefabs.Count == 0)
            throw new InvalidOperationException("Energy prefab not assigned!");
        PlacePickupPrefab(energyPackPrefabs[^1].Object, position);
    }

    /// <summary>Drops the first health template of the size (Random draws one of the three) at the point.</summary>
    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType healthPackType)
    {
        var size = healthPackType;
        if (size == HealthPackType.Random)
            size = (HealthPackType)Rng.Shared.Range((int)HealthPackType.Small, (int)HealthPackType.Large + 1);
        foreach (var health in healthPackPrefabs)
        {
            if (health.HealthPackType != size)
                continue;
            PlacePickupPrefab(health.Object, position);
            return;
        }
        throw new InvalidOperationException(
            "Pickup for Helathpack type of " + healthPackType + " not assigned!"
        );
    }

    /// <summary>A copy of the template from the pool at the point, upright, registered as dropped.</summary>
    public void PlacePickupPrefab(SceneObject prefab, Vector3 position)
    {
        var copy = PoolManager.Instance.GetFromPool(prefab, position, Quaternion.Identity);
        // The pool refuses copies past its maximum: that drop is lost.
        var pickup = copy?.GetComponent<PickUp>();
        if (pickup != null)
            RegisterPickup(pickup);
    }

    /// <summary>Makes room under the cap, then lists the pick-up as the newest drop; it is no longer taken.</summary>
    public void RegisterPickup(PickUp pickup)
    {
        ControllPickupsCount();
        dropedPickup.Add(pickup);
        takedPickup.Remove(pickup);
        // However it goes back (taken, capped, or its sector hidden), it leaves the list.
        PoolManager.Instance.AddBeforeReturnEvent(pickup.Object, unlistOnReturn ??= UnlistOnReturn);
    }

    /// <summary>At the cap, the oldest drop goes back to the pool and counts as taken; one per call.</summary>
    public void ControllPickupsCount()
    {
        if (dropedPickup.Count < MaxPlacedPickups)
            return;
        var oldest = dropedPickup[0];
        dropedPickup.RemoveAt(0);
        if (oldest != null)
        {
            oldest.ReturnPickup();
            takedPickup.Add(oldest);
        }
    }

    private PoolEventProcessor.PoolEvent? unlistOnReturn;

    private void UnlistOnReturn(SceneObject pooled)
    {
        for (var i = dropedPickup.Count - 1; i >= 0; i--)
            if (dropedPickup[i] == null || dropedPickup[i].Object == pooled)
                dropedPickup.RemoveAt(i);
    }
}
