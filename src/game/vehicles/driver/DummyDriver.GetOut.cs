using SarvoGame.Character.CharacterController;

namespace SarvoGame.Vehicle;

public partial class DummyDriver
{
    /// <summary>Enter point of a forced-out driver, of a dead one, and of one who leaves on his own.</summary>
    private const int ForcedPoint = 2;
    private const int DeadPoint = 4;
    private const int OwnPoint = 0;

    private readonly List<Collider> npcColliders = [];

    /// <summary>The solid colliders turned into triggers for the get-out: only these turn solid again.</summary>
    private readonly List<Collider> ghostedColliders = [];

    /// <summary>Counts get-outs, so a callback left from an earlier one does nothing.</summary>
    private int getOutNumber;
    private bool gettingOut;
    private Routine? getOutRoutine;
    private SceneObject? getOutNpc;
    private SceneObject? getOutController;

    /// <summary>Starts the get-out when a seated driver is present; a second request does nothing.</summary>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (!HaveDriver || !driverOnVehicle)
            return;
        getOutRoutine = StartRoutine(GetOut(force, disturber, isReplaceOnRagdoll));
    }

    /// <summary>
    /// The NPC died or the vehicle went back to the pool during the get-out: the NPC is released as it stands, the
    /// rest of the get-out is skipped, and this driver goes back to the pool.
    /// </summary>
    private void AbortGetOut(int number)
    {
        if (!gettingOut || number != getOutNumber)
            return;
        gettingOut = false;
        getOutRoutine?.Stop();
        getOutRoutine = null;
        var npcObject = getOutNpc;
        getOutNpc = null;
        if (npcObject != null)
        {
            getOutController?.SetActive(true);
            MakeGhost(npcObject, npcObject.GetComponent<Rigidbody>(), false);
            npcObject.SetParent(null);
        }
        if (initedDriverModel != null)
            PoolManager.Instance.ReturnToPool(initedDriverModel);
        initedDriverModel = null;
        DummyExitEvent = null;
        DeInitDriver();
        PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>
    /// The get-out: a full NPC takes the seat model's place, plays its way out beside the vehicle, and is released;
    /// a disturber raises the alarm and becomes the NPC's target. Should the NPC or the vehicle go back to the pool
    /// during the wait, the NPC is released as it was and the rest is skipped.
    /// </summary>
    private IEnumerator<object?> GetOut(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        driverOnVehicle = false;
        gettingOut = true;
        var number = ++getOutNumber;
        var vehicle = localDrivableVehicle;
        var npcObject = DriverNPC != null ? PoolManager.Instance.GetFromPool(DriverNPC) : null;
        getOutNpc = npcObject;
        if (vehicle != null)
            PoolManager.Instance.AddBeforeReturnEvent(vehicle.Object, _ => AbortGetOut(number));
        if (npcObject != null)
            PoolManager.Instance.AddBeforeReturnEvent(npcObject, _ => AbortGetOut(number));
        var npc = npcObject?.GetComponent<BaseNPC>();
        var status = npcObject?.GetComponent<BaseStatusNPC>();
        var body = npcObject?.GetComponent<Rigidbody>();
        if (npcObject != null)
        {
            if (npc != null)
            {
                npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var smart);
                (smart as SmartHumanoidController)?.InitBackToDummyLogic();
            }
            MakeGhost(npcObject, body, true);
            npcObject.SetParent(Object.Parent);
            initedStatusNpc = status;
            if (status != null && DriverStatus != null && driverStatusGO != null)
                status.Health.Setup(DriverStatus.Health.Current, status.Health.Max);
            npcObject
                .GetComponent<AnimationController>()
                ?.StartInCar(vehicle != null ? vehicle.GetVehicleType() : VehicleType.Car, force, DriverDead);
        }
        yield return Wait.EndOfFrame;

        var controllerObject = npc?.CurrentController?.Object;
        getOutController = controllerObject;
        controllerObject?.SetActive(false);
        var points = vehicle?.VehiclePoints.EnterFromPositions ?? [];
        var index =
            DriverDead ? DeadPoint
            : force ? ForcedPoint
            : OwnPoint;
        if (npcObject != null && index < points.Length)
            npcObject.SetPositionAndRotation(points[index].Position, points[index].Rotation);
        if (initedDriverModel != null)
            PoolManager.Instance.ReturnToPool(initedDriverModel);
        initedDriverModel = null;
        var wait =
            DriverDead ? CorpseFallAnimationLength
            : force ? vehicle?.VehicleSpecificPrefab?.forceGetOutAnimationLength ?? forceGetOutAnimationLength
            : getOutAnimationLength;
        yield return Wait.Seconds(wait);

        gettingOut = false;
        getOutNpc = null;
        if (npcObject != null)
        {
            controllerObject?.SetActive(true);
            MakeGhost(npcObject, body, false);
            npcObject.SetParent(null);
            if (npc != null && status != null)
                FinishGetOut(npc, status, npcObject, force, disturber, isReplaceOnRagdoll);
        }
        DummyExitEvent?.Invoke();
        DummyExitEvent = null;
        vehicle?.StopVehicle();
        ReturnTrafficDriver();
        DeInitDriver();
        PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>
    /// While it gets out the NPC is carried: its solid colliders as triggers, body kinematic. Coming back, only
    /// those colliders turn solid again, so the NPC's own sensor triggers stay triggers.
    /// </summary>
    private void MakeGhost(SceneObject npcObject, Rigidbody? body, bool ghost)
    {
        if (ghost)
        {
            npcColliders.Clear();
            npcObject.GetComponentsInChildren(npcColliders, true);
            foreach (var c in npcColliders)
                if (!c.IsTrigger)
                {
                    c.IsTrigger = true;
                    ghostedColliders.Add(c);
                }
        }
        else
        {
            foreach (var c in ghostedColliders)
                if (c != null)
                    c.IsTrigger = false;
            ghostedColliders.Clear();
        }
        if (body != null)
            body.IsKinematic = ghost;
    }

    private void FinishGetOut(
        BaseNPC npc,
        BaseStatusNPC status,
        SceneObject npcObject,
        bool force,
        HitEntity? disturber,
        bool isReplaceOnRagdoll
    )
    {
        if (DriverDead)
        {
            // A corpse that cannot get up goes back at once, without a second death report.
            PoolManager.Instance.ReturnToPool(npcObject);
        }
        else
        {
            npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
            (npc.CurrentController as SmartHumanoidController)?.InitBackToDummyLogic();
            if (!isReplaceOnRagdoll)
                npcObject.Rotation = Quat.Euler(0f, npcObject.EulerAngles.Y, 0f);
        }
        if (disturber == null)
            return;
        EntityManager.Instance.OverallAlarm(
            disturber,
            driverStatusGO != null ? DriverStatus : null,
            Object.Position,
            GetOutAlarmRange
        );
        (npc.CurrentController as SmartHumanoidController)?.AddPersonalTarget(disturber);
        if (force && disturber.Faction == Faction.Player)
            FactionsManager.Instance.CommitedACrime();
    }

    /// <summary>
    /// Throws the driver out as a ragdoll at once (deep water, a kick, a crash). The NPC's ragdoll comes with the NPC
    /// statuses; until then the NPC stands where the seat model sat, and the vehicle brakes.
    /// </summary>
    public virtual void DropRagdoll(
        HitEntity? disturber,
        Vector3 direction,
        bool canWakeUp,
        bool isOnWater,
        float waterHight
    )
    {
        if (!HaveDriver || !driverOnVehicle)
            return;
        driverOnVehicle = false;
        var npcObject = DriverNPC != null ? PoolManager.Instance.GetFromPool(DriverNPC) : null;
        var status = npcObject?.GetComponent<HumanoidStatusNPC>();
        if (npcObject != null && initedDriverModel != null)
        {
            if (status != null && driverStatusGO != null && DriverStatus != null)
                status.Health.Setup(DriverStatus.Health.Current, status.Health.Max);
            var npc = npcObject.GetComponent<BaseNPC>();
            var skeleton = localDrivableVehicle?.VehicleSpecificPrefab?.Skeleton;
            var rootModel = npc?.RootModel;
            if (skeleton != null && rootModel != null)
                CopyTransformRecurse(skeleton, rootModel);
            npcObject.SetPositionAndRotation(initedDriverModel.Position, initedDriverModel.Rotation);
            if (rootModel != null)
                rootModel.LocalPosition = Vector3.Zero;
            if (npc != null)
                npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
            if (disturber != null && status != null)
                Disturbed(npc, status, disturber, canWakeUp);
            if (status != null)
            {
                status.IsInWater = isOnWater;
                status.LastWaterHeight = waterHight - DropWaterDepth;
                status.ReplaceOnRagdoll(canWakeUp, out var ragdoll);
                ragdoll?.Find(Human.HipsPath)?.GetComponent<Rigidbody>()?.AddForce(direction * DropForce);
            }
        }
        localDrivableVehicle?.StopVehicle();
        ReturnTrafficDriver();
        DeInitDriver();
        PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>A driver thrown out by someone turns on them, and a hero doing it is charged.</summary>
    private void Disturbed(BaseNPC? npc, HumanoidStatusNPC status, HitEntity disturber, bool canWakeUp)
    {
        BaseControllerNPC? controller = null;
        npc?.ChangeController(BaseNPC.NPCControllerType.Smart, out controller);
        EntityManager.Instance.OverallAlarm(disturber, status, Object.Position, GetOutAlarmRange);
        if (controller is SmartHumanoidController smart)
        {
            smart.AddPersonalTarget(disturber);
            smart.InitBackToDummyLogic();
        }
        if (disturber.Faction != Faction.Player)
            return;
        if (canWakeUp)
        {
            if (DriverStatus != null)
                FactionsManager.Instance.PlayerAttackHuman(DriverStatus);
        }
        else
            FactionsManager.Instance.CommitedACrime();
    }
}
