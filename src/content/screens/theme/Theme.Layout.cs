namespace Sarvo.Content;

/// <summary>Placing things: rectangles from the parent's top left, stretched fills and plain pieces.</summary>
public static partial class Theme
{
    /// <summary>A child with a rectangle, placed later.</summary>
    public static SceneObject Node(SceneObject parent, string name)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>();
        return obj;
    }

    /// <summary>
    /// Puts <paramref name="obj"/> at <paramref name="x"/>, <paramref name="y"/> from its parent's top left (y down),
    /// <paramref name="width"/> by <paramref name="height"/> canvas units.
    /// </summary>
    public static RectTransform Place(SceneObject obj, float x, float y, float width, float height)
    {
        var rt = obj.GetOrAddComponent<RectTransform>();
        var topLeft = new Vector2(0f, 1f);
        rt.Set(topLeft, topLeft, topLeft, new Vector2(x, -y), new Vector2(width, height));
        return rt;
    }

    /// <summary>A strip stretched across the parent, <paramref name="top"/> below its top edge, with side margins.</summary>
    public static RectTransform PlaceRow(SceneObject obj, float left, float top, float right, float height)
    {
        var rt = obj.GetOrAddComponent<RectTransform>();
        rt.Set(
            new Vector2(0f, 1f),
            new Vector2(1f, 1f),
            new Vector2(0f, 1f),
            new Vector2(left, -top),
            new Vector2(-(left + right), height)
        );
        return rt;
    }

    /// <summary>Centres <paramref name="obj"/> on a point of its parent given as fractions, offset in canvas units.</summary>
    public static RectTransform PlaceAt(SceneObject obj, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rt = obj.GetOrAddComponent<RectTransform>();
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), offset, size);
        return rt;
    }

    /// <summary>Stretches over the parent less margins (left, bottom, right, top).</summary>
    public static RectTransform Fill(
        SceneObject obj,
        float left = 0f,
        float bottom = 0f,
        float right = 0f,
        float top = 0f
    )
    {
        var rt = obj.GetOrAddComponent<RectTransform>();
        rt.Stretch(left, bottom, right, top);
        return rt;
    }

    /// <summary>A nine-sliced rounded picture filling its parent: a face, a frame or a track.</summary>
    public static Image Rounded(SceneObject parent, string name, int radius, Color color, int frame = 0)
    {
        var obj = Node(parent, name);
        Fill(obj);
        var image = obj.AddComponent<Image>();
        image.Texture = frame > 0 ? ThemeArt.RoundFrame(radius, frame) : ThemeArt.RoundFill(radius);
        image.Type = ImageType.Sliced;
        var b = ThemeArt.FillBorder(radius);
        image.Border = new Vector4(b, b, b, b);
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A soft shadow reaching <see cref="ShadowBlur"/> beyond its parent, dropped a little.</summary>
    public static Image Shadow(SceneObject parent, int radius, float drop = ShadowDrop, int blur = ShadowBlur)
    {
        var obj = Node(parent, "Shadow");
        Fill(obj, -blur, -blur - drop, -blur, -blur + drop);
        var image = obj.AddComponent<Image>();
        image.Texture = ThemeArt.RoundShadow(radius, blur);
        image.Type = ImageType.Sliced;
        var b = ThemeArt.ShadowBorder(radius, blur);
        image.Border = new Vector4(b, b, b, b);
        image.Color = Palette.Shadow;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Text in one of the two weights, not taking the pointer.</summary>
    public static Text Label(
        SceneObject parent,
        string value,
        float size = BodySize,
        FontWeight weight = FontWeight.Regular,
        TextAlignment alignment = TextAlignment.Left,
        Color? color = null
    )
    {
        var obj = Node(parent, "Label");
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Weight = weight;
        text.Alignment = alignment;
        text.Color = color ?? Palette.Text;
        text.Wrap = false;
        return text;
    }

    /// <summary>An icon picture (white, tinted by <paramref name="color"/>), keeping its square shape.</summary>
    public static Image IconImage(SceneObject parent, Icon icon, Color? color = null)
    {
        var obj = Node(parent, "Icon." + icon);
        var image = obj.AddComponent<Image>();
        image.Texture = Icons.Get(icon);
        image.PreserveAspect = true;
        image.Color = color ?? Palette.Text;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A plain picture stretched over its rectangle.</summary>
    public static Image Picture(SceneObject parent, string name, Texture texture, Color color)
    {
        var obj = Node(parent, name);
        var image = obj.AddComponent<Image>();
        image.Texture = texture;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }
}
