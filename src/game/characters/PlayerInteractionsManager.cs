using SarvoGame.Character.CharacterController;
using SarvoGame.Vehicle;

namespace SarvoGame.Character;

/// <summary>
/// The scene's way to find the hero and to ask whether and what it drives. Only the queries other parts read are
/// here yet; the vehicle choice and the enter and exit sequences come with the hero's vehicle handling.
/// </summary>
public sealed class PlayerInteractionsManager : Component
{
    private static PlayerInteractionsManager? instance;

    static PlayerInteractionsManager() => Statics.Resetting += () => instance = null;

    private Player? player;

    /// <summary>The vehicle the get-in button offers; while the hero is inside, the one he is in.</summary>
    public DrivableVehicle? LastDrivableVehicle;

    /// <summary>The hero is in a vehicle.</summary>
    public bool inVehicle;

    /// <summary>The hero is blended into the seat of an enclosed vehicle (not a bicycle or motorcycle).</summary>
    public bool sitInVehicle;

    /// <summary>The shop stand whose trigger the hero stands in, or none.</summary>
    public AmmoShop? LastVisibleShop;

    public Button? GetInVehicleButton;
    public Button? GetInShopButton;
    public Button? GetInMetroButton;

    /// <summary>Vehicles the hero's sensor found around it since the last choice.</summary>
    public readonly List<DrivableVehicle> nearestVehicles = [];

    /// <summary>Vehicles that carve the navigation mesh while the hero walks to a car.</summary>
    public readonly List<DrivableVehicle> vehiclesWithObstacles = [];

    /// <summary>The registered manager; when none is, the first one found in the scene is registered.</summary>
    public static PlayerInteractionsManager? Instance
    {
        get
        {
            if (instance == null)
                instance = World.Current.FindObjectOfType<PlayerInteractionsManager>();
            return instance;
        }
    }

    /// <summary>The hero, found in the scene on first use and kept.</summary>
    public Player? Player
    {
        get
        {
            if (player == null)
                player = World.Current.FindObjectOfType<Player>();
            return player;
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>Lists a vehicle near the hero, once.</summary>
    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
            nearestVehicles.Add(vehicle);
    }

    /// <summary>Has a vehicle carve the navigation mesh; those that start carving are remembered.</summary>
    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle())
            vehiclesWithObstacles.Add(vehicle);
    }
}
