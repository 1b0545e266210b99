namespace Sarvo.Content;

/// <summary>Buttons: a chunky face on a darker lip, an optional icon, a bold label and the key that clicks it.</summary>
public static partial class Theme
{
    /// <summary>Space between a button's edge and its icon or label.</summary>
    public const float InnerPad = 20f;

    /// <summary>
    /// A button with a label, an optional icon on its left and an optional key. Without a label the icon sits in the
    /// middle. Place it with <see cref="Place"/>; its insides follow its size.
    /// </summary>
    public static Button Button(
        SceneObject parent,
        string label,
        Icon? icon = null,
        Key key = Key.None,
        ButtonStyle style = ButtonStyle.Secondary
    )
    {
        var obj = Node(parent, "Button." + (label.Length > 0 ? label : icon?.ToString() ?? "Blank"));
        Place(obj, 0f, 0f, 360f, ButtonHeight);
        var lip = obj.AddComponent<Image>();
        lip.Texture = ThemeArt.RoundFill(ButtonRadius);
        lip.Type = ImageType.Sliced;
        var b = ThemeArt.FillBorder(ButtonRadius);
        lip.Border = new Vector4(b, b, b, b);
        lip.Color = style == ButtonStyle.Primary ? Palette.AccentLip : Palette.ButtonLip;

        var face = Rounded(obj, "Face", ButtonRadius, Color.White);
        Rounded(face.Object, "Sheen", ButtonRadius, Palette.PanelEdge, frame: 2);

        var ink = style == ButtonStyle.Primary ? Palette.TextDark : Palette.Text;
        Image? iconImage = null;
        if (icon is { } i)
        {
            iconImage = IconImage(face.Object, i, ink);
            var side = ButtonHeight * 0.5f;
            if (label.Length == 0)
                PlaceAt(iconImage.Object, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(side, side));
            else
                PlaceAt(
                    iconImage.Object,
                    new Vector2(0f, 0.5f),
                    new Vector2(Pad + side * 0.5f, 0f),
                    new Vector2(side, side)
                );
        }
        Text? text = null;
        if (label.Length > 0)
        {
            text = Label(face.Object, label, ButtonTextSize, FontWeight.Bold, TextAlignment.Center, ink);
            var left = icon is null ? InnerPad : InnerPad + ButtonHeight * 0.5f + Gap * 0.75f;
            Fill(text.Object, left, 0f, InnerPad, 0f);
        }

        var button = obj.AddComponent<Button>();
        button.Colors = ColorsOf(style);
        button.TargetGraphic = face;
        button.Key = key;
        var look = obj.AddComponent<ThemeButtonLook>();
        look.Button = button;
        look.Face = face.RectTransform;
        look.Label = text;
        look.Icon = iconImage;
        look.Lip = lip;
        look.Refresh();
        return button;
    }

    /// <summary>A square button showing only an icon.</summary>
    public static Button IconButton(
        SceneObject parent,
        Icon icon,
        Key key = Key.None,
        ButtonStyle style = ButtonStyle.Secondary
    )
    {
        var button = Button(parent, "", icon, key, style);
        Place(button.Object, 0f, 0f, ButtonHeight, ButtonHeight);
        return button;
    }
}
