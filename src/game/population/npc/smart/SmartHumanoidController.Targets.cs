using SarvoGame.Character;

namespace SarvoGame.Enemy;

public partial class SmartHumanoidController
{
    /// <summary>Who attacked the NPC or was named by an alarm.</summary>
    public readonly List<HitEntity> personalTargets = [];

    /// <summary>Primary targets the NPC's sensor reports.</summary>
    public readonly List<HitEntity> targetInSightSensor = [];

    /// <summary>Secondary targets: seated drivers and, when vehicles count, vehicles.</summary>
    public readonly List<HitEntity> secondaryTargetInSightSensor = [];

    /// <summary>The status of the NPC being run; none while not running.</summary>
    private BaseStatusNPC? OwnStatus =>
        currentStatus != null ? currentStatus
        : CurrentControlledNpc != null ? CurrentControlledNpc.Object.GetComponent<BaseStatusNPC>()
        : null;

    private Faction OwnFaction => OwnStatus is { } status ? status.Faction : Faction.NoneFaction;

    /// <summary>
    /// Adds a target the NPC may fight, once: never its own status nor anything inside the NPC itself.
    /// </summary>
    public void AddTarget(HitEntity? newTarget, bool toSecondary)
    {
        if (!IsInited || newTarget == null || newTarget == OwnStatus)
            return;
        if (CurrentControlledNpc != null && IsInside(newTarget.Object, CurrentControlledNpc.Object))
            return;
        var list = toSecondary ? secondaryTargetInSightSensor : targetInSightSensor;
        if (list.Contains(newTarget))
            return;
        list.Add(newTarget);
        if (DebugLog)
            Log.Info((toSecondary ? "Добавил к второстепенным: " : "Добавил: ") + newTarget.Object.Name);
    }

    /// <summary>Forgets a target the sensor lost; a fleeing NPC keeps it among its primary targets.</summary>
    public void RemoveTarget(HitEntity? oldTarget)
    {
        if (!IsInited || oldTarget == null)
            return;
        if (currentActionState != ActionState.RunOut)
            targetInSightSensor.Remove(oldTarget);
        secondaryTargetInSightSensor.Remove(oldTarget);
    }

    /// <summary>Names a target the NPC will go after, unless the NPC's side is friendly with it.</summary>
    public void AddPersonalTarget(HitEntity? newTarget)
    {
        if (!IsInited || newTarget == null)
            return;
        if (FactionsManager.Instance.GetRelations(OwnFaction, newTarget.Faction) == Relations.Friendly)
            return;
        if (!personalTargets.Contains(newTarget))
            personalTargets.Add(newTarget);
        AddTarget(newTarget, false);
    }

    /// <summary>
    /// The nearest visible target: personal targets first, then the sensor's primary, then its secondary ones;
    /// each list is read only when the one before gave nothing. Dead and inactive entries are dropped on the way,
    /// and a hidden target seated in a vehicle brings its vehicle's driver in. An armoured vehicle's driver stands
    /// for the vehicle. <paramref name="sqrDistance"/> is the squared ground distance to the chosen one.
    /// </summary>
    public HitEntity? FindNearesEnemyTarget(out float sqrDistance)
    {
        sqrDistance = float.PositiveInfinity;
        if (
            personalTargets.Count == 0
            && targetInSightSensor.Count == 0
            && secondaryTargetInSightSensor.Count == 0
        )
        {
            if (DebugLog)
                Log.Info("Вокруг ни души");
            return null;
        }
        var own = OwnFaction;
        var best = WalkList(personalTargets, own, TargetList.Personal, ref sqrDistance);
        best ??= WalkList(targetInSightSensor, own, TargetList.Primary, ref sqrDistance);
        best ??= WalkList(secondaryTargetInSightSensor, own, TargetList.Secondary, ref sqrDistance);
        if (best is DriverStatus { InArmoredVehicle: true } driver)
        {
            var vehicle = driver.GetComponentInParent<DrivableVehicle>();
            var status = vehicle != null ? vehicle.GetVehicleStatus() : null;
            if (status != null)
                best = status;
        }
        if (DebugLog)
            Log.Info(best != null ? "Выбрал целью " + best.Object.Name : "Не нашел подходящей цели");
        return best;
    }

    private enum TargetList
    {
        Personal,
        Primary,
        Secondary,
    }

    /// <summary>
    /// The nearest visible entry of <paramref name="list"/> that passes its relation filter. Walked by index: the
    /// list may shrink (dead entries) and grow (drivers) on the way.
    /// </summary>
    private HitEntity? WalkList(List<HitEntity> list, Faction own, TargetList kind, ref float sqrDistance)
    {
        HitEntity? best = null;
        for (var i = 0; i < list.Count; i++)
        {
            var target = list[i];
            if (!PassesFilter(target, own, kind))
                continue;
            if (!target.Enabled)
            {
                var vehicle = target.GetComponentInParent<DrivableVehicle>();
                if (vehicle != null && vehicle.CurrentDriver != null)
                {
                    if (kind == TargetList.Personal)
                        AddPersonalTarget(vehicle.CurrentDriver);
                    else
                        AddTarget(vehicle.CurrentDriver, false);
                }
            }
            if (target.Dead || !target.IsActiveAndEnabled)
            {
                list.RemoveAt(i);
                i--;
                continue;
            }
            if (!TargetInSightLine(target))
                continue;
            var d = RangeToPoint(ClosestPointOf(target));
            if (d < sqrDistance)
            {
                sqrDistance = d;
                best = target;
            }
        }
        return best;
    }

    /// <summary>
    /// Personal targets pass unless friendly; sensor targets only when hostile, or for a maniac when not friendly.
    /// Gone entries never pass.
    /// </summary>
    private bool PassesFilter(HitEntity? target, Faction own, TargetList kind)
    {
        if (target == null)
            return false;
        var relation = FactionsManager.Instance.GetRelations(own, target.Faction);
        if (kind == TargetList.Personal || IsFCKingManiac)
            return relation != Relations.Friendly;
        return relation == Relations.Hostile;
    }

    /// <summary>
    /// Nothing of the ground mask between the two aim points. Vehicles block nothing when they are targets, nor
    /// when looking at a driver.
    /// </summary>
    public bool TargetInSightLine(HitEntity target)
    {
        if (rootTransform == null)
            return false;
        var mask = AnimationController != null ? AnimationController.GroundLayerMask : 1 << Layers.Default;
        if (VehiclesAsTargets || target is DriverStatus)
            mask &= ~bigDynamicLM;
        var from =
            rootTransform.Position + (currentStatus != null ? currentStatus.NPCShootVectorOffset : Vec.Up);
        var to = target.Object.Position + target.NPCShootVectorOffset;
        return !Physics.Linecast(from, to, out _, mask, QueryTriggers.Ignore);
    }

    /// <summary>The point of the target to measure to: its main collider's bounds nearest us, else its position.</summary>
    private Vector3 ClosestPointOf(HitEntity target) =>
        target.MainCollider != null
            ? target.MainCollider.ClosestPointOnBounds(Object.Position)
            : target.Object.Position;

    /// <summary>Squared distance from the NPC to <paramref name="point"/> on the ground plane.</summary>
    private float RangeToPoint(Vector3 point)
    {
        var from = rootTransform != null ? rootTransform.Position : Object.Position;
        var dx = point.X - from.X;
        var dz = point.Z - from.Z;
        return dx * dx + dz * dz;
    }

    private static bool IsInside(SceneObject candidate, SceneObject root)
    {
        for (var o = candidate; o != null; o = o.Parent)
            if (o == root)
                return true;
        return false;
    }
}
