namespace Sarvo.Content;

/// <summary>
/// The upgrade screen of the game: the level, the free skill points and the experience toward the next level
/// across the top, seven tabs down the left, and on the right the chosen tab's stats, each with its level bar, its
/// value now and next, and an upgrade button. The HUD's level-up button (Enter) opens it while points are free,
/// pausing the game; Close (Escape) goes back. <see cref="AddToGame"/> also binds the hero's stats to the HUD.
/// </summary>
public static partial class UpgradeScreen
{
    public const string PanelName = "UpgradePanel";
    public const string LevelUpButtonName = "Button.LevelUp";
    public const string LevelUpEffectName = "LevelUpEffect";
    public const string CloseName = "Button.CloseUpgrades";
    public const string Title = "Upgrades";
    public const string LevelUpLabel = "Upgrade";
    public const Key OpenKey = Key.Enter;

    /// <summary>The panel, in reference canvas units.</summary>
    public const float Width = 1480f;
    public const float Height = 892f;

    private const float SummaryTop = Theme.HeaderHeight + 24f;
    private const float ChipHeight = 48f;
    private const float LevelChipWidth = 250f;
    private const float PointsChipWidth = 330f;
    private const float ExpBarWidth = 560f;
    private const float ContentTop = SummaryTop + ChipHeight + 36f;
    private const float TabWidth = 330f;
    private const float TabHeight = 84f;
    private const float TabGap = 12f;
    private const float CloseSize = 72f;

    /// <summary>Where the pages start and how wide they are.</summary>
    private const float PageLeft = Theme.Pad + TabWidth + 24f;
    private const float PageWidth = Width - PageLeft - Theme.Pad;

    /// <summary>Room for a tab's rows.</summary>
    public const float PageHeight = Height - ContentTop - Theme.Pad;

    /// <summary>The seven tabs in the order shown, with their names, pictures and colours.</summary>
    public static readonly IReadOnlyList<(PanelsList Tab, string Label, Icon? Icon, Color Color)> Tabs =
    [
        (PanelsList.Personage, "Hero", Icon.Heart, Palette.Health),
        (PanelsList.MeleeWeapon, "Melee", Icon.Fist, Palette.Orange),
        (PanelsList.RangeWeapon, "Ranged", Icon.Rifle, Palette.Gold),
        (PanelsList.Fly, "Flight", Icon.Fly, Palette.Stamina),
        (PanelsList.Car, "Driving", Icon.Car, Palette.Lime),
        (PanelsList.Defence, "Defence", null, Palette.HeroBlue),
        (PanelsList.Special, "Special", Icon.Energy, Palette.Violet),
    ];

    /// <summary>The screen's parts, built and wired.</summary>
    public sealed record Parts(
        Animator Panel,
        UpgradeManager Manager,
        UpgradeTabs Tabs,
        Button LevelUp,
        SceneObject Effect,
        PlayerStatsBinding Binding
    );

    /// <summary>
    /// Builds the upgrade screen beside the game screen's panels, the level-up button and banner on its HUD, and the
    /// binding of the hero's stats to the HUD's displays.
    /// </summary>
    public static Parts AddToGame(Scene scene, GameScreen.Panels screen)
    {
        var hud = screen.Hud.Object;
        var panel = MenuPanels.Make(hud.Parent!, PanelName);
        var manager = panel.Object.Add(
            new UpgradeManager { LevelPerStatLevel = (int[])StatTable.LevelPerStatLevel.Clone() }
        );
        var rows = panel.Object.AddComponent<UpgradeRows>();
        var tabs = Build(MenuPanels.Body(panel), manager, rows);
        panel.Object.Add(new UISetUpHelper { Panels = manager.Panels });

        var levelUp = LevelUpButton(hud);
        levelUp.OnClick.Add(() =>
        {
            GameplayUtils.PauseGame();
            screen.Manager.OpenPanel(panel);
        });
        var close = panel.Object.FindDeep(CloseName)!.GetComponent<Button>()!;
        close.OnClick.Add(() =>
        {
            GameplayUtils.ResumeGame();
            screen.Manager.OpenPanel(screen.Hud);
        });
        var effect = LevelUpBanner(hud);

        var binding = scene
            .Add("PlayerStats")
            .Add(
                new PlayerStatsBinding
                {
                    Displays = PlayerStats.FindDisplays(hud),
                    LevelUpButton = levelUp.Object,
                    LevelUpEffect = effect,
                }
            );
        return new Parts(panel, manager, tabs, levelUp, effect, binding);
    }

