namespace Sarvo.Engine;

/// <summary>
/// Projection in the engine's own left-handed space: view x right, y up, z forward; clip space -w..w on all axes
/// (x right, y up, z from near to far), which the renderer hands to the device unchanged.
/// </summary>
public sealed partial class Camera
{
    /// <summary>World to camera (row vectors), from a pose; scale is ignored.</summary>
    public static Matrix4x4 ViewFrom(in Pose pose)
    {
        var rt = Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position);
        Matrix4x4.Invert(rt, out var view);
        return view;
    }

    /// <summary>Camera to clip (row vectors) for the given near and far distances.</summary>
    public Matrix4x4 ProjectionFor(float aspect, float near, float far) =>
        Orthographic
            ? Ortho(OrthographicSize, aspect, near, far)
            : Perspective(FieldOfView, aspect, near, far);

    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fovDegrees * (MathF.PI / 360f));
        var m = default(Matrix4x4);
        m.M11 = f / aspect;
        m.M22 = f;
        m.M33 = (far + near) / (far - near);
        m.M34 = 1f;
        m.M43 = -2f * far * near / (far - near);
        return m;
    }

    public static Matrix4x4 Ortho(float halfHeight, float aspect, float near, float far)
    {
        var m = Matrix4x4.Identity;
        m.M11 = 1f / (halfHeight * aspect);
        m.M22 = 1f / halfHeight;
        m.M33 = 2f / (far - near);
        m.M43 = -(far + near) / (far - near);
        return m;
    }

    public Matrix4x4 ViewMatrix => ViewFrom(Pose.Of(Object));

    public Matrix4x4 ProjectionMatrix => ProjectionFor(Aspect, NearClip, FarClip);

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    /// <summary>Pixels from the window's bottom left (x, y) and the distance in front of the camera (z, metres).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), ProjectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-9f ? 1e-9f : clip.W;
        var r = PixelRect;
        return new Vector3(
            r.X + (clip.X / w * 0.5f + 0.5f) * r.Z,
            r.Y + (clip.Y / w * 0.5f + 0.5f) * r.W,
            view.Z
        );
    }

    /// <summary>Fractions of the camera's rectangle (0..1 from its bottom left) and the distance in front.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        var r = PixelRect;
        return new Vector3((s.X - r.X) / r.Z, (s.Y - r.Y) / r.W, s.Z);
    }

    /// <summary>The point <paramref name="screen"/>.z metres in front of the camera under a pixel.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var forward = Object.Forward;
        var along = Vector3.Dot(ray.Direction, forward);
        return ray.Origin
            + ray.Direction * ((screen.Z - Vector3.Dot(ray.Origin - Object.Position, forward)) / along);
    }

    /// <summary>The ray from the near plane through a pixel (from the bottom left).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var r = PixelRect;
        var nx = (screen.X - r.X) / r.Z * 2f - 1f;
        var ny = (screen.Y - r.Y) / r.W * 2f - 1f;
        var pose = Pose.Of(Object);
        var right = Vector3.Transform(Vec.Right, pose.Rotation);
        var up = Vector3.Transform(Vec.Up, pose.Rotation);
        var forward = Vector3.Transform(Vec.Forward, pose.Rotation);
        if (Orthographic)
        {
            var hh = OrthographicSize;
            var origin = pose.Position + right * (nx * hh * Aspect) + up * (ny * hh) + forward * NearClip;
            return new Ray(origin, forward);
        }
        var t = MathF.Tan(FieldOfView * (MathF.PI / 360f));
        var dir = Vector3.Normalize(forward + right * (nx * t * Aspect) + up * (ny * t));
        return new Ray(pose.Position + dir * (NearClip / Vector3.Dot(dir, forward)), dir);
    }

    /// <summary>The six planes of the view volume, normals inwards.</summary>
    public Frustum CalculateFrustum() => Frustum.FromViewProjection(ViewProjection);

    /// <summary>True when the box lies at least partly inside the view volume.</summary>
    public bool IsVisible(in Bounds bounds) => CalculateFrustum().Intersects(bounds);
}
