using SarvoGame.Vehicle;

namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    private DrivableVehicle? driverStatusVehicle;

    /// <summary>
    /// Getting in: the hero's driver hit box comes from the pool, sits in the vehicle, passes every hit on to it and
    /// becomes its current driver; with a delay it wakes only later. Getting out: the hit box goes back.
    /// </summary>
    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime)
    {
        if (!isGettingIn)
        {
            if (InitiatedDriverStatus != null)
                PoolManager.Instance.ReturnToPool(InitiatedDriverStatus.Object);
            return;
        }
        if (DriverStatusPrefab == null)
            return;
        var taken = PoolManager.Instance.GetFromPool(DriverStatusPrefab);
        var status = taken?.GetComponent<DriverStatus>();
        if (taken == null || status == null)
            return;
        initiatedDriverStatusGO = taken;
        driverStatusVehicle = vehicle;
        PoolManager.Instance.AddBeforeReturnEvent(taken, ForgetDriverStatus);
        taken.SetParent(vehicle.Object, keepWorldPose: false);
        var data = vehicle.VehicleSpecificPrefab;
        taken.LocalPosition = data != null ? data.PlayerDriverStatusPosition : Vector3.Zero;
        taken.LocalRotation =
            data != null
                ? Quat.Euler(
                    data.PlayerDriverStatusRotation.X,
                    data.PlayerDriverStatusRotation.Y,
                    data.PlayerDriverStatusRotation.Z
                )
                : Quaternion.Identity;
        InitiatedDriverStatus = status;
        status.DamageEvent += vehicle.OnDriverStatusDamageEvent;
        status.Init(Object, vehicle.DriverIsVulnerable);
        vehicle.CurrentDriver = status;
        if (delayedActivateTime > 0f)
        {
            taken.SetActive(false);
            CallLater(DelayedDriverStatusActivator, delayedActivateTime);
        }
    }

    /// <summary>Wakes the delayed driver hit box, if it is still there.</summary>
    public void DelayedDriverStatusActivator() => initiatedDriverStatusGO?.SetActive(true);

    private void ForgetDriverStatus(SceneObject _)
    {
        if (InitiatedDriverStatus != null && driverStatusVehicle != null)
            InitiatedDriverStatus.DamageEvent -= driverStatusVehicle.OnDriverStatusDamageEvent;
        if (
            driverStatusVehicle != null
            && InitiatedDriverStatus != null
            && driverStatusVehicle.CurrentDriver == InitiatedDriverStatus
        )
            driverStatusVehicle.CurrentDriver = null;
        initiatedDriverStatusGO = null;
        InitiatedDriverStatus = null;
        driverStatusVehicle = null;
    }
}
