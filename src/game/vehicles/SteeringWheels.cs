namespace SarvoGame.Vehicle;

/// <summary>The wheel colliders that steer; for two-wheelers the first entry is the front wheel.</summary>
public sealed class SteeringWheels : Component
{
    public WheelCollider[] Wheels = [];
}
