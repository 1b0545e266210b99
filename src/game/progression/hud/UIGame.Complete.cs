namespace Game.UI;

/// <summary>The end of a level: the result panel, the stars kept, the next level opened.</summary>
public sealed partial class UIGame
{
    /// <summary>Stars a win gives.</summary>
    public const int WinStars = 2;

    /// <summary>A won level with <see cref="WinStars"/> stars.</summary>
    public void Win() => Complete(true, WinStars);

    /// <summary>A lost level, no stars.</summary>
    public void Loose() => Complete(false, 0);

    /// <summary>
    /// Ends the level once: the game pauses and the lose or win panel opens (with its sound, and the stars on a
    /// win). A win raises the level's saved stars to <paramref name="starsCount"/> when that is more, and makes the
    /// next level available when it is not yet.
    /// </summary>
    public void Complete(bool won, int starsCount)
    {
        if (isCompleted)
            return;
        isCompleted = true;
        GameplayUtils.PauseGame();
        var panel = won ? WinPanel : LoosePanel;
        if (panel != null)
        {
            PanelManager?.OpenPanel(panel);
            panel.GetComponent<AudioSource>()?.Play();
        }
        if (!won)
            return;
        if (panel != null)
            panel
                .Object.GetComponentInChildren<WinnerStarsController>(includeInactive: true)
                ?.SetStarts(starsCount);
        Record(SApplication.CurrentLevel, starsCount);
    }

    /// <summary>Keeps the more of the saved and the earned stars and opens the level after <paramref name="level"/>.</summary>
    private static void Record(int level, int starsCount)
    {
        var info = LevelsProfile.GetLevelInfo(level);
        if (starsCount > info.StarsCount)
        {
            info.StarsCount = starsCount;
            LevelsProfile.SetLevelInfo(level, info);
        }
        var next = LevelsProfile.GetLevelInfo(level + 1);
        if (next.IsAvailable)
            return;
        next.IsAvailable = true;
        next.StarsCount = 0;
        LevelsProfile.SetLevelInfo(level + 1, next);
    }
}
