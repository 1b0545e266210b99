namespace SarvoGame.Vehicle;

/// <summary>Per-model data of a vehicle kind. Only the radio flag is here yet.</summary>
public partial class VehicleSpecific : Component
{
    /// <summary>The radio plays while the player drives it.</summary>
    public bool HasRadio = true;
}
