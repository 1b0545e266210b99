namespace SarvoGame.Character;

/// <summary>
/// The trigger of a smart NPC: what comes into it becomes a target, what leaves it is forgotten. A vehicle's
/// driver is a secondary target unless the vehicle is armoured, when the vehicle is attacked as a whole.
/// </summary>
public class NPCSensor : Component
{
    public bool DebugLog;
    public SmartHumanoidController? SmartNpcController;

    private SmartHumanoidController? Controller =>
        SmartNpcController != null && SmartNpcController.IsInited ? SmartNpcController : null;

    protected override void OnTriggerEnter(Collider other)
    {
        var controller = Controller;
        if (controller == null)
            return;
        controller.AddTarget(other.GetComponentInParent<HitEntity>(), false);
        var vehicle = other.GetComponentInParent<DrivableVehicle>();
        if (vehicle == null)
            return;
        var driver = vehicle.CurrentDriver;
        if (driver != null)
        {
            if (vehicle.DriverIsVulnerable)
                controller.AddTarget(driver, true);
            else
                controller.AddTarget(vehicle.GetVehicleStatus(), false);
            if (DebugLog)
                Log.Info("Добавил водилу " + driver.Name);
        }
        if (controller.VehiclesAsTargets)
        {
            var status = vehicle.GetVehicleStatus();
            if (status != null)
                controller.AddTarget(status, true);
            else if (DebugLog)
                Log.Info("Нет статуса у машины " + vehicle.Name);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var controller = Controller;
        if (controller == null)
            return;
        var entity = other.GetComponentInParent<HitEntity>();
        if (entity == null)
            return;
        controller.RemoveTarget(entity);
        if (DebugLog)
            Log.Info(entity.Name);
    }
}
