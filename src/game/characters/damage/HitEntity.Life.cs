using SarvoGame.Character.Extras;
using SarvoGame.GlobalComponent.Qwest;

namespace SarvoGame.Character;

public partial class HitEntity
{
    /// <summary>Public entry for animation events and callers that only hold the component.</summary>
    public virtual void OnDieEventCaller() => OnDie();

    /// <summary>Marks the entity dead and reports the death: registry, death listeners, quests.</summary>
    public virtual void OnDie()
    {
        Dead = true;
        EntityManager.Instance.OnDeath(this);
        DiedEvent?.Invoke();
        QwestManager.Instance.Event.NpcKilledEvent(Object.Position, Faction);
    }

    /// <summary>Brings a dead entity back at full health.</summary>
    public virtual void Resurrect()
    {
        if (!Dead)
            return;
        Health.Setup();
        Dead = false;
        EntityManager.Instance.Register(this);
        ResurrectedEvent?.Invoke();
    }

    protected override void OnDestroy() => EntityManager.Instance.Forget(this);
}
