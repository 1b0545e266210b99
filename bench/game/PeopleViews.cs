using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>City people walking a sidewalk: from the street as they pass, and low on their feet.</summary>
public static class PeopleViews
{
    public static void AddTo(List<ShotView> list)
    {
        foreach (var view in new[] { PeopleStreetScene.SideView, PeopleStreetScene.FeetView })
            list.Add(
                new ShotView(
                    view,
                    w => PeopleStreetScene.Define(w, view),
                    PeopleStreetScene.Name,
                    Seconds: 3f
                )
            );
    }
}
