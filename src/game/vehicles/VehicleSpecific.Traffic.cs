namespace SarvoGame.Vehicle;

/// <summary>The numbers traffic driving reads of a vehicle kind.</summary>
public partial class VehicleSpecific
{
    /// <summary>Length kept clear at a traffic spawn point, m.</summary>
    public float MaxLength = 3f;

    /// <summary>Push force of traffic and autopilot driving, N.</summary>
    public int PullForce = 300000;

    /// <summary>Motor torque, N m.</summary>
    public int EngineTorque = 10000;

    /// <summary>Turning torque of traffic driving, N m.</summary>
    public int RotateForce = 10000;

    /// <summary>Brake torque, N m.</summary>
    public float BrakeTorque = 50f;

    /// <summary>Steering angle limit of traffic and autopilot driving, degrees.</summary>
    public int SteerMaxAngle = 60;
}
