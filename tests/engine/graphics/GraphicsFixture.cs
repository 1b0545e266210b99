namespace Sarvo.Tests.Engine.Graphics;

/// <summary>A fresh world with a camera at the origin looking along +z, and helpers to place boxes.</summary>
internal sealed class GraphicsFixture
{
    public static readonly Mesh Cube = Mesh.Box(Vector3.One);
    public static readonly Material Grey = new("Grey");

    public GraphicsFixture(float near = 0.3f, float far = 1000f)
    {
        Statics.Reset();
        World = new World();
        Screen.SetSize(1280, 720);
        var obj = SceneObject.Create("Camera");
        obj.Tag = Tags.MainCamera;
        Camera = obj.AddComponent<Camera>();
        Camera.NearClip = near;
        Camera.FarClip = far;
    }

    public World World { get; }

    public Camera Camera { get; }

    public MeshRenderer Box(Vector3 at, Material? material = null, Mesh? mesh = null)
    {
        var obj = SceneObject.Create("Box");
        obj.Position = at;
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = mesh ?? Cube;
        r.Material = material ?? Grey;
        return r;
    }

    public void Frame() => World.Advance(Clock.FixedDeltaTime);

    public RenderView View(float alpha = 1f) => GraphicsSystem.Current.BuildViews(alpha, 1280, 720)[0];

    /// <summary>World positions of every drawn mesh instance.</summary>
    public static List<Vector3> DrawnPositions(RenderView v)
    {
        var list = new List<Vector3>();
        for (var i = 0; i < v.OpaqueCount; i++)
        for (var k = 0; k < v.Opaque[i].Count; k++)
            list.Add(v.Instances[v.Opaque[i].First + k].Translation);
        for (var i = 0; i < v.TransparentCount; i++)
            list.Add(v.Instances[v.Transparent[i].First].Translation);
        return list;
    }
}
