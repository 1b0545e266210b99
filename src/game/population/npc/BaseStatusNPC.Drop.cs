using Game.Managers;
using SarvoGame.Character;
using SarvoGame.PickUps;

namespace SarvoGame.Enemy;

public partial class BaseStatusNPC
{
    /// <summary>What a dead NPC leaves behind.</summary>
    public enum DropKind
    {
        None = 0,
        HealthPack = 1,
        Energy = 2,
        Money = 3,
    }

    /// <summary>Raised for each drop with its kind and place; the pick-ups turn it into a pick-up.</summary>
    public delegate void PickupDrop(DropKind kind, Vector3 position);

    public static event PickupDrop? PickupDropped;

    /// <summary>The drop of a dead NPC, beside it on its right, placed by the pick-up manager.</summary>
    public virtual void DropPickup()
    {
        var kind = ChooseDrop();
        if (kind == DropKind.None)
            return;
        var at = Object.Position + Object.Right;
        PickupDropped?.Invoke(kind, at);
        if (!PickUpManager.HasInstance)
            return;
        var pickups = PickUpManager.Instance;
        switch (kind)
        {
            case DropKind.HealthPack:
                pickups.GenerateHealthPackOnPoint(at, PickUpManager.HealthPackType.Random);
                break;
            case DropKind.Energy:
                pickups.GenerateEnergyOnPoint(at);
                break;
            case DropKind.Money:
                pickups.GenerateMoneyOnPoint(at);
                break;
        }
    }

    /// <summary>
    /// A hurt player gets a health pack; else a transformer drops energy in a transformers game, and anyone drops
    /// money in the other game.
    /// </summary>
    public DropKind ChooseDrop()
    {
        var player = PlayerInteractionsManager.Instance?.Player;
        if (
            player != null
            && player.Health.Current <= player.Health.Max * MinPlayerHealthProcentForHealthPack
        )
            return DropKind.HealthPack;
        var manager = GameManager.Instance;
        var transformersGame = manager != null && manager.IsTransformersGame;
        if (isTransformer && transformersGame)
            return DropKind.Energy;
        return transformersGame ? DropKind.None : DropKind.Money;
    }
}
