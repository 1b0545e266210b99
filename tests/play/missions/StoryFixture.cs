using Sarvo.Content;

namespace Sarvo.Tests.Play.Missions;

/// <summary>The shipped plan, the story written over it and the plan's navigation mesh, made once for the story's tests.</summary>
public sealed class StoryFixture
{
    public CityPlan Plan { get; } = CityGenerator.Generate(CityPlan.ShippedSeed);

    public List<StoryQuest> Roots { get; }

    public List<StoryQuest> All { get; }

    public NavMeshData Mesh { get; }

    public StoryFixture()
    {
        Roots = StoryBook.Build(Plan);
        All = StoryBook.All(Roots);
        Mesh = NavMesh.BakeOnly(Plan.NavInput());
    }

    /// <summary>The quest of that save key.</summary>
    public StoryQuest Quest(string name) =>
        All.Find(q => q.Name == name) ?? throw new Xunit.Sdk.XunitException("no quest " + name);
}
