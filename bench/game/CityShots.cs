using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>The city's views: the skyline, a street in each district, each landmark and the shore.</summary>
public static partial class ShotViews
{
    static partial void AddContentViews(List<ShotView> list)
    {
        foreach (var v in CityViews.All(CityPlan.Shipped))
        {
            var name = v.Name;
            list.Add(new ShotView(name, w => CityScene.Define(w, name), CityScene.Name, 4));
        }
        ControlsViews.AddTo(list);
        KnockDownViews.AddTo(list);
        StreetKnockDownViews.AddTo(list);
        CarViews.AddTo(list);
        TrafficViews.AddTo(list);
        HeroViews.AddTo(list);
        FistsViews.AddTo(list);
        GunViews.AddTo(list);
        ArsenalViews.AddTo(list);
        UpgradeViews.AddTo(list);
        EnterViews.AddTo(list);
        PeopleViews.AddTo(list);
        FightViews.AddTo(list);
        StreetViews.AddTo(list);
        StreetLifeViews.AddTo(list);
        CombatViews.AddTo(list);
        BlastViews.AddTo(list);
        FireViews.AddTo(list);
        DeathViews.AddTo(list);
        MetroViews.AddTo(list);
        MapViews.AddTo(list);
        QuestViews.AddTo(list);
        QuestListViews.AddTo(list);
        TalkViews.AddTo(list);
        ScreenViews.AddTo(list);
        StoryViews.AddTo(list);
        QwestTaskViews.AddTo(list);
        // The camera held in front of a wall behind the walker, a glass pane between them faded.
        list.Add(
            new ShotView(
                "camera-follow",
                CameraFollowScene.Define,
                CameraFollowScene.SceneName,
                Seconds: 1.5f
            )
        );
    }
}
