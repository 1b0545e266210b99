namespace Sarvo.Content;

/// <summary>Sets a traffic car on every plain road point near a crossing before the first frame of a picture.</summary>
public sealed class CrossingTraffic : Component
{
    /// <summary>Road points up to this far from the crossing get a car, m.</summary>
    public const float Reach = 70f;

    public Vector3 Crossing;

    protected override void OnFirstFrame()
    {
        var manager = TrafficManager.Instance;
        manager.MaxCountVehicles = QualityManager.MaxTrafficCount;
        var spawned = 0;
        foreach (var point in manager.RoadPoints)
        {
            if (spawned >= QualityManager.MaxTrafficCount)
                break;
            var d = Vector3.Distance(point.Point, Crossing);
            if (point.LinkCount == 2 && d > 15f && d < Reach && manager.SpawnVehicleAtPoint(point))
                spawned++;
        }
    }
}
