/*
 * Builds the visible surface and the collision boxes for ground that people walk on or climb. Make
 * picks one of these builders by the piece's kind, runs it once, then turns the filled mesh and
 * box list into the model. Each builder works in the piece's own frame, from -hw to hw across and
 * -hl to hl along. Drawing goes to mesh and collision goes to boxes, mostly through Solid; neither
 * is derived from the other, so a change of size has to be made in both.
 */
namespace Sarvo.Content;

/// <summary>Sidewalks and their kerbs, corners with curved kerbs, stairs, ramps and low walls.</summary>
internal sealed partial class StreetBuilder
{
    /// <summary>Segments in a quarter turn of curved kerb.</summary>
    private const int ArcSegments = 8;

    /// <summary>
    /// Target height of one step (m). Stairs rounds to a whole number of steps, so the real height
    /// differs a little: a 3 m rise gives 17 steps of about 0.176 m.
    /// </summary>
    private const float StepRise = 0.18f;

    private void Sidewalk()
    {
        var h = StreetPiece.KerbHeight;
        Strips(-hw + KerbWidth, hw, h, FacadeBand.Paving, Color.White);
        Kerb(new Vector3(-hw, 0f, -hl), new Vector3(-hw + KerbWidth, h, hl));
        Ends(-hw + KerbWidth, hw, h);
        // One box spans kerb and paving together, so collision has no seam between them; its top
        // is h, 5 mm under the drawn kerb.
        Solid(new Vector3(-hw, -SlabDepth, -hl), new Vector3(hw, h, hl));
    }

    /// <summary>
    /// Sinks the foot 0.2 m below min and lifts the top 5 mm above max, so the stone stands just
    /// proud of paving at the same height. Corner repeats both offsets for its curve; change them
    /// together.
    /// </summary>
    private void Kerb(Vector3 min, Vector3 max) =>
        mesh.Block(min - new Vector3(0f, 0.2f, 0f), max + new Vector3(0f, 0.005f, 0f), Palette.Kerb, 0.035f);

    /// <summary>The cut faces at both ends of a paved slab, seen where it meets a crossing.</summary>
    private void Ends(float x0, float x1, float h)
    {
        var side = KitMesh.Tone(Palette.Sidewalk, 0.85f);
        foreach (var s in (ReadOnlySpan<int>)[-1, 1])
        {
            var z = s * hl;
            mesh.Quad(
                new Vector3(x0, 0f, z),
                new Vector3(x0, h, z),
                new Vector3(x1, h, z),
                new Vector3(x1, 0f, z),
                new Vector3(0f, 0f, s),
                side
            );
        }
    }

