namespace Sarvo.Content;

/// <summary>
/// What the kit needs to make a building. Sizes are metres; the building stands on its footprint centre at y = 0
/// and its front (ground-floor doors, signs) faces +z before <paramref name="Yaw"/> (degrees) turns it.
/// </summary>
/// <param name="Floors">Storeys including the ground floor; 0 picks them from the height.</param>
/// <param name="Setbacks">Steps inward on the way up (0 to 3), each a smaller box on the one below.</param>
/// <param name="Colour">Picks among the style's wall colours.</param>
/// <param name="Seed">Varies the roof plant, the bays' start and small details.</param>
public sealed record BuildingSpec(
    float Width,
    float Depth,
    float Height,
    FacadeStyle Style,
    int Floors = 0,
    int Setbacks = 0,
    RoofShape Roof = RoofShape.Auto,
    GroundFloorKind GroundFloor = GroundFloorKind.Auto,
    int Colour = 0,
    int Seed = 0,
    float Yaw = 0f
)
{
    /// <summary>The same building before it is turned: the key under which its mesh is shared.</summary>
    public BuildingSpec Unturned() => Yaw == 0f ? this : this with { Yaw = 0f };
}
