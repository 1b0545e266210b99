namespace Sarvo.Content;

/// <summary>
/// Static city geometry gathered into one mesh with vertex colours, texture coordinates into the kit's atlas and
/// two material slots (matte, glossy), so a whole sector draws in one or two calls. Plain faces sample the atlas's
/// white texel. Faces are flat-shaded: each quad has its own four vertices.
/// </summary>
public sealed class CityMeshBatch
{
    public const int Matte = 0;
    public const int Gloss = 1;
    private const int Slots = 2;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int>[] indices =
    [
        [],
        [],
    ];

    public int Triangles => (indices[0].Count + indices[1].Count) / 3;

    public bool IsEmpty => positions.Count == 0;

    /// <summary>A flat quad a-b-c-d (in order round its edge), turned to face <paramref name="normal"/>.</summary>
    public void Quad(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 d,
        Vector3 normal,
        Color color,
        int slot = Matte
    )
    {
        var uv = FacadeAtlas.PlainUv;
        Quad(a, b, c, d, normal, color, color, color, color, uv, uv, uv, uv, slot);
    }

    /// <summary>A flat quad with its own colour and atlas coordinate at each corner.</summary>
    public void Quad(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 d,
        Vector3 normal,
        Color ca,
        Color cb,
        Color cc,
        Color cd,
        Vector2 uva,
        Vector2 uvb,
        Vector2 uvc,
        Vector2 uvd,
        int slot = Matte
    )
    {
        var first = positions.Count;
        positions.Add(a);
        positions.Add(b);
        positions.Add(c);
        positions.Add(d);
        colors.Add(ca.WithAlpha(1f));
        colors.Add(cb.WithAlpha(1f));
        colors.Add(cc.WithAlpha(1f));
        colors.Add(cd.WithAlpha(1f));
        uvs.Add(uva);
        uvs.Add(uvb);
        uvs.Add(uvc);
        uvs.Add(uvd);
        for (var i = 0; i < 4; i++)
            normals.Add(normal);
        var list = indices[slot];
        // The mesh convention (as the engine's builder keeps it): cross(b - a, c - a) points out of the front.
        var front = Vector3.Dot(Vector3.Cross(b - a, c - a), normal) >= 0f;
        if (front)
        {
            list.Add(first);
            list.Add(first + 1);
            list.Add(first + 2);
            list.Add(first);
            list.Add(first + 2);
            list.Add(first + 3);
        }
        else
        {
            list.Add(first);
            list.Add(first + 2);
            list.Add(first + 1);
            list.Add(first);
            list.Add(first + 3);
            list.Add(first + 2);
        }
    }

    /// <summary>A flat triangle in one colour, turned to face <paramref name="normal"/>.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Color color)
    {
        var first = positions.Count;
        var uv = FacadeAtlas.PlainUv;
        foreach (var p in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            positions.Add(p);
            normals.Add(normal);
            colors.Add(color.WithAlpha(1f));
            uvs.Add(uv);
        }
        var list = indices[Matte];
        var front = Vector3.Dot(Vector3.Cross(b - a, c - a), normal) >= 0f;
        list.Add(first);
        list.Add(front ? first + 1 : first + 2);
        list.Add(front ? first + 2 : first + 1);
    }

