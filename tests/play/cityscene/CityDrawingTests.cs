using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.CityScenes;

/// <summary>What the city hands the renderer: its surfaces carry the atlas, and its occluders never reach past a wall.</summary>
public sealed class CityDrawingTests(CitySceneFixture city) : IClassFixture<CitySceneFixture>
{
    /// <summary>Rounding room where a box and its solid share a face, m.</summary>
    private const float Slack = 0.01f;

    [Fact]
    public void EveryCitySurfaceSamplesTheFacadeAtlas()
    {
        var seen = 0;
        foreach (var r in city.Info.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        foreach (var m in r.Materials)
        {
            if (!m.Name.StartsWith("City", StringComparison.Ordinal))
                continue;
            seen++;
            Assert.Same(FacadeAtlas.Texture, m.Texture);
        }
        Assert.True(seen > 100, $"only {seen} city surfaces");
    }

    [Fact]
    public void EachOccluderLiesInsideABuildingSolid()
    {
        var solids = new List<Bounds>();
        foreach (var s in city.Plan.Solids())
            if (s.Kind == CitySolidKind.Building)
                solids.Add(new Bounds(s.Center, s.HalfExtents * 2f + new Vector3(Slack)));
        var occluders = city.Info.Root.GetComponentInChildren<Occluders>();
        Assert.NotNull(occluders);
        Assert.True(occluders.Boxes.Count > 100, $"only {occluders.Boxes.Count} occluders");
        foreach (var box in occluders.Boxes)
            Assert.True(
                solids.Exists(s => s.Contains(box.Min) && s.Contains(box.Max)),
                $"the occluder {box.Min} .. {box.Max} reaches outside every building"
            );
    }
}
