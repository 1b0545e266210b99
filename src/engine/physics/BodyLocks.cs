namespace Sarvo.Engine;

/// <summary>Axes a body may not move along or turn about. World axes, except <see cref="RollLocal"/> (the body's own forward axis).</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    RollLocal = 64,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
