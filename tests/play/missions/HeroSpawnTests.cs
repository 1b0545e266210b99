using Sarvo.Content;

namespace Sarvo.Tests.Play.Missions;

/// <summary>The hero starts in the level's own district, on the sidewalk, looking along the street.</summary>
public sealed class HeroSpawnTests(StoryFixture story) : IClassFixture<StoryFixture>
{
    [Theory]
    [InlineData(1, CityDistrict.Downtown)]
    [InlineData(2, CityDistrict.OldTown)]
    [InlineData(3, CityDistrict.Docks)]
    [InlineData(4, CityDistrict.Downtown)]
    public void EachLevelStartsOnASidewalkOfItsDistrict(int level, CityDistrict district)
    {
        var (at, yaw) = HeroSpawn.Point(story.Plan, level);
        var block = story.Plan.Blocks.Find(b => b.Kerb.Contains(at.X, at.Z));
        Assert.NotNull(block);
        Assert.Equal(district, block!.District);
        Assert.True(story.Plan.IsSidewalk(at.X, at.Z));
        Assert.Null(story.Plan.BuildingAt(at.X, at.Z));
        Assert.True(story.Mesh.SamplePosition(at, out _, 0.5f, NavMesh.AllAreas));
        // Along the south sidewalk towards the east, where the first quest waits.
        Assert.InRange(yaw, 80f, 100f);
    }

    [Fact]
    public void TheFirstLevelStillStartsWhereTheDowntownStreetViewStands()
    {
        var view = CityViews.Named(story.Plan, CityViews.Downtown);
        var (at, _) = HeroSpawn.Point(story.Plan);
        Assert.True(Vector3.Distance(view.Position - new Vector3(0f, CityViews.EyeHeight, 0f), at) < 1e-3f);
    }
}
