/// <summary>A trigger volume that tracks the colliders inside it; placed areas are stashed with their sector.</summary>
public class EffectArea : Component { }
