namespace SarvoGame.GlobalComponent;

/// <summary>The reset of saved progress, which keeps the system settings.</summary>
public static partial class BaseProfile
{
    /// <summary>The stored array of finished tutorial steps, cleared with the progress.</summary>
    public const string CompletedTrainingsArrayKey = "CompletedTrainingsArray";

    /// <summary>
    /// Progress keys the reset deletes, in order: the stat names (with "none"), the weapon names, the stats-profile
    /// names, the quest-profile names, then the tutorial skip.
    /// </summary>
    public static readonly IReadOnlyList<string> ProgressKeys =
    [
        // Stats
        "none",
        "Health",
        "HealthRegeneration",
        "Stamina",
        "StaminaRegeneration",
        "DrivingMaxSpeed",
        "CarAcceleration",
        "MeleeWeaponDamage",
        "MeleeWeaponAttackSpeed",
        "ScatterBullets",
        "SpecialWeaponDamage",
        "SpecialWeaponStaminaCost",
        "SuperFlySpeedMult",
        "SuperFlySprintStaminaCost",
        "ExplosionDamageMult",
        "ExplosionForceMult",
        "BulletsDefence",
        "EnergyDefence",
        "ExplosionsDefence",
        "SpecialStat1",
        "SpecialStat2",
        "SpecialStat3",
        // Weapons owned
        "SuperKick",
        "Ability",
        "Any",
        "None",
        "Fists",
        "Baton",
        "Bat",
        "SmallKnife",
        "Crowbar",
        "GolfClub",
        "Knife",
        "Axe",
        "Glock",
        "Magnum",
        "DesertEagle",
        "Ak74",
        "M4A1",
        "PKM",
        "Shotgun",
        "ShortShotgun",
        "SPAS",
        "Uzi",
        "Launcher",
        "Blaster",
        "Lasergun",
        "Railgun",
        "FLASH",
        "RPG",
        "Minigun",
        "PlasmaBlades",
        // Money, experience, level, upgrade points
        "Money",
        "Experience",
        "Level",
        "UpgradePoints",
        // Quests
        "QwestStatus",
        "QwestArrow",
        SkipTrainingKey,
    ];

    /// <summary>
    /// Deletes money, experience, stats, owned weapons, quest state and the tutorial progress, then flushes. Keeps
    /// the system settings, stored ammunition, faction relations, level entries, the ads and social flags and the
    /// first-start flag.
    /// </summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        foreach (var key in ProgressKeys)
            Store.DeleteKey(SerializationPrefix + key);
        ClearArray(CompletedTrainingsArrayKey);
        // The array clear writes nothing when its count is already 0: flush here so the deletions are kept.
        Store.Flush();
    }
}
