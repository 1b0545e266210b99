namespace Sarvo.Content;

/// <summary>
/// Keeps the driver's jobs out of a shifter's game: a side job that asks for a model of car the shifter cannot turn
/// into is withdrawn from the offer as soon as it is offered, its ring and its map mark with it. The story itself
/// asks only for cars the shifter can be.
/// </summary>
public sealed class DriverJobs : Component
{
    /// <summary>Save keys of the jobs only the driver can finish.</summary>
    public string[] Jobs = [];

    /// <summary>Whether this game is the shifter's; set from the hero chosen.</summary>
    public bool ShifterGame;

    private QwestManager? manager;

    protected override void OnFirstFrame() => manager = World.Current.FindObjectOfType<QwestManager>();

    protected override void OnFrame()
    {
        if (!ShifterGame || manager == null)
            return;
        var offered = manager.availableQwests;
        for (var i = offered.Count - 1; i >= 0; i--)
            if (Array.IndexOf(Jobs, offered[i].Name) >= 0)
                Withdraw(offered[i]);
    }

    private void Withdraw(Qwest job)
    {
        manager!.availableQwests.Remove(job);
        manager.ToggleQwestMark(job, false);
        foreach (var ring in manager.Object.GetComponentsInChildren<QwestStart>())
            if (ring.Qwest == job)
                PoolManager.Instance.ReturnToPool(ring.Object);
    }
}
