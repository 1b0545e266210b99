namespace Sarvo.Engine;

/// <summary>Tags the engine itself knows of.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
}
