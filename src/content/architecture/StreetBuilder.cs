namespace Sarvo.Content;

/// <summary>Makes one street piece: its surface in the atlas's asphalt or paving, its marks and its solid boxes.</summary>
internal sealed partial class StreetBuilder
{
    /// <summary>Height painted marks float over the asphalt, against depth fighting (m).</summary>
    private const float MarkLift = 0.02f;

    /// <summary>Width of the kerb stone (m), and how deep road and paving slabs reach below their tops.</summary>
    private const float KerbWidth = 0.3f;
    private const float SlabDepth = 0.5f;

    private readonly StreetPiece piece;
    private readonly KitMesh mesh = new();
    private readonly List<CollisionBox> boxes = [];
    private readonly float hw;
    private readonly float hl;

    private StreetBuilder(StreetPiece piece)
    {
        this.piece = piece;
        hw = MathF.Max(piece.Width, 0.2f) * 0.5f;
        hl = MathF.Max(piece.Length, 0.2f) * 0.5f;
    }

    public static StreetModel Make(StreetPiece piece)
    {
        var b = new StreetBuilder(piece);
        switch (piece.Kind)
        {
            case StreetPieceKind.Road:
                b.Road(false);
                break;
            case StreetPieceKind.Crossing:
                b.Road(true);
                break;
            case StreetPieceKind.Junction:
                b.Asphalt(-b.hw, b.hw);
                b.Manhole(new Vector3(b.hw * 0.4f, 0f, -b.hl * 0.3f));
                break;
            case StreetPieceKind.Sidewalk:
                b.Sidewalk();
                break;
            case StreetPieceKind.Corner:
                b.Corner();
                break;
            case StreetPieceKind.QuayEdge:
                b.Quay();
                break;
            case StreetPieceKind.BeachSlope:
                b.Beach();
                break;
            case StreetPieceKind.Stairs:
                b.Stairs();
                break;
            case StreetPieceKind.Ramp:
                b.Ramp();
                break;
            default:
                b.LowWall();
                break;
        }
        var name = $"Street {piece.Kind} {piece.Length:0.#}x{piece.Width:0.#}";
        return new StreetModel(piece, b.mesh.Build(name), [.. b.boxes]);
    }

    private void Solid(Vector3 min, Vector3 max) =>
        boxes.Add(new CollisionBox((min + max) * 0.5f, (max - min) * 0.5f));

    /// <summary>Strips of a surface band from x0 to x1 over the whole length at height <paramref name="y"/>.</summary>
    private void Strips(float x0, float x1, float y, FacadeBand band, Color tint)
    {
        var count = Math.Max(1, (int)MathF.Ceiling((x1 - x0) / FacadeAtlas.SurfaceAcross - 0.01f));
        var w = (x1 - x0) / count;
        for (var i = 0; i < count; i++)
        {
            var corner = new Vector3(x0 + i * w, y, -hl);
            mesh.Surface(corner, new Vector3(0f, 0f, hl * 2f), new Vector3(w, 0f, 0f), band, tint, i * 1.3f);
        }
    }

    private void Asphalt(float x0, float x1)
    {
        Strips(x0, x1, 0f, FacadeBand.Asphalt, Color.White);
        Solid(new Vector3(x0, -SlabDepth, -hl), new Vector3(x1, 0f, hl));
    }

    /// <summary>A flat painted rectangle on the road, centred at (x, z).</summary>
    private void Mark(float x, float z, float width, float length, Color color)
    {
        var y = MarkLift;
        var a = new Vector3(x - width * 0.5f, y, z - length * 0.5f);
        var b = new Vector3(x - width * 0.5f, y, z + length * 0.5f);
        var c = new Vector3(x + width * 0.5f, y, z + length * 0.5f);
        var d = new Vector3(x + width * 0.5f, y, z - length * 0.5f);
        mesh.Quad(a, b, c, d, Vector3.UnitY, color);
    }

    private void Manhole(Vector3 at)
    {
        mesh.Cylinder(at, 0.42f, 0.018f, KitMesh.Tone(Palette.Metal, 0.55f), 14);
        mesh.Cylinder(at, 0.34f, 0.024f, KitMesh.Tone(Palette.Dark, 1.3f), 14);
    }
}
