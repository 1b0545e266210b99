namespace Sarvo.Engine;

/// <summary>
/// Keeps the drawables, cameras and lights of the world. After every logic frame it snapshots their poses (the
/// previous and the current one); per picture it builds one <see cref="RenderView"/> per enabled camera, in depth
/// order, with poses blended between the two snapshots. Nothing here allocates once lists have grown.
/// </summary>
public sealed partial class GraphicsSystem : EngineSystem
{
    private readonly List<Drawable> drawables = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<ParticleSystem> particleSystems = [];
    private readonly List<Occluders> occluders = [];
    private readonly List<RenderView> viewPool = [];
    private readonly List<RenderView> views = [];
    private readonly List<Camera> ordered = [];

    public static GraphicsSystem Current => World.Current.System<GraphicsSystem>();

    public override int Order => 100;

    public IReadOnlyList<Camera> Cameras => cameras;

    public IReadOnlyList<Light> Lights => lights;

    public int DrawableCount => drawables.Count;

    /// <summary>Live particles in the whole world, for the quality level's budget.</summary>
    public int LiveParticles { get; internal set; }

    /// <summary>The default material of sprites, lines, trails and particles that name none.</summary>
    public static Material DefaultEffectMaterial { get; } =
        new("Effect", MaterialKind.Unlit) { Color = Color.White.WithAlpha(0.999f) };

    internal void Add(Drawable d)
    {
        if (d.SystemIndex >= 0)
            return;
        d.SystemIndex = drawables.Count;
        drawables.Add(d);
        if (d is ParticleSystem ps)
            particleSystems.Add(ps);
    }

    internal void Remove(Drawable d)
    {
        var i = d.SystemIndex;
        if (i < 0)
            return;
        var last = drawables[^1];
        drawables[i] = last;
        last.SystemIndex = i;
        drawables.RemoveAt(drawables.Count - 1);
        d.SystemIndex = -1;
        if (d is ParticleSystem ps)
            particleSystems.Remove(ps);
    }

    internal void Add(Camera c)
    {
        if (!cameras.Contains(c))
            cameras.Add(c);
    }

    internal void Remove(Camera c) => cameras.Remove(c);

    internal void Add(Light l)
    {
        if (!lights.Contains(l))
            lights.Add(l);
    }

    internal void Remove(Light l) => lights.Remove(l);

    internal void Add(Occluders o)
    {
        if (!occluders.Contains(o))
            occluders.Add(o);
    }

    internal void Remove(Occluders o) => occluders.Remove(o);

    /// <summary>Particles move with game time, in the frame's animation pass.</summary>
    protected internal override void Animate(float deltaTime)
    {
        for (var i = 0; i < particleSystems.Count; i++)
            particleSystems[i].Simulate(deltaTime);
    }

    /// <summary>After every logic frame: the poses drawing blends between.</summary>
    protected internal override void AfterFrame()
    {
        for (var i = 0; i < drawables.Count; i++)
            drawables[i].Snapshot();
        for (var i = 0; i < cameras.Count; i++)
            cameras[i].Track.Snapshot(cameras[i].Object);
    }

    /// <summary>The sun as it shines now: a chosen or first directional light, else the render settings.</summary>
    public void GetSun(out Vector3 direction, out Color color, out bool castsShadows)
    {
        var sun = RenderSettings.Sun;
        if (sun is null || !sun.IsActiveAndEnabled)
        {
            sun = null;
            for (var i = 0; i < lights.Count; i++)
                if (lights[i].Kind == LightKind.Directional)
                {
                    sun = lights[i];
                    break;
                }
        }
        if (sun is not null)
        {
            direction = sun.Direction;
            color = sun.Color * sun.Intensity;
            castsShadows = sun.CastShadows && sun.Intensity > 0f;
            return;
        }
        direction = RenderSettings.SunDirection;
        color = RenderSettings.SunColor * RenderSettings.SunIntensity;
        castsShadows = true;
    }

