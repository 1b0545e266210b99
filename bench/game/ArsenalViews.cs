using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>The whole arsenal on a wall rack, every weapon of the list after the bare hands, seen from its right.</summary>
public static class ArsenalViews
{
    private const string SceneName = "Arsenal";

    /// <summary>Rack cell in metres, and the number of columns.</summary>
    private const float CellWidth = 1.7f;
    private const float CellHeight = 0.6f;
    private const int Columns = 5;

    /// <summary>Metres from a cell's left edge to the grip: the weapon reaches right from there.</summary>
    private const float GripInset = 0.2f;

    /// <summary>Height of the top shelf, metres.</summary>
    private const float Top = 3.2f;

    public static void AddTo(List<ShotView> list) =>
        list.Add(new("weapons-arsenal", w => w.DefineScene(SceneName, Build), SceneName, 4));

    private static void Build(Scene scene)
    {
        var sun = scene.Add("Sun");
        sun.Forward = Vector3.Normalize(new Vector3(0.4f, -0.7f, 0.6f));
        sun.AddComponent<Light>().Kind = LightKind.Directional;
        var wall = scene.Add("Wall");
        wall.Position = new Vector3(0f, 2f, 0.4f);
        var w = wall.AddComponent<MeshRenderer>();
        w.Mesh = Mesh.Box(new Vector3(12f, 5f, 0.2f), 0.05f);
        w.Material = new Material("Wall") { Color = Palette.Plaster };

        var rack = scene.Add("Rack");
        var i = 0;
        foreach (var sheet in WeaponSheets.All)
        {
            if (sheet.Model is not { } row)
                continue;
            var weapon = WeaponBuilder.Build(row, rack);
            // Pointing +x, so the camera at -z sees each weapon's right side.
            weapon.LocalRotation = Quat.Euler(0f, 90f, 0f);
            var col = i % Columns;
            var shelf = i / Columns;
            weapon.LocalPosition = new Vector3(
                (col - Columns * 0.5f) * CellWidth + GripInset,
                Top - shelf * CellHeight,
                0f
            );
            i++;
        }

        var eye = scene.Add("Camera");
        eye.Tag = Tags.MainCamera;
        eye.Position = new Vector3(0f, Top - 2f * CellHeight, -9f);
        eye.LookAt(new Vector3(0f, Top - 2f * CellHeight, 0f));
        var cam = eye.AddComponent<Camera>();
        cam.FieldOfView = 32f;
        cam.FarClip = 100f;
    }
}
