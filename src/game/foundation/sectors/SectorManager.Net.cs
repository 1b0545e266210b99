namespace SarvoGame.GlobalComponent;

public sealed partial class SectorManager
{
    /// <summary>Whether <paramref name="position"/> (y ignored) lies on the net, edges included; nothing is logged.</summary>
    public bool IsInNet(Vector3 position)
    {
        var start = StartPoint;
        var end = EndPoint;
        return position.X >= start.X && position.X <= end.X && position.Z >= start.Z && position.Z <= end.Z;
    }
}
