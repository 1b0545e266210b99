namespace Sarvo.Content;

/// <summary>Bakes the authored quest tree of the shipped city into the quest list text.</summary>
public static class QwestBake
{
    /// <summary>The quest list of <see cref="StoryQuests"/> on <paramref name="plan"/> (the shipped city when none).</summary>
    public static string Bake(CityPlan? plan = null)
    {
        var tree = new QwestTreeBuilder();
        StoryQuests.Build(tree, plan ?? CityPlan.Shipped);
        return tree.Maker.Rebuild()
            ?? throw new InvalidOperationException("The quest tree could not be rebuilt");
    }
}
