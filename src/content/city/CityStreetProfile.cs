namespace Sarvo.Content;

/// <summary>
/// The cross-section of a street kind, in metres from its centre line: median, lanes, kerb, then a sidewalk made of
/// a furniture strip by the kerb, a clear walking strip and a frontage strip by the buildings.
/// </summary>
public sealed record CityStreetProfile(
    CityStreetKind Kind,
    int LanesPerDirection,
    float SpacerWidth,
    float CarriagewayHalfWidth,
    float SidewalkWidth,
    float FurnitureStrip,
    float WalkLine,
    float SpeedLimit
)
{
    /// <summary>Width of one vehicle lane, m; lanes are laid outward from the spacer.</summary>
    public const float LaneWidth = 3f;

    /// <summary>Width of one pedestrian lane either side of a walking line, m.</summary>
    public const float WalkLaneWidth = 0.3f;

    /// <summary>Pedestrian lanes each way on every walking line.</summary>
    public const int WalkLanes = 2;

    /// <summary>Height of the kerb: sidewalks, lots and the shore stand this much above the asphalt.</summary>
    public const float KerbHeight = 0.15f;

    public static readonly CityStreetProfile Avenue = new(
        CityStreetKind.Avenue,
        2,
        1f,
        7f,
        5f,
        1.4f,
        2.9f,
        60f
    );
    public static readonly CityStreetProfile Street = new(
        CityStreetKind.Street,
        1,
        0f,
        3.5f,
        3.5f,
        1.2f,
        2.15f,
        40f
    );
    public static readonly CityStreetProfile Lane = new(CityStreetKind.Lane, 1, 0f, 3.25f, 3f, 1f, 1.8f, 30f);

    public static CityStreetProfile Of(CityStreetKind kind) =>
        kind switch
        {
            CityStreetKind.Avenue => Avenue,
            CityStreetKind.Street => Street,
            _ => Lane,
        };

    /// <summary>Half the width of the raised median (the spacer of the road graph).</summary>
    public float MedianHalfWidth => SpacerWidth;
}
