using SarvoGame.Character.CharacterController;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>One step of a quest. The base ignores every event; each task kind reacts to its own.</summary>
public class BaseTask : IEvent
{
    /// <summary>The task's text for the status line.</summary>
    public string TaskText = "";

    /// <summary>Started when this one succeeds; null = the quest is complete.</summary>
    public BaseTask? NextTask;

    public virtual void PlayerDeadEvent() { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction) { }

    public virtual void PickedQwestItemEvent(
        Vector3 position,
        QwestPickupType pickupType,
        BaseTask? relatedTask
    ) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }
}
