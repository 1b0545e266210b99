namespace Sarvo.Bench.Proving;

/// <summary>
/// A canvas with a button (Enter clicks it), a slider and a stick that feeds the "Horizontal" and "Vertical"
/// axes, laid out on the 1920x1080 reference canvas. Kept with the tests so a window test can press real keys
/// and click real pixels: <see cref="ScreenCentre"/> gives where to click.
/// </summary>
public sealed class UiProvingGround
{
    public required Canvas Canvas { get; init; }
    public required Button Button { get; init; }
    public required Slider Slider { get; init; }
    public required StickWidget Stick { get; init; }

    public int Clicks { get; private set; }

    public int SliderChanges { get; private set; }

    /// <summary>Builds under <paramref name="parent"/> (detached or live), or as a new live root.</summary>
    public static UiProvingGround Build(SceneObject? parent = null)
    {
        var root = parent is null ? SceneObject.Create("ProvingUi") : new SceneObject("ProvingUi", parent);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 10;

        var buttonObj = Panel(
            root,
            "Button",
            new Vector2(0f, 0f),
            new Vector2(60f, 60f),
            new Vector2(320f, 110f)
        );
        var buttonText = new SceneObject("Label", buttonObj);
        buttonText.AddComponent<RectTransform>().Stretch();
        buttonText.Add(
            new Text
            {
                Value = "Press",
                FontSize = 40f,
                Weight = FontWeight.Bold,
            }
        );
        var button = buttonObj.Add(new Button { Key = Key.Enter });

        var sliderObj = Panel(
            root,
            "Slider",
            new Vector2(0f, 0f),
            new Vector2(60f, 220f),
            new Vector2(600f, 50f)
        );
        var fill = new SceneObject("Fill", sliderObj);
        var fillRect = fill.AddComponent<RectTransform>();
        fillRect.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        fill.Add(
            new Image
            {
                Color = Color.Hex(0x4CAF50),
                CornerRadius = 12f,
                RaycastTarget = false,
            }
        );
        var slider = sliderObj.Add(new Slider { FillRect = fillRect });
        slider.Value = 0.25f;

        var stickObj = Panel(
            root,
            "Stick",
            new Vector2(1f, 0f),
            new Vector2(-260f, 260f),
            new Vector2(300f, 300f)
        );
        var stick = stickObj.AddComponent<StickWidget>();

        var built = new UiProvingGround
        {
            Canvas = canvas,
            Button = button,
            Slider = slider,
            Stick = stick,
        };
        button.OnClick.Add(() => built.Clicks++);
        slider.OnValueChanged.Add(_ => built.SliderChanges++);
        return built;
    }

    /// <summary>The centre of a widget in window pixels from the top left, as of the last layout.</summary>
    public static Vector2 ScreenCentre(Component widget) =>
        ScreenPoint.ToWindow(widget.Object.GetComponent<RectTransform>()!.ScreenRect.Center);

    private static SceneObject Panel(
        SceneObject parent,
        string name,
        Vector2 anchor,
        Vector2 at,
        Vector2 size
    )
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>().Set(anchor, anchor, anchor, at, size);
        obj.Add(new Image { Color = new Color(0.15f, 0.18f, 0.24f, 0.85f), CornerRadius = 16f });
        return obj;
    }
}
