/*
 * Checks the shakes, kicks and landing dips that EffectManager creates and lays on a camera
 * object. The constructor builds a rig without an active camera mode, so the nested EffectPass
 * calls PostUpdate after each frame in its place, and effects advance as Frames runs. Tests set an
 * effect's fields, call Play, step frames, and read either the effect's state or the camera's
 * transform. The alias is global, so the rest of the project sees SarvoCamera too.
 */
global using SarvoCamera = Sarvo.Engine.Camera;
using SarvoGame.Character.CameraEffects;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class EffectTests : EngineTest
{
    /// <summary>The camera manager's after-frame effect pass, which runs only under an active mode.</summary>
    private sealed class EffectPass : Component
    {
        protected override void OnAfterFrame() => EffectManager.Instance?.PostUpdate();
    }

    /// <summary>
    /// Starts at the origin without rotation and no mode places it, so its position and rotation
    /// can be read directly as the effect's offset.
    /// </summary>
    private readonly SceneObject cam;
    private readonly EffectManager effects;

    /// <summary>A bare camera rig: the manager with its view camera, and the effect manager beside it.</summary>
    public EffectTests()
    {
        var root = SceneObject.Create("GameCamera");
        cam = SceneObject.Create("Camera", root);
        cam.AddComponent<SarvoCamera>();
        cam.AddComponent<CameraManager>();
        effects = SceneObject.Create("Effects", root).AddComponent<EffectManager>();
        effects.Object.AddComponent<EffectPass>();
    }

    [Fact]
    public void Create_serves_each_type_once_and_nothing_outside_the_list()
    {
        Assert.Same(
            effects.Create(CameraEffects.Type.SprintShake),
            effects.Create(CameraEffects.Type.SprintShake)
        );
        Assert.IsType<ExplosionCFX>(effects.Create(CameraEffects.Type.Explosion));
        // A value outside the list gives null, not an exception.
        Assert.Null(effects.Create((CameraEffects.Type)7));
        // The earthquake derives from the sprint shake: asked first, it must not be served as the shake.
        var fresh = SceneObject.Create("Fresh").AddComponent<EffectManager>();
        Assert.IsType<Earthquake>(fresh.Create(CameraEffects.Type.Earthquake));
        Assert.IsType<SprintShake>(fresh.Create(CameraEffects.Type.SprintShake));
        // Two entries show that the earthquake and the shake were made separately, though one
        // derives from the other.
        Assert.Equal(2, fresh.Effects.Count);
    }

    [Fact]
    public void The_envelope_rises_then_falls_and_fades_are_clamped_to_the_length()
    {
        var shake = effects.Create<SprintShake>();
        shake.FadeIn = 2f;
        shake.Play();
        // The run is 1 s long, so by the time Play returns the 2 s fade has been cut to 1.
        Assert.Equal(1f, shake.FadeIn);
        shake.FadeIn = 0.5f;
        shake.Play();
        var phases = new List<CameraEffect.FadeState>();
        // 49 frames of 0.02 s end at 0.98 s, just before the run is over.
        for (var i = 0; i < 49; i++)
        {
            Frames(1);
            phases.Add(shake.CurrentFadeState);
        }
        Assert.DoesNotContain(CameraEffect.FadeState.Full, phases);
        // Index 10 is the eleventh frame, at 0.22 s and inside the 0.5 s rise; index 40 is at 0.82
        // s, in the fall.
        Assert.Equal(CameraEffect.FadeState.FadeIn, phases[10]);
        Assert.Equal(CameraEffect.FadeState.FadeOut, phases[40]);
    }

    [Fact]
    public void A_looping_effect_restarts_when_its_clock_passes_the_length()
    {
        var shake = effects.Create<SprintShake>();
        shake.Loop = true;
        shake.Play();
        Frames(60);
        Assert.True(shake.Playing);
        // 60 frames are 1.2 s; less one length of 1 s, the clock stands near 0.2.
        Assert.InRange(shake.Timeout, 0f, 0.25f);
    }

    [Fact]
    public void Paused_frames_add_no_landing_offset()
    {
        var fall = effects.Create<Fall>();
        (fall.Mass, fall.Strength, fall.Damping, fall.Force, fall.ForceFrames) = (1f, 100f, 5f, 2f, 2);
        fall.ImpactVelocity = 10f;
        fall.Play();
        // Three frames outlast the two force frames, so the pause catches the spring already in
        // motion.
        Frames(3);
        Clock.TimeScale = 0f;
        var held = cam.Position;
        Frames(50);
        Assert.Equal(held, cam.Position);
    }

    [Fact]
    public void A_massless_spring_and_a_kick_as_long_as_its_run_keep_the_camera_finite()
    {
        effects.Create(CameraEffects.Type.Stomp)!.Play();
        // KickTime equals the whole run, which leaves zero time for the return; dividing by that
        // remainder would give NaN.
        var kick = (FireKick)effects.Create(CameraEffects.Type.FireKick)!;
        (kick.KickTime, kick.KickAngle, kick.FadeIn, kick.FadeOut) = (1f, 5f, 0f, 0f);
        kick.Play();
        Frames(25);
        // Euler angles are read within 0 to 360, so 5 degrees up shows as 355.
        Assert.True(cam.EulerAngles.X is > 300f and < 360f, "the kick pitches up while it rises");
        Frames(30);
        Assert.False(float.IsNaN(cam.Position.Y) || float.IsNaN(cam.Rotation.X));
        Assert.Equal(0f, Quat.Angle(Quaternion.Identity, cam.Rotation), 1);
    }

    /// <summary>
    /// The cases fit a fifth of the landing speed, held at 2: 5 gives 1, 10 gives 2, and 30 still
    /// gives 2.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(10f, 2f)]
    [InlineData(30f, 2f)]
    public void The_landing_dip_is_cut_to_a_depth_growing_with_the_landing_speed(float speed, float depth)
    {
        // With spring, damping and fades at zero nothing weakens the push, so a single frame
        // already shows the cut depth.
        var fall = effects.Create<Fall>();
        (fall.Mass, fall.Strength, fall.Damping, fall.Force, fall.ForceFrames) = (1f, 0f, 0f, 500f, 1);
        (fall.FadeIn, fall.FadeOut) = (0f, 0f);
        fall.ImpactVelocity = speed;
        fall.Play();
        Frames(1);
        Assert.Equal(depth, fall.DistanceMax);
        Assert.Equal(-depth, cam.Position.Y, 3);
    }

    [Fact]
    public void Perlin_noise_is_smooth_and_bounded()
    {
        var noise = new Perlin(seed: 7);
        var last = noise.Noise(0.5f, 0.5f);
        // The samples run from x 0.5 to 2.49 and so cross whole numbers, where badly joined noise
        // cells would jump.
        for (var i = 1; i < 200; i++)
        {
            var v = noise.Noise(0.5f + i * 0.01f, 0.5f);
            Assert.InRange(MathF.Abs(v - last), 0f, 0.05f);
            Assert.InRange(v, -1f, 1f);
            last = v;
        }
    }
}
