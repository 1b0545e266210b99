namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>The hit box of whoever drives the vehicle (hero or NPC); none while parked.</summary>
    public HitEntity? CurrentDriver;

    /// <summary>The damage model in the children, looked up once and kept.</summary>
    public VehicleStatus? GetVehicleStatus()
    {
        if (vehStatus == null)
            vehStatus = GetComponentInChildren<VehicleStatus>(true);
        return vehStatus;
    }

    /// <summary>The driver can be hurt through the vehicle: its status is not armoured.</summary>
    public bool DriverIsVulnerable
    {
        get
        {
            var status = GetVehicleStatus();
            return status == null || !status.IsArmored;
        }
    }

    /// <summary>
    /// Seats an NPC driver. When the driver goes back to the pool the body forgets it, and forgets the current
    /// driver only while that is still this driver's status: after a carjack it is the hero's by then.
    /// </summary>
    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (driver == null)
            return;
        DummyDriver = driver;
        var status = driver.DriverStatus;
        CurrentDriver = status;
        PoolManager.Instance.AddBeforeReturnEvent(
            driver.Object,
            _ =>
            {
                if (DummyDriver == driver)
                    DummyDriver = null;
                if (status != null && CurrentDriver == status)
                    CurrentDriver = null;
            }
        );
    }

    public void ResetDriver() => CurrentDriver = null;

    /// <summary>A traffic car driver sits in the children.</summary>
    public bool HasTrafficDriver()
    {
        var has = false;
        FindTrafficDriver(ref has);
        return has;
    }

    /// <summary>Traffic's driver answers whether it sits in this body.</summary>
    partial void FindTrafficDriver(ref bool has);

    /// <summary>Traffic's driver in the children goes back to the pool.</summary>
    partial void ReturnTrafficDriver();

    /// <summary>An autopilot still driving this body goes back to the pool, so it cannot fight the hero's input.</summary>
    partial void ReturnAutopilot();
}
