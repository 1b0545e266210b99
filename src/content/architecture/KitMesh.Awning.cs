namespace Sarvo.Content;

/// <summary>Striped shop awnings.</summary>
public sealed partial class KitMesh
{
    /// <summary>
    /// An awning hung from the wall at <paramref name="top"/> (the middle of its upper edge), sloping out along
    /// <paramref name="normal"/> by <paramref name="reach"/> and down by <paramref name="drop"/>, in
    /// <paramref name="stripes"/> stripes of two colours, with a valance along its front.
    /// </summary>
    public void Awning(
        Vector3 top,
        Vector3 normal,
        float width,
        float reach,
        float drop,
        Color a,
        Color b,
        int stripes = 8
    )
    {
        const float valance = 0.3f;
        var right = Vector3.Cross(normal, Vector3.UnitY);
        var outer = top + normal * reach - Vector3.UnitY * drop;
        var slope = Vector3.Normalize(normal * drop + Vector3.UnitY * reach);
        var w = width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var color = i % 2 == 0 ? a : b;
            var l = -width * 0.5f + i * w;
            var r = l + w;
            Quad(top + right * l, top + right * r, outer + right * r, outer + right * l, slope, color);
            var down = Vector3.UnitY * valance;
            Quad(
                outer + right * l,
                outer + right * r,
                outer + right * r - down,
                outer + right * l - down,
                normal,
                Tone(color, 0.92f)
            );
            // The underside, so it does not vanish from below.
            Quad(
                top + right * l,
                outer + right * l,
                outer + right * r,
                top + right * r,
                -slope,
                Tone(color, 0.6f)
            );
        }
        for (var s = -1; s <= 1; s += 2)
        {
            var side = right * (s * width * 0.5f);
            Triangle(
                top + side,
                outer + side,
                outer + side - Vector3.UnitY * valance,
                right * s,
                Tone(a, 0.8f)
            );
        }
    }
}
