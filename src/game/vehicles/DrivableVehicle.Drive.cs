namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>
    /// Hands the body to the hero: wheels on, damage model ready, camera markers, the kind's controller from the
    /// pool, simple model hidden, traffic driver and autopilot sent back, the quests told. Nothing without a controller template or
    /// with one attached already.
    /// </summary>
    public virtual void Drive(Player? driver)
    {
        if (VehicleControllerPrefab == null || controller != null)
            return;
        ChangeSubstrate(false);
        if (vehStatus == null)
        {
            vehStatus = GetComponentInChildren<VehicleStatus>(true);
            vehStatus?.Initialization(true);
        }
        vehStatus?.SetCameraIgnoreCollision();
        var rb = MainRigidbody;
        if (rb != null)
            rb.Velocity = Vector3.Zero;
        var taken = PoolManager.Instance.GetFromPool(VehicleControllerPrefab);
        controller = taken?.GetComponent<VehicleController>();
        if (controller == null)
            return;
        PoolManager.Instance.AddBeforeReturnEvent(controller.Object, ShowSimpleModel);
        controller.Object.SetParent(Object, keepWorldPose: false);
        controller.Object.LocalPosition = Vector3.Zero;
        controller.Object.LocalRotation = Quaternion.Identity;
        controller.Init(this);
        SimpleModel?.SetActive(false);
        ReturnTrafficDriver();
        ReturnAutopilot();
        QwestManager.Instance.Event.GetIntoVehicleEvent(this);
        AnimateGetInOut = true;
    }

    private void ShowSimpleModel(SceneObject _) => SimpleModel?.SetActive(true);

    /// <summary>
    /// Releases the body from the hero. The controller plays its exit, then the body stands on its substrate again
    /// and the controller goes back to the pool; then the quests are told.
    /// </summary>
    public virtual void GetOut()
    {
        CurrentDriver = null;
        if (controller != null)
        {
            oldController = controller;
            controller = null;
            oldController.DeInit(AfterControllerExit);
        }
        GetVehicleStatus()?.RemoveCameraIgnoreCollision();
    }

    private void AfterControllerExit()
    {
        ChangeSubstrate(true);
        var finished = oldController;
        oldController = null;
        PoolManager.Instance.ReturnToPool(finished);
        QwestManager.Instance.Event.GetOutVehicleEvent(this);
    }
}
