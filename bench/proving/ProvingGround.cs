namespace Sarvo.Bench;

/// <summary>
/// The scene where every part of the engine shows what it can do, in the real window and headless. It is kept
/// with the bench and never shipped. Each part adds itself in <see cref="Build"/> through a builder of its own.
/// </summary>
public static class ProvingGround
{
    public const string SceneName = "ProvingGround";

    /// <summary>Side of the square floor in metres.</summary>
    public const float FloorSize = 200f;

    /// <summary>Where the camera stands and what it looks at.</summary>
    public static readonly Vector3 CameraPosition = new(0f, 9f, -18f);
    public static readonly Vector3 CameraTarget = new(0f, 1f, 0f);

    /// <summary>Late-afternoon sun: pitch down and turned to the right, degrees.</summary>
    public static readonly Vector3 SunEuler = new(40f, 35f, 0f);

    public static void Define(World world) => world.DefineScene(SceneName, Build);

    public static void Build(Scene scene)
    {
        AddFloor(scene);
        AddCamera(scene);
        AddLight(scene);
        Markers.Add(scene);
        // Each part's builder joins here, in this order:
        // - figure: walks by root motion up a ramp, looks at a point, falls as a ragdoll, follows a path round an obstacle
        // - car: stands on a slope with brakes on, reaches 100 km/h, corners, takes a kerb; a fast projectile and a thin wall
        // - navigation: the baked mesh, an agent and a moving carving obstacle
        // - screens: a button, a slider and a virtual axis, also while paused
    }

    /// <summary>Floor tiles across the whole floor, for a sense of distance and speed.</summary>
    public const float FloorTiles = 50f;

    private static readonly Color FloorColor = Color.Hex(0x9AA58A);

    /// <summary>The ground everything stands on, at y = 0; its collider joins with physics.</summary>
    public static SceneObject AddFloor(Scene scene)
    {
        var floor = scene.Add("Floor");
        var drawn = floor.AddComponent<MeshRenderer>();
        drawn.Mesh = Mesh.Plane(new Vector2(FloorSize, FloorSize), 8, FloorTiles);
        drawn.Material = new Material("Floor") { Color = FloorColor };
        drawn.CastShadows = false;
        return floor;
    }

    public static Camera AddCamera(Scene scene)
    {
        var camera = scene.Add("Camera");
        camera.Tag = Tags.MainCamera;
        camera.LocalPosition = CameraPosition;
        camera.LocalRotation = Quat.LookRotation(CameraTarget - CameraPosition);
        return camera.AddComponent<Camera>();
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
