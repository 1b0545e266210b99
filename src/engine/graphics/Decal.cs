namespace Sarvo.Engine;

/// <summary>
/// A picture laid flat on the ground under its object (blob shadows, marks), turned with the object's yaw.
/// Without a texture it is a soft round blob.
/// </summary>
public sealed class Decal : Drawable
{
    private const float BlobCore = 0.35f;
    private static Texture? blob;

    static Decal() => Statics.Resetting += () => blob = null;

    /// <summary>Metres along the object's right (x) and forward (z).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = new(0f, 0f, 0f, 0.45f);

    public Texture? Texture { get; set; }

    /// <summary>Height above the object's position, metres (keeps it off the ground it lies on).</summary>
    public float Lift { get; set; } = 0.02f;

    public Material? Material { get; set; }

    /// <summary>A round blob, dark in the middle and fading smoothly to the rim.</summary>
    public static Texture Blob => blob ??= MakeBlob();

    private static Texture MakeBlob()
    {
        const int side = 64;
        var t = new Texture("Blob", side, side) { Repeat = false };
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var dx = (x + 0.5f) / side * 2f - 1f;
            var dy = (y + 0.5f) / side * 2f - 1f;
            var r = MathF.Sqrt(dx * dx + dy * dy);
            // Full in the inner third, then a smooth fall to nothing at the rim.
            var a = Mathx.Clamp01((1f - r) / (1f - BlobCore));
            t.SetPixel(x, y, new Color(1f, 1f, 1f, a * a * (3f - 2f * a)));
        }
        t.MarkChanged();
        return t;
    }

    internal override void Collect(RenderView view)
    {
        if (Color.A <= 0f)
            return;
        var pose = Track.PoseAt(view.Alpha);
        var yaw = Quat.Euler(0f, Vec.Yaw(Vector3.Transform(Vec.Forward, pose.Rotation)), 0f);
        var centre = pose.Position + Vec.Up * Lift;
        var right = Vector3.Transform(Vec.Right, yaw) * (Size.X * 0.5f);
        var fwd = Vector3.Transform(Vec.Forward, yaw) * (Size.Y * 0.5f);
        if (!view.Frustum.Intersects(new Bounds(centre, new Vector3(Size.X + Size.Y, 0.1f, Size.X + Size.Y))))
        {
            view.CulledCount++;
            return;
        }
        view.BeginRun(Material ?? GraphicsSystem.DefaultEffectMaterial, Texture ?? Blob, group: 0);
        view.Quad(
            centre - right - fwd,
            centre - right + fwd,
            centre + right + fwd,
            centre + right - fwd,
            Color,
            RenderView.FullUv
        );
    }
}
