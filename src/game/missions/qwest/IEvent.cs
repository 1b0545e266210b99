using SarvoGame.Character.CharacterController;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The game events that quests listen to.</summary>
public interface IEvent
{
    /// <summary>The hero's death sequence has ended and the hero is back.</summary>
    void PlayerDeadEvent();

    /// <summary>Anything with health died, the hero included.</summary>
    void NpcKilledEvent(Vector3 position, Faction npcFaction);

    /// <summary>The hero took a quest item placed by <paramref name="relatedTask"/>.</summary>
    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);

    /// <summary>The hero reached the foot point placed by <paramref name="task"/>.</summary>
    void PointReachedEvent(Vector3 position, BaseTask task);

    /// <summary>The hero drove into the vehicle point placed by <paramref name="task"/>.</summary>
    void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle);

    /// <summary>The hero started driving <paramref name="vehicle"/>.</summary>
    void GetIntoVehicleEvent(DrivableVehicle vehicle);

    /// <summary>The hero got out of <paramref name="vehicle"/> and its controller has gone back to the pool.</summary>
    void GetOutVehicleEvent(DrivableVehicle vehicle);
}
