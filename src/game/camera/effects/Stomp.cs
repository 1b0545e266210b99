/*
 * Lifts the camera along Vec.Up by a damped spring that each Play restarts from the authored
 * values, so a non-zero Distance sets it moving without any added force.
 */
namespace SarvoGame.Character.CameraEffects;

/// <summary>An upward spring bounce.</summary>
public sealed class Stomp : CameraEffect
{
    public float Mass;
    public float Distance;
    public float Strength;
    public float Damping;

    private Spring spring = new();

    public override void Init()
    {
        base.Init();
        spring = new Spring();
    }

    protected override void OnPlay() => spring.Setup(Mass, Distance, Strength, Damping);

    protected override void OnUpdate()
    {
        var x = spring.Calculate(Clock.DeltaTime);
        // During the fades the weight scales with x too, so the lift follows its square and stays
        // upward even when x is negative.
        viewCamera!.Object.Position += Vec.Up * x * SpringWeight(x);
    }
}
