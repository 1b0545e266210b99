using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The shipped game on level 1 for the gun steps: the street emptied, the hero's arsenal at hand.</summary>
public static class CombatGame
{
    /// <summary>The game scene in <paramref name="folder"/> (kept across starts), the traffic held off.</summary>
    public static Playtest Start(StartHero hero, string folder)
    {
        var game = Playtest.Start(hero, level: 1, dataFolder: folder);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        game.Frames(2);
        return game;
    }

    public static WeaponController Arsenal(this Playtest game) =>
        game.Hero().GetComponent<WeaponController>()
        ?? throw new Xunit.Sdk.XunitException("the hero has no weapon controller");

    /// <summary>Turns the wheel a notch at a time until the weapon named is drawn.</summary>
    public static T Draw<T>(this Playtest game, string objectName)
        where T : SarvoGame.Weapon.Weapon
    {
        var arsenal = game.Arsenal();
        for (var i = 0; i < arsenal.Weapons.Count && arsenal.CurrentWeapon?.Object.Name != objectName; i++)
        {
            game.Host.Scroll(1f);
            game.Frames(2);
            game.Host.Scroll(0f);
            game.Frames(2);
        }
        return arsenal.CurrentWeapon as T
            ?? throw new Xunit.Sdk.XunitException(objectName + " is not in the arsenal");
    }

    /// <summary>A civilian of the cast standing on the crosshair's line, <paramref name="metres"/> ahead, facing the hero.</summary>
    public static BaseStatusNPC PedestrianOnTheCrosshair(this Playtest game, float metres)
    {
        var hero = game.Hero();
        var ray = TargetManager.Instance!.GetCameraScreenPointToRay();
        // The point of the ray that many metres ahead of the hero, at chest height of the standing body.
        var along = Vector3.Dot(hero.Position + hero.Forward * metres - ray.Origin, ray.Direction);
        var chest = ray.Origin + ray.Direction * along;
        var at = chest with { Y = hero.Position.Y };
        var npc = PoolManager
            .Instance.GetFromPool(NpcTemplates.Civilians[0], at, Quat.LookRotation(hero.Position - at))!
            .GetComponent<BaseNPC>()!;
        return npc.StatusNpc!;
    }

    /// <summary>A fresh folder for one test's saved profile, removed afterwards by <see cref="Forget"/>.</summary>
    public static string NewFolder() =>
        Path.Combine(Path.GetTempPath(), "sarvo-combat-" + Guid.NewGuid().ToString("N"));

    public static void Forget(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
