using SarvoGame.Enemy;

namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    private bool healOfferPending;

    /// <summary>The rescue offer is waiting for its answer; the hero is not dead until it comes.</summary>
    public bool HealOfferPending => healOfferPending;

    /// <summary>
    /// Health has run out: first a rescue is offered (never in a vehicle, nor without a help manager). Further
    /// hits while the offer waits offer nothing more.
    /// </summary>
    public override void OnDie()
    {
        if (Dead || healOfferPending)
            return;
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions != null && interactions.inVehicle)
        {
            OnDieAction(false);
            return;
        }
        var helps = HelpfullAdsManager.Instance;
        if (helps == null)
        {
            OnDieAction(false);
            return;
        }
        healOfferPending = true;
        helps.OfferAssistance(HelpfullAdsType.Heal, OnHealOfferAnswered);
    }

    private void OnHealOfferAnswered(bool notDie)
    {
        healOfferPending = false;
        OnDieAction(notDie);
    }

    /// <summary>The outcome of a rescue: false kills the hero, once.</summary>
    public void OnDieAction(bool notDie)
    {
        if (notDie || Dead)
            return;
        Dead = true;
        // A death in the seat is the vehicle exit's: it throws the body out and starts the death sequence.
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions != null && interactions.inVehicle)
            interactions.DieInCar();
        else
        {
            base.OnDie();
            PlayerDieManager.Instance?.OnPlayerDie();
        }
        // A robot hero's transformation stops where it stands; the resurrection sets it up again.
        if (IsTransformer)
            Object.GetComponent<Transformer>()?.DeInit();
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
