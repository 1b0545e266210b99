namespace Sarvo.Content;

/// <summary>
/// Scenes for pictures of the cast: everyone in a row, and a strip of frames of one clip. Each builds into the
/// active scene (sun, ground, blob shadows, camera) and returns the camera to shoot through.
/// </summary>
public static class CastShots
{
    /// <summary>Metres between people in the row.</summary>
    private const float Spacing = 1.15f;

    /// <summary>Every cast member side by side, big ones at the back, standing in their idle.</summary>
    public static Camera Row(float idleTime = 0.6f)
    {
        Stage();
        var members = new List<CastMember>(Cast.All);
        var people = members.FindAll(m => !m.IsRobot);
        var robots = members.FindAll(m => m.IsRobot);
        var x = -(people.Count - 1) * Spacing * 0.5f;
        foreach (var m in people)
        {
            Place(
                m,
                new Vector3(x, 0f, 0f),
                180f + 8f * MathF.Sin(x),
                ClipKit.For(m.Shape).Idle,
                idleTime + x
            );
            x += Spacing;
        }
        x = -(robots.Count - 1) * 2.2f * 0.5f;
        foreach (var m in robots)
        {
            Place(m, new Vector3(x, 0f, 3.2f), 180f, ClipKit.For(m.Shape).Idle, idleTime);
            x += 2.2f;
        }
        return Shoot(new Vector3(0f, 2.6f, -11.5f), new Vector3(0f, 1.35f, 1f), 42f);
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
        var step = member.Shape.Height * 0.8f;
        var x0 = -(frames - 1) * step * 0.5f;
        for (var i = 0; i < frames; i++)
        {
            var t = clip.Length * i / (clip.Loop ? frames : frames - 1f);
            var at = new Vector3(x0 + i * step, 0f, 0f);
            var model = Place(member, at, 90f, clip, t);
            var root = ClipPose.RootAt(clip, t);
            // Keep each copy on its own spot: undo the way the clip has carried it.
            model.Position = at - model.Rotation.Rotate(root with { Y = 0f });
        }
        var width = frames * step;
        var h = member.Shape.Height;
        return Shoot(new Vector3(0f, h * 0.75f, -width * 0.95f - 2f), new Vector3(0f, h * 0.5f, 0f), 30f);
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
