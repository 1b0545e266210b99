namespace Sarvo.Tests.Engine.Graphics;

/// <summary>
/// Parts wholly behind occluder boxes are dropped from the view; anything that shows past an edge, over the top or
/// in front stays, and the sun still sees what the camera does not.
/// </summary>
public sealed class OcclusionTests
{
    /// <summary>A wall 20 m wide and 10 m high across the view, 20 m ahead.</summary>
    private static readonly Bounds Across = Bounds.FromMinMax(new(-10f, -5f, 19f), new(10f, 5f, 21f));

    /// <summary>A block front along the right of the street, from behind the eye far ahead.</summary>
    private static readonly Bounds Alongside = Bounds.FromMinMax(new(2f, -5f, -50f), new(30f, 20f, 200f));

    public static TheoryData<string, bool, Vector3, bool> Cases =>
        new()
        {
            { "behind the middle of the wall", false, new(0f, 0f, 40f), false },
            { "in front of the wall", false, new(0f, 0f, 10f), true },
            { "past its side", false, new(25f, 0f, 40f), true },
            { "over its top", false, new(0f, 14f, 40f), true },
            { "half past its edge", false, new(20f, 0f, 40f), true },
            { "behind the block along the street", true, new(40f, 0f, 60f), false },
            { "down the street beside the block", true, new(0.5f, 0f, 60f), true },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_part_is_dropped_only_when_occluders_hide_all_of_it(
        string where,
        bool alongside,
        Vector3 at,
        bool drawn
    )
    {
        var f = new GraphicsFixture();
        AddOccluders(alongside ? Alongside : Across);
        f.Box(at);
        f.Frame();
        var view = f.View();
        Assert.True(drawn == (GraphicsFixture.DrawnPositions(view).Count == 1), where);
        Assert.Equal(drawn ? 0 : 1, view.OccludedCount);
    }

    [Fact]
    public void Nothing_is_dropped_from_inside_an_occluder_or_once_it_is_off_and_the_sun_still_sees_hidden_casters()
    {
        var f = new GraphicsFixture();
        var occluders = AddOccluders(Across);
        var hidden = f.Box(new Vector3(0f, 0f, 40f));
        QualitySettings.SetLevel(QualitySettings.High);
        f.Frame();
        var view = f.View();
        Assert.Empty(GraphicsFixture.DrawnPositions(view));
        Assert.Equal(1, view.ShadowCasterCount);
        Assert.Equal(hidden.Position, view.Instances[view.ShadowCasters[0].First].Translation);

        f.Camera.Object.Position = new Vector3(0f, 0f, 20f);
        f.Frame();
        Assert.Single(GraphicsFixture.DrawnPositions(f.View()));

        f.Camera.Object.Position = Vector3.Zero;
        occluders.Enabled = false;
        f.Frame();
        Assert.Single(GraphicsFixture.DrawnPositions(f.View()));
    }

    private static Occluders AddOccluders(params Bounds[] boxes)
    {
        var o = SceneObject.Create("Occluders").AddComponent<Occluders>();
        o.Boxes.AddRange(boxes);
        return o;
    }
}
