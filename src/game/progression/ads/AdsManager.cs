/// <summary>
/// The game's door to advertising: each static request forwards to the persistent ads controller and does nothing
/// (or answers false) when there is none.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>Requests an interstitial with no callback; returns at once.</summary>
    public static void ShowFullscreenAd() => UITemplate.AdsController.Instance?.ShowFullscreenAd(null);

    /// <summary>Requests an interstitial; <paramref name="callback"/> hears how it ended, and never when it was not ready.</summary>
    public static void ShowFullscreenAd(Action<AdsResult>? callback) =>
        UITemplate.AdsController.Instance?.ShowFullscreenAd(callback);

    public static bool IsFullscreenReady() => UITemplate.AdsController.Instance?.IsFullscreenReady() == true;

    /// <summary>Restarts the interstitial countdown.</summary>
    public static void DropFullscreenCountdown() =>
        UITemplate.AdsController.Instance?.DropFullscreenCountdown();

    /// <summary>For a button: requests an interstitial with an empty callback.</summary>
    public void ShowFullscreenAdLocal() => ShowFullscreenAd(_ => { });
}
