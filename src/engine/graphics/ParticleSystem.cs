namespace Sarvo.Engine;

/// <summary>
/// Sprites that live in world space: once emitted they move on their own, whatever their object does. Playing
/// emits <see cref="RatePerSecond"/>; <see cref="Emit"/> adds a count at once, also while stopped; after
/// <see cref="Stop"/> live particles finish their lives. The object's scale changes size, speed and shape only
/// when <see cref="ScaleWithObject"/> is set.
/// </summary>
public sealed partial class ParticleSystem : Drawable
{
    private static int seeds;
    private Particle[] particles = new Particle[16];
    private readonly Rng rng = new(Interlocked.Increment(ref seeds) * 7919);
    private float emitDebt;
    private float playTime;

    public bool PlayOnStart { get; set; } = true;

    public bool Looping { get; set; } = true;

    /// <summary>Seconds of emission per play when not looping.</summary>
    public float Duration { get; set; } = 5f;

    public float RatePerSecond { get; set; } = 10f;

    public int MaxParticles { get; set; } = 1000;

    public float LifetimeMin { get; set; } = 1f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 1f;
    public float SizeMin { get; set; } = 0.2f;
    public float SizeMax { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour multiplier at the end of life (alpha 0 fades out); blended from white over the life.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Size multiplier over normalised life (0..1); null keeps the start size.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplier of 9.81 m/s² downwards.</summary>
    public float GravityScale { get; set; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees per second of spin, random sign.</summary>
    public float Spin { get; set; }

    public EmitShape Shape { get; set; } = EmitShape.Cone;

    /// <summary>Half angle of the cone, degrees.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Start radius around the object (sphere and cone), metres.</summary>
    public float Radius { get; set; }

    public Vector3 BoxSize { get; set; } = Vector3.One;

    public bool ScaleWithObject { get; set; }

    /// <summary>Unlit blended by default; an additive material makes sparks glow.</summary>
    public Material? Material { get; set; }

    public Texture? Texture { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>True while playing and still emitting (not past a non-looping duration).</summary>
    public bool IsEmitting => IsPlaying && (Looping || playTime < Duration);

    public int ParticleCount { get; private set; }

    /// <summary>Playing or with live particles.</summary>
    public bool IsAlive => IsEmitting || ParticleCount > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    protected override void OnShow()
    {
        if (PlayOnStart)
            Play(withChildren: false);
    }

    protected override void OnHide()
    {
        GraphicsSystem.Current.LiveParticles -= ParticleCount;
        ParticleCount = 0;
        IsPlaying = false;
    }

    public void Play(bool withChildren = true)
    {
        if (!IsPlaying)
        {
            playTime = 0f;
            emitDebt = 0f;
        }
        IsPlaying = true;
        if (withChildren)
            ForChildren(static p => p.Play(false));
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        IsPlaying = false;
        if (clear)
            Clear(false);
        if (withChildren)
            ForChildren(p => p.Stop(false, clear));
    }

    public void Clear(bool withChildren = true)
    {
        if (World.HasCurrent && SystemIndex >= 0)
            GraphicsSystem.Current.LiveParticles -= ParticleCount;
        ParticleCount = 0;
        if (withChildren)
            ForChildren(static p => p.Clear(false));
    }

    private void ForChildren(Action<ParticleSystem> act)
    {
        foreach (var child in Object.Children)
        foreach (var p in child.GetComponentsInChildren<ParticleSystem>())
            act(p);
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not (within the budget).</summary>
    public void Emit(int count)
    {
        if (!IsActiveAndEnabled)
            return;
        var budget = QualitySettings.Current.ParticleBudget;
        var sys = GraphicsSystem.Current;
        var pose = Object;
        var pos = pose.Position;
        var rot = pose.Rotation;
        var scale = ScaleWithObject ? MaxAbs(pose.LossyScale) : 1f;
        for (var i = 0; i < count; i++)
        {
            if (ParticleCount >= MaxParticles || sys.LiveParticles >= budget)
                return;
            if (ParticleCount == particles.Length)
                Array.Resize(ref particles, Math.Min(MaxParticles, particles.Length * 2));
            ref var p = ref particles[ParticleCount++];
            sys.LiveParticles++;
            StartParticle(ref p, pos, rot, scale);
        }
    }

    private static float MaxAbs(Vector3 v) =>
        MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
