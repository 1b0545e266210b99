using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// Two civilians shot dead by the driver hero in the street, and what follows while he stands there: the star, the
/// police car coming with its siren, its officer out.
/// </summary>
public static class WantedViews
{
    /// <summary>Game seconds when the two are shot.</summary>
    private const float ShootAt = 1.5f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("wanted-shot", w => Define(w), ShellMenu.GameScene, 1, ShootAt + 1f));
        list.Add(new("wanted-police", w => Define(w), ShellMenu.GameScene, 1, ShootAt + 14f));
        list.Add(new("wanted-officer", w => Define(w), ShellMenu.GameScene, 1, ShootAt + 24f));
    }

    private static void Define(World world)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("WantedStage").Add(new WantedStage());
        };
    }

    private sealed class WantedStage : Component
    {
        /// <summary>Where the two stand, metres ahead and aside of the hero.</summary>
        private const float Ahead = 6f;
        private const float Aside = 1.5f;

        private Player hero = null!;

        protected override void OnFirstFrame()
        {
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null)
                return;
            hero = player;
            player.Immortal = true;
            CallLater(Shoot, ShootAt);
        }

        private void Shoot()
        {
            var o = hero.Object;
            for (var i = 0; i < 2; i++)
            {
                var at = o.Position + o.Forward * Ahead + o.Right * (i == 0 ? -Aside : Aside);
                var person = PoolManager
                    .Instance.GetFromPool(NpcTemplates.Civilians[i], at, Quat.LookRotation(o.Position - at))
                    ?.GetComponent<BaseNPC>()
                    ?.StatusNpc;
                person?.OnHit(DamageType.Bullet, hero, 1000f, at + Vec.Up, o.Forward, 0f);
            }
        }
    }
}
