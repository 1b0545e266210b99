/*
 * Compares distance alone, so equally distant hits may sort in either order.
 */
namespace SarvoGame.Character.CollisionSystem;

/// <summary>Orders hits nearest first.</summary>
public sealed class RayHitComparer : IComparer<RaycastHit>
{
    public int Compare(RaycastHit x, RaycastHit y) => x.Distance.CompareTo(y.Distance);
}
