namespace SarvoGame.Character.CollisionSystem;

/// <summary>Marker: the camera passes through this object's colliders.</summary>
public sealed class IgnoreCollision : Component { }
