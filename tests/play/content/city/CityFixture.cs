using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.City;

/// <summary>The shipped plan and its graphs, made once for all the plan's tests.</summary>
public sealed class CityFixture
{
    public CityPlan Plan { get; } = CityGenerator.Generate(CityPlan.ShippedSeed);

    public CityGraph Roads { get; }

    public CityGraph Walks { get; }

    public CityFixture()
    {
        Roads = Plan.RoadGraph();
        Walks = Plan.SidewalkGraph();
    }
}
