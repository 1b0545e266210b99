namespace Sarvo.Tests.Engine.Navigation;

/// <summary>
/// A 40 x 40 m yard: a wall across the middle, a bridge deck 4 m up reached by one ramp over the street below,
/// a strip of water, and a 2 m platform nothing can climb.
/// </summary>
internal static class NavTestLevel
{
    public const float DeckHeight = 4f;

    public static readonly Vector3 WallMin = new(-0.25f, 0f, -6f);
    public static readonly Vector3 WallMax = new(0.25f, 3f, 6f);

    public static readonly Vector3 WaterMin = new(10f, -0.5f, -14f);
    public static readonly Vector3 WaterMax = new(20f, 0f, -12f);

    public static readonly Vector3 PlatformMin = new(5f, 0f, 9f);
    public static readonly Vector3 PlatformMax = new(11f, 2f, 15f);

    /// <summary>The deck spans x -13.5..-10.5, z -5..5; the ramp climbs from the street at z 15 to it.</summary>
    public const float DeckX = -12f;

    public static NavBuildInput Input()
    {
        var input = new NavBuildInput();
        input.AddBlock(new Vector3(-20f, -1f, -20f), new Vector3(20f, 0f, 20f));
        input.AddBlock(WallMin, WallMax);
        input.AddBlock(WaterMin, WaterMax, NavAreas.Water);
        input.AddBlock(PlatformMin, PlatformMax);
        input.AddBlock(new Vector3(-13.5f, 3.8f, -5f), new Vector3(-10.5f, DeckHeight, 5f));
        var down = Vector3.Normalize(new Vector3(0f, -DeckHeight, 10f));
        var rotation = Quat.FromToRotation(Vec.Forward, down);
        var up = Vector3.Transform(Vec.Up, rotation);
        var surfaceMid = new Vector3(DeckX, DeckHeight / 2f, 10f);
        input.AddBox(
            surfaceMid - up * 0.1f,
            rotation,
            new Vector3(1.5f, 0.1f, new Vector2(10f, DeckHeight).Length() / 2f)
        );
        return input;
    }

    private static NavMeshData? baked;

    /// <summary>The yard, baked once per test run and made current.</summary>
    public static NavMeshData Bake()
    {
        baked ??= NavMesh.BakeOnly(Input());
        NavMesh.Current = baked;
        return baked;
    }

    /// <summary>Whether a segment crosses an axis-aligned rectangle seen from above.</summary>
    public static bool Crosses(Vector3 a, Vector3 b, Vector3 min, Vector3 max)
    {
        const int Steps = 200;
        for (var i = 0; i <= Steps; i++)
        {
            var p = Vector3.Lerp(a, b, i / (float)Steps);
            if (p.X > min.X && p.X < max.X && p.Z > min.Z && p.Z < max.Z)
                return true;
        }
        return false;
    }

    public static bool PathCrosses(NavPath path, Vector3 min, Vector3 max)
    {
        for (var i = 1; i < path.CornerCount; i++)
            if (Crosses(path.Corners[i - 1], path.Corners[i], min, max))
                return true;
        return false;
    }
}
