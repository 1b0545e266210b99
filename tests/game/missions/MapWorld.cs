using Sarvo.Tests.Game.OnScreen;
using SarvoGame.MiniMap;

namespace Sarvo.Tests.Game.Missions;

/// <summary>
/// A map as the game lays it out, on a 1920x1080 screen: the world rectangle (1000 m square, turned flat, 80 m
/// below the streets), the map object with its camera 200 m above, a hero to follow and a game camera, the
/// hero's and the user's marks, and a big-map pad of 1000 x 1000 pixels centred on the screen.
/// </summary>
public abstract class MapWorld : ControlsTest
{
    protected const float Side = 1000f;
    protected const float PlaneY = -80f;
    protected static readonly Vector2 PadCentre = new(960f, 540f);
    protected const float PadSide = 1000f;

    protected MapWorld()
    {
        Space = SceneObject.Create("WorldSpace");
        Space.Position = new Vector3(0f, PlaneY, 0f);
        Space.Rotation = Quat.Euler(90f, 0f, 0f);
        Space.Add(new WorldSpaceForMiniMap { Size = new Vector2(Side, Side) });
        Hero = SceneObject.Create("Hero");
        GameCamera = SceneObject.Create("GameCamera");
        PlayerMark = Detached<MarkForMiniMap>("PlayerMark", Vector3.Zero);
        UserMark = Detached<MarkForMiniMap>("UserMark", Vector3.Zero);
        UserMark.Object.SetActive(false);
        var mapObject = new SceneObject("MiniMap");
        var cameraObject = new SceneObject("MapCamera", mapObject)
        {
            LocalPosition = new Vector3(0f, 200f, 0f),
            LocalRotation = Quat.Euler(90f, 0f, 0f),
        };
        var camera = cameraObject.Add(
            new Camera
            {
                Orthographic = true,
                FarClip = 400f,
                TargetTexture = Texture.RenderTarget("Map", 256, 256),
            }
        );
        Pad = Area(Canvas, "Pad", PadCentre, new Vector2(PadSide, PadSide));
        Map = mapObject.Add(
            new MiniMap
            {
                Target = Hero,
                GameCamera = GameCamera,
                MiniMapCamera = camera,
                WorldSpace = Space.GetComponent<WorldSpaceForMiniMap>(),
                PlayerMark = PlayerMark.Object,
                UserMark = UserMark.Object,
                MapTexture = new Texture("City", 4, 4),
            }
        );
        Icon = Area(Canvas, "PlayerIcon", new Vector2(100f, 100f), new Vector2(20f, 20f))
            .GetComponent<Image>()!;
        Cone = Area(Canvas, "Cone", new Vector2(100f, 100f), new Vector2(20f, 20f)).GetComponent<Image>()!;
        Map.PlayerIcon = Icon;
        Map.VisibleAreaImage = Cone;
        World.ActiveScene.Add(mapObject);
        World.ActiveScene.Add(PlayerMark.Object);
        World.ActiveScene.Add(UserMark.Object);
        Frames();
    }

    protected SceneObject Space { get; }
    protected SceneObject Hero { get; }
    protected SceneObject GameCamera { get; }
    protected MarkForMiniMap PlayerMark { get; }
    protected MarkForMiniMap UserMark { get; }
    protected MiniMap Map { get; }
    protected Image Icon { get; }
    protected Image Cone { get; }
    protected SceneObject Pad { get; }

    protected static readonly Sprite Picture = Sprite.Whole(new Texture("Icon", 8, 8));

    /// <summary>A live mark of an object at <paramref name="at"/>, with an arrow.</summary>
    protected MarkForMiniMap Mark(string name, Vector3 at) => Mark<MarkForMiniMap>(name, at);

    protected T Mark<T>(string name, Vector3 at)
        where T : MarkForMiniMap, new()
    {
        var mark = Detached<T>(name, at);
        World.ActiveScene.Add(mark.Object);
        return mark;
    }

    private static T Detached<T>(string name, Vector3 at)
        where T : MarkForMiniMap, new()
    {
        var obj = new SceneObject(name) { LocalPosition = at };
        return obj.Add(new T { IconImage = Picture, ArrowImage = Picture });
    }

    /// <summary>The big map's touch parts on the pad: the long-press pad, the pinch and the scroll pad.</summary>
    protected TouchPadForUserMark BigMapPad()
    {
        var pad = Pad.Add(new TouchPadForUserMark { MainRect = Pad.GetComponent<RectTransform>() });
        Frames();
        return pad;
    }

    /// <summary>The screen point where the big map shows the world point <paramref name="world"/>.</summary>
    protected Vector2 ScreenOfWorld(Vector3 world)
    {
        var size = Map.MiniMapCamera!.OrthographicSize;
        var centre = Map.MiniMapCamera.Object.Position;
        var perMetre = PadSide / (2f * size);
        return PadCentre + new Vector2(world.X - centre.X, world.Z - centre.Z) * perMetre;
    }
}
