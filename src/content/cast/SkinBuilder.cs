namespace Sarvo.Content;

/// <summary>
/// Gathers a body's low-poly parts into one skinned mesh and, for glowing parts, a second one. Each part is a loft
/// of rings placed in a bone's rest frame and follows that bone alone (rigid plates). Faces are flat-shaded and
/// coloured per face, so a part can carry a pattern through <see cref="Paint"/>.
/// </summary>
public sealed class SkinBuilder
{
    private readonly BodyShape shape;
    private readonly MeshBuilder body = new();
    private readonly MeshBuilder glow = new();
    private readonly List<int> bodyBones = [];
    private readonly List<int> glowBones = [];

    public SkinBuilder(BodyShape shape) => this.shape = shape;

    public BodyShape Shape => shape;

    /// <summary>Colour of a face from its centre (model space), or null for the part's own colour.</summary>
    public Func<Vector3, Color, Color>? Paint { get; set; }

    /// <summary>
    /// A loft on <paramref name="slot"/>'s bone through <paramref name="rings"/> (bottom to top, in the part's frame),
    /// placed at <paramref name="at"/> from the joint and turned by <paramref name="turn"/> (Euler degrees).
    /// Both ends are capped.
    /// </summary>
    public SkinBuilder Loft(
        int slot,
        Color color,
        Vector2[] section,
        Ring[] rings,
        Vector3 at = default,
        Vector3 turn = default,
        bool glows = false
    )
    {
        var mb = glows ? glow : body;
        var bones = glows ? glowBones : bodyBones;
        var rot = Quat.Euler(turn);
        var origin = HumanSkeleton.RestPosition(shape, slot) + at;
        var pts = new Vector3[rings.Length][];
        for (var r = 0; r < rings.Length; r++)
        {
            pts[r] = new Vector3[section.Length];
            for (var i = 0; i < section.Length; i++)
            {
                var p = new Vector3(
                    section[i].X * rings[r].Width * 0.5f,
                    rings[r].Y,
                    section[i].Y * rings[r].Depth * 0.5f + rings[r].Z
                );
                pts[r][i] = origin + rot.Rotate(p);
            }
        }
        for (var r = 0; r + 1 < rings.Length; r++)
        {
            var axis =
                origin
                + rot.Rotate(
                    new Vector3(
                        0f,
                        (rings[r].Y + rings[r + 1].Y) * 0.5f,
                        (rings[r].Z + rings[r + 1].Z) * 0.5f
                    )
                );
            for (var i = 0; i < section.Length; i++)
            {
                var j = (i + 1) % section.Length;
                Face(mb, bones, slot, color, axis, pts[r][i], pts[r][j], pts[r + 1][j], pts[r + 1][i]);
            }
        }
        Cap(
            mb,
            bones,
            slot,
            color,
            pts[0],
            origin + rot.Rotate(new Vector3(0f, rings[0].Y, rings[0].Z)),
            rot.Rotate(-Vec.Up)
        );
        Cap(
            mb,
            bones,
            slot,
            color,
            pts[^1],
            origin + rot.Rotate(new Vector3(0f, rings[^1].Y, rings[^1].Z)),
            rot.Rotate(Vec.Up)
        );
        return this;
    }

    /// <summary>A bevelled, tapered block: <paramref name="height"/> tall, from <paramref name="bottom"/> to <paramref name="top"/> (width, depth).</summary>
    public SkinBuilder Block(
        int slot,
        Color color,
        float height,
        Vector2 bottom,
        Vector2 top,
        Vector3 at = default,
        Vector3 turn = default,
        float bevel = 0.015f,
        Vector2[]? section = null,
        bool glows = false
    )
    {
        var h = height * 0.5f;
        var b = MathF.Min(bevel, h * 0.45f);
        var inset = new Vector2(2f * b);
        Ring[] rings =
        [
            new(-h, MathF.Max(bottom.X - inset.X, 0.002f), MathF.Max(bottom.Y - inset.Y, 0.002f)),
            new(-h + b, bottom.X, bottom.Y),
            new(h - b, top.X, top.Y),
            new(h, MathF.Max(top.X - inset.X, 0.002f), MathF.Max(top.Y - inset.Y, 0.002f)),
        ];
        return Loft(slot, color, section ?? Section.Plate, rings, at, turn, glows);
    }

