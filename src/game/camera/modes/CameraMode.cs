using SarvoGame.Character.Input;
using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Modes;

/// <summary>
/// Base of every camera mode. Only the camera manager drives a mode, through its virtual operations; the mode's
/// object is active exactly while it is the current mode.
/// </summary>
public abstract partial class CameraMode : Component
{
    private const float CrouchHeadHeight = 1.2f;
    private const float DummyScaleDistance = 70f;

    /// <summary>What this mode follows; the manager's target when unset at initialisation.</summary>
    public SceneObject? Target;

    public bool ShowTargetDummy;
    public bool EnableLiveGUI;

    /// <summary>The configuration mode selected when the mode is activated.</summary>
    public string DefaultConfiguration = "Default";

    protected CameraCollision? collision;
    public InputManager? InputManager;
    public Camera? ViewCamera;
    protected Config.Config? config;

    /// <summary>The point the camera looks at and orbits.</summary>
    protected Vector3 cameraTarget;

    /// <summary>Current distance from <see cref="cameraTarget"/> to the camera, metres.</summary>
    protected float targetDistance;

    protected SceneObject? targetDummy;

    public Config.Config? Configuration => config;

    public Vector3 CameraTarget => cameraTarget;

    public float TargetDistance => targetDistance;

    public abstract Type Type { get; }

    public virtual void Init()
    {
        var manager = CameraManager.Instance;
        ViewCamera = manager?.ViewCamera;
        InputManager = InputManager.Instance;
        if (Target == null)
            Target = manager?.CameraTarget;
        if (Target != null)
        {
            cameraTarget = Target.Position;
            if (ViewCamera != null)
                targetDistance = Vector3.Distance(ViewCamera.Object.Position, cameraTarget);
        }
        collision = CameraCollision.Instance;
    }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void SetCameraTarget(SceneObject? target) => Target = target;

    /// <summary>Selects a configuration mode; a name the configuration lacks, or its current one, is ignored.</summary>
    public virtual void SetCameraConfigMode(string modeName) => config?.SetCameraMode(modeName);

    public virtual void Reset() { }

    /// <summary>The per-frame step every concrete mode runs first: developer key, configuration blend, "Orthographic".</summary>
    public virtual void GameUpdate()
    {
        if (Keys.WentDown(Key.O) && ViewCamera != null)
            EnableOrthoCamera(!ViewCamera.Orthographic);
        UpdateTargetDummy();
        if (config == null)
            return;
        config.EnableLiveGUI(EnableLiveGUI);
        config.GameUpdate();
        if (config.IsBool("Orthographic"))
            EnableOrthoCamera(config.GetBool("Orthographic"));
    }

    public virtual void FixedStepUpdate() { }

    public virtual void PostUpdate() { }

    /// <summary>The point at head height above the target; 1.2 while crouching.</summary>
    public Vector3 GetTargetHeadPos()
    {
        var h = collision?.GetHeadOffset() ?? 0f;
        if (InputManager != null && InputManager.GetInput(InputType.Crouch, false))
            h = CrouchHeadHeight;
        var basePoint = Target != null ? Target.Position : cameraTarget;
        return basePoint + Vec.Up * h;
    }

    public void EnableCollision(bool status)
    {
        if (collision != null)
            collision.Enabled = status;
    }

    /// <summary>Orthographic size is half the distance to the look point; back to perspective, the camera moves to match.</summary>
    public void EnableOrthoCamera(bool status)
    {
        if (ViewCamera == null || ViewCamera.Orthographic == status)
            return;
        var cam = ViewCamera.Object;
        if (status)
        {
            ViewCamera.Orthographic = true;
            ViewCamera.OrthographicSize = 0.5f * Vector3.Distance(cam.Position, cameraTarget);
            return;
        }
        ViewCamera.Orthographic = false;
        cam.Position = cameraTarget - cam.Forward * (2f * ViewCamera.OrthographicSize);
    }

    /// <summary>Developer aid: a magenta sphere at the look point.</summary>
    public void CreateTargetDummy()
    {
        targetDummy = SceneObject.Create("TargetDummy", Object);
        var renderer = targetDummy.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Sphere(0.5f);
        renderer.Material = new Material("Diffuse") { Color = new Color(1f, 0f, 1f, 1f) };
        targetDummy.Position = cameraTarget;
        targetDummy.SetActive(ShowTargetDummy);
    }

    public void UpdateTargetDummy()
    {
        if (targetDummy == null)
            return;
        targetDummy.SetActive(ShowTargetDummy);
        if (ViewCamera != null)
        {
            var d = Vector3.Distance(targetDummy.Position, ViewCamera.Object.Position);
            targetDummy.LocalScale = Vector3.One * (MathF.Min(d, DummyScaleDistance) / DummyScaleDistance);
        }
        targetDummy.Position = cameraTarget;
    }
}
