namespace Sarvo.Engine;

/// <summary>
/// A loaded interstitial or rewarded ad. It can be shown once; while it is up, game time stands still. The viewer
/// closes it with its close button or Escape, which raises <see cref="Closed"/>.
/// </summary>
public sealed class FullScreenAd
{
    private readonly AdService service;
    private Action? onReward;

    internal FullScreenAd(AdService service, AdKind kind, string adUnit)
    {
        this.service = service;
        Kind = kind;
        AdUnit = adUnit;
    }

    public AdKind Kind { get; }

    public string AdUnit { get; }

    public bool IsShowing { get; private set; }

    public bool WasShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True once a rewarded ad has been up for <see cref="AdService.RewardSeconds"/>.</summary>
    public bool RewardEarned { get; private set; }

    /// <summary>Real time at which the ad came up.</summary>
    internal float ShownAt { get; private set; }

    /// <summary>Raised when the viewer has closed the ad.</summary>
    public event Action? Closed;

    /// <summary>True while the ad is loaded, not yet shown, and no other full-screen ad is up.</summary>
    public bool CanShow() => !IsDestroyed && !WasShown && service.Showing is null;

    /// <summary>Shows the ad; a rewarded ad calls <paramref name="rewardEarned"/> once it has been watched.</summary>
    public bool Show(Action? rewardEarned = null)
    {
        if (!CanShow())
        {
            Log.Warning("Ads: the " + Kind + " ad for " + AdUnit + " cannot be shown now");
            return false;
        }
        onReward = Kind == AdKind.Rewarded ? rewardEarned : null;
        IsShowing = true;
        WasShown = true;
        ShownAt = Clock.RealTime;
        service.Begin(this);
        return true;
    }

    /// <summary>Releases the ad; a shown one is closed first.</summary>
    public void Destroy()
    {
        if (IsShowing)
            Close();
        IsDestroyed = true;
        onReward = null;
    }

    /// <summary>Grants the reward once the ad has been up long enough; called each frame while it shows.</summary>
    internal void Watch()
    {
        if (RewardEarned || Kind != AdKind.Rewarded || Clock.RealTime - ShownAt < AdService.RewardSeconds)
            return;
        RewardEarned = true;
        var reward = onReward;
        onReward = null;
        Invoke(reward);
    }

    internal void Close()
    {
        if (!IsShowing)
            return;
        IsShowing = false;
        service.End(this);
        Invoke(Closed);
    }

    private static void Invoke(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
