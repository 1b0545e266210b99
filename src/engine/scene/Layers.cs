/*
 * Maps layer numbers 0 to 31 to names, and names to bits of an int mask. The names sit in one
 * static array, filled with defaults on first use and again whenever Statics.Resetting is raised,
 * so a name given through SetName lasts only until the next reset.
 */
namespace Sarvo.Engine;

/// <summary>32 named layers. Content names them at start; index 0 is "Default".</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int SmallDynamic = 12;
    public const int MiniMap = 21;

    private static readonly string[] names = new string[Count];

    static Layers()
    {
        SetDefaults();
        Statics.Resetting += SetDefaults;
    }

    private static void SetDefaults()
    {
        Array.Fill(names, "");
        names[Default] = "Default";
        names[1] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        names[SmallDynamic] = "SmallDynamic";
        names[MiniMap] = "MiniMap";
    }

    /// <summary>
    /// Throws for an index outside 0 to 31, whereas LayerToName returns an empty string.
    /// </summary>
    public static void SetName(int layer, string name) => names[layer] = name;

    public static string LayerToName(int layer) => layer is >= 0 and < Count ? names[layer] : "";

    /// <summary>Index of a named layer, or -1.</summary>
    public static int NameToLayer(string name)
    {
        for (var i = 0; i < Count; i++)
            if (names[i] == name)
                return i;
        return -1;
    }

    /// <summary>A bit mask of the named layers; unknown names add nothing.</summary>
    public static int Mask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var n in layerNames)
        {
            var i = NameToLayer(n);
            // With the default names, "Water" and "UI" give (1 << 4) | (1 << 5) = 48.
            if (i >= 0)
                mask |= 1 << i;
        }
        return mask;
    }

    public const int AllMask = -1;

    /// <summary>
    /// Compares with != 0 because layer 31 is the sign bit, which makes the result negative.
    /// </summary>
    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
