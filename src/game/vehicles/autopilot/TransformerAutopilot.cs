namespace SarvoGame.Vehicle;

/// <summary>The hostile transformer car's driver: instead of letting an officer out, the car turns into a robot.</summary>
public partial class TransformerAutopilot : Autopilot
{
    /// <summary>A robot without a transformation steps out this far to the car's left, m.</summary>
    public const float RobotStepAside = 2f;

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
        var player = PlayerInteractionsManager.Instance?.Player;
        var shape = robot.GetComponent<Transformer>();
        if (shape != null)
        {
            shape.currentForm = TransformerForm.Car;
            shape.Transform(carObject, player);
        }
        else
            StepOutWithoutShape(robot, carObject, player);
        var manager = TrafficManager.InstanceOrNull;
        if (manager != null)
            manager.CurrentTransformersCount++;
        // The car going back in the transformation takes this autopilot along; else it goes back itself.
        if (Object.ActiveInHierarchy)
            pool.ReturnToPool(Object);
    }

    /// <summary>
    /// A robot that cannot change its shape steps out beside the car, which goes back to the pool, and goes for the
    /// player at once.
    /// </summary>
    private static void StepOutWithoutShape(SceneObject robot, SceneObject? carObject, HitEntity? target)
    {
        if (carObject != null)
        {
            robot.Position = carObject.Position - carObject.Right * RobotStepAside;
            robot.Rotation = Quat.LookRotation(Vec.ProjectOnPlane(carObject.Forward, Vec.Up));
            robot.MarkTeleported();
            PoolManager.Instance.ReturnToPool(carObject);
        }
        var npc = robot.GetComponent<BaseNPC>();
        if (npc == null || target == null)
            return;
        npc.ChangeController(BaseNPC.NPCControllerType.Smart);
        if (npc.CurrentController is SmartHumanoidController smart)
        {
            smart.AddTarget(target, false);
            smart.InitBackToDummyLogic();
        }
    }

    public override void DropedCopKillEvent() => DriverWasKilled = true;

    /// <summary>Stops listening for the robot's death.</summary>
    public override void ChangeDropedCopKillEvent()
    {
        if (transformer != null)
            transformer.DiedEvent -= DropedCopKillEvent;
    }
}
