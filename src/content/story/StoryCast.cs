namespace Sarvo.Content;

/// <summary>The people of the story, by the names the dialogs show above their lines.</summary>
public static class StoryCast
{
    /// <summary>The hero, whichever robot the player chose.</summary>
    public const string Bolt = "Bolt";

    /// <summary>The engineer who switched the hero on, and talks in the hero's ear ever after.</summary>
    public const string Engineer = "Ada Sprocket";

    public const string Chief = "Chief Brass";

    /// <summary>Runs the bakery on the Old Town square and, by her own account, the Old Town.</summary>
    public const string Baker = "Nonna Pina";

    public const string Captain = "Captain Tibbs";

    /// <summary>The villain: he wants the island's power for himself.</summary>
    public const string Villain = "Baron Static";

    public const string Cabbie = "Sal the cabbie";

    public const string Mayor = "Mayor Bright";

    /// <summary>The gang of the Scrapyard.</summary>
    public const string Rustbucket = "Rustbucket";
}
