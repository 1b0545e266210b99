using System.Diagnostics;

namespace Sarvo.Tests.Play.Checks;

/// <summary>Every template and scene of the shipped content and rules, found without a list, has nothing broken.</summary>
public sealed class ContentCheckTests : IDisposable
{
    /// <summary>The whole check must stay cheap enough to run with every build.</summary>
    private const double BudgetSeconds = 20;

    public ContentCheckTests() => Statics.Reset();

    [Fact]
    public void Every_template_and_scene_is_whole()
    {
        var clock = Stopwatch.StartNew();
        var check = ContentChecks.Create();
        check.Run();
        Assert.True(
            check.Problems.Count == 0,
            check.Problems.Count + " content problems:\n" + string.Join("\n", check.Problems)
        );
        Assert.Contains(typeof(Showcase), check.FindCatalogues());
        Assert.True(check.ScenesChecked >= 3 + Showcase.ClipNames.Length, "scenes: " + check.ScenesChecked);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, BudgetSeconds);
    }

    public void Dispose() => Statics.Reset();
}
