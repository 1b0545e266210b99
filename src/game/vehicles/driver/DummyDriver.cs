namespace SarvoGame.Vehicle;

/// <summary>
/// The cheap seated NPC driver of a traffic or police vehicle: a posed model in the seat and a small hit box through
/// which the driver can be shot. The full NPC exists only once the driver leaves: then it is taken from the pool,
/// plays its get-out beside the vehicle and takes over.
/// </summary>
public partial class DummyDriver : Component
{
    public delegate void DummyEvent();

    /// <summary>Seconds a dead driver takes to fall out.</summary>
    public const float CorpseFallAnimationLength = 1.7f;

    /// <summary>Radius of the alarm when a driver is disturbed, metres.</summary>
    public const float GetOutAlarmRange = 30f;

    /// <summary>Push on a dropped ragdoll's hips, N.</summary>
    public const float DropForce = 20000f;

    /// <summary>Metres below the water's surface at which a driver dropped into water floats.</summary>
    public const float DropWaterDepth = 1.6f;

    public Template? DriverModel;
    public Template? DriverNPC;
    public Template? DriverVehStatusPrefab;

    /// <summary>Not read: the vehicle data's value is used.</summary>
    public float forceGetOutAnimationLength = 3f;

    /// <summary>Seconds of a normal get-out.</summary>
    public float getOutAnimationLength = 2.8f;

    /// <summary>The driver died in the seat.</summary>
    public bool DriverDead;

    /// <summary>The hit box's status.</summary>
    public DriverStatus? DriverStatus;

    /// <summary>The pose the seat model copies.</summary>
    public SceneObject? driverIdeal;

    /// <summary>The seat model from the pool.</summary>
    public SceneObject? initedDriverModel;
    public SceneObject? driverStatusGO;

    /// <summary>The vehicle the driver sits in.</summary>
    public DrivableVehicle? localDrivableVehicle;
    public BaseStatusNPC? initedStatusNpc;

    /// <summary>The driver still sits in the vehicle.</summary>
    public bool driverOnVehicle;

    /// <summary>Raised once at the end of the get-out, then cleared; a ragdoll drop does not raise it.</summary>
    public event DummyEvent? DummyExitEvent;

    /// <summary>A seat model is present.</summary>
    public bool HaveDriver => initedDriverModel != null;

    public BaseStatusNPC? InitedStatusNPC => initedStatusNpc;

    /// <summary>Seats a driver in <paramref name="vehicle"/>: seat model, hit box at its hips, link to the vehicle.</summary>
    public void InitDriver(DrivableVehicle vehicle)
    {
        if (DriverModel == null)
            return;
        var pool = PoolManager.Instance;
        driverOnVehicle = true;
        initedDriverModel = pool.GetFromPool(DriverModel);
        initedDriverModel?.SetParent(Object, keepWorldPose: false);
        localDrivableVehicle = vehicle;
        var data = vehicle.VehicleSpecificPrefab;
        if (driverStatusGO == null && DriverVehStatusPrefab != null)
            TakeHitBox(vehicle, data);
        DriverStatus = driverStatusGO?.GetComponent<DriverStatus>();
        DriverStatus?.Init(Object, vehicle.DriverIsVulnerable);
        vehicle.SetDummyDriver(this);
        pool.AddBeforeReturnEvent(Object, ReturnHitBox);
        DriverDead = false;
        driverIdeal = data?.Skeleton;
        CopyTransformRecurse(driverIdeal, initedDriverModel);
    }

    private void TakeHitBox(DrivableVehicle vehicle, VehicleSpecific? data)
    {
        var pool = PoolManager.Instance;
        var taken = pool.GetFromPool(DriverVehStatusPrefab!);
        if (taken == null)
            return;
        driverStatusGO = taken;
        var hips = initedDriverModel?.Find(Human.HipsPath);
        taken.SetParent(hips ?? Object, keepWorldPose: false);
        if (data != null)
        {
            taken.LocalPosition = data.DriverStatusPosition;
            var r = data.DriverStatusRotation;
            taken.LocalRotation = Quat.Euler(r.X, r.Y, r.Z);
        }
        var status = taken.GetComponent<DriverStatus>();
        pool.AddBeforeReturnEvent(taken, _ => ForgetHitBox(taken, status, vehicle));
    }

    /// <summary>
    /// The hit box went back (its driver was shot dead): forgotten here, and no longer the vehicle's current driver
    /// if it still is, so a reused hit box cannot be killed through this vehicle. The body keeps this driver.
    /// </summary>
    private void ForgetHitBox(SceneObject taken, DriverStatus? status, DrivableVehicle vehicle)
    {
        if (driverStatusGO == taken)
            driverStatusGO = null;
        if (status != null && vehicle.CurrentDriver == status)
            vehicle.CurrentDriver = null;
    }

    private void ReturnHitBox(SceneObject _)
    {
        if (driverStatusGO != null)
            PoolManager.Instance.ReturnToPool(driverStatusGO);
    }

    /// <summary>The seat model and the hit box go back to the pool.</summary>
    public void DeInitDriver()
    {
        if (initedDriverModel == null)
            return;
        PoolManager.Instance.ReturnToPool(initedDriverModel);
        initedDriverModel = null;
        driverIdeal = null;
        initedStatusNpc = null;
        if (driverStatusGO != null)
            PoolManager.Instance.ReturnToPool(driverStatusGO);
    }

    /// <summary>The driver died in the seat: dead pose, traffic driving ends, the vehicle brakes.</summary>
    public void DriverDie()
    {
        var data = localDrivableVehicle?.VehicleSpecificPrefab;
        CopyTransformRecurse(data?.SkeletonDead, initedDriverModel);
        DriverDead = true;
        ReturnTrafficDriver();
        localDrivableVehicle?.Object.GetComponentInChildren<Autopilot>()?.DropPassangers();
        localDrivableVehicle?.StopVehicle();
    }

    private void ReturnTrafficDriver()
    {
        var traffic = localDrivableVehicle?.Object.GetComponentInChildren<TrafficDriver>();
        if (traffic != null)
            PoolManager.Instance.ReturnToPool(traffic.Object);
    }

    /// <summary>Copies local poses from <paramref name="ideal"/> onto <paramref name="model"/>, bone by bone by name.</summary>
    public static void CopyTransformRecurse(SceneObject? ideal, SceneObject? model)
    {
        if (ideal == null || model == null)
            return;
        model.LocalPosition = ideal.LocalPosition;
        model.LocalRotation = ideal.LocalRotation;
        model.LocalScale = ideal.LocalScale;
        foreach (var child in model.Children)
        foreach (var source in ideal.Children)
            if (source.Name == child.Name)
            {
                CopyTransformRecurse(source, child);
                break;
            }
    }
}
