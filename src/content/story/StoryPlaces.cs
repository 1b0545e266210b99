namespace Sarvo.Content;

/// <summary>
/// The places the story sends the hero, worked out from the city plan so that they follow it: landmark entries,
/// points on a block's sidewalk walking line, and the kerbside in front of a landmark where a car stops. Every one
/// is on the walkable or drivable ground, never inside a building.
/// </summary>
public static class StoryPlaces
{
    /// <summary>Height of a sidewalk point: the kerb's top.</summary>
    public const float Sidewalk = CityStreetProfile.KerbHeight;

    /// <summary>Farthest a landmark's kerbside is looked for from its entry, m.</summary>
    private const float KerbsideReach = 30f;

    /// <summary>How far past the kerb line a car stop lies, m: well into the near lane.</summary>
    private const float IntoLane = 3f;

    /// <summary>The district of each level, in level order: the chapters' homes.</summary>
    public static readonly CityDistrict[] LevelDistricts =
    [
        CityDistrict.Downtown,
        CityDistrict.OldTown,
        CityDistrict.Docks,
    ];

    /// <summary>The block use of each level's home block, in level order.</summary>
    private static readonly CityBlockUse[] LevelUses =
    [
        CityBlockUse.Towers,
        CityBlockUse.OldTown,
        CityBlockUse.Docks,
    ];

    /// <summary>The home district of <paramref name="level"/> (1-based); levels past the last go round again.</summary>
    public static CityDistrict DistrictOf(int level) => LevelDistricts[LevelIndex(level)];

    /// <summary>
    /// The level's home block: of the level's district, the one of its use nearest the district's middle. The hero
    /// starts on its south sidewalk, and the chapter's first quest a short walk further.
    /// </summary>
    public static CityBlock HomeBlock(CityPlan plan, int level) =>
        CentralBlock(plan, DistrictOf(level), LevelUses[LevelIndex(level)]);

    /// <summary>Of <paramref name="district"/>, the block of <paramref name="use"/> nearest its middle (any use when none).</summary>
    public static CityBlock CentralBlock(CityPlan plan, CityDistrict district, CityBlockUse use)
    {
        var sum = Vector3.Zero;
        var n = 0;
        foreach (var b in plan.Blocks)
            if (b.District == district)
            {
                sum += b.Kerb.Center();
                n++;
            }
        var centre = n > 0 ? sum / n : Vector3.Zero;
        CityBlock? best = null;
        var bestD = float.MaxValue;
        foreach (var b in plan.Blocks)
        {
            if (b.District != district)
                continue;
            var d = b.Kerb.DistanceTo(centre.X, centre.Z) + (b.Use == use ? 0f : 1000f);
            if (d < bestD)
            {
                bestD = d;
                best = b;
            }
        }
        return best ?? plan.Blocks[0];
    }

    /// <summary>
    /// A point on the walking line of <paramref name="block"/>'s side (<see cref="CitySide"/>), at
    /// <paramref name="metres"/> from its west (south) end; a negative value counts from the east (north) end.
    /// </summary>
    public static Vector3 Walk(CityBlock block, int side, float metres)
    {
        var w = block.WalkRing;
        var alongX = side is CitySide.South or CitySide.North;
        var from = alongX ? w.MinX : w.MinZ;
        var to = alongX ? w.MaxX : w.MaxZ;
        var at = Math.Clamp(metres >= 0f ? from + metres : to + metres, from, to);
        return side switch
        {
            CitySide.South => new Vector3(at, Sidewalk, w.MinZ),
            CitySide.North => new Vector3(at, Sidewalk, w.MaxZ),
            CitySide.West => new Vector3(w.MinX, Sidewalk, at),
            _ => new Vector3(w.MaxX, Sidewalk, at),
        };
    }

    /// <summary>Where one arrives at the landmark on foot: its entry on the sidewalk.</summary>
    public static Vector3 Entry(CityPlan plan, Landmark id) => plan.Landmark(id).Entry;

    /// <summary>
    /// Where a car stops for the landmark: the nearest carriageway point straight out from its entry along one of
    /// the four axes, a few metres into the lane; the entry itself when no street lies within reach.
    /// </summary>
    public static Vector3 Kerbside(CityPlan plan, Landmark id)
    {
        var entry = Entry(plan, id);
        Span<Vector3> ways = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        var best = entry;
        var bestD = float.MaxValue;
        foreach (var way in ways)
            for (var d = 1f; d <= KerbsideReach && d < bestD; d += 0.5f)
            {
                var p = entry + way * d;
                if (!plan.IsAsphalt(p.X, p.Z))
                    continue;
                bestD = d;
                best = (entry + way * (d + IntoLane)) with { Y = 0f };
                break;
            }
        return best;
    }

    private static int LevelIndex(int level) =>
        ((Math.Max(1, level) - 1) % LevelDistricts.Length + LevelDistricts.Length) % LevelDistricts.Length;
}
