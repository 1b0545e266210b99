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

    /// <summary>The weapons of the NPC getting out, whose weapon in hand stays hidden until he is out.</summary>
    private SmartHumanoidWeaponController? getOutWeapons;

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
        var weapons = getOutWeapons;
        getOutWeapons = null;
        getOutNpc = null;
        if (npcObject != null)
        {
            getOutController?.SetActive(true);
            weapons?.ShowWeapon();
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
            ResetWaterSensor(npcObject, npc);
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
            var vehicleType = vehicle != null ? vehicle.GetVehicleType() : VehicleType.Car;
            npcObject.GetComponent<AnimationController>()?.StartInCar(vehicleType, force, DriverDead);
            // A fighting driver climbs out by its own locomotion's exit.
            (npc?.CurrentController as SmartHumanoidController)?.AnimationController?.StartInCar(
                vehicleType,
                force,
                DriverDead
            );
        }
        yield return Wait.EndOfFrame;

        var controllerObject = npc?.CurrentController?.Object;
        getOutWeapons = (npc?.CurrentController as SmartHumanoidController)?.WeaponController;
        getOutWeapons?.HideWeapon();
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
            getOutWeapons?.ShowWeapon();
            getOutWeapons = null;
            MakeGhost(npcObject, body, false);
            npcObject.SetParent(null);
            if (npc != null && status != null)
                FinishGetOut(npc, status, npcObject, force, disturber, isReplaceOnRagdoll);
        }
        DummyExitEvent?.Invoke();
        DummyExitEvent = null;
        vehicle?.StopVehicle();
        ReturnTrafficDriver();
        var corpse = DriverDead ? npcObject : null;
        DeInitDriver();
        PoolManager.Instance.ReturnToPool(Object);
        // The corpse lies as its ragdoll; the NPC itself goes back, without a second death report.
        if (corpse != null)
            PoolManager.Instance.ReturnToPool(corpse);
    }

    /// <summary>The NPC's water sensor forgets any water now and again when the NPC goes back to the pool.</summary>
    private static void ResetWaterSensor(SceneObject npcObject, BaseNPC? npc)
    {
        var sensor = npc?.WaterSensor;
        if (sensor == null)
            return;
        sensor.Reset();
        PoolManager.Instance.AddBeforeReturnEvent(npcObject, _ => sensor.Reset());
    }

    /// <summary>Lays the NPC down as its ragdoll and pushes the ragdoll's hips, when it has a ragdoll.</summary>
    private static void LayDown(BaseStatusNPC? status, bool canWakeUp, Vector3 hipsForce)
    {
        if (status is not HumanoidStatusNPC humanoid)
            return;
        humanoid.ReplaceOnRagdoll(canWakeUp, out var ragdoll);
        var hips = ragdoll?.Find(HumanoidStatusNPC.HipsPath);
        hips?.GetComponent<Rigidbody>()?.AddForce(hipsForce);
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
            LayDown(status, false, Vector3.Zero);
        else
        {
            npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
            (npc.CurrentController as SmartHumanoidController)?.InitBackToDummyLogic();
            if (isReplaceOnRagdoll)
                LayDown(status, true, -Object.Forward * DropForce);
            else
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
    /// Throws the driver out as a ragdoll at once (deep water, a kick, a crash): a full NPC in the seat pose takes the
    /// seat model's place and falls; a disturber raises the alarm and is blamed. A corpse that cannot get up leaves
    /// its ragdoll and the NPC goes back to the pool.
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
        if (npcObject != null && !canWakeUp)
            PoolManager.Instance.ReturnToPool(npcObject);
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
