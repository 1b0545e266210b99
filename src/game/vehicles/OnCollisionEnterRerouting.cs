namespace SarvoGame.Vehicle;

/// <summary>Forwards the collisions of a child collider to a vehicle body.</summary>
public sealed class OnCollisionEnterRerouting : Component
{
    public DrivableVehicle? Reciever;

    protected override void OnCollisionStart(Collision collision)
    {
        if (Reciever != null)
            Reciever.HandleCollision(collision);
    }
}
