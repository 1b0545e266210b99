namespace SarvoGame.Enemy;

/// <summary>Tells explosions that a collider belongs to a ragdoll.</summary>
public class RagdollMark : Component { }
