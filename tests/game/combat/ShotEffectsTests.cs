/*
 * Checks the visible side of a shot: the muzzle light, the shared default particles, pooled
 * tracers and pooled muzzle flashes. The constructor wires one WeaponManager to a light and a
 * default GunSFX, on top of the scene and pool that ShotsWorld loads. Each test places bare muzzle
 * objects, asks the manager for an effect, then steps time and looks at where the effect is
 * parented and whether it is still active. Lifetimes are checked just before and just after the
 * expected end.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class ShotEffectsTests : ShotsWorld
{
    /// <summary>
    /// The streak neither starts by itself nor emits over time, so a particle counted in it comes
    /// from the shot alone. It sits on a child, which is why the test searches the copy's children.
    /// </summary>
    private static readonly Template Tracer = new(
        "TestTracer",
        o =>
        {
            o.AddComponent<TraceSFX>();
            new SceneObject("Streak", o).Add(new ParticleSystem { PlayOnStart = false, RatePerSecond = 0f });
        }
    );

    private static readonly Template Muzzle = new(
        "TestMuzzleFlash",
        o =>
        {
            o.Add(new ParticleSystem { PlayOnStart = false, RatePerSecond = 0f });
            o.AddComponent<GunSFX>();
        }
    );

    private readonly WeaponManager manager;
    private readonly Light flash;
    private readonly GunSFX defaultSfx;

    public ShotEffectsTests()
    {
        var root = SceneObject.Create("Effects");
        var lightObject = SceneObject.Create("Flash", root);
        // Starts lit at 3, so the 0 expected before the first shot can only come from the manager
        // turning it off.
        flash = lightObject.Add(new Light { Intensity = 3f });
        var sfx = SceneObject.Create("Default", root);
        sfx.Add(new ParticleSystem { PlayOnStart = false, RatePerSecond = 0f });
        defaultSfx = sfx.AddComponent<GunSFX>();
        manager = root.Add(new WeaponManager { FlashLight = flash, GunSfx = defaultSfx });
    }

    private static SceneObject MuzzleAt(string name, Vector3 at)
    {
        var m = SceneObject.Create(name);
        m.Position = at;
        return m;
    }

    [Fact]
    public void A_flash_is_dark_at_creation_lit_at_a_shot_and_out_a_tenth_of_a_second_after_the_last()
    {
        Assert.Equal(0f, flash.Intensity);
        var muzzle = MuzzleAt("Muzzle", new Vector3(1f, 1f, 1f));

        manager.StartShootSFX(muzzle, null);
        Assert.Equal(1f, flash.Intensity);
        Frames(3);
        manager.StartShootSFX(muzzle, null);
        // Seven frames after the first shot but only four after the second, the light must still
        // be on: a new shot restarts the time. Two frames later, six after the second, it must be
        // out.
        Frames(4);
        Assert.Equal(1f, flash.Intensity);
        Frames(2);
        Assert.Equal(0f, flash.Intensity);
        Assert.False(manager.isFlashing);
        Assert.Same(muzzle, flash.Object.Parent);
    }

    [Fact]
    public void Two_guns_in_one_frame_leave_the_flash_and_default_particles_on_the_second_muzzle_facing_the_camera_way()
    {
        var first = MuzzleAt("First", new Vector3(-2f, 1f, 0f));
        var second = MuzzleAt("Second", new Vector3(2f, 1f, 0f));
        // Turned away from the camera's +z, so the facing check below can tell the camera's
        // direction from the muzzle's.
        second.Forward = Vec.Right;

        manager.StartShootSFX(first, null);
        manager.StartShootSFX(second, null);

        Assert.Same(second, flash.Object.Parent);
        Assert.Equal(second.Position, flash.Object.Position);
        Assert.Same(second, defaultSfx.Object.Parent);
        Assert.Equal(Vector3.Zero, defaultSfx.Object.LocalScale);
        Assert.True(Vector3.Distance(View.Object.Forward, defaultSfx.Object.Forward) < 1e-4f);
        // Both shots emit from the one shared system, so its particles add up to two although it
        // has moved to the second muzzle.
        Assert.Equal(2, defaultSfx.emmiters[0].ParticleCount);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 1f)]
    public void A_tracer_lives_its_flight_time_capped_at_a_second_and_points_along_the_shot(
        float live,
        float expected
    )
    {
        var muzzle = MuzzleAt("Muzzle", Vector3.Zero);
        var direction = Vector3.Normalize(new Vector3(1f, 0f, 1f));

        manager.StartTraceSfx(muzzle, Tracer, direction, 300f, live);

        Assert.Equal(expected, manager.TracerDestroyTime);
        var copy = Assert.Single(muzzle.Children);
        Assert.True(Vector3.Distance(direction, copy.Forward) < 1e-4f);
        Assert.Equal(1, copy.GetComponentInChildren<ParticleSystem>()!.ParticleCount);
        // The two checks fall 0.04 s either side of the end. For a flight of 1.5 s they come at
        // 0.96 s and 1.04 s, where a tracer without the cap would still be active.
        Seconds(expected - 0.04f);
        Assert.True(copy.ActiveSelf);
        Seconds(0.08f);
        Assert.False(copy.ActiveSelf);
    }

    [Fact]
    public void A_pooled_muzzle_copy_stays_on_its_muzzle_for_its_time_then_returns()
    {
        var muzzle = MuzzleAt("Cannon", Vector3.Zero);
        var prototype = Muzzle.Prototype.GetComponent<GunSFX>()!;

        manager.StartNonScenedShootSFX(muzzle, prototype, 3f);
        var copy = muzzle.GetComponentInChildren<GunSFX>()!.Object;
        Assert.Equal("TestMuzzleFlash(Clone)", copy.Name);
        Assert.Same(muzzle, flash.Object.Parent);
        muzzle.Position = new Vector3(30f, 0f, 0f);
        // The copy was asked for 3 s, so it must be active at 2.9 s and inactive at 3.1 s.
        Seconds(2.9f);
        Assert.True(copy.ActiveSelf);
        Seconds(0.2f);
        Assert.False(copy.ActiveSelf);
    }

    [Fact]
    public void A_refused_tracer_is_skipped()
    {
        var muzzle = MuzzleAt("Muzzle", Vector3.Zero);
        var pool = PoolManager.Instance;
        // Takes as many copies as the pool allows and returns none, so the tracer's own request is
        // refused and no child may appear on the muzzle.
        for (var i = 0; i < PoolManager.PoolConfig.DefaultMaximumCount; i++)
            pool.GetFromPool(Tracer);

        manager.StartTraceSfx(muzzle, Tracer, Vec.Forward, 10f, 0.2f);

        Assert.Empty(muzzle.Children);
    }
}
