/*
 * Fills the current world with a fixed scene and fills a UI list, so that renderer tests have
 * known things at known places. Build is the entry: it sets the global fog range, creates the
 * objects through the private helpers, adds a main camera and a map camera, and returns the main
 * one for projecting world points to pixels. The public positions and sizes are shared by the
 * scene and by the tests that sample its picture, so moving an object through them moves the
 * sampled point too. A World has to exist before Build is called.
 */
namespace Sarvo.Tests.Window;

/// <summary>
/// A small lit street corner for looking at the renderer: ground, bevelled boxes, a red sphere at +x and a blue box
/// at -x, a sign with lettering, a fountain of sparks, trees, far blocks in the fog, a minimap camera and a panel.
/// </summary>
internal static class RendererTestScene
{
    public static readonly Vector3 SpherePosition = new(3f, 1f, 0f);
    public static readonly Vector3 BluePosition = new(-3f, 0.75f, 0f);
    public static readonly Vector3 SignPosition = new(0f, 1.7f, 1f);
    public static readonly Vector2 SignSize = new(2f, 1f);

    public static Camera Build(UiDrawList ui)
    {
        // Fog range and sun direction are global render settings, not part of the world, so they
        // outlive this call.
        RenderSettings.FogStart = 40f;
        RenderSettings.FogEnd = 260f;
        var sun = SceneObject.Create("Sun");
        // The light takes its direction from the same setting that the renderer can read, so the
        // two agree.
        sun.Forward = RenderSettings.SunDirection;
        sun.AddComponent<Light>().Kind = LightKind.Directional;

        Solid(
            "Ground",
            Mesh.Plane(new Vector2(400f, 400f), 4, 80f),
            Vector3.Zero,
            Color.Hex(0x9AA58A),
            Checker(),
            castShadows: false
        );
        Solid("Sphere", Mesh.Sphere(1f), SpherePosition, Color.Hex(0xD83A34));
        // The blob lies on the ground straight below the sphere: same x and z, with y set to 0.
        Blob(SpherePosition with { Y = 0f }, 3.2f);
        Solid("BlueBox", Mesh.Box(new Vector3(1.5f), 0.12f), BluePosition, Color.Hex(0x3A6AD8));
        Solid(
            "Crate",
            Mesh.Box(new Vector3(1.2f, 0.8f, 1.2f), 0.1f),
            new Vector3(-1.2f, 0.4f, -2.5f),
            Color.Hex(0xE0B060)
        );
        Solid(
            "Kiosk",
            Mesh.Box(new Vector3(2.5f, 3f, 2f), 0.15f),
            new Vector3(6.5f, 1.5f, 4f),
            Color.Hex(0xE8DCC8)
        );
        Solid(
            "Awning",
            Mesh.Box(new Vector3(2.8f, 0.15f, 1f), 0.05f),
            new Vector3(6.5f, 2.4f, 2.6f),
            Color.Hex(0xC8553D)
        );
        Solid(
            "Wall",
            Mesh.Box(new Vector3(8f, 5f, 1f), 0.2f),
            new Vector3(-6f, 2.5f, 7f),
            Color.Hex(0xB9A48A)
        );
        for (var i = 0; i < 6; i++)
        {
            // Heights repeat as 18, 27, 36. The centre is put at h / 2 so that each block stands
            // on the ground; x runs from -50 to 60 in steps of 22, and z alternates between 110
            // and 135.
            var h = 18f + 9f * (i % 3);
            Solid(
                "Block" + i,
                Mesh.Box(new Vector3(14f, h, 14f), 0.4f),
                new Vector3(-50f + i * 22f, h * 0.5f, 110f + 25f * (i % 2)),
                Color.Hex(i % 2 == 0 ? 0xD6C7B0u : 0x9FB3C8u)
            );
        }
        // Five trees at x = -9, -4.5, 0, 4.5 and 9, alternating between z = 12 and z = 15.
        for (var i = 0; i < 5; i++)
            Tree(new Vector3(-9f + i * 4.5f, 0f, 12f + (i % 2) * 3f));
        Sign();
        Fountain(new Vector3(-1.6f, 0.2f, 2.2f));
        Laser();
        Lamp(new Vector3(-3.2f, 0f, 5.8f));
        Runner();
        BentPost(new Vector3(4.2f, 0f, -2.5f));
        var bush = SceneObject.Create("Bush");
        bush.Position = new Vector3(2.2f, 0.5f, 3.5f);
        var sprite = bush.AddComponent<SpriteRenderer>();
        sprite.Texture = Decal.Blob;
        sprite.Color = Color.Hex(0x6FB05A);
        sprite.Billboard = true;

        var camObj = SceneObject.Create("Camera");
        camObj.Tag = Tags.MainCamera;
        camObj.Position = new Vector3(0f, 2.2f, -9f);
        camObj.LookAt(new Vector3(0f, 1.2f, 0f));
        var cam = camObj.AddComponent<Camera>();
        cam.NearClip = 0.01f;
        cam.FarClip = 650f;

        var mapObj = SceneObject.Create("MapCamera");
        mapObj.Position = new Vector3(0f, 60f, 0f);
        // A quarter turn about x points the camera straight down. From y = 60 the ground is 60
        // away, well inside the far clip of 120.
        mapObj.Rotation = Quat.Euler(90f, 0f, 0f);
        var map = mapObj.AddComponent<Camera>();
        map.Orthographic = true;
        map.OrthographicSize = 14f;
        // Fractions of the window as x, y, width, height, with y counted from the bottom. The
        // frame command below repeats these numbers, so change both together.
        map.Viewport = new Vector4(0.76f, 0.68f, 0.22f, 0.28f);
        map.Depth = 1f;
        map.ClearMode = CameraClear.SolidColor;
        map.BackgroundColor = Color.Hex(0x40505A);
        map.AllowShadows = false;
        map.NearClip = 1f;
        map.FarClip = 120f;

        // The caller's list is emptied first, so whatever it held before Build is lost.
        ui.Clear();
        ui.Rect(new Vector4(24f, 24f, 380f, 96f), new Color(0.08f, 0.1f, 0.14f, 0.62f), 16f);
        ui.Text(new Vector2(44f, 36f), "Sarvo street test", 30f, Color.White, FontWeight.Bold);
        ui.Text(new Vector2(44f, 76f), "Привет, город! Quality and light", 22f, new Color(0.85f, 0.9f, 1f));
        // Draws a border 2 pixels outside the map viewport, in a 1280 by 720 layout with y counted
        // from the top. The viewport's top edge is 0.68 + 0.28 = 0.96 from the bottom, so the
        // frame starts at 720 - 691.2 - 2 = 26.8; its left edge is 972.8 - 2 = 970.8.
        ui.Add(
            new UiCommand
            {
                Kind = UiCommandKind.Frame,
                Rect = new Vector4(
                    0.76f * 1280f - 2f,
                    720f - 0.96f * 720f - 2f,
                    0.22f * 1280f + 4f,
                    0.28f * 720f + 4f
                ),
                Color = Color.White.WithAlpha(0.8f),
                Thickness = 3f,
                Radius = 6f,
            }
        );
        return cam;
    }

