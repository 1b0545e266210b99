namespace Sarvo.Engine;

/// <summary>
/// One draw call: a mesh's sub-mesh with one material at <see cref="Count"/> world matrices (instancing), found
/// at <see cref="First"/> in the view's instance list. <see cref="SliceMask"/> says which depth slices draw it.
/// </summary>
public struct DrawBatch
{
    public Mesh Mesh;
    public int SubMesh;

    /// <summary>The run of the mesh's index list drawn: first index and index count.</summary>
    public int IndexStart;
    public int IndexCount;
    public Material Material;
    public int First;
    public int Count;

    /// <summary>Distance along the view direction, metres (transparent things draw far to near).</summary>
    public float Depth;

    /// <summary>Bit i set: drawn in slice i (0 is the near slice).</summary>
    public int SliceMask;
}
