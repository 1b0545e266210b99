using SarvoGame.Character;
using SarvoGame.Character.Extras;
using SarvoGame.Enemy;
using SarvoGame.PickUps;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// A respawn point: whenever it is enabled (the scene start, and each time the stash shows its sector again) it takes
/// a pedestrian, enemy or pick-up from the pool at its own pose, once <see cref="RespawnTime"/> has passed since the
/// previous one was killed or picked up. Authored with one child, a placeholder of the spawned object, which goes
/// at once.
/// </summary>
public sealed class ObjectRespawner : Component
{
    public const float DefaultRespawnTime = 60f;

    /// <summary>The template taken from the pool.</summary>
    public Template? ObjectPrefab;

    public RespawnedObjectType ObjectType;

    /// <summary>Seconds of game time between losing the object and the next spawn.</summary>
    public float RespawnTime = DefaultRespawnTime;

    /// <summary>A spawned NPC gets the smart controller (true) or the simple one.</summary>
    public bool SpawnGuardNpc;

    /// <summary>A spawned smart NPC attacks everyone not friendly to it.</summary>
    public bool SpawnManiacNpc;

    private SceneObject? controlledObject;
    private PickUp? controlledPickUp;
    private HitEntity? controlledEntity;
    private double lostControllTime;
    private bool awaked;

    /// <summary>The object now out in the world, or none.</summary>
    public SceneObject? ControlledObject => controlledObject;

    protected override void OnCreate() => Awake();

    protected override void OnEnable()
    {
        Awake();
        if (
            controlledObject == null
            && Clock.TimeExact - lostControllTime + Clock.DueTolerance >= RespawnTime
        )
            Spawn();
        if (controlledObject == null)
            return;
        controlledObject.SetParent(Object.Parent);
        controlledObject.SetActive(true);
    }

    private void Awake()
    {
        if (awaked)
            return;
        awaked = true;
        if (Object.ChildCount > 0)
            Object.GetChild(0).DestroyImmediate();
        lostControllTime = Clock.TimeExact - RespawnTime;
    }

    private void Spawn()
    {
        if (ObjectPrefab is null)
            return;
        var spawned = PoolManager.Instance.GetFromPool(ObjectPrefab, Object.Position, Object.Rotation);
        if (spawned is null)
            return;
        controlledObject = spawned;
        controlledPickUp = null;
        controlledEntity = null;
        if (ObjectType == RespawnedObjectType.Pickup)
        {
            controlledPickUp = spawned.GetComponent<PickUp>();
            // A reused copy may still carry the mark of an earlier take; this copy has not been taken.
            if (controlledPickUp is not null)
                PickUpManager.Instance.ForgetTaked(controlledPickUp);
        }
        else
            SetUpEntity(spawned);
        PoolManager.Instance.AddBeforeReturnEvent(spawned, OnControlledReturn);
    }

    private void SetUpEntity(SceneObject spawned)
    {
        controlledEntity = spawned.GetComponentInChildren<HitEntity>(includeInactive: true);
        var npc = spawned.GetComponent<BaseNPC>();
        if (npc is null)
            return;
        npc.QuietControllerType = BaseNPC.NPCControllerType.Simple;
        var type = SpawnGuardNpc ? BaseNPC.NPCControllerType.Smart : BaseNPC.NPCControllerType.Simple;
        npc.ChangeController(type, out var controller);
        if (controller is not SmartHumanoidController smart)
            return;
        smart.InitBackToDummyLogic();
        smart.IsFCKingManiac = SpawnManiacNpc;
    }

    /// <summary>Before the object goes back to the pool: a kill or a take starts the respawn time.</summary>
    private void OnControlledReturn(SceneObject pooled)
    {
        var taken = controlledPickUp is not null && PickUpManager.Instance.PickupWasTaked(controlledPickUp);
        var killed = controlledEntity is not null && EntityManager.Instance.EntityWasKilled(controlledEntity);
        if (taken || killed)
            lostControllTime = Clock.TimeExact;
        controlledObject = null;
        controlledPickUp = null;
        controlledEntity = null;
    }
}
