/*
 * Builds models of buildings and street pieces and checks them as geometry: triangle counts, and
 * collision boxes that enclose the drawn vertices. The theories feed specs and pieces through the
 * model builders, and AssertHeld and Inside do the enclosing check for near, far and street models
 * alike. The last test places copies in a world to see what they share and whether their boxes
 * turn with them. Each test resets the statics first, so models cached by an earlier one cannot
 * affect its counts.
 */
using Xunit.Abstractions;

namespace Sarvo.Tests.Play.Architecture;

/// <summary>The building and street kit: every style builds within budget, solids match what is drawn, meshes are shared.</summary>
public sealed class ArchitectureKitTests(ITestOutputHelper output)
{
    /// <summary>How far a drawn vertex may stand outside every solid box: cornices, sills and fins (m).</summary>
    private const float Tolerance = 0.5f;

    /// <summary>
    /// Each row pairs a spec with the most triangles its full model may have. The far look test
    /// reads the same number to derive its own limit.
    /// </summary>
    public static TheoryData<BuildingSpec, int> Specs =>
        new()
        {
            { new BuildingSpec(24f, 22f, 88f, FacadeStyle.Downtown, Setbacks: 2), 6000 },
            { new BuildingSpec(20f, 20f, 42f, FacadeStyle.Downtown, Colour: 1, Seed: 3), 4000 },
            { new BuildingSpec(10f, 11f, 14f, FacadeStyle.OldTown, Roof: RoofShape.Pitched, Seed: 5), 2500 },
            { new BuildingSpec(9f, 12f, 17f, FacadeStyle.OldTown, Roof: RoofShape.Flat, Colour: 1), 2500 },
            { new BuildingSpec(28f, 12f, 27f, FacadeStyle.Housing, Colour: 1, Seed: 2), 7000 },
            { new BuildingSpec(26f, 24f, 10f, FacadeStyle.Works, Roof: RoofShape.Sawtooth), 3000 },
            { new BuildingSpec(24f, 20f, 8f, FacadeStyle.Works, Roof: RoofShape.Flat, Colour: 1), 3000 },
            { new BuildingSpec(30f, 22f, 24f, FacadeStyle.Hospital), 4000 },
            { new BuildingSpec(22f, 16f, 14f, FacadeStyle.Police), 3000 },
            { new BuildingSpec(10f, 10f, 4.5f, FacadeStyle.Shop, Floors: 1, Colour: 8), 2000 },
            { new BuildingSpec(3.6f, 10f, 3.2f, FacadeStyle.Metro), 1500 },
        };

    [Theory]
    [MemberData(nameof(Specs))]
    public void Each_style_builds_within_budget_and_its_solids_hold_what_is_drawn(
        BuildingSpec spec,
        int budget
    )
    {
        // Every theory row starts from reset statics, so its model does not depend on which rows
        // ran before.
        Statics.Reset();
        var model = Buildings.Model(spec);
        output.WriteLine($"{spec.Style}: {model.Triangles} triangles, {model.Boxes.Count} boxes");
        Assert.InRange(model.Triangles, 50, budget);
        AssertHeld(model.Mesh, model.Boxes);
        // Metro buildings are held only to the budget and the enclosing check; their footprint and
        // core need not be solid.
        if (spec.Style == FacadeStyle.Metro)
            return;
        // The footprint is solid at street level from edge to edge.
        var foot = 0.5f;
        // Tries nine points: corners, edge middles and centre, each outer one 5 cm inside the
        // edge. For the 24 by 22 m spec, x is -11.95, 0 or 11.95 and z is -10.95, 0 or 10.95.
        for (var x = -1; x <= 1; x++)
        for (var z = -1; z <= 1; z++)
        {
            var p = new Vector3(x * (spec.Width * 0.5f - 0.05f), foot, z * (spec.Depth * 0.5f - 0.05f));
            Assert.True(Inside(p, model.Boxes, 0f), $"footprint point {p} is solid");
        }
        // And the mass reaches the roof: the top of the mesh lies within a box, not over open air.
        Assert.True(
            Inside(new Vector3(0f, spec.Height - 0.5f, 0f), model.Boxes, 0f),
            "the core is solid up to the roof"
        );
    }

