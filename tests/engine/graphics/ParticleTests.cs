/*
 * Covers how particles are emitted, age, move, take their size and share a global limit. The tests
 * get their systems from Emitter, call Emit or Play, step time with Frame and read ParticleCount
 * or Particles.
 */
namespace Sarvo.Tests.Engine.Graphics;

public sealed class ParticleTests
{
    /// <summary>
    /// Lifetime is fixed at 0.5 s and speed at zero, so counts are predictable and only gravity can
    /// move a particle. PlayOnStart is off so that the play argument alone decides the starting
    /// state.
    /// </summary>
    private static ParticleSystem Emitter(GraphicsFixture f, float rate = 0f, bool play = true)
    {
        var obj = SceneObject.Create("Sparks");
        obj.Position = new Vector3(0f, 0f, 10f);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.PlayOnStart = false;
        ps.RatePerSecond = rate;
        ps.LifetimeMin = ps.LifetimeMax = 0.5f;
        ps.SpeedMin = ps.SpeedMax = 0f;
        if (play)
            ps.Play();
        else
            ps.Stop();
        return ps;
    }

    [Fact]
    public void Emit_works_while_stopped_and_stopped_particles_finish_their_lives()
    {
        var f = new GraphicsFixture();
        var ps = Emitter(f, rate: 100f, play: false);
        ps.Emit(3);
        Assert.Equal(3, ps.ParticleCount);
        f.Frame();
        Assert.Equal(3, ps.ParticleCount);

        ps.Play();
        for (var i = 0; i < 10; i++)
            f.Frame();
        var alive = ps.ParticleCount;
        Assert.InRange(alive, 15, 25);
        ps.Stop();
        f.Frame();
        // Stop ends emission but leaves living particles, so the count may fall yet not reach zero
        // within one frame.
        Assert.InRange(ps.ParticleCount, 1, alive);
        for (var i = 0; i < 30; i++)
            f.Frame();
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Particles_live_in_world_space_fall_by_gravity_and_follow_scale_only_when_asked()
    {
        var f = new GraphicsFixture();
        var ps = Emitter(f);
        ps.GravityScale = 1f;
        ps.SizeMin = ps.SizeMax = 0.5f;
        // A zero scale would give size 0 if it were applied, so reading 0.5 shows that it is
        // ignored by default.
        ps.Object.LocalScale = Vector3.Zero;
        ps.Emit(1);
        ps.Object.Position += new Vector3(5f, 0f, 0f);
        f.Frame();
        var p = ps.Particles[0];
        Assert.Equal(0f, p.Position.X, 4);
        Assert.True(p.Position.Y < 0f);
        Assert.Equal(0.5f, p.Size);

        ps.ScaleWithObject = true;
        ps.Object.LocalScale = new Vector3(2f);
        ps.Emit(1);
        // The base size 0.5 times scale 2 gives 1. The first particle is still alive at index 0,
        // so the new one is at index 1.
        Assert.Equal(1f, ps.Particles[1].Size);
    }

    [Theory]
    [InlineData(QualitySettings.Low)]
    [InlineData(QualitySettings.Ultra)]
    public void The_quality_level_caps_live_particles_in_the_world(int level)
    {
        var f = new GraphicsFixture();
        QualitySettings.SetLevel(level);
        var a = Emitter(f);
        var b = Emitter(f);
        // The limit of each system is set far above the request, so that only the shared budget
        // can cut emission short.
        a.MaxParticles = b.MaxParticles = 100000;
        a.Emit(20000);
        b.Emit(20000);
        // Equality needs a budget of at most 40000, the sum requested by the two systems.
        Assert.Equal(QualitySettings.Current.ParticleBudget, a.ParticleCount + b.ParticleCount);
        Assert.Equal(a.ParticleCount + b.ParticleCount, GraphicsSystem.Current.LiveParticles);
    }
}
