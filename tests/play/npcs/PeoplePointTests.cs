using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Npcs;

/// <summary>Where the standing people of the shipped city wait.</summary>
public sealed class PeoplePointTests
{
    /// <summary>Half a person's width, m: a body's edge must stay off the carriageway, not only its middle.</summary>
    private const float BodyRadius = 0.3f;

    [Fact]
    public void Every_standing_person_waits_off_the_carriageway()
    {
        using var game = Playtest.Start(StartHero.Driver, level: 1);
        var root = game.World.ActiveScene.Roots.First(r => r.Name == PeopleSetup.RootName);
        Assert.True(root.ChildCount > 20, root.ChildCount + " people");
        var streets = CityPlan.Shipped.Streets;
        for (var i = 0; i < root.ChildCount; i++)
        {
            var at = root.GetChild(i).Position;
            foreach (var street in streets)
                Assert.False(
                    street.Carriageway.Contains(at, BodyRadius),
                    $"{root.GetChild(i).Name} at {at} stands on {street.Name}"
                );
        }

        game.Check("the people points");
    }
}