    /// <summary>
    /// A square of paving (Width by Width) with straight kerbs along its -x and -z edges joined by a curve of
    /// <see cref="StreetPiece.Radius"/> round the (-x, -z) corner.
    /// </summary>
    private void Corner()
    {
        var h = StreetPiece.KerbHeight;
        var s = hw;
        // The lower bound keeps the inner kerb radius at 0.2 m or more; the upper one lets the
        // curve take the whole side. Width 6 and Radius 4 give s = 3, r = 4 and a centre at (1,
        // 1).
        var r = Mathx.Clamp(piece.Radius, KerbWidth + 0.2f, s * 2f);
        var centre = new Vector2(-s + r, -s + r);
        var paving = Palette.Sidewalk;
        // Paving top: a fan over the square with its corner rounded at the inner kerb radius.
        Span<Vector2> ring = stackalloc Vector2[ArcSegments + 5];
        var n = 0;
        ring[n++] = new Vector2(s, s);
        ring[n++] = new Vector2(-s + KerbWidth, s);
        for (var i = 0; i <= ArcSegments; i++)
        {
            // Sweeps from the -x side (pi) to the -z side (1.5 pi), so the first and last points
            // meet the inner edges of the straight kerbs.
            var a = MathF.PI + i * (MathF.PI * 0.5f / ArcSegments);
            ring[n++] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r - KerbWidth);
        }
        ring[n++] = new Vector2(s, -s + KerbWidth);
        var mid = new Vector3(s * 0.3f, h, s * 0.3f);
        // Uses n, not the span's length: 12 of the 13 slots are filled. The outline is convex, so
        // a fan from the inner point mid covers it without overlap.
        for (var i = 0; i < n; i++)
        {
            var p = ring[i];
            var q = ring[(i + 1) % n];
            mesh.Triangle(mid, new Vector3(p.X, h, p.Y), new Vector3(q.X, h, q.Y), Vector3.UnitY, paving);
        }
        // Straight kerbs, then the curve as short segments.
        if (r < s * 2f)
        {
            // Each straight kerb starts where the curve ends and is 2s - r long, 2 m in the
            // example above; at r = 2s nothing is left to draw.
            Kerb(new Vector3(-s, 0f, -s + r), new Vector3(-s + KerbWidth, h, s));
            Kerb(new Vector3(-s + r, 0f, -s), new Vector3(s, h, -s + KerbWidth));
        }
        var kerbTop = Palette.Kerb;
        for (var i = 0; i < ArcSegments; i++)
        {
            var a0 = MathF.PI + i * (MathF.PI * 0.5f / ArcSegments);
            var a1 = a0 + MathF.PI * 0.5f / ArcSegments;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            Vector3 At(Vector2 d, float radius, float y) =>
                new(centre.X + d.X * radius, y, centre.Y + d.Y * radius);
            mesh.Quad(
                At(d0, r - KerbWidth, h + 0.005f),
                At(d0, r, h + 0.005f),
                At(d1, r, h + 0.005f),
                At(d1, r - KerbWidth, h + 0.005f),
                Vector3.UnitY,
                kerbTop
            );
            // The sum of the two end directions points along the middle of the segment, giving its
            // flat face one normal.
            var outward = Vector3.Normalize(new Vector3(d0.X + d1.X, 0f, d0.Y + d1.Y));
            mesh.Quad(
                At(d0, r, -0.2f),
                At(d0, r, h + 0.005f),
                At(d1, r, h + 0.005f),
                At(d1, r, -0.2f),
                outward,
                KitMesh.Tone(kerbTop, 0.9f)
            );
        }
        // This box and the next cover the square except for the r by r part at the rounded corner.
        Solid(new Vector3(-s, -SlabDepth, -s + r), new Vector3(s, h, s));
        Solid(new Vector3(-s + r, -SlabDepth, -s), new Vector3(s, h, -s + r));
        // The rounded part as a staircase of boxes whose outer corners sit on the curve.
        const int steps = 9;
        for (var i = 0; i < steps; i++)
        {
            // Samples the middle of each of the nine slices, at 5, 15 and so on to 85 degrees.
            // Each box reaches from the curve to the centre, so none sticks out past the kerb.
            var a = (i + 0.5f) * (MathF.PI * 0.5f / steps);
            var min = new Vector3(centre.X - r * MathF.Cos(a), -SlabDepth, centre.Y - r * MathF.Sin(a));
            Solid(min, new Vector3(centre.X, h, centre.Y));
        }
    }

    /// <summary>Steps rising along +z to <see cref="StreetPiece.Height"/>, each a solid from the ground up.</summary>
    private void Stairs()
    {
        var rise = piece.Height > 0f ? piece.Height : 3f;
        // A rise too small to round to one step still gets one, which also keeps the divisions by
        // steps valid.
        var steps = Math.Max(1, (int)MathF.Round(rise / StepRise));
        var run = hl * 2f / steps;
        for (var i = 0; i < steps; i++)
        {
            var min = new Vector3(-hw, 0f, -hl + i * run);
            var max = new Vector3(hw, rise * (i + 1) / steps, hl);
            // Drawn blocks run on to the back of the flight, each later one standing taller inside
            // the last.
            mesh.Block(min, max, i % 2 == 0 ? Palette.Stone : KitMesh.Tone(Palette.Stone, 0.94f));
            // The solid covers just its own tread, since the following steps fill the space behind
            // it.
            Solid(min, max with { Z = min.Z + run });
        }
        // Cheek walls either side.
        foreach (var s in (ReadOnlySpan<int>)[-1, 1])
        {
            // The walls stand outside the width, so the whole flight is 0.6 m wider than the
            // piece.
            var min = new Vector3(s < 0 ? -hw - 0.3f : hw, 0f, -hl);
            var max = new Vector3(s < 0 ? -hw : hw + 0.3f, rise + 0.6f, hl);
            mesh.Block(min, max, Palette.Concrete, 0.04f);
            Solid(min, max);
        }
    }

    /// <summary>A concrete wedge rising along +z with kerbed edges.</summary>
    private void Ramp()
    {
        var rise = piece.Height > 0f ? piece.Height : 1.5f;
        // Normal of the sloping top, at right angles to its direction (0, rise, 2 hl).
        var slope = Vector3.Normalize(new Vector3(0f, hl * 2f, -rise));
        var c = Palette.Concrete;
        var a = new Vector3(-hw, 0f, -hl);
        var b = new Vector3(-hw, rise, hl);
        var d = new Vector3(hw, rise, hl);
        var e = new Vector3(hw, 0f, -hl);
        mesh.Quad(a, b, d, e, slope, c);
        foreach (var s in (ReadOnlySpan<float>)[-hw, hw])
            mesh.Triangle(
                new Vector3(s, 0f, -hl),
                new Vector3(s, rise, hl),
                new Vector3(s, 0f, hl),
                new Vector3(MathF.Sign(s), 0f, 0f),
                KitMesh.Tone(c, 0.9f)
            );
        mesh.Quad(
            new Vector3(-hw, 0f, hl),
            new Vector3(-hw, rise, hl),
            new Vector3(hw, rise, hl),
            new Vector3(hw, 0f, hl),
            Vector3.UnitZ,
            KitMesh.Tone(c, 0.85f)
        );
        // Grip lines across the slope.
        var lines = (int)(hl * 2f / 0.6f);
        // Skips both ends: a 5 m ramp has 8 intervals and so 7 lines, and one under 1.2 m has
        // none.
        for (var i = 1; i < lines; i++)
        {
            var t = i / (float)lines;
            var z = -hl + t * hl * 2f;
            // Height of the slope at z plus 1 cm; the far edge climbs by rise / hl * dz, which
            // keeps the strip parallel to the slope.
            var y = rise * t + 0.01f;
            var dz = 0.06f;
            mesh.Quad(
                new Vector3(-hw + 0.2f, y, z - dz),
                new Vector3(-hw + 0.2f, y + rise / hl * dz, z + dz),
                new Vector3(hw - 0.2f, y + rise / hl * dz, z + dz),
                new Vector3(hw - 0.2f, y, z - dz),
                slope,
                KitMesh.Tone(c, 0.8f)
            );
        }
        const float thick = 0.25f;
        var length = MathF.Sqrt(hl * hl * 4f + rise * rise);
        var pitch = -MathF.Atan2(rise, hl * 2f) * (180f / MathF.PI);
        // The centre sits half a thickness under the middle of the slope, so the tilted box's top
        // face lies on the drawn surface. A 1.5 m rise over 6 m gives a pitch of about -14
        // degrees.
        boxes.Add(
            new CollisionBox(
                new Vector3(0f, rise * 0.5f, 0f) - slope * thick,
                new Vector3(hw, thick, length * 0.5f),
                0f,
                pitch
            )
        );
        // Fills the space under the upper half; its front top edge just touches the slope at z =
        // 0, so it never pokes through.
        Solid(new Vector3(-hw, 0f, 0f), new Vector3(hw, rise * 0.5f, hl));
    }

    private void LowWall()
    {
        var height = piece.Height > 0f ? piece.Height : 0.9f;
        var body = Color.Lerp(Palette.Stone, Palette.Concrete, 0.4f);
        mesh.Block(new Vector3(-hw, 0f, -hl), new Vector3(hw, height - 0.1f, hl), body, 0.03f);
        // The coping overlaps the body by 2 cm in height and overhangs it by 5 cm on each side;
        // the solid leaves out the overhang.
        mesh.Block(
            new Vector3(-hw - 0.05f, height - 0.12f, -hl),
            new Vector3(hw + 0.05f, height, hl),
            KitMesh.Tone(Palette.Kerb, 1.02f),
            0.03f
        );
        Solid(new Vector3(-hw, 0f, -hl), new Vector3(hw, height, hl));
    }
}
