namespace SarvoGame.Vehicle;

/// <summary>
/// Per-model data and detailed model of a vehicle: seat poses, dimensions, engine numbers, radio and the model's
/// name. The body reads its template for the numbers; controllers and door animations take pooled copies.
/// </summary>
public partial class VehicleSpecific : Component
{
    /// <summary>The model's name in the vehicle list; hides the object name on purpose, as the log shows this.</summary>
    public new VehicleList Name;

    /// <summary>Seated pose of an NPC driver; its child "metarig" holds "hips".</summary>
    public SceneObject? Skeleton;
    public SceneObject? SkeletonDead;

    /// <summary>Local position and Euler angles of an NPC driver's hit box in the vehicle.</summary>
    public Vector3 DriverStatusPosition;
    public Vector3 DriverStatusRotation;

    /// <summary>Seated pose for the hero; <see cref="Skeleton"/> when empty.</summary>
    public SceneObject? PlayerOnlySkeleton;
    public SceneObject? PlayerOnlyDeadSkeleton;

    /// <summary>Local position and Euler angles of the hero's driver hit box.</summary>
    public Vector3 PlayerDriverStatusPosition;
    public Vector3 PlayerDriverStatusRotation;

    public SceneObject? playerSkeletonInHierarchy;
    public SceneObject? skeletonInHierarchy;
    public bool skeletonsFound;

    /// <summary>Length kept clear when traffic spawns the model, metres.</summary>
    public float MaxLength = 3f;

    /// <summary>Height, metres: exit rays start at half of it.</summary>
    public float MaxHeight = 2f;
    public float MaxWidth = 2.5f;

    /// <summary>The radio plays while the player drives it.</summary>
    public bool HasRadio = true;

    /// <summary>Seconds an NPC driver needs to be forced out.</summary>
    public float forceGetOutAnimationLength = 3f;

    /// <summary>Push force of traffic and autopilot driving.</summary>
    public int PullForce = 300000;

    /// <summary>Motor torque of two-wheelers and tanks, N·m.</summary>
    public int EngineTorque = 10000;
    public int RotateForce = 10000;
    public float BrakeTorque = 50f;

    /// <summary>Steering limit of traffic and autopilot driving, degrees.</summary>
    public int SteerMaxAngle = 60;

    /// <summary>Offset of the quest arrow in the vehicle's local space while the hero drives it.</summary>
    public Vector3 ArrowPosOffset;

    public SceneObject? PlayerSkeleton => PlayerOnlySkeleton != null ? PlayerOnlySkeleton : Skeleton;

    public SceneObject? PlayerDeadSkeleton =>
        PlayerOnlyDeadSkeleton != null ? PlayerOnlyDeadSkeleton : SkeletonDead;
}
