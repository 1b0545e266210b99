/*
 * Sweeps a small sphere backwards from just in front of the target, or casts a ray when that
 * sphere starts inside blocking geometry. Either way the hits land in the inherited buffer, where
 * the base class finds the nearest block.
 */
using CameraConfig = SarvoGame.Character.Config.Config;

namespace SarvoGame.Character.CollisionSystem;

/// <summary>A swept sphere back from the target; a ray when the sphere already overlaps a wall.</summary>
public sealed class SphericalCollision(CameraConfig config) : ViewCollision(config)
{
    private readonly Collider[] overlaps = new Collider[MaxHits];

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        var tol = config.GetFloat("SphereCastTolerance");
        var r = config.GetFloat("SphereCastRadius");
        var origin = cameraTarget + cameraDir * r;
        int count;
        // With radius 0.1, tolerance 0.5 and distance 5, the ray runs from 0.2 in front of the
        // target to 5.2 behind it, while the sweep's centre stops 5 behind.
        if (OverlapsWall(origin, r))
            count = Physics.RaycastNonAlloc(origin + cameraDir * r, -cameraDir, hits, tol + distance - r);
        else
            count = Physics.SphereCastNonAlloc(origin, r, -cameraDir, hits, r + distance);
        return Finish(NearestBlock(count, distance, tol), distance);
    }

    /// <summary>
    /// Triggers, ignored and transparent colliders do not count, so they never force the ray.
    /// </summary>
    private bool OverlapsWall(Vector3 center, float radius)
    {
        var ignoreTag = config.GetString("IgnoreCollisionTag");
        var transparentTag = config.GetString("TransparentCollisionTag");
        var count = Physics.OverlapSphereNonAlloc(center, radius, overlaps);
        for (var i = 0; i < count; i++)
        {
            if (GetCollisionClass(overlaps[i], ignoreTag, transparentTag) == CollisionClass.Collision)
                return true;
        }
        return false;
    }
}