    /// <summary>
    /// The views of one picture for a target of <paramref name="width"/> by <paramref name="height"/> pixels, with
    /// poses at <paramref name="alpha"/> between the last two logic frames; lowest camera depth first. Cameras
    /// with a <see cref="Camera.TargetTexture"/> get views of their texture's size.
    /// </summary>
    public IReadOnlyList<RenderView> BuildViews(float alpha, int width, int height)
    {
        alpha = Mathx.Clamp01(alpha);
        ordered.Clear();
        for (var i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            var at = ordered.Count;
            while (at > 0 && ordered[at - 1].Depth > c.Depth)
                at--;
            ordered.Insert(at, c);
        }
        views.Clear();
        GetSun(out var sunDir, out var sunColor, out var sunShadows);
        for (var i = 0; i < ordered.Count; i++)
        {
            if (viewPool.Count <= i)
                viewPool.Add(new RenderView());
            var view = viewPool[i];
            var cam = ordered[i];
            // A camera with a target texture draws at that texture's size, whatever the window's.
            var target = cam.TargetTexture;
            var w = target?.Width ?? width;
            var h = target?.Height ?? height;
            BuildView(view, cam, alpha, w, h, sunDir, sunColor, sunShadows);
            views.Add(view);
        }
        return views;
    }

    private void BuildView(
        RenderView view,
        Camera cam,
        float alpha,
        int width,
        int height,
        Vector3 sunDir,
        Color sunColor,
        bool sunShadows
    )
    {
        view.Begin(cam, alpha, width, height);
        view.SetSun(sunDir, sunColor, sunShadows);
        AddPointLights(view);
        DrawOccluders(view);
        var mask = cam.CullingMask;
        for (var i = 0; i < drawables.Count; i++)
        {
            var d = drawables[i];
            if (Layers.InMask(d.Object.Layer, mask))
                d.Collect(view);
        }
        view.Finish();
    }

    /// <summary>Fills the view's occlusion picture from the boxes in sight (perspective views only).</summary>
    private void DrawOccluders(RenderView view)
    {
        view.Occluded = false;
        if (occluders.Count == 0 || view.Camera.Orthographic)
            return;
        var buffer = view.Occlusion;
        buffer.Begin(view.ViewProjection, view.Eye.Position, view.NearDistance, view.Aspect);
        for (var i = 0; i < occluders.Count; i++)
        {
            var o = occluders[i];
            if (!Layers.InMask(o.Object.Layer, view.Camera.CullingMask))
                continue;
            var boxes = o.Boxes;
            for (var k = 0; k < boxes.Count; k++)
            {
                var b = boxes[k];
                if (view.Frustum.Intersects(b))
                    buffer.AddBox(b);
            }
        }
        view.Occluded = buffer.Any;
    }

    private void AddPointLights(RenderView view)
    {
        var budget = QualitySettings.Current.MaxPointLights;
        for (var i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (
                l.Kind != LightKind.Point
                || l.Intensity <= 0f
                || !Layers.InMask(l.Object.Layer, view.Camera.CullingMask)
            )
                continue;
            var p = l.Object.Position;
            if (!view.Frustum.Intersects(new Bounds(p, new Vector3(l.Range * 2f))))
                continue;
            view.AddPointLight(p, l.Color * l.Intensity, l.Range);
        }
        // Keep the nearest ones within the level's budget.
        var lightsArr = view.PointLights;
        var eye = view.Eye.Position;
        for (var i = 1; i < view.PointLightCount; i++)
        {
            var x = lightsArr[i];
            var dx = Vector3.DistanceSquared(x.Position, eye);
            var j = i - 1;
            while (j >= 0 && Vector3.DistanceSquared(lightsArr[j].Position, eye) > dx)
            {
                lightsArr[j + 1] = lightsArr[j];
                j--;
            }
            lightsArr[j + 1] = x;
        }
        view.PointLightCount = Math.Min(view.PointLightCount, budget);
    }
}
