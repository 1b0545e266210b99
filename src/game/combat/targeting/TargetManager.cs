using SarvoGame.Character.Modes;

namespace SarvoGame.Character.CharacterController;

/// <summary>
/// The aiming service of the game scene: the on-screen crosshair, its glide and tint onto the auto-aim target, and
/// every hitscan shot ray with the classification of what it met. One per scene; it stores itself when created.
/// </summary>
public partial class TargetManager : Component, IAutoAimSource
{
    /// <summary>Length of the ray that passes through a hostile vehicle to a character behind it, metres.</summary>
    public const float VehiclePierceRange = 4f;

    private const string CharacterLayerName = "Character";

    /// <summary>Range of screen rays when the scene has no camera at all, metres.</summary>
    private const float NoCameraFarClip = 1000f;

    private static TargetManager? instance;
    private static int characterLayer = -1;

    static TargetManager() =>
        Statics.Resetting += () =>
        {
            instance = null;
            characterLayer = -1;
        };

    /// <summary>Layers of the auto-aim ray.</summary>
    public int AimingLayerMask = Layers.AllMask;

    /// <summary>Layers of every shot ray.</summary>
    public int ShootingLayerMask = Layers.AllMask;

    /// <summary>The crosshair is hidden; the animation driver sets it during melee attacks.</summary>
    public bool HideCrosshair;

    private CastResult castResult = new();

    public Image? CrosshairImage;

    /// <summary>Normal tint of the crosshair.</summary>
    public Color CrosshairColor = Color.White;

    /// <summary>The crosshair's resting place on screen.</summary>
    public RectTransform? CrosshairStart;

    /// <summary>Smoothing rate of the crosshair's glide, per second.</summary>
    public float autoAimPositioningSpeed = 1f;

    /// <summary>Seconds between auto-aim rays.</summary>
    public float aimingUpdateRate = 0.5f;

    /// <summary>Where the crosshair is heading, in screen pixels from the bottom left.</summary>
    public Vector3 crosshairImagePosition;

    public bool UseAutoAim = true;

    /// <summary>The crosshair moves onto the auto-aim target; the hero's step writes it.</summary>
    public bool MoveCrosshair = true;

    /// <summary>The crosshair turns red on an auto-aim target; the hero's step writes it.</summary>
    public bool ColorCrosshair = true;

    /// <summary>The collider object the last auto-aim ray found, or none.</summary>
    public SceneObject? AutoAimTarget;

    /// <summary>The camera of all screen rays; the camera manager's view camera when unset.</summary>
    public Camera? Camera;

    /// <summary>Offset from a character's position where its muzzle-less shots start, world axes.</summary>
    public Vector3 HumanoidWeaponHoldPosition = new(0f, 1f, 0f);

    /// <summary>The crosshair's smoothed screen position; the rope aims through it.</summary>
    private Vector3 ropeAimPosition;

    private Player? player;

    /// <summary>The stored service, none when the scene has none.</summary>
    public static TargetManager? Instance => instance;

    /// <summary>The number of the layer "Character", looked up when the service was created (-1: no such layer).</summary>
    public static int CharacterLayer => characterLayer;

    /// <summary>The shared result of the last cast.</summary>
    public CastResult LastCastResult => castResult;

    /// <summary>The crosshair image's current position in screen pixels; the resting place without an image.</summary>
    public Vector3 CurrCrosshairPosition =>
        CrosshairImage != null ? CrosshairImage.Object.Position : RestingPlace;

    public Vector3 RopeAimPosition => ropeAimPosition;

    /// <summary>The crosshair's resting place in screen pixels: <see cref="CrosshairStart"/>, else the screen's centre.</summary>
    public Vector3 RestingPlace
    {
        get
        {
            if (CrosshairStart != null)
                return CrosshairStart.Object.Position;
            var view = ViewCamera;
            if (view == null)
                return new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, 0f);
            var r = view.PixelRect;
            return new Vector3(r.X + r.Z * 0.5f, r.Y + r.W * 0.5f, 0f);
        }
    }

    /// <summary>The camera rays are cast from: the authored one, the camera manager's, else the main camera.</summary>
    public Camera? ViewCamera
    {
        get
        {
            if (Camera != null)
                return Camera;
            var manager = CameraManager.Instance;
            return manager != null && manager.ViewCamera != null ? manager.ViewCamera : Camera.Main;
        }
    }

    /// <summary>The far clip distance of the view camera, metres.</summary>
    public float FarClip => ViewCamera?.FarClip ?? NoCameraFarClip;

    bool IAutoAimSource.UseAutoAim => UseAutoAim;

    SceneObject? IAutoAimSource.AutoAimTarget => AutoAimTarget;

    protected override void OnCreate()
    {
        instance = this;
        AutoAim.Source = this;
        characterLayer = Layers.NameToLayer(CharacterLayerName);
    }

    protected override void OnFirstFrame()
    {
        player = PlayerInteractionsManager.Instance?.Player;
        castResult = new CastResult();
        if (Camera == null)
            Camera = CameraManager.Instance?.ViewCamera;
        if (CrosshairImage == null)
            Log.Warning("Crosshair Image is not set!");
        // The smoothed position starts at rest too, so the first seconds do not aim from the screen's corner.
        crosshairImagePosition = RestingPlace;
        ropeAimPosition = crosshairImagePosition;
        if (CrosshairImage != null && CrosshairStart != null)
            CallLater(SlowUpdate, 0f, aimingUpdateRate);
        else
            UseAutoAim = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        if (ReferenceEquals(AutoAim.Source, this))
            AutoAim.Source = null;
    }
}
