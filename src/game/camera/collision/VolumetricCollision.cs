/*
 * Casts four rays from a ring around the target toward a ring around the wanted camera position,
 * so walls beside the line of sight count too. Process gathers the hits of all rays into the
 * inherited buffer, which the base class sorts as one list, so the nearest block on any ray
 * decides.
 */
using CameraConfig = SarvoGame.Character.Config.Config;

namespace SarvoGame.Character.CollisionSystem;

/// <summary>A fan of four rays from around the target to around the wanted camera position.</summary>
public sealed class VolumetricCollision : ViewCollision
{
    private const int maxRays = 4;
    private const float offset = -0.5f;
    private const int HitRoom = 16;

    // The bias added to each ray's direction, by ray index.
    private static readonly Vector3[] Bias = [-Vec.Right, Vec.Forward, Vec.Right, -Vec.Forward];

    private readonly Ray[] rays = new Ray[maxRays];
    private readonly RaycastHit[] rayHits = new RaycastHit[HitRoom];
    private Vector2 coneRadius;

    /// <summary>
    /// Replaces the base buffer with room for 4 × 16 = 64 hits, so full results from each ray fit.
    /// </summary>
    public VolumetricCollision(CameraConfig config)
        : base(config) => hits = new RaycastHit[maxRays * HitRoom];

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        var tol = config.GetFloat("RaycastTolerance");
        var n = config.GetFloat("ConeSegments");
        coneRadius = config.GetVector2("ConeRadius");
        var camera = cameraTarget - cameraDir * distance;
        var side = Vector3.Cross(cameraDir, Vec.Up);
        var length = 0f;
        for (var i = 0; i < maxRays; i++)
        {
            var q = Quat.AngleAxis(i / n * 360f, cameraDir);
            var s = q.Rotate(side * coneRadius.X);
            var e = q.Rotate(side * coneRadius.Y);
            var start = cameraTarget + s;
            var span = camera + e - start;
            rays[i] = new Ray(start, span + Bias[i]);
            // The spans differ only by their turn about cameraDir and so are equally long, which
            // lets the last value serve all four rays.
            length = tol + span.Length();
        }
        var count = 0;
        for (var i = 0; i < maxRays; i++)
        {
            var found = Physics.RaycastNonAlloc(rays[i].Origin, rays[i].Direction, rayHits, length);
            Array.Copy(rayHits, 0, hits, count, found);
            count += found;
        }
        // Subtracting the negative offset enlarges the back-off: tolerance 0.5 gives 1, so a hit
        // at 4 yields 3.
        return Finish(NearestBlock(count, distance, tol - offset), distance);
    }
}
