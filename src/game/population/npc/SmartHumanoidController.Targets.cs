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
        CurrentControlledNpc != null ? CurrentControlledNpc.Object.GetComponent<BaseStatusNPC>() : null;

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
        if (!list.Contains(newTarget))
            list.Add(newTarget);
    }

    /// <summary>Forgets a target the sensor lost, from both lists.</summary>
    public void RemoveTarget(HitEntity? oldTarget)
    {
        if (!IsInited || oldTarget == null)
            return;
        targetInSightSensor.Remove(oldTarget);
        secondaryTargetInSightSensor.Remove(oldTarget);
    }

    /// <summary>Names a target the NPC will go after, unless the NPC's side is friendly with it.</summary>
    public void AddPersonalTarget(HitEntity? newTarget)
    {
        if (!IsInited || newTarget == null)
            return;
        var status = OwnStatus;
        var faction = status != null ? status.Faction : Faction.NoneFaction;
        if (FactionsManager.Instance.GetRelations(faction, newTarget.Faction) == Relations.Friendly)
            return;
        if (!personalTargets.Contains(newTarget))
            personalTargets.Add(newTarget);
        AddTarget(newTarget, false);
    }

    private static bool IsInside(SceneObject candidate, SceneObject root)
    {
        for (var o = candidate; o != null; o = o.Parent)
            if (o == root)
                return true;
        return false;
    }
}
