using ShopWeapon = SarvoGame.Shop.WeaponNameList;

namespace Sarvo.Content;

/// <summary>
/// Every pick-up of the game: money, energy, three sizes of health pack, bullets for every firearm and energy gun
/// of the shop's list (an NPC's death drops those of the gun it carried), and each weapon of the pick-up list. Each
/// is a trigger on the pick-up layer, which meets only the hero's sensor.
/// </summary>
public static class PickUpTemplates
{
    public const string LayerName = "PickUp";

    /// <summary>Reach of the trigger round a pick-up, metres: the hero's sensor takes it walking past.</summary>
    private const float TriggerRadius = 0.9f;

    /// <summary>Sizes of the small and large packs' models against the middle one.</summary>
    private const float SmallPackScale = 0.75f;
    private const float LargePackScale = 1.3f;

    public static Template Money { get; } =
        new("PickupMoney", r => Kind(r, new MoneyPickup(), PickupModels.Prop(r, PropFamily.MoneyPickup)));

    public static Template Energy { get; } =
        new("PickupEnergy", r => Kind(r, new EnergyPickup(), PickupModels.Energy(r)));

    public static Template HealthSmall { get; } =
        new("PickupHealthSmall", r => Health(r, PickUpManager.HealthPackType.Small, SmallPackScale));

    public static Template HealthMedium { get; } =
        new("PickupHealthMedium", r => Health(r, PickUpManager.HealthPackType.Medium, 1f));

    public static Template HealthLarge { get; } =
        new("PickupHealthLarge", r => Health(r, PickUpManager.HealthPackType.Large, LargePackScale));

    /// <summary>Bullets for each weapon of the shop's list from the first firearm to the minigun.</summary>
    public static IReadOnlyDictionary<ShopWeapon, Template> Bullets { get; } = MakeBullets();

    /// <summary>A pick-up of each weapon a player can find lying about.</summary>
    public static IReadOnlyDictionary<WeaponPickup.WeaponNameList, Template> Weapons { get; } = MakeWeapons();

    /// <summary>The manager's list: one template per kind, size and bullet weapon.</summary>
    public static PickUp[] ManagerList()
    {
        var list = new List<PickUp>
        {
            Proto(Money),
            Proto(Energy),
            Proto(HealthSmall),
            Proto(HealthMedium),
            Proto(HealthLarge),
        };
        foreach (var t in Bullets.Values)
            list.Add(Proto(t));
        foreach (var t in Weapons.Values)
            list.Add(Proto(t));
        return [.. list];
    }

    /// <summary>Names the pick-up layer and lets it meet only the hero's sensor; safe to call again.</summary>
    public static void InstallLayer()
    {
        Layers.SetName(GameLayers.PickUp, LayerName);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayerCollision(GameLayers.PickUp, layer, layer != GameLayers.CharacterSensor);
    }

    private static PickUp Proto(Template t) => t.Prototype.GetComponent<PickUp>()!;

    private static void Health(SceneObject root, PickUpManager.HealthPackType size, float scale) =>
        Kind(
            root,
            new HealthPickup { HealthPackType = size },
            PickupModels.Prop(root, PropFamily.HealthPickup, scale)
        );

    private static void Kind(SceneObject root, PickUp kind, SceneObject spinning)
    {
        root.Layer = GameLayers.PickUp;
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = TriggerRadius,
                Center = new Vector3(0f, PickupModels.IconHeight, 0f),
            }
        );
        kind.RotateCenter = spinning;
        root.Add(kind);
    }

    private static Dictionary<ShopWeapon, Template> MakeBullets()
    {
        var made = new Dictionary<ShopWeapon, Template>();
        for (var w = ShopWeapon.Glock; w <= ShopWeapon.Minigun; w++)
        {
            var weapon = w;
            made[weapon] = new Template(
                "PickupBullets" + weapon,
                r =>
                    Kind(
                        r,
                        new BulletsPickup { BulletType = weapon },
                        PickupModels.Prop(r, PropFamily.AmmoPickup)
                    )
            );
        }
        return made;
    }

    private static Dictionary<WeaponPickup.WeaponNameList, Template> MakeWeapons()
    {
        var made = new Dictionary<WeaponPickup.WeaponNameList, Template>();
        foreach (var name in Enum.GetValues<WeaponPickup.WeaponNameList>())
        {
            var weapon = name;
            made[weapon] = new Template(
                "PickupWeapon" + weapon,
                r =>
                    Kind(
                        r,
                        new WeaponPickup { WeaponName = weapon, WeaponPickupSound = PickupSounds.Weapon },
                        PickupModels.Weapon(r, RowOf(weapon))
                    )
            );
        }
        return made;
    }

    /// <summary>The model of the weapon kit that shows a pick-up's weapon.</summary>
    public static WeaponRow RowOf(WeaponPickup.WeaponNameList weapon) =>
        weapon switch
        {
            WeaponPickup.WeaponNameList.SmallKnife or WeaponPickup.WeaponNameList.Knife => WeaponFamily.Knife,
            WeaponPickup.WeaponNameList.Axe => WeaponFamily.BattleAxe,
            WeaponPickup.WeaponNameList.Baton
            or WeaponPickup.WeaponNameList.Bat
            or WeaponPickup.WeaponNameList.Crowbar
            or WeaponPickup.WeaponNameList.GolfClub => WeaponFamily.Bat,
            WeaponPickup.WeaponNameList.Magnum => WeaponFamily.Revolver,
            WeaponPickup.WeaponNameList.Ak74 or WeaponPickup.WeaponNameList.M4A1 => WeaponFamily.AssaultRifle,
            WeaponPickup.WeaponNameList.PKM => WeaponFamily.SemiRifle,
            WeaponPickup.WeaponNameList.Shotgun
            or WeaponPickup.WeaponNameList.ShortShotgun
            or WeaponPickup.WeaponNameList.SPAS => WeaponFamily.Shotgun,
            WeaponPickup.WeaponNameList.Launcher => WeaponFamily.Launcher,
            WeaponPickup.WeaponNameList.Blaster
            or WeaponPickup.WeaponNameList.Lasergun
            or WeaponPickup.WeaponNameList.Railgun
            or WeaponPickup.WeaponNameList.FLASH => WeaponFamily.LaserGun,
            WeaponPickup.WeaponNameList.RPG => WeaponFamily.RocketLauncher,
            WeaponPickup.WeaponNameList.Minigun => WeaponFamily.Minigun,
            _ => WeaponFamily.Pistol,
        };
}
