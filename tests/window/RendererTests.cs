/*
 * Renders scenes in a real window, captures them to PNG files in a temp folder and checks pixels
 * of the files read back. Each test calls Open first, which resets global state, makes a new World
 * and opens the window; when no display is ready the test writes the reason and returns without
 * asserting. After that a test builds its scene, creates a Renderer, advances the world, renders
 * and captures, in that order. The Renderer is released at the end of the test method, before
 * Dispose closes the window it draws in.
 */
using Raylib_cs;
using Sarvo.Desktop;
using Xunit.Abstractions;

namespace Sarvo.Tests.Window;

/// <summary>The renderer in a real window: orientation of the picture, and captures at every quality level.</summary>
public sealed class RendererTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test starts and disposes
    /// its own display.
    /// </summary>
    private readonly RendererTestDisplay display = RendererTestDisplay.Start();
    private static readonly string ShotDir = Path.Combine(Path.GetTempPath(), "sarvo-renderer-shots");

    /// <summary>
    /// Returns false, with the reason in the test output, when there is no display; the caller must
    /// then return at once, because neither world nor window exists.
    /// </summary>
    private bool Open()
    {
        if (!display.Ready)
        {
            output.WriteLine(display.Reason);
            return false;
        }
        Statics.Reset();
        // Only the constructor's effect is wanted: the tests reach the new world through
        // World.Current.
        _ = new World();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Screen.DefaultWidth, Screen.DefaultHeight, "Renderer test");
        Assert.True(Raylib.IsWindowReady());
        // Takes the size the window really got, which may differ from the one asked for, so that
        // projected points match captured pixels.
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return true;
    }

    public void Dispose()
    {
        // Open may have returned before opening a window, hence the check. The window is closed
        // before the display it lives on is disposed.
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
        display.Dispose();
    }

    [Fact]
    public void A_thing_at_plus_x_is_on_the_right_and_sign_text_is_not_mirrored()
    {
        if (!Open())
            return;
        var ui = new UiDrawList();
        var cam = RendererTestScene.Build(ui);
        using var renderer = new Renderer(QualitySettings.Low);
        World.Current.Advance(Clock.FixedDeltaTime);
        renderer.Render(World.Current, 1f, ui);
        var path = Path.Combine(ShotDir, "orientation.png");
        Assert.True(renderer.CapturePng(path, 1));
        var png = PngImage.Read(path);
        // World points are projected in screen pixels and then used as picture indices, so the
        // pixel checks below make sense only if both sizes are equal.
        Assert.Equal((Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), (png.Width, png.Height));

        var red = cam.WorldToScreenPoint(RendererTestScene.SpherePosition);
        var blue = cam.WorldToScreenPoint(RendererTestScene.BluePosition);
        Assert.True(red.X > png.Width / 2f && blue.X < png.Width / 2f, "projection puts +x on the right");
        // Screen points count y from the bottom, as AtScreen does, so no flip is needed. The casts
        // drop the fraction of a pixel.
        var (r, g, b) = png.AtScreen((int)red.X, (int)red.Y);
        Assert.True(r > g + 40 && r > b + 40, $"red sphere at +x drawn where expected, found {r},{g},{b}");
        (r, g, b) = png.AtScreen((int)blue.X, (int)blue.Y);
        Assert.True(b > r + 30 && b > g + 10, $"blue box at -x drawn where expected, found {r},{g},{b}");

        // The band under the lettering is green on the picture's left half and orange on its right.
        var half = RendererTestScene.SignSize * 0.5f;
        // SignSize 2 by 1 gives half = (1, 0.5), so the samples lie 0.5 left and right of the
        // sign's centre and 0.31 below it, at y = 1.39.
        var leftBand = RendererTestScene.SignPosition + new Vector3(-half.X * 0.5f, -half.Y * 0.62f, 0f);
        var rightBand = RendererTestScene.SignPosition + new Vector3(half.X * 0.5f, -half.Y * 0.62f, 0f);
        var ls = cam.WorldToScreenPoint(leftBand);
        var rs = cam.WorldToScreenPoint(rightBand);
        var left = png.AtScreen((int)ls.X, (int)ls.Y);
        var right = png.AtScreen((int)rs.X, (int)rs.Y);
        output.WriteLine($"sign left {left} right {right}");
        Assert.True(left.G > 150 && left.R < 80, $"left of the sign is green, found {left}");
        Assert.True(
            right.R > 200 && right.G is > 80 and < 190 && right.B < 80,
            $"right of the sign is orange, found {right}"
        );
    }

    [Fact]
    public void Each_quality_level_captures_a_picture_and_high_adds_sun_shadows()
    {
        if (!Open())
            return;
        var ui = new UiDrawList();
        RendererTestScene.Build(ui);
        using var renderer = new Renderer(QualitySettings.Low);
        // Thirty steps let the sparks and the runner's trail build up before the first picture.
        // The world is not advanced between levels, so the pictures differ by quality and not by
        // motion.
        for (var i = 0; i < 30; i++)
            World.Current.Advance(Clock.FixedDeltaTime);
        var shots = new Dictionary<int, PngImage>();
        // Levels are consecutive integers, and Names is indexed from Low, so the subtraction below
        // gives 0 for the first one.
        for (var level = QualitySettings.Low; level <= QualitySettings.Ultra; level++)
        {
            renderer.SetQuality(level);
            renderer.Render(World.Current, 0.5f, ui);
            var path = Path.Combine(
                ShotDir,
                $"quality-{QualitySettings.Names[level - QualitySettings.Low].ToLowerInvariant()}.png"
            );
            Assert.True(renderer.CapturePng(path, 1));
            shots[level] = PngImage.Read(path);
            output.WriteLine($"{path}: {renderer.DrawCalls} draws");
        }
        // The renderer is still at Ultra, the loop's last level. A scale of 2 must double the
        // picture's width.
        Assert.True(renderer.CapturePng(Path.Combine(ShotDir, "ultra-x2.png"), 2));
        var big = PngImage.Read(Path.Combine(ShotDir, "ultra-x2.png"));
        Assert.Equal(Raylib.GetRenderWidth() * 2, big.Width);

        // The kiosk's shadow falls on the ground in front of it only where the level has a shadow map.
        Assert.True(
            Darker(shots[QualitySettings.High], shots[QualitySettings.Low]) > 2000,
            "High draws sun shadows that Low does not"
        );
    }

    [Fact]
    public void High_smooths_the_staircase_of_a_slanted_edge_that_low_leaves_hard_and_keeps_flat_colour_exact()
    {
        if (!Open())
            return;
        // Fog would tint the card and spoil the exact black asserted at the end.
        RenderSettings.FogEnabled = false;
        var eye = SceneObject.Create("Camera");
        eye.Tag = Tags.MainCamera;
        var cam = eye.AddComponent<Camera>();
        cam.ClearMode = CameraClear.SolidColor;
        cam.BackgroundColor = Sarvo.Engine.Color.White;
        var card = SceneObject.Create("Card");
        card.Position = new Vector3(0f, 0f, 10f);
        card.LocalScale = new Vector3(5f, 3f, 0.1f);
        // A tilt of 9 degrees makes the card's edges cross pixel rows and columns in steps; an
        // upright card would have no staircase to smooth.
        card.EulerAngles = new Vector3(0f, 0f, 9f);
        var r = card.AddComponent<MeshRenderer>();
        r.Mesh = Sarvo.Engine.Mesh.Box(Vector3.One);
        r.Material = new Sarvo.Engine.Material("Black", MaterialKind.Unlit)
        {
            Color = Sarvo.Engine.Color.Black,
        };
        r.CastShadows = false;
        using var renderer = new Renderer(QualitySettings.Low);
        World.Current.Advance(Clock.FixedDeltaTime);
        var between = new Dictionary<int, int>();
        PngImage? high = null;
        foreach (var level in new[] { QualitySettings.Low, QualitySettings.High })
        {
            renderer.SetQuality(level);
            renderer.Render(World.Current, 1f, new UiDrawList());
            var path = Path.Combine(ShotDir, $"edge-{level}.png");
            Assert.True(renderer.CapturePng(path, 1));
            var png = PngImage.Read(path);
            // Counts pixels whose red value is 41 to 214. Card and background are pure black and
            // white, so one channel is enough and anything between them is a blended edge.
            var n = 0;
            for (var i = 0; i < png.Rgba.Length; i += 4)
                if (png.Rgba[i] is > 40 and < 215)
                    n++;
            between[level] = n;
            // Overwritten on each pass, so after the loop it holds the High picture only because
            // High is last in the array.
            high = png;
        }
        output.WriteLine(
            $"grey pixels: low {between[QualitySettings.Low]}, high {between[QualitySettings.High]}"
        );
        Assert.True(between[QualitySettings.Low] < 20, "Low draws hard edges");
        Assert.True(between[QualitySettings.High] > 300, "High smooths the card's edges");
        var centre = cam.WorldToScreenPoint(card.Position);
        // Smoothing may touch edges only: the card's centre must stay exactly black and a corner
        // pixel of the background exactly white.
        Assert.Equal((0, 0, 0), high!.AtScreen((int)centre.X, (int)centre.Y));
        Assert.Equal((255, 255, 255), high.AtScreen(4, 4));
    }

    /// <summary>Pixels clearly darker in <paramref name="a"/> than in <paramref name="b"/>.</summary>
    private static int Darker(PngImage a, PngImage b)
    {
        // Compares the sums of red, green and blue, with a margin of 60: sums of 300 and 361
        // count, 300 and 360 do not. Both pictures must have the same size, since one index serves
        // both.
        var n = 0;
        for (var i = 0; i < a.Rgba.Length; i += 4)
            if (a.Rgba[i] + a.Rgba[i + 1] + a.Rgba[i + 2] + 60 < b.Rgba[i] + b.Rgba[i + 1] + b.Rgba[i + 2])
                n++;
        return n;
    }
}
