namespace Sarvo.Content;

/// <summary>On-screen controls: sticks, round action buttons with an icon and their key, and the steering wheel.</summary>
public static partial class Theme
{
    public const float StickSize = 260f;
    public const float ThumbSize = 112f;
    public const float ActionSize = 128f;

    /// <summary>
    /// A stick: a see-through base with a ring and four direction marks, and a thumb in its middle. The thumb is a
    /// child of the base; the widget moves it.
    /// </summary>
    public static ThemeStick Stick(SceneObject parent, float size = StickSize, string name = "Stick")
    {
        var root = Node(parent, name);
        Place(root, 0f, 0f, size, size);
        var face = root.AddComponent<Image>();
        face.Texture = ThemeArt.Disc;
        face.Color = Palette.ControlFace;
        var ring = Picture(root, "Ring", ThemeArt.Ring(4), Palette.ControlRing);
        Fill(ring.Object);
        var arrows = new[] { Icon.ArrowUp, Icon.ArrowRight, Icon.ArrowDown, Icon.ArrowLeft };
        var spots = new[]
        {
            new Vector2(0.5f, 0.88f),
            new Vector2(0.88f, 0.5f),
            new Vector2(0.5f, 0.12f),
            new Vector2(0.12f, 0.5f),
        };
        for (var i = 0; i < 4; i++)
        {
            var mark = IconImage(root, arrows[i], Palette.ControlRing);
            PlaceAt(mark.Object, spots[i], Vector2.Zero, new Vector2(size * 0.11f, size * 0.11f));
        }
        var thumb = Node(root, "Thumb");
        var thumbSide = size * ThumbSize / StickSize;
        PlaceAt(thumb, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(thumbSide, thumbSide));
        var glow = Picture(thumb, "Shadow", ThemeArt.SoftDisc, Palette.Shadow);
        Fill(glow.Object, -16f, -22f, -16f, -10f);
        var disc = Picture(thumb, "Disc", ThemeArt.Disc, Color.White.WithAlpha(0.92f));
        Fill(disc.Object);
        var rim = Picture(thumb, "Rim", ThemeArt.Ring(10), Palette.Accent);
        Fill(rim.Object);
        var dot = Picture(thumb, "Dot", ThemeArt.Disc, Palette.Accent.WithAlpha(0.35f));
        Fill(dot.Object, thumbSide * 0.3f, thumbSide * 0.3f, thumbSide * 0.3f, thumbSide * 0.3f);
        return new ThemeStick(root, thumb);
    }

    /// <summary>A round on-screen button: a see-through disc with a light ring, a white icon and its key.</summary>
    public static Button ActionButton(SceneObject parent, Icon icon, Key key, float size = ActionSize)
    {
        var obj = Node(parent, "Action." + icon);
        Place(obj, 0f, 0f, size, size);
        var face = obj.AddComponent<Image>();
        face.Texture = ThemeArt.Disc;
        var ring = Picture(obj, "Ring", ThemeArt.Ring(6), Palette.ControlRing);
        Fill(ring.Object);
        var mark = IconImage(obj, icon, Color.White);
        Fill(mark.Object, size * 0.26f, size * 0.26f, size * 0.26f, size * 0.26f);
        var button = obj.AddComponent<Button>();
        button.Colors = ControlColors;
        button.TargetGraphic = face;
        button.Key = key;
        var look = obj.AddComponent<ThemeButtonLook>();
        look.Button = button;
        look.Icon = mark;
        look.Refresh();
        return button;
    }

    /// <summary>The steering wheel picture on a see-through disc; the widget turns the returned wheel image.</summary>
    public static Image Wheel(SceneObject parent, float size = StickSize)
    {
        var obj = Node(parent, "Wheel");
        Place(obj, 0f, 0f, size, size);
        var face = obj.AddComponent<Image>();
        face.Texture = ThemeArt.Disc;
        face.Color = Palette.ControlFace;
        var wheel = IconImage(obj, Icon.SteeringWheel, Color.White.WithAlpha(0.9f));
        Fill(wheel.Object, size * 0.04f, size * 0.04f, size * 0.04f, size * 0.04f);
        return wheel;
    }
}
