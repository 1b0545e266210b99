using SarvoGame.Character.Utils;

namespace SarvoGame.Character.CameraEffects;

/// <summary>
/// A short disturbance laid over the camera pose after the mode and the blend, with its own clock and a
/// fade-in/fade-out envelope. Advanced once per frame by the effect manager while playing.
/// </summary>
public abstract partial class CameraEffect : Component
{
    public bool Loop;

    /// <summary>Seconds of one run.</summary>
    public float Length = 1f;

    /// <summary>Envelope rise time, seconds (clamped to [0, Length] at each start).</summary>
    public float FadeIn = 0.5f;

    /// <summary>Envelope fall time, seconds (clamped likewise).</summary>
    public float FadeOut = 0.5f;

    protected float timeout;
    protected float timeoutNormalized;
    protected float fadeInNormalized;
    protected float fadeOutNormalized;
    protected FadeState fadeState;
    protected Camera? viewCamera;

    public bool Playing { get; protected set; }

    public FadeState CurrentFadeState => fadeState;

    public float Timeout => timeout;

    public virtual void Init()
    {
        Playing = false;
        viewCamera = CameraManager.Instance?.ViewCamera;
    }

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected virtual void OnUpdate() { }

    /// <summary>An effect authored in the scene registers itself and initialises before its first frame.</summary>
    protected override void OnFirstFrame()
    {
        if (viewCamera != null)
            return;
        EffectManager.Instance?.Register(this);
        Init();
    }

    public void Play()
    {
        timeout = 0f;
        FadeIn = Mathx.Clamp(FadeIn, 0f, Length);
        FadeOut = Mathx.Clamp(FadeOut, 0f, Length);
        Playing = true;
        OnPlay();
    }

    public void Stop()
    {
        Playing = false;
        OnStop();
    }

    public void Delete() => EffectManager.Instance?.Delete(this);

    /// <summary>
    /// The effect clock, once per frame while playing. A frame of no time changes nothing: several effects add
    /// offsets that no paused mode would take back.
    /// </summary>
    public void PostUpdate()
    {
        var dt = Clock.DeltaTime;
        if (dt <= 0f || viewCamera == null)
            return;
        timeout += dt;
        timeoutNormalized = Mathx.Clamp(timeout / Length, 0f, 1f);
        fadeState = FadeState.Full;
        if (FadeIn > 0f)
        {
            if (timeout < FadeIn)
            {
                fadeInNormalized = timeout / FadeIn;
                fadeState = FadeState.FadeIn;
            }
            else
                fadeInNormalized = 1f;
        }
        if (FadeOut > 0f)
        {
            if (timeout > Length - FadeOut)
            {
                fadeOutNormalized = (timeout - (Length - FadeOut)) / FadeOut;
                fadeState = FadeState.FadeOut;
            }
            else
                fadeOutNormalized = 0f;
        }
        if (timeout > Length)
        {
            if (Loop)
                Play();
            else
                Stop();
        }
        OnUpdate();
    }

    /// <summary>Rise: a + (b − a)(2u² − u³) with u the fade-in progress.</summary>
    protected float Rise(float a, float b) => Interpolation.LerpS3(a, b, 1f - fadeInNormalized);

    /// <summary>Fall: a + (b − a)(v + v² − v³) with v the fade-out progress.</summary>
    protected float Fall(float a, float b) => Interpolation.LerpS2(a, b, fadeOutNormalized);

    /// <summary>An amplitude weighted by the envelope phase.</summary>
    protected float Envelope(float amplitude) =>
        fadeState switch
        {
            FadeState.FadeIn => Rise(0f, amplitude),
            FadeState.FadeOut => Fall(amplitude, 0f),
            _ => amplitude,
        };

    /// <summary>The spring weight: the displacement itself is the end value in the fade phases.</summary>
    protected float SpringWeight(float x) =>
        fadeState switch
        {
            FadeState.FadeIn => Rise(0f, x),
            FadeState.FadeOut => Fall(x, 0f),
            _ => 1f,
        };
}
