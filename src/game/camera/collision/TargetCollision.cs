using CameraConfig = SarvoGame.Character.Config.Config;

namespace SarvoGame.Character.CollisionSystem;

/// <summary>How far the look point must be drawn from the target toward the head when geometry lies between.</summary>
public sealed class TargetCollision(CameraConfig config)
{
    private const float ShortSpan = 0.00001f;

    private readonly RaycastHit[] hits = new RaycastHit[64];
    private readonly RayHitComparer comparer = new();

    /// <summary>1 leaves the look point at the target, 0 moves it to the head.</summary>
    public float CalculateTarget(Vector3 targetHead, Vector3 cameraTarget)
    {
        var ignoreTag = config.GetString("IgnoreCollisionTag");
        var transparentTag = config.GetString("TransparentCollisionTag");
        var r = config.GetFloat("TargetSphereRadius");
        var span = cameraTarget - targetHead;
        var d = span.Length();
        var u = d > ShortSpan ? span / d : Vector3.Zero;
        // The ray reaches one unit plus the radius from the head, not the whole head-to-target distance.
        var length = r + u.Length();
        var count = u == Vector3.Zero ? 0 : Physics.RaycastNonAlloc(targetHead, u, hits, length);
        Array.Sort(hits, 0, count, comparer);
        for (var i = 0; i < count; i++)
        {
            if (
                ViewCollision.GetCollisionClass(hits[i].Collider, ignoreTag, transparentTag)
                != ViewCollision.CollisionClass.Collision
            )
                continue;
            var f = (hits[i].Distance - r) / d;
            return f < 0f ? 0f : MathF.Min(f, 1f);
        }
        return 1f;
    }
}
