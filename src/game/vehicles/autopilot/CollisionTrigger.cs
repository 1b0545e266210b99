namespace SarvoGame.Vehicle;

/// <summary>
/// One of the autopilot's five sensor boxes around the car: it reports every collider that stays inside it.
/// </summary>
public sealed class CollisionTrigger : Component
{
    public Sensor SensorType;

    private Autopilot? autopilot;

    public Autopilot? Owner => autopilot;

    protected override void OnCreate() => autopilot = Object.GetComponentInParent<Autopilot>(true);

    protected override void OnFrame()
    {
        if (autopilot == null)
            autopilot = Object.GetComponentInParent<Autopilot>(true);
    }

    protected override void OnTriggerStay(Collider other) => autopilot?.OnSensorStay(other, SensorType);

    public enum Sensor
    {
        Front = 0,
        Right = 1,
        Left = 2,
        RightBlocking = 3,
        LeftBlocking = 4,
    }
}
