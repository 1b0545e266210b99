namespace Sarvo.Bench.Proving;

/// <summary>
/// The proving ground's screen: the button, slider and stick, a line that shows what they read, and the pause
/// key (<see cref="PauseKey"/>), which stops game time while the widgets still answer.
/// </summary>
public sealed class ProvingScreen : Component
{
    public const Key PauseKey = Key.P;

    public required UiProvingGround Widgets { get; init; }
    public required Text Status { get; init; }

    public bool Paused => Clock.TimeScale == 0f;

    /// <summary>Times the pause key was pressed.</summary>
    public int PauseToggles { get; private set; }

    private int shownClicks = -1;
    private float shownSlider = -1f;
    private Vector2 shownStick = new(float.NaN);
    private bool shownPaused;

    public static ProvingScreen Build(SceneObject parent)
    {
        var root = new SceneObject("Screens", parent);
        var widgets = UiProvingGround.Build(root);
        var line = new SceneObject("Status", widgets.Canvas.Object);
        line.AddComponent<RectTransform>()
            .Set(new(0f, 1f), new(0f, 1f), new(0f, 1f), new(40f, -30f), new(1500f, 60f));
        var status = line.Add(
            new Text
            {
                FontSize = 34f,
                Alignment = TextAlignment.Left,
                Color = Color.White,
            }
        );
        return root.Add(new ProvingScreen { Widgets = widgets, Status = status });
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(PauseKey))
        {
            Clock.TimeScale = Paused ? 1f : 0f;
            PauseToggles++;
        }
        var stick = Stick;
        if (
            Widgets.Clicks == shownClicks
            && Widgets.Slider.Value == shownSlider
            && stick == shownStick
            && Paused == shownPaused
        )
            return;
        (shownClicks, shownSlider, shownStick, shownPaused) = (
            Widgets.Clicks,
            Widgets.Slider.Value,
            stick,
            Paused
        );
        // Built only when something shown changed, never in a steady frame.
        Status.Value = string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{(Paused ? "PAUSED" : "Running")} (P)   presses {shownClicks}   slider {shownSlider:0.00}   stick {stick.X:0.00}, {stick.Y:0.00}"
        );
    }

    /// <summary>The stick's two axes.</summary>
    public static Vector2 Stick =>
        new(VirtualInput.GetAxis(VirtualInput.Horizontal), VirtualInput.GetAxis(VirtualInput.Vertical));
}
