namespace Sarvo.Tests.Play;

/// <summary>The tutorial's switch in the profile, written as the settings toggle stores it.</summary>
public sealed partial class Playtest
{
    /// <summary>The profile entry of the tutorial's switch: the version prefix and the key.</summary>
    private const string SkipTutorialKey = "v1_3_SkipTraining";

    /// <summary>Stores "the tutorial is off", as the settings toggle does.</summary>
    private static void SkipTutorial()
    {
        Store.Current.SetString(SkipTutorialKey, Json.Serialize(true));
        Store.Current.Flush();
    }
}
