/*
 * Reading Instance throws InvalidOperationException rather than returning null, so a null check
 * cannot guard a call made through it.
 */
namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The mission-complete panel with the rewards.</summary>
public partial class QwestCompletePanel
{
    public static QwestCompletePanel Instance =>
        throw new InvalidOperationException("Qwest Complete Panel Not Find");

    public void ShowCompletedQwestInfo(Qwest qwest) { }
}
