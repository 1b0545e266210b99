namespace Sarvo.Content;

/// <summary>
/// The HUD picture of a weapon, drawn from its model: every mesh of the built weapon seen from its right side
/// (muzzle to the right), lit from the upper front, fitted into the picture with a light rim so it reads on the
/// dark HUD panels. Rows start at the top.
/// </summary>
public static class WeaponPicture
{
    public const int Width = 256;
    public const int Height = 128;

    /// <summary>Pixels kept clear round the drawing.</summary>
    private const int Margin = 8;

    /// <summary>Samples per pixel side: the edges are smoothed by drawing this much larger.</summary>
    private const int Supersample = 3;

    private const float Ambient = 0.5f;
    private const float Diffuse = 0.6f;

    /// <summary>Toward the light, in the weapon's axes: above, in front, on the viewer's side.</summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(0.7f, 0.8f, 0.35f));

    private static readonly Color Rim = Palette.Text;

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Color Shade);

    /// <summary>A picture of the weapon built under <paramref name="weapon"/> (its own axes).</summary>
    public static Texture Draw(SceneObject weapon, string name)
    {
        var triangles = Collect(weapon);
        var w = Width * Supersample;
        var h = Height * Supersample;
        var colour = new Color[w * h];
        var depth = new float[w * h];
        Array.Fill(depth, float.NegativeInfinity);
        if (triangles.Count > 0)
        {
            var (scale, offset) = Fit(triangles, w, h);
            foreach (var t in triangles)
                Fill(t, scale, offset, w, h, colour, depth);
        }
        return Resolve(colour, depth, w, name);
    }

    private static List<Triangle> Collect(SceneObject weapon)
    {
        var list = new List<Triangle>();
        var toWeapon = weapon.WorldToLocal;
        foreach (var renderer in weapon.GetComponentsInChildren<MeshRenderer>(true))
        {
            var mesh = renderer.Mesh;
            if (mesh == null)
                continue;
            var m = renderer.Object.LocalToWorld * toWeapon;
            var materials = renderer.Materials;
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var material = materials.Length == 0 ? null : materials[Math.Min(s, materials.Length - 1)];
                // Halos are light, not surface: the picture shows the solid core.
                if (material == null || material.Kind == MaterialKind.Additive)
                    continue;
                var baseColour = Add(material.Color, material.Emission);
                var sub = mesh.GetSubMesh(s);
                for (var i = sub.Start; i + 2 < sub.Start + sub.Count; i += 3)
                {
                    var a = Vector3.Transform(mesh.Positions[mesh.Indices[i]], m);
                    var b = Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], m);
                    var c = Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], m);
                    var n = Vec.Normalized(Vector3.Cross(b - a, c - a));
                    var light = Ambient + Diffuse * MathF.Abs(Vector3.Dot(n, ToLight));
                    list.Add(new Triangle(a, b, c, (baseColour * light).WithAlpha(1f)));
                }
            }
        }
        return list;
    }

    /// <summary>Scale and offset that fit the side view (z across, y up) into the picture, centred.</summary>
    private static (float Scale, Vector2 Offset) Fit(List<Triangle> triangles, int w, int h)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var t in triangles)
        foreach (var p in (ReadOnlySpan<Vector3>)[t.A, t.B, t.C])
        {
            min = Vector2.Min(min, new Vector2(p.Z, p.Y));
            max = Vector2.Max(max, new Vector2(p.Z, p.Y));
        }
        var size = Vector2.Max(max - min, new Vector2(1e-3f));
        var margin = Margin * Supersample;
        var scale = MathF.Min((w - 2 * margin) / size.X, (h - 2 * margin) / size.Y);
        var centre = (min + max) * 0.5f;
        return (scale, new Vector2(w * 0.5f - centre.X * scale, h * 0.5f + centre.Y * scale));
    }

    /// <summary>Fills one triangle, keeping the sample nearest the viewer (largest x).</summary>
    private static void Fill(
        Triangle t,
        float scale,
        Vector2 offset,
        int w,
        int h,
        Color[] colour,
        float[] depth
    )
    {
        var a = Project(t.A, scale, offset);
        var b = Project(t.B, scale, offset);
        var c = Project(t.C, scale, offset);
        var area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-6f)
            return;
        var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var x1 = Math.Min(w - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var y1 = Math.Min(h - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            var wa = Edge(b, c, p) / area;
            var wb = Edge(c, a, p) / area;
            var wc = 1f - wa - wb;
            if (wa < 0f || wb < 0f || wc < 0f)
                continue;
            var z = wa * t.A.X + wb * t.B.X + wc * t.C.X;
            var i = y * w + x;
            if (z <= depth[i])
                continue;
            depth[i] = z;
            colour[i] = t.Shade;
        }
    }

    private static Vector2 Project(Vector3 p, float scale, Vector2 offset) =>
        new(offset.X + p.Z * scale, offset.Y - p.Y * scale);

    private static float Edge(Vector2 a, Vector2 b, Vector2 p) =>
        (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>Averages the samples of each pixel; covered samples next to empty ones take the rim colour.</summary>
    private static Texture Resolve(Color[] colour, float[] depth, int w, string name)
    {
        var h = colour.Length / w;
        var rimWidth = Supersample * 2;
        var texture = new Texture(name, Width, Height) { Repeat = false };
        for (var py = 0; py < Height; py++)
        for (var px = 0; px < Width; px++)
        {
            var sum = Vector4.Zero;
            var covered = 0;
            for (var sy = 0; sy < Supersample; sy++)
            for (var sx = 0; sx < Supersample; sx++)
            {
                var x = px * Supersample + sx;
                var y = py * Supersample + sy;
                var i = y * w + x;
                if (float.IsNegativeInfinity(depth[i]))
                {
                    if (!NearCovered(depth, w, h, x, y, rimWidth))
                        continue;
                    sum += Vec4(Rim);
                }
                else
                {
                    sum += Vec4(colour[i]);
                }
                covered++;
            }
            var samples = Supersample * Supersample;
            var mean = sum / MathF.Max(1, covered);
            var pixel =
                covered == 0 ? Color.Clear : new Color(mean.X, mean.Y, mean.Z, (float)covered / samples);
            texture.SetPixel(px, py, pixel);
        }
        texture.MarkChanged();
        return texture;
    }

    private static Vector4 Vec4(Color c) => new(c.R, c.G, c.B, c.A);

    private static Color Add(Color a, Color b) =>
        new(MathF.Min(1f, a.R + b.R), MathF.Min(1f, a.G + b.G), MathF.Min(1f, a.B + b.B), 1f);

    private static bool NearCovered(float[] depth, int w, int h, int x, int y, int reach)
    {
        for (var dy = -reach; dy <= reach; dy += reach)
        for (var dx = -reach; dx <= reach; dx += reach)
        {
            var nx = x + dx;
            var ny = y + dy;
            if (nx >= 0 && ny >= 0 && nx < w && ny < h && !float.IsNegativeInfinity(depth[ny * w + nx]))
                return true;
        }
        return false;
    }
}
