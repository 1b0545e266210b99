namespace Sarvo.Content;

/// <summary>
/// One building of the plan, as the geometry pass needs it. Tiers stack from the lot upward, each inside the one below
/// (setbacks); the first tier's footprint is the building's footprint. Heights are above the lot surface.
/// </summary>
public sealed class BuildingPlan
{
    public required int Block { get; init; }

    public required BuildingStyle Style { get; init; }

    /// <summary>Index into the district's facade colours.</summary>
    public required int PaletteIndex { get; init; }

    public required IReadOnlyList<BuildingTier> Tiers { get; init; }

    /// <summary>Height of the ground floor (shops, lobby, doors), m.</summary>
    public required float GroundFloorHeight { get; init; }

    /// <summary>Height of each upper floor, m.</summary>
    public required float FloorHeight { get; init; }

    public required RoofClutter Roof { get; init; }

    /// <summary>Yaw (degrees) the front door faces: toward the street it stands on.</summary>
    public required float FacingYaw { get; init; }

    /// <summary>A cornice line under each roof.</summary>
    public bool Cornice { get; init; }

    /// <summary>A pitched roof on the last tier (old houses, sheds).</summary>
    public bool Pitched { get; init; }

    /// <summary>The landmark this building is, if any.</summary>
    public Landmark? Landmark { get; init; }

    public CityRect Footprint => Tiers[0].Footprint;

    public float Height => Tiers[^1].Top;

    /// <summary>Floors of the tallest tier, ground floor included.</summary>
    public int Floors => 1 + Math.Max(0, (int)MathF.Floor((Height - GroundFloorHeight) / FloorHeight));
}
