namespace Sarvo.Engine;

/// <summary>A glow drawn over a bright point (lamps, the sun's glint), added to the picture behind it.</summary>
public sealed class LensFlare : Drawable
{
    private static Material? glow;

    static LensFlare() => Statics.Resetting += () => glow = null;

    /// <summary>0 hides it; the game drives it by distance and angle.</summary>
    public float Brightness { get; set; } = 1f;

    public Color Color { get; set; } = new(1f, 0.9f, 0.7f);

    /// <summary>Size as a fraction of the view's height, at brightness 1.</summary>
    public float ScreenSize { get; set; } = 0.06f;

    internal override void Collect(RenderView view)
    {
        if (Brightness <= 0f)
            return;
        var at = Track.MatrixAt(view.Alpha).Translation;
        var depth = Vector3.Dot(at - view.Eye.Position, view.EyeForward);
        if (depth <= 0f || !view.Frustum.Contains(at))
            return;
        var worldPerScreen = view.Camera.Orthographic
            ? view.Camera.OrthographicSize * 2f
            : 2f * depth * MathF.Tan(view.Camera.FieldOfView * (MathF.PI / 360f));
        var size = worldPerScreen * ScreenSize * MathF.Sqrt(Brightness);
        glow ??= new Material("Flare", MaterialKind.Additive);
        // Pulled towards the eye so nearby walls do not cut it.
        var pull = MathF.Min(size, depth * 0.5f);
        view.BeginRun(glow, Decal.Blob);
        view.Billboard(at - view.EyeForward * pull, new Vector2(size), 0f, Color * Mathx.Clamp01(Brightness));
    }
}
