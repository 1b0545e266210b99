using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>The driver punching a gang member who stands in front of him: the arm out at the strike.</summary>
public static class FistsViews
{
    /// <summary>Game seconds before the fire button is pressed, and how far into the punch the picture is.</summary>
    private const float PressAt = 1.5f;
    private const float StrikeAfter = 0.4f;

    public static void AddTo(List<ShotView> list) =>
        list.Add(new("fists-punch", Define, ShellMenu.GameScene, 1, Seconds: PressAt + StrikeAfter));

    private static void Define(World world)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("FistsStage").AddComponent<FistsStage>();
        };
    }

    /// <summary>Stands a thug in the hero's reach, keeps him there, and holds "Fire" from the press on.</summary>
    private sealed class FistsStage : Component
    {
        private const float Reach = 0.85f;
        private BaseStatusNPC? thug;
        private SceneObject? hero;

        protected override void OnFirstFrame()
        {
            hero = World.Current.FindObjectOfType<Player>()?.Object;
            if (hero == null)
                return;
            thug = PoolManager
                .Instance.GetFromPool(
                    NpcTemplates.For(Cast.Gang[0]),
                    hero.Position + hero.Forward * Reach,
                    Quat.Euler(0f, hero.EulerAngles.Y + 180f, 0f)
                )
                ?.GetComponent<BaseNPC>()
                ?.StatusNpc;
            CallLater(() => VirtualInput.SetButtonDown("Fire"), PressAt);
        }

        protected override void OnFrame()
        {
            if (thug != null && hero != null && thug.Object.ActiveInHierarchy)
                thug.Object.Position = hero.Position + hero.Forward * Reach;
        }
    }
}
