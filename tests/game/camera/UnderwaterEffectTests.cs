/*
 * Checks how UnderwaterEffect switches fog and camera background when the view camera goes below a
 * reported water surface. The constructor picks the quality level first, since the fog above water
 * is taken from that level's clip plane, then builds the rig and the effect. Tests report a
 * surface through the Surface helper, which also runs the frame in which the effect reacts, and
 * then read RenderSettings and the camera.
 */
using SarvoGame.GlobalComponent.Quality;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class UnderwaterEffectTests : EngineTest
{
    /// <summary>
    /// Differs from Air in each channel, so a colour check tells which look is active.
    /// </summary>
    private static readonly Color Water = new(0.1f, 0.3f, 0.4f);
    private static readonly Color Air = new(0.8f, 0.85f, 0.9f);

    private readonly CameraRigFixture rig;
    private readonly UnderwaterEffect effect;

    public UnderwaterEffectTests()
    {
        QualityManager.ChangeQuality(QualityManager.HighQualityLevelIndex, false);
        rig = new CameraRigFixture();
        effect = SceneObject
            .Create("Underwater")
            .Add(
                new UnderwaterEffect
                {
                    FogColor = Water,
                    FogStartDistance = 20f,
                    noramalColor = Air,
                }
            );
        Frames(3);
    }

    /// <summary>
    /// The height is relative to the camera's present position: a positive value puts the camera
    /// that far under water.
    /// </summary>
    private void Surface(float aboveCamera)
    {
        effect.SetDepth(rig.View.Object.Position.Y + aboveCamera);
        Frames();
    }

    [Fact]
    public void Under_the_surface_the_view_has_near_water_fog_and_a_solid_background_and_above_it_the_air_comes_back()
    {
        Surface(0.2f);
        Assert.True(effect.EffectEnabled);
        Assert.Equal(Water, RenderSettings.FogColor);
        Assert.Equal(20f, RenderSettings.FogEnd);
        // Fog starts at a quarter of its end distance, 20 / 4 = 5; the air look below keeps the
        // same ratio.
        Assert.Equal(5f, RenderSettings.FogStart);
        Assert.Equal(CameraClear.SolidColor, rig.View.ClearMode);
        Assert.Equal(Water, rig.View.BackgroundColor);

        // Less than 0.1 m under: the air's look, the level's fog, and the surface forgotten.
        Surface(0.05f);
        Assert.False(effect.EffectEnabled);
        Assert.Equal(Air, RenderSettings.FogColor);
        Assert.Equal(QualityManager.HighQualityClipPlane / 4, RenderSettings.FogStart);
        Assert.Equal(QualityManager.HighQualityClipPlane, RenderSettings.FogEnd);
        Assert.Equal(CameraClear.Sky, rig.View.ClearMode);
        Assert.Equal(WaterSensor.defaultSurfaceHeight, effect.depth);
    }

    [Fact]
    public void Staying_under_water_changes_the_render_settings_only_once()
    {
        Surface(0.5f);
        // Overwritten as a marker: if the effect applied its settings again while staying under,
        // the water colour would return.
        RenderSettings.FogColor = Air;
        Surface(0.5f);
        Assert.True(effect.EffectEnabled);
        Assert.Equal(Air, RenderSettings.FogColor);
    }

    [Fact]
    public void A_surface_reported_once_lasts_only_while_the_camera_is_under_it()
    {
        // 0.1 m is already enough to count as under, where 0.05 m is not.
        Surface(0.1f);
        Assert.True(effect.EffectEnabled);
        rig.View.Object.Position += Vec.Up;
        Frames();
        Assert.False(effect.EffectEnabled);
        // This takes the camera well below the old surface, yet the effect stays off, because
        // surfacing forgot the height and no new one was reported.
        rig.View.Object.Position -= 2f * Vec.Up;
        Frames();
        Assert.False(effect.EffectEnabled);
    }

    [Fact]
    public void A_view_camera_that_appears_later_is_found_and_used()
    {
        var view = rig.View;
        // The new effect gets its first frame without any camera, so it must cope with none and
        // look again later.
        rig.Manager.ViewCamera = null;
        var late = SceneObject.Create("LateUnderwater").Add(new UnderwaterEffect { FogColor = Water });
        Frames();
        rig.Manager.ViewCamera = view;
        late.SetDepth(view.Object.Position.Y + 0.5f);
        Frames();
        Assert.True(late.EffectEnabled);
        Assert.Equal(CameraClear.SolidColor, view.ClearMode);
    }
}
