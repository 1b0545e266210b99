namespace SarvoGame.Vehicle;

/// <summary>What traffic driving needs of a vehicle body.</summary>
public partial class DrivableVehicle
{
    /// <summary>Where the traffic manager places the traffic car driver.</summary>
    public SceneObject? TrafficDriverPosition;

    /// <summary>The wheels' object, active while the body can drive.</summary>
    public SceneObject? Wheels;

    /// <summary>Top speed before the player's stat multiplier, km/h.</summary>
    public float MaxSpeed = 100f;

    /// <summary>Ground contact; the kinds set it from their wheels each physics step.</summary>
    public bool OnGround = true;

    private Rigidbody? mainRigidbody;

    /// <summary>The rigid body on the body's own object, looked up on first use and kept.</summary>
    public Rigidbody? MainRigidbody => mainRigidbody ??= GetComponent<Rigidbody>();

    /// <summary>Anti-roll step of the kinds that have one.</summary>
    public virtual void ApplyStabilization(float force) { }

    /// <summary>Roll toward the steer, for the kinds that lean.</summary>
    public virtual void SteerStabilization(float steer) { }

    /// <summary>Rigid-body constraints while driven (<paramref name="isin"/>) or parked.</summary>
    public virtual void ConstraintsSetup(bool isin) { }
}
