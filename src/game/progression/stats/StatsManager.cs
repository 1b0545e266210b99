using System.Globalization;

namespace SarvoGame.Character.Stats;

/// <summary>
/// The hero's stats holder: stamina, experience toward the next level, the level, money, the unspent upgrade
/// points and the stat table. Everything is rebuilt from the saved profile at each <see cref="UpdateStats"/>.
/// </summary>
public sealed partial class StatsManager : Component
{
    public const string NewLevelLog = "new lvl: ";
    public const int DefaultTimeForFullStaminaRegeneration = 60;

    /// <summary>Unspent points, copied from the profile.</summary>
    public int UpgradePoints;

    /// <summary>Seconds in which empty stamina refills.</summary>
    public int TimeForFullStaminaRegeneration = DefaultTimeForFullStaminaRegeneration;

    /// <summary>Experience toward the next level; its maximum is the threshold.</summary>
    public CharacterStat experience = new() { Name = "Experience" };

    /// <summary>The level, for its display.</summary>
    public CharacterStat level = new() { Name = "Level" };

    public CharacterStat stamina = new() { Name = "Stamina" };

    /// <summary>The money; its current value is never clamped to the maximum here.</summary>
    public CharacterStat money = new() { Name = "Money" };

    /// <summary>The stat table: each stat's value at each upgrade level.</summary>
    public List<StatsMas> upgradeValues = [];

    /// <summary>Switched on at a level-up (it switches itself off).</summary>
    public SceneObject? LevelUpEffect;

    /// <summary>Shown while points are unspent.</summary>
    public SceneObject? LevelUpButton;

    public void Init() => UpdateStats();

    /// <summary>Reloads stamina (full), experience, level, money and points from the profile and the table.</summary>
    public void UpdateStats()
    {
        var m = GetStat(StatsList.Stamina);
        stamina.Setup(m, m);
        stamina.RegenPerSecond = m / (float)TimeForFullStaminaRegeneration;
        experience.Setup(StatsProfile.Experience, StatsProfile.ExpirienceForNextLevel);
        level.Setup(StatsProfile.Level, 0f);
        money.Setup(StatsProfile.Money, 0f);
        UpgradePoints = StatsProfile.UpgradePoints;
        CheckLevelUpButtonState();
    }

    /// <summary>
    /// The value of <paramref name="stat"/> at its saved upgrade level; the last table row of that stat wins, and
    /// a stat with no row is 0.
    /// </summary>
    public float GetStat(StatsList stat)
    {
        var upgrade = StatsProfile.GetStat(stat);
        var value = 0f;
        for (var i = 0; i < upgradeValues.Count; i++)
        {
            var row = upgradeValues[i];
            if (row.stat == stat && upgrade >= 0 && upgrade < row.values.Length)
                value = row.values[upgrade];
        }
        return value;
    }

    /// <summary>Adds experience; each threshold reached levels up and carries the rest into the next level.</summary>
    public void AddExperience(float exp)
    {
        var a = exp + experience.Current;
        while (a >= experience.Max)
        {
            LevelUp();
            var oldMax = experience.Max;
            experience.Setup(0f, StatsProfile.ExpirienceForNextLevel);
            StatsProfile.Experience = 0f;
            exp = a - oldMax;
            a = exp + experience.Current;
        }
        experience.SetAmount(exp);
        StatsProfile.Experience = experience.Current;
    }

    /// <summary>Adds money, never below 0 and with no upper bound, and saves it as a whole number.</summary>
    public void ChangeMoney(int count)
    {
        var value = MathF.Max(0f, money.Current + count);
        money.Setup(value, 0f);
        StatsProfile.Money = (int)value;
    }

    /// <summary>
    /// One level more: the effect (not while driving), a point to spend, the saved level and the level stat, so its
    /// display and whoever reads it see the new level at once.
    /// </summary>
    public void LevelUp()
    {
        if (LevelUpEffect != null && PlayerInteractionsManager.Instance?.inVehicle != true)
            LevelUpEffect.SetActive(true);
        StatsProfile.UpgradePoints += 1;
        UpgradePoints += 1;
        StatsProfile.Level += 1;
        level.Setup(StatsProfile.Level, 0f);
        CheckLevelUpButtonState();
        Log.Info(NewLevelLog + StatsProfile.Level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The level-up button is shown exactly while points are unspent.</summary>
    public void CheckLevelUpButtonState()
    {
        if (LevelUpButton != null)
            LevelUpButton.SetActive(UpgradePoints > 0);
    }
}
