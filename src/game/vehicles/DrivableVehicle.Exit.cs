namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>True while the body is slower than <see cref="MaxSpeedToEnter"/>.</summary>
    public virtual bool IsAbleToEnter()
    {
        var rb = MainRigidbody;
        return rb == null || rb.Velocity.Length() < MaxSpeedToEnter;
    }

    /// <summary>True when the point lies on the body's +X side (nearer position + right than position − right).</summary>
    public virtual bool PointOnTheLeft(Vector3 pointPosition)
    {
        var rb = MainRigidbody;
        var o = rb != null ? rb.Object : Object;
        var right = o.Right;
        return Vector3.DistanceSquared(pointPosition, o.Position + right)
            < Vector3.DistanceSquared(pointPosition, o.Position - right);
    }

    /// <summary>Signed speed along the body's forward axis, km/h.</summary>
    public float Speed()
    {
        var rb = MainRigidbody;
        return rb == null ? 0f : Vector3.Dot(rb.Velocity, rb.Object.Forward) * 3.6f;
    }

    /// <summary>Where the exit rays start: half the model's height above the body.</summary>
    protected Vector3 ExitRayOrigin()
    {
        var height = VehicleSpecificPrefab != null ? VehicleSpecificPrefab.MaxHeight : 0f;
        return Object.Position + Object.Up * (height * 0.5f);
    }

    /// <summary>
    /// The exit test: left clear gives an offset to the left and false; else right clear gives an offset to the
    /// right, both blocked one straight up, and true.
    /// </summary>
    public virtual bool IsDoorBlockedOffset(int blockedLayerMask, SceneObject? driver, out Vector3 offset)
    {
        var origin = ExitRayOrigin();
        var right = Object.Right;
        if (!Physics.Raycast(origin, -right, ExitLeftMinDistance, blockedLayerMask, QueryTriggers.Ignore))
        {
            offset = -right * ExitLeftMinDistance;
            return false;
        }
        offset = Physics.Raycast(origin, right, ExitRightMinDistance, blockedLayerMask, QueryTriggers.Ignore)
            ? Vec.Up * ExitUpMinDistance
            : right * ExitRightMinDistance;
        return true;
    }
}
