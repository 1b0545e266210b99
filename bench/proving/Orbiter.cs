namespace Sarvo.Bench;

/// <summary>Moves its object round a circle: the phase advances in physics steps, the height bobs each frame.</summary>
public sealed class Orbiter : Component
{
    /// <summary>Radians per second.</summary>
    public const float AngularSpeed = 0.5f;

    /// <summary>Metres up and down.</summary>
    public const float Bob = 0.25f;

    public float Phase { get; set; }

    public float Radius { get; set; } = 10f;

    protected override void OnPhysicsStep() => Phase += AngularSpeed * Clock.DeltaTime;

    protected override void OnFrame() =>
        Object.LocalPosition = new Vector3(
            MathF.Sin(Phase) * Radius,
            1f + Bob * MathF.Sin(Clock.Time * 2f + Phase),
            MathF.Cos(Phase) * Radius
        );
}
