namespace SarvoGame.GlobalComponent;

/// <summary>The keys of the on-screen layouts. The game switches to Character, Car, Moto, Bike, Tank, Copter and Mech.</summary>
public enum ControlsType
{
    None = 0,
    Any = 1,
    Character = 2,
    OnFoot = 3,
    OnFly = 4,
    Car = 5,
    Tank = 6,
    Moto = 7,
    Bike = 8,
    Boat = 9,
    Copter = 10,
    Plane = 11,
    Mech = 12,
}
