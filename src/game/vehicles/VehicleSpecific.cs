namespace SarvoGame.Vehicle;

/// <summary>Per-model data of a vehicle kind. Only the radio flag is here yet.</summary>
public class VehicleSpecific : Component
{
    /// <summary>The radio plays while the player drives it.</summary>
    public bool HasRadio = true;
}
