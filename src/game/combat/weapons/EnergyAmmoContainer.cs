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

    protected override void OnCreate() => FindStamina();

    /// <summary>
    /// The player's stamina, truncated; otherwise the stored count. A container made before the player could be
    /// found looks again when first read.
    /// </summary>
    public override int GetAmmoCount()
    {
        if (IsPlayer && stamina == null)
            FindStamina();
        return IsPlayer && stamina != null ? (int)stamina.Current : ammoCount;
    }

    private void FindStamina()
    {
        if (IsPlayer)
            stamina = PlayerInteractionsManager.Instance?.Player?.stats?.stamina;
    }
}
