namespace SarvoGame.Vehicle;

/// <summary>A vehicle's engine clips, one per gear band, and its gear-shift clip.</summary>
public sealed class VehicleSound : Component
{
    public AudioClip? GearShiftSound;
    public AudioClip[] EngineSounds = [];
}
