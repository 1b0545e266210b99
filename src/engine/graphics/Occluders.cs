namespace Sarvo.Engine;

/// <summary>
/// Big, opaque, still boxes in world space (the solid core of buildings) that hide what stands behind them. Each
/// perspective view draws the ones in sight into a coarse depth picture and skips mesh parts wholly behind them.
/// A box must lie inside what is drawn for it: whatever it covers must really be covered on screen.
/// </summary>
public sealed class Occluders : Component
{
    internal int SystemIndex = -1;

    /// <summary>The boxes, world space; read every picture, so change them only while nothing is drawn.</summary>
    public List<Bounds> Boxes { get; } = [];

    protected override void OnEnable() => GraphicsSystem.Current.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.Remove(this);
}
