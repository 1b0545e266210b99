using SarvoGame.Character.Stats;

namespace SarvoGame.Weapon;

/// <summary>
/// A shared reserve that, on the player, reports the player's stamina. Weapons that reload from it write the
/// stored count, never the stamina, so what it reports stays the stamina.
/// </summary>
public class EnergyAmmoContainer : JointAmmoContainer
{
    /// <summary>Authored: the container belongs to the player and reports its stamina.</summary>
    public bool IsPlayer;

    public CharacterStat? stamina;

    protected override void OnCreate()
    {
        if (IsPlayer)
            stamina = PlayerInteractionsManager.Instance?.Player?.stats?.stamina;
    }

    /// <summary>The player's stamina, truncated; otherwise the stored count.</summary>
    public override int GetAmmoCount() => IsPlayer && stamina != null ? (int)stamina.Current : ammoCount;
}
