/*
 * Tests the aim at seated drivers in two ways. The theory compares each hit box template's aim
 * offset with its own collider size, without starting a game. The played test seats a driver in a
 * car, stands an armed gang member beside him and fires at the hit box, expecting the driver's
 * health to fall and the car's to stay as it was. The car's body is close around the driver, so an
 * aim point off his box could let the car take the shot.
 */
using Sarvo.Content;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>Where shooters aim at a driver in his seat: at the hit box that stands for him, not above it.</summary>
public sealed class SeatedDriverAimTests
{
    public static TheoryData<string> HitBoxes => ["civilian", "officer", "hero"];

    /// <summary>
    /// Any name other than the first two falls through to the hero's box, so a new entry in the
    /// list needs its own arm here.
    /// </summary>
    private static Template HitBox(string who) =>
        who switch
        {
            "civilian" => SeatedDrivers.HitBox,
            "officer" => ChaseTemplates.OfficerHitBox,
            _ => DriverHitBox.Template,
        };

    [Theory]
    [MemberData(nameof(HitBoxes))]
    public void A_driver_hit_box_puts_its_aim_point_inside_its_own_box(string who)
    {
        var box = HitBox(who).Prototype;
        var status = box.GetComponent<DriverStatus>()!;
        var size = box.GetComponent<BoxCollider>()!.Size;
        var aim = status.NpcShootVectorOffset;
        // The offset is measured from the box's middle, so each axis may reach half the size: a
        // box 1 m high allows −0.5 to 0.5.
        Assert.True(
            MathF.Abs(aim.X) <= size.X / 2f
                && MathF.Abs(aim.Y) <= size.Y / 2f
                && MathF.Abs(aim.Z) <= size.Z / 2f,
            who + " driver's aim point " + aim + " lies outside his box " + size
        );
    }

    /// <summary>Metres from the gang member to the car's side.</summary>
    private const float Beside = 6f;

    [Fact]
    public void A_gang_members_pistol_shot_at_a_seated_driver_hurts_the_driver_and_not_the_car()
    {
        using var game = ShotsGame.Start();
        var hero = game.HeroPlayer().Object;
        var car = PoolManager
            .Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Pregunta),
                hero.Position + hero.Forward * 8f,
                hero.Rotation
            )!
            .GetComponent<DrivableVehicle>()!;
        var driver = PoolManager.Instance.GetFromPool(SeatedDrivers.Drivers[0])!.GetComponent<DummyDriver>()!;
        // Seated as the traffic seats its drivers: on the car's origin, then posed into the seat.
        driver.Object.SetParent(car.Object, keepWorldPose: false);
        // The local pose is cleared before the driver is initialised, so the seating starts from
        // the car's origin.
        driver.Object.LocalPosition = Vector3.Zero;
        driver.Object.LocalRotation = Quaternion.Identity;
        driver.InitDriver(car);
        var box = driver.DriverStatus!;
        game.RunSeconds(0.6f);

        // A gang member beside the driver's door, gun in hand.
        var side = box.Object.Position.Flat() - car.Object.Position.Flat();
        // Dropping the part along the car's forward axis leaves a purely sideways direction,
        // towards whichever side the driver sits on. A driver on the centre line gives zero, and
        // the car's left is used instead.
        var door =
            Vec.Normalized(Vec.ProjectOnPlane(side, car.Object.Forward)) is var d && d != Vector3.Zero
                ? d
                : -car.Object.Right;
        // The height comes from the car's origin, not the raised hit box, so the gang member does
        // not start in the air.
        var at = (box.Object.Position + door * Beside) with { Y = car.Object.Position.Y };
        var gangster = ShotsGame.Spawn(NpcTemplates.For(Cast.Gang[0]), at, Vec.Yaw(-door));
        // The smart controller must be in place first, since the weapon is chosen through it.
        gangster.ChangeController(BaseNPC.NPCControllerType.Smart);
        var smart = Assert.IsType<SmartHumanoidController>(gangster.CurrentController);
        Assert.True(smart.ChangeWeaponType(WeaponType.Ranged), "no gun");
        var gun = Assert.IsType<RangedWeapon>(smart.WeaponController!.CurrentWeapon);
        var status = car.GetVehicleStatus()!;
        var carHealth = status.Health.Current;
        var driverHealth = box.Health.Current;

        // Up to three shots are allowed, stopping at the first that hurts; each waits out the
        // gun's attack delay plus 0.1 s so that it can fire.
        for (var shot = 0; shot < 3 && box.Health.Current == driverHealth; shot++)
        {
            game.RunSeconds(gun.AttackDelay + 0.1f);
            gun.Attack(gangster.StatusNpc!, box);
        }
        Assert.True(box.Health.Current < driverHealth, "the shots missed the seated driver");
        // Checked after the driver's loss, this shows that no shot on the way there damaged the
        // car.
        Assert.Equal(carHealth, status.Health.Current);
        game.Check("a gang member's shot at a seated driver");
    }
}
