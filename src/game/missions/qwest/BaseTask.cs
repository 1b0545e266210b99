using SarvoGame.Character.CharacterController;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>One step of a quest. The base ignores every event; each task kind reacts to its own.</summary>
public partial class BaseTask : IEvent
{
    /// <summary>The task's text for the status line.</summary>
    public string TaskText = "";

    /// <summary>Started when this one succeeds; null = the quest is complete.</summary>
    public BaseTask? NextTask;

    /// <summary>Fallen back to when this one is lost (vehicle tasks).</summary>
    public BaseTask? PrevTask;

    /// <summary>Seconds added to the running countdown when this task starts in a timed quest.</summary>
    public float AdditionalTimer;

    /// <summary>Dialog JSON started when the task starts.</summary>
    public string? DialogData;

    /// <summary>What the map mark and the arrow point at; null = nothing to show.</summary>
    protected SceneObject? Target;

    /// <summary>The owning quest, set by <see cref="Init"/>.</summary>
    protected Qwest? CurrentQwest;

    public virtual void TaskStart() => StartDialog(DialogData);

    public virtual void Init(Qwest qwest) => CurrentQwest = qwest;

    public virtual void Finished() => Target = null;

    public virtual void PlayerDeadEvent() { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction) { }

    public virtual void PickedQwestItemEvent(
        Vector3 position,
        QwestPickupType pickupType,
        BaseTask? relatedTask
    ) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask task) { }

    public virtual void PointReachedByVehicleEvent(
        Vector3 position,
        BaseTask task,
        DrivableVehicle vehicle
    ) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    public virtual string TaskStatus() => TaskText;

    public virtual SceneObject? TaskTarget() => Target;
}