    /// <summary>
    /// Creates one object with a material of its own, so a caller may change the returned
    /// renderer's material without touching other solids. Position is the mesh's centre for the
    /// boxes and cylinders used here, which is why callers pass half the height as y.
    /// </summary>
    private static MeshRenderer Solid(
        string name,
        Mesh mesh,
        Vector3 at,
        Color color,
        Texture? texture = null,
        bool castShadows = true
    )
    {
        var obj = SceneObject.Create(name);
        obj.Position = at;
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material(name) { Color = color, Texture = texture };
        r.CastShadows = castShadows;
        return r;
    }

    private static void Blob(Vector3 at, float size)
    {
        var obj = SceneObject.Create("Blob");
        obj.Position = at;
        obj.AddComponent<Decal>().Size = new Vector2(size, size);
    }

    /// <summary>
    /// These two meshes and two materials are shared by all the trees and live as long as the
    /// process, so changing one through a single tree would change every tree.
    /// </summary>
    private static readonly Mesh trunk = Mesh.Cylinder(0.18f, 2f, 10, 0.12f);
    private static readonly Mesh crown = Mesh.Sphere(1.2f, 12, 8);
    private static readonly Material bark = new("Bark") { Color = Color.Hex(0x7A5A40) };
    private static readonly Material leaves = new("Leaves") { Color = Color.Hex(0x5E9A4E) };

