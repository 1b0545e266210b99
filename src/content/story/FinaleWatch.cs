namespace Sarvo.Content;

/// <summary>What became of a chapter's finale since the last look.</summary>
public enum FinaleOutcome
{
    None,
    Won,
    Lost,
}

/// <summary>
/// Follows one chapter finale from what can be seen of it each frame: whether it is active, and, once it has left the
/// active list, whether the completed record holds it. Leaving with a record is a win, leaving without one (the
/// countdown ran out, or the log cancelled it) a loss. A win waits while the mission-complete panel is up, so the
/// level's end opens over a settled screen. A finale recorded before it was seen running (an earlier visit) is never
/// reported; a lost one can be tried again and won.
/// </summary>
public sealed class FinaleWatch
{
    private bool running;
    private bool won;
    private bool pendingWin;

    /// <summary>True once the finale has been reported won.</summary>
    public bool Won => won;

    /// <param name="active">The finale is among the active quests now.</param>
    /// <param name="name">The finale's save key, handed to <paramref name="recorded"/>.</param>
    /// <param name="recorded">
    /// Whether the completed record holds a save key; asked once each time the finale leaves the active list. A
    /// method kept in a field, so a look allocates nothing.
    /// </param>
    /// <param name="panelShown">The mission-complete panel is on screen.</param>
    public FinaleOutcome Look(bool active, string name, Func<string, bool> recorded, bool panelShown)
    {
        if (won)
            return FinaleOutcome.None;
        if (active)
        {
            running = true;
            return FinaleOutcome.None;
        }
        if (running)
        {
            running = false;
            if (!recorded(name))
                return FinaleOutcome.Lost;
            pendingWin = true;
        }
        if (!pendingWin || panelShown)
            return FinaleOutcome.None;
        pendingWin = false;
        won = true;
        return FinaleOutcome.Won;
    }
}
