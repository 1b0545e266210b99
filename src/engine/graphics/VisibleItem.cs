namespace Sarvo.Engine;

/// <summary>A mesh part that passed culling, before batching.</summary>
internal struct VisibleItem
{
    public long Key;
    public Mesh Mesh;
    public int SubMesh;

    /// <summary>The run of the mesh's index list to draw: the sub-mesh's, or part of it for a cut mesh.</summary>
    public int IndexStart;
    public int IndexCount;
    public Material Material;
    public Matrix4x4 World;
    public float Depth;
    public int SliceMask;
}

/// <summary>Orders opaque items so equal mesh and material sit together, the runs of a cut mesh in index order.</summary>
internal readonly struct ByKey : IComparer<VisibleItem>
{
    public int Compare(VisibleItem a, VisibleItem b)
    {
        var c = a.Key.CompareTo(b.Key);
        return c != 0 ? c : a.IndexStart.CompareTo(b.IndexStart);
    }
}

/// <summary>
/// Orders opaque items by key, the runs of a cut mesh in index order, then near to far, so each batch draws its
/// nearest copies first.
/// </summary>
internal readonly struct ByKeyNearFirst : IComparer<VisibleItem>
{
    public int Compare(VisibleItem a, VisibleItem b)
    {
        var c = a.Key.CompareTo(b.Key);
        if (c != 0)
            return c;
        c = a.IndexStart.CompareTo(b.IndexStart);
        return c != 0 ? c : a.Depth.CompareTo(b.Depth);
    }
}

/// <summary>Orders blended items far to near.</summary>
internal readonly struct FarToNear : IComparer<VisibleItem>
{
    public int Compare(VisibleItem a, VisibleItem b) => b.Depth.CompareTo(a.Depth);
}
