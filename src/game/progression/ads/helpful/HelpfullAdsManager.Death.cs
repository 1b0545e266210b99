namespace SarvoGame.GlobalComponent.HelpfulAds;

/// <summary>
/// Offers help for a rewarded ad: after a cool-down and only with an ad ready, it pauses the game and asks on the
/// accept panel; an accepted offer whose ad is watched to the end is granted. The caller hears the outcome.
/// </summary>
public partial class HelpfullAdsManager : Component
{
    private static HelpfullAdsManager? instance;

    static HelpfullAdsManager() => Statics.Resetting += () => instance = null;

    /// <summary>The panel that asks the player.</summary>
    public SceneObject? AcceptPanel;

    /// <summary>Where the offer's text goes.</summary>
    public Text? MessageText;

    /// <summary>Cool-down between two offers, counted from the last answer, s.</summary>
    public float HelpTimerLength = 60f;

    /// <summary>Whether a rewarded ad can be shown now; none is, until the ads provide them.</summary>
    public Func<bool> RewardedReady = static () => false;

    /// <summary>Shows a rewarded ad and reports whether it was watched to the end.</summary>
    public Action<Action<bool>> ShowRewarded = static done => done(false);

    private readonly List<HelpfulAds> helps = [];
    private float lastHelpTime;
    private Action<bool>? lastCallback;
    private HelpfulAds? lastHelpfulAds;

    /// <summary>The stored manager; none (with a developer line) when the scene has none.</summary>
    public static HelpfullAdsManager? Instance
    {
        get
        {
            if (instance == null)
                Log.Info("HelpfullAdsManager is not initialized");
            return instance;
        }
    }

    /// <summary>An offer waits for the player's answer.</summary>
    public bool Asking => lastHelpfulAds != null;

    protected override void OnCreate()
    {
        instance = this;
        helps.Clear();
        foreach (var help in Object.GetComponentsInChildren<HelpfulAds>())
            helps.Add(help);
        // No answer yet: the first offer may come at once (a time one cool-down back would round into it).
        lastHelpTime = float.NegativeInfinity;
    }

    /// <summary>Offers help of one kind; <paramref name="callback"/> hears true when it was granted.</summary>
    public void OfferAssistance(HelpfullAdsType helpType, Action<bool>? callback)
    {
        if (Clock.Time - lastHelpTime < HelpTimerLength || !RewardedReady())
        {
            callback?.Invoke(false);
            return;
        }
        HelpfulAds? offer = null;
        foreach (var help in helps)
            if (help.HelpType() == helpType)
            {
                offer = help;
                break;
            }
        if (offer == null)
            throw new InvalidOperationException("HelpfullAds for " + helpType + " type not found!");
        GameplayUtils.PauseGame();
        if (MessageText != null)
            MessageText.Value = offer.Message;
        lastHelpfulAds = offer;
        lastCallback = callback;
        AcceptPanel?.SetActive(true);
    }

    /// <summary>The player's answer, bound to the accept panel's two buttons.</summary>
    public void SelectionChoosed(bool accepted)
    {
        lastHelpTime = Clock.Time;
        GameplayUtils.ResumeGame();
        AcceptPanel?.SetActive(false);
        var offer = lastHelpfulAds;
        var callback = lastCallback;
        lastHelpfulAds = null;
        lastCallback = null;
        if (!accepted || offer == null)
        {
            callback?.Invoke(false);
            return;
        }
        ShowRewarded(finished =>
        {
            if (finished)
                offer.HelpAccepted();
            callback?.Invoke(finished);
        });
    }
}
