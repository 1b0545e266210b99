namespace SarvoGame.Vehicle;

/// <summary>Which door a door animation opens.</summary>
public enum VehicleDoor
{
    LeftDoor = 0,
    RightDoor = 1,
}
