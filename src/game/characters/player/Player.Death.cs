using SarvoGame.Enemy;

namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    /// <summary>Health has run out: the hero dies, once.</summary>
    public override void OnDie()
    {
        if (Dead)
            return;
        OnDieAction(false);
    }

    /// <summary>The outcome of a rescue: false kills the hero.</summary>
    public void OnDieAction(bool notDie)
    {
        if (notDie)
            return;
        Dead = true;
        // A death in the seat is the vehicle exit's: it throws the body out and leaves the corpse outside the car.
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions != null && interactions.inVehicle)
        {
            interactions.DieInCar();
            return;
        }
        base.OnDie();
    }

    /// <summary>Kills the hero without a rescue.</summary>
    public override void OnDieEventCaller() => OnDieAction(false);

    /// <summary>
    /// The corpse: a ragdoll that stays down, or the one the hero already lies as, ended dead. Unlike other
    /// humanoids the hero's object stays out of the pool.
    /// </summary>
    public override void OnDieSpecific()
    {
        if (currentRagdoll == null)
        {
            ReplaceOnRagdoll(false, IsSwiming);
            return;
        }
        currentRagdoll.GetComponentInChildren<RagdollWakeUper>(true)?.DeInitRagdoll(true, false);
    }
}
