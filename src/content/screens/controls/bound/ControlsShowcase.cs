namespace Sarvo.Content;

/// <summary>Scenes showing the control layouts over the sky, as on the game screen: on foot, and one per vehicle.</summary>
public static class ControlsShowcase
{
    public const string Prefix = "Showcase.Controls.";

    /// <summary>Degrees the camera looks up, so the controls sit on sky.</summary>
    private const float SkyPitch = -24f;

    public static string SceneOf(ControlsType type) => Prefix + type;

    /// <summary>On foot in super flight.</summary>
    public const string FlyScene = Prefix + "Fly";

    public static readonly ControlsType[] Shown =
    [
        ControlsType.Character,
        ControlsType.Car,
        ControlsType.Moto,
        ControlsType.Bike,
        ControlsType.Tank,
        ControlsType.Copter,
        ControlsType.Mech,
    ];

    public static void DefineScenes(World world)
    {
        foreach (var type in Shown)
            world.DefineScene(SceneOf(type), scene => Build(scene, type));
        world.DefineScene(FlyScene, scene => Build(scene, ControlsType.Character, subPanel: 1));
    }

    /// <summary>The controls under "UI/Canvas/Game", switched to <paramref name="type"/> at the first frame.</summary>
    public static SceneObject Build(Scene scene, ControlsType type, int subPanel = 0)
    {
        var camera = scene.Add("Camera");
        camera.Tag = Tags.MainCamera;
        camera.LocalRotation = Quat.Euler(SkyPitch, 0f, 0f);
        camera.AddComponent<Camera>().ClearMode = CameraClear.Sky;
        var ui = scene.Add("UI");
        var canvas = Theme.Node(ui, "Canvas");
        canvas.AddComponent<Canvas>();
        var game = Theme.Node(canvas, "Game");
        Theme.Fill(game);
        var controls = ControlLayouts.Build(game);
        controls.Add(new ShowLayoutAtStart { Type = type, SubPanel = subPanel });
        return controls;
    }
}
