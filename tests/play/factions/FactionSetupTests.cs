/*
 * Checks the authored faction relations as plain data, then as a running scene uses them, and last
 * as the wanted bars show them. The scene tests build a headless host whose "Game" scene calls
 * FactionSetup.AddToGame, and reach the result through FactionsManager.Instance, which is replaced
 * when the scene loads again. It must therefore be read anew after each load.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Factions;

public sealed class FactionSetupTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own data
    /// folder, and Dispose removes it.
    /// </summary>
    private readonly string folder = Path.Combine(
        Path.GetTempPath(),
        "sarvo-factions-" + Guid.NewGuid().ToString("N")
    );

    [Fact]
    public void Each_pair_is_authored_once_and_the_police_count_civilians_and_themselves_as_friends()
    {
        var list = FactionSetup.NpcRelations();

        var pairs = new HashSet<(Faction, Faction)>();
        foreach (var r in list)
        {
            // Ordering the two factions makes a pair listed as (A, B) and again as (B, A) give the
            // same key, so the set refuses the second one.
            var low = r.FirstFaction < r.SecondFaction ? r.FirstFaction : r.SecondFaction;
            var high = r.FirstFaction < r.SecondFaction ? r.SecondFaction : r.FirstFaction;
            Assert.True(pairs.Add((low, high)), $"{low} and {high} are listed twice");
        }
        Assert.Contains(
            list,
            r =>
                (r.FirstFaction, r.SecondFaction, r.TheirRelations)
                == (Faction.Police, Faction.Civilian, Relations.Friendly)
        );
        Assert.Contains(
            list,
            r =>
                (r.FirstFaction, r.SecondFaction, r.TheirRelations)
                == (Faction.Police, Faction.Police, Relations.Friendly)
        );
    }

    [Fact]
    public void Every_scene_starts_from_fresh_lists_with_gangs_and_robots_hostile()
    {
        using var host = new HeadlessHost(dataFolder: folder);
        host.DefineScene("Game", s => FactionSetup.AddToGame(s));
        host.Load("Game");
        var first = FactionsManager.Instance;
        // Moves the first scene's relation far from its start. If the second load reused that
        // state, the gang would no longer be hostile below.
        first.ChangePlayerRelations(Faction.Gang, 100f);
        first.GetNpcRelations(Faction.Rednecks, Faction.Yakuza);

        host.Load("Game");
        var second = FactionsManager.Instance;

        Assert.NotSame(first, second);
        Assert.Equal(Relations.Hostile, second.GetRelations(Faction.Player, Faction.Gang));
        Assert.Equal(Relations.Hostile, second.GetRelations(Faction.Transformer, Faction.Player));
        Assert.Equal(Relations.Neutral, second.GetRelations(Faction.Player, Faction.Civilian));
        // Comparing with a newly authored list shows that the reloaded scene has neither gained
        // nor lost entries.
        Assert.Equal(FactionSetup.NpcRelations().Count, second.NpcRelationsList.Count);
    }

    [Fact]
    public void The_wanted_bars_fill_with_the_police_shortfall_and_stay_empty_for_a_good_relation()
    {
        using var host = new HeadlessHost(dataFolder: folder);
        Screen.SetSize(1920, 1080);
        UiSystem.Ensure();
        // Filled by the scene builder, which runs during Load, so it is null until then.
        WantedDisplay.Sliders? bars = null;
        host.DefineScene(
            "Game",
            s =>
            {
                var canvas = s.Add("Canvas");
                canvas.AddComponent<Canvas>();
                bars = WantedDisplay.Build(canvas, 40f, 40f);
                FactionSetup.AddToGame(s, bars.Stars, bars.Shortfall);
            }
        );
        host.Load("Game");
        host.Step(2);
        var factions = FactionsManager.Instance;

        factions.ChangePlayerRelations(Faction.Police, 6f);
        Assert.Equal((0f, 0f), (bars!.Stars.Value, bars.Shortfall.Value));

        // Takes back the 6 points given above, so the crimes count from the starting relation and
        // not from a good one.
        factions.ChangePlayerRelations(Faction.Police, -6f);
        for (var i = 0; i < 8; i++)
            factions.CommitedACrime();

        Assert.Equal(2f, bars.Stars.Value);
        // A value of 2 at 0.8 of the bar means that, counted from zero, the bar is full at 2.5.
        Assert.Equal(0.8f, bars.Stars.NormalizedValue, 4);
        Assert.Equal(8f, bars.Shortfall.Value);
        Assert.Equal(2, factions.PoliceStars);
    }

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and the test that only reads the list
        // starts no host that could create one.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
