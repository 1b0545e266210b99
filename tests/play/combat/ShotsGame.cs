using Sarvo.Content;
using Sarvo.Desktop;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The shipped game on level 1 for the aiming and shot steps: an empty street, a gun in hand, people placed.</summary>
public static class ShotsGame
{
    /// <summary>The game scene with the driver standing, no traffic and no passers-by, the mouse captured.</summary>
    public static Playtest Start()
    {
        var game = Playtest.Start(StartHero.Driver, level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        DeviceInput.CursorCaptured = true;
        game.RunSeconds(1.2f);
        return game;
    }

    public static Player HeroPlayer(this Playtest game) =>
        game.World.FindObjectOfType<Player>() ?? throw new Xunit.Sdk.XunitException("no hero in the scene");

    public static TargetManager Targets(this Playtest _) =>
        TargetManager.Instance ?? throw new Xunit.Sdk.XunitException("no aiming service");

    public static Camera ViewCamera(this Playtest _) =>
        CameraManager.Instance?.ViewCamera ?? throw new Xunit.Sdk.XunitException("no view camera");

    /// <summary>
    /// Draws a firearm: the hero's first ranged weapon with ammunition, or a plain pistol put in the hero's hand
    /// when the arsenal holds none.
    /// </summary>
    public static RangedWeapon DrawGun(this Playtest game)
    {
        var weapons =
            game.HeroPlayer().WeaponController ?? throw new Xunit.Sdk.XunitException("no weapon controller");
        var index = weapons.Weapons.FindIndex(w =>
            w is RangedWeapon { IsFiniteAmmo: false } or RangedWeapon { AmmoCount: > 0 }
        );
        if (index < 0)
        {
            var hand = game.HeroPlayer().Object.FindDeep("hand.R") ?? game.HeroPlayer().Object;
            var o = SceneObject.Create("TestPistol", hand);
            var gun = o.Add(
                new RangedWeapon
                {
                    AttackDistance = 100f,
                    Damage = 25f,
                    AttackDelay = 0.3f,
                    AmmoCartridgeCapacity = 10,
                    ammoInCartridgeCount = 0,
                    AmmoOutOfCartridgeCount = 40,
                }
            );
            var muzzle = SceneObject.Create("Muzzle", o);
            muzzle.LocalPosition = new Vector3(0f, 0f, 0.2f);
            gun.Muzzle = muzzle;
            weapons.AddWeaponInList(gun);
            index = weapons.Weapons.Count - 1;
        }
        weapons.InitWeapon(index);
        game.Frames(2, "drawing a gun");
        return (RangedWeapon)weapons.CurrentWeapon!;
    }

    /// <summary>Puts <paramref name="o"/> at <paramref name="at"/> facing <paramref name="yaw"/> degrees, at rest.</summary>
    public static void Place(SceneObject o, Vector3 at, float yaw = 0f)
    {
        o.SetPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        o.MarkTeleported();
        var body = o.GetComponent<Rigidbody>();
        if (body != null)
            body.Velocity = Vector3.Zero;
    }

    /// <summary>A quiet NPC of <paramref name="template"/> standing on the ground under <paramref name="at"/>.</summary>
    public static BaseNPC Spawn(Template template, Vector3 at, float yaw = 0f)
    {
        var ground = Physics.Raycast(
            at + Vec.Up * 3f,
            -Vec.Up,
            out var hit,
            10f,
            ShotsSetup.ShootingMask & ~(1 << GameLayers.Character)
        )
            ? hit.Point
            : at;
        var o = PoolManager.Instance.GetFromPool(template, ground, Quat.Euler(0f, yaw, 0f))!;
        return o.GetComponent<BaseNPC>()!;
    }

    /// <summary>The point <paramref name="metres"/> along the camera's ray through the crosshair's resting place.</summary>
    public static Vector3 AlongRestingRay(this Playtest game, float metres) =>
        game.Targets().GetCameraScreenPointToRay().GetPoint(metres);

    /// <summary>Screen distance of the crosshair from its resting place, pixels.</summary>
    public static float CrosshairOffRest(this Playtest game)
    {
        var t = game.Targets();
        var a = t.CurrCrosshairPosition;
        var b = t.RestingPlace;
        return new Vector2(a.X - b.X, a.Y - b.Y).Length();
    }
}
