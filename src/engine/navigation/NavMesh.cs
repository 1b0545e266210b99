namespace Sarvo.Engine;

/// <summary>
/// The current navigation mesh and queries over it. Every query answers "nothing" while no mesh is baked.
/// Area masks: bit i stands for area i (<see cref="NavAreas"/>); <see cref="AllAreas"/> allows all.
/// </summary>
public static class NavMesh
{
    public const int AllAreas = NavAreas.AllAreas;

    static NavMesh() => Statics.Resetting += () => Current = null;

    /// <summary>The mesh queries and agents use.</summary>
    public static NavMeshData? Current { get; set; }

    /// <summary>Bakes the input (see <see cref="NavBuildInput"/>) and makes the result current.</summary>
    public static NavMeshData Bake(NavBuildInput input)
    {
        var mesh = BakeOnly(input);
        Current = mesh;
        return mesh;
    }

    /// <summary>Bakes without touching the current mesh.</summary>
    public static NavMeshData BakeOnly(NavBuildInput input) => NavBaker.Bake(input);

    public static int GetAreaFromName(string name) => NavAreas.IndexOf(name);

    public static bool SamplePosition(Vector3 p, out NavHit hit, float maxDistance, int areaMask)
    {
        hit = default;
        return Current is { } mesh && mesh.SamplePosition(p, out hit, maxDistance, areaMask);
    }

    /// <summary>Plans into <paramref name="path"/>; false (and an invalid path) when there is no path at all.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        if (Current is { } mesh)
            return mesh.CalculatePath(from, to, areaMask, path);
        path.Clear();
        return false;
    }

    public static bool Raycast(Vector3 from, Vector3 to, out NavHit hit, int areaMask)
    {
        hit = default;
        if (Current is { } mesh)
            return mesh.Raycast(from, to, out hit, areaMask);
        hit.Position = from;
        hit.Hit = true;
        return true;
    }

    public static bool FindClosestEdge(Vector3 p, out NavHit hit, int areaMask)
    {
        hit = default;
        return Current is { } mesh && mesh.FindClosestEdge(p, out hit, areaMask);
    }

    /// <summary>The area index of the mesh under the point, or -1.</summary>
    public static int AreaAt(Vector3 p) => Current?.AreaAt(p) ?? -1;
}
