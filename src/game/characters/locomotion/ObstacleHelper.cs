namespace SarvoGame.Character.CharacterController;

/// <summary>Probes for an obstacle ahead and sorts it by height.</summary>
public class ObstacleHelper
{
    public const float HeightObstacleLow = 1f;
    public const float HeightObstacleMid = 1.5f;
    public const float HeightObstacleHigh = 3f;

    /// <summary>Clear room needed above an obstacle's top, metres.</summary>
    public const float HeightCharacter = 2f;

    /// <summary>The forward probe starts this far above the feet, metres.</summary>
    private const float ProbeLift = 0.5f;

    /// <summary>The downward probe comes down this far beyond the face, metres.</summary>
    private const float TopInset = 0.25f;

    /// <summary>Faces whose normal points up more than this are slopes or floors.</summary>
    private const float SteepFace = 0.2f;

    /// <summary>Most hits one probe keeps.</summary>
    private const int MaxHits = 16;

    private static readonly RaycastHit[] hits = new RaycastHit[MaxHits];

    public static Obstacle FindObstacle(
        Vector3 startPosition,
        Vector3 direction,
        float maxDistance,
        float maxHeight,
        int layerMask
    )
    {
        var count = Physics.RaycastNonAlloc(
            startPosition + Vec.Up * ProbeLift,
            direction,
            hits,
            maxDistance,
            layerMask
        );
        var found = false;
        RaycastHit face = default;
        for (var i = 0; i < count; i++)
        {
            var h = hits[i];
            if (h.Collider.IsTrigger || Vector3.Dot(h.Normal, Vec.Up) >= SteepFace)
                continue;
            if (!found || h.Distance < face.Distance)
            {
                face = h;
                found = true;
            }
        }
        if (!found)
            return default;
        var top = face.Point + direction * TopInset + Vec.Up * maxHeight;
        if (!Nearest(Physics.RaycastNonAlloc(top, Vec.Down, hits, maxHeight), out var ground))
            return default;
        return new Obstacle
        {
            Type = GetType(startPosition, ground.Point),
            WallPoint = ground.Point,
            WallNormal = face.Normal,
            Height = ground.Distance,
            Distance = face.Distance,
        };
    }

    public static ObstacleType GetType(Vector3 groundPoint, Vector3 topPoint)
    {
        if (
            // Triggers count too: a zone over the top has no room for the hero either.
            Nearest(Physics.RaycastNonAlloc(topPoint, Vec.Up, hits), out var above, withTriggers: true)
            && above.Distance < HeightCharacter
        )
            return ObstacleType.None;
        var h = topPoint.Y - groundPoint.Y;
        if (h < HeightObstacleLow)
            return ObstacleType.ObstacleLow;
        if (h < HeightObstacleMid)
            return ObstacleType.ObstacleMedium;
        return h < HeightObstacleHigh ? ObstacleType.ObstacleHigh : ObstacleType.None;
    }

    /// <summary>The nearest solid hit among the first <paramref name="count"/> of the shared buffer.</summary>
    private static bool Nearest(int count, out RaycastHit nearest, bool withTriggers = false)
    {
        nearest = default;
        var found = false;
        for (var i = 0; i < count; i++)
        {
            var h = hits[i];
            if ((withTriggers || !h.Collider.IsTrigger) && (!found || h.Distance < nearest.Distance))
            {
                nearest = h;
                found = true;
            }
        }
        return found;
    }
}
