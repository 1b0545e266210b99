namespace Sarvo.Content;

/// <summary>
/// A piece of street ground, laid along +z with its centre at the origin. <paramref name="Length"/> runs along z,
/// <paramref name="Width"/> across x (metres); the road top is y = 0 and sidewalks stand at the kerb height.
/// </summary>
/// <param name="Lanes">Lanes each way on roads and crossings.</param>
/// <param name="Median">Width of a raised median on roads (m); 0 paints a double centre line instead.</param>
/// <param name="Height">Rise of stairs and ramps, height of low walls, depth of quays and beaches (m); 0 takes the default.</param>
/// <param name="Radius">Kerb radius of corners (m).</param>
public sealed record StreetPiece(
    StreetPieceKind Kind,
    float Length,
    float Width,
    int Lanes = 1,
    float Median = 0f,
    float Height = 0f,
    float Radius = 4f
)
{
    /// <summary>How far sidewalks stand above the asphalt (m).</summary>
    public const float KerbHeight = 0.15f;

    /// <summary>Width of one vehicle lane (m).</summary>
    public const float LaneWidth = 3f;

    public static StreetPiece Road(float length, int lanes = 1, float median = 0f) =>
        new(StreetPieceKind.Road, length, lanes * 2 * LaneWidth + median, lanes, median);

    public static StreetPiece Crossing(float length, int lanes = 1, float median = 0f) =>
        new(StreetPieceKind.Crossing, length, lanes * 2 * LaneWidth + median, lanes, median);

    public static StreetPiece Sidewalk(float length, float width) =>
        new(StreetPieceKind.Sidewalk, length, width);
}
