namespace SarvoGame.MiniMap;

/// <summary>
/// The map: a textured plane as large as the city on the layer "MiniMap", seen straight down by its own
/// orthographic camera. In the corner of the screen the camera follows the target (the hero, or the vehicle he
/// drives) north up; in full-screen mode the player scrolls and zooms within the city's bounds. The object it sits
/// on is kept at height 0, so the camera is a child above it.
/// </summary>
public partial class MiniMap : Component
{
    /// <summary>Metres added to half the world's width for the largest zoom of the big map.</summary>
    public const int AdditionalBorderSize = 1000;

    public const string NotInitializedMessage = "MiniMap is not initialized";

    /// <summary>Name of the layer that the plane and the camera use.</summary>
    public const string LayerName = "MiniMap";

    /// <summary>Side of the plane primitive at scale 1, metres.</summary>
    private const float PlaneSide = 10f;

    private static MiniMap? instance;
    private static int miniMapLayerNumber = -1;

    static MiniMap() =>
        Statics.Resetting += () =>
        {
            instance = null;
            miniMapLayerNumber = -1;
        };

    /// <summary>The followed object: the hero, or the vehicle he drives.</summary>
    public SceneObject? Target;

    private SceneObject? firstTarget;

    /// <summary>The game camera, whose heading turns the view cone.</summary>
    public SceneObject? GameCamera;

    /// <summary>Orthographic, looking straight down from above the map object.</summary>
    public Camera? MiniMapCamera;

    /// <summary>The rectangle of the world the map covers (width along x, height along z).</summary>
    public WorldSpaceForMiniMap? WorldSpace;

    /// <summary>Screen images in the small map's centre: the hero's arrow and the camera's view cone.</summary>
    public Image? PlayerIcon,
        VisibleAreaImage;

    /// <summary>The surface the plane's material is made from.</summary>
    public Material? MapPlaneShader;

    /// <summary>Half the small map's height, metres.</summary>
    public float MiniMapOrthographicSize = 120f;

    /// <summary>Half the big map's height when it opens, metres.</summary>
    public float FullMapOrthographicSize = 550f;

    /// <summary>Scroll factor, times the present zoom.</summary>
    public float ScrollSpeed = 2f;

    /// <summary>Metres of zoom per unit of the zoom axis.</summary>
    public float ZoomSpeed = 10f;

    /// <summary>Smallest half height of the big map, metres.</summary>
    public float MinOrthographicSize = 250f;

    /// <summary>The player's waypoint; hidden until placed.</summary>
    public SceneObject? UserMark;

    /// <summary>A mark standing for the hero on the big map.</summary>
    public SceneObject? PlayerMark;

    /// <summary>The city's picture, matching the world rectangle.</summary>
    public Texture? MapTexture;

    /// <summary>Big-map mode.</summary>
    public bool IsFullScreen;

    public Color tintColor = new(1f, 1f, 1f, 0.9f);
    public Color specularColor = new(1f, 1f, 1f, 0.9f);
    public Color emessiveColor = new(0f, 0f, 0f, 0.9f);

    /// <summary>The plane made when the map was created.</summary>
    public SceneObject? Plane { get; private set; }

    public static MiniMap Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    /// <summary>The map of the scene, or null when it has none.</summary>
    public static MiniMap? Existing => instance != null ? instance : null;

    /// <summary>Number of the layer "MiniMap", looked up once for the run.</summary>
    public static int MiniMapLayerNumber
    {
        get
        {
            if (miniMapLayerNumber == -1)
                miniMapLayerNumber = Layers.NameToLayer(LayerName);
            return miniMapLayerNumber;
        }
    }

    protected override void OnCreate()
    {
        _ = MiniMapLayerNumber;
        if (instance == null)
            instance = this;
        if (MiniMapCamera != null)
            MiniMapCamera.OrthographicSize = MiniMapOrthographicSize;
        firstTarget = Target;
        PlayerMark?.SetActive(false);
        MakePlane();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// The camera sees the map's layer alone; the plane covers the world rectangle with the city's picture. Our
    /// plane's picture already reads north up, so it needs no half turn.
    /// </summary>
    private void MakePlane()
    {
        if (MiniMapCamera != null)
            MiniMapCamera.CullingMask = 1 << MiniMapLayerNumber;
        if (WorldSpace == null)
            return;
        var size = WorldSpace.Size;
        var plane = SceneObject.Create("MapPlane");
        plane.Layer = MiniMapLayerNumber;
        plane.LocalPosition = WorldSpace.Object.LocalPosition;
        plane.LocalScale = new Vector3(size.X / PlaneSide, 0.1f, size.Y / PlaneSide);
        var material =
            MapPlaneShader != null ? new Material(MapPlaneShader) : new Material("Map", MaterialKind.Unlit);
        material.Texture = MapTexture;
        // Drawn opaque, so the icons above the plane always stay on top of it.
        material.Color = tintColor.WithAlpha(1f);
        material.SetColor("_SpecColor", specularColor);
        material.SetColor("_Emission", emessiveColor);
        material.Emission = new Color(emessiveColor.R, emessiveColor.G, emessiveColor.B);
        plane.Add(
            new MeshRenderer
            {
                Mesh = PlaneMesh,
                Material = material,
                CastShadows = false,
            }
        );
        // The user mark's ray finds the map on this box.
        plane.Add(new BoxCollider { Size = new Vector3(PlaneSide, 0.01f, PlaneSide) });
        Plane = plane;
    }

    private static Mesh? planeMesh;

    private static Mesh PlaneMesh =>
        planeMesh ??= Mesh.Plane(new Vector2(PlaneSide, PlaneSide), name: "MapPlane");
}
