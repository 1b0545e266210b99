namespace Sarvo.Engine;

/// <summary>One animator's progress on one layer: the state playing, the state fading in, and requested jumps.</summary>
internal sealed class LayerRuntime
{
    public int Current = -1;
    public float CurrentTime;
    public float CurrentPrevTime;

    /// <summary>Entered in this update: its events at the start fire, its update call waits for the next one.</summary>
    public bool CurrentFresh;

    public int Next = -1;
    public float NextTime;
    public float NextPrevTime;
    public bool NextFresh;

    /// <summary>Seconds of the cross-fade done, and its whole length.</summary>
    public float FadeElapsed;
    public float FadeDuration;

    public float Weight = 1f;

    /// <summary>The default state's entry calls wait for the first update.</summary>
    public bool EnterPending;

    public int PendingState = -1;
    public float PendingTime;
    public float PendingFade;

    public float[] CurrentWeights = [];
    public float[] NextWeights = [];

    public bool InTransition => Next >= 0;

    /// <summary>How far the cross-fade has come, 0..1.</summary>
    public float FadeFraction => FadeDuration <= 0f ? 1f : Mathx.Clamp01(FadeElapsed / FadeDuration);
}
