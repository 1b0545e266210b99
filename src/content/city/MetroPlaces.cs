namespace Sarvo.Content;

/// <summary>
/// Where a metro station's pieces lie, from its stair: the station's origin in the middle of the well at street
/// level, the landing at the stair's foot where arrivals stand, the walk's end points down and up, the cutscene
/// camera over the street side, and the two trigger volumes. Both volumes lie under the ground, out of reach of the
/// hero's ground ray: the entrance one beside the top of the stair, for the hero's sensor to offer the metro button,
/// and the lower one under the landing, deep enough that the sensor first meets it with the hero more than 2 m
/// down the stair.
/// </summary>
public readonly record struct MetroPlaces(
    Vector3 Origin,
    Vector3 EnterPoint,
    float UpYaw,
    Vector3 LandingEnd,
    Vector3 Exit,
    Vector3 Camera,
    Bounds Entrance,
    Bounds Lower
)
{
    /// <summary>How far from the stair's foot arrivals stand, m.</summary>
    public const float ArrivalFromFoot = 1f;

    /// <summary>How far short of the landing's far wall the way in ends, m.</summary>
    public const float EndFromWall = 0.7f;

    /// <summary>How far beyond the well's street edge the way out ends, m.</summary>
    public const float ExitFromEdge = 2f;

    /// <summary>
    /// The camera stands over the landing's far wall, this far in from it and this high over the street, m: in the
    /// open air of the well, clear of the street's trees, seeing the whole stair.
    /// </summary>
    public const float CameraIn = 0.5f;
    public const float CameraHeight = 3f;

    /// <summary>The entrance volume: this far out from the well's street edge, this much wider on each side, m.</summary>
    public const float EntranceReach = 2.5f;
    public const float EntranceMargin = 1f;

    /// <summary>Depth of the entrance volume's top and bottom under the street, m.</summary>
    public const float EntranceTop = 0.6f;
    public const float EntranceBottom = 1.6f;

    /// <summary>
    /// Depth of the lower volume's top and bottom under the street, m. The hero's sensor (4.5 m around a point 1 m
    /// over the feet) first reaches a top 5.8 m down with the feet 2.3 m down.
    /// </summary>
    public const float LowerTop = 5.8f;
    public const float LowerBottom = 7f;

    public static MetroPlaces For(CityStair s)
    {
        var yaw = s.DownYaw * Mathx.Deg2Rad;
        var down = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
        var across = new Vector3(down.Z, 0f, -down.X);
        var length = MathF.Abs(down.X) > 0.5f ? s.Well.Width : s.Well.Depth;
        var width = MathF.Abs(down.X) > 0.5f ? s.Well.Depth : s.Well.Width;
        var centre = s.Well.Center(s.TopY);
        var top = centre - down * (length * 0.5f);
        var foot = top + down * (s.Steps * CityStair.Tread);
        var drop = new Vector3(0f, s.BottomY - s.TopY, 0f);
        var landing = length - s.Steps * CityStair.Tread;

        var entranceDepth = EntranceBottom - EntranceTop;
        var entrance = new Bounds(
            top - down * (EntranceReach * 0.5f) - Vector3.UnitY * (EntranceTop + entranceDepth * 0.5f),
            Flat(down, across, EntranceReach, width + 2f * EntranceMargin, entranceDepth)
        );
        var lowerDepth = LowerBottom - LowerTop;
        var lower = new Bounds(
            foot + down * (landing * 0.5f) - Vector3.UnitY * (LowerTop + lowerDepth * 0.5f),
            Flat(down, across, landing, width, lowerDepth)
        );
        return new MetroPlaces(
            centre,
            foot + down * ArrivalFromFoot + drop,
            (s.DownYaw + 180f) % 360f,
            top + down * (length - EndFromWall) + drop,
            top - down * ExitFromEdge,
            top + down * (length - CameraIn) + Vector3.UnitY * CameraHeight,
            entrance,
            lower
        );
    }

    /// <summary>The size of a box <paramref name="along"/> the stair, <paramref name="wide"/> across it, in world axes.</summary>
    private static Vector3 Flat(Vector3 down, Vector3 across, float along, float wide, float high)
    {
        var a = down * along + across * wide;
        return new Vector3(MathF.Abs(a.X), high, MathF.Abs(a.Z));
    }
}
