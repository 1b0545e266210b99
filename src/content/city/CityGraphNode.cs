namespace Sarvo.Content;

/// <summary>
/// A node of a traffic graph: its position, the lanes per direction on links leaving it, its speed limit (km/h;
/// +infinity for none) and its links in order.
/// </summary>
public sealed class CityGraphNode(Vector3 position, int lineCount, float speedLimit)
{
    public Vector3 Position { get; } = position;

    public int LineCount { get; } = lineCount;

    public float SpeedLimit { get; } = speedLimit;

    public List<CityGraphLink> Links { get; } = [];

    /// <summary>The spacer of the first link to <paramref name="target"/>, or 0.</summary>
    public float SpacerTo(int target)
    {
        foreach (var l in Links)
            if (l.Target == target)
                return l.SpacerWidth;
        return 0f;
    }
}
