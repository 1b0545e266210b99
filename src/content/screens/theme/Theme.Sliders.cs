namespace Sarvo.Content;

/// <summary>Settings rows: a labelled slider with its value, and a labelled on/off switch.</summary>
public static partial class Theme
{
    /// <summary>Width of the label column of settings rows.</summary>
    public const float RowLabelWidth = 280f;

    /// <summary>Width of the value column of slider rows.</summary>
    public const float RowValueWidth = 110f;

    public const float TrackHeight = 14f;
    public const float HandleSize = 44f;
    public const float SwitchWidth = 96f;
    public const float SwitchHeight = 48f;

    /// <summary>
    /// A row with <paramref name="label"/>, a slider from 0 to 1 at <paramref name="value"/> and the value in percent.
    /// Place the row; the slider is on its object's child "Slider".
    /// </summary>
    public static Slider Slider(SceneObject parent, string label, float value)
    {
        var row = Node(parent, "Row." + label);
        Place(row, 0f, 0f, 720f, RowHeight);
        var name = Label(row, label, BodySize, FontWeight.Regular, TextAlignment.Left);
        Fill(name.Object, 0f, 0f, 0f, 0f);
        name.RectTransform.AnchorMax = new Vector2(0f, 1f);
        name.RectTransform.SizeDelta = new Vector2(RowLabelWidth, 0f);
        name.RectTransform.AnchoredPosition = new Vector2(RowLabelWidth * 0.5f, 0f);

        var readout = Label(row, "", BodySize, FontWeight.Bold, TextAlignment.Right);
        var rrt = readout.RectTransform;
        rrt.Set(
            new Vector2(1f, 0f),
            Vector2.One,
            new Vector2(1f, 0.5f),
            Vector2.Zero,
            new Vector2(RowValueWidth, 0f)
        );

        var obj = Node(row, "Slider");
        Fill(obj, RowLabelWidth, 0f, RowValueWidth + Gap, 0f);
        var hit = obj.AddComponent<Image>();
        hit.Color = Color.Clear;

        var track = Node(obj, "Track");
        track
            .GetComponent<RectTransform>()!
            .Set(
                new Vector2(0f, 0.5f),
                new Vector2(1f, 0.5f),
                new Vector2(0.5f, 0.5f),
                Vector2.Zero,
                new Vector2(0f, TrackHeight)
            );
        Rounded(track, "Groove", 7, Palette.Track);

        // The handle's centre travels a strip as tall as the track, inset by half a handle at each end.
        var area = Node(obj, "Handle Area");
        area.GetComponent<RectTransform>()!
            .Set(
                new Vector2(0f, 0.5f),
                new Vector2(1f, 0.5f),
                new Vector2(0.5f, 0.5f),
                Vector2.Zero,
                new Vector2(-HandleSize, TrackHeight)
            );
        var fillObj = Node(area, "Fill");
        var fillRt = fillObj.GetComponent<RectTransform>()!;
        Rounded(fillObj, "Colour", 7, Palette.Accent);
        var handleObj = Node(area, "Handle");
        var handleRt = handleObj.GetComponent<RectTransform>()!;
        var halo = Picture(handleObj, "Halo", ThemeArt.SoftDisc, Palette.Shadow);
        Fill(halo.Object, -10f, -14f, -10f, -6f);
        var knob = Picture(handleObj, "Knob", ThemeArt.Disc, Color.White);
        Fill(knob.Object);
        var ring = Picture(handleObj, "Ring", ThemeArt.Ring(18), Palette.Accent);
        Fill(ring.Object);

        var slider = obj.AddComponent<Slider>();
        slider.FillRect = fillRt;
        slider.HandleRect = handleRt;
        slider.TargetGraphic = knob;
        slider.Colors = new ColorBlock(
            Palette.Text,
            Color.White,
            Palette.AccentHover,
            Palette.Disabled,
            FadeSeconds
        );
        slider.Value = value;
        // The slider sets the anchors; these make the fill start at the track's end and the handle round.
        fillRt.SizeDelta = new Vector2(HandleSize * 0.5f, 0f);
        fillRt.AnchoredPosition = new Vector2(-HandleSize * 0.25f, 0f);
        handleRt.SizeDelta = new Vector2(HandleSize, HandleSize - TrackHeight);
        handleRt.AnchoredPosition = Vector2.Zero;
        readout.Value = Percent(value);
        slider.OnValueChanged.Add(v => readout.Value = Percent(v));
        return slider;
    }

    /// <summary>A row with <paramref name="label"/> and an on/off switch at its right end.</summary>
    public static Toggle Toggle(SceneObject parent, string label, bool on)
    {
        var row = Node(parent, "Row." + label);
        Place(row, 0f, 0f, 720f, RowHeight);
        var hit = row.AddComponent<Image>();
        hit.Color = Color.Clear;
        var name = Label(row, label, BodySize, FontWeight.Regular, TextAlignment.Left);
        Fill(name.Object, 0f, 0f, SwitchWidth + Gap, 0f);

        var track = Node(row, "Switch");
        PlaceAt(
            track,
            new Vector2(1f, 0.5f),
            new Vector2(-SwitchWidth * 0.5f, 0f),
            new Vector2(SwitchWidth, SwitchHeight)
        );
        var groove = Rounded(track, "Groove", 24, Palette.Track);
        var lit = Rounded(track, "On", 24, Palette.Accent);
        Rounded(track, "Edge", 24, Palette.PanelEdge, frame: 2);
        var knobObj = Node(track, "Knob");
        var knobRt = knobObj.GetComponent<RectTransform>()!;
        knobRt.SizeDelta = new Vector2(SwitchHeight, SwitchHeight);
        var inner = Node(knobObj, "Disc");
        Fill(inner, 5f, 5f, 5f, 5f);
        var knob = inner.AddComponent<Image>();
        knob.Texture = ThemeArt.Disc;
        knob.RaycastTarget = false;

        var toggle = row.AddComponent<Toggle>();
        toggle.TargetGraphic = groove;
        toggle.Colors = new ColorBlock(
            Color.White,
            new Color(1.4f, 1.4f, 1.5f),
            new Color(0.7f, 0.7f, 0.7f),
            Palette.Disabled,
            FadeSeconds
        );
        toggle.Checkmark = lit;
        toggle.IsOn = on;
        var motion = row.AddComponent<ThemeSwitch>();
        motion.Toggle = toggle;
        motion.Knob = knobRt;
        motion.Step(-1f);
        return toggle;
    }

    /// <summary>A fraction as a whole percentage ("75%").</summary>
    public static string Percent(float fraction) => (int)MathF.Round(fraction * 100f) + "%";
}
