/// <summary>The banner switch the level screen asks for.</summary>
public sealed partial class AdsManager
{
    /// <summary>Whether the scene wants the banner; false while ads are switched off.</summary>
    public static bool BannerEnabled { get; private set; } = true;

    static AdsManager() => Statics.Resetting += () => BannerEnabled = true;

    /// <summary>Shows the banner when asked and ads are on, else hides it.</summary>
    public void ToggleBanner(bool showBanner) => BannerEnabled = showBanner && AdsProfiler.AdsEnabled;
}
