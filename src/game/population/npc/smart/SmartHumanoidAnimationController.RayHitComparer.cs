namespace SarvoGame.Enemy;

public partial class SmartHumanoidAnimationController
{
    /// <summary>Orders ray hits by distance, nearest first.</summary>
    public sealed class RayHitComparer : IComparer<RaycastHit>
    {
        public int Compare(RaycastHit x, RaycastHit y) => x.Distance.CompareTo(y.Distance);
    }
}
