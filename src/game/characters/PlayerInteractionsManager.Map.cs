namespace SarvoGame.Character;

// The map follows the vehicle the hero drives, and the hero again once he is out.
public sealed partial class PlayerInteractionsManager
{
    /// <summary>The map (when the scene has one) follows <paramref name="vehicle"/>.</summary>
    private static void FollowOnMap(DrivableVehicle vehicle) =>
        SarvoGame.MiniMap.MiniMap.Existing?.SetTarget(vehicle.Object);

    /// <summary>The map (when the scene has one) follows the hero again.</summary>
    private static void FollowHeroOnMap() => SarvoGame.MiniMap.MiniMap.Existing?.ResetTarget();
}
