namespace SarvoGame.Traffic;

/// <summary>The speed a car starts with: that of a car right ahead on its lane, rest at a red light, else cruise.</summary>
public partial class TrafficDriver
{
    /// <summary>Forward vectors closer than this (squared) count as the same lane segment.</summary>
    private const float SameForwardSquared = 1e-10f;

    /// <summary>
    /// For up to <paramref name="calculateTime"/> seconds, checked at once and at the end of every frame: a car
    /// touched ahead on the same segment gives its velocity, a touched light box stops the car; otherwise the car
    /// is given the speed it would hold there along the lane: its cruise, or the limit of a point close ahead. At its
    /// bare cruise, a car born just before a crossing would be launched through it far too fast to turn.
    /// </summary>
    public IEnumerator<object?> CalculateSpeedForwardVehicles(float calculateTime)
    {
        calculateStartSpeed = true;
        var elapsed = 0f;
        var done = false;
        while (elapsed < calculateTime)
        {
            var body = RootBody;
            if (body == null)
                break;
            if (
                lastVehicle != null
                && (Heading(lastVehicle.Object) - Heading(body.Object)).LengthSquared() < SameForwardSquared
            )
            {
                var other = lastVehicle.MainRigidbody;
                if (other != null)
                    body.Velocity = other.Velocity;
                done = true;
                break;
            }
            if (pseudoObsacleObject != null)
            {
                body.Velocity = Vector3.Zero;
                done = true;
                break;
            }
            elapsed += Clock.DeltaTime;
            yield return Wait.EndOfFrame;
        }
        if (!done && RootBody != null)
            RootBody.Velocity = Unit(target - startLine) * CalcCurrentCruiseVel();
        calculateStartSpeed = false;
    }

    /// <summary>
    /// The forward on the ground plane: bodies settling on their springs pitch by a little within a step, which
    /// must not part two cars on one lane segment.
    /// </summary>
    private static Vector3 Heading(SceneObject o)
    {
        var f = o.Forward;
        f.Y = 0f;
        return Unit(f);
    }
}
