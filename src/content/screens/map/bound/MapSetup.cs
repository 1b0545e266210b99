using SarvoGame.MiniMap;

namespace Sarvo.Content;

/// <summary>
/// The map of the game scene: the city's picture on a plane below the streets, the map camera over it, the marks
/// of the places a player needs, the hero's and the user's marks, the corner map on the HUD and the big map.
/// </summary>
public static partial class MapSetup
{
    public const string MapName = "MiniMap";
    public const string WorldSpaceName = "MapWorldSpace";
    public const string MarksName = "MapMarks";
    public const string PlayerMarkName = "PlayerMapMark";
    public const string UserMarkName = "UserMapMark";

    /// <summary>Height of the map's plane, m: below the sea bed, so rays from above meet the city first.</summary>
    public const float PlaneHeight = -80f;

    /// <summary>The map camera's height over the map object, and how far it sees, m.</summary>
    private const float CameraHeight = 200f;
    private const float CameraFar = 400f;

    /// <summary>Pictures the map camera draws into: the corner's and the big map's, pixels.</summary>
    public const int SmallPictureSize = 320;
    public const int BigPictureSize = 1024;

    /// <summary>Side of the city's picture, pixels: half a metre a pixel.</summary>
    public const int MapPictureSize = 2048;

    /// <summary>Big-map zoom per wheel notch, m.</summary>
    public const float ZoomPerNotch = 40f;

    /// <summary>Icon sizes, m: places, the hero and the user's mark.</summary>
    public const float PlaceIconScale = 24f;
    public const float QuestIconScale = 26f;

    /// <summary>Edge arrows, m: a tenth of the corner map's height.</summary>
    public const float ArrowScale = 24f;

    /// <summary>
    /// Builds the map in <paramref name="scene"/>, its corner on the HUD of <paramref name="screen"/> and the big
    /// map over the HUD, for the city of <paramref name="plan"/>.
    /// </summary>
    public static MiniMap Add(Scene scene, GameScreen.Panels screen, CityPlan plan)
    {
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayerCollision(GameLayers.MiniMap, layer);
        var space = scene.Add(WorldSpaceName);
        space.Position = new Vector3(0f, PlaneHeight, 0f);
        space.Rotation = Quat.Euler(90f, 0f, 0f);
        space.Add(new WorldSpaceForMiniMap { Size = new Vector2(CityPlan.Half * 2f, CityPlan.Half * 2f) });

        var root = scene.Add(MapName);
        var small = smallPicture ??= Texture.RenderTarget("Map.Small", SmallPictureSize, SmallPictureSize);
        var big = bigPicture ??= Texture.RenderTarget("Map.Big", BigPictureSize, BigPictureSize);
        var camera = MapCamera(root, small);
        var playerMark = PlayerMark(scene);
        var userMark = UserMark(scene);
        // Before the map, so the hero is its first target when it is created.
        var binder = root.AddComponent<MapTargetBinder>();
        var map = root.Add(
            new MiniMap
            {
                MiniMapCamera = camera,
                WorldSpace = space.GetComponent<WorldSpaceForMiniMap>(),
                MapPlaneShader = new Material("MapPlane", MaterialKind.Unlit),
                MapTexture = Picture(plan),
                PlayerMark = playerMark,
                UserMark = userMark,
                ZoomSpeed = ZoomPerNotch,
            }
        );
        binder.Map = map;
        var view = root.AddComponent<MapView>();
        view.Map = map;
        view.SmallPicture = small;
        view.BigPicture = big;
        view.Hud = screen.Hud.Object.GetComponent<UiGroup>();
        MapScreen.BuildCorner(screen.Hud.Object, map, view, small);
        MapScreen.BuildBigMap(screen.Hud.Object.Parent!, view, big);
        Places(scene, plan);
        root.AddComponent<QuestMarkArt>();
        return map;
    }

    // The pictures the map camera draws into live on the device: made once and drawn again on every visit.
    private static Texture? smallPicture;
    private static Texture? bigPicture;

    // A city's picture is the same for the same seed, so it is painted once per seed and kept across visits.
    private static readonly Dictionary<int, Texture> pictures = [];

    /// <summary>The picture of <paramref name="plan"/>'s city, painted on first use.</summary>
    public static Texture Picture(CityPlan plan)
    {
        if (!pictures.TryGetValue(plan.Seed, out var picture))
        {
            picture = CityMap.Paint(plan, MapPictureSize);
            pictures[plan.Seed] = picture;
        }
        return picture;
    }

    /// <summary>Straight down from above the map object; draws only the map's layer, without fog or shadows.</summary>
    private static Camera MapCamera(SceneObject root, Texture picture)
    {
        var obj = new SceneObject("MapCamera", root)
        {
            LocalPosition = new Vector3(0f, CameraHeight, 0f),
            LocalRotation = Quat.Euler(90f, 0f, 0f),
        };
        return obj.Add(
            new Camera
            {
                Orthographic = true,
                NearClip = 1f,
                FarClip = CameraFar,
                ClearMode = CameraClear.SolidColor,
                BackgroundColor = (Palette.Water * 0.72f).WithAlpha(1f),
                AllowShadows = false,
                AllowFog = false,
                Depth = -10f,
                TargetTexture = picture,
            }
        );
    }

    /// <summary>The hero on the big map: his arrow, above every other icon.</summary>
    private static SceneObject PlayerMark(Scene scene)
    {
        var obj = scene.Add(PlayerMarkName);
        obj.Add(
            new MarkForMiniMap
            {
                IconImage = Sprite.Whole(MapArt.HeroArrow),
                IconScale = QuestIconScale,
                SortLayer = 3f,
            }
        );
        return obj;
    }

    /// <summary>The user's waypoint: hidden until a long press on the big map places it; far away, an edge arrow.</summary>
    private static SceneObject UserMark(Scene scene)
    {
        var obj = scene.Add(UserMarkName);
        obj.Add(
            new MarkForMiniMap
            {
                IconImage = Sprite.Whole(MapArt.Badge(Icon.Waypoint, MapArt.UserMarkColor)),
                ArrowImage = Sprite.Whole(MapArt.EdgeArrow(MapArt.UserMarkColor)),
                Color = Color.White,
                IconScale = QuestIconScale,
                ArrowScale = ArrowScale,
                SortLayer = 2f,
            }
        );
        obj.SetActive(false);
        return obj;
    }
}
