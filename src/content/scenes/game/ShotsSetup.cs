using SarvoGame.Weapon;
using CharacterSoundManager = SarvoGame.Character.CharacterController.SoundManager;

namespace Sarvo.Content;

/// <summary>
/// The game scene's aiming and shot effects: the crosshair on the HUD with its resting place a little above the
/// screen's centre, the aiming service with its two layer masks, the one muzzle-flash light with the default muzzle
/// particles, and the character's one-shot sounds.
/// </summary>
public static class ShotsSetup
{
    public const string TargetsName = "TargetManager";
    public const string EffectsName = "WeaponManager";
    public const string CrosshairName = "Crosshair";
    public const string CrosshairStartName = "CrosshairStart";

    /// <summary>Side of the crosshair on the reference canvas.</summary>
    public const float CrosshairSide = 80f;

    /// <summary>
    /// Height of the resting place above the screen's centre, reference pixels: the ray then passes over the hero's
    /// shoulder rather than along the edge of his body.
    /// </summary>
    public const float CrosshairLift = 80f;

    /// <summary>The crosshair's glide onto a target, per second: there within about half a second.</summary>
    public const float AutoAimPositioningSpeed = 8f;

    /// <summary>The flash: a warm point light this many metres wide.</summary>
    public const float FlashRange = 7f;

    private static readonly Color FlashColor = Color.Hex(0xFFC872);

    /// <summary>What shots meet: the city, people, props and vehicles; never sensors, water or trigger helpers.</summary>
    public static int ShootingMask =>
        (1 << Layers.Default)
        | (1 << GameLayers.Character)
        | (1 << GameLayers.ComplexStaticObject)
        | (1 << GameLayers.SmallDynamic)
        | (1 << GameLayers.SimpleStaticObject)
        | (1 << GameLayers.BigDynamic)
        | (1 << GameLayers.Terrain);

    /// <summary>
    /// What the auto-aim ray meets: what shots meet, so a wall in front hides whoever stands behind it, and the
    /// chest-high auto-aim targets of fighting people, which shots pass through.
    /// </summary>
    public static int AimingMask => ShootingMask | (1 << GameLayers.AutoAim);

    public const string AutoAimLayerName = "AutoAim";

    /// <summary>Names the auto-aim layer; its triggers meet nothing, only rays see them. Safe to call again.</summary>
    public static void InstallLayers()
    {
        Layers.SetName(GameLayers.AutoAim, AutoAimLayerName);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayerCollision(GameLayers.AutoAim, layer);
    }

    public static void Add(Scene scene, SceneObject hud)
    {
        InstallLayers();
        var start = Theme.Node(hud, CrosshairStartName);
        Theme.PlaceAt(start, new Vector2(0.5f, 0.5f), new Vector2(0f, CrosshairLift), Vector2.Zero);
        var crosshair = Theme.Picture(hud, CrosshairName, CrosshairArt.Picture, Color.White);
        Theme.PlaceAt(
            crosshair.Object,
            new Vector2(0.5f, 0.5f),
            new Vector2(0f, CrosshairLift),
            new Vector2(CrosshairSide)
        );

        scene
            .Add(TargetsName)
            .Add(
                new TargetManager
                {
                    AimingLayerMask = AimingMask,
                    ShootingLayerMask = ShootingMask,
                    CrosshairImage = crosshair,
                    CrosshairStart = start.GetComponent<RectTransform>(),
                    autoAimPositioningSpeed = AutoAimPositioningSpeed,
                }
            );

        var effects = scene.Add(EffectsName);
        var flash = new SceneObject("FlashLight", effects).Add(
            new Light
            {
                Color = FlashColor,
                Range = FlashRange,
                Intensity = 0f,
                CastShadows = false,
            }
        );
        effects.Add(new WeaponManager { FlashLight = flash, GunSfx = ShotTemplates.DefaultMuzzle(effects) });
        effects.Add(
            new CharacterSoundManager
            {
                ShootClip = Sounds.Find("Gun.Pistol"),
                HitClip = Sounds.Find("Hit.Bullet"),
                FootStepClip = Sounds.ConcreteSteps[0],
                ReloadClip = Sounds.Find("Gun.Reload"),
                HealthPickUpClip = Sounds.HealthPickUp,
            }
        );
    }
}
