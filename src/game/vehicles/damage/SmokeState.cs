namespace SarvoGame.Vehicle;

public partial class VehicleStatus
{
    /// <summary>How much a vehicle smokes.</summary>
    public enum SmokeState
    {
        None = 0,
        Low = 1,
        Medium = 2,
        Critical = 3,
    }
}
