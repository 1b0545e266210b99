namespace SarvoGame.GlobalComponent.HelpfulAds;

/// <summary>The repair of the hero's car, offered with the hit that would set it on fire.</summary>
public partial class RepairAds : HelpfulAds
{
    /// <summary>Share of the vehicle's maximum health given back.</summary>
    public float RepairProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;

    /// <summary>Repairs the vehicle the hero drove last.</summary>
    public override void HelpAccepted()
    {
        var status = PlayerInteractionsManager.Instance?.LastDrivableVehicle?.GetVehicleStatus();
        if (status == null)
            return;
        status.Repair(RepairProcent * status.Health.Max);
    }
}
