/*
 * Turns a building spec's style and colour number into one set of sizes, facade bands, colours and
 * roof shape. The factory chooses an arm by style, then varies that arm's bands and wall colour
 * with the colour number. It reads nothing else from the spec, so a roof or ground floor requested
 * there does not show in the result. The ground floor kind is passed separately to a second
 * method, which answers from the finished look.
 */
namespace Sarvo.Content;

/// <summary>
/// How a style dresses a building: bay and storey sizes (m), the atlas bands of its upper and ground storeys, and
/// the colours of its plain parts (quoins, ledges, roof).
/// </summary>
public sealed record BuildingLook(
    float BayWidth,
    float GroundHeight,
    float FloorHeight,
    FacadeBand Upper,
    FacadeBand Ground,
    Color Wall,
    Color Trim,
    Color RoofColor,
    float Chamfer,
    RoofShape Roof
)
{
    /// <summary>
    /// Arguments are positional, in the order of the record's parameters: three sizes, two bands,
    /// three colours, chamfer, roof. Neighbours of the same type can be swapped without a compile
    /// error. A style not named here gets the civic stone look from the last arm.
    /// </summary>
    public static BuildingLook For(BuildingSpec spec)
    {
        // One number drives each choice within an arm, which keeps band and wall colour in step:
        // for OldTown, Colour 5 gives 5 % 4 = 1, so brick above, ShopBrick below and a brick wall.
        // Colour must be above int.MinValue, where Math.Abs throws.
        var k = Math.Abs(spec.Colour);
        return spec.Style switch
        {
            FacadeStyle.Downtown => new(
                3f,
                5.5f,
                3.6f,
                Pick(k, FacadeBand.GlassBlue, FacadeBand.OfficeGrid, FacadeBand.GlassTeal),
                FacadeBand.Lobby,
                Pick(k, Palette.Metal, Palette.Concrete, Palette.Metal),
                Color.Lerp(Palette.Metal, Color.White, 0.3f),
                Palette.Roof,
                0.45f,
                RoofShape.Crown
            ),
            FacadeStyle.OldTown or FacadeStyle.Shop => new(
                3.2f,
                4.2f,
                3.3f,
                Pick(
                    k,
                    FacadeBand.PlasterCream,
                    FacadeBand.Brick,
                    FacadeBand.PlasterOchre,
                    FacadeBand.PlasterRose
                ),
                k % 4 == 1 ? FacadeBand.ShopBrick : FacadeBand.ShopPlaster,
                Pick(k, Palette.Plaster, Palette.Brick, FacadeAtlas.Ochre, FacadeAtlas.Rose),
                Color.Lerp(Palette.Stone, Color.White, 0.35f),
                Color.Lerp(Palette.Brick, Palette.Roof, 0.45f),
                0.3f,
                spec.Style == FacadeStyle.Shop ? RoofShape.Flat : RoofShape.Pitched
            ),
            FacadeStyle.Housing => new(
                3.4f,
                3.6f,
                3f,
                k % 2 == 0 ? FacadeBand.HousingLight : FacadeBand.HousingWarm,
                FacadeBand.HousingEntrance,
                k % 2 == 0 ? FacadeAtlas.HousingLightWall : FacadeAtlas.HousingWarmWall,
                Palette.Concrete,
                Palette.Roof,
                0.25f,
                RoofShape.Flat
            ),
            FacadeStyle.Works => new(
                4.5f,
                5f,
                4f,
                k % 2 == 0 ? FacadeBand.CorrugatedGrey : FacadeBand.CorrugatedRed,
                FacadeBand.ShedDoors,
                k % 2 == 0 ? Palette.Metal : FacadeAtlas.RedMetal,
                Palette.Concrete,
                Color.Lerp(Palette.Metal, Palette.Roof, 0.5f),
                0.2f,
                RoofShape.Sawtooth
            ),
            FacadeStyle.Hospital => new(
                3.2f,
                5f,
                3.6f,
                FacadeBand.HospitalWhite,
                FacadeBand.Lobby,
                Color.Lerp(Palette.Concrete, Color.White, 0.7f),
                Color.Lerp(Palette.Concrete, Color.White, 0.4f),
                Palette.Roof,
                0.35f,
                RoofShape.Flat
            ),
            _ => new(
                3.2f,
                4.6f,
                3.5f,
                FacadeBand.StoneCivic,
                FacadeBand.Lobby,
                Palette.Stone,
                Color.Lerp(Palette.Stone, Color.White, 0.3f),
                Palette.Roof,
                0.35f,
                RoofShape.Flat
            ),
        };
    }

    /// <summary>
    /// Shopfront is matched to the upper storeys, not to the style, so any look without brick above
    /// gets the plaster shop. Plain repeats the upper band at street level, and a kind without its
    /// own arm keeps the style's default.
    /// </summary>
    public FacadeBand GroundBand(GroundFloorKind kind) =>
        kind switch
        {
            GroundFloorKind.Shopfront => Upper == FacadeBand.Brick
                ? FacadeBand.ShopBrick
                : FacadeBand.ShopPlaster,
            GroundFloorKind.Lobby => FacadeBand.Lobby,
            GroundFloorKind.Entrance => FacadeBand.HousingEntrance,
            GroundFloorKind.ShedDoors => FacadeBand.ShedDoors,
            GroundFloorKind.Plain => Upper,
            _ => Ground,
        };

    /// <summary>
    /// Wraps around the list, so 7 with three options gives index 1. k must not be negative,
    /// because % keeps the sign, and at least one option is needed.
    /// </summary>
    private static T Pick<T>(int k, params T[] options) => options[k % options.Length];
}
