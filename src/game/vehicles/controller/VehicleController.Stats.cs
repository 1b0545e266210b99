namespace SarvoGame.Vehicle;

/// <summary>The hero's stats that shape driving.</summary>
public enum VehicleStatKind
{
    DrivingMaxSpeed,
    CarAcceleration,
}

public partial class VehicleController
{
    /// <summary>The hero's stat value; 1 until the stat table is read here.</summary>
    protected float PlayerStat(VehicleStatKind stat) => 1f;
}