    private static void Tree(Vector3 at)
    {
        var obj = SceneObject.Create("Tree");
        obj.Position = at;
        var t = obj.AddComponent<MeshRenderer>();
        t.Mesh = trunk;
        t.Material = bark;
        // The trunk is 2 high and centred on its object, so it is raised by 1 to stand on the
        // ground. This has to follow the Position assignment, which would otherwise overwrite it.
        obj.LocalPosition += new Vector3(0f, 1f, 0f);
        var top = new SceneObject("Crown", obj);
        // Relative to the trunk's centre, so the crown's centre is 2.7 above the ground. With
        // radius 1.2 it reaches down to 1.5 and covers the trunk's top at 2.
        top.LocalPosition = new Vector3(0f, 1.7f, 0f);
        var c = top.AddComponent<MeshRenderer>();
        c.Mesh = crown;
        c.Material = leaves;
    }

    private static void Sign()
    {
        var pole = SceneObject.Create("SignPole");
        // The pole spans y = 0 to 1.2 and so ends at the sign's lower edge, 1.7 - 0.5 = 1.2. The
        // 0.05 in z puts it just behind the sign as the main camera at z = -9 sees it.
        pole.Position = SignPosition with { Y = 0.6f } + new Vector3(0f, 0f, 0.05f);
        var pr = pole.AddComponent<MeshRenderer>();
        pr.Mesh = Mesh.Cylinder(0.06f, 1.2f, 8);
        pr.Material = new Material("Pole") { Color = Color.Hex(0x505860) };
        var sign = SceneObject.Create("Sign");
        sign.Position = SignPosition;
        var r = sign.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Quad(SignSize);
        // Unlit keeps sun and lamp out of the sign's colours, which a test compares with fixed
        // limits.
        r.Material = new Material("Sign", MaterialKind.Unlit) { Texture = SignTexture(), TwoSided = true };
    }

    /// <summary>The proving ground's sign picture: lettering over a band, green on the left, orange on the right.</summary>
    public static Texture SignTexture() => Sarvo.Bench.Proving.SignPost.Texture();

    private static Texture Checker()
    {
        var t = new Texture("Paving", 64, 64);
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
        {
            // Marks column 0 and 32 and row 0 and 32 as darker joints one pixel wide, which leaves
            // four white tiles of 31 by 31 pixels.
            var edge = x % 32 < 1 || y % 32 < 1;
            t.SetPixel(x, y, edge ? new Color(0.82f, 0.82f, 0.8f) : new Color(1f, 1f, 1f));
        }
        // Comes after the last SetPixel, so that the finished picture is what gets announced as
        // changed.
        t.MarkChanged();
        return t;
    }

    private static void Fountain(Vector3 at)
    {
        var obj = SceneObject.Create("Sparks");
        obj.Position = at;
        // The opposite turn to the map camera's: forward now points straight up, so the cone of
        // sparks opens upwards.
        obj.Rotation = Quat.Euler(-90f, 0f, 0f);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.RatePerSecond = 120f;
        ps.LifetimeMin = 0.8f;
        ps.LifetimeMax = 1.4f;
        ps.SpeedMin = 3f;
        ps.SpeedMax = 5f;
        ps.SizeMin = 0.08f;
        ps.SizeMax = 0.16f;
        ps.GravityScale = 0.8f;
        ps.ConeAngle = 18f;
        ps.StartColor = new Color(1f, 0.75f, 0.3f);
        ps.Texture = Decal.Blob;
        ps.Material = new Material("Sparks", MaterialKind.Additive);
    }