    private static UpgradeTabs Build(SceneObject body, UpgradeManager manager, UpgradeRows rows)
    {
        // A veil over the city keeps the eye on the panel and takes clicks meant for the world.
        var veil = Theme.Node(body, "Veil");
        Theme.Fill(veil);
        veil.AddComponent<Image>().Color = Palette.Shadow;

        var panel = Theme.Panel(body, Title);
        Theme.Place(
            panel,
            (Canvas.ReferenceWidth - Width) * 0.5f,
            (Canvas.ReferenceHeight - Height) * 0.5f,
            Width,
            Height
        );
        var close = Theme.IconButton(panel, Icon.Close, BackButton.BackKey);
        close.Object.Name = CloseName;
        close.Object.AddComponent<BackButton>();
        Theme.Place(close.Object, Width - Theme.Pad - CloseSize, 12f, CloseSize, CloseSize);

        Summary(panel, manager);

        var tabs = panel.AddComponent<UpgradeTabs>();
        var column = Theme.Node(panel, "Tabs");
        Theme.Place(column, Theme.Pad, ContentTop, TabWidth, Tabs.Count * (TabHeight + TabGap) - TabGap);
        var pages = Theme.Node(panel, "Pages");
        Theme.Place(pages, PageLeft, ContentTop, PageWidth, PageHeight);
        var panels = new UpgradePanel[Tabs.Count];
        for (var i = 0; i < Tabs.Count; i++)
        {
            var (type, label, icon, color) = Tabs[i];
            panels[i] = Tab(column, i, type, label, icon, tabs);
            var page = Theme.Node(pages, "Page." + type);
            Theme.Fill(page);
            var y = 0f;
            foreach (var row in StatTable.Rows)
            {
                if (row.Tab != type)
                    continue;
                rows.Rows.Add(Row(page, row, color, y, rows));
                y += RowHeight + RowGap;
            }
            tabs.Pages[type] = page;
        }
        manager.Panels = panels;
        return tabs;
    }

    /// <summary>The level and points chips and the experience bar with its numbers.</summary>
    private static void Summary(SceneObject panel, UpgradeManager manager)
    {
        var level = Theme.Counter(panel, Icon.Star, "", Palette.Accent);
        level.Name = "LevelChip";
        Theme.Place(level, Theme.Pad, SummaryTop, LevelChipWidth, ChipHeight);
        manager.LevelTextField = level.Find("Value")!.GetComponent<Text>();

        var points = Theme.Counter(panel, Icon.Plus, "", Palette.Good);
        points.Name = "PointsChip";
        Theme.Place(points, Theme.Pad + LevelChipWidth + Theme.Gap, SummaryTop, PointsChipWidth, ChipHeight);
        manager.SkillPointsTextField = points.Find("Value")!.GetComponent<Text>();

        var barLeft = Theme.Pad + LevelChipWidth + PointsChipWidth + Theme.Gap * 2f;
        var bar = Theme.Bar(panel, Icon.Experience, Palette.Experience, "ExperienceBar");
        Theme.Place(bar.Object, barLeft, SummaryTop - 2f, ExpBarWidth, Theme.BadgeSize);
        manager.ExperienceSlider = bar.Slider;

        var numbers = Theme.Label(panel, "", Theme.BodySize, FontWeight.Bold, TextAlignment.Right);
        numbers.Object.Name = "ExperienceText";
        var left = barLeft + ExpBarWidth + Theme.Gap;
        Theme.Place(numbers.Object, left, SummaryTop, Width - Theme.Pad - left, ChipHeight);
        manager.ExperienceTextField = numbers;
    }

    /// <summary>A tab button that shows its page; its ring marks the chosen tab.</summary>
    private static UpgradePanel Tab(
        SceneObject column,
        int index,
        PanelsList type,
        string label,
        Icon? icon,
        UpgradeTabs tabs
    )
    {
        var button = Theme.Button(column, label, icon ?? Icon.Lock);
        button.Object.Name = "Tab." + type;
        Theme.Place(button.Object, 0f, index * (TabHeight + TabGap), TabWidth, TabHeight);
        if (icon is null)
        {
            var picture = button.Object.FindDeep("Icon." + Icon.Lock)!;
            picture.Name = "Icon.Shield";
            picture.GetComponent<Image>()!.Texture = UpgradeArt.Shield;
        }
        button.OnClick.Add(() => tabs.Show(type));
        var ring = Theme.Picture(button.Object.Find("Face")!, "Chosen", UpgradeArt.TabOff, Palette.Accent);
        ring.Type = ImageType.Sliced;
        var b = ThemeArt.FillBorder(UpgradeArt.TabRadius);
        ring.Border = new Vector4(b, b, b, b);
        Theme.Fill(ring.Object);
        return new UpgradePanel
        {
            name = label,
            type = type,
            background = ring,
            onButton = UpgradeArt.TabOn,
            offButton = UpgradeArt.TabOff,
        };
    }
}
