/*
 * Checks that a block's sun shadow darkens the slab beside it at High and Ultra and is absent at
 * Low. Each theory case opens a window, lets Stage build sun, slab, block and camera, and measures
 * two ground points with Brightness, which renders, captures and averages pixels. The points are
 * derived from the sun's direction, one inside the shadow and one beside it at the same distance
 * from the block. The same renderer is then switched to Low and the shaded point is measured
 * again. Without a display the case writes the reason and returns.
 */
using Sarvo.Desktop;
using Xunit.Abstractions;
using Raylib = Raylib_cs.Raylib;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Sarvo.Tests.Window;

/// <summary>
/// Sun shadows in a real window: a tall block beside a flat slab under a low sun, drawn with one textured,
/// vertex-coloured material as the building kit is, seen from the street and from the air.
/// </summary>
public sealed class SunShadowTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The way the light travels, downwards. Its horizontal part is about 0.906 against 0.42 of
    /// drop, so the 18 high block throws a shadow of about 18 * 0.906 / 0.42 = 38.8, and a point 15
    /// away lies well inside it. Static fields are initialised in the order written, so this one
    /// must stay above the points computed from it.
    /// </summary>
    private static readonly Vector3 LowSun = Vector3.Normalize(new Vector3(-0.72f, -0.42f, 0.55f));
    private static readonly Vector3 BlockSize = new(6f, 18f, 6f);

    /// <summary>Ground 15 m from the block along its shadow, and as far across it in the sun.</summary>
    private static readonly Vector3 ShadePoint = Vector3.Normalize(LowSun with { Y = 0f }) * 15f;
    /// <summary>
    /// Swapping x and z and negating one turns the point by 90 degrees on the ground: about (-11.9,
    /// 0, 9.1) becomes (9.1, 0, 11.9), equally far from the block but out of its shadow.
    /// </summary>
    private static readonly Vector3 SunPoint = new Vector3(ShadePoint.Z, 0f, -ShadePoint.X);
    /// <summary>
    /// The slab's thickness and also the height of its upper face, because Stage centres it at half
    /// this value. The block's foot and the sampled points use it too.
    /// </summary>
    private const float SlabTop = 0.2f;

    private readonly RendererTestDisplay display = RendererTestDisplay.Start();

    public void Dispose()
    {
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
        display.Dispose();
    }

    public static TheoryData<string, int, Vector3> Eyes =>
        new()
        {
            { "street", QualitySettings.Ultra, new(0f, 1.7f, 35f) },
            { "street", QualitySettings.High, new(0f, 1.7f, 35f) },
            { "air", QualitySettings.Ultra, new(-40f, 50f, 60f) },
            { "air", QualitySettings.High, new(-25f, 30f, 40f) },
        };

    [Theory]
    [MemberData(nameof(Eyes))]
    public void A_tall_block_throws_its_shadow_on_a_slab_and_low_keeps_it_lit(
        string pose,
        int level,
        Vector3 eye
    )
    {
        if (!display.Ready)
        {
            output.WriteLine(display.Reason);
            return;
        }
        Statics.Reset();
        _ = new World();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Screen.DefaultWidth, Screen.DefaultHeight, "Sun shadow test");
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var cam = Stage(eye);
        using var renderer = new Renderer(level);
        World.Current.Advance(Clock.FixedDeltaTime);
        // Both points are measured in the same unchanged scene, so only their place on the slab
        // differs.
        var shade = Brightness(renderer, cam, pose, level, ShadePoint);
        var sun = Brightness(renderer, cam, pose, level, SunPoint);
        output.WriteLine($"{pose} {level}: shade {shade}, sun {sun}");
        // The sunlit point must be more than a quarter brighter: a shade of 300 needs a sun value
        // above 375.
        Assert.True(
            shade * 1.25f < sun,
            $"{pose}: the slab in the block's shadow ({shade}) is darker than in sun ({sun})"
        );

        // Changes the quality and nothing else, so a brighter reading at the same point comes from
        // the missing shadow.
        renderer.SetQuality(QualitySettings.Low);
        var lowShade = Brightness(renderer, cam, pose, QualitySettings.Low, ShadePoint);
        Assert.True(
            lowShade > shade * 1.25f,
            $"{pose}: Low draws no sun shadow ({lowShade} against {shade})"
        );
    }

    private static int Brightness(Renderer renderer, Camera cam, string pose, int level, Vector3 ground)
    {
        renderer.Render(World.Current, 1f, new UiDrawList());
        // Pose and level keep the cases from overwriting each other's pictures. The two
        // measurements at one level share a name, which works because each picture is read right
        // after its capture.
        var path = Path.Combine(Path.GetTempPath(), "sarvo-renderer-shots", $"sun-shadow-{pose}-{level}.png");
        Assert.True(renderer.CapturePng(path, 1));
        var png = PngImage.Read(path);
        var at = cam.WorldToScreenPoint(ground with { Y = SlabTop });
        // Fails if the point is outside the picture, and leaves room for the 5 by 5 samples: at
        // the lowest value, 4, they start at pixel 2.
        Assert.InRange(at.X, 4f, png.Width - 5f);
        Assert.InRange(at.Y, 4f, png.Height - 5f);
        // A few pixels round the point, so one texel of the slab's picture does not decide.
        var sum = 0;
        for (var dy = -2; dy <= 2; dy++)
        for (var dx = -2; dx <= 2; dx++)
        {
            var (r, g, b) = png.AtScreen((int)at.X + dx, (int)at.Y + dy);
            sum += r + g + b;
        }
        // Mean of red + green + blue over 25 pixels, from 0 to 765, rounded down.
        return sum / 25;
    }

    private static Camera Stage(Vector3 eye)
    {
        // The setting and the light object are given the same direction; the sampled points hold
        // only for this one.
        RenderSettings.SunDirection = LowSun;
        var sunObj = SceneObject.Create("Sun");
        sunObj.Forward = LowSun;
        sunObj.AddComponent<Light>().Kind = LightKind.Directional;
        var material = new Material("Kit") { Texture = Paving() };
        Solid(
            "Slab",
            Tinted(Mesh.Box(new Vector3(90f, SlabTop, 90f))),
            new Vector3(0f, SlabTop * 0.5f, 0f),
            material
        ).CastShadows = false;
        // Its centre is at 0.2 + 9 = 9.2, so the block stands on the slab and not in it. It keeps
        // the default shadow casting, while the slab is told to cast none.
        Solid(
            "Block",
            Tinted(Mesh.Box(BlockSize)),
            new Vector3(0f, SlabTop + BlockSize.Y * 0.5f, 0f),
            material
        );
        var camObj = SceneObject.Create("Camera");
        camObj.Tag = Tags.MainCamera;
        camObj.Position = eye;
        // Aims midway between the two points, to get both of them into the picture.
        camObj.LookAt((ShadePoint + SunPoint) * 0.5f);
        var cam = camObj.AddComponent<Camera>();
        cam.NearClip = 0.1f;
        cam.FarClip = 700f;
        cam.FieldOfView = 55f;
        return cam;
    }

    private static MeshRenderer Solid(string name, Mesh mesh, Vector3 at, Material material)
    {
        var obj = SceneObject.Create(name);
        obj.Position = at;
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return r;
    }

    /// <summary>Light stone colours baked into the vertices, as the building kit bakes its paint.</summary>
    private static Mesh Tinted(Mesh mesh)
    {
        // One colour per vertex. The mesh passed in is changed and returned, so it should not be
        // shared with anything that must stay untinted.
        var colors = new Color[mesh.VertexCount];
        Array.Fill(colors, Color.Hex(0xD8CFC0));
        mesh.Colors = colors;
        mesh.MarkChanged();
        return mesh;
    }

    private static Texture Paving()
    {
        var t = new Texture("Paving", 32, 32);
        // Draws faint diagonal lines where x + y is a multiple of 16. As 32 is a multiple of 16
        // too, the lines join up where the picture repeats.
        for (var y = 0; y < 32; y++)
        for (var x = 0; x < 32; x++)
            t.SetPixel(x, y, (x + y) % 16 == 0 ? new Color(0.9f, 0.9f, 0.88f) : Color.White);
        t.MarkChanged();
        return t;
    }
}
