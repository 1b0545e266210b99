using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Npcs;

/// <summary>Where the standing people of the shipped city wait.</summary>
public sealed class PeoplePointTests
{
    /// <summary>Half a person's width, m: a body's edge must stay off the carriageway, not only its middle.</summary>
    private const float BodyRadius = 0.3f;

    /// <summary>
    /// Room kept between a standing person's body and the kerb, m: a car that swings wide out of a corner reaches
    /// this far over the kerb with its front sensor, and would stand there for as long as the person waits.
    /// </summary>
    private const float SensorReach = 0.7f;

    [Fact]
    public void Every_standing_person_waits_out_of_the_reach_of_passing_cars()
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
                    street.Carriageway.Contains(at, BodyRadius + SensorReach),
                    $"{root.GetChild(i).Name} at {at} stands within a car's sensor reach of {street.Name}"
                );
        }

        game.Check("the people points");
    }
}
