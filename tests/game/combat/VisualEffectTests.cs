/*
 * Runs visual effects in an otherwise empty scene and compares their state with values worked out
 * by hand. The constructor loads that scene, and a test then builds the objects it needs and moves
 * the clock with Frames or Seconds. Timed effects are checked just before and just after their
 * expected end. Effects that follow a value, such as a radius, a speed or a camera distance, are
 * checked after frames have run, because they pick up the change in their update.
 */
namespace Sarvo.Tests.Game.Combat;

public sealed class VisualEffectTests : EngineTest
{
    public VisualEffectTests()
    {
        World.DefineScene("Fx", _ => { });
        World.LoadSceneNow("Fx");
        Frames();
    }

    /// <summary>
    /// The default duration is 5 s and the second start comes at 3 s. Without stacking the end
    /// moves to 3 + 5 = 8 s; with stacking the durations add up to 5 + 5 = 10 s.
    /// </summary>
    [Theory]
    [InlineData(false, 8f)]
    [InlineData(true, 10f)]
    public void A_restarted_effect_restarts_or_extends_its_end(bool stackable, float stopsAt)
    {
        var o = SceneObject.Create("Glow");
        var particles = o.Add(new ParticleSystem { PlayOnStart = false });
        var fx = o.Add(new BaseParticlesVFX { StackableDuration = stackable, ParticleEffects = [particles] });
        var start = Clock.Time;

        fx.StartEffect();
        Assert.True(particles.IsPlaying);
        Seconds(3f);
        fx.StartEffect();
        // Stops 0.1 s short of the end, at 7.9 s or 9.9 s, and the next 0.2 s steps over it.
        Seconds(stopsAt - 3f - 0.1f);
        Assert.True(fx.IsActive);
        Seconds(0.2f);
        Assert.False(fx.IsActive);
        Assert.False(particles.IsPlaying);
        Assert.InRange(Clock.Time - start, stopsAt, stopsAt + 0.2f);
    }

    [Fact]
    public void A_zero_duration_runs_until_stopped_and_shown_objects_and_trails_follow_the_effect()
    {
        var o = SceneObject.Create("Shield");
        var shell = new SceneObject("Shell", o);
        shell.SetActive(false);
        // Zero means no time limit, so only StopEffect ends this one. The trailed effect keeps its
        // default duration and is over by the 6 s check.
        var shown = o.Add(new BaseGameObjectsVFX { EffectDuration = 0f, GameObjects = [shell] });
        var trailObject = SceneObject.Create("Trail");
        var trail = trailObject.Add(new TrailRenderer());
        trailObject.SetActive(false);
        // With PlayOnStart off, the single particle counted below can only come from the effect's
        // start.
        var burst = SceneObject.Create("Burst").Add(new ParticleSystem { PlayOnStart = false });
        var trailed = SceneObject
            .Create("Hands")
            .Add(new TrailedComboVFX { OneshotParticles = [burst], Trails = [trail] });

        shown.StartEffect();
        trailed.StartEffect();
        Assert.True(shell.ActiveSelf);
        Assert.True(trailObject.ActiveSelf);
        Assert.Equal(1, burst.ParticleCount);
        Seconds(6f);
        Assert.True(shown.IsActive);
        Assert.False(trailed.IsActive);
        Assert.False(trailObject.ActiveSelf);

        shown.StopEffect();
        Assert.False(shell.ActiveSelf);
    }

    [Fact]
    public void An_area_effect_scales_its_particles_with_the_radius_and_follows_a_growing_sphere()
    {
        var o = SceneObject.Create("AreaLook");
        var flames = new SceneObject("Flames", o);
        flames.Add(new ParticleSystem());
        // Equal bounds fix the radius at 3. An axis with multiplier 0 keeps scale 1 instead of
        // collapsing, hence (3, 1, 3). Nothing calls StartEffect here: the area effect starts by
        // itself.
        var still = o.Add(
            new AreaVFX
            {
                GameObjects = [flames],
                ScaleMultiplier = new Vector3(1f, 0f, 1f),
                MinRadius = 3f,
                MaxRadius = 3f,
            }
        );
        Frames();
        Assert.True(still.IsActive);
        Assert.Equal(new Vector3(3f, 1f, 3f), flames.LocalScale);

        var grown = SceneObject.Create("Grown");
        var sphere = grown.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        var smoke = new SceneObject("Smoke", grown);
        smoke.Add(new ParticleSystem());
        grown.Add(new AreaVFX { GameObjects = [smoke], SampleCollider = sphere });
        Frames();
        // The radius is changed after the effect has started, so a scale taken once at the start
        // would stay at 1 and fail.
        sphere.Radius = 2.5f;
        Frames();
        Assert.Equal(new Vector3(2.5f), smoke.LocalScale);
    }

