using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

/// <summary>
/// Brings the hero's parts up in a fixed order when its object is created: locomotion, weapons, the hero, the
/// owned weapons, the surface sensor.
/// </summary>
public sealed class PlayerInitializer : Component
{
    public AnimationController? PlayerAm;
    public WeaponController? PlayerWc;
    public Player? PlayerStatus;
    public PlayerStoreProfile? PlayerSp;
    public SurfaceSensor? WaterSensor;

    protected override void OnCreate()
    {
        PlayerAm ??= Object.GetComponent<AnimationController>();
        PlayerWc ??= Object.GetComponent<WeaponController>();
        PlayerStatus ??= Object.GetComponent<Player>();
        PlayerSp ??= Object.GetComponent<PlayerStoreProfile>();
        WaterSensor ??= Object.GetComponentInChildren<SurfaceSensor>(true);
        PlayerAm?.Initialization();
        PlayerWc?.Initialization();
        PlayerStatus?.Initialization(true);
        PlayerSp?.InitWeaponsProfile();
        WaterSensor?.Init();
    }
}
