namespace SarvoGame.Vehicle;

/// <summary>The car body: wheel colliders, ground test, anti-roll, the door animation and the car's exit test.</summary>
public partial class DrivableCar : DrivableVehicle
{
    /// <summary>Door time of a model without car data, seconds.</summary>
    private const float PlainDoorTime = 1f;

    protected SteeringWheels? steeringWheels;

    /// <summary>The per-model copy taken for a door animation; empty otherwise.</summary>
    protected VehicleSpecific? vehicleSpecific;

    /// <summary>The door animation runs: nobody may get in.</summary>
    protected bool whileDoorOpenLock;
    public WheelCollider[] wheels = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        steeringWheels = GetComponent<SteeringWheels>();
        if (steeringWheels == null)
            Log.Warning("Drivable car without steeringWheels");
        wheels = Object.GetComponentsInChildren<WheelCollider>(true).ToArray();
        if (wheels.Length == 0)
            Log.Error("Drivable car without wheels");
    }

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void CheckLocationOnGround()
    {
        OnGround = false;
        foreach (var wheel in wheels)
            if (wheel.IsActiveAndEnabled && wheel.IsGrounded)
            {
                OnGround = true;
                return;
            }
    }

    public override bool IsAbleToEnter() => !whileDoorOpenLock && base.IsAbleToEnter() && !DeepInWater;

    /// <summary>
    /// Rolls the body back upright on its springs: each wheel's compression share weighs its sideways lever from
    /// the pivot, and the sum turns the body about its forward axis.
    /// </summary>
    public override void ApplyStabilization(float force)
    {
        if (!OnGround)
            return;
        var rb = MainRigidbody;
        if (rb == null)
            return;
        var pivot =
            VehiclePoints.CenterOfMass != null ? VehiclePoints.CenterOfMass.Position : rb.Object.Position;
        var right = rb.Object.Right;
        var sum = 0f;
        foreach (var wheel in wheels)
        {
            if (!wheel.IsActiveAndEnabled || wheel.SuspensionDistance <= 0f)
                continue;
            wheel.GetWorldPose(out var pose, out _);
            var own = wheel.Object.Position;
            sum += Vector3.Distance(pose, own) / wheel.SuspensionDistance * Vector3.Dot(pivot - own, right);
        }
        rb.AddRelativeTorque(new Vector3(0f, 0f, sum * force));
    }

    public override void Drive(Player? driver)
    {
        ReturnDoorInstance();
        base.Drive(driver);
    }

    public override void DeInit()
    {
        ReturnDoorInstance();
        base.DeInit();
    }

    private void ReturnDoorInstance()
    {
        if (vehicleSpecific != null)
            PoolManager.Instance.ReturnToPool(vehicleSpecific);
    }

    /// <summary>As the body's test, but a clear left side gives no offset: the hero gets out where he stands.</summary>
    public override bool IsDoorBlockedOffset(int blockedLayerMask, SceneObject? driver, out Vector3 offset)
    {
        var origin = ExitRayOrigin();
        var right = Object.Right;
        if (!Physics.Raycast(origin, -right, ExitLeftMinDistance, blockedLayerMask, QueryTriggers.Ignore))
        {
            offset = Vector3.Zero;
            return false;
        }
        offset = Physics.Raycast(origin, right, ExitRightMinDistance, blockedLayerMask, QueryTriggers.Ignore)
            ? Vec.Up * ExitUpMinDistance
            : right * ExitRightMinDistance;
        return true;
    }

    /// <summary>The door animation of a car nobody drives (an officer getting out).</summary>
    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (controller != null || vehicleSpecific != null || VehicleSpecificPrefab == null)
            return;
        var instance = PoolManager.Instance.GetFromPool<VehicleSpecific>(VehicleSpecificPrefab);
        if (instance == null)
            return;
        vehicleSpecific = instance;
        whileDoorOpenLock = true;
        PoolManager.Instance.AddBeforeReturnEvent(instance.Object, AfterDoorInstance);
        SimpleModel?.SetActive(false);
        var host = MainRigidbody != null ? MainRigidbody.Object : Object;
        instance.Object.SetParent(host, keepWorldPose: false);
        instance.Object.LocalPosition = Vector3.Zero;
        instance.Object.LocalRotation = Quaternion.Identity;
        var carData = instance as CarSpecific;
        carData?.PaintFrom(this);
        if (carData?.CarAnimator != null)
        {
            carData.CarAnimator.SetBool(CarSpecific.EnterInCarAnimatorBool, isGettingIn);
            carData.CarAnimator.SetTrigger(
                door == VehicleDoor.RightDoor
                    ? CarSpecific.RightDoorOpenTrigger
                    : CarSpecific.LeftDoorOpenTrigger
            );
        }
        StartRoutine(DoorTimes(instance, carData != null ? carData.GetOutAnimationTime : PlainDoorTime));
    }

    private void AfterDoorInstance(SceneObject _)
    {
        whileDoorOpenLock = false;
        vehicleSpecific = null;
        if (controller == null)
            SimpleModel?.SetActive(true);
    }

    private IEnumerator<object?> DoorTimes(VehicleSpecific instance, float time)
    {
        yield return Wait.Seconds(time * 0.5f);
        if (vehicleSpecific == instance)
            whileDoorOpenLock = false;
        yield return Wait.Seconds(time * 0.5f);
        if (vehicleSpecific == instance)
            PoolManager.Instance.ReturnToPool(instance);
    }
}
