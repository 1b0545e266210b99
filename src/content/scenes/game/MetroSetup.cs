using SarvoGame.MiniMap;

namespace Sarvo.Content;

/// <summary>
/// The metro of the game scene: its manager, the cutscene screen (an always-on canvas over the game's with the
/// fade picture, and a letterbox panel), the destination panel over the big map, and a station at each of the
/// city's metro stairs with its trigger volumes, arrival point, map mark and the two cutscenes. The way in walks
/// the hero down to the landing while the camera watches from the street and the screen fades to black; the way
/// out fades back in while the hero climbs to the sidewalk. Add it after the map, whose marks it makes.
/// </summary>
public static class MetroSetup
{
    public const string ManagerName = "Metro";
    public const string CutsceneCanvasName = "CutsceneCanvas";

    /// <summary>The cutscene screen draws over the game's screen.</summary>
    public const int CutsceneSortOrder = 50;

    /// <summary>Canvas units the fade picture reaches past the reference canvas on every side, for any window shape.</summary>
    private const float FadeOverscan = 2000f;

    /// <summary>Seconds a cutscene frame may run: the walks take four to eight.</summary>
    private const float FrameTime = 10f;

    /// <summary>
    /// The way in runs, as a player hurries down (from as far as the button is offered it still takes under five
    /// seconds); the way out walks up the stair at an easy pace, about six seconds.
    /// </summary>
    private const float DownPace = 1f;
    private const float UpPace = 0.7f;

    /// <summary>The fades would time out after the walks end them; a time-out would keep the colour on screen.</summary>
    private const float FadeTimeOut = 9.5f;

    /// <summary>Growth of the fades: nearly black, or clear, after the first two seconds of the walk.</summary>
    private const float FadeDownSpeed = 1.5f;
    private const float FadeUpSpeed = 1.5f;

    /// <summary>The marks' normal icon size, metres over the map.</summary>
    public const float MarkScale = 20f;

    /// <summary>The chosen station's pulse: colours of its two halves.</summary>
    private static readonly Color PulseBright = new(0.55f, 1f, 0.55f, 1f);
    private static readonly Color PulseDeep = new(0f, 0.75f, 0.2f, 1f);

    public static MetroManager Add(Scene scene, GameScreen.Panels screen, CityPlan plan)
    {
        var root = scene.Add(ManagerName);
        var manager = root.AddComponent<MetroManager>();
        var frame = screen.Hud.Object.Parent!;
        AddCutscenePanel(scene, screen, frame);
        var (metroPanel, back) = MetroPanelScreen.BuildMetro(frame);
        metroPanel.Object.AddComponent<ControlsHidden>();
        back.OnClick.Add(() => MetroManager.Instance.ExitMetro());
        manager.MetroPanel = metroPanel.Object.Add(
            new MetroPanel
            {
                MenuMapSprite = MetroArt.Mark,
                MetroMapSprite = MetroArt.Badge,
                NormalScale = MarkScale,
                MetroPaneleAnimator = metroPanel,
                MenuManager = screen.Manager,
                AnimationSettings = new MetroPanel.AnimationSetup
                {
                    StartColor = PulseBright,
                    EndColor = PulseDeep,
                },
            }
        );
        foreach (var stair in plan.Stairs)
            AddStation(root, stair, plan);
        return manager;
    }

    /// <summary>The fade picture and the cutscene panel: on their own canvas, which is never switched off.</summary>
    private static void AddCutscenePanel(Scene scene, GameScreen.Panels screen, SceneObject frame)
    {
        var canvasObject = scene.Add(CutsceneCanvasName);
        canvasObject.Add(new Canvas { SortOrder = CutsceneSortOrder });
        var fade = Theme.Node(canvasObject, "Fade");
        Theme.Fill(fade, -FadeOverscan, -FadeOverscan, -FadeOverscan, -FadeOverscan);
        fade.Add(new Image { Color = Color.Clear, RaycastTarget = false });
        var cutscenePanel = MetroPanelScreen.BuildCutscene(frame);
        cutscenePanel.Object.AddComponent<ControlsHidden>();
        fade.Add(
            new CutscenePanel
            {
                CutsceneAnimator = cutscenePanel,
                mainAnimator = screen.Hud,
                MenuManager = screen.Manager,
            }
        );
    }

