/*
 * Start, end and extra-time calls for a quest's countdown share one access point, Instance, which
 * throws InvalidOperationException rather than returning null.
 */
namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The countdown of the timed quest.</summary>
public partial class QwestTimerManager
{
    public static QwestTimerManager Instance =>
        throw new InvalidOperationException("Qwest Timer Manager not found!");

    public void StartCountdown(float seconds, Qwest qwest) { }

    public void EndCountdown() { }

    public void AddAdditionalTime(float seconds) { }
}
