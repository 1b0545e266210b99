namespace Sarvo.Tests.Engine.Navigation;

/// <summary>
/// A synthetic 1000 x 1000 m city for measuring: sea all round and in a canal, two islands of streets, a grid of
/// buildings with roof setbacks, flat bridges over the canal and raised roads with ramps over the streets.
/// </summary>
internal static class NavCity
{
    public const float Half = 500f;
    public const float Block = 60f;

    public static NavBuildInput Input(int seed = 7)
    {
        var rng = new Rng(seed);
        var input = new NavBuildInput();
        input.AddBlock(new Vector3(-Half, -6f, -Half), new Vector3(Half, -2f, Half), NavAreas.Water);
        input.AddBlock(new Vector3(-450f, -2f, -450f), new Vector3(-15f, 0f, 450f));
        input.AddBlock(new Vector3(15f, -2f, -450f), new Vector3(450f, 0f, 450f));
        for (var z = -420f; z <= 420f; z += 120f)
            input.AddBlock(new Vector3(-16f, -0.5f, z - 5f), new Vector3(16f, 0f, z + 5f));
        for (var bx = -420f; bx < 420f; bx += Block)
        for (var bz = -420f; bz < 420f; bz += Block)
        {
            if (bx > -40f && bx < 20f)
                continue;
            var w = rng.Range(24f, 40f);
            var d = rng.Range(24f, 40f);
            var h = rng.Range(10f, 60f);
            var min = new Vector3(bx + 8f, 0f, bz + 8f);
            input.AddBlock(min, min + new Vector3(w, h, d));
            input.AddBlock(min + new Vector3(4f, h, 4f), min + new Vector3(w - 4f, h + 6f, d - 4f));
        }
        foreach (var k in RaisedRoadBlocks)
            AddRaisedRoad(input, RaisedRoadX(k));
        return input;
    }

    /// <summary>Blocks (counted from the west) whose street carries a raised road; the canal's are left out.</summary>
    public static readonly int[] RaisedRoadBlocks = [0, 2, 4, 8, 10, 12];

    public const float RaisedRoadHeight = 6f;

    /// <summary>The middle of the raised road in the street east of block k.</summary>
    public static float RaisedRoadX(int k) => -420f + k * Block + 54f;

    /// <summary>A 4 m deck 6 m up along z over a street, with a ramp at each end.</summary>
    private static void AddRaisedRoad(NavBuildInput input, float x)
    {
        const float run = 20f;
        input.AddBlock(
            new Vector3(x - 2f, RaisedRoadHeight - 0.3f, -100f),
            new Vector3(x + 2f, RaisedRoadHeight, 100f)
        );
        AddRamp(input, x, 100f, 100f + run, RaisedRoadHeight);
        AddRamp(input, x, -100f, -100f - run, RaisedRoadHeight);
    }

    private static void AddRamp(NavBuildInput input, float x, float topZ, float footZ, float height)
    {
        var down = Vector3.Normalize(new Vector3(0f, -height, footZ - topZ));
        var rotation = Quat.FromToRotation(Vec.Forward, down);
        var up = Vector3.Transform(Vec.Up, rotation);
        var mid = new Vector3(x, height / 2f, (topZ + footZ) / 2f);
        var length = new Vector2(footZ - topZ, height).Length();
        input.AddBox(mid - up * 0.15f, rotation, new Vector3(2f, 0.15f, length / 2f));
    }
}
