/*
 * Checks the quality levels as a table, by comparing neighbours, and then by their effect on a
 * view. Levels are global state, and a view reads the current one when it is built, so the second
 * test switches levels between View calls without stepping another frame.
 */
namespace Sarvo.Tests.Engine.Graphics;

public sealed class QualityTests
{
    [Fact]
    public void Levels_six_to_nine_rise_in_cost_and_only_high_and_ultra_have_sun_shadows()
    {
        Statics.Reset();
        var levels = new[]
        {
            QualitySettings.Low,
            QualitySettings.Medium,
            QualitySettings.High,
            QualitySettings.Ultra,
        };
        for (var i = 1; i < levels.Length; i++)
        {
            var lower = QualitySettings.Get(levels[i - 1]);
            var higher = QualitySettings.Get(levels[i]);
            Assert.True(higher.ParticleBudget > lower.ParticleBudget);
            Assert.True(higher.DetailDistance > lower.DetailDistance);
            Assert.True(higher.EdgeSmoothing > lower.EdgeSmoothing);
            // This comparison allows equality because Low and Medium both have a shadow map size
            // of 0.
            Assert.True(higher.ShadowMapSize >= lower.ShadowMapSize);
        }
        Assert.Equal(
            [false, false, true, true],
            Array.ConvertAll(levels, l => QualitySettings.Get(l).ShadowMapSize > 0)
        );
        // A level past the end of the range is clamped to the highest one instead of being
        // refused.
        QualitySettings.SetLevel(42);
        Assert.Equal(QualitySettings.Ultra, QualitySettings.Level);
    }

    [Fact]
    public void Shadow_casters_and_small_far_things_follow_the_level()
    {
        var f = new GraphicsFixture();
        var pebble = Mesh.Box(new Vector3(0.3f));
        f.Box(new Vector3(0f, 0f, 5f));
        // A 0.3 m cube at 100 m is dropped on Low and drawn on High, which gives the counts of one
        // and two below.
        f.Box(new Vector3(0f, 0f, 100f), mesh: pebble);
        f.Frame();

        QualitySettings.SetLevel(QualitySettings.Low);
        var low = f.View();
        Assert.False(low.Shadows);
        Assert.Equal(0, low.ShadowCasterCount);
        Assert.Single(GraphicsFixture.DrawnPositions(low));

        QualitySettings.SetLevel(QualitySettings.High);
        var high = f.View();
        Assert.True(high.Shadows);
        Assert.Equal(1, high.ShadowCasterCount);
        Assert.Equal(2, GraphicsFixture.DrawnPositions(high).Count);

        // The camera can turn shadows off even on a level that has them.
        f.Camera.AllowShadows = false;
        Assert.False(f.View().Shadows);
    }
}
