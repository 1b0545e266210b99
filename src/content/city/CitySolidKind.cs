namespace Sarvo.Content;

/// <summary>What a solid box of the city is, so the physics pass can pick layers and materials.</summary>
public enum CitySolidKind
{
    /// <summary>The island's ground at street level; its edges on the sea are the quay walls.</summary>
    Ground,

    /// <summary>A block's raised sidewalk and lot, 0.15 m above the street.</summary>
    Sidewalk,

    /// <summary>The raised promenade, port yards and piers outside the ring avenue.</summary>
    Shore,

    Median,
    Building,
    LowWall,
    Fence,
    Railing,
    Platform,
    Ramp,
    Beach,
    Slipway,
    Stair,
    SeaBed,
    PondBed,

    /// <summary>A volume of water (sea or pond): a trigger, not a wall.</summary>
    Water,

    /// <summary>The wall round the sector net that keeps the hero in.</summary>
    Boundary,

    /// <summary>The bevelled face of a kerb, a thin sloping slab from the asphalt up to the paving.</summary>
    Kerb,
}
