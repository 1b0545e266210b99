using Sarvo.Bench.Proving;

namespace Sarvo.Bench;

/// <summary>
/// The scene where every part of the engine shows what it can do, in the real window and headless. It is kept
/// with the bench and never shipped. From left to right as the overview camera sees it: the figure's ramp, the
/// navigation yard, the sign with its ball at +x, the projectile range, the parked car on its slope, and the long
/// straight where the trial car runs; the screen's widgets lie over it all.
/// </summary>
public static class ProvingGround
{
    public const string SceneName = "ProvingGround";

    /// <summary>Side of the square floor in metres: room for the trial car's straight.</summary>
    public const float FloorSize = 400f;

    /// <summary>Where the overview camera stands and what it looks at.</summary>
    public static readonly Vector3 CameraPosition = new(1f, 15f, -30f);
    public static readonly Vector3 CameraTarget = new(1f, 0f, 3f);

    /// <summary>Late-afternoon sun: pitch down and turned to the right, degrees.</summary>
    public static readonly Vector3 SunEuler = new(45f, 35f, 0f);

    /// <summary>Past the platform's far edge, looking back across the fall and down the ramp.</summary>
    public static readonly Vector3 FigureCameraPosition = new(-5f, 3.2f, 12f);
    public static readonly Vector3 FigureCameraTarget = new(-12f, 0.8f, 3f);

    public static readonly Vector3 SignBoard = new(0f, 1.8f, -10f);

    public static void Define(World world) => Define(world, ProvingView.Overview);

    /// <summary>Defines the scene with its camera placed for <paramref name="view"/>.</summary>
    public static void Define(World world, ProvingView view) =>
        world.DefineScene(SceneName, scene => Build(scene, view));

    public static void Build(Scene scene) => Build(scene, ProvingView.Overview);

    public static void Build(Scene scene, ProvingView view)
    {
        AddFloor(scene);
        AddLight(scene);
        var parts = scene.Add("Parts");
        FigureCourse.Build(parts);
        NavYard.Build(parts);
        SignPost.Build(parts, SignBoard);
        ProjectileRange.Build(parts);
        var (_, trial) = CarCourse.Build(parts);
        ProvingScreen.Build(scene.Add("Screen"));
        var camera = AddCamera(scene);
        switch (view)
        {
            case ProvingView.Car:
                camera.Object.Add(new ChaseCamera { Target = trial.Object });
                break;
            case ProvingView.Figure:
                camera.Object.LocalPosition = FigureCameraPosition;
                camera.Object.LocalRotation = Quat.LookRotation(FigureCameraTarget - FigureCameraPosition);
                break;
            case ProvingView.Sign:
                camera.Object.LocalPosition = SignBoard + new Vector3(0f, 0.6f, -8f);
                camera.Object.LocalRotation = Quat.LookRotation(
                    SignBoard + new Vector3(0f, -0.4f, 0f) - camera.Object.LocalPosition
                );
                break;
        }
    }

    /// <summary>Floor tiles across the whole floor, for a sense of distance and speed.</summary>
    public const float FloorTiles = 100f;

    private static readonly Color FloorColor = Color.Hex(0x9AA58A);

    /// <summary>The ground everything stands on, at y = 0, drawn and solid.</summary>
    public static SceneObject AddFloor(Scene scene)
    {
        var floor = scene.Add("Floor");
        var drawn = floor.AddComponent<MeshRenderer>();
        drawn.Mesh = Mesh.Plane(new Vector2(FloorSize, FloorSize), 8, FloorTiles);
        drawn.Material = new Material("Floor") { Color = FloorColor };
        drawn.CastShadows = false;
        floor.Add(
            new BoxCollider
            {
                Size = new Vector3(FloorSize, 1f, FloorSize),
                Center = new Vector3(0f, -0.5f, 0f),
            }
        );
        return floor;
    }

    public static Camera AddCamera(Scene scene)
    {
        var camera = scene.Add("Camera");
        camera.Tag = Tags.MainCamera;
        camera.LocalPosition = CameraPosition;
        camera.LocalRotation = Quat.LookRotation(CameraTarget - CameraPosition);
        var cam = camera.AddComponent<Camera>();
        cam.NearClip = 0.1f;
        cam.FarClip = 650f;
        return cam;
    }

    public static Light AddLight(Scene scene)
    {
        var sun = scene.Add("Sun");
        sun.LocalRotation = Quat.Euler(SunEuler);
        var light = sun.AddComponent<Light>();
        light.Kind = LightKind.Directional;
        return light;
    }

    /// <summary>
    /// Adds <paramref name="count"/> objects that do nothing: half inactive, half active with no behaviour, as a
    /// city's scenery stash and static props are. They must cost almost nothing per frame.
    /// </summary>
    public static SceneObject AddStaticClutter(Scene scene, int count)
    {
        var root = new SceneObject("Clutter");
        var side = (int)MathF.Ceiling(MathF.Sqrt(count));
        for (var i = 0; i < count; i++)
        {
            var item = new SceneObject("Item", root);
            item.LocalPosition = new Vector3(i % side, 0f, i / side);
            if (i % 2 == 0)
                item.SetActive(false);
        }
        scene.Add(root);
        return root;
    }
}
