using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>The kill combo meter on the HUD after three quick kills, the damage burst glowing round the hero.</summary>
public static class ComboViews
{
    /// <summary>Game second of the first kill, and the seconds between kills.</summary>
    private const float FirstKillAt = 1f;
    private const float KillEvery = 0.4f;
    private const int Kills = 3;

    /// <summary>Where the victims stand: this far ahead of the hero, metres.</summary>
    private const float Ahead = 4f;

    public static void AddTo(List<ShotView> list) =>
        list.Add(
            new("combo-meter", Define, ShellMenu.GameScene, Seconds: FirstKillAt + KillEvery * Kills + 0.6f)
        );

    private static void Define(World world)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("ComboStage").AddComponent<ComboStage>();
        };
    }

    private sealed class ComboStage : Component
    {
        private Player? hero;
        private int kills;

        protected override void OnFirstFrame()
        {
            hero = World.Current.FindObjectOfType<Player>();
            TrafficManager.Instance.MaxCountPedestrians = 0;
            CallLater(Kill, FirstKillAt);
        }

        /// <summary>A civilian ahead of the hero, shot dead by him.</summary>
        private void Kill()
        {
            if (hero == null)
                return;
            var at = hero.Object.Position + hero.Object.Forward * Ahead;
            var npc = PoolManager
                .Instance.GetFromPool(
                    NpcTemplates.Civilians[0],
                    at,
                    Quat.LookRotation(hero.Object.Position - at)
                )
                ?.GetComponent<BaseNPC>()
                ?.StatusNpc;
            npc?.OnHit(DamageType.Bullet, hero, 10f * npc.Health.Max, at + Vector3.UnitY, Vector3.Zero, 0f);
            if (++kills < Kills)
                CallLater(Kill, KillEvery);
        }
    }
}
