using SarvoGame.Character.Input;
using SarvoGame.Character.Modes;

namespace SarvoGame.Character;

/// <summary>
/// Registers the camera modes among its siblings, switches between them behind a smoothed blend, and drives the
/// active mode's passes and the camera effects.
/// </summary>
public sealed partial class CameraManager : Component
{
    private static CameraManager? instance;

    static CameraManager() => Statics.Resetting += () => instance = null;

    /// <summary>Size of the box the visibility test uses.</summary>
    public static readonly Vector3 PointBounds = new(0.1f, 0.1f, 0.1f);

    /// <summary>The stored manager; else the first one in the scene; null when there is none.</summary>
    public static CameraManager? Instance
    {
        get
        {
            if (instance == null)
                instance = World.Current.FindObjectOfType<CameraManager>();
            return instance;
        }
    }

    public delegate void OnTransitionFinished();

    public Camera? ViewCamera;

    /// <summary>Starting smooth time of a normal blend, seconds.</summary>
    public float NormalTransitionSpeed = 0.5f;

    /// <summary>Time over which a normal blend's smooth time falls to 0, seconds.</summary>
    public float NormalTransitionTimeMax = 1f;

    public float FastTransitionSpeed = 0.2f;
    public float FastTransitionTimeMax = 0.5f;

    /// <summary>The running (or last) blend is a fast one.</summary>
    public bool FastTranslation;

    /// <summary>Skin of the configuration's live window; no skin here draws the plain theme.</summary>
    public object? GuiSkin;

    public CameraMode? ActivateModeOnStart;
    public CameraMode? CameraModeOnDead;
    public CameraMode? CameraModeOnFly;

    /// <summary>What the modes follow.</summary>
    public SceneObject? CameraTarget;

    private Dictionary<Modes.Type, CameraMode> cameraModes = [];
    private bool transition;
    public CameraMode? currMode;
    private CameraTransform oldModeTransform;
    private OnTransitionFinished? finishedCallbak;

    public bool InTransition => transition;

    public float TransitionSpeed => FastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;

    public float TransitionTimeMax => FastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    protected override void OnCreate()
    {
        if (CameraTarget == null)
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...");
            CameraTarget = SceneObject.Create("DummyTarget");
        }
        instance = this;
        cameraModes = [];
        currMode = null;
        ViewCamera ??= Object.GetComponent<Camera>() ?? Camera.Main;
        var parent =
            Object.Parent ?? throw new InvalidOperationException("CameraManager needs a parent object");
        foreach (var child in parent.Children)
        {
            var mode = child.GetComponent<CameraMode>();
            if (mode == null)
                continue;
            cameraModes.Add(mode.Type, mode);
            child.SetActive(false);
        }
        SetMode(ActivateModeOnStart, false);
    }

    /// <summary>Switches with a normal or fast blend and returns the active mode.</summary>
    public CameraMode? SetMode(CameraMode? cameraMode, bool fastTranslation = false)
    {
        if (cameraMode == currMode)
            return currMode;
        FastTranslation = fastTranslation;
        if (currMode != null)
        {
            currMode.OnDeactivate();
            currMode.Object.SetActive(false);
            if (ViewCamera != null)
                oldModeTransform = CameraTransform.Capture(ViewCamera);
            transition = true;
        }
        currMode = cameraMode;
        if (currMode == null)
            return null;
        currMode.SetCameraTarget(CameraTarget);
        currMode.Init();
        currMode.Object.SetActive(true);
        currMode.OnActivate();
        currMode.Reset();
        return currMode;
    }

    public void SetCameraTarget(SceneObject? target)
    {
        CameraTarget = target;
        currMode?.SetCameraTarget(target);
    }

    public CameraMode? GetCameraMode() => currMode;

    /// <summary>An unregistered type is a lookup error.</summary>
    public void SetDefaultConfiguration(Modes.Type type, string configuration) =>
        cameraModes[type].DefaultConfiguration = configuration;

    public void RegisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak += callback;

    public void UnregisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak -= callback;

    /// <summary>A box of <see cref="PointBounds"/> around the point lies at least partly inside the view.</summary>
    public bool IsInCameraFrustrum(Vector3 point)
    {
        if (ViewCamera == null)
            return false;
        return ViewCamera.CalculateFrustum().Intersects(new Bounds(point, PointBounds));
    }

    /// <summary>The input records first, then the mode's frame step.</summary>
    protected override void OnFrame()
    {
        if (currMode == null)
            return;
        InputManager.Instance.GameUpdate();
        currMode.GameUpdate();
    }

    /// <summary>Mode placement (not while paused), the blend, then the effects (also while paused).</summary>
    protected override void OnAfterFrame()
    {
        if (currMode == null)
            return;
        if (Clock.DeltaTime > 0f)
            currMode.PostUpdate();
        if (transition && ViewCamera != null)
        {
            transition = oldModeTransform.Interpolate(ViewCamera, TransitionSpeed, TransitionTimeMax);
            if (!transition)
                finishedCallbak?.Invoke();
        }
        CameraEffects.EffectManager.Instance?.PostUpdate();
    }

    protected override void OnPhysicsStep() => currMode?.FixedStepUpdate();
}
