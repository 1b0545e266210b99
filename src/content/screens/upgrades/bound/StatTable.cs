namespace Sarvo.Content;

/// <summary>
/// The hero's upgradeable stats, each with its value at upgrade levels 0 to 5, and the player level each next
/// stat level needs. Level 0 is the hero as it starts; five upgrades make a stat clearly felt, never broken.
/// </summary>
public static class StatTable
{
    /// <summary>
    /// Player level needed for a stat's next level, by the stat's present level: the first two come early, the
    /// last ones ask for a good stretch of play. From level 12 every stat may be raised.
    /// </summary>
    public static readonly int[] LevelPerStatLevel = [1, 2, 4, 6, 9, 12];

    /// <summary>Every stat once, in the order of the tabs and of the rows within each tab.</summary>
    public static readonly IReadOnlyList<StatRow> Rows =
    [
        // The hero.
        new(
            StatsList.Health,
            PanelsList.Personage,
            "Health",
            "Damage you can take",
            Icon.Heart,
            StatFormat.Whole,
            [100f, 125f, 150f, 180f, 215f, 250f]
        ),
        new(
            StatsList.HealthRegeneration,
            PanelsList.Personage,
            "Regeneration",
            "Health back every second",
            Icon.Health,
            StatFormat.PerSecond,
            [0.5f, 1f, 1.5f, 2f, 2.5f, 3f]
        ),
        new(
            StatsList.Stamina,
            PanelsList.Personage,
            "Stamina",
            "Sprint, jump and swim more",
            Icon.Stamina,
            StatFormat.Whole,
            [100f, 115f, 130f, 150f, 170f, 200f]
        ),
        new(
            StatsList.StaminaRegeneration,
            PanelsList.Personage,
            "Second wind",
            "Stamina comes back sooner",
            Icon.Time,
            StatFormat.Boost,
            [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]
        ),
        // Melee.
        new(
            StatsList.MeleeWeaponDamage,
            PanelsList.MeleeWeapon,
            "Melee damage",
            "Harder punches and blades",
            Icon.Fist,
            StatFormat.Boost,
            [1f, 1.15f, 1.3f, 1.5f, 1.75f, 2f]
        ),
        new(
            StatsList.MeleeWeaponAttackSpeed,
            PanelsList.MeleeWeapon,
            "Attack speed",
            "Faster blows",
            Icon.Kick,
            StatFormat.Boost,
            [1f, 1.05f, 1.1f, 1.15f, 1.2f, 1.3f]
        ),
        // Ranged and energy weapons.
        new(
            StatsList.ScatterBullets,
            PanelsList.RangeWeapon,
            "Accuracy",
            "Tighter bullet spread",
            Icon.Aim,
            StatFormat.Reduction,
            [1f, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f]
        ),
        new(
            StatsList.SpecialWeaponDamage,
            PanelsList.RangeWeapon,
            "Energy damage",
            "Stronger energy shots",
            Icon.Blaster,
            StatFormat.Boost,
            [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]
        ),
        new(
            StatsList.SpecialWeaponStaminaCost,
            PanelsList.RangeWeapon,
            "Energy cost",
            "Cheaper energy shots",
            Icon.Energy,
            StatFormat.Boost,
            [1f, 0.92f, 0.84f, 0.76f, 0.68f, 0.6f]
        ),
        // Flight.
        new(
            StatsList.SuperFlySpeedMult,
            PanelsList.Fly,
            "Flight speed",
            "Faster super flight",
            Icon.Fly,
            StatFormat.Boost,
            [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]
        ),
        new(
            StatsList.SuperFlySprintStaminaCost,
            PanelsList.Fly,
            "Flight sprint cost",
            "Cheaper fast flight",
            Icon.Sprint,
            StatFormat.PerSecond,
            [0.4f, 0.36f, 0.32f, 0.28f, 0.24f, 0.2f]
        ),
        // Driving.
        new(
            StatsList.DrivingMaxSpeed,
            PanelsList.Car,
            "Top speed",
            "Faster behind the wheel",
            Icon.Car,
            StatFormat.Boost,
            [1f, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f]
        ),
        new(
            StatsList.CarAcceleration,
            PanelsList.Car,
            "Acceleration",
            "Quicker off the line",
            Icon.Moto,
            StatFormat.Boost,
            [1f, 1.06f, 1.12f, 1.18f, 1.24f, 1.3f]
        ),
        // Defence: the share of each kind of damage taken off.
        new(
            StatsList.BulletsDefence,
            PanelsList.Defence,
            "Bullet armour",
            "Less damage from bullets",
            null,
            StatFormat.Share,
            [0f, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f]
        ),
        new(
            StatsList.EnergyDefence,
            PanelsList.Defence,
            "Energy shield",
            "Less damage from energy",
            Icon.Energy,
            StatFormat.Share,
            [0f, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f]
        ),
        new(
            StatsList.ExplosionsDefence,
            PanelsList.Defence,
            "Blast armour",
            "Less damage from blasts",
            Icon.Grenade,
            StatFormat.Share,
            [0f, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f]
        ),
        // Blasts of the hero's rockets, and the reactor's spare outputs.
        new(
            StatsList.ExplosionDamageMult,
            PanelsList.Special,
            "Blast damage",
            "Bigger rocket blasts",
            Icon.Launcher,
            StatFormat.Boost,
            [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]
        ),
        new(
            StatsList.ExplosionForceMult,
            PanelsList.Special,
            "Blast force",
            "Blasts throw harder",
            Icon.Grenade,
            StatFormat.Boost,
            [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]
        ),
        new(
            StatsList.SpecialStat1,
            PanelsList.Special,
            "Overdrive",
            "Raw reactor output",
            Icon.Transform,
            StatFormat.Boost,
            [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]
        ),
        new(
            StatsList.SpecialStat2,
            PanelsList.Special,
            "Focus",
            "Steady servo control",
            Icon.Settings,
            StatFormat.Boost,
            [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]
        ),
        new(
            StatsList.SpecialStat3,
            PanelsList.Special,
            "Fortune",
            "Luck on the streets",
            Icon.Star,
            StatFormat.Boost,
            [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]
        ),
    ];

    /// <summary>A fresh copy of the table for a stats holder, one row per stat.</summary>
    public static List<StatsMas> Build()
    {
        var list = new List<StatsMas>(Rows.Count);
        foreach (var row in Rows)
            list.Add(
                new StatsMas
                {
                    name = row.Label,
                    stat = row.Stat,
                    values = (float[])row.Values.Clone(),
                }
            );
        return list;
    }

    /// <summary>The row of <paramref name="stat"/>.</summary>
    public static StatRow Of(StatsList stat)
    {
        foreach (var row in Rows)
            if (row.Stat == stat)
                return row;
        throw new ArgumentOutOfRangeException(nameof(stat), stat, "not in the table");
    }
}
