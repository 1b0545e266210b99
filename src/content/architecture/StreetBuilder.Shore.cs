/*
 * Builds the two kinds of waterfront piece, with the sea on the -x side and the street on the +x
 * side. Each method draws into the mesh shared with the rest of the builder and also adds
 * collision, so a change to the visible profile needs the same change in the solid. Both take
 * their depth from the piece, and compare heights with one sea level to choose dry, waterline or
 * submerged colours.
 */
namespace Sarvo.Content;

/// <summary>Where the city meets the sea: quay walls and sand slopes.</summary>
internal sealed partial class StreetBuilder
{
    /// <summary>Default depth a quay wall or beach reaches below the street (m), and the sea's level (m).</summary>
    private const float ShoreDepth = 6f;
    private const float SeaLevel = -3f;
    private const float BollardSpacing = 10f;

    private void Quay()
    {
        var h = StreetPiece.KerbHeight;
        // A height of zero or less means unset and falls back to the default depth.
        var depth = piece.Height > 0f ? piece.Height : ShoreDepth;
        const float coping = 0.6f;
        Strips(-hw + coping, hw, h, FacadeBand.Paving, Color.White);
        Ends(-hw + coping, hw, h);
        var stone = Palette.Stone;
        mesh.Block(
            new Vector3(-hw - 0.1f, h - 0.2f, -hl),
            new Vector3(-hw + coping, h + 0.04f, hl),
            KitMesh.Tone(stone, 1.08f),
            0.04f
        );
        // The wall face in courses, a dark weed line at the water, and a darker foot below it.
        var courses = (int)(depth / 0.8f);
        // The courses split the depth evenly: 6 m gives (int)7.5 = 7 courses of about 0.857 m.
        // That is less than the 0.9 m weed band, so one course centre always lands in it at this
        // depth. Under 0.8 m there are no courses, and the loop body with its division is skipped.
        for (var i = 0; i < courses; i++)
        {
            var y1 = h - 0.2f - i * (depth / courses);
            var y0 = y1 - depth / courses;
            var mid = (y0 + y1) * 0.5f;
            var tone =
                mid < SeaLevel - 0.4f ? 0.6f
                : mid < SeaLevel + 0.5f ? 0.72f
                : 0.94f + 0.06f * (i % 2);
            var color = mid is > SeaLevel - 0.4f and < SeaLevel + 0.5f
                ? Color.Lerp(stone, Palette.Foliage, 0.35f)
                : stone;
            mesh.Quad(
                new Vector3(-hw, y0, -hl),
                new Vector3(-hw, y1 - 0.03f, -hl),
                new Vector3(-hw, y1 - 0.03f, hl),
                new Vector3(-hw, y0, hl),
                -Vector3.UnitX,
                KitMesh.Tone(color, tone)
            );
            // The top 3 cm of each course is a darker strip that reads as the joint.
            mesh.Quad(
                new Vector3(-hw, y1 - 0.03f, -hl),
                new Vector3(-hw, y1, -hl),
                new Vector3(-hw, y1, hl),
                new Vector3(-hw, y1 - 0.03f, hl),
                -Vector3.UnitX,
                KitMesh.Tone(stone, 0.7f)
            );
        }
        var dark = KitMesh.Tone(Palette.Dark, 1.4f);
        for (var z = -hl + BollardSpacing * 0.5f; z < hl; z += BollardSpacing)
        {
            var at = new Vector3(-hw + coping * 0.5f, h + 0.04f, z);
            mesh.Cylinder(at, 0.2f, 0.55f, dark, 10, 0.16f);
            mesh.Cylinder(at + new Vector3(0f, 0.55f, 0f), 0.26f, 0.1f, dark, 10);
            Solid(at, at + new Vector3(0.01f, 0.65f, 0.01f));
        }
        Solid(new Vector3(-hw, -depth, -hl), new Vector3(hw, h, hl));
    }

    /// <summary>Sand from the kerb height at +x down to <see cref="StreetPiece.Height"/> below the street at -x; darker where wet.</summary>
    private void Beach()
    {
        var depth = piece.Height > 0f ? piece.Height : ShoreDepth;
        var top = StreetPiece.KerbHeight;
        const int rows = 6;
        var dry = Palette.Sand;
        var wet = Color.Lerp(Palette.Sand, Palette.Stone, 0.55f);
        // Perpendicular to the slope, which runs 2 * hw across while rising top + depth, so it
        // leans towards the sea.
        var normal = Vector3.Normalize(new Vector3(-(top + depth), hw * 2f, 0f));
        for (var i = 0; i < rows; i++)
        {
            var x0 = hw - i * (hw * 2f / rows);
            var x1 = x0 - hw * 2f / rows;
            var y0 = top - (top + depth) * i / rows;
            var y1 = top - (top + depth) * (i + 1) / rows;
            var mid = (y0 + y1) * 0.5f;
            var color = mid > SeaLevel + 0.3f ? KitMesh.Tone(dry, 1f - 0.02f * i) : wet;
            mesh.Quad(
                new Vector3(x0, y0, -hl),
                new Vector3(x0, y0, hl),
                new Vector3(x1, y1, hl),
                new Vector3(x1, y1, -hl),
                normal,
                color
            );
        }
        const float thick = 0.5f;
        var length = MathF.Sqrt(hw * hw * 4f + (top + depth) * (top + depth));
        var pitch = MathF.Atan2(top + depth, hw * 2f) * (180f / MathF.PI);
        // The extents are halves, so the box is 1 m thick; sinking its centre by half of that
        // along the normal puts its upper face on the sand.
        var centre = new Vector3(0f, (top - depth) * 0.5f, 0f) - normal * thick;
        // The yaw swings the box's long z axis across the beach, leaving hl to run along the
        // shore, and the pitch tilts it to the slope: a 6 m drop over 12 m gives about 26.6
        // degrees.
        boxes.Add(new CollisionBox(centre, new Vector3(hl, thick, length * 0.5f), -90f, pitch));
    }
}
