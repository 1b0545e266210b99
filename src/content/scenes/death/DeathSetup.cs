using SarvoGame.GlobalComponent.HelpfulAds;

namespace Sarvo.Content;

/// <summary>
/// The hero's death and rescue in the game scene: the death panel (a black screen and the typed message) among the
/// game screen's panels, the manager with the hospital, the police point and the two ports of the city, the heal
/// offer, the underwater look of the view, and the stand the shop's weapons are shown on.
/// </summary>
public static class DeathSetup
{
    public const string ObjectName = "PlayerDieManager";
    public const string DeadPanelName = "DeadPanel";
    public const string BlackScreenName = "BlackScreen";
    public const string MessageName = "DeadMessage";
    public const string HelpsName = "HelpfullAdsManager";
    public const string UnderwaterName = "UnderwaterEffect";
    public const string ShopStandName = "ShopWeapons";

    /// <summary>What the black screen says while the hero is brought back.</summary>
    public const string DeadMessage = "SYSTEMS DOWN";

    /// <summary>Size of the typed message, canvas units.</summary>
    private const float MessageSize = 72f;

    /// <summary>Seconds between two offers of help.</summary>
    private const float HelpCoolDown = 60f;

    /// <summary>End distance of the underwater fog, m; it starts at a quarter of it.</summary>
    private const float UnderwaterFogDistance = 14f;

    /// <summary>Deep water: the sea's own colour, darkened.</summary>
    private static readonly Color UnderwaterColor = Color.Lerp(Palette.Water, Palette.Dark, 0.45f);

    /// <summary>The resurrection points stand this far above the sidewalk, so the body drops onto it, m.</summary>
    private const float PointLift = 0.05f;

    public static PlayerDieManager Add(Scene scene, GameScreen.Panels screen, CityPlan plan)
    {
        var panel = MenuPanels.Make(screen.Hud.Object.Parent!, DeadPanelName);
        var body = MenuPanels.Body(panel);
        var black = Theme.Node(body, BlackScreenName).AddComponent<Image>();
        Theme.Fill(black.Object);
        black.Color = new Color(0f, 0f, 0f, 0f);
        var message = Theme.Label(body, "", MessageSize, FontWeight.Bold, TextAlignment.Center, Palette.Text);
        message.Object.Name = MessageName;
        Theme.PlaceAt(
            message.Object,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(Canvas.ReferenceWidth, MessageSize * 1.5f)
        );

        var root = scene.Add(ObjectName);
        var manager = root.Add(
            new PlayerDieManager
            {
                BlackScreenLevel = 1f,
                DeadMessage = DeadMessage,
                HospitalRessurectPoint = Point(root, plan, Landmark.Hospital),
                PoliceRessurectPoint = Point(root, plan, Landmark.PoliceStation),
                Ports = [Point(root, plan, Landmark.ContainerPort), Point(root, plan, Landmark.FerryPort)],
            }
        );
        manager.Links.MenuManager = screen.Manager;
        manager.Links.DeadPanel = panel;
        manager.Links.BlackScreen = black;
        manager.Links.DeadMessageText = message;

        AddHelps(scene);
        scene
            .Add(UnderwaterName)
            .Add(
                new UnderwaterEffect
                {
                    FogColor = UnderwaterColor,
                    FogStartDistance = UnderwaterFogDistance,
                    noramalColor = Palette.SkyHorizon,
                }
            );
        AddShopStand(scene, plan);
        return manager;
    }

    /// <summary>Where one arrives at a landmark, facing away from its front door.</summary>
    private static SceneObject Point(SceneObject parent, CityPlan plan, Landmark id)
    {
        var landmark = plan.Landmark(id);
        return new SceneObject(id + "Point", parent)
        {
            Position = landmark.Entry + Vec.Up * PointLift,
            Rotation = Quat.Euler(0f, landmark.FacingYaw, 0f),
        };
    }

    /// <summary>The rescue from death; it is offered only while a rewarded ad is ready.</summary>
    private static void AddHelps(Scene scene)
    {
        var helps = scene.Add(HelpsName);
        helps.Add(new HelpfullAdsManager { HelpTimerLength = HelpCoolDown });
        new SceneObject("Heal", helps).Add(
            new HealingAds { Message = "Watch a short video and get back up with a quarter of your health?" }
        );
        new SceneObject("Repair", helps).Add(
            new RepairAds { Message = "Watch a short video and have your car half repaired?" }
        );
    }

    /// <summary>
    /// Inside the old-town weapon shop: the weapons on show stand under this object, and the shop camera views them
    /// from its local −x side, which faces the shop's door.
    /// </summary>
    private static void AddShopStand(Scene scene, CityPlan plan)
    {
        var shop = plan.Landmark(Landmark.WeaponShopOldTown);
        var stand = scene.Add(ShopStandName);
        stand.Position = shop.Position + Vec.Up;
        stand.Rotation = Quat.Euler(0f, shop.FacingYaw + 90f, 0f);
    }
}