    private static void AddStation(SceneObject parent, CityStair stair, CityPlan plan)
    {
        var places = MetroPlaces.For(stair);
        var name = plan.Landmarks.Find(l => l.Id == stair.Station)?.Name ?? stair.Station.ToString();
        var station = new SceneObject(name, parent) { Layer = GameLayers.PickUp };
        station.Position = places.Origin;
        // The lower volume is the station's own: its contact is the way in from below.
        station.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = places.Lower.Center - places.Origin,
                Size = places.Lower.Size,
            }
        );
        var entrance = new SceneObject("Entrance", station) { Layer = GameLayers.PickUp };
        entrance.Position = places.Entrance.Center;
        entrance.Add(new BoxCollider { IsTrigger = true, Size = places.Entrance.Size });

        var arrival = new SceneObject("EnterPoint", station);
        arrival.Position = places.EnterPoint;
        arrival.Rotation = Quat.Euler(0f, places.UpYaw, 0f);
        var camera = Point(station, "CameraPosition", places.Camera);
        var down = Point(station, "WayInEnd", places.LandingEnd);
        var up = Point(station, "WayOutEnd", places.Exit);

        var metro = station.Add(
            new Metro
            {
                EnterPoint = arrival,
                MainEnterCutsceneManager = Cutscene(
                    station,
                    "EnterCutscene",
                    down,
                    DownPace,
                    camera,
                    Color.Clear,
                    Color.Black,
                    FadeDownSpeed
                ),
                MainExitCutsceneManager = Cutscene(
                    station,
                    "ExitCutscene",
                    up,
                    UpPace,
                    camera,
                    Color.Black,
                    Color.Clear,
                    FadeUpSpeed
                ),
            }
        );
        var mark = new SceneObject("MapMark", station);
        mark.Add(
            new MetroMarkForMiniMap
            {
                MainMetro = metro,
                IconImage = MetroArt.Mark,
                IconScale = MarkScale,
            }
        );
    }

    /// <summary>One frame: the walk ends it, the camera watches from the street, and the screen fades meanwhile.</summary>
    private static CutsceneManager Cutscene(
        SceneObject station,
        string name,
        SceneObject end,
        float pace,
        SceneObject cameraAt,
        Color from,
        Color to,
        float fadeSpeed
    )
    {
        var root = new SceneObject(name, station);
        var walk = new SceneObject("Walk", root).Add(
            new CutscenePlayerMoveToPoint
            {
                Name = "Walk",
                IsMainAction = true,
                EndPosition = end,
                MoveSpeed = pace,
            }
        );
        var look = new SceneObject("Camera", root).Add(
            new CustscenCameraControl
            {
                Name = "Camera",
                CameraMode = CameraRig.LookAtCamera,
                CameraPosition = cameraAt,
            }
        );
        var fade = new SceneObject("Fade", root).Add(
            new AnimatePanel
            {
                Name = "Fade",
                StartColor = from,
                EndColor = to,
                TimeOut = FadeTimeOut,
                Speed = fadeSpeed,
            }
        );
        return root.Add(
            new CutsceneManager
            {
                Scenes =
                [
                    new CutsceneManager.Frame
                    {
                        Name = name,
                        Scenes = [walk, look, fade],
                        Time = FrameTime,
                        EndMainAction = true,
                    },
                ],
            }
        );
    }

    private static SceneObject Point(SceneObject station, string name, Vector3 at)
    {
        var point = new SceneObject(name, station);
        point.Position = at;
        return point;
    }
}
