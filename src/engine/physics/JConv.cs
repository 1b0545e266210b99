using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>Conversions between the engine's vectors and the solver's; both are three or four plain floats.</summary>
internal static class JConv
{
    public static JVector J(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 N(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion J(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion N(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
