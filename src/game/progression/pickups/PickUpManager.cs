namespace SarvoGame.PickUps;

/// <summary>
/// Knows one template per kind of pick-up, drops pick-ups where characters die, keeps at most
/// <see cref="MaxPlacedPickups"/> dropped ones alive, remembers which were taken since they were last placed (the
/// respawn points of placed pick-ups ask) and plays the pick-up sounds.
/// </summary>
public partial class PickUpManager : Component
{
    /// <summary>Most dropped pick-ups alive at once.</summary>
    public const int MaxPlacedPickups = 20;

    /// <summary>Bounds of a money pick-up's amount, both included.</summary>
    public static int MinMoney = 80;
    public static int MaxMoney = 120;

    private static PickUpManager? instance;

    static PickUpManager() =>
        Statics.Resetting += () =>
        {
            instance = null;
            MinMoney = 80;
            MaxMoney = 120;
        };

    /// <summary>The templates' pick-ups (their inert instances); the first of each kind, bullet weapon or size counts.</summary>
    public PickUp[] Pickups = [];

    public AudioClip? moneyPickupSound;
    public AudioClip? bulletsPickupSound;
    public AudioClip? healthPackPickupSound;
    public AudioClip? questItemPickupSound;

    // Templates by kind, in the order of Pickups; sorted when the manager is created.
    protected readonly List<MoneyPickup> moneyPickupPrefabs = [];
    protected readonly List<BulletsPickup> bulletsPickupPrefabs = [];
    protected readonly List<HealthPickup> healthPackPrefabs = [];
    protected readonly List<EnergyPickup> energyPackPrefabs = [];
    protected readonly List<WeaponPickup> weaponPackPrefabs = [];

    /// <summary>Dropped pick-ups alive, oldest first.</summary>
    protected readonly List<PickUp> dropedPickup = [];

    /// <summary>Pick-ups taken (or removed by the cap) since they were last placed.</summary>
    protected readonly HashSet<PickUp> takedPickup = [];

    /// <summary>The stored manager; when none is live, a bare one (no templates, no sounds) is made and stored.</summary>
    public static PickUpManager Instance =>
        instance != null ? instance : SceneObject.Create("PickUpManager").AddComponent<PickUpManager>();

    /// <summary>Whether a manager is live; a scene without one drops no loot.</summary>
    public static bool HasInstance => instance != null;

    /// <summary>Dropped pick-ups alive, oldest first.</summary>
    public IReadOnlyList<PickUp> DropedPickups => dropedPickup;

    protected override void OnCreate()
    {
        instance = this;
        SortPickups();
    }

    /// <summary>Sorts each template into its kind's list; quest items are not dropped by the manager.</summary>
    private void SortPickups()
    {
        moneyPickupPrefabs.Clear();
        bulletsPickupPrefabs.Clear();
        healthPackPrefabs.Clear();
        energyPackPrefabs.Clear();
        weaponPackPrefabs.Clear();
        foreach (var pickup in Pickups)
        {
            switch (pickup)
            {
                case BulletsPickup bullets:
                    bulletsPickupPrefabs.Add(bullets);
                    break;
                case HealthPickup health:
                    healthPackPrefabs.Add(health);
                    break;
                case MoneyPickup money:
                    moneyPickupPrefabs.Add(money);
                    break;
                case EnergyPickup energy:
                    energyPackPrefabs.Add(energy);
                    break;
                case WeaponPickup weapon:
                    weaponPackPrefabs.Add(weapon);
                    break;
            }
        }
    }
}
