namespace Sarvo.Engine;

/// <summary>
/// A view into the world from its object's pose, looking along the object's forward (+z). Field of view is
/// vertical in degrees; an orthographic size is half the view's height in metres. Screen points are pixels from
/// the window's bottom left; <see cref="Viewport"/> places the picture in a part of the window.
/// </summary>
public sealed partial class Camera : Component
{
    internal int SystemIndex = -1;
    internal PoseTrack Track;

    /// <summary>Vertical field of view, degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>Half the view height in metres when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Metres; may go down to 0.01 (the renderer splits depth so precision holds).</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Bit mask of the layers this camera draws.</summary>
    public int CullingMask { get; set; } = Layers.AllMask;

    public CameraClear ClearMode { get; set; } = CameraClear.Sky;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Part of the window as fractions from the bottom left: x, y, width, height.</summary>
    public Vector4 Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Cameras draw in rising depth order; a higher one paints over a lower one.</summary>
    public float Depth { get; set; }

    /// <summary>Whether this camera's view has sun shadows (when the quality level has them).</summary>
    public bool AllowShadows { get; set; } = true;

    /// <summary>Whether distance fog applies in this camera's view (a map seen from far above has none).</summary>
    public bool AllowFog { get; set; } = true;

    /// <summary>
    /// A render target (<see cref="Texture.RenderTarget"/>) this camera draws into instead of the window, at the
    /// texture's size; screens show it as a picture. Null draws into the window.
    /// </summary>
    public Texture? TargetTexture { get; set; }

    /// <summary>The enabled camera tagged "MainCamera" (the first one found), or null.</summary>
    public static Camera? Main
    {
        get
        {
            if (!World.HasCurrent)
                return null;
            var cams = GraphicsSystem.Current.Cameras;
            for (var i = 0; i < cams.Count; i++)
                if (cams[i].Object.CompareTag(Tags.MainCamera))
                    return cams[i];
            return null;
        }
    }

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> AllCameras => GraphicsSystem.Current.Cameras;

    /// <summary>
    /// The camera's part of the window (or of its target texture) in pixels from the bottom left: x, y, width,
    /// height.
    /// </summary>
    public Vector4 PixelRect
    {
        get
        {
            float w = TargetTexture?.Width ?? Screen.Width,
                h = TargetTexture?.Height ?? Screen.Height;
            var v = Viewport;
            return new Vector4(v.X * w, v.Y * h, MathF.Max(1f, v.Z * w), MathF.Max(1f, v.W * h));
        }
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Z / r.W;
        }
    }

    protected override void OnEnable()
    {
        Track = default;
        Track.Snapshot(Object);
        GraphicsSystem.Current.Add(this);
    }

    protected override void OnDisable() => GraphicsSystem.Current.Remove(this);
}
