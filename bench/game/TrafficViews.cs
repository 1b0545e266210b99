using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>A downtown crossing with its lights and moving traffic.</summary>
public static class TrafficViews
{
    public static void AddTo(List<ShotView> list) =>
        list.Add(
            new ShotView(
                TrafficCrossingScene.View,
                TrafficCrossingScene.Define,
                TrafficCrossingScene.Name,
                Seconds: 6f
            )
        );
}
