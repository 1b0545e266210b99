using System.Globalization;

/// <summary>
/// The level select: builds one button per level from a template, makes level 1 available on the first start, and
/// on a choice shows the loading panel and an interstitial ad, then loads "Game" half a second of game time later.
/// </summary>
public sealed class LevelSelectManager : Component
{
    /// <summary>Seconds of game time between the choice and the load.</summary>
    public const float LoadDelay = 0.5f;

    public MenuPanelManager? MenuPanelManager;

    public Animator? LoadingPanel;

    public Template? LevelButtonPrefab;

    public int LevelsCount;

    private readonly List<LevelButtonController> buttons = [];

    public IReadOnlyList<LevelButtonController> Buttons => buttons;

    protected override void OnCreate()
    {
        var first = LevelsProfile.GetLevelInfo(1);
        if (!first.IsAvailable)
        {
            first.IsAvailable = true;
            LevelsProfile.SetLevelInfo(1, first);
        }
        if (LevelButtonPrefab is null)
            return;
        for (var level = 1; level <= LevelsCount; level++)
        {
            var copy = LevelButtonPrefab.BuildDetached();
            copy.SetActive(false);
            copy.SetParent(Object, keepWorldPose: false);
            copy.LocalScale = Vector3.One;
            var button = copy.GetComponent<LevelButtonController>();
            if (button != null)
            {
                button.Init(SelectLevel, LevelsProfile.GetLevelInfo(level), level);
                buttons.Add(button);
            }
            copy.SetActive(true);
        }
    }

    /// <summary>The callback of every level button.</summary>
    public void SelectLevel(int level)
    {
        Log.Info("Selected level = " + level.ToString(CultureInfo.InvariantCulture));
        SApplication.CurrentLevel = level;
        if (MenuPanelManager != null && LoadingPanel != null)
            MenuPanelManager.OpenPanel(LoadingPanel);
        AdsManager.ShowFullscreenAd();
        CallLater(LoadLevel, LoadDelay);
    }

    public void LoadLevel() => World.Current.LoadScene(nameof(Constants.Scenes.Game));
}
