namespace SarvoGame.Character.Stats;

/// <summary>
/// The hero's stats holder. Here: experience and levels; stamina, money, upgrades and their screens come with the
/// player's stats.
/// </summary>
public sealed partial class StatsManager : Component
{
    public CharacterStat stamina = new() { Name = "Stamina" };
    public CharacterStat experience = new() { Name = "Experience" };
    public int UpgradePoints;

    /// <summary>Adds experience; each threshold reached levels up and carries the rest over.</summary>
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

    public void LevelUp()
    {
        StatsProfile.UpgradePoints += 1;
        UpgradePoints += 1;
        StatsProfile.Level += 1;
        Log.Info("new lvl: " + StatsProfile.Level);
    }
}
