using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Combat;

/// <summary>Starting the shipped game for a fight: no traffic, and ways to find the hero and to place people.</summary>
internal static class CombatPlay
{
    public static Playtest StartGame()
    {
        var game = Playtest.Start(StartHero.Driver, level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        return game;
    }

    public static Player HeroOf(Playtest game) =>
        game.World.FindObjectOfType<Player>() ?? throw new Xunit.Sdk.XunitException("no hero");

    /// <summary>A civilian from the pool, standing at <paramref name="at"/>.</summary>
    public static HumanoidStatusNPC Person(Vector3 at, int which = 0)
    {
        var o = PoolManager.Instance.GetFromPool(NpcTemplates.Civilians[which], at, Quaternion.Identity)!;
        return (HumanoidStatusNPC)o.GetComponent<BaseNPC>()!.StatusNpc!;
    }

    /// <summary>Copies of <paramref name="t"/> now out of the pool.</summary>
    public static int InUse(Template? t) =>
        t is null ? 0 : PoolManager.Instance.GetConfig(t)?.ItemsInUse ?? 0;
}
