namespace SarvoGame.Character.Stats;

/// <summary>The upgradeable stats, by the index of their table row.</summary>
public enum StatsList
{
    Health = 0,
    HealthRegeneration = 1,
    MeleeWeaponAttackSpeed = 7,
    SuperFlySpeedMult = 11,
    SuperFlySprintStaminaCost = 12,
    BulletsDefence = 15,
    EnergyDefence = 16,
    ExplosionsDefence = 17,
}
