namespace SarvoGame.Enemy;

/// <summary>The phase of a knocked-down humanoid.</summary>
public enum RagdollState
{
    Animated = 0,
    Ragdolled = 1,
    BlendToAnim = 2,
}
