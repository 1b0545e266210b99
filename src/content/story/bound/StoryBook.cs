namespace Sarvo.Content;

/// <summary>
/// The whole story as one tree of quests: chapter one downtown, chapter two in the Old Town opened by chapter one's
/// finale, chapter three at the docks opened by chapter two's, and the driver's side jobs hanging off chapter one.
/// One list for all levels, so the story runs on from wherever the player roams; each level starts the hero in its
/// chapter's district, next to the chapter's first open quest, and its chapter's finale ends it.
/// </summary>
public static class StoryBook
{
    /// <summary>The finale of each chapter, in level order: finishing one wins its level, failing it loses.</summary>
    public static readonly string[] Finales =
    [
        ChapterOne.LightsOut,
        ChapterTwo.StaticTruck,
        ChapterThree.FullPower,
    ];

    /// <summary>The side jobs only the driver can finish: a shifter's game does not offer them.</summary>
    public static readonly string[] DriverJobs = [SideQuests.Fare];

    /// <summary>The top-level quests of the shipped city, in list order.</summary>
    public static List<StoryQuest> Build(CityPlan plan)
    {
        var three = ChapterThree.Build(plan);
        var two = ChapterTwo.Build(plan, three);
        var one = ChapterOne.Build(plan, two, SideQuests.Build(plan));
        return [one];
    }

    /// <summary>Every quest of <paramref name="roots"/>, depth first: the order of the quest list and of the start marks.</summary>
    public static List<StoryQuest> All(List<StoryQuest> roots)
    {
        var all = new List<StoryQuest>();
        foreach (var root in roots)
            all.AddRange(root.DepthFirst());
        return all;
    }

    /// <summary>The level whose finale <paramref name="questName"/> is (1-based), or 0.</summary>
    public static int LevelOfFinale(string questName) => Array.IndexOf(Finales, questName) + 1;
}
