namespace Sarvo.Engine;

/// <summary>A run of dynamic triangles (three vertices each) drawn with one material and picture.</summary>
public struct DynamicRun
{
    public Material Material;

    /// <summary>The picture; the material's when null.</summary>
    public Texture? Texture;

    public int First;
    public int Count;

    /// <summary>Ground decals draw first (0), then everything else (1).</summary>
    public int Group;
}