    private static void Lamp(Vector3 at)
    {
        Solid("LampPost", Mesh.Cylinder(0.07f, 3f, 8), at + new Vector3(0f, 1.5f, 0f), Color.Hex(0x3A4048));
        // The bulb's centre is 0.1 above the post's top at 3; with radius 0.22 it overlaps the
        // post and leaves no gap.
        var bulb = Solid(
            "Bulb",
            Mesh.Sphere(0.22f, 12, 8),
            at + new Vector3(0f, 3.1f, 0f),
            Color.Hex(0xFFF0C0)
        );
        // Solid has just set the material, so it cannot be null here, and it belongs to the bulb
        // alone.
        bulb.Material!.Emission = Color.Hex(0xFFC870);
        bulb.CastShadows = false;
        // Light and flare sit on the bulb's own object, so they share its position and move with
        // it.
        var light = bulb.Object.AddComponent<Light>();
        light.Color = Color.Hex(0xFFB050);
        light.Intensity = 2.5f;
        light.Range = 7f;
        bulb.Object.AddComponent<LensFlare>().Brightness = 0.8f;
    }

    /// <summary>Circles on its own and leaves a trail behind.</summary>
    private static void Runner()
    {
        var obj = SceneObject.Create("Runner");
        obj.Position = new Vector3(1.5f, 0.6f, -1f);
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Sphere(0.18f, 12, 8);
        r.Material = new Material("Runner") { Color = Color.Hex(0xF2C230), Emission = Color.Hex(0x402800) };
        var trail = obj.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.StartWidth = 0.25f;
        trail.StartColor = new Color(1f, 0.85f, 0.3f, 0.9f);
        trail.Material = new Material("Trail", MaterialKind.Additive);
        obj.AddComponent<RendererTestCircler>();
    }

    /// <summary>A post skinned to two bones, its top bone turned 35 degrees: a bend drawn by the skin.</summary>
    private static void BentPost(Vector3 at)
    {
        var model = SceneObject.Create("BentPost");
        model.Position = at;
        var root = new SceneObject("Root", model);
        var top = new SceneObject("Top", root);
        top.LocalPosition = new Vector3(0f, 1f, 0f);
        var mesh = Mesh.Box(new Vector3(0.35f, 2f, 0.35f), 0.05f);
        // Shifts the centred box up by 1 so that it spans y = 0 to 2, with its foot at the root
        // bone and its middle at the top bone's joint.
        mesh.Positions = Array.ConvertAll(mesh.Positions, p => p + new Vector3(0f, 1f, 0f));
        mesh.BoneIndices = new int[mesh.VertexCount * 4];
        mesh.BoneWeights = new float[mesh.VertexCount * 4];
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Each vertex owns four bone slots, so vertex 5 uses 20 to 23. Only the first is
            // filled and the others keep weight 0. A vertex above y = 1 follows bone 1 and the
            // rest, including one at exactly 1, follow bone 0, in the order of skin.Bones.
            mesh.BoneIndices[i * 4] = mesh.Positions[i].Y > 1f ? 1 : 0;
            mesh.BoneWeights[i * 4] = 1f;
        }
        mesh.MarkChanged();
        var skin = model.AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = mesh;
        skin.Material = new Material("Post") { Color = Color.Hex(0x8E6FC8) };
        skin.Bones = [root, top];
        // Must come before the top bone is turned: the straight pose becomes the rest pose, and
        // the later 35 degrees show as a bend. Binding afterwards would take the turned pose as
        // rest and draw the post straight.
        skin.BindToCurrentPose();
        top.LocalRotation = Quat.Euler(0f, 0f, -35f);
    }

    private static void Laser()
    {
        var obj = SceneObject.Create("Laser");
        var line = obj.AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-4f, 2.5f, 5f), new Vector3(5f, 1.2f, 3f)]);
        line.Width = 0.06f;
        line.Color = new Color(0.3f, 1f, 0.9f);
        line.Material = new Material("Laser", MaterialKind.Additive);
    }
}
