namespace Sarvo.Content;

/// <summary>Counters: a rounded chip with an icon and a bold number (money, ammunition).</summary>
public static partial class Theme
{
    /// <summary>A chip with <paramref name="icon"/> in <paramref name="color"/> and <paramref name="value"/>; the text is its "Value" child.</summary>
    public static SceneObject Counter(SceneObject parent, Icon icon, string value, Color color)
    {
        var chip = Node(parent, "Counter." + icon);
        Place(chip, 0f, 0f, 220f, 48f);
        Rounded(chip, "Face", 24, Palette.Panel);
        Rounded(chip, "Edge", 24, Palette.PanelEdge, frame: 2);
        var mark = IconImage(chip, icon, color);
        PlaceAt(mark.Object, new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(34f, 34f));
        var text = Label(chip, value, BodySize, FontWeight.Bold, TextAlignment.Left, Palette.Text);
        text.Object.Name = "Value";
        Fill(text.Object, 58f, 0f, 16f, 0f);
        return chip;
    }
}
