using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The driver fighting a gang member who stands in front of him: a punch with the arm out at the strike, and a
/// pistol shot with the kick in the arms, the muzzle flash and the ammunition on the weapon display.
/// </summary>
public static class FistsViews
{
    /// <summary>Game seconds before the fire button is pressed, and how far into the punch the picture is.</summary>
    private const float PressAt = 1.5f;
    private const float StrikeAfter = 0.4f;

    /// <summary>Seconds into the pistol's shot at which the picture is taken.</summary>
    private const float RecoilAfter = 0.68f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(
            new("fists-punch", w => Define(w, null), ShellMenu.GameScene, 1, Seconds: PressAt + StrikeAfter)
        );
        list.Add(
            new(
                "pistol-shot",
                w => Define(w, nameof(WeaponNameList.Glock)),
                ShellMenu.GameScene,
                1,
                Seconds: PressAt + RecoilAfter
            )
        );
    }

    private static void Define(World world, string? weapon)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("FistsStage").Add(new FistsStage { Weapon = weapon });
        };
    }

    /// <summary>
    /// Draws the named weapon (the fists when none), stands a thug in the hero's reach, keeps him there, and holds
    /// "Fire" from the press on.
    /// </summary>
    private sealed class FistsStage : Component
    {
        private const float Reach = 0.85f;
        private const float GunRange = 6f;
        public string? Weapon;
        private BaseStatusNPC? thug;
        private SceneObject? hero;
        private float distance = Reach;

        protected override void OnFirstFrame()
        {
            hero = World.Current.FindObjectOfType<Player>()?.Object;
            if (hero == null)
                return;
            if (Weapon != null)
            {
                hero.GetComponent<SarvoGame.Weapon.WeaponController>()?.InitWeapon(Weapon);
                distance = GunRange;
            }
            thug = PoolManager
                .Instance.GetFromPool(
                    NpcTemplates.For(Cast.Gang[0]),
                    hero.Position + hero.Forward * distance,
                    Quat.Euler(0f, hero.EulerAngles.Y + 180f, 0f)
                )
                ?.GetComponent<BaseNPC>()
                ?.StatusNpc;
            CallLater(() => VirtualInput.SetButtonDown("Fire"), PressAt);
        }

        protected override void OnFrame()
        {
            if (thug != null && hero != null && thug.Object.ActiveInHierarchy)
                thug.Object.Position = hero.Position + hero.Forward * distance;
        }
    }
}
