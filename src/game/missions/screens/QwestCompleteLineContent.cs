namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>One line of the mission-complete panel: a text or a picture, whichever its template shows.</summary>
public sealed partial class QwestCompleteLineContent : Component
{
    public Image? ImageSample;

    public Text? TextSample;
}
