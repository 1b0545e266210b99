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

    /// <summary>
    /// One mesh of <paramref name="quads"/> unit-high quads side by side along x, centred on x = 0 at
    /// <paramref name="z"/>, laid left to right and facing a camera at the origin: big enough to be cut in clusters.
    /// </summary>
    public static Mesh Strip(int quads, float width, float z)
    {
        var pos = new Vector3[quads * 4];
        var idx = new int[quads * 6];
        int[] corner = [0, 1, 2, 0, 2, 3];
        for (var q = 0; q < quads; q++)
        {
            var x = StripX(q, quads, width);
            pos[q * 4] = new Vector3(x, 0f, z);
            pos[q * 4 + 1] = new Vector3(x, 1f, z);
            pos[q * 4 + 2] = new Vector3(x + width, 1f, z);
            pos[q * 4 + 3] = new Vector3(x + width, 0f, z);
            for (var k = 0; k < 6; k++)
                idx[q * 6 + k] = q * 4 + corner[k];
        }
        var mesh = new Mesh("Strip") { Positions = pos, Indices = idx };
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>Left edge of quad <paramref name="q"/> of a <see cref="Strip"/>.</summary>
    public static float StripX(int q, int quads, float width) => (q - quads / 2) * width;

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
