namespace Sarvo.Engine;

/// <summary>A mesh part that passed culling, before batching.</summary>
internal struct VisibleItem
{
    public long Key;
    public Mesh Mesh;
    public int SubMesh;
    public Material Material;
    public Matrix4x4 World;
    public float Depth;
    public int SliceMask;
}

/// <summary>Orders opaque items so equal mesh and material sit together.</summary>
internal readonly struct ByKey : IComparer<VisibleItem>
{
    public int Compare(VisibleItem a, VisibleItem b) => a.Key.CompareTo(b.Key);
}

/// <summary>Orders opaque items by key, then near to far, so each batch draws its nearest copies first.</summary>
internal readonly struct ByKeyNearFirst : IComparer<VisibleItem>
{
    public int Compare(VisibleItem a, VisibleItem b)
    {
        var c = a.Key.CompareTo(b.Key);
        return c != 0 ? c : a.Depth.CompareTo(b.Depth);
    }
}

/// <summary>Orders blended items far to near.</summary>
internal readonly struct FarToNear : IComparer<VisibleItem>
{
    public int Compare(VisibleItem a, VisibleItem b) => b.Depth.CompareTo(a.Depth);
}
