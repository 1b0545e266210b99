namespace SarvoGame.Character.CameraEffects;

/// <summary>A damped spring stepped by semi-implicit Euler. A mass of 0 holds no displacement (it would divide by 0).</summary>
public sealed class Spring
{
    public float mass;
    public float distance;
    public float springConstant;
    public float damping;
    public float acceleration;
    public float velocity;
    public float springForce;

    public void Setup(float mass, float distance, float springStrength, float damping)
    {
        this.mass = mass;
        this.distance = distance;
        springConstant = springStrength;
        this.damping = damping;
        velocity = 0f;
    }

    public void AddForce(float force) => velocity += force;

    /// <summary>The new displacement after <paramref name="timeStep"/> seconds.</summary>
    public float Calculate(float timeStep)
    {
        if (mass == 0f)
        {
            acceleration = velocity = distance = 0f;
            return 0f;
        }
        springForce = -springConstant * distance - velocity * damping;
        acceleration = springForce / mass;
        velocity += acceleration * timeStep;
        distance += velocity * timeStep;
        return distance;
    }
}
