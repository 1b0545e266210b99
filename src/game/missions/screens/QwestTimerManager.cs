using System.Globalization;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The countdown of the timed quest, in game time: it stops while the game is paused. At zero the quest fails.
/// Below <see cref="HelpOfferSeconds"/> the extra-time help is offered on every step.
/// </summary>
public sealed partial class QwestTimerManager : Component
{
    public const string NotFoundMessage = "Qwest Timer Manager not found!";

    /// <summary>Seconds left under which the extra-time help is offered.</summary>
    public const float HelpOfferSeconds = 5f;

    private const float SecondsPerMinute = 60f;

    private static QwestTimerManager? instance;

    static QwestTimerManager() => Statics.Resetting += () => instance = null;

    /// <summary>Shows the countdown as minutes:seconds.</summary>
    public Text? TimerText;

    public bool countdown;

    /// <summary>Seconds left.</summary>
    public float currentTimerValue;

    /// <summary>The timed quest's full time, seconds.</summary>
    public float maxTimerValue;

    public Qwest? currentQwest;

    /// <summary>Whole seconds the text shows; the text is rebuilt only when they change, not every step.</summary>
    private int shownSeconds = -1;

    /// <summary>The last manager created; throws when the scene has none.</summary>
    public static QwestTimerManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotFoundMessage);

    protected override void OnCreate() => instance = this;

    public void StartCountdown(float seconds, Qwest qwest)
    {
        currentTimerValue = seconds;
        maxTimerValue = seconds;
        countdown = true;
        currentQwest = qwest;
        shownSeconds = -1;
        RefreshText();
        TimerText?.Object.SetActive(true);
    }

    public void EndCountdown()
    {
        countdown = false;
        if (TimerText != null)
            TimerText.Value = "";
        shownSeconds = -1;
        currentQwest = null;
        currentTimerValue = 0f;
        TimerText?.Object.SetActive(false);
    }

    public void AddAdditionalTime(float seconds) => currentTimerValue += seconds;

    /// <summary>Adds a share of the full time (the help offer's gift) and logs the whole seconds added.</summary>
    public void AddAdditionalTimeOfProcentMaxTime(float procent)
    {
        var added = maxTimerValue * procent;
        currentTimerValue += added;
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.AddQuestTime,
            ((int)added).ToString(CultureInfo.InvariantCulture)
        );
    }

    public void QwestCanceled(Qwest qwest)
    {
        if (qwest == currentQwest)
            EndCountdown();
    }

    protected override void OnPhysicsStep()
    {
        if (!countdown)
            return;
        if (currentTimerValue <= 0f)
        {
            if (currentQwest != null)
                QwestManager.Instance.QwestFailed(currentQwest);
            EndCountdown();
            return;
        }

        currentTimerValue -= Clock.DeltaTime;
        if (currentTimerValue < HelpOfferSeconds)
            HelpfullAdsManager.Instance?.OfferAssistance(HelpfullAdsType.Time, null);
        RefreshText();
    }

    private void RefreshText()
    {
        if (TimerText == null)
            return;
        var whole = (int)MathF.Floor(MathF.Max(0f, currentTimerValue));
        if (whole == shownSeconds)
            return;
        shownSeconds = whole;
        TimerText.Value = FormatTime(currentTimerValue);
    }

    /// <summary>
    /// "mm:ss" of whole minutes and seconds. The last step overshoots below zero; that shows as 00:00, not -01:-01.
    /// </summary>
    public static string FormatTime(float seconds)
    {
        var left = MathF.Max(0f, seconds);
        var minutes = (int)MathF.Floor(left / SecondsPerMinute);
        var rest = (int)MathF.Floor(left % SecondsPerMinute);
        return minutes.ToString("00", CultureInfo.InvariantCulture)
            + ":"
            + rest.ToString("00", CultureInfo.InvariantCulture);
    }
}
