namespace Sarvo.Content;

/// <summary>Solid parts: bevelled boxes, cylinders and roof prisms, copied in from the engine's shapes.</summary>
public sealed partial class KitMesh
{
    private static readonly Dictionary<(Vector3, float), Mesh> boxes = [];
    private static readonly Dictionary<(float, float, int, float), Mesh> cylinders = [];

    static KitMesh() =>
        Statics.Resetting += () =>
        {
            boxes.Clear();
            cylinders.Clear();
        };

    /// <summary>A box of <paramref name="size"/> centred at <paramref name="centre"/>, turned by <paramref name="yaw"/> degrees.</summary>
    public void Box(Vector3 centre, Vector3 size, Color color, float bevel = 0f, float yaw = 0f)
    {
        if (!boxes.TryGetValue((size, bevel), out var mesh))
            boxes[(size, bevel)] = mesh = Mesh.Box(size, bevel);
        Shape(mesh, centre, color, yaw);
    }

    /// <summary>A box from its lowest corner values to its highest, for walls and slabs laid out by edges.</summary>
    public void Block(Vector3 min, Vector3 max, Color color, float bevel = 0f) =>
        Box((min + max) * 0.5f, max - min, color, bevel);

    /// <summary>An upright cylinder standing on <paramref name="foot"/>.</summary>
    public void Cylinder(
        Vector3 foot,
        float radius,
        float height,
        Color color,
        int segments = 10,
        float? top = null
    )
    {
        var key = (radius, height, segments, top ?? radius);
        if (!cylinders.TryGetValue(key, out var mesh))
            cylinders[key] = mesh = Mesh.Cylinder(radius, height, segments, top);
        Shape(mesh, foot + new Vector3(0f, height * 0.5f, 0f), color, 0f);
    }

    /// <summary>Copies <paramref name="mesh"/> in, turned by <paramref name="yaw"/> and moved to <paramref name="at"/>.</summary>
    public void Shape(Mesh mesh, Vector3 at, Color color, float yaw)
    {
        var uv = FacadeAtlas.PlainUv;
        mb.VertexColor = color;
        var first = mb.VertexCount;
        for (var i = 0; i < mesh.VertexCount; i++)
            mb.Vertex(at + KitMath.Turn(mesh.Positions[i], yaw), KitMath.Turn(mesh.Normals[i], yaw), uv);
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            mb.Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>
    /// A gable roof over a <paramref name="width"/> by <paramref name="depth"/> rectangle centred at
    /// <paramref name="foot"/>, its ridge along x and <paramref name="rise"/> high, eaves out by <paramref name="overhang"/>;
    /// the gable ends take <paramref name="gable"/>.
    /// </summary>
    public void GableRoof(
        Vector3 foot,
        float width,
        float depth,
        float rise,
        float overhang,
        Color roof,
        Color gable
    )
    {
        var hw = width * 0.5f;
        var hd = depth * 0.5f;
        var o = overhang;
        var ridgeL = foot + new Vector3(-hw - o, rise, 0f);
        var ridgeR = foot + new Vector3(hw + o, rise, 0f);
        // Eaves drop below the wall top in proportion to the overhang, as the roof planes continue.
        var drop = rise / hd * o;
        var frontL = foot + new Vector3(-hw - o, -drop, hd + o);
        var frontR = foot + new Vector3(hw + o, -drop, hd + o);
        var backL = foot + new Vector3(-hw - o, -drop, -hd - o);
        var backR = foot + new Vector3(hw + o, -drop, -hd - o);
        var nFront = Vector3.Normalize(new Vector3(0f, hd, rise));
        var nBack = Vector3.Normalize(new Vector3(0f, hd, -rise));
        Quad(frontL, ridgeL, ridgeR, frontR, nFront, roof);
        Quad(backR, ridgeR, ridgeL, backL, nBack, Tone(roof, 0.92f));
        // Under the eaves, so the roof reads as a slab from below.
        var t = 0.18f;
        Quad(
            frontL,
            frontR,
            frontR + new Vector3(0, -t, 0),
            frontL + new Vector3(0, -t, 0),
            Vector3.UnitZ,
            Tone(roof, 0.7f)
        );
        Quad(
            backR,
            backL,
            backL + new Vector3(0, -t, 0),
            backR + new Vector3(0, -t, 0),
            -Vector3.UnitZ,
            Tone(roof, 0.7f)
        );
        // Gable triangles, flush with the end walls.
        for (var s = -1; s <= 1; s += 2)
        {
            var n = new Vector3(s, 0f, 0f);
            mb.VertexColor = gable;
            var uv = FacadeAtlas.PlainUv;
            var a = mb.Vertex(foot + new Vector3(s * hw, 0f, hd), n, uv);
            var b = mb.Vertex(foot + new Vector3(s * hw, rise - rise / hd * 0f, 0f), n, uv);
            var c = mb.Vertex(foot + new Vector3(s * hw, 0f, -hd), n, uv);
            mb.TriangleFacing(a, b, c, n);
            // The end of the roof slab, seen edge-on from the side.
            Quad(
                frontL with
                {
                    X = foot.X + s * (hw + o),
                },
                ridgeL with
                {
                    X = foot.X + s * (hw + o),
                },
                ridgeL with
                {
                    X = foot.X + s * (hw + o),
                    Y = ridgeL.Y - t,
                },
                frontL with
                {
                    X = foot.X + s * (hw + o),
                    Y = frontL.Y - t,
                },
                n,
                Tone(roof, 0.75f)
            );
            Quad(
                backL with
                {
                    X = foot.X + s * (hw + o),
                },
                ridgeL with
                {
                    X = foot.X + s * (hw + o),
                },
                ridgeL with
                {
                    X = foot.X + s * (hw + o),
                    Y = ridgeL.Y - t,
                },
                backL with
                {
                    X = foot.X + s * (hw + o),
                    Y = backL.Y - t,
                },
                n,
                Tone(roof, 0.75f)
            );
        }
    }

    /// <summary>The same colour <paramref name="k"/> times as bright.</summary>
    public static Color Tone(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}
