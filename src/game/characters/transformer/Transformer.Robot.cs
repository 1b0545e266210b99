using SarvoGame.Character.CameraEffects;
using SarvoGame.Enemy;

/// <summary>
/// Turns a robot into a car and back: the robot model gives way to a transformation model with its own animator,
/// then a car from the pool takes the robot inside, or the robot steps out beside its car and the car goes back.
/// Serves the hero in robot form and the hostile transformer NPCs alike.
/// </summary>
public partial class Transformer : Component
{
    /// <summary>Upward room a robot needs to stand out of its car, m.</summary>
    public const float StandRoom = 4f;

    /// <summary>The room test starts this far above the standing point, m.</summary>
    public const float StandRayLift = 0.2f;

    public const string SpeedMultiplerParameter = "SpeedMultipler";
    public const string TransformatingParameter = "Transformating";

    public bool DebugLog;
    public TransformerForm currentForm;
    public SceneObject? robotModel;

    /// <summary>Shown during a transformation; carries the transformation animator.</summary>
    public SceneObject? transformationModel;

    public float timeToTPose = 0.3f;
    public float timeToTransformation = 3.54f;

    /// <summary>The car of the car form.</summary>
    public Template? carPrefab;

    /// <summary>The car's place along the robot's right, up and forward axes.</summary>
    public Vector3 carOffset;

    /// <summary>Grows with the robot-to-car transformation.</summary>
    public BoxCollider? transformationCollider;

    public bool isPlayer;
    public float animationDirection = 1f;

    /// <summary>What keeps a robot from standing up.</summary>
    public int SpaceCheckMask = Layers.AllMask;

    private bool transformating;
    private Animator? mainAnimator;
    private Animator? transformAnimator;
    private AnimationController? mainController;
    private BaseNPC? baseNpc;
    private HitEntity? owner;
    private DontGoThroughThings? dontGoThroughThings;
    private SceneObject? car;
    private Vector3 trColSize;
    private Vector3 trColCenter;
    private float transformationStartTime;
    private Rigidbody? rb;
    private bool inited;

    public bool Transformating => transformating;

    public bool Inited => inited;

    protected override void OnFirstFrame() => Init(TransformerForm.Robot);

    /// <summary>The one-time set-up in <paramref name="form"/>; nothing while set up already.</summary>
    public void Init(TransformerForm form)
    {
        if (inited)
            return;
        if (DebugLog)
            Log.Info("Заинициэйтился");
        robotModel?.SetActive(true);
        currentForm = form;
        mainAnimator = Object.GetComponent<Animator>();
        transformAnimator = transformationModel?.GetComponent<Animator>();
        mainController = Object.GetComponent<AnimationController>();
        baseNpc = Object.GetComponent<BaseNPC>();
        owner = Object.GetComponent<HitEntity>() ?? Object.GetComponentInChildren<HitEntity>(true);
        dontGoThroughThings = Object.GetComponent<DontGoThroughThings>();
        rb = Object.GetComponent<Rigidbody>();
        transformationModel?.SetActive(false);
        if (transformationCollider != null)
        {
            trColSize = transformationCollider.Size;
            trColCenter = transformationCollider.Center;
            transformationCollider.Size = Vector3.Zero;
            transformationCollider.Object.SetActive(false);
        }
        inited = true;
    }

    /// <summary>Stops a transformation where it stands; form and robot model stay.</summary>
    public void DeInit()
    {
        StopAllRoutines();
        transformating = false;
        transformationCollider?.Object.SetActive(false);
        transformationModel?.SetActive(false);
        inited = false;
    }

    /// <summary>The player's transform button.</summary>
    public void Transform() => Transform(null, null);

    /// <summary>
    /// To the other form. <paramref name="existingCar"/> is the car an NPC leaves; <paramref name="target"/> is whom
    /// it attacks afterwards. Ignored while transforming, or from a car without room to stand.
    /// </summary>
    public void Transform(SceneObject? existingCar, HitEntity? target)
    {
        if (transformating || !EnoughSpaceForRobot())
            return;
        StartRoutine(currentForm == TransformerForm.Car ? CarToRobot(existingCar, target) : RobotToCar());
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.TransformationMain);
    }

    /// <summary>Always in robot form or without a parent; from a car, only with nothing 4 m above the standing point.</summary>
    public bool EnoughSpaceForRobot()
    {
        if (currentForm == TransformerForm.Robot || Object.Parent == null)
            return true;
        var from = StandingPoint(Object.Parent.Position) + Vec.Up * StandRayLift;
        return !Physics.Raycast(from, Vec.Up, StandRoom, SpaceCheckMask, QueryTriggers.Ignore);
    }

    private Vector3 StandingPoint(Vector3 carPosition) =>
        carPosition - (Object.Right * carOffset.X + Object.Up * carOffset.Y + Object.Forward * carOffset.Z);

    protected override void OnFrame()
    {
        if (isPlayer && !transformating && Keys.IsDown(Key.F))
            Transform();
        if (mainAnimator != null)
            mainAnimator.ApplyRootMotion = !transformating;
    }

    protected override void OnPhysicsStep()
    {
        if (!transformating || currentForm != TransformerForm.Robot || transformationCollider == null)
            return;
        var t =
            timeToTransformation > 0f
                ? Mathx.Clamp((Clock.Time - transformationStartTime) / timeToTransformation, 0f, 1f)
                : 1f;
        transformationCollider.Size = Vector3.Lerp(Vector3.Zero, trColSize, t);
        transformationCollider.Center = Vector3.Lerp(Vector3.Zero, trColCenter, t);
    }

    private void SetTransformation(float direction, bool playing)
    {
        if (transformAnimator == null || !transformAnimator.IsInitialized)
            return;
        transformAnimator.SetFloat(SpeedMultiplerParameter, direction);
        transformAnimator.SetBool(TransformatingParameter, playing);
    }

    private void SetCurrentController(bool on)
    {
        var controller = baseNpc?.CurrentController;
        if (controller != null)
            controller.Enabled = on;
    }
}
