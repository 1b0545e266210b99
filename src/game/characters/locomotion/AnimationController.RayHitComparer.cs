using System.Collections;

namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Orders boxed ray hits by distance, nearest first.</summary>
    public class RayHitComparer : IComparer
    {
        public int Compare(object? x, object? y) =>
            ((RaycastHit)x!).Distance.CompareTo(((RaycastHit)y!).Distance);
    }

    /// <summary>A landing, with the body-local velocity sampled shortly before it.</summary>
    public delegate void OnFallImpact(Vector3 velocity);

    /// <summary>A jump take-off.</summary>
    public delegate void Jumping();
}
