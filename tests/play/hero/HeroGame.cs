using Sarvo.Content;
using Sarvo.Desktop;
using SarvoGame.Character.Modes;

namespace Sarvo.Tests.Play.Hero;

/// <summary>The shipped game started on level 1 with a hero in the street, and what the hero tests read from it.</summary>
public static class HeroGame
{
    /// <summary>The game scene, running, with the chosen hero standing.</summary>
    public static Playtest Start(StartHero hero = StartHero.Driver)
    {
        var game = Playtest.Start(hero, level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        return game;
    }

    public static SceneObject Hero(this Playtest game) =>
        game.World.FindObjectOfType<Player>()?.Object
        ?? throw new Xunit.Sdk.XunitException("no hero in the scene");

    public static CameraManager Cameras(this Playtest _) =>
        CameraManager.Instance ?? throw new Xunit.Sdk.XunitException("no camera manager");

    public static SceneObject View(this Playtest game) => game.Cameras().ViewCamera!.Object;

    public static ThirdPersonCameraMode OnFoot(this Playtest game) =>
        (ThirdPersonCameraMode)game.Cameras().ActivateModeOnStart!;

    /// <summary>Puts the hero at <paramref name="at"/> facing <paramref name="yaw"/> degrees, at rest.</summary>
    public static void Place(this Playtest game, Vector3 at, float yaw)
    {
        var hero = game.Hero();
        hero.SetPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        hero.MarkTeleported();
        var body = hero.GetComponent<Rigidbody>()!;
        body.Velocity = Vector3.Zero;
    }
}
