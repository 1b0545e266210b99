namespace SarvoGame.Character.Modes;

/// <summary>The identity of a camera mode class.</summary>
public enum Type
{
    ThirdPerson = 0,
    ThirdPersonVehicle = 1,
    RTS = 2,
    RPG = 3,
    LookAt = 4,
    Orbit = 5,
    Dead = 6,
    FPS = 7,
    Debug = 8,
    None = 9,
    Shop = 10,
    Fly = 11,
}
