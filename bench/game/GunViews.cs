using Sarvo.Content;
using Sarvo.Desktop;
using SarvoGame.Weapon;

namespace Sarvo.Bench;

/// <summary>
/// The heroes' guns in the street: the driver's pistol on a pedestrian ahead of him (tracer, blood, the body
/// hit), and the shifter's eye laser, its two beams out to a gang member.
/// </summary>
public static class GunViews
{
    /// <summary>Game seconds before the weapon is drawn, before "Fire" is held, and how long it is held.</summary>
    private const float DrawAt = 1f;
    private const float PressAt = 1.6f;
    private const float Firing = 0.35f;

    /// <summary>Metres from the hero to the target.</summary>
    private const float Range = 7f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(
            new(
                "gun-pistol",
                w => Define(w, shifter: false, nameof(WeaponNameList.Glock), NpcTemplates.Civilians[0]),
                ShellMenu.GameScene,
                1,
                Seconds: PressAt + Firing
            )
        );
        list.Add(
            new(
                "gun-eyelaser",
                w => Define(w, shifter: true, HeroWeapons.EyesName, NpcTemplates.For(Cast.Gang[0])),
                ShellMenu.GameScene,
                1,
                Seconds: PressAt + Firing
            )
        );
    }

    private static void Define(World world, bool shifter, string weapon, Template target)
    {
        ShellMenu.Define(world, shifter, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("GunStage").Add(new GunStage { Weapon = weapon, Target = target });
        };
    }

    /// <summary>Stands the target on the crosshair's line, draws the weapon, then holds "Fire".</summary>
    private sealed class GunStage : Component
    {
        public string Weapon = "";
        public Template? Target;

        protected override void OnFirstFrame()
        {
            CallLater(Draw, DrawAt);
            CallLater(() => VirtualInput.SetButtonDown("Fire"), PressAt);
        }

        private void Draw()
        {
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null || Target == null || TargetManager.Instance is not { } aim)
                return;
            var hero = player.Object;
            var ray = aim.GetCameraScreenPointToRay();
            var along = Vector3.Dot(hero.Position + hero.Forward * Range - ray.Origin, ray.Direction);
            var at = (ray.Origin + ray.Direction * along) with { Y = hero.Position.Y };
            PoolManager.Instance.GetFromPool(Target, at, Quat.LookRotation(hero.Position - at));
            player.WeaponController?.InitWeapon(Weapon);
        }
    }
}
