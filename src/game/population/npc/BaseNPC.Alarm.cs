using SarvoGame.Character;

namespace SarvoGame.Enemy;

public partial class BaseNPC
{
    /// <summary>
    /// The registry's alarm about <paramref name="disturber"/>: unless the disturber's side is friendly with this
    /// NPC's, the NPC turns smart, goes after the disturber and later returns to its quiet controller.
    /// </summary>
    public virtual void OnAlarm(HitEntity disturber)
    {
        var status = StatusNpc != null ? StatusNpc : Object.GetComponent<BaseStatusNPC>();
        var own = status != null ? status.Faction : Faction.NoneFaction;
        if (FactionsManager.Instance.GetRelations(disturber.Faction, own) == Relations.Friendly)
            return;

        ChangeController(NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController smart)
            return;
        smart.AddPersonalTarget(disturber);
        smart.InitBackToDummyLogic();
    }
}
