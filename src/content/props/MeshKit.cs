namespace Sarvo.Content;

/// <summary>
/// Puts many small shapes, each moved into place, into one mesh with a sub-mesh per material slot, so a model
/// draws in a few calls. Slot numbers are the caller's (0 paint, 1 trim and so on).
/// </summary>
public sealed class MeshKit
{
    private readonly List<Slot> slots = [];

    public int Triangles
    {
        get
        {
            var n = 0;
            foreach (var s in slots)
                n += s.Indices.Count / 3;
            return n;
        }
    }

    /// <summary>Adds <paramref name="mesh"/> scaled, then turned, then moved by the given pose.</summary>
    public MeshKit Add(
        Mesh mesh,
        int slot,
        Vector3 at = default,
        Quaternion? rotation = null,
        Vector3? scale = null
    )
    {
        var s = SlotAt(slot);
        var q = rotation ?? Quaternion.Identity;
        var k = scale ?? Vector3.One;
        var inv = new Vector3(1f / k.X, 1f / k.Y, 1f / k.Z);
        var mirrored = k.X * k.Y * k.Z < 0f;
        var first = s.Positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            s.Positions.Add(Vector3.Transform(mesh.Positions[i] * k, q) + at);
            var n = i < mesh.Normals.Length ? mesh.Normals[i] : Vec.Up;
            s.Normals.Add(Vec.Normalized(Vector3.Transform(n * inv, q)));
            s.Uvs.Add(i < mesh.Uvs.Length ? mesh.Uvs[i] : Vector2.Zero);
            s.Colors.Add(i < mesh.Colors.Length ? mesh.Colors[i] : Color.White);
        }
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            s.Indices.Add(first + mesh.Indices[i]);
            s.Indices.Add(first + mesh.Indices[mirrored ? i + 2 : i + 1]);
            s.Indices.Add(first + mesh.Indices[mirrored ? i + 1 : i + 2]);
        }
        return this;
    }

    /// <summary>A bevelled box centred at <paramref name="at"/>.</summary>
    public MeshKit Box(Vector3 size, float bevel, int slot, Vector3 at, Quaternion? rotation = null) =>
        Add(Mesh.Box(size, bevel), slot, at, rotation);

    /// <summary>A cylinder whose axis runs from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public MeshKit Rod(
        Vector3 a,
        Vector3 b,
        float radius,
        int slot,
        int segments = 8,
        float? endRadius = null
    )
    {
        var d = b - a;
        var len = d.Length();
        if (len < 1e-5f)
            return this;
        var q = Quat.FromToRotation(Vec.Up, d / len);
        return Add(Mesh.Cylinder(radius, len, segments, endRadius), slot, (a + b) * 0.5f, q);
    }

    /// <summary>A bevelled bar of cross-section <paramref name="width"/> x <paramref name="height"/> from a to b.</summary>
    public MeshKit Beam(Vector3 a, Vector3 b, float width, float height, int slot, float bevel = 0f)
    {
        var d = b - a;
        var len = d.Length();
        if (len < 1e-5f)
            return this;
        var q = Quat.LookRotation(d / len, MathF.Abs(d.Y / len) > 0.95f ? Vec.Forward : Vec.Up);
        return Add(Mesh.Box(new Vector3(width, height, len), bevel), slot, (a + b) * 0.5f, q);
    }

    public Mesh Build(string name)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Color>();
        var indices = new List<int>();
        var subs = new List<SubMesh>();
        foreach (var s in slots)
        {
            var offset = positions.Count;
            var start = indices.Count;
            positions.AddRange(s.Positions);
            normals.AddRange(s.Normals);
            uvs.AddRange(s.Uvs);
            colors.AddRange(s.Colors);
            foreach (var i in s.Indices)
                indices.Add(i + offset);
            subs.Add(new SubMesh(start, indices.Count - start));
        }
        var mesh = new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Indices = [.. indices],
            SubMeshes = subs.Count > 1 ? [.. subs] : [],
        };
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>Slots are kept dense (empty ones stay as empty runs) so slot i always meets material i.</summary>
    private Slot SlotAt(int slot)
    {
        while (slots.Count <= slot)
            slots.Add(new Slot());
        return slots[slot];
    }

    private sealed class Slot
    {
        public readonly List<Vector3> Positions = [];
        public readonly List<Vector3> Normals = [];
        public readonly List<Vector2> Uvs = [];
        public readonly List<Color> Colors = [];
        public readonly List<int> Indices = [];
    }
}
