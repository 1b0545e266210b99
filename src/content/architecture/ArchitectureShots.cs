/*
 * Builds a sample street around the origin, running along z, and returns camera positions for it.
 * Street lays road and sidewalk slices, has Furnish fill a shared KitMesh with lamps, trees and
 * benches, then calls Row once for each side and turns the mesh into one object. Row asks Pick for
 * a BuildingSpec per slot and advances by its width plus Gap until the street is full. The road's
 * width drives the rest: half of it places the sidewalks, and the sidewalks' outer edge places the
 * buildings.
 */
namespace Sarvo.Content;

/// <summary>
/// Sample streets for pictures of the kit: a road with a crossing, sidewalks, and a row of one district's
/// buildings on both sides, dressed with lamps and trees. <see cref="Stage"/> adds the late-afternoon light.
/// </summary>
public static partial class ArchitectureShots
{
    /// <summary>Length of the sample street (m) and of each road and sidewalk piece along it.</summary>
    private const float StreetLength = 144f;
    /// <summary>
    /// StreetLength should stay an even multiple of this: slice centres then fall at ..., -6, 6,
    /// ..., and the crossing test in Street looks for the one at half a piece. An odd count would
    /// centre slices on 0 and 12, and no crossing would be laid.
    /// </summary>
    private const float PieceLength = 12f;

    /// <summary>Lays a street of <paramref name="district"/> under <paramref name="parent"/> and says where to look from.</summary>
    public static ArchitectureShot Street(FacadeStyle district, SceneObject parent)
    {
        var lanes = district == FacadeStyle.Downtown ? 2 : 1;
        var median = district == FacadeStyle.Downtown ? 2f : 0f;
        var walk = district == FacadeStyle.Downtown ? 5f : 4f;
        var road = StreetPiece.Road(PieceLength, lanes, median);
        var half = road.Width * 0.5f;
        var dressing = new KitMesh();
        // Slice centres run from -66 to 66 in steps of 12, twelve in all.
        for (var z = -StreetLength * 0.5f + PieceLength * 0.5f; z < StreetLength * 0.5f; z += PieceLength)
        {
            var piece =
                MathF.Abs(z - PieceLength * 0.5f) < 1f
                    ? StreetPiece.Crossing(PieceLength, lanes, median)
                    : road;
            Streets.Place(piece, new Vector3(0f, 0f, z), 0f, parent);
            var side = StreetPiece.Sidewalk(PieceLength, walk);
            Streets.Place(side, new Vector3(half + walk * 0.5f, 0f, z), 0f, parent);
            // Turned half round so that the same piece keeps its road edge towards the road on
            // this side.
            Streets.Place(side, new Vector3(-half - walk * 0.5f, 0f, z), 180f, parent);
        }
        var edge = half + walk;
        Furnish(dressing, district, half, walk);
        // Slot seeds are 11 + 7i here and 23 + 7i opposite. The starts differ by 12, not a
        // multiple of 7, so no building shares a seed with one across the road.
        Row(district, parent, edge, -1, 11);
        Row(district, parent, edge, 1, 23);
        var dressed = new SceneObject("Street dressing", parent);
        var r = dressed.AddComponent<MeshRenderer>();
        // Has to come after Furnish, which is what fills the mesh.
        r.Mesh = dressing.Build("Street dressing");
        r.Material = Buildings.Material;
        // A framing height for the cameras, not a measured one: it raises both targets and the air
        // view, as in 30 + 45 = 75 m up for Downtown.
        var tall = district == FacadeStyle.Downtown ? 30f : 12f;
        return new ArchitectureShot(
            new Vector3(half - 1.5f, 1.7f, -StreetLength * 0.42f),
            new Vector3(-2f, tall * 0.25f + 2f, 0f),
            new Vector3(-edge - 40f, tall + 45f, -StreetLength * 0.55f),
            new Vector3(0f, tall * 0.3f, 6f)
        );
    }

