namespace Sarvo.Content;

/// <summary>
/// One quest of the story as its writer sees it: its save key, title, start place, rewards, timer, opening dialog,
/// tasks and follow-ups. <see cref="Tasks"/> run in list order unless a task names its own next; the node tree is
/// made from these.
/// </summary>
public sealed class StoryQuest
{
    /// <summary>A start ring's scale beyond its template's, as a share: none, the template's ring is walked into as it is.</summary>
    public const float StartRadius = 0f;

    /// <summary>
    /// A chapter's first ring, this far up the street from the level's start, m: in the start view, and past the
    /// few steps a player takes to try the controls.
    /// </summary>
    public const float FirstAhead = 30f;

    /// <summary>A ring by a landmark's entry or another ring's place, this far along the sidewalk, m.</summary>
    public const float Aside = 8f;

    /// <summary>The save key of the completed record: unique in the whole story, never renamed once shipped.</summary>
    public required string Name { get; init; }

    public required string Title { get; init; }

    /// <summary>The chapter this quest belongs to (1 to 3), or 0 for a side quest.</summary>
    public int Chapter { get; init; }

    /// <summary>Where the start ring and the start mark stand.</summary>
    public required Vector3 Start { get; init; }

    public int Money { get; init; }

    public WeaponNameList Gun { get; init; } = WeaponNameList.None;

    public FactionRelationReward[] Relations { get; init; } = [];

    public bool ShowPanel { get; init; } = true;

    /// <summary>Seconds of the countdown; 0 = not timed.</summary>
    public float Timer { get; init; }

    /// <summary>Dialog JSON opened when the quest starts.</summary>
    public string? StartDialog { get; init; }

    public required List<StoryTask> Tasks { get; init; }

    /// <summary>Made available when this one is completed.</summary>
    public List<StoryQuest> FollowUps { get; init; } = [];

    public bool IsTimed => Timer > 0f;

    /// <summary>Links each task without a next of its own to the one after it in <see cref="Tasks"/>; the last ends the quest.</summary>
    public StoryQuest Chained()
    {
        for (var i = 0; i + 1 < Tasks.Count; i++)
            Tasks[i].Next ??= Tasks[i + 1];
        return this;
    }

    /// <summary>This quest and all its follow-ups below it, depth first: the order of the quest list.</summary>
    public IEnumerable<StoryQuest> DepthFirst()
    {
        yield return this;
        foreach (var child in FollowUps)
        foreach (var q in child.DepthFirst())
            yield return q;
    }

    /// <summary>A relation reward.</summary>
    public static FactionRelationReward Respect(Faction faction, float change) =>
        new() { Faction = faction, ChangeRelationValue = change };
}
