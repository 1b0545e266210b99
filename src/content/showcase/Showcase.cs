namespace Sarvo.Content;

/// <summary>
/// The scenes the store pictures are taken in: the cast in a row, a strip of frames for each clip of the clip kit
/// played by the driver, the theme's widgets, and the title logo. Each stands alone, with its own light and camera.
/// </summary>
public sealed class Showcase : ISceneCatalogue
{
    public const string CastRowScene = "Showcase.CastRow";
    public const string ThemeScene = "Showcase.Theme";
    public const string LogoScene = "Showcase.Logo";
    private const string ClipPrefix = "Showcase.Clip.";

    /// <summary>Who plays the clip strips.</summary>
    public static CastMember StripMember => Cast.Driver;

    /// <summary>Names of the clips with a strip, in kit order.</summary>
    public static string[] ClipNames
    {
        get
        {
            var all = ClipKit.For(StripMember.Shape).All;
            var names = new string[all.Length];
            for (var i = 0; i < all.Length; i++)
                names[i] = all[i].Name;
            return names;
        }
    }

    /// <summary>Frames in a strip: fewer for swimming, where each body lies along the strip.</summary>
    private static int FramesOf(string clipName) =>
        clipName.StartsWith("Swim", StringComparison.Ordinal) ? 4 : 6;

    public static string ClipScene(string clipName) => ClipPrefix + clipName;

    public void DefineScenes(World world)
    {
        world.DefineScene(CastRowScene, _ => CastShots.Row());
        foreach (var name in ClipNames)
            world.DefineScene(ClipScene(name), _ => CastShots.Strip(StripMember, name, FramesOf(name)));
        world.DefineScene(ThemeScene, BuildTheme);
        world.DefineScene(LogoScene, BuildLogo);
    }

    private static void BuildTheme(Scene scene)
    {
        Backdrop(scene);
        var canvas = scene.Add("Canvas");
        canvas.AddComponent<Canvas>();
        var sheet = ThemeSheet.Build(canvas);
        ShowcaseClicks.Bind(sheet);
    }

    private static void BuildLogo(Scene scene)
    {
        Backdrop(scene);
        var canvas = scene.Add("Canvas");
        canvas.AddComponent<Canvas>();
        var logo = Theme.Picture(canvas, "Logo", Logo.Texture, Color.White);
        logo.PreserveAspect = true;
        var width = Canvas.ReferenceWidth * 0.6f;
        Theme.PlaceAt(
            logo.Object,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(width, width / Logo.Aspect)
        );
    }

    /// <summary>Degrees the backdrop camera looks up, so the screen sits on sky and not on the bare ground.</summary>
    private const float SkyPitch = -24f;

    /// <summary>The sky under a screen, as behind the menus.</summary>
    private static void Backdrop(Scene scene)
    {
        var camera = scene.Add("Camera");
        camera.Tag = Tags.MainCamera;
        camera.LocalRotation = Quat.Euler(SkyPitch, 0f, 0f);
        camera.AddComponent<Camera>().ClearMode = CameraClear.Sky;
    }
}
