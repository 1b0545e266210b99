namespace SarvoGame.Vehicle;

/// <summary>Seating a spawned vehicle's driver and handing the pieces back with it.</summary>
public partial class DummyDriver
{
    /// <summary>Seat bone the hit box hangs from.</summary>
    private const string HipsPath = "metarig/hips";

    /// <summary>The posed seat model.</summary>
    public Template? DriverModel;

    /// <summary>The full NPC that gets out.</summary>
    public Template? DriverNPC;

    /// <summary>The driver's hit box object, carrying its status.</summary>
    public Template? DriverVehStatusPrefab;

    /// <summary>The hit box object from the pool.</summary>
    protected SceneObject? driverStatusGO;

    /// <summary>The driver still sits in the vehicle.</summary>
    protected bool driverOnVehicle;

    /// <summary>The driver still sits in the vehicle.</summary>
    public bool DriverOnVehicle => driverOnVehicle;

    /// <summary>
    /// Seats a driver in <paramref name="vehicle"/>: the seat model, the hit box on its hips at the vehicle's hit
    /// box pose, and the vehicle's link to this driver. Nothing without a seat model template.
    /// </summary>
    public void InitDriver(DrivableVehicle vehicle)
    {
        if (DriverModel == null)
            return;
        var pool = PoolManager.Instance;
        driverOnVehicle = true;
        initedDriverModel = pool.GetFromPool(DriverModel);
        initedDriverModel?.SetParent(Object, keepWorldPose: false);
        localDrivableVehicle = vehicle;
        if (driverStatusGO == null && DriverVehStatusPrefab != null)
        {
            driverStatusGO = pool.GetFromPool(DriverVehStatusPrefab);
            if (driverStatusGO != null)
            {
                var hips = initedDriverModel?.Find(HipsPath) ?? initedDriverModel ?? Object;
                driverStatusGO.SetParent(hips, keepWorldPose: false);
                var data = vehicle.VehicleSpecificPrefab;
                driverStatusGO.LocalPosition = data?.DriverStatusPosition ?? Vector3.Zero;
                driverStatusGO.LocalRotation = Quat.Euler(data?.DriverStatusRotation ?? Vector3.Zero);
                pool.AddBeforeReturnEvent(driverStatusGO, _ => driverStatusGO = null);
            }
        }
        DriverStatus = driverStatusGO?.GetComponent<HitEntity>();
        vehicle.SetDummyDriver(this);
        pool.AddBeforeReturnEvent(
            Object,
            _ =>
            {
                if (driverStatusGO != null)
                    pool.ReturnToPool(driverStatusGO);
            }
        );
        DriverDead = false;
    }

    /// <summary>Hands the seat model back, then the hit box object; nothing when no seat model is present.</summary>
    public void DeInitDriver()
    {
        if (!HaveDriver)
            return;
        var pool = PoolManager.Instance;
        pool.ReturnToPool(initedDriverModel);
        initedDriverModel = null;
        if (driverStatusGO != null)
            pool.ReturnToPool(driverStatusGO);
    }
}
