/*
 * Checks the emitters for blasts, sparks and blood, and the small components that start, fade or
 * switch off particle systems. Given a template, a blast emitter takes a copy from the pool and
 * holds it for a fixed time; given none, it moves itself to the point and emits from the systems
 * below it. The timing tests step the clock with Seconds to just before a deadline and then just
 * past it, so the sums of those steps matter more than any single one.
 */
using SarvoGame.Particles;

namespace Sarvo.Tests.Game.Combat;

public sealed class HitEffectTests : CombatWorld
{
    private static readonly Template Flash = new("TestFlash", r => r.AddComponent<ParticleSystem>());
    private static readonly Template Smoke = new("TestSmoke", r => r.AddComponent<ParticleSystem>());

    /// <summary>
    /// With PlayOnStart off, the system makes no particles by itself, so its count shows only what
    /// an emitter let out.
    /// </summary>
    private static ParticleSystem Quiet(SceneObject parent, string name)
    {
        var p = new SceneObject(name, parent).AddComponent<ParticleSystem>();
        p.PlayOnStart = false;
        return p;
    }

    /// <summary>
    /// A template the pool has not met yet has no config and counts as 0 in use.
    /// </summary>
    private static int InUse(Template t) => Pool.GetConfig(t)?.ItemsInUse ?? 0;

    [Fact]
    public void A_blast_plays_its_sound_and_holds_each_effect_for_three_seconds_whatever_follows()
    {
        var emitter = SceneObject.Create("Explosions").AddComponent<ExplosionSFX>();
        // Taken as a baseline, because the pool may already have other items in use.
        var sounds = Pool.ItemInUseCount;

        emitter.Emit(new Vector3(1f, 0f, 0f), Flash);
        Seconds(1f);
        emitter.Emit(new Vector3(2f, 0f, 0f), Smoke);

        Assert.Same(Smoke, emitter.ExplosionPrefab);
        // Each Emit takes two items, the effect and its sound, so two calls add four; the first
        // pair must still be out after one second.
        Assert.Equal(sounds + 4, Pool.ItemInUseCount);
        // Now 2.96 s after the first blast and 1.96 s after the second. The next steps bring the
        // first to 3.06 s, then the second to 3.06 s, so each is seen to end on its own time.
        Seconds(1.96f);
        Assert.Equal((1, 1), (InUse(Flash), InUse(Smoke)));
        Seconds(0.1f);
        Assert.Equal((0, 1), (InUse(Flash), InUse(Smoke)));
        Seconds(1f);
        Assert.Equal((0, 0), (InUse(Flash), InUse(Smoke)));
    }

    [Fact]
    public void Without_a_template_the_emitters_move_to_the_point_and_let_out_one_particle_from_each_system()
    {
        var blasts = SceneObject.Create("Explosions");
        var fire = Quiet(blasts, "Fire");
        var smoke = Quiet(blasts, "Smoke");
        var hidden = Quiet(blasts, "Hidden");
        // Switched off before the emitter is added, so it is left out of emmiters, which holds
        // just the fire and the smoke.
        hidden.Object.SetActive(false);
        var emitter = blasts.AddComponent<ExplosionSFX>();
        var sparks = SceneObject.Create("Sparks");
        var spray = Quiet(sparks, "Spray");
        sparks.AddComponent<SparksHitEffect>();
        var at = new Vector3(3f, 1f, -2f);

        emitter.Emit(at, null);
        SparksHitEffect.Instance!.Emit(at);

        Assert.Equal(2, emitter.emmiters.Length);
        Assert.Equal((1, 1, 1), (fire.ParticleCount, smoke.ParticleCount, spray.ParticleCount));
        Assert.Equal((at, at), (blasts.Position, sparks.Position));
    }

    [Fact]
    public void Blood_and_blasts_skip_an_effect_the_pool_refuses()
    {
        var blood = SceneObject.Create("Blood").Add(new BloodHitEffect { BloodSFXPrefabs = [Flash] });
        var blasts = SceneObject.Create("Explosions").AddComponent<ExplosionSFX>();
        // The config must exist before its limit can be set; without this call GetConfig could
        // return null.
        Pool.InitPoolingPrefab(Flash);
        Pool.GetConfig(Flash)!.MaximumCount = 2;

        // Ten requests meet a limit of two, so eight are refused, and neither emitter may throw on
        // a refusal.
        for (var i = 0; i < 5; i++)
        {
            blood.Emit(Vector3.Zero);
            blasts.Emit(Vector3.Zero, Flash);
        }
        Frames();

        Assert.Equal(2, InUse(Flash));
        Seconds(5.1f);
        Assert.Equal(0, InUse(Flash));
    }

    [Fact]
    public void A_fade_stops_its_system_after_the_delay_and_the_fade_counting_only_frames_that_emit()
    {
        var o = SceneObject.Create("Fire");
        // Kept off while it is built, so the system cannot start before PlayOnStart is cleared.
        o.SetActive(false);
        var system = o.AddComponent<ParticleSystem>();
        system.PlayOnStart = false;
        var fade = o.Add(new FadeOutParticles { DelayBeforeFade = 2f, StartedFadeProgress = 1f });
        o.SetActive(true);

        Seconds(1f);
        system.Stop();
        // The system is stopped for this second, so it does not count towards the delay.
        Seconds(1f);
        system.Play();
        // Counted time is now 1 + 1.96 = 2.96 s of the 3 s that the 2 s delay and 1 s fade add up
        // to; the next 0.06 s crosses it.
        Seconds(1.96f);
        Assert.True(system.IsEmitting);
        Seconds(0.06f);
        Assert.False(system.IsEmitting);
        Assert.Equal(0f, fade.fadeOutProgress, 3);
    }

    [Fact]
    public void Enabling_plays_a_system_disabling_stops_it_and_a_delayed_switch_off_waits_its_time()
    {
        var o = SceneObject.Create("Glow");
        o.SetActive(false);
        var system = o.AddComponent<ParticleSystem>();
        system.PlayOnStart = false;
        o.AddComponent<EmitOnEnable>();
        o.Add(new DelayedDisableObject { Delay = 0.5f });

        o.SetActive(true);
        Assert.True(system.IsPlaying);
        // The switch-off is due at 0.5 s; the checks fall at 0.46 s and 0.52 s.
        Seconds(0.46f);
        Assert.True(o.ActiveSelf);
        Seconds(0.06f);
        Assert.False(o.ActiveSelf);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_blast_with_its_own_sound_plays_that_clip_at_its_share_of_the_volume()
    {
        var emitter = SceneObject.Create("Explosions").AddComponent<ExplosionSFX>();
        var crack = new AudioClip("Crack", new float[44100], 1, 44100);
        var manager = PointSoundManager.Instance!;
        // At zero volume the share checked below would be 0 = 0 and prove nothing.
        Assert.True(manager.currentVolume > 0f);

        emitter.Emit(new Vector3(4f, 0f, 0f), null, crack, 0.5f);

        var sources = World.FindObjectsOfType<AudioSource>();
        var played = Assert.Single(sources, s => s.Clip == crack);
        Assert.Equal(manager.currentVolume * 0.5f, played.Volume, 4);
        Assert.Equal(new Vector3(4f, 0f, 0f), played.Object.Position);
        // The given clip must replace the usual blast sound, not play on top of it.
        Assert.DoesNotContain(sources, s => s.Clip == Boom && s.IsPlaying);
    }
}
