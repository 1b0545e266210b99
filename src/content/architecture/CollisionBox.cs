namespace Sarvo.Content;

/// <summary>
/// A solid box for the physics: centre and half extents in metres, tilted by <paramref name="Pitch"/> degrees about
/// its own x (ramps, slopes) and then turned by <paramref name="Yaw"/> degrees about the vertical through its centre,
/// as <see cref="Quat.Euler(float, float, float)"/> orders them.
/// </summary>
public readonly record struct CollisionBox(
    Vector3 Centre,
    Vector3 HalfExtents,
    float Yaw = 0f,
    float Pitch = 0f
)
{
    public Quaternion Rotation => Quat.Euler(Pitch, Yaw, 0f);

    /// <summary>The same box seen from a parent that places its owner at <paramref name="at"/>, turned by <paramref name="yaw"/>.</summary>
    public CollisionBox Placed(Vector3 at, float yaw) =>
        this with
        {
            Centre = at + KitMath.Turn(Centre, yaw),
            Yaw = Yaw + yaw,
        };

    /// <summary>Whether <paramref name="p"/> lies inside the box grown by <paramref name="margin"/> metres.</summary>
    public bool Contains(Vector3 p, float margin = 0f)
    {
        var local = Vector3.Transform(p - Centre, Quaternion.Inverse(Rotation));
        var e = HalfExtents + new Vector3(margin);
        return MathF.Abs(local.X) <= e.X && MathF.Abs(local.Y) <= e.Y && MathF.Abs(local.Z) <= e.Z;
    }
}