    /// <summary>A faceted ball (or egg) of the given full sizes.</summary>
    public SkinBuilder Ball(
        int slot,
        Color color,
        Vector3 size,
        Vector3 at = default,
        Vector3 turn = default,
        int sides = 10,
        int bands = 6,
        bool glows = false
    )
    {
        var rings = new Ring[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var lat = MathF.PI * (i / (float)bands - 0.5f);
            var r = MathF.Max(MathF.Cos(lat), 0.001f);
            rings[i] = new Ring(MathF.Sin(lat) * size.Y * 0.5f, size.X * r, size.Z * r);
        }
        return Loft(slot, color, Section.Round(sides), rings, at, turn, glows);
    }

    /// <summary>A wheel: tyre, rim and hub, its axle along x.</summary>
    public SkinBuilder Wheel(
        int slot,
        Color tyre,
        Color rim,
        float radius,
        float width,
        Vector3 at,
        float yaw = 0f
    )
    {
        var turn = new Vector3(0f, yaw, 90f);
        Loft(
            slot,
            tyre,
            Section.Round(14),
            [
                new(-width * 0.5f, radius * 1.7f, radius * 1.7f),
                new(-width * 0.4f, radius * 2f, radius * 2f),
                new(width * 0.4f, radius * 2f, radius * 2f),
                new(width * 0.5f, radius * 1.7f, radius * 1.7f),
            ],
            at,
            turn
        );
        Loft(
            slot,
            rim,
            Section.Round(7),
            [
                new(width * 0.5f, radius * 1.25f, radius * 1.25f),
                new(width * 0.56f, radius * 1.1f, radius * 1.1f),
                new(width * 0.6f, radius * 0.4f, radius * 0.4f),
            ],
            at,
            turn
        );
        return this;
    }

    /// <summary>The skin's meshes: the body, and the glowing parts (null when there are none).</summary>
    public (Mesh Body, Mesh? Glow) Build(string name)
    {
        var b = Finish(body, bodyBones, name);
        var g = glowBones.Count > 0 ? Finish(glow, glowBones, name + " glow") : null;
        return (b, g);
    }

    private static Mesh Finish(MeshBuilder mb, List<int> bones, string name)
    {
        var mesh = mb.Build(name);
        mesh.BoneIndices = new int[bones.Count * 4];
        mesh.BoneWeights = new float[bones.Count * 4];
        for (var v = 0; v < bones.Count; v++)
        {
            mesh.BoneIndices[v * 4] = bones[v];
            mesh.BoneWeights[v * 4] = 1f;
        }
        mesh.MarkChanged();
        return mesh;
    }

    private void Face(
        MeshBuilder mb,
        List<int> bones,
        int slot,
        Color color,
        Vector3 axis,
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 d
    )
    {
        var n = Vector3.Cross(c - a, d - b);
        if (n.LengthSquared() < 1e-12f)
            return;
        n = Vector3.Normalize(n);
        var centre = (a + b + c + d) * 0.25f;
        if (Vector3.Dot(n, centre - axis) < 0f)
            n = -n;
        mb.VertexColor = Paint?.Invoke(centre, color) ?? color;
        mb.Quad(a, b, c, d, n);
        for (var k = 0; k < 4; k++)
            bones.Add(slot);
    }

    private void Cap(
        MeshBuilder mb,
        List<int> bones,
        int slot,
        Color color,
        Vector3[] ring,
        Vector3 centre,
        Vector3 normal
    )
    {
        var area = 0f;
        for (var i = 0; i < ring.Length; i++)
            area += (ring[i] - centre).LengthSquared();
        if (area < 1e-8f)
            return;
        mb.VertexColor = Paint?.Invoke(centre, color) ?? color;
        var mid = mb.Vertex(centre, normal, new Vector2(0.5f, 0.5f));
        var first = mb.VertexCount;
        foreach (var p in ring)
            mb.Vertex(p, normal, Vector2.Zero);
        for (var i = 0; i < ring.Length; i++)
            mb.TriangleFacing(mid, first + i, first + (i + 1) % ring.Length, normal);
        for (var k = 0; k < ring.Length + 1; k++)
            bones.Add(slot);
    }
}
