namespace Sarvo.Content;

/// <summary>
/// The authored shape of the city: a ring avenue round the island, two avenues each way cutting it into nine
/// districts, and the side streets of each district. Everything else is filled in by the generator.
/// </summary>
internal static class CityLayout
{
    /// <summary>The ring avenue runs along x, z = ±Ring.</summary>
    public const float Ring = 400f;

    public const float RingSpeed = 70f;

    /// <summary>Avenue lines (x and z alike), west to east: the ring, the two inner avenues, the ring.</summary>
    public static readonly float[] Avenues = [-400f, -150f, 150f, 400f];

    /// <summary>One cell of the avenue grid and what it holds. Cells are indexed column + row x 3, row 0 south.</summary>
    public sealed record Cell(CityDistrict District, CityStreetKind Kind, float[] Xs, float[] Zs);

    public static readonly Cell[] Cells =
    [
        new(CityDistrict.Military, CityStreetKind.Street, [-290f], []),
        new(CityDistrict.Works, CityStreetKind.Street, [-50f, 50f], [-275f]),
        new(CityDistrict.Docks, CityStreetKind.Street, [275f], [-275f]),
        new(CityDistrict.Housing, CityStreetKind.Street, [-290f], [-50f, 50f]),
        new(CityDistrict.Downtown, CityStreetKind.Street, [-50f, 50f], [-50f, 50f]),
        new(CityDistrict.Park, CityStreetKind.Street, [], []),
        new(
            CityDistrict.OldTown,
            CityStreetKind.Lane,
            [-350f, -290f, -240f, -195f],
            [195f, 250f, 300f, 350f]
        ),
        new(CityDistrict.Housing, CityStreetKind.Street, [-50f, 50f], [300f]),
        new(CityDistrict.Housing, CityStreetKind.Street, [275f], [300f]),
    ];

    /// <summary>Names of the avenues along x (by z) and along z (by x).</summary>
    public static string AvenueName(bool alongX, float coord) =>
        (alongX, coord) switch
        {
            (true, -400f) => "South Quay",
            (true, 400f) => "North Quay",
            (false, -400f) => "West Quay",
            (false, 400f) => "East Quay",
            (true, -150f) => "Harbour Avenue",
            (true, 150f) => "Crown Avenue",
            (false, -150f) => "Market Avenue",
            _ => "Park Avenue",
        };

    // The shore, outside the ring.
    public static readonly CityRect NorthBeach = new(-100f, 425f, 150f, 475f);
    public static readonly CityRect EastBeach = new(425f, -100f, 475f, 100f);
    public static readonly CityRect WestSlipway = new(-470f, -62f, -425f, -50f);
    public static readonly CityRect DocksSlipway = new(-120f, -480f, -108f, -425f);
    public static readonly CityRect[] Piers =
    [
        new(185f, -482f, 225f, -440f),
        new(300f, -482f, 340f, -440f),
        new(-352f, -470f, -332f, -440f),
        new(440f, 245f, 482f, 275f),
        new(440f, -262f, 466f, -238f),
    ];

    public static readonly CityRect ContainerPort = new(160f, -482f, 395f, -412f);
    public static readonly CityRect FerryPort = new(412f, 215f, 482f, 305f);
    public static readonly CityRect Helipad = new(440f, -262f, 466f, -238f);
}
