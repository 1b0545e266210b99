namespace SarvoGame.Vehicle;

/// <summary>
/// The cheap seated NPC driver of a traffic or police vehicle: a posed model in the seat and a small hit box. Only
/// what the vehicle body reads is here yet; seating and the ways out come with the seated driver.
/// </summary>
public partial class DummyDriver : Component
{
    /// <summary>The driver died in the seat.</summary>
    public bool DriverDead;

    /// <summary>The hit box's status.</summary>
    public HitEntity? DriverStatus;

    /// <summary>The seat model from the pool.</summary>
    public SceneObject? initedDriverModel;

    /// <summary>The vehicle the driver sits in.</summary>
    public DrivableVehicle? localDrivableVehicle;

    /// <summary>A seat model is present.</summary>
    public bool HaveDriver => initedDriverModel != null;

    /// <summary>
    /// Throws the driver out as a ragdoll at once. Nothing unless a seat model sits on the vehicle; the vehicle is
    /// stopped and the seat model goes back to the pool.
    /// </summary>
    public virtual void DropRagdoll(
        HitEntity? disturber,
        Vector3 direction,
        bool canWakeUp,
        bool isOnWater,
        float waterHight
    )
    {
        if (!HaveDriver)
            return;
        localDrivableVehicle?.StopVehicle();
        PoolManager.Instance.ReturnToPool(initedDriverModel);
        initedDriverModel = null;
    }
}
