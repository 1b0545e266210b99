/*
 * Gives new particles their starting state, steps the live ones and hands them to the view as
 * billboards. Live particles fill the front of the array, from 0 to ParticleCount - 1. Simulate
 * turns the emission rate into calls of Emit, which runs StartParticle on each new slot; ageing
 * and motion come after, so particles just emitted take the same step. Collect changes no particle
 * and draws between Previous and Position.
 */
namespace Sarvo.Engine;

/// <summary>Starting, moving and drawing particles.</summary>
public sealed partial class ParticleSystem
{
    private const float Gravity = 9.81f;

    private void StartParticle(ref Particle p, Vector3 pos, Quaternion rot, float scale)
    {
        Vector3 dir;
        Vector3 start = Vector3.Zero;
        switch (Shape)
        {
            case EmitShape.Sphere:
                dir = Vec.Normalized(rng.InsideUnitSphere());
                // A zero direction would leave the particle with neither offset nor velocity, so
                // up replaces it.
                if (dir == Vector3.Zero)
                    dir = Vec.Up;
                start = dir * (Radius * rng.Value());
                break;
            case EmitShape.Box:
                dir = Vec.Forward;
                start =
                    new Vector3(rng.Range(-0.5f, 0.5f), rng.Range(-0.5f, 0.5f), rng.Range(-0.5f, 0.5f))
                    * BoxSize;
                break;
            default:
                // Scales the disc to the cone's opening at distance 1: 25 degrees gives a factor
                // of about 0.47 against a forward part of 1.
                var c = rng.InsideUnitCircle() * MathF.Tan(ConeAngle * (MathF.PI / 180f));
                dir = Vector3.Normalize(new Vector3(c.X, c.Y, 1f));
                start = new Vector3(c.X, c.Y, 0f) * Radius;
                break;
        }
        p.Position = pos + Vector3.Transform(start * scale, rot);
        p.Previous = p.Position;
        p.Velocity = Vector3.Transform(dir, rot) * (rng.Range(SpeedMin, SpeedMax) * scale);
        p.Age = 0f;
        // The floor keeps Age / Lifetime in Collect from dividing by zero.
        p.Lifetime = MathF.Max(1e-3f, rng.Range(LifetimeMin, LifetimeMax));
        p.Size = rng.Range(SizeMin, SizeMax) * scale;
        p.Rotation = rng.Range(0f, MathF.Tau);
        p.Color = StartColor;
    }

    /// <summary>Advances by <paramref name="dt"/> game seconds: emission while playing, motion, ageing.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f)
            return;
        if (IsEmitting)
        {
            playTime += dt;
            // Fractions carry over: 10 per second with dt 0.25 makes 2.5, so two are emitted and
            // 0.5 waits.
            emitDebt += RatePerSecond * dt;
            var n = (int)emitDebt;
            if (n > 0)
            {
                // Paid in full even when Emit stops early at a limit, so no backlog bursts out
                // later.
                emitDebt -= n;
                Emit(n);
            }
        }
        var gravity = new Vector3(0f, -Gravity * GravityScale, 0f);
        // Clamped so strong drag stops a particle instead of reversing it: Drag 3 with dt 0.5
        // gives -0.5, taken as 0.
        var keep = MathF.Max(0f, 1f - Drag * dt);
        var sys = GraphicsSystem.Current;
        var i = 0;
        while (i < ParticleCount)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and i stays put so that one is stepped
                // too.
                particles[i] = particles[--ParticleCount];
                sys.LiveParticles--;
                continue;
            }
            p.Previous = p.Position;
            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    internal override void Collect(RenderView view)
    {
        if (ParticleCount == 0)
            return;
        view.BeginRun(Material ?? GraphicsSystem.DefaultEffectMaterial, Texture);
        var spin = Spin * (MathF.PI / 180f);
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var p = ref particles[i];
            var life = p.Age / p.Lifetime;
            var size = p.Size * (SizeOverLife?.Evaluate(life) ?? 1f);
            var color = p.Color * Color.Lerp(Color.White, EndColor, life);
            var at = Vector3.Lerp(p.Previous, p.Position, view.Alpha);
            view.Billboard(
                at,
                new Vector2(size),
                p.Rotation + spin * p.Age * ((i & 1) == 0 ? 1f : -1f),
                color
            );
        }
    }
}
