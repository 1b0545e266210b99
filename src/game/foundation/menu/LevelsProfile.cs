using System.Globalization;

/// <summary>
/// The saved availability and stars of each level: "LevelInfo_" + n + "_LevelInfo.isAvaiable" and
/// "LevelInfo_" + n + "_LevelInfo.StarsCount", levels counted from 1.
/// </summary>
public static class LevelsProfile
{
    public const string LevelInfo_isAvaiable = "LevelInfo.isAvaiable";
    public const string LevelInfo_StarsCount = "LevelInfo.StarsCount";

    public static string GetLevelId(int level, string name) =>
        "LevelInfo_" + level.ToString(CultureInfo.InvariantCulture) + "_" + name;

    /// <summary>A new record read from the profile; missing entries are stored as unavailable with 0 stars.</summary>
    public static LevelInfo GetLevelInfo(int level) =>
        new()
        {
            IsAvailable = BaseProfile.ResolveValue(GetLevelId(level, LevelInfo_isAvaiable), false),
            StarsCount = BaseProfile.ResolveValue(GetLevelId(level, LevelInfo_StarsCount), 0),
        };

    public static void SetLevelInfo(int level, LevelInfo info)
    {
        BaseProfile.StoreValue(info.IsAvailable, GetLevelId(level, LevelInfo_isAvaiable));
        BaseProfile.StoreValue(info.StarsCount, GetLevelId(level, LevelInfo_StarsCount));
    }
}
