namespace SarvoGame.Enemy;

public partial class SmartHumanoidAnimationController
{
    /// <summary>A landing, with the vertical speed at the moment of touching down (m/s).</summary>
    public delegate void OnFallImpact(float verticalSpeed);
}
