namespace Sarvo.Content;

/// <summary>
/// Scenes for pictures of the cast: everyone in a row, and a strip of frames of one clip. Each builds into the
/// active scene (sun, ground, blob shadows, camera) and returns the camera to shoot through.
/// </summary>
public static class CastShots
{
    /// <summary>Metres between people in a row, and between the rows (the back row stands in the gaps).</summary>
    private const float Spacing = 1.3f;
    private const float RowGap = 1.1f;

    /// <summary>Metres between robots, which stand behind the people and tower over them.</summary>
    private const float RobotSpacing = 2.4f;
    private const float RobotDepth = 3f;

    /// <summary>Everyone in their idle: the people in two staggered rows in front, the robots behind.</summary>
    public static Camera Row(float idleTime = 0.6f)
    {
        Stage();
        var members = new List<CastMember>(Cast.All);
        var people = members.FindAll(m => !m.IsRobot);
        var robots = members.FindAll(m => m.IsRobot);
        var front = (people.Count + 1) / 2;
        for (var i = 0; i < people.Count; i++)
        {
            var back = i % 2 == 1;
            var slot = i / 2;
            var count = back ? people.Count - front : front;
            var x = (slot - (count - 1) * 0.5f) * Spacing;
            var at = new Vector3(x, 0f, back ? RowGap : 0f);
            Place(
                people[i],
                at,
                180f + 8f * MathF.Sin(x + i),
                ClipKit.For(people[i].Shape).Idle,
                idleTime + x
            );
        }
        var rx = -(robots.Count - 1) * RobotSpacing * 0.5f;
        foreach (var m in robots)
        {
            Place(m, new Vector3(rx, 0f, RobotDepth), 180f, ClipKit.For(m.Shape).Idle, idleTime);
            rx += RobotSpacing;
        }
        return Shoot(new Vector3(0f, 3.1f, -8f), new Vector3(0f, 1.1f, 1.4f), 40f);
    }

    /// <summary>
    /// <paramref name="frames"/> moments of <paramref name="clipName"/> played by <paramref name="member"/>, left to
    /// right, each seen from the side (facing +x) so the stride reads; root motion is taken out.
    /// </summary>
    public static Camera Strip(CastMember member, string clipName, int frames = 8)
    {
        Stage();
        var kit = ClipKit.For(member.Shape);
        var clip =
            Array.Find(kit.All, c => c.Name == clipName)
            ?? throw new ArgumentException("No clip " + clipName);
        // A swimmer lies along the strip, so it needs more room than a figure on its feet.
        var swims = clip.Name.StartsWith("Swim", StringComparison.Ordinal);
        var h = member.Shape.Height;
        var step = h * (swims ? 1.25f : 0.72f);
        var x0 = -(frames - 1) * step * 0.5f;
        var waterline = 0f;
        for (var i = 0; i < frames; i++)
        {
            var t = clip.Length * i / (clip.Loop ? frames : frames - 1f);
            // Poses are keyed round the root, so each copy stays on its spot without undoing root motion.
            var model = Place(member, new Vector3(x0 + i * step, 0f, 0f), 90f, clip, t);
            waterline = MathF.Max(waterline, model.Find(Rig.Hips)!.Position.Y);
        }
        if (swims)
            Water(waterline + SwimDepth);
        // A swimmer is seen from a little above the water; a figure on its feet from its chest.
        var focus = swims ? waterline : h * 0.45f;
        var eye = swims ? waterline + h * 0.4f : h * 0.6f;
        // Back far enough that the strip and a body's margin fill a 16:9 picture's width.
        var reach = (frames - 1) * step * 0.5f + h * (swims ? 0.95f : 0.6f);
        return Shoot(
            new Vector3(0f, eye, -reach / StripHalfWidth),
            new Vector3(0f, focus, 0f),
            StripFieldOfView
        );
    }

    /// <summary>Vertical field of view of a strip, degrees, and the tangent of half its width in a 16:9 picture.</summary>
    private const float StripFieldOfView = 30f;
    private const float StripHalfWidth = 0.4764f;

    /// <summary>Side of the sheet of water, metres: it reaches past the camera and the backdrop.</summary>
    private const float WaterSize = 120f;

    /// <summary>Metres of water over a swimmer's hips.</summary>
    private const float SwimDepth = 0.08f;

    /// <summary>A still, clear sheet of sea at <paramref name="height"/>, for the swimming strips.</summary>
    private static void Water(float height)
    {
        var water = SceneObject.Create("Water");
        water.Position = new Vector3(0f, height, 0f);
        var r = water.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Plane(new Vector2(WaterSize, WaterSize), 2, 1f);
        r.Material = new Material("Water", MaterialKind.LitTransparent)
        {
            Color = Palette.Water.WithAlpha(0.7f),
            Smoothness = 0.8f,
        };
        r.CastShadows = false;
    }

    /// <summary>A built model at <paramref name="at"/>, turned by <paramref name="yaw"/>, held in a pose of <paramref name="clip"/>.</summary>
    public static SceneObject Place(CastMember m, Vector3 at, float yaw, AnimationClip clip, float time)
    {
        var model = CastBuilder.Build(m);
        model.Position = at;
        model.Rotation = Quat.Euler(0f, yaw, 0f);
        model.GetComponent<Animator>()!.Enabled = false;
        ClipPose.Apply(
            clip,
            model,
            clip.Loop ? Mathx.Repeat(time, clip.Length) : Mathx.Clamp(time, 0f, clip.Length)
        );
        var blob = SceneObject.Create(m.Name + " shadow");
        blob.Position = at;
        blob.AddComponent<Decal>().Size = new Vector2(
            m.Shape.ShoulderWidth * 2.2f,
            m.Shape.ShoulderWidth * 2.2f
        );
        return model;
    }

    private static void Stage()
    {
        RenderSettings.FogStart = 60f;
        RenderSettings.FogEnd = 300f;
        var sun = SceneObject.Create("Sun");
        sun.Forward = RenderSettings.SunDirection;
        sun.AddComponent<Light>().Kind = LightKind.Directional;
        var ground = SceneObject.Create("Ground");
        var r = ground.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Plane(new Vector2(200f, 200f), 2, 1f);
        r.Material = new Material("Ground") { Color = Palette.Sidewalk };
        r.CastShadows = false;
        var wall = SceneObject.Create("Backdrop");
        wall.Position = new Vector3(0f, 4f, 9f);
        var w = wall.AddComponent<MeshRenderer>();
        w.Mesh = Mesh.Box(new Vector3(40f, 8f, 0.6f), 0.1f);
        w.Material = new Material("Backdrop") { Color = Palette.Plaster };
    }

    private static Camera Shoot(Vector3 from, Vector3 at, float fov)
    {
        var o = SceneObject.Create("Camera");
        o.Tag = Tags.MainCamera;
        o.Position = from;
        o.LookAt(at);
        var cam = o.AddComponent<Camera>();
        cam.FieldOfView = fov;
        cam.NearClip = 0.1f;
        cam.FarClip = 400f;
        return cam;
    }
}
