namespace SarvoGame.GlobalComponent.Qwest;

public sealed partial class QwestTimerManager
{
    private static readonly QwestTimerManager? instance = null;

    /// <summary>The countdown of the timed quest; throws when the scene has none.</summary>
    public static QwestTimerManager Instance =>
        instance ?? throw new InvalidOperationException("Qwest Timer Manager not found!");

    /// <summary>Stops the countdown.</summary>
    public void EndCountdown() { }
}
