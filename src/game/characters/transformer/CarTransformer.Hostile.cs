using SarvoGame.Enemy;

/// <summary>On a hostile transformer car: the car takes the health and defence of the robot it carries.</summary>
public partial class CarTransformer : Component
{
    /// <summary>The robot NPC that belongs to this car.</summary>
    public Template? NPCRobotPrefab;

    /// <summary>The car's status shares the robot template's health stat itself and copies its defence.</summary>
    protected override void OnFirstFrame()
    {
        var status = Object.GetComponentInChildren<VehicleStatus>(true);
        var robot = NPCRobotPrefab?.Prototype.GetComponentInChildren<HumanoidStatusNPC>(true);
        if (status == null || robot == null)
            return;
        status.Health = robot.Health;
        status.Defence.Set(robot.Defence);
    }
}
