/*
 * Checks the authored stat table against the enums and the upgrade screen layout that depend on
 * it, without starting a game. One test walks the rows for completeness, steady values and page
 * fit; the other sends single values through the formatter and compares the text. Neither changes
 * any state.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Hero;

/// <summary>The authored stat table: what the upgrade screen and every stat reader rely on.</summary>
public sealed class StatTableTests
{
    [Fact]
    public void Every_stat_has_one_row_of_six_values_that_climb_or_fall_steadily_and_every_page_fits()
    {
        var stats = Enum.GetValues<StatsList>().Where(s => s != StatsList.none).ToList();
        Assert.Equal(stats.Count, StatTable.Rows.Count);
        // Sorting both sides ignores the order of the rows but still catches a missing, extra or
        // doubled stat.
        Assert.Equal(stats.Order(), StatTable.Rows.Select(r => r.Stat).Order());
        foreach (var row in StatTable.Rows)
        {
            Assert.Equal(StatsMas.LevelCount, row.Values.Length);
            // The first step sets the direction for the whole row. Both comparisons are strict, so
            // two equal neighbours fail either way.
            var rising = row.Values[1] > row.Values[0];
            for (var i = 1; i < row.Values.Length; i++)
                Assert.True(
                    rising ? row.Values[i] > row.Values[i - 1] : row.Values[i] < row.Values[i - 1],
                    row.Stat + " is not steady at level " + i
                );
        }
        // A stat the hero's body needs at its start must not read 0 at level 0.
        Assert.True(StatTable.Of(StatsList.Health).Values[0] > 0f);
        Assert.True(StatTable.Of(StatsList.Stamina).Values[0] > 0f);

        var tabs = UpgradeScreen.Tabs.Select(t => t.Tab).ToList();
        Assert.Equal(Enum.GetValues<PanelsList>().Length - 1, tabs.Distinct().Count());
        foreach (var tab in tabs)
        {
            var rows = StatTable.Rows.Count(r => r.Tab == tab);
            // n rows need only n - 1 gaps, so one gap is added to the page before dividing. A page
            // of 100 with rows of 20 and gaps of 5 gives 105 / 25 = 4.2, cut to 4 rows.
            Assert.InRange(
                rows,
                1,
                (int)(
                    (UpgradeScreen.PageHeight + UpgradeScreen.RowGap)
                    / (UpgradeScreen.RowHeight + UpgradeScreen.RowGap)
                )
            );
        }
        Assert.Equal(StatsMas.LevelCount, StatTable.LevelPerStatLevel.Length);
    }

    /// <summary>
    /// Boost reads a factor by its distance from 1, Reduction turns the sign round (0.8 gives
    /// +20%), and Share is a plain fraction.
    /// </summary>
    [Theory]
    [InlineData(StatFormat.Whole, 149.6f, "150")]
    [InlineData(StatFormat.PerSecond, 0.5f, "0.5/s")]
    [InlineData(StatFormat.PerSecond, 0.36f, "0.36/s")]
    [InlineData(StatFormat.Boost, 1.15f, "+15%")]
    [InlineData(StatFormat.Boost, 0.92f, "-8%")]
    [InlineData(StatFormat.Reduction, 0.8f, "+20%")]
    [InlineData(StatFormat.Share, 0.05f, "5%")]
    public void Values_read_as_players_expect(StatFormat format, float value, string text) =>
        Assert.Equal(text, StatFormats.Write(format, value));
}
