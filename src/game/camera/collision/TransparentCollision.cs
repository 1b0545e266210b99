namespace SarvoGame.Character.CollisionSystem;

/// <summary>Marker: the camera passes through this object's colliders and fades it.</summary>
public sealed class TransparentCollision : Component { }
