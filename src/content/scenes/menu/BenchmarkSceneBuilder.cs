/*
 * Builds the scene that runs the frame-rate test and offers a way on when the result is poor.
 * Build makes the camera, the test and the progress panel first, then the benchmark component, and
 * hands it the test, the bar, both texts, two scene loaders and the result panel. SlowPanel comes
 * after that component because its buttons call the component's methods. The code here only wires
 * objects together; the measuring happens in the components once the scene runs.
 */
namespace Sarvo.Content;

/// <summary>
/// The "PerformanceDetecting" scene: a short frame-rate test behind a progress panel, and the too-slow panel with
/// "Play anyway" and a bonus round in the city.
/// </summary>
public static class BenchmarkSceneBuilder
{
    /// <summary>Seconds the frame-rate test counts frames.</summary>
    public const float FpsSeconds = 3f;

    private const float Width = 900f;
    private const float Height = 300f;

    public static void Build(Scene scene)
    {
        var camera = scene.Add("Camera");
        camera.Tag = Tags.MainCamera;
        camera.LocalRotation = Quat.Euler(MenuSceneBuilder.CameraPitch, 0f, 0f);
        camera.AddComponent<Camera>().ClearMode = CameraClear.Sky;
        camera.AddComponent<SkyTurn>();

        var tests = scene.Add("Tests");
        var fps = tests.AddComponent<FpsTest>();
        fps.DetectingTime = FpsSeconds;

        var canvas = scene.Add("BenchmarkCanvas");
        canvas.AddComponent<Canvas>();
        var frame = Theme.Node(canvas, "Screen");
        Theme.PlaceAt(
            frame,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight)
        );
        var logo = Theme.Picture(frame, "Logo", Logo.Texture, Color.White);
        logo.PreserveAspect = true;
        // The fixed numbers centre the logo on a canvas 1920 wide (580 + 760 + 580); the height
        // follows from the picture's aspect, so nothing is stretched.
        Theme.Place(logo.Object, 580f, 60f, 760f, 760f / Logo.Aspect);

        var panel = Theme.Panel(frame, "Getting the city ready");
        Theme.Place(panel, (Canvas.ReferenceWidth - Width) * 0.5f, 420f, Width, Height);
        var bar = Theme.Slider(panel, "Checking", 0f);
        // The slider's parent is the row that also holds its name and readout, so placing the row
        // moves all three together.
        var row = bar.Object.Parent!;
        Theme.PlaceRow(row, Theme.Pad, Theme.HeaderHeight + 30f, Theme.Pad, Theme.RowHeight);
        // The bar only reports progress, so the player must not be able to drag it.
        bar.Interactable = false;
        // The row holds the name, then the readout, then the slider.
        var percent = row.GetChild(1).GetComponent<Text>();
        var memory = Theme.Label(
            panel,
            "",
            Theme.SmallSize,
            FontWeight.Regular,
            TextAlignment.Left,
            Palette.TextDim
        );
        Theme.PlaceRow(memory.Object, Theme.Pad, Theme.HeaderHeight + 120f, Theme.Pad, 40f);
        // The label starts empty and the caption leaves it so; once a bare figure such as 16384 is
        // written, it becomes "Memory: 16384 MB".
        memory.Object.AddComponent<MemoryCaption>();

        var detecting = scene.Add("PerformanceDetecting");
        var benchmark = detecting.AddComponent<PerformanceDetecting>();
        benchmark.TestGroups =
        [
            new PerformanceDetecting.TestGroup { Name = "Frames", PerformanceTests = [fps] },
        ];
        benchmark.ProgressBar = bar;
        benchmark.ProgressText = percent;
        benchmark.Test = memory;
        var menu = detecting.AddComponent<LoadSceneController>();
        menu.SceneToLoad = Constants.Scenes.Menu;
        benchmark.MainMenuLoader = menu;
        var bonus = scene.Add("BonusLoader").AddComponent<LoadSceneController>();
        bonus.SceneToLoad = Constants.Scenes.Game;
        benchmark.BonusGameLoader = bonus;
        benchmark.ResultPanel = SlowPanel(frame, benchmark);
        // Comes last, when the buttons of the slow panel already exist under the canvas.
        ClickSounds.Bind(canvas);
    }

    private static SceneObject SlowPanel(SceneObject frame, PerformanceDetecting benchmark)
    {
        var panel = Theme.Panel(frame, "This machine looks slow", "SlowPanel");
        // Same left edge, top and width as the progress panel, but 340 high instead of 300. The
        // button rows below repeat 340 to measure up from the bottom edge, so change them
        // together.
        Theme.Place(panel, (Canvas.ReferenceWidth - Width) * 0.5f, 420f, Width, 340f);
        var text = Theme.Label(panel, "The city may stutter here. Play it anyway, or try a bonus round.");
        Theme.PlaceRow(text.Object, Theme.Pad, Theme.HeaderHeight + 20f, Theme.Pad, 48f);
        // Two equal buttons share the width left after a pad on each side and one gap between
        // them.
        var half = (Width - Theme.Pad * 2f - Theme.Gap) * 0.5f;
        var anyway = Theme.Button(panel, "Play anyway", Icon.Play, Key.Enter, ButtonStyle.Primary);
        Theme.Place(
            anyway.Object,
            Theme.Pad,
            340f - Theme.Pad - Theme.ButtonHeight,
            half,
            Theme.ButtonHeight
        );
        anyway.OnClick.Add(benchmark.PlayAnyway);
        var bonus = Theme.Button(panel, "Bonus round", Icon.Star);
        Theme.Place(
            bonus.Object,
            Theme.Pad + half + Theme.Gap,
            340f - Theme.Pad - Theme.ButtonHeight,
            half,
            Theme.ButtonHeight
        );
        bonus.OnClick.Add(benchmark.PlayBonusGame);
        // Starts hidden; the benchmark holds it as its ResultPanel.
        panel.SetActive(false);
        return panel;
    }
}
