using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Modes;

/// <summary>What the following modes share: the pull-in from walls and the dead zone round the follow point.</summary>
public abstract partial class CameraMode
{
    protected float collisionDistance;
    protected float collisionTargetDist;
    protected float currCollisionTargetDist;
    protected float collisionTargetVelocity;

    /// <summary>
    /// Pulls the camera in from what stands between the look point and the camera at <paramref name="distance"/>,
    /// and lets it back out, each at the collision's own speeds.
    /// </summary>
    protected void PullIn(Vector3 basePoint, Vector3 head, float distance)
    {
        if (collision == null || ViewCamera == null)
            return;
        collision.ProcessCollision(
            out collisionTargetDist,
            out collisionDistance,
            basePoint,
            head,
            ViewCamera.Object.Forward,
            distance
        );
        if (distance > 0f && collisionTargetDist > collisionDistance / distance)
            collisionTargetDist = collisionDistance / distance;
        var s = targetDistance > collisionDistance ? collision.GetClipSpeed() : collision.GetReturnSpeed();
        targetDistance = Interpolation.Lerp(targetDistance, collisionDistance, s);
        var smooth =
            currCollisionTargetDist > collisionTargetDist
                ? collision.GetTargetClipSpeed()
                : collision.GetReturnTargetSpeed();
        currCollisionTargetDist = Mathx.SmoothDamp(
            currCollisionTargetDist,
            collisionTargetDist,
            ref collisionTargetVelocity,
            smooth,
            Clock.DeltaTime
        );
    }

    /// <summary>
    /// The follow point moved toward <paramref name="to"/> by the spring: at once without a dead zone, else only by
    /// how far <paramref name="to"/> lies outside the ellipse of <paramref name="zone"/> (half-widths across and
    /// along the view).
    /// </summary>
    protected Vector3 FollowDeadZone(
        Vector3 from,
        Vector3 to,
        Vector2 zone,
        float spring,
        ref Vector3 velocity
    )
    {
        var dt = Clock.DeltaTime;
        if (zone.LengthSquared() <= float.Epsilon)
            return Mathx.SmoothDamp(from, to, ref velocity, spring, dt);
        var offset = to - from;
        var d = offset.Length();
        if (d <= zone.X && d <= zone.Y)
            return from;
        var u = offset / d;
        var local = ViewCamera != null ? ViewCamera.Object.InverseTransformDirection(u) : u;
        var theta = MathF.Atan2(local.X, local.Z);
        var r = MathF.Sqrt(Sq(zone.X * MathF.Sin(theta)) + Sq(zone.Y * MathF.Cos(theta)));
        return d > r ? Mathx.SmoothDamp(from, from + u * (d - r), ref velocity, spring, dt) : from;
    }

    private static float Sq(float v) => v * v;
}
