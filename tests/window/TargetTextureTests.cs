/*
 * Checks that a camera's picture, drawn into a texture and shown through the UI, arrives on screen
 * the right way up. The test lays a red plane to the north and a blue one to the south, looks down
 * on them with a camera that targets the texture, and places that texture in the window as an
 * image. One Render call draws both; the capture is then sampled in the upper and lower half of
 * the image. Without a display the test writes the reason and returns.
 */
using Raylib_cs;
using Sarvo.Desktop;
using Xunit.Abstractions;
using Color = Sarvo.Engine.Color;
using Material = Sarvo.Engine.Material;
using Mesh = Sarvo.Engine.Mesh;

namespace Sarvo.Tests.Window;

/// <summary>A camera drawing into a picture that the screen shows: the picture reads upright and whole.</summary>
public sealed class TargetTextureTests(ITestOutputHelper output) : IDisposable
{
    private readonly RendererTestDisplay display = RendererTestDisplay.Start();
    private static readonly string ShotDir = Path.Combine(Path.GetTempPath(), "sarvo-renderer-shots");

    /// <summary>Where the picture is shown, window pixels from the top left: x, y, width, height.</summary>
    private static readonly Vector4 Shown = new(40f, 40f, 200f, 200f);

    public void Dispose()
    {
        // No window exists if the test returned early. Otherwise it has to close before its
        // display goes away.
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
        display.Dispose();
    }

    [Fact]
    public void A_camera_seeing_red_to_the_north_and_blue_to_the_south_shows_red_above_blue_on_screen()
    {
        if (!display.Ready)
        {
            output.WriteLine(display.Reason);
            return;
        }
        Statics.Reset();
        _ = new World();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Screen.DefaultWidth, Screen.DefaultHeight, "Target texture test");
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        // Two halves of a ground seen from straight above, north up the picture.
        Half("North", new Vector3(0f, 0f, 5f), Color.Hex(0xE02020));
        // Each half is 10 deep and centred 5 from the origin, so the two meet at z = 0 without
        // overlapping.
        Half("South", new Vector3(0f, 0f, -5f), Color.Hex(0x2040E0));
        var picture = Texture.RenderTarget("Top view", 64, 64);
        var eye = SceneObject.Create("Eye");
        eye.Position = new Vector3(0f, 50f, 0f);
        // Looks straight down, with +z, the north, towards the top of the picture.
        eye.Rotation = Quat.Euler(90f, 0f, 0f);
        eye.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 10f,
                ClearMode = CameraClear.SolidColor,
                BackgroundColor = Color.Black,
                AllowFog = false,
                AllowShadows = false,
                TargetTexture = picture,
            }
        );
        var ui = new UiDrawList();
        // The last vector selects the whole texture, from 0 to 1 both ways, with no flip asked for
        // here.
        ui.Image(Shown, picture, Color.White, new Vector4(0f, 0f, 1f, 1f));
        using var renderer = new Renderer(QualitySettings.Low);
        World.Current.Advance(Clock.FixedDeltaTime);
        renderer.Render(World.Current, 1f, ui);
        var path = Path.Combine(ShotDir, "target-texture.png");
        Assert.True(renderer.CapturePng(path, 1));
        var png = PngImage.Read(path);

        // The middle column of the image, 40 + 100 = 140.
        var x = (int)(Shown.X + Shown.Z * 0.5f);
        // Shown counts from the top and AtScreen from the bottom, hence the subtraction. The
        // samples lie a quarter and three quarters down the image, 90 and 190 pixels below the
        // window's top, each in the middle of one colour.
        var top = png.AtScreen(x, png.Height - (int)(Shown.Y + Shown.W * 0.25f));
        var bottom = png.AtScreen(x, png.Height - (int)(Shown.Y + Shown.W * 0.75f));
        output.WriteLine($"top {top} bottom {bottom}");
        // An upside-down picture would swap red and blue and fail both checks. The limits leave
        // room around the planes' own values, 224 against 32.
        Assert.True(top.R > 150 && top.B < 100, $"the north half shows at the top, found {top}");
        Assert.True(bottom.B > 150 && bottom.R < 100, $"the south half shows at the bottom, found {bottom}");
    }

    /// <summary>
    /// Unlit and casting no shadow, so that the sampled colour depends on the plane's own colour
    /// and not on light.
    /// </summary>
    private static void Half(string name, Vector3 at, Color color)
    {
        var obj = SceneObject.Create(name);
        obj.Position = at;
        obj.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Plane(new Vector2(20f, 10f)),
                Material = new Material(name, MaterialKind.Unlit) { Color = color },
                CastShadows = false,
            }
        );
    }
}
