/// <summary>The saved record of one level.</summary>
public sealed class LevelInfo
{
    /// <summary>
    /// Changes stay in this copy until LevelsProfile.SetLevelInfo stores them.
    /// </summary>
    public int starsCount;
    public bool isAvailable;

    public int StarsCount
    {
        get => starsCount;
        set => starsCount = value;
    }

    /// <summary>
    /// When false, LevelButtonController.Init turns on no stars, whatever StarsCount holds.
    /// </summary>
    public bool IsAvailable
    {
        get => isAvailable;
        set => isAvailable = value;
    }
}
