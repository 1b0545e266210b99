namespace SarvoGame.Character.CameraEffects;

/// <summary>The landing dip: a spring pushed on the first frames, cut to a depth that grows with the landing speed.</summary>
public sealed class Fall : CameraEffect
{
    private const float FullImpact = 10f;
    private const float MaxDepth = 2f;

    public float Mass;
    public float Distance;
    public float Strength;
    public float Damping;

    /// <summary>Velocity added on each of the first <see cref="ForceFrames"/> frames.</summary>
    public float Force;
    public int ForceFrames;

    /// <summary>The landing speed, m/s; set by the hero before playing.</summary>
    public float ImpactVelocity;

    /// <summary>Deepest dip allowed, metres: 2 from a landing at 10 m/s on.</summary>
    public float DistanceMax;

    private Spring spring = new();
    private int frameCounter;

    public override void Init()
    {
        base.Init();
        spring = new Spring();
        spring.Setup(Mass, Distance, Strength, Damping);
    }

    protected override void OnPlay()
    {
        frameCounter = ForceFrames;
        spring.Setup(Mass, Distance, Strength, Damping);
    }

    protected override void OnUpdate()
    {
        if (frameCounter > 0)
        {
            spring.AddForce(Force);
            frameCounter--;
        }
        var x = spring.Calculate(Clock.DeltaTime);
        var w = SpringWeight(x);
        DistanceMax = MaxDepth * Mathx.Clamp(ImpactVelocity / FullImpact, 0f, 1f);
        viewCamera!.Object.Position -= Vec.Up * MathF.Min(x, DistanceMax) * w;
    }
}
