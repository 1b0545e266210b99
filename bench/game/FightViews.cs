using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>A street fight between the gang and the police: along the line of fire, and close on a shooter.</summary>
public static class FightViews
{
    public static void AddTo(List<ShotView> list)
    {
        foreach (var view in new[] { FightStreetScene.SideView, FightStreetScene.CloseView })
            list.Add(
                new ShotView(
                    view,
                    w => FightStreetScene.Define(w, view),
                    FightStreetScene.Name,
                    Seconds: 2.5f
                )
            );
    }
}
