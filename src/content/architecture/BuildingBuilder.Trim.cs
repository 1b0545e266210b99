namespace Sarvo.Content;

/// <summary>Cornices, ledges and parapets: the lines that keep a facade from reading as a bare box.</summary>
internal sealed partial class BuildingBuilder
{
    /// <summary>Height and thickness of a roof parapet (m).</summary>
    private const float ParapetHeight = 0.9f;
    private const float ParapetThickness = 0.3f;

    /// <summary>
    /// A ring of four slabs round tier <paramref name="t"/> from <paramref name="y"/> up by <paramref name="height"/>,
    /// standing out <paramref name="reach"/> from the wall and tucked <paramref name="tuck"/> into it.
    /// </summary>
    private void Ring(MassTier t, float y, float height, float reach, Color color, float tuck = 0.2f)
    {
        var ox = t.HalfX + reach;
        var oz = t.HalfZ + reach;
        var ix = t.HalfX - tuck;
        var iz = t.HalfZ - tuck;
        var y1 = y + height;
        var bevel = MathF.Min(0.05f, height * 0.3f);
        mesh.Block(new Vector3(-ox, y, iz), new Vector3(ox, y1, oz), color, bevel);
        mesh.Block(new Vector3(-ox, y, -oz), new Vector3(ox, y1, -iz), color, bevel);
        mesh.Block(new Vector3(ix, y, -iz), new Vector3(ox, y1, iz), color, bevel);
        mesh.Block(new Vector3(-ox, y, -iz), new Vector3(-ix, y1, iz), color, bevel);
    }

    /// <summary>A stepped cornice under the roof line of <paramref name="t"/>.</summary>
    private void Cornice(MassTier t, float reach, Color color)
    {
        Ring(t, t.Top - 0.55f, 0.3f, reach * 0.55f, KitMesh.Tone(color, 0.95f));
        Ring(t, t.Top - 0.25f, 0.25f, reach, color);
    }

    /// <summary>A low wall round the roof of <paramref name="t"/>, flush with its facades, and its solid boxes.</summary>
    private void Parapet(MassTier t, float height, Color color)
    {
        var y0 = t.Top;
        var y1 = t.Top + height;
        var k = ParapetThickness;
        var x = t.HalfX;
        var z = t.HalfZ;
        Part(new Vector3(-x, y0, z - k), new Vector3(x, y1, z));
        Part(new Vector3(-x, y0, -z), new Vector3(x, y1, -z + k));
        Part(new Vector3(x - k, y0, -z + k), new Vector3(x, y1, z - k));
        Part(new Vector3(-x, y0, -z + k), new Vector3(-x + k, y1, z - k));
        // The coping stone along the top, a shade lighter and just proud of the wall.
        Ring(t with { Top = y1 }, y1, 0.08f, 0.06f, KitMesh.Tone(color, 1.08f), k);

        void Part(Vector3 min, Vector3 max)
        {
            mesh.Block(min, max, color);
            SolidBlock(min, max);
        }
    }

    /// <summary>Railing posts and a top bar along the parapet of <paramref name="t"/>.</summary>
    private void Rails(MassTier t, float from, float height, Color color)
    {
        const float spacing = 2.5f;
        const float bar = 0.06f;
        var top = from + height;
        for (var face = 0; face < 4; face++)
        {
            var n = FaceNormal(face);
            var right = Vector3.Cross(n, Vector3.UnitY);
            var half = HalfAlong(t, face) - ParapetThickness * 0.5f;
            var line = n * (HalfOut(t, face) - ParapetThickness * 0.5f);
            var count = Math.Max(1, (int)MathF.Round(half * 2f / spacing));
            for (var i = 0; i < count; i++)
            {
                var p = line + right * (-half + i * (half * 2f / count));
                mesh.Box(p + new Vector3(0f, from + height * 0.5f, 0f), new Vector3(bar, height, bar), color);
            }
            var along = face % 2 == 0 ? new Vector3(half * 2f, bar, bar) : new Vector3(bar, bar, half * 2f);
            mesh.Box(line + new Vector3(0f, top, 0f), along, color);
            mesh.Box(line + new Vector3(0f, from + height * 0.5f, 0f), along, color);
            var solid =
                face % 2 == 0
                    ? new Vector3(half, (top - t.Top) * 0.5f, 0.15f)
                    : new Vector3(0.15f, (top - t.Top) * 0.5f, half);
            Solid(line + new Vector3(0f, (top + t.Top) * 0.5f, 0f), solid);
        }
    }

    /// <summary>Where bay <paramref name="j"/> of face <paramref name="face"/> shows atlas bay <paramref name="atlasBay"/>, or -1.</summary>
    private int BayShowing(int face, int atlasBay, int bays)
    {
        var start = (int)MathF.Floor(Rand(10 + face) * FacadeAtlas.BaysPerBand);
        var j =
            ((atlasBay - start) % FacadeAtlas.BaysPerBand + FacadeAtlas.BaysPerBand)
            % FacadeAtlas.BaysPerBand;
        return j < bays ? j : -1;
    }

    /// <summary>Bays across face <paramref name="face"/> of tier <paramref name="t"/> and the width of each (m).</summary>
    private (int Bays, float Width) BaysOf(MassTier t, int face)
    {
        var width = (HalfAlong(t, face) - look.Chamfer) * 2f;
        var bays = (int)MathF.Max(1f, MathF.Round(width / look.BayWidth));
        return (bays, width / bays);
    }

    /// <summary>The point on the wall of face <paramref name="face"/> below the middle of bay <paramref name="j"/>, at height <paramref name="y"/>.</summary>
    private Vector3 BayFoot(MassTier t, int face, int j, float y)
    {
        var (bays, w) = BaysOf(t, face);
        var n = FaceNormal(face);
        var right = Vector3.Cross(n, Vector3.UnitY);
        var along = -w * bays * 0.5f + w * (j + 0.5f);
        return n * HalfOut(t, face) + right * along + Vector3.UnitY * y;
    }
}
