/*
 * Builds the two HUD objects that announce a new level: a button carrying the screen's open key,
 * and a banner. Both are returned switched off and stay hidden until something activates them.
 * Activating the banner runs the LevelUpBurst on its root, which pops the body, fades the whole
 * group and then deactivates the root, so the same object can be shown again.
 */
namespace Sarvo.Content;

public static partial class UpgradeScreen
{
    /// <summary>The level-up button's place on the HUD: below the money and level numbers, in reference units.</summary>
    public const float LevelUpTop = StatDisplays.Top + 3f * 64f + 72f;
    private const float LevelUpWidth = 300f;

    private const float BannerWidth = 640f;
    private const float BannerHeight = 150f;
    private const float BannerTop = 250f;
    private const float StarSide = 96f;

    /// <summary>The button that opens the screen, shown while skill points are free.</summary>
    private static Button LevelUpButton(SceneObject hud)
    {
        var button = Theme.Button(hud, LevelUpLabel, Icon.Plus, OpenKey, ButtonStyle.Primary);
        button.Object.Name = LevelUpButtonName;
        Theme.Place(button.Object, Theme.Margin, LevelUpTop, LevelUpWidth, Theme.ButtonHeight);
        button.Object.SetActive(false);
        return button;
    }

    /// <summary>The "Level up!" banner at the top centre, which switches itself off after its show.</summary>
    private static SceneObject LevelUpBanner(SceneObject hud)
    {
        var root = Theme.Node(hud, LevelUpEffectName);
        Theme.Place(root, (Canvas.ReferenceWidth - BannerWidth) * 0.5f, BannerTop, BannerWidth, BannerHeight);
        var group = root.AddComponent<UiGroup>();
        // The group spans the whole banner, so taps pass through to the HUD beneath and one alpha
        // fades all its children.
        group.BlocksRaycasts = false;
        group.Interactable = false;
        var body = Theme.Node(root, "Body");
        Theme.Fill(body);
        Theme.Shadow(body, Theme.PanelRadius);
        Theme.Rounded(body, "Face", Theme.PanelRadius, Palette.Panel);
        Theme.Rounded(body, "Edge", Theme.PanelRadius, Palette.Accent, frame: 3);

        // Added before the star so that it lies behind it; both centre 85 units (150 * 0.5 + 10)
        // from the left edge.
        var glow = Theme.Picture(body, "Glow", ThemeArt.SoftDisc, Palette.Accent.WithAlpha(0.55f));
        Theme.PlaceAt(
            glow.Object,
            new Vector2(0f, 0.5f),
            new Vector2(BannerHeight * 0.5f + 10f, 0f),
            new Vector2(180f, 180f)
        );
        var star = Theme.IconImage(body, Icon.Star, Palette.Gold);
        Theme.PlaceAt(
            star.Object,
            new Vector2(0f, 0.5f),
            new Vector2(BannerHeight * 0.5f + 10f, 0f),
            new Vector2(StarSide, StarSide)
        );

        // Text starts at 170, clear of the star, whose right edge is at 85 + 48 = 133.
        var left = BannerHeight + 20f;
        var title = Theme.Label(
            body,
            "Level up!",
            Theme.TitleSize,
            FontWeight.Bold,
            TextAlignment.Left,
            Palette.Accent
        );
        Theme.Place(title.Object, left, 18f, BannerWidth - left - Theme.Pad, 66f);
        var caption = Theme.Label(
            body,
            "",
            Theme.BodySize,
            FontWeight.Regular,
            TextAlignment.Left,
            Palette.Text
        );
        caption.Object.Name = "Caption";
        Theme.Place(caption.Object, left, 88f, BannerWidth - left - Theme.Pad, 40f);

        // Sits on the root because it deactivates its own object, while only the body is scaled.
        // The caption is read one frame into a show, while alpha is still 0, so the empty or
        // previous text is not seen.
        root.Add(
            new LevelUpBurst
            {
                Group = group,
                Body = body,
                Glow = glow.Object,
                CaptionText = caption,
                Caption = () => "Level " + StatsProfile.Level + "  ·  a skill point to spend",
            }
        );
        root.SetActive(false);
        return root;
    }
}
