namespace SarvoGame.Enemy;

/// <summary>
/// The root of every humanoid NPC. Its behaviour lives in a pooled controller object that it takes from the pool and
/// parents under itself, one at a time: a cheap quiet one, or the smart combat one.
/// </summary>
public partial class BaseNPC : Component, IInitable
{
    /// <summary>The controller templates this NPC may run; searched in order.</summary>
    public NPCControllerLink[] Controllers = [];

    /// <summary>The controller taken when the NPC is taken from the pool and the one the smart one returns to.</summary>
    public NPCControllerType QuietControllerType = NPCControllerType.Simple;

    public Rigidbody? NPCRigidbody;
    public Animator? NPCAnimator;

    /// <summary>Holds the visible model and its skeleton; a ragdoll copies its pose from here.</summary>
    public SceneObject? RootModel;
    public SpecificNPCLinks? SpecificNpcLinks;

    /// <summary>The NPC's hit entity.</summary>
    public BaseStatusNPC? StatusNpc;
    public TalkingObject? NPCPhrases;

    /// <summary>Found among the children when the object is created, unless set.</summary>
    public WaterSensor? WaterSensor;

    private NPCControllerType currentControllerType = NPCControllerType.None;
    private BaseControllerNPC? currentNpcController;

    public BaseControllerNPC? CurrentController => currentNpcController;

    public NPCControllerType CurrentControllerType => currentControllerType;

    void IInitable.Init() => Init();

    void IInitable.DeInit() => DeInit();

    /// <summary>Taken from the pool: runs the quiet controller, and the sector check waits a second.</summary>
    public virtual void Init()
    {
        ChangeController(QuietControllerType);
        toCheckSectorTimer = ToCheckSectorTime;
    }

    /// <summary>Returned to the pool: the controller goes back too.</summary>
    public virtual void DeInit()
    {
        DeInitCurrentController();
        // A spawner's quiet type is for its own use of this copy; the next taker starts from the authored one.
        QuietControllerType = authoredQuietType;
    }

    public virtual void ChangeController(NPCControllerType newControllerType) =>
        ChangeController(newControllerType, out _);

    /// <summary>
    /// Switches to the controller of <paramref name="newControllerType"/> (nothing changes when it is current) and
    /// hands out the current one. A type with no link throws, leaving the NPC without a controller.
    /// </summary>
    public virtual void ChangeController(
        NPCControllerType newControllerType,
        out BaseControllerNPC? controller
    )
    {
        if (newControllerType != currentControllerType)
        {
            DeInitCurrentController();
            var template = FindController(newControllerType);
            if (template is null)
                throw new InvalidOperationException(
                    "Controller type '" + newControllerType + "' for NPC '" + Object.Name + "' not assigned!"
                );
            InitController(template);
            currentControllerType = newControllerType;
        }
        controller = currentNpcController;
    }

    /// <summary>Ends the current controller and hands it back to the pool.</summary>
    public void DeInitCurrentController()
    {
        if (currentNpcController == null)
        {
            currentNpcController = null;
            currentControllerType = NPCControllerType.None;
            return;
        }
        currentNpcController.DeInit();
        PoolManager.Instance.ReturnToPool(currentNpcController.Object);
        currentNpcController = null;
        currentControllerType = NPCControllerType.None;
    }

    /// <summary>Takes a copy of the controller template at the NPC's pose, under the NPC, and starts it.</summary>
    public void InitController(Template controllerTemplate)
    {
        var taken = PoolManager.Instance.GetFromPool(controllerTemplate, Object.Position, Object.Rotation);
        currentNpcController = taken?.GetComponent<BaseControllerNPC>();
        if (currentNpcController is null)
            return;
        taken!.SetParent(Object);
        currentNpcController.Init(this);
    }

    private Template? FindController(NPCControllerType type)
    {
        foreach (var link in Controllers)
            if (link.ControllerType == type)
                return link.Controller;
        return null;
    }
}
