namespace Sarvo.Content;

/// <summary>
/// Copies of kit models (buildings, street pieces) merged into one textured mesh per 100 m sector, drawn with the
/// kit's one material: a sector of buildings costs one draw call however many distinct models it holds.
/// </summary>
public sealed class CityKitBatches
{
    private const int Count = CityPlan.SectorLines * CityPlan.SectorLines;

    private readonly Sector[] sectors = new Sector[Count];

    public CityKitBatches()
    {
        for (var i = 0; i < Count; i++)
            sectors[i] = new Sector();
    }

    public int Triangles
    {
        get
        {
            var n = 0;
            foreach (var s in sectors)
                n += s.Indices.Count / 3;
            return n;
        }
    }

    /// <summary>Adds <paramref name="mesh"/> standing at <paramref name="at"/>, turned by <paramref name="yaw"/> degrees, to the sector of <paramref name="at"/>.</summary>
    public void Add(Mesh mesh, Vector3 at, float yaw)
    {
        var s = sectors[CitySectorBatches.SectorAt(at.X, at.Z)];
        var first = s.Positions.Count;
        var colours = mesh.Colors.Length == mesh.Positions.Length;
        var uvs = mesh.Uvs.Length == mesh.Positions.Length;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            s.Positions.Add(at + KitMath.Turn(mesh.Positions[i], yaw));
            s.Normals.Add(KitMath.Turn(mesh.Normals[i], yaw));
            s.Uvs.Add(uvs ? mesh.Uvs[i] : Vector2.Zero);
            s.Colors.Add(colours ? mesh.Colors[i] : Color.White);
        }
        foreach (var index in mesh.Indices)
            s.Indices.Add(first + index);
    }

    /// <summary>One object per non-empty sector, named <paramref name="prefix"/>_col_row.</summary>
    public void Emit(SceneObject parent, string prefix, Material material, bool castShadows)
    {
        for (var i = 0; i < Count; i++)
        {
            var s = sectors[i];
            if (s.Indices.Count == 0)
                continue;
            var name = SectorName(prefix, i);
            var mesh = new Mesh(name)
            {
                Positions = [.. s.Positions],
                Normals = [.. s.Normals],
                Uvs = [.. s.Uvs],
                Colors = [.. s.Colors],
                Indices = [.. s.Indices],
            };
            mesh.RecalculateBounds();
            var obj = new SceneObject(name, parent);
            var r = obj.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.Material = material;
            r.CastShadows = castShadows;
        }
    }

    public static string SectorName(string prefix, int sector) =>
        prefix + "_" + (sector % CityPlan.SectorLines) + "_" + (sector / CityPlan.SectorLines);

    private sealed class Sector
    {
        public readonly List<Vector3> Positions = [];
        public readonly List<Vector3> Normals = [];
        public readonly List<Vector2> Uvs = [];
        public readonly List<Color> Colors = [];
        public readonly List<int> Indices = [];
    }
}