    /// <summary>The buildings of one side of the street, fronts to the road, packed along its length.</summary>
    private static void Row(FacadeStyle district, SceneObject parent, float edge, int side, int seed)
    {
        var z = -StreetLength * 0.5f;
        var i = 0;
        // Here z is the near edge of the next building. One may start just short of 66 and run
        // past the street's end at 72, so rows can overhang.
        while (z < StreetLength * 0.5f - 6f)
        {
            var spec = Pick(district, seed + i * 7, i, side);
            var gap = Gap(district);
            // The yaw of 90 degrees swaps the axes: depth runs across the street and width along
            // it. Half of each moves from edge to centre, with 5 cm kept clear of the sidewalk.
            var at = new Vector3(side * (edge + spec.Depth * 0.5f + 0.05f), 0.15f, z + spec.Width * 0.5f);
            Buildings.Place(spec with { Yaw = side > 0 ? -90f : 90f }, at, parent);
            z += spec.Width + gap;
            i++;
        }
    }

    /// <summary>
    /// Free space after each building (m). OldTown's 0 makes neighbours touch; width plus gap must
    /// stay above zero or Row would never finish.
    /// </summary>
    private static float Gap(FacadeStyle district) =>
        district switch
        {
            FacadeStyle.Downtown => 5f,
            FacadeStyle.OldTown => 0f,
            FacadeStyle.Housing => 8f,
            FacadeStyle.Works => 6f,
            _ => 4f,
        };

    /// <summary>A building for slot <paramref name="i"/> of a row, varied by <paramref name="seed"/>.</summary>
    private static BuildingSpec Pick(FacadeStyle district, int seed, int i, int side)
    {
        // The same salt gives the same number within a slot, so a salt may be reused on purpose to
        // keep two values in step.
        float R(int salt) => KitMath.Hash(seed, salt);
        switch (district)
        {
            case FacadeStyle.Downtown:
                return new BuildingSpec(
                    18f + 8f * R(1),
                    22f,
                    40f + 50f * R(2),
                    FacadeStyle.Downtown,
                    Setbacks: (int)(R(3) * 3f),
                    Colour: i + (side > 0 ? 1 : 0),
                    Seed: seed
                );
            case FacadeStyle.OldTown:
                // Slots 2, 6, 10 ... become shops. Shop picks its sign from Abs(Colour) / 4 % 3,
                // so in slot 2 side 1 gives 9 and SignArms, side -1 gives 7 and SignCafe.
                if (i % 4 == 2)
                    return new BuildingSpec(
                        9f,
                        11f,
                        8.5f,
                        FacadeStyle.Shop,
                        Floors: 2,
                        Colour: i * 4 + side,
                        Seed: seed
                    );
                // The height of 0 is replaced below. Floors and Height both use R(2) and must
                // agree: at R(2) = 0.6 there are 4 floors, and the height is 4.2 + 3.3 * 3 = 14.1
                // m.
                return new BuildingSpec(
                    8f + 4f * R(1),
                    11f,
                    0f,
                    FacadeStyle.OldTown,
                    Floors: 2 + (int)(R(2) * 4f),
                    Roof: R(4) < 0.7f ? RoofShape.Pitched : RoofShape.Flat,
                    Colour: (int)(R(3) * 4f),
                    Seed: seed
                ) with
                {
                    Height = 4.2f + 3.3f * (1 + (int)(R(2) * 4f)),
                };
            case FacadeStyle.Housing:
                return new BuildingSpec(
                    24f + 6f * R(1),
                    12f,
                    12f + 18f * R(2),
                    FacadeStyle.Housing,
                    Colour: i,
                    Seed: seed
                );
            case FacadeStyle.Works:
                return new BuildingSpec(
                    20f + 10f * R(1),
                    24f,
                    7f + 5f * R(2),
                    FacadeStyle.Works,
                    Floors: 2,
                    Roof: R(3) < 0.6f ? RoofShape.Sawtooth : RoofShape.Flat,
                    Colour: i,
                    Seed: seed
                );
            default:
                // Any other district gets a row of public buildings in a cycle of four. One cycle
                // takes 81.6 m with gaps, so the row ends after its sixth building, a second
                // police station.
                return (i % 4) switch
                {
                    0 => new BuildingSpec(30f, 22f, 24f, FacadeStyle.Hospital, Seed: seed),
                    1 => new BuildingSpec(22f, 16f, 14f, FacadeStyle.Police, Seed: seed),
                    2 => new BuildingSpec(
                        10f,
                        10f,
                        4.5f,
                        FacadeStyle.Shop,
                        Floors: 1,
                        Colour: 4 * (i / 4 + side + 1),
                        Seed: seed
                    ),
                    _ => new BuildingSpec(3.6f, 10f, 3.2f, FacadeStyle.Metro, Seed: seed),
                };
        }
    }
}
