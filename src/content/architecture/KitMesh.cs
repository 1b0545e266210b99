namespace Sarvo.Content;

/// <summary>
/// Gathers a building or street piece into one mesh for the shared atlas material: plain parts sample the atlas's
/// white texel and take their colour from the vertices; facades and surfaces sample their band.
/// </summary>
public sealed partial class KitMesh
{
    private readonly MeshBuilder mb = new();

    public int VertexCount => mb.VertexCount;

    /// <summary>A flat quad a-b-c-d (in order round its edge) facing <paramref name="normal"/>, in one colour.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color)
    {
        var uv = FacadeAtlas.PlainUv;
        Quad(a, b, c, d, normal, color, uv, uv, uv, uv);
    }

    /// <summary>A flat quad with a texture coordinate at each corner.</summary>
    public void Quad(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 d,
        Vector3 normal,
        Color color,
        Vector2 uva,
        Vector2 uvb,
        Vector2 uvc,
        Vector2 uvd
    )
    {
        mb.VertexColor = color;
        var ia = mb.Vertex(a, normal, uva);
        var ib = mb.Vertex(b, normal, uvb);
        var ic = mb.Vertex(c, normal, uvc);
        var id = mb.Vertex(d, normal, uvd);
        mb.TriangleFacing(ia, ib, ic, normal);
        mb.TriangleFacing(ia, ic, id, normal);
    }

    /// <summary>
    /// One storey of facade: a wall <paramref name="width"/> wide from <paramref name="foot"/> along
    /// <paramref name="right"/>, <paramref name="height"/> tall, showing <paramref name="bays"/> bays of
    /// <paramref name="band"/> starting at bay <paramref name="firstBay"/>.
    /// </summary>
    public void Storey(
        Vector3 foot,
        Vector3 right,
        float width,
        float height,
        FacadeBand band,
        float firstBay,
        float bays,
        Color tint
    )
    {
        var up = Vector3.UnitY * height;
        var along = right * width;
        var normal = Vector3.Cross(Vector3.UnitY, right);
        var u0 = firstBay / FacadeAtlas.BaysPerBand;
        var u1 = (firstBay + bays) / FacadeAtlas.BaysPerBand;
        var top = FacadeAtlas.V(band, 0f);
        var bottom = FacadeAtlas.V(band, 1f);
        Quad(
            foot,
            foot + up,
            foot + along + up,
            foot + along,
            normal,
            tint,
            new Vector2(u0, bottom),
            new Vector2(u0, top),
            new Vector2(u1, top),
            new Vector2(u1, bottom)
        );
    }

    /// <summary>
    /// A flat patch of a surface band in the x-z plane at height <paramref name="y"/>: <paramref name="along"/> and
    /// <paramref name="across"/> are its edge vectors from <paramref name="corner"/>; the band repeats every
    /// <see cref="FacadeAtlas.SurfaceAlong"/> metres along and covers <see cref="FacadeAtlas.SurfaceAcross"/> across.
    /// </summary>
    public void Surface(
        Vector3 corner,
        Vector3 along,
        Vector3 across,
        FacadeBand band,
        Color tint,
        float uStart = 0f
    )
    {
        var length = along.Length();
        var u0 = uStart / FacadeAtlas.SurfaceAlong;
        var u1 = (uStart + length) / FacadeAtlas.SurfaceAlong;
        var span = Mathx.Clamp01(across.Length() / FacadeAtlas.SurfaceAcross);
        var v0 = FacadeAtlas.V(band, 0f);
        var v1 = FacadeAtlas.V(band, span);
        Quad(
            corner,
            corner + along,
            corner + along + across,
            corner + across,
            Vector3.UnitY,
            tint,
            new Vector2(u0, v0),
            new Vector2(u1, v0),
            new Vector2(u1, v1),
            new Vector2(u0, v1)
        );
    }

    /// <summary>A sign panel: the whole width of <paramref name="band"/> on a quad facing <paramref name="normal"/>.</summary>
    public void Sign(Vector3 centre, Vector3 right, float width, float height, FacadeBand band)
    {
        var normal = Vector3.Cross(Vector3.UnitY, right);
        var h = Vector3.UnitY * (height * 0.5f);
        var w = right * (width * 0.5f);
        var top = FacadeAtlas.V(band, 0f);
        var bottom = FacadeAtlas.V(band, 1f);
        Quad(
            centre - w - h,
            centre - w + h,
            centre + w + h,
            centre + w - h,
            normal,
            Color.White,
            new Vector2(0.004f, bottom),
            new Vector2(0.004f, top),
            new Vector2(0.996f, top),
            new Vector2(0.996f, bottom)
        );
    }

    public Mesh Build(string name) => mb.Build(name);
}
