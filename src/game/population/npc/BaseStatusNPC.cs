using SarvoGame.Character;
using SarvoGame.GlobalComponent;

namespace SarvoGame.Enemy;

/// <summary>
/// The health of an NPC, on the NPC's pooled root: hits raise an alarm among the NPCs around, hard collisions hurt,
/// a body moved faster than it can walk falls, and a dead NPC drops a pick-up and goes back to the pool.
/// </summary>
public partial class BaseStatusNPC : HitEntity, IInitable
{
    /// <summary>Metres around a hit NPC within which the others hear of it.</summary>
    public const float AlarmShoutRange = 30f;

    /// <summary>A blow on the back counts this many times.</summary>
    public const float OnBackCollisionRelativeForceCouter = 2f;

    /// <summary>A blow from a car or another big body counts this many times.</summary>
    public const float OnBigDynamicCollisionForceCounter = 3f;

    /// <summary>Collision damage below this hurts nothing.</summary>
    public const float OnCollisionKnockingTreshold = 10f;

    /// <summary>Horizontal speed, m/s, above which a moved NPC falls.</summary>
    public const float MinVelocityToFall = 8f;

    /// <summary>Seconds after an activation before the speed is watched.</summary>
    public const float CheckSpeedTime = 2f;

    /// <summary>At or below this share of the player's health a kill drops a health pack.</summary>
    public const float MinPlayerHealthProcentForHealthPack = 0.25f;

    /// <summary>Seconds between fall checks.</summary>
    public const float SlowUpdateTime = 1f;

    /// <summary>Above this, the relative velocity points along the NPC's forward: the blow came from behind.</summary>
    public const float BackDot = 0.2f;

    public const string BigDynamicLayerName = "BigDynamic";

    /// <summary>The layer of "BigDynamic"; -1 until the first status is created.</summary>
    protected static int bigDynamicLayerNumber = -1;

    static BaseStatusNPC() =>
        Statics.Resetting += () =>
        {
            bigDynamicLayerNumber = -1;
            PickupDropped = null;
        };

    /// <summary>The NPC root beside this status; found on the same object when not set.</summary>
    public BaseNPC? BaseNPC;

    /// <summary>This status belongs to a transformer robot: authored, or found by its transformer at creation.</summary>
    public bool isTransformer;

    private SlowUpdateProc? slowUpdateProc;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    void IInitable.Init() => Init();

    void IInitable.DeInit() => DeInit();

    /// <summary>Taken from the pool: alive, full health, registered; the last life's records are gone.</summary>
    public virtual void Init()
    {
        KilledByAbillity = WeaponNameList.None;
        LastHitOwner = null;
        LastDamage = 0f;
        LastHitVector = Vector3.Zero;
        LastDamageType = DamageType.Instant;
        Initialization(true);
    }

    public virtual void DeInit() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (bigDynamicLayerNumber < 0)
            bigDynamicLayerNumber = Layers.NameToLayer(BigDynamicLayerName);
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdateTime);
        if (BaseNPC == null)
            BaseNPC = GetComponent<BaseNPC>();
        // A robot that turns into a car carries its transformer beside this status.
        if (GetComponent<Transformer>() != null)
            isTransformer = true;
    }

    protected override void OnEnable()
    {
        checkSpeedTimer = CheckSpeedTime;
        lastPosition = Object.Position;
    }

    protected override void OnPhysicsStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    /// <summary>The registry's alarm: passed to the NPC on the same object.</summary>
    public virtual void OnStatusAlarm(HitEntity disturber)
    {
        var npc = BaseNPC != null ? BaseNPC : Object.GetComponent<BaseNPC>();
        if (npc != null)
            npc.OnAlarm(disturber);
    }

    /// <summary>A hit with an attacker first alarms the NPCs around, then hurts.</summary>
    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (owner != null)
            EntityManager.Instance.OverallAlarm(owner, this, Object.Position, AlarmShoutRange);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    /// <summary>The common death, the pick-up, and the NPC goes back to the pool.</summary>
    public override void OnDie()
    {
        base.OnDie();
        DropPickup();
        PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>A hard collision or a fall; nothing for a plain NPC.</summary>
    public virtual void OnCollisionSpecific(Collision? collision) { }

    private void SlowUpdate() => VelocityCheck();

    /// <summary>
    /// The horizontal speed since the last tick; after the grace time a body moved faster than an NPC can walk
    /// falls.
    /// </summary>
    private void VelocityCheck()
    {
        var dt = slowUpdateProc!.DeltaTime;
        var position = Object.Position;
        var moved = new Vector2(position.X - lastPosition.X, position.Z - lastPosition.Z);
        var speed = dt > 0f ? moved.Length() / dt : 0f;
        lastPosition = position;
        // Ticks are sums of steps: a remainder within the tolerance counts as spent.
        if (checkSpeedTimer > Clock.DueTolerance)
        {
            checkSpeedTimer -= dt;
            return;
        }
        if (speed > MinVelocityToFall)
            OnCollisionSpecific(null);
    }
}
