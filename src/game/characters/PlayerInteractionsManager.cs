using SarvoGame.Character.CharacterController;
using SarvoGame.Vehicle;

namespace SarvoGame.Character;

/// <summary>
/// The scene's way to find the hero, and the hero's dealings with vehicles: the list of vehicles near the hero and
/// the choice the get-in button offers, the get-in and get-out buttons with their delays and pictures, and the
/// sequences that take the hero into a vehicle and out of it.
/// </summary>
public sealed partial class PlayerInteractionsManager : Component
{
    /// <summary>Speed of the body at or above which leaving a car is a jump-out, m/s.</summary>
    public const float DropFromSpeedCar = 15f;

    /// <summary>Speed at or above which leaving a motorcycle is a jump-out, m/s.</summary>
    public const float DropFromSpeedMoto = 7f;

    /// <summary>Speed at or above which the motorcycle jump-out ends in a ragdoll, m/s.</summary>
    public const float DropFromSpeedFastMoto = 20f;

    /// <summary>Seconds of every delayed button change.</summary>
    public const float waitingTimeForVehicleButtons = 5f;

    /// <summary>Radius of the vehicle choice, metres.</summary>
    public const float distanceForDisableGetIn = 6f;

    public const float JumpOutFromCarAnimationLenght = 1.05f;
    public const float JumpOutFromMotoAnimationLenght = 0.2f;
    public const float JumpOutFromHelicopterAnimationLenght = 2.7f;

    /// <summary>Seconds before the hero's driver hit box wakes on a motorcycle that had a driver.</summary>
    public const int GetInMotorcycleAnimationLength = 2;

    /// <summary>Seconds between two vehicle choices.</summary>
    private const float ChoiceSeconds = 0.1f;

    /// <summary>Limit of the seat blending, seconds; also before the first car entry, so no kind blends for two frames.</summary>
    private const float TweakTimeOutSeconds = 3f;

    public const string NotSetWarning = "GetOutButton or GetInButton is not set";

    private static PlayerInteractionsManager? instance;

    static PlayerInteractionsManager() => Statics.Resetting += () => instance = null;

    private Player? player;

    /// <summary>The vehicle the get-in button offers; while the hero is inside, the one he is in.</summary>
    public DrivableVehicle? LastDrivableVehicle;

    /// <summary>The shop stand whose trigger the hero stands in, or none.</summary>
    public AmmoShop? LastVisibleShop;

    /// <summary>Rate per second of the final approach to the enter point.</summary>
    public float MovePlayerToVehicleSpeed = 10f;

    /// <summary>Turn fraction per frame of the final approach; 1 takes the point's rotation at once.</summary>
    public float RotatePlayerToVehicleSpeed = 1f;

    /// <summary>The final approach is under way.</summary>
    public bool MovePlayerToVehicle;

    public Button? GetInVehicleButton;

    /// <summary>The picture on the get-in button that shows the offered vehicle's kind.</summary>
    public Image? GetInVehicleImage;
    public SpritesForGetInButton? GetInSprites;
    public Button? GetOutVehicleButton;
    public Button? GetInShopButton;
    public Button? GetInMetroButton;

    public SceneObject? skeletonOfCharacter;
    public SceneObject? characterHips;
    public SceneObject? skeletonInVehicle;
    public SceneObject? driverHips;

    /// <summary>Blend factor of the seat blending, taken from the vehicle every frame of it.</summary>
    public float TweakingTic = 0.2f;
    public float tweakTimer;
    public float tweakTimeOut = TweakTimeOutSeconds;
    public AnimationController? animationController;

    /// <summary>The vehicle being entered had a living seated driver, whom the hero pulls out.</summary>
    public bool forceEnter;

    /// <summary>Vehicles that carve the navigation mesh while the hero walks to a car.</summary>
    public readonly List<DrivableVehicle> vehiclesWithObstacles = [];

    /// <summary>Vehicles the hero's sensor found around it, in order of first report.</summary>
    public readonly List<DrivableVehicle> nearestVehicles = [];

    /// <summary>Set when the hero leaves a vehicle, cleared by the delayed get-out button change.</summary>
    public bool outFromCar;
    public bool currentStateForGetInButton;
    public SlowUpdateProc? slowUpdateProc;

    /// <summary>The hero is in a vehicle.</summary>
    public bool inVehicle;

    /// <summary>The hero is blended into the seat of an enclosed vehicle (not a bicycle or motorcycle).</summary>
    public bool sitInVehicle;

    /// <summary>A death in a vehicle is being handled: a second report of it is ignored.</summary>
    private bool dyingInCar;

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

    public SceneObject? SkeletonOfCharacter => skeletonOfCharacter;
    public SceneObject? CharacterHips => characterHips;
    public SceneObject? SkeletonInVehicle => skeletonInVehicle;
    public SceneObject? DriverHips => driverHips;

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        slowUpdateProc = new SlowUpdateProc(OnChoiceTick, ChoiceSeconds);
    }

    protected override void OnFirstFrame() => FindHeroParts();

    /// <summary>The hero's own skeleton and locomotion; looked up again on entry, as the hero may come later.</summary>
    private void FindHeroParts()
    {
        var hero = Player;
        if (hero == null)
            return;
        // The model root may not be bound yet: the hero's own skeleton is then the first one under the hero.
        skeletonOfCharacter =
            hero.rootModel?.Find(Human.MetarigName) ?? hero.Object.FindDeep(Human.MetarigName);
        animationController ??= hero.GetComponent<AnimationController>();
    }

    protected override void OnPhysicsStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    private void OnChoiceTick()
    {
        if (!inVehicle)
            ChooseNearestVehicle();
    }

    protected override void OnFrame()
    {
        if (MovePlayerToVehicle)
            MovePlayerToVehicleFunction();
    }

    protected override void OnAfterFrame()
    {
        if (animationController != null && animationController.tweakStart)
            BlendIntoSeat();
    }
}
