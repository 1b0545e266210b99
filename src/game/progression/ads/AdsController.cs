namespace UITemplate;

/// <summary>
/// The persistent owner of the interstitial: it keeps one loaded, shows at most one per
/// <see cref="FullscreenInterval"/> seconds of real time, and loads the next one a few seconds of game time after a
/// close. One lives for the whole run; a copy that arrives with a later scene destroys itself.
/// </summary>
public sealed class AdsController : Component
{
    /// <summary>Least real seconds between two interstitials.</summary>
    public const float FullscreenInterval = 60f;

    /// <summary>Game seconds between a close and the next load.</summary>
    public const float ReloadDelay = 3f;

    public string fullscreenUnitId = "sarvo-interstitial";

    private static AdsController? instance;

    private FullScreenAd? interstitialAd;
    private Action<AdsResult>? fullscreenCallback;
    private float lastFullscreenTime;
    private int fullLoadFails = 1;
    private bool fullIsOk = true;
    private bool onlineAdsAreBlocked;
    private bool areAdsEnabled;

    static AdsController() => Statics.Resetting += () => instance = null;

    public static AdsController? Instance => instance == null ? null : instance;

    /// <summary>Interstitial loads that ended with no ad since the last one that came.</summary>
    public int FullLoadFails => fullLoadFails;

    public bool HasInterstitial => interstitialAd is { IsDestroyed: false, WasShown: false };

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.DestroyImmediate();
            return;
        }
        Object.KeepAcrossLoads();
        instance = this;
        lastFullscreenTime = Clock.RealTime - FullscreenInterval;
        areAdsEnabled = AdsProfiler.AdsEnabled;
        if (!areAdsEnabled)
            Sarvo.Engine.Log.Info("NO ADS are enabled.");
        else
            LoadInterstitial();
    }

    public bool IsFullscreenReady()
    {
        if (!AdsProfiler.AdsEnabled || Clock.RealTime - lastFullscreenTime < FullscreenInterval)
            return false;
        if (onlineAdsAreBlocked)
            return true;
        return fullIsOk && interstitialAd is not null && interstitialAd.CanShow();
    }

    /// <summary>Shows an interstitial when one is ready; otherwise nothing, and the callback is never called.</summary>
    public void ShowFullscreenAd(Action<AdsResult>? callback)
    {
        callback ??= _ => { };
        if (!IsFullscreenReady())
            return;
        lastFullscreenTime = Clock.RealTime;
        if (onlineAdsAreBlocked || !fullIsOk)
            return;
        fullscreenCallback = callback;
        interstitialAd!.Show();
    }

    public void DropFullscreenCountdown() => lastFullscreenTime = Clock.RealTime;

    private void LoadInterstitial() =>
        AdService.Current.Load(AdKind.Interstitial, fullscreenUnitId, OnInterstitialLoaded);

    private void OnInterstitialLoaded(FullScreenAd? ad, string? error)
    {
        if (this == null || error is not null)
            return;
        if (ad is null)
        {
            fullLoadFails++;
            Report(AdsResult.Failed);
            return;
        }
        UITemplate.Debug.Log("Interstitial OnAdLoaded");
        interstitialAd = ad;
        fullLoadFails = 0;
        onlineAdsAreBlocked = false;
        fullIsOk = true;
        ad.Closed += OnInterstitialClosed;
    }

    private void OnInterstitialClosed()
    {
        UITemplate.Debug.Log("Interstitial OnAdClosed");
        CallLater(ReloadAfterClose, ReloadDelay);
        Report(AdsResult.Skipped);
    }

    private void ReloadAfterClose()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        if (AdsProfiler.AdsEnabled)
            LoadInterstitial();
    }

    private void Report(AdsResult result)
    {
        var callback = fullscreenCallback;
        fullscreenCallback = null;
        callback?.Invoke(result);
    }
}
