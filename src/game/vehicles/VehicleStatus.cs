using SarvoGame.Character;

namespace SarvoGame.Vehicle;

/// <summary>
/// The health of a vehicle, on a child of the vehicle body. Smoke, fire, explosion and wrecks come with vehicle
/// damage.
/// </summary>
public class VehicleStatus : HitEntity
{
    /// <summary>The driver cannot be hurt through the vehicle.</summary>
    public bool IsArmored;
}
