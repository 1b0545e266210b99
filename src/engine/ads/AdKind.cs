namespace Sarvo.Engine;

/// <summary>The three kinds of ad the service shows.</summary>
public enum AdKind
{
    /// <summary>A strip along the bottom of the window.</summary>
    Banner,

    /// <summary>A full-screen ad shown at a natural break.</summary>
    Interstitial,

    /// <summary>A full-screen ad watched in exchange for a reward.</summary>
    Rewarded,
}
