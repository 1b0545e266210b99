namespace Sarvo.Content;

/// <summary>
/// Meshes and materials of the model kits, made on first use under a key (one per family row and part) and shared
/// by every copy after that, so a street of taxis uploads one taxi.
/// </summary>
public static class KitCache
{
    private static readonly Dictionary<string, Mesh> meshes = [];
    private static readonly Dictionary<string, Material> materials = [];

    static KitCache() => Statics.Resetting += Clear;

    /// <summary>How many meshes the kits have made since the last reset: repeats of a key make none.</summary>
    public static int MeshesMade { get; private set; }

    public static int MaterialsMade { get; private set; }

    public static Mesh Mesh(string key, Func<Mesh> make)
    {
        if (meshes.TryGetValue(key, out var mesh))
            return mesh;
        mesh = make();
        meshes[key] = mesh;
        MeshesMade++;
        return mesh;
    }

    public static Material Material(string key, Func<Material> make)
    {
        if (materials.TryGetValue(key, out var material))
            return material;
        material = make();
        materials[key] = material;
        MaterialsMade++;
        return material;
    }

    private static void Clear()
    {
        meshes.Clear();
        materials.Clear();
        MeshesMade = 0;
        MaterialsMade = 0;
    }
}
