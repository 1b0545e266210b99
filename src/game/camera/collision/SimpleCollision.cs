/*
 * Casts a single ray opposite the view direction and lets the base class turn its hits into a
 * clamped distance.
 */
using CameraConfig = SarvoGame.Character.Config.Config;

namespace SarvoGame.Character.CollisionSystem;

/// <summary>One ray back from the target.</summary>
public sealed class SimpleCollision(CameraConfig config) : ViewCollision(config)
{
    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        var tol = config.GetFloat("RaycastTolerance");
        // The extra reach finds walls just behind the camera: with distance 5 and tolerance 0.5, a
        // wall at 5.2 gives 4.7.
        var count = Physics.RaycastNonAlloc(cameraTarget, -cameraDir, hits, distance + tol);
        return Finish(NearestBlock(count, distance, tol), distance);
    }
}
