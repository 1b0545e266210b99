using SarvoGame.Character.CharacterController;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The game events that quests listen to. The item, point and vehicle events come with the tasks.</summary>
public interface IEvent
{
    /// <summary>The hero's death sequence has ended and the hero is back.</summary>
    void PlayerDeadEvent();

    /// <summary>Anything with health died, the hero included.</summary>
    void NpcKilledEvent(Vector3 position, Faction npcFaction);

    /// <summary>The hero took a quest item placed by <paramref name="relatedTask"/>.</summary>
    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);
}
