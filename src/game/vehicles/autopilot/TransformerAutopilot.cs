namespace SarvoGame.Vehicle;

/// <summary>The hostile transformer car's driver: instead of letting an officer out, the car turns into a robot.</summary>
public partial class TransformerAutopilot : Autopilot
{
    /// <summary>The robot the car turned into.</summary>
    protected HitEntity? transformer;

    /// <summary>
    /// Stops the car, and a robot from the pool steps out of it and goes for the player; the car goes back to the
    /// pool in the transformation, and this autopilot with it.
    /// </summary>
    public override void DropPassangers()
    {
        DriverExit = true;
        if (rootBody != null)
            rootBody.Velocity = Vector3.Zero;
        isWorking = false;
        HoldWheels();
        if (navMeshAgent != null)
            navMeshAgent.IsStopped = true;

        var carObject = drivableVehicle?.Object;
        var robotTemplate = carObject?.GetComponent<CarTransformer>()?.NPCRobotPrefab;
        var pool = PoolManager.Instance;
        var robot = robotTemplate != null ? pool.GetFromPool(robotTemplate) : null;
        if (robot == null)
            return;
        pool.AddBeforeReturnEvent(
            robot,
            o =>
            {
                var traffic = TrafficManager.InstanceOrNull;
                if (traffic != null)
                    traffic.CurrentTransformersCount--;
                o.GetComponent<Transformer>()?.DeInit();
            }
        );
        robot.Position = Object.Parent != null ? Object.Parent.Position : Object.Position;
        robot.MarkTeleported();
        transformer = robot.GetComponent<HitEntity>() ?? robot.GetComponentInChildren<HitEntity>();
        if (transformer != null)
            transformer.DiedEvent += DropedCopKillEvent;
        robot.GetComponentInChildren<CharacterWaterSensor>(true)?.Reset();
        var shape = robot.GetComponent<Transformer>();
        if (shape != null)
        {
            shape.currentForm = TransformerForm.Car;
            shape.Transform(carObject, PlayerInteractionsManager.Instance?.Player);
        }
        var manager = TrafficManager.InstanceOrNull;
        if (manager != null)
            manager.CurrentTransformersCount++;
        // The car going back in the transformation takes this autopilot along; else it goes back itself.
        if (Object.ActiveInHierarchy)
            pool.ReturnToPool(Object);
    }

    public override void DropedCopKillEvent() => DriverWasKilled = true;

    /// <summary>Stops listening for the robot's death.</summary>
    public override void ChangeDropedCopKillEvent()
    {
        if (transformer != null)
            transformer.DiedEvent -= DropedCopKillEvent;
    }
}