    /// <summary>
    /// The cases fit a straight line from -8 at speed 5 to -4 at speed 20, held at both ends. For
    /// 12.5 that is (12.5 - 5) / 15 = 0.5, so -8 + 0.5 * 4 = -6; 40 gives the same as 20.
    /// </summary>
    [Theory]
    [InlineData(3f, -8f)]
    [InlineData(12.5f, -6f)]
    [InlineData(20f, -4f)]
    [InlineData(40f, -4f)]
    public void Speed_lines_move_forward_with_the_speed(float speed, float z)
    {
        var body = SceneObject.Create("Hero").Add(new Rigidbody { UseGravity = false });
        var rig = SceneObject.Create("Lines");
        var line = new SceneObject("Line", rig);
        rig.Add(new SpeedEffect { playerRbody = body, lines = [line] });

        body.Velocity = new Vector3(0f, 0f, speed);
        Frames(2);
        Assert.Equal(z, rig.LocalPosition.Z, 3);
        if (speed > 5f)
            Assert.InRange(line.LocalPosition.Z, 9.5f, 10.5f);
    }

    /// <summary>
    /// The camera is 50 m away, half of maxDistance, which gives 1.5. With the angle counted, the
    /// half left by 45° multiplies that to 0.75. The bulb does not count the angle, so its light
    /// stays at 1.5 in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0.75f)]
    public void A_flare_fades_with_the_cameras_distance_and_angle_and_drives_a_light_without_a_flare(
        bool angled,
        float brightness
    )
    {
        var cam = SceneObject.Create("Camera");
        cam.Tag = Tags.MainCamera;
        cam.AddComponent<Camera>();
        cam.Position = new Vector3(0f, 0f, 50f);
        // Facing 45° off the way to the camera: half of the 90° the angle curve spans.
        var lamp = SceneObject.Create("Lamp");
        lamp.EulerAngles = new Vector3(0f, 45f, 0f);
        var flare = lamp.AddComponent<LensFlare>();
        lamp.Add(new LensFlareSensor { maxDistance = 100f, angleValid = angled });
        var bulb = SceneObject.Create("Bulb");
        var light = bulb.AddComponent<Light>();
        bulb.Add(new LensFlareSensor { maxDistance = 100f });

        Frames();
        Assert.Equal(brightness, flare.Brightness, 3);
        Assert.Equal(1.5f, light.Intensity, 3);
    }

    [Fact]
    public void Texture_scrolls_back_and_forth_once_and_resets_when_disabled()
    {
        var o = SceneObject.Create("Belt");
        var renderer = o.Add(new MeshRenderer { Material = new Material("Belt") });
        // The curve is a straight line from 0 to 1, so the texture offset equals mFactor and the
        // two can be compared directly.
        var uv = o.Add(
            new UVDOAnimation
            {
                mCurStyle = UVDOAnimation.Style.PingPong,
                mAnimationCurve = new Curve(new CurveKey(0f, 0f, 1f, 1f), new CurveKey(1f, 1f, 1f, 1f)),
                StartAnimation = true,
            }
        );
        Frames();
        Assert.NotSame(renderer.Material, null);
        // With the frame before it this makes about one second, a full run from 0 to 1. The next
        // half second is on the way back, so Speed is negative and the factor is near 0.5.
        Seconds(0.98f);
        Assert.InRange(uv.mFactor, 0.95f, 1f);
        Seconds(0.5f);
        Assert.InRange(uv.mFactor, 0.45f, 0.55f);
        Assert.True(uv.Speed < 0f);
        Seconds(0.5f);
        Assert.InRange(uv.mFactor, 0f, 0.05f);
        Assert.Equal(uv.mFactor, renderer.Material!.TextureOffset.X, 3);

        uv.mCurStyle = UVDOAnimation.Style.Once;
        // Starts close to the end, so that 0.2 s carries the factor past 1, where the Once style
        // stops and returns to 0.
        uv.mFactor = 0.9f;
        Seconds(0.2f);
        Assert.False(uv.StartAnimation);
        Assert.Equal(0f, uv.mFactor);
        uv.StartAnimation = true;
        Seconds(0.3f);
        // The offset is read with no frame in between, so the reset has to happen in the disabling
        // itself.
        o.SetActive(false);
        Assert.Equal(Vector2.Zero, renderer.Material.TextureOffset);
    }

    [Fact]
    public void The_sky_turns_21_degrees_a_minute_of_game_time()
    {
        SceneObject.Create("Sky").AddComponent<SkyboxRotate>();
        Frames();
        // Read after the first frame, so that only the 60 s that follow are measured: 0.35° a
        // second makes 21°.
        var from = RenderSettings.SkyRotation;
        Seconds(60f);
        Assert.Equal(21f, RenderSettings.SkyRotation - from, 2);
        Clock.TimeScale = 0f;
        var paused = RenderSettings.SkyRotation;
        Seconds(5f);
        Assert.Equal(paused, RenderSettings.SkyRotation);
    }
}
