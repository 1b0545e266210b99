/*
 * Holds one object's world transform as separate parts, so that PoseTrack can blend two frames
 * part by part and build a matrix only for the result.
 */
namespace Sarvo.Engine;

/// <summary>A world position, rotation and scale, blended between logic frames for drawing.</summary>
public struct Pose
{
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Scale;

    public Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Scale = scale;
    }

    public static Pose Of(SceneObject obj) => new(obj.Position, obj.Rotation, obj.LossyScale);

    /// <summary>
    /// System.Numerics multiplies row vectors, so the leftmost factor, scale, applies first and
    /// translation last.
    /// </summary>
    public readonly Matrix4x4 ToMatrix() =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(Position);

    public static Pose Lerp(in Pose a, in Pose b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Quaternion.Slerp(a.Rotation, b.Rotation, t),
            Vector3.Lerp(a.Scale, b.Scale, t)
        );

    /// <summary>
    /// Exact comparison without tolerance: the slightest change counts as movement and makes
    /// PoseTrack blend.
    /// </summary>
    public readonly bool SameAs(in Pose o) =>
        Position == o.Position && Rotation == o.Rotation && Scale == o.Scale;
}
