namespace Sarvo.Content;

/// <summary>
/// A straight street along one axis: along x when <see cref="AlongX"/> (at z = <see cref="Coord"/>), else along z
/// (at x = <see cref="Coord"/>), from <see cref="From"/> to <see cref="To"/> on that axis.
/// </summary>
public sealed record CityStreet(
    string Name,
    CityStreetKind Kind,
    bool AlongX,
    float Coord,
    float From,
    float To,
    float SpeedLimit
)
{
    public CityStreetProfile Profile => CityStreetProfile.Of(Kind);

    /// <summary>The carriageway (kerb to kerb, median included).</summary>
    public CityRect Carriageway
    {
        get
        {
            var h = Profile.CarriagewayHalfWidth;
            return AlongX
                ? new CityRect(From, Coord - h, To, Coord + h)
                : new CityRect(Coord - h, From, Coord + h, To);
        }
    }

    public Vector3 PointAt(float along) =>
        AlongX ? new Vector3(along, 0f, Coord) : new Vector3(Coord, 0f, along);
}
