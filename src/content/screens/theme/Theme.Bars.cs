namespace Sarvo.Content;

/// <summary>Stat bars with an icon badge, stars and level tiles.</summary>
public static partial class Theme
{
    /// <summary>Side of the round badge at a bar's left end.</summary>
    public const float BadgeSize = 52f;

    /// <summary>
    /// A bar in <paramref name="color"/> with <paramref name="icon"/> on a badge at its left, full at first. Place its
    /// object; the badge sits inside the placed rectangle's left end.
    /// </summary>
    public static ThemeBar Bar(SceneObject parent, Icon icon, Color color, string name = "Bar")
    {
        var root = Node(parent, name);
        Place(root, 0f, 0f, 420f, BadgeSize);

        var body = Node(root, "Body");
        body.GetComponent<RectTransform>()!
            .Set(
                new Vector2(0f, 0.5f),
                new Vector2(1f, 0.5f),
                new Vector2(0.5f, 0.5f),
                new Vector2(BadgeSize * 0.35f, 0f),
                new Vector2(-BadgeSize * 0.7f, BarHeight)
            );
        Rounded(body, "Track", 15, Palette.Track);
        var area = Node(body, "Fill Area");
        Fill(area, BadgeSize * 0.5f, 4f, 4f, 4f);
        var fillObj = Node(area, "Fill");
        Fill(fillObj);
        var fill = Rounded(fillObj, "Colour", 11, color);
        var shine = Node(fill.Object, "Shine");
        shine
            .GetComponent<RectTransform>()!
            .Set(
                new Vector2(0f, 0.55f),
                new Vector2(1f, 0.8f),
                new Vector2(0.5f, 0.5f),
                Vector2.Zero,
                new Vector2(-12f, 0f)
            );
        var shineImage = shine.AddComponent<Image>();
        shineImage.Color = Color.White.WithAlpha(0.22f);
        shineImage.CornerRadius = 3f;
        shineImage.RaycastTarget = false;
        var flash = Rounded(body, "Flash", 15, Color.White);
        Rounded(body, "Edge", 15, Palette.PanelEdge, frame: 2);

        var badge = Node(root, "Badge");
        PlaceAt(
            badge,
            new Vector2(0f, 0.5f),
            new Vector2(BadgeSize * 0.5f, 0f),
            new Vector2(BadgeSize, BadgeSize)
        );
        var disc = badge.AddComponent<Image>();
        disc.Texture = ThemeArt.Disc;
        disc.Color = Color.Lerp(color, Palette.Dark, 0.35f);
        disc.RaycastTarget = false;
        var rim = Picture(badge, "Rim", ThemeArt.Ring(12), Color.White.WithAlpha(0.85f));
        Fill(rim.Object);
        var mark = IconImage(badge, icon, Color.White);
        Fill(mark.Object, 11f, 11f, 11f, 11f);

        var slider = root.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fillObj.GetComponent<RectTransform>();
        slider.Colors = new ColorBlock(Color.White, Color.White, Color.White, Color.White, 0f);
        slider.Value = 1f;
        var bar = root.AddComponent<ThemeBar>();
        bar.Slider = slider;
        bar.Fill = fill;
        bar.Flash = flash;
        flash.SetTint(Color.White.WithAlpha(0f));
        return bar;
    }

    /// <summary>
    /// A star slot with the earned star above it; the earned star's object is returned, shown when
    /// <paramref name="earned"/>, so a row of them shows a count by activation.
    /// </summary>
    public static SceneObject Star(SceneObject parent, bool earned, string name = "Star")
    {
        var slot = IconImage(parent, Icon.Star, Palette.StarDim);
        slot.Object.Name = name;
        Place(slot.Object, 0f, 0f, 56f, 56f);
        var lip = IconImage(slot.Object, Icon.Star, Palette.AccentLip);
        Fill(lip.Object, 0f, -3f, 0f, 3f);
        var star = IconImage(lip.Object, Icon.Star, Palette.Gold);
        Fill(star.Object, 0f, 3f, 0f, -3f);
        lip.Object.Name = "Earned";
        lip.Object.SetActive(earned);
        return lip.Object;
    }

    /// <summary>Size of a level tile.</summary>
    public static readonly Vector2 LevelTileSize = new(168f, 188f);

    /// <summary>
    /// A level tile of <paramref name="size"/> (default <see cref="LevelTileSize"/>): its number, three star slots with
    /// the first <paramref name="stars"/> earned, and a lock when <paramref name="locked"/> (then it cannot be
    /// clicked). The earned stars are "Face/Stars/Star1/Earned" and so on.
    /// </summary>
    public static Button LevelButton(
        SceneObject parent,
        int level,
        int stars,
        bool locked,
        Vector2? size = null
    )
    {
        var tile = size ?? LevelTileSize;
        var button = Button(parent, "");
        button.Object.Name = "Level" + level;
        Place(button.Object, 0f, 0f, tile.X, tile.Y);
        var face = button.Object.Find("Face")!;
        var number = Label(face, level.ToString(), tile.Y * 0.36f, FontWeight.Bold, TextAlignment.Center);
        PlaceRow(number.Object, 0f, tile.Y * 0.1f, 0f, tile.Y * 0.46f);
        var star = tile.X * 0.25f;
        var step = star * 1.08f;
        var row = Node(face, "Stars");
        row.GetComponent<RectTransform>()!
            .Set(
                new Vector2(0.5f, 0f),
                new Vector2(0.5f, 0f),
                new Vector2(0.5f, 0f),
                new Vector2(0f, tile.Y * 0.1f),
                new Vector2(step * 2f + star, star + 6f)
            );
        for (var i = 0; i < 3; i++)
        {
            var earned = Star(row, i < stars && !locked, "Star" + (i + 1));
            Place(earned.Parent!, i * step, i == 1 ? 0f : 6f, star, star);
        }
        if (locked)
        {
            // A locked level shows the lock where its stars would be.
            button.Interactable = false;
            row.SetActive(false);
            var padlock = IconImage(face, Icon.Lock, Palette.Text);
            PlaceAt(
                padlock.Object,
                new Vector2(0.5f, 0f),
                new Vector2(0f, tile.Y * 0.1f + star * 0.5f),
                new Vector2(star, star)
            );
        }
        button.GetComponent<ThemeButtonLook>()!.Label = number;
        return button;
    }
}
