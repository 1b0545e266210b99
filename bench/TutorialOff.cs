namespace Sarvo.Bench;

/// <summary>
/// Each view starts on a fresh profile, where the tutorial would pause the game after a few seconds with its first
/// hint; views show play, so they start with the tutorial switched off, as the settings toggle stores it. A view of
/// the tutorial switches it on again.
/// </summary>
public static class TutorialOff
{
    /// <summary>The profile entry of the tutorial's switch: the version prefix and the key.</summary>
    private const string SkipTutorialKey = "v1_3_SkipTraining";

    public static void Store()
    {
        Sarvo.Engine.Store.Current.SetString(SkipTutorialKey, Json.Serialize(true));
        Sarvo.Engine.Store.Current.Flush();
    }
}
