namespace Sarvo.Engine;

/// <summary>
/// A flat picture seen from both sides: in the object's x-y plane (its picture reads along +x when looked at from
/// -z), or turned to face the camera when <see cref="Billboard"/> is set. Size is in metres before object scale.
/// </summary>
public sealed class SpriteRenderer : Drawable
{
    public Texture? Texture { get; set; }

    /// <summary>Tint, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Part of the picture shown, 0..1 (u, v, width, height).</summary>
    public Vector4 Uv { get; set; } = RenderView.FullUv;

    public bool Billboard { get; set; }

    /// <summary>Unlit blended by default; an additive material makes it glow.</summary>
    public Material? Material { get; set; }

    internal override void Collect(RenderView view)
    {
        if (Color.A <= 0f)
            return;
        var world = Track.MatrixAt(view.Alpha);
        var centre = world.Translation;
        var scale = Object.LossyScale;
        var size = Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var radius = MathF.Max(size.X, size.Y);
        if (!view.Frustum.Intersects(new Bounds(centre, new Vector3(radius))))
        {
            view.CulledCount++;
            return;
        }
        view.BeginRun(Material ?? GraphicsSystem.DefaultEffectMaterial, Texture);
        if (Billboard)
        {
            var right = view.EyeRight * (size.X * 0.5f);
            var up = view.EyeUp * (size.Y * 0.5f);
            view.Quad(
                centre - right - up,
                centre - right + up,
                centre + right + up,
                centre + right - up,
                Color,
                Uv
            );
            return;
        }
        var hx = Vector3.TransformNormal(new Vector3(Size.X * 0.5f, 0f, 0f), world);
        var hy = Vector3.TransformNormal(new Vector3(0f, Size.Y * 0.5f, 0f), world);
        view.Quad(centre - hx - hy, centre - hx + hy, centre + hx + hy, centre + hx - hy, Color, Uv);
    }
}