    /// <summary>
    /// The far look is a fraction of the full one yet no bare box: its walls show the style's upper storeys and its
    /// ground floor from the same atlas, a roof line stands above the roof, and the solids still hold it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Specs))]
    public void Each_styles_far_look_keeps_its_storeys_and_roof_line(BuildingSpec spec, int budget)
    {
        if (spec.Style == FacadeStyle.Metro)
            return;
        Statics.Reset();
        var near = Buildings.Model(spec);
        var far = Buildings.FarModel(spec);
        output.WriteLine($"{spec.Style}: {far.Triangles} far triangles against {near.Triangles}");
        // The limit is half of whichever is smaller, the budget or the near model's real count.
        // With a budget of 6000 and a near model of 5000 triangles, the far one may have 2500. The
        // lower bound of 12 is what a plain six-sided box takes.
        Assert.InRange(far.Triangles, 12, Math.Min(budget, near.Triangles) / 2);
        AssertHeld(far.Mesh, far.Boxes);
        var look = BuildingLook.For(spec);
        // A building of one floor has no upper storeys to show.
        if (spec.Floors != 1)
            Assert.True(Shows(far.Mesh, look.Upper), $"the far look shows no {look.Upper}");
        var ground = look.GroundBand(spec.GroundFloor);
        Assert.True(Shows(far.Mesh, ground), $"the far look shows no {ground}");
        var top = float.MinValue;
        foreach (var p in far.Mesh.Positions)
            top = MathF.Max(top, p.Y);
        // The highest vertex must rise more than 0.2 m above the spec's height, which a flat lid
        // at roof level would not do.
        Assert.True(top > spec.Height + 0.2f, $"the far look's top {top} is flush with its roof");
    }

    /// <summary>True when some vertex of <paramref name="mesh"/> samples <paramref name="band"/> of the atlas.</summary>
    private static bool Shows(Mesh mesh, FacadeBand band)
    {
        // Only vertices are tested, not the surface between them, and only their V coordinate. The
        // ends are inclusive, so a vertex exactly on the band's edge counts. V at 0 must not
        // exceed V at 1, or nothing would match.
        var v0 = FacadeAtlas.V(band, 0f);
        var v1 = FacadeAtlas.V(band, 1f);
        foreach (var uv in mesh.Uvs)
            if (uv.Y >= v0 && uv.Y <= v1)
                return true;
        return false;
    }

    /// <summary>
    /// Covers roads and crossings both with and without a median, because the expected height of
    /// their top depends on it.
    /// </summary>
    public static TheoryData<StreetPiece> Pieces =>
        new()
        {
            StreetPiece.Road(12f),
            StreetPiece.Road(12f, lanes: 2, median: 2f),
            StreetPiece.Crossing(12f, lanes: 2, median: 2f),
            StreetPiece.Crossing(12f),
            new StreetPiece(StreetPieceKind.Junction, 14f, 14f),
            StreetPiece.Sidewalk(12f, 4.5f),
            new StreetPiece(StreetPieceKind.Corner, 5f, 5f, Radius: 4f),
            new StreetPiece(StreetPieceKind.QuayEdge, 20f, 6f),
            new StreetPiece(StreetPieceKind.BeachSlope, 20f, 16f),
            new StreetPiece(StreetPieceKind.Stairs, 6f, 4f, Height: 2f),
            new StreetPiece(StreetPieceKind.Ramp, 10f, 3f, Height: 1.5f),
            new StreetPiece(StreetPieceKind.LowWall, 8f, 0.4f),
        };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Each_street_piece_builds_and_its_solids_hold_what_is_drawn(StreetPiece piece)
    {
        Statics.Reset();
        var model = global::Sarvo.Content.Streets.Model(piece);
        output.WriteLine($"{piece.Kind}: {model.Triangles} triangles, {model.Boxes.Count} boxes");
        Assert.InRange(model.Triangles, 2, 1500);
        AssertHeld(model.Mesh, model.Boxes);
        var top = model.Mesh.Bounds.Max.Y;
        // Only flat street surfaces have a fixed height to check. Quay edges, slopes, stairs,
        // ramps and low walls match no case and rest on the checks above.
        switch (piece.Kind)
        {
            // The when clause applies to all three kinds, so this case must come before the next
            // one: a road or crossing falls through to the kerb-height case only if it has a
            // median.
            case StreetPieceKind.Road
            or StreetPieceKind.Crossing
            or StreetPieceKind.Junction when piece.Median == 0f:
                Assert.InRange(top, 0f, 0.05f);
                break;
            case StreetPieceKind.Road or StreetPieceKind.Crossing:
                Assert.InRange(top, StreetPiece.KerbHeight, StreetPiece.KerbHeight + 0.05f);
                break;
            case StreetPieceKind.Sidewalk or StreetPieceKind.Corner:
                Assert.InRange(top, StreetPiece.KerbHeight, StreetPiece.KerbHeight + 0.02f);
                // Probes 1 cm below the walking surface at the piece's centre with no margin, so
                // the solid must really reach up to what is drawn.
                Assert.True(Inside(new Vector3(0f, StreetPiece.KerbHeight - 0.01f, 0f), model.Boxes, 0f));
                break;
        }
    }

