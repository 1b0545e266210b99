/*
 * Works out how far the look point slides toward the head and how far behind it the camera may
 * stand. ProcessCollision settles them in that order, because the distance is measured from the
 * look point already pulled in. The solvers are built once in OnCreate and share one
 * CollisionConfig, which they read on each call, so a changed setting counts from the next call.
 * OnCreate must therefore have run before ProcessCollision is used.
 */
namespace SarvoGame.Character.CollisionSystem;

/// <summary>Keeps the camera out of walls: how far behind the target it may stand, and the look-point pull-in.</summary>
public sealed class CameraCollision : Component
{
    private static CameraCollision? instance;

    /// <summary>
    /// Drops the static reference when Statics.Resetting fires, so Instance does not keep returning
    /// the old component.
    /// </summary>
    static CameraCollision() => Statics.Resetting += () => instance = null;

    public static CameraCollision? Instance => instance;

    private Camera? viewCamera;
    private CollisionConfig config = null!;
    private TargetCollision targetCollision = null!;
    private SimpleCollision simpleCollision = null!;
    private SphericalCollision sphericalCollision = null!;
    private VolumetricCollision volumetricCollision = null!;

    public CollisionConfig Config => config;

    protected override void OnCreate()
    {
        instance = this;
        viewCamera = CameraManager.Instance?.ViewCamera;
        config =
            Object.GetComponent<CollisionConfig>()
            ?? throw new InvalidOperationException(
                "CameraCollision needs a CollisionConfig on " + Object.Name
            );
        targetCollision = new TargetCollision(config);
        simpleCollision = new SimpleCollision(config);
        sphericalCollision = new SphericalCollision(config);
        volumetricCollision = new VolumetricCollision(config);
    }

    protected override void OnFirstFrame()
    {
        // Second attempt for when the manager or its camera did not exist during OnCreate; if
        // there is still none, the near clip plane is left alone.
        viewCamera ??= CameraManager.Instance?.ViewCamera;
        if (viewCamera != null)
            viewCamera.NearClip = config.GetFloat("NearClipPlane");
    }

    /// <summary>
    /// <paramref name="collisionTarget"/> in [0, 1] (1 keeps the look point at the target, 0 moves it to the head)
    /// and the distance the camera may stand behind the target.
    /// </summary>
    public void ProcessCollision(
        out float collisionTarget,
        out float collisionDistance,
        Vector3 cameraTarget,
        Vector3 targetHead,
        Vector3 dir,
        float distance
    )
    {
        // While disabled there is no pull-in and the full wanted distance is granted, without a
        // physics query.
        if (!Enabled)
        {
            collisionTarget = 1f;
            collisionDistance = distance;
            return;
        }
        collisionTarget = targetCollision.CalculateTarget(targetHead, cameraTarget);
        var algorithm =
            GetCollisionAlgorithm(config.GetSelection("CollisionAlgorithm"))
            ?? throw new InvalidOperationException("Unknown camera collision algorithm");
        // Linear blend between head and target: 0.25 starts the measurement a quarter of the way
        // from head to target.
        var start = cameraTarget * collisionTarget + targetHead * (1f - collisionTarget);
        collisionDistance = algorithm.Process(start, dir, distance);
    }

    public float GetRaycastTolerance() => config.GetFloat("RaycastTolerance");

    public float GetClipSpeed() => config.GetFloat("ClipSpeed");

    public float GetTargetClipSpeed() => config.GetFloat("TargetClipSpeed");

    public float GetReturnSpeed() => config.GetFloat("ReturnSpeed");

    public float GetReturnTargetSpeed() => config.GetFloat("ReturnTargetSpeed");

    public float GetHeadOffset() => config.GetFloat("HeadOffset");

    public ViewCollision.CollisionClass GetCollisionClass(Collider collider) =>
        ViewCollision.GetCollisionClass(
            collider,
            config.GetString("IgnoreCollisionTag"),
            config.GetString("TransparentCollisionTag")
        );

    /// <summary>
    /// Names are case-sensitive and match the CollisionAlgorithm options in CollisionConfig; any
    /// other gives null, on which ProcessCollision throws.
    /// </summary>
    public ViewCollision? GetCollisionAlgorithm(string? name) =>
        name switch
        {
            "Simple" => simpleCollision,
            "Spherical" => sphericalCollision,
            "Volumetric" => volumetricCollision,
            _ => null,
        };

    public void Enable(bool status) => Enabled = status;
}
