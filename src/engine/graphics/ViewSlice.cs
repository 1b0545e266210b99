namespace Sarvo.Engine;

/// <summary>
/// A depth range of a view drawn with its own projection. Views with a very small near plane are split in two so
/// that a 24-bit depth buffer stays precise in both: the far slice is drawn first, depth is cleared, then the near.
/// </summary>
public sealed class ViewSlice
{
    public float Near;
    public float Far;
    public Matrix4x4 Projection;
    public Matrix4x4 ViewProjection;
}
