namespace Sarvo.Engine;

/// <summary>
/// The 32 navigation areas: a name and a travel cost each. A path's cost through a cell is its length times the
/// cell's area cost; an area mask (bit i = area i) says which areas a query may use.
/// </summary>
public static class NavAreas
{
    public const int Count = 32;
    public const int Walkable = 0;

    /// <summary>Solid but never walked on, and no surface for a path.</summary>
    public const int NotWalkable = 1;
    public const int Water = 2;
    public const int AllAreas = -1;

    /// <summary>Default cost of water: paths prefer dry land when there is a fair way round.</summary>
    public const float DefaultWaterCost = 2f;

    private static readonly string?[] names = new string?[Count];
    private static readonly float[] costs = new float[Count];

    static NavAreas()
    {
        Statics.Resetting += SetDefaults;
        SetDefaults();
    }

    /// <summary>Names area <paramref name="index"/> and sets its cost (at least a small positive number).</summary>
    public static void Define(int index, string name, float cost = 1f)
    {
        if (index < 0 || index >= Count)
            throw new ArgumentOutOfRangeException(nameof(index));
        names[index] = name;
        SetCost(index, cost);
    }

    /// <summary>The index of the named area, or -1.</summary>
    public static int IndexOf(string name)
    {
        for (var i = 0; i < Count; i++)
            if (names[i] == name)
                return i;
        return -1;
    }

    public static string? NameOf(int index) => index >= 0 && index < Count ? names[index] : null;

    public static float Cost(int index) => costs[index];

    public static void SetCost(int index, float cost) => costs[index] = MathF.Max(cost, MinCost);

    /// <summary>The smallest cost among the areas of a mask: keeps the path search's estimate admissible.</summary>
    internal static float MinCostIn(int areaMask)
    {
        var min = float.MaxValue;
        for (var i = 0; i < Count; i++)
            if ((areaMask & (1 << i)) != 0 && costs[i] < min)
                min = costs[i];
        return min == float.MaxValue ? 1f : min;
    }

    private const float MinCost = 0.01f;

    private static void SetDefaults()
    {
        Array.Clear(names);
        Array.Fill(costs, 1f);
        names[Walkable] = "Walkable";
        names[NotWalkable] = "NotWalkable";
        names[Water] = "Water";
        costs[Water] = DefaultWaterCost;
    }
}