    /// <summary>A flat disc facing up, centred at <paramref name="at"/>.</summary>
    public void Disc(Vector3 at, float radius, Color color, int segments = 12)
    {
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            Triangle(
                at,
                at + new Vector3(MathF.Sin(a0), 0f, MathF.Cos(a0)) * radius,
                at + new Vector3(MathF.Sin(a1), 0f, MathF.Cos(a1)) * radius,
                Vec.Up,
                color
            );
        }
    }

    /// <summary>A horizontal rectangle at height <paramref name="y"/>, facing up.</summary>
    public void Top(CityRect r, float y, Color color, int slot = Matte) =>
        Quad(
            new Vector3(r.MinX, y, r.MinZ),
            new Vector3(r.MinX, y, r.MaxZ),
            new Vector3(r.MaxX, y, r.MaxZ),
            new Vector3(r.MaxX, y, r.MinZ),
            Vec.Up,
            color,
            slot
        );

    /// <summary>The four upright sides of a box over <paramref name="r"/> from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public void Sides(CityRect r, float bottom, float top, Color color, int slot = Matte)
    {
        if (top - bottom < 1e-4f)
            return;
        Vector3 P(float x, float y, float z) => new(x, y, z);
        Quad(
            P(r.MinX, bottom, r.MinZ),
            P(r.MinX, top, r.MinZ),
            P(r.MinX, top, r.MaxZ),
            P(r.MinX, bottom, r.MaxZ),
            -Vec.Right,
            color,
            slot
        );
        Quad(
            P(r.MaxX, bottom, r.MinZ),
            P(r.MaxX, top, r.MinZ),
            P(r.MaxX, top, r.MaxZ),
            P(r.MaxX, bottom, r.MaxZ),
            Vec.Right,
            color,
            slot
        );
        Quad(
            P(r.MinX, bottom, r.MinZ),
            P(r.MinX, top, r.MinZ),
            P(r.MaxX, top, r.MinZ),
            P(r.MaxX, bottom, r.MinZ),
            -Vec.Forward,
            color,
            slot
        );
        Quad(
            P(r.MinX, bottom, r.MaxZ),
            P(r.MinX, top, r.MaxZ),
            P(r.MaxX, top, r.MaxZ),
            P(r.MaxX, bottom, r.MaxZ),
            Vec.Forward,
            color,
            slot
        );
    }

    /// <summary>The four walls of a pit over <paramref name="r"/>, facing inward.</summary>
    public void InnerSides(CityRect r, float bottom, float top, Color color)
    {
        if (top - bottom < 1e-4f)
            return;
        Vector3 P(float x, float y, float z) => new(x, y, z);
        Quad(
            P(r.MinX, bottom, r.MinZ),
            P(r.MinX, top, r.MinZ),
            P(r.MinX, top, r.MaxZ),
            P(r.MinX, bottom, r.MaxZ),
            Vec.Right,
            color
        );
        Quad(
            P(r.MaxX, bottom, r.MinZ),
            P(r.MaxX, top, r.MinZ),
            P(r.MaxX, top, r.MaxZ),
            P(r.MaxX, bottom, r.MaxZ),
            -Vec.Right,
            color
        );
        Quad(
            P(r.MinX, bottom, r.MinZ),
            P(r.MinX, top, r.MinZ),
            P(r.MaxX, top, r.MinZ),
            P(r.MaxX, bottom, r.MinZ),
            Vec.Forward,
            color
        );
        Quad(
            P(r.MinX, bottom, r.MaxZ),
            P(r.MinX, top, r.MaxZ),
            P(r.MaxX, top, r.MaxZ),
            P(r.MaxX, bottom, r.MaxZ),
            -Vec.Forward,
            color
        );
    }

    /// <summary>An upright rectangle on a wall: <paramref name="at"/> is its bottom centre, facing <paramref name="normal"/> (horizontal).</summary>
    public void Panel(Vector3 at, Vector3 normal, float width, float height, Color color, int slot = Matte)
    {
        var across = new Vector3(normal.Z, 0f, -normal.X) * (width * 0.5f);
        var up = new Vector3(0f, height, 0f);
        Quad(at - across, at - across + up, at + across + up, at + across, normal, color, slot);
    }

    /// <summary>An axis-aligned box without its bottom face (it always stands on something).</summary>
    public void Box(CityRect r, float bottom, float top, Color topColor, Color sideColor, int slot = Matte)
    {
        Top(r, top, topColor, slot);
        Sides(r, bottom, top, sideColor, slot);
    }

    /// <summary>A box at any pose (centre, half extents, rotation), all six faces.</summary>
    public void Box(Vector3 center, Vector3 half, Quaternion rotation, Color topColor, Color sideColor)
    {
        var x = Vector3.Transform(Vec.Right, rotation) * half.X;
        var y = Vector3.Transform(Vec.Up, rotation) * half.Y;
        var z = Vector3.Transform(Vec.Forward, rotation) * half.Z;
        void Face(Vector3 n, Vector3 u, Vector3 v, Color c)
        {
            var m = center + n;
            Quad(m - u - v, m - u + v, m + u + v, m + u - v, Vec.Normalized(n), c);
        }
        Face(y, x, z, topColor);
        Face(-y, x, z, sideColor);
        Face(x, y, z, sideColor);
        Face(-x, y, z, sideColor);
        Face(z, x, y, sideColor);
        Face(-z, x, y, sideColor);
    }

    public Mesh Build(string name)
    {
        var all = new List<int>(indices[0].Count + indices[1].Count);
        var subs = new SubMesh[Slots];
        for (var s = 0; s < Slots; s++)
        {
            subs[s] = new SubMesh(all.Count, indices[s].Count);
            all.AddRange(indices[s]);
        }
        var mesh = new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Uvs = [.. uvs],
            Indices = [.. all],
            SubMeshes = indices[Gloss].Count > 0 ? subs : [],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
