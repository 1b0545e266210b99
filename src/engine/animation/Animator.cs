namespace Sarvo.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the bones below its object (or below its <see cref="Avatar"/>'s root):
/// parameters, layered state machines, clip events, root motion, a move pass and a look-at pass. Bones are ordinary
/// scene objects; the animator writes their local poses each update while it is enabled, also over bones carrying
/// bodies. Disabling it freezes the pose and keeps its state; deactivating its object resets it, and parameter
/// writes to an animator on an inactive object are dropped.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? controller;
    private Avatar? avatar;
    private AnimatorUpdateMode updateMode;
    private bool bound;
    private AnimatorController? boundController;
    private int boundVersion = -1;
    private bool ticking;
    private bool bindAfterTick;
    private bool resetOnEnable;
    private bool registered;
    private AnimatorUpdateMode registeredMode;

    /// <summary>The controller played. Setting another binds it at once (or after the running update) and resets the state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value))
                return;
            controller = value;
            RequestBind();
        }
    }

    /// <summary>
    /// Where bone paths start, and the humanoid bone map. Unless one is given, reading it builds one from the
    /// animator's own object, so an animator can always hand its skeleton on to another.
    /// </summary>
    public Avatar? Avatar
    {
        get => avatar ??= Object is null ? null : Avatar.FromSkeleton(Object);
        set
        {
            if (ReferenceEquals(avatar, value))
                return;
            avatar = value;
            RequestBind();
        }
    }

    /// <summary>Whether root motion moves the object when no <see cref="IAnimatorMove"/> takes the pass.</summary>
    public bool ApplyRootMotion { get; set; } = true;

    /// <summary>Pace of the whole animator; 0 holds it.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode
    {
        get => updateMode;
        set
        {
            updateMode = value;
            if (registered && registeredMode != value)
            {
                Unregister();
                Register();
            }
        }
    }

    /// <summary>
    /// The controller the runtime arrays were built for. It differs from <see cref="Controller"/> only while a swap
    /// made inside an update waits for that update to end.
    /// </summary>
    private AnimatorController Playing => boundController!;

    /// <summary>True while its object is active and a controller is bound: only then are parameters kept.</summary>
    public bool IsInitialized => bound && Object is not null && Object.ActiveInHierarchy;

    /// <summary>True between <see cref="StartPlayback"/> and <see cref="StopPlayback"/>: the animator holds still.</summary>
    public bool IsPlayingBack { get; private set; }

    public int LayerCount => bound ? layers.Length : 0;

    /// <summary>Holds the animator where it is: time stops, the pose stays, nothing is called.</summary>
    public void StartPlayback() => IsPlayingBack = true;

    /// <summary>Ends a hold and returns to live updates (harmless when none was started).</summary>
    public void StopPlayback() => IsPlayingBack = false;

    /// <summary>
    /// Resolves the bones again by name path (the first sibling of a name wins), takes their current local poses as
    /// the rest pose, and resets states and parameters to the controller's defaults. Moves nothing.
    /// </summary>
    public void Rebind()
    {
        if (ticking)
        {
            bindAfterTick = true;
            return;
        }
        Bind();
    }

    /// <summary>A stable 32-bit id of a name (FNV-1a over its UTF-16 units), for parameters, states and tags.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var hash = 2166136261u;
            foreach (var ch in name)
            {
                hash ^= ch;
                hash *= 16777619u;
            }
            return (int)hash;
        }
    }

    protected override void OnCreate()
    {
        if (!bound && controller is not null)
            Bind();
    }

    protected override void OnEnable()
    {
        if (
            controller is not null
            && (!bound || !ReferenceEquals(boundController, controller) || boundVersion != controller.Version)
        )
            Bind();
        else if (resetOnEnable && bound)
            ResetState();
        resetOnEnable = false;
        Register();
    }

    protected override void OnDisable()
    {
        Unregister();
        // Switched off with its object: the next activation starts from the authored defaults.
        if (!Object.ActiveInHierarchy)
            resetOnEnable = true;
    }

    protected override void OnDestroy() => Unregister();

    private void RequestBind()
    {
        if (ticking)
            bindAfterTick = true;
        else if (Object is not null && Object.ActiveInHierarchy)
            Bind();
        else
            bound = false;
    }

    private void Register()
    {
        if (registered)
            return;
        registered = true;
        registeredMode = updateMode;
        World.Current.System<AnimationSystem>().Add(this, updateMode);
    }

    private void Unregister()
    {
        if (!registered)
            return;
        registered = false;
        World.Current.FindSystem<AnimationSystem>()?.Remove(this, registeredMode);
    }

    /// <summary>One update by <paramref name="deltaTime"/> seconds (before <see cref="Speed"/>): states, pose, passes, events.</summary>
    internal void Tick(float deltaTime)
    {
        if (controller is null)
            return;
        if (!bound || !ReferenceEquals(boundController, controller) || boundVersion != controller.Version)
            Bind();
        if (IsPlayingBack || layers.Length == 0)
            return;
        ticking = true;
        try
        {
            var dt = deltaTime * Speed;
            lastDeltaTime = deltaTime;
            for (var l = 0; l < layers.Length; l++)
                UpdateLayer(l, dt);
            GatherRootMotion();
            EvaluatePose();
            WritePose();
            RunMovePass();
            RunIkPass();
            FireClipEvents();
        }
        finally
        {
            ticking = false;
        }
        if (bindAfterTick)
        {
            bindAfterTick = false;
            Bind();
        }
    }
}
