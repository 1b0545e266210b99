/// <summary>The saved switch for interstitials and the banner; rewarded ads stay available.</summary>
public static class AdsProfiler
{
    public const string AdsEnabledKey = "AdsEnabled";

    public static bool AdsEnabled
    {
        get => BaseProfile.ResolveValue(AdsEnabledKey, true);
        set => BaseProfile.StoreValue(value, AdsEnabledKey);
    }
}
