using PickupWeapon = SarvoGame.PickUps.WeaponPickup.WeaponNameList;

namespace Sarvo.Content;

/// <summary>
/// The pick-ups of the game scene: the manager with every template and the four chimes, and weapons and health
/// lying where a player looks round: beside the hero's start, at the gangs' turf, the military yard, the police
/// station, the ports, the helipad and the hospital. Each lies on a respawn point, so a taken one comes back a while
/// after its sector was left. Add it after the pool's root and before the sector grid, whose stash lists the points.
/// </summary>
public static class PickUpSetup
{
    public const string ManagerName = "PickUpManager";
    public const string RootName = "PlacedPickups";

    /// <summary>Seconds before a taken weapon lies there again.</summary>
    private const float WeaponRespawnSeconds = 180f;

    /// <summary>How far in front of a landmark's entry its pick-ups lie, and how far apart, metres.</summary>
    private const float BeforeEntry = 3f;
    private const float Apart = 2f;

    /// <summary>Where the first pistol lies: ahead of the hero's start and a little to its right, metres.</summary>
    private static readonly Vector3 StartOffset = new(2f, 0f, 12f);

    private static readonly (Landmark Place, PickupWeapon[] Weapons)[] Caches =
    [
        (Landmark.GangTurf, [PickupWeapon.Ak74, PickupWeapon.Bat]),
        (Landmark.MilitaryYard, [PickupWeapon.RPG, PickupWeapon.Minigun, PickupWeapon.M4A1]),
        (Landmark.PoliceStation, [PickupWeapon.Shotgun, PickupWeapon.Baton]),
        (Landmark.ContainerPort, [PickupWeapon.Uzi, PickupWeapon.Crowbar]),
        (Landmark.FerryPort, [PickupWeapon.DesertEagle]),
        (Landmark.Helipad, [PickupWeapon.Launcher, PickupWeapon.Lasergun]),
        (Landmark.MetroOldTown, [PickupWeapon.Magnum, PickupWeapon.Knife]),
    ];

    public static PickUpManager Add(Scene scene, CityPlan plan)
    {
        PickUpTemplates.InstallLayer();
        var manager = scene
            .Add(ManagerName)
            .Add(
                new PickUpManager
                {
                    Pickups = PickUpTemplates.ManagerList(),
                    moneyPickupSound = PickupSounds.Money,
                    bulletsPickupSound = PickupSounds.Bullets,
                    healthPackPickupSound = PickupSounds.HealthPack,
                    questItemPickupSound = PickupSounds.QuestItem,
                }
            );
        var root = scene.Add(RootName);
        var (start, yaw) = HeroSpawn.Point(plan, SApplication.CurrentLevel);
        var facing = Quat.Euler(0f, yaw, 0f);
        Point(
            root,
            PickUpTemplates.Weapons[PickupWeapon.Glock],
            start + Vector3.Transform(StartOffset, facing)
        );
        foreach (var (place, weapons) in Caches)
        {
            var landmark = plan.Landmark(place);
            var turn = Quat.Euler(0f, landmark.FacingYaw, 0f);
            var front = landmark.Entry + Vector3.Transform(new Vector3(0f, 0f, BeforeEntry), turn);
            // A port's entry lies on the quay's edge: its cache waits on the land side instead.
            if (!InsideNet(front))
                front = landmark.Entry - Vector3.Transform(new Vector3(0f, 0f, BeforeEntry), turn);
            for (var i = 0; i < weapons.Length; i++)
            {
                var side = (i - (weapons.Length - 1) * 0.5f) * Apart;
                Point(
                    root,
                    PickUpTemplates.Weapons[weapons[i]],
                    front + Vector3.Transform(new Vector3(side, 0f, 0f), turn)
                );
            }
        }
        var hospital = plan.Landmark(Landmark.Hospital);
        var hospitalTurn = Quat.Euler(0f, hospital.FacingYaw, 0f);
        Point(
            root,
            PickUpTemplates.HealthLarge,
            hospital.Entry + Vector3.Transform(new Vector3(0f, 0f, BeforeEntry), hospitalTurn),
            respawnSeconds: ObjectRespawner.DefaultRespawnTime
        );
        return manager;
    }

    /// <summary>True when <paramref name="at"/> lies in the sector net with room for a pick-up's sweep.</summary>
    private static bool InsideNet(Vector3 at) =>
        MathF.Abs(at.X) < CityPlan.Half - NetMargin && MathF.Abs(at.Z) < CityPlan.Half - NetMargin;

    private const float NetMargin = 2f;

    private static void Point(
        SceneObject root,
        Template template,
        Vector3 at,
        float respawnSeconds = WeaponRespawnSeconds
    )
    {
        var point = new SceneObject("Respawn_" + template.Name, root) { Position = at };
        point.Add(
            new ObjectRespawner
            {
                ObjectPrefab = template,
                ObjectType = RespawnedObjectType.Pickup,
                RespawnTime = respawnSeconds,
            }
        );
    }
}
