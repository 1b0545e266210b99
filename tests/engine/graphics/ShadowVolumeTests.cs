namespace Sarvo.Tests.Engine.Graphics;

/// <summary>
/// The sun's volume on High and Ultra: every piece of ground the camera sees within the shadow distance lies in
/// it, and a tall building towards the sun that the camera cannot see still casts into the view.
/// </summary>
public sealed class ShadowVolumeTests
{
    /// <summary>Late-afternoon sun from behind and to the right of a camera looking along +z.</summary>
    private static readonly Vector3 LowSun = Vector3.Normalize(new Vector3(-0.72f, -0.42f, 0.55f));

    private const int Samples = 24;

    public static TheoryData<int, string, Vector3, Vector3> Poses =>
        new()
        {
            { QualitySettings.Ultra, "street", new(5.5f, 1.7f, -60f), new(-2f, 5f, 0f) },
            { QualitySettings.High, "street", new(5.5f, 1.7f, -60f), new(-2f, 5f, 0f) },
            { QualitySettings.Ultra, "air", new(-47f, 57f, -79f), new(0f, 3.6f, 6f) },
            { QualitySettings.High, "air", new(-30f, 40f, -50f), new(0f, 0f, 0f) },
            { QualitySettings.Ultra, "down", new(0f, 70f, 0f), new(0.1f, 0f, 0f) },
            { QualitySettings.Ultra, "into the sun", new(0f, 1.7f, 0f), new(40f, 1f, -30f) },
        };

    [Theory]
    [MemberData(nameof(Poses))]
    public void Ground_seen_within_the_shadow_distance_lies_in_the_sun_volume(
        int level,
        string pose,
        Vector3 eye,
        Vector3 target
    )
    {
        var (f, view) = Look(level, eye, target);
        var reach = QualitySettings.Current.ShadowDistance;
        var seen = 0;
        for (var y = 0; y <= Samples; y++)
        for (var x = 0; x <= Samples; x++)
        {
            var ray = f.Camera.ScreenPointToRay(new Vector2(1280f * x / Samples, 720f * y / Samples));
            if (ray.Direction.Y > -1e-3f)
                continue;
            var ground = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
            if (Vector3.Distance(ground, eye) > reach)
                continue;
            seen++;
            Assert.True(
                view.ShadowFrustum.Contains(ground),
                $"{pose}: ground at {ground}, {Vector3.Distance(ground, eye):0} m away, lies outside the sun's volume"
            );
        }
        Assert.True(seen > 20, $"{pose}: the pose sees ground within reach ({seen} samples)");
    }

    [Fact]
    public void A_tall_building_behind_the_camera_towards_the_sun_is_a_caster_and_one_downwind_is_not()
    {
        var (f, _) = Look(QualitySettings.Ultra, new(0f, 1.7f, 0f), new(0f, 1.7f, 20f));
        var tower = Mesh.Box(new Vector3(10f, 60f, 10f));
        // 60 m up and 80 m back towards the sun: its shadow reaches the street ahead of the camera.
        var upwind = f.Box(
            new Vector3(-LowSun.X, 0f, -LowSun.Z) * 80f + new Vector3(0f, 30f, 0f),
            mesh: tower
        );
        // As far the other way: it shades only ground beyond the view.
        f.Box(new Vector3(LowSun.X, 0f, LowSun.Z) * 400f + new Vector3(0f, 30f, 0f), mesh: tower);
        f.Frame();
        var view = f.View();
        Assert.False(f.Camera.IsVisible(upwind.WorldBounds), "the tower stands out of sight");
        Assert.Equal(1, view.ShadowCasterCount);
        Assert.Equal(upwind.Position, view.Instances[view.ShadowCasters[0].First].Translation);
    }

    private static (GraphicsFixture, RenderView) Look(int level, Vector3 eye, Vector3 target)
    {
        var f = new GraphicsFixture(near: 0.1f, far: 700f);
        f.Camera.FieldOfView = 55f;
        f.Camera.Object.Position = eye;
        f.Camera.Object.LookAt(target);
        RenderSettings.SunDirection = LowSun;
        QualitySettings.SetLevel(level);
        f.Frame();
        var view = f.View();
        Assert.True(view.Shadows);
        return (f, view);
    }
}
