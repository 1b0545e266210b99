namespace SarvoGame.GlobalComponent;

/// <summary>The benchmark's analytics events; each is dropped when no analytics manager exists.</summary>
public static class Analytics
{
    public static void InitialQualitySet(string qualityName, int qualityValue) =>
        BaseAnalyticsManager.Instance?.SendIntEvent("set-initial-quality", qualityName, qualityValue);

    public static void PlayOnSlowDevice() => BaseAnalyticsManager.Instance?.SendEvent("play-on-slow-device");

    public static void PlayBonusGame() => BaseAnalyticsManager.Instance?.SendEvent("play-bonus-game");
}