    [Fact]
    public void Copies_share_one_mesh_and_the_whole_kit_one_material_and_boxes_follow_the_turn()
    {
        Statics.Reset();
        // The world is created for its side effect alone and has to exist before the first Place.
        _ = new World();
        var spec = new BuildingSpec(12f, 10f, 16f, FacadeStyle.OldTown, Seed: 4);
        var a = Buildings.Place(spec, new Vector3(10f, 0f, 5f));
        // Yaw belongs to the placement and must not lead to a new mesh, while another colour must.
        var b = Buildings.Place(spec with { Yaw = 90f }, new Vector3(-20f, 0f, 40f));
        var other = Buildings.Place(spec with { Colour = 2 }, Vector3.Zero);
        var road = global::Sarvo.Content.Streets.Place(StreetPiece.Road(12f), Vector3.Zero);
        var ra = a.Object.GetComponent<MeshRenderer>()!;
        var rb = b.Object.GetComponent<MeshRenderer>()!;
        Assert.Same(ra.Mesh, rb.Mesh);
        Assert.NotSame(ra.Mesh, other.Object.GetComponent<MeshRenderer>()!.Mesh);
        Assert.Same(ra.Material, rb.Material);
        Assert.Same(ra.Material, other.Object.GetComponent<MeshRenderer>()!.Material);
        Assert.Same(ra.Material, road.Object.GetComponent<MeshRenderer>()!.Material);
        // Two building models for three placed buildings: one shared by a and b, one for the other
        // colour. The road does not add to this count.
        Assert.Equal(2, Buildings.ModelCount);

        // The turned copy's world boxes hold its world-space vertices.
        var world = b.Object.LocalToWorld;
        var outside = 0;
        foreach (var p in rb.Mesh!.Positions)
            if (!Inside(Vector3.Transform(p, world), b.Boxes, Tolerance))
                outside++;
        Assert.Equal(0, outside);
    }

    private static void AssertHeld(Mesh mesh, IReadOnlyList<CollisionBox> boxes)
    {
        // Checked first so that a model with no solids fails for that reason and not with a count
        // of stray vertices.
        Assert.NotEmpty(boxes);
        var worst = Vector3.Zero;
        var outside = 0;
        foreach (var p in mesh.Positions)
            if (!Inside(p, boxes, Tolerance))
            {
                // Counting goes on past the first stray vertex so the message shows the extent.
                // The example it prints is the last one found, not the farthest out.
                outside++;
                worst = p;
            }
        Assert.True(outside == 0, $"{outside} vertices stand outside every solid, e.g. {worst}");
    }

    /// <summary>
    /// One box must hold the point by itself, within the margin given to Contains. An empty list
    /// holds nothing.
    /// </summary>
    private static bool Inside(Vector3 p, IReadOnlyList<CollisionBox> boxes, float margin)
    {
        foreach (var b in boxes)
            if (b.Contains(p, margin))
                return true;
        return false;
    }
}
