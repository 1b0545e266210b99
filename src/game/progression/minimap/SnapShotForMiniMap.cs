namespace SarvoGame.MiniMap;

/// <summary>
/// An authoring tool for the map's picture: a camera over the world rectangle that would photograph it. The game
/// paints its picture from the city plan instead, so the photograph's name is empty here.
/// </summary>
public class SnapShotForMiniMap : Component
{
    public const string NoWorldSpaceMessage = "Not find world space!";

    /// <summary>Name pattern: scene, width, height, time.</summary>
    public const string NamePattern = "MapSnapshot_{0}_{1}x{2}_{3}";

    public static int msaa = 1;
    public static string folderPath = "/Prefabs/Managers/MiniMap/Resources/";

    public int ResWidth = 1024;
    public int ResHeight = 1024;
    public string TakeSnapShot = "";

    /// <summary>
    /// Puts a snapshot camera over the world rectangle, half its width high, at <paramref name="snapshotSize"/>
    /// pixels; asks for the picture (none in the game) and takes the camera away. Throws without a world rectangle.
    /// </summary>
    public static void CreateNewMinimapSnapshot(Vector2 snapshotSize)
    {
        var space =
            World.Current.FindObjectOfType<WorldSpaceForMiniMap>(includeInactive: true)
            ?? throw new InvalidOperationException(NoWorldSpaceMessage);
        var holder = SceneObject.Create("SnapshotCamera", space.Object);
        holder.LocalPosition = new Vector3(0f, 0f, holder.LocalPosition.Z);
        holder.LocalRotation = Quaternion.Identity;
        var shot = holder.Add(
            new SnapShotForMiniMap { ResWidth = (int)snapshotSize.X, ResHeight = (int)snapshotSize.Y }
        );
        var camera = holder.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = space.Size.X * 0.5f,
                TargetTexture = Texture.RenderTarget(
                    "Map snapshot",
                    Math.Max(1, shot.ResWidth),
                    Math.Max(1, shot.ResHeight)
                ),
            }
        );
        var name = shot.TakeSnapshot();
        if (name.Length > 0)
            Log.Info("Map snapshot " + name);
        camera.Enabled = false;
        holder.DestroyImmediate();
    }

    /// <summary>The photograph's name; in the game there is no photograph, so it is empty.</summary>
    public string TakeSnapshot() => TakeSnapShot;

    /// <summary>The file path of a snapshot of the given size now; <paramref name="name"/> is the bare name.</summary>
    public static string SnapshotName(int width, int height, out string name)
    {
        var scene = World.HasCurrent ? World.Current.ActiveScene.Name : "";
        name = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            NamePattern,
            scene,
            width,
            height,
            DateTime.Now.ToString("yyyy-MM-dd_HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture)
        );
        return GetFullFolderPath() + name + ".png";
    }

    /// <summary>The data folder followed by <see cref="folderPath"/>.</summary>
    public static string GetFullFolderPath() => SystemInfo.DataFolder + folderPath;
}
