namespace Sarvo.Content;

/// <summary>
/// The level's end: after <see cref="Seconds"/> of game time in the city the level is cleared. The game pauses, the
/// win panel opens with the stars earned, the level's stars rise to them when that is more, and the next level is
/// made available. One star for clearing, one more for each <see cref="MetresPerStar"/> the view has travelled.
/// </summary>
public sealed class LevelGoal : Component
{
    /// <summary>Seconds of game time a level lasts.</summary>
    public const float DefaultSeconds = 300f;

    /// <summary>Metres of view travel for each star past the first.</summary>
    public const float MetresPerStar = 400f;

    /// <summary>Most stars a level gives.</summary>
    public const int MaxStars = 3;

    public float Seconds = DefaultSeconds;

    public MenuPanelManager? Manager;

    public Animator? WinPanel;

    public WinnerStarsController? Stars;

    private float played;
    private float travelled;
    private Vector3? lastView;

    /// <summary>True once the level is cleared.</summary>
    public bool Cleared { get; private set; }

    public float Travelled => travelled;

    protected override void OnPhysicsStep()
    {
        if (Cleared)
            return;
        var view = Camera.Main?.Object.Position;
        if (view is { } now && lastView is { } before)
            travelled += Vector3.Distance(before, now);
        lastView = view;
        played += Clock.DeltaTime;
        if (played >= Seconds)
            Clear();
    }

    /// <summary>Ends the level now with the stars earned so far.</summary>
    public void Clear()
    {
        if (Cleared)
            return;
        Cleared = true;
        var stars = Math.Min(MaxStars, 1 + (int)(travelled / MetresPerStar));
        Record(SApplication.CurrentLevel, stars);
        GameplayUtils.PauseGame();
        if (Manager != null && WinPanel != null)
            Manager.OpenPanel(WinPanel);
        Stars?.SetStarts(stars);
    }

    /// <summary>Raises the level's stars to <paramref name="stars"/> when that is more; opens the next level.</summary>
    public static void Record(int level, int stars)
    {
        var info = LevelsProfile.GetLevelInfo(level);
        if (stars > info.StarsCount)
        {
            info.StarsCount = stars;
            LevelsProfile.SetLevelInfo(level, info);
        }
        var next = LevelsProfile.GetLevelInfo(level + 1);
        if (!next.IsAvailable)
        {
            next.IsAvailable = true;
            LevelsProfile.SetLevelInfo(level + 1, next);
        }
    }
}
