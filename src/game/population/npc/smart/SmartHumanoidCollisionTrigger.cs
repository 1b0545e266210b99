namespace SarvoGame.Enemy;

/// <summary>
/// One of the three trigger volumes in front of and beside a fighting NPC: while anything stays inside, it marks
/// its side of the controller blocked for the frame.
/// </summary>
public partial class SmartHumanoidCollisionTrigger : Component
{
    public HumanoidSensorType SensorType;
    public SmartHumanoidController? HumanoidController;

    protected override void OnTriggerStay(Collider other)
    {
        if (HumanoidController != null)
            HumanoidController.UpdateSensorInfo(SensorType);
    }
}
