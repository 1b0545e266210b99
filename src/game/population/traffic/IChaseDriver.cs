namespace SarvoGame.Traffic;

/// <summary>The driver of a police or transformer car as the traffic manager starts and ends it.</summary>
public interface IChaseDriver
{
    /// <summary>Starts chasing the player with the car of <paramref name="vehicleBody"/>.</summary>
    void InitChase(Rigidbody? vehicleBody);

    /// <summary>The police slot goes back unless a dropped officer still holds it; then the driver ends.</summary>
    void ReleaseCopSlot(TrafficManager manager);

    void DeInit();
}
