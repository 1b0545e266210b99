namespace SarvoGame.Vehicle;

/// <summary>The wheels of a vehicle body that steer; for two-wheelers the first is the front wheel.</summary>
public partial class SteeringWheels : Component
{
    public WheelCollider[] Wheels = [];
}
