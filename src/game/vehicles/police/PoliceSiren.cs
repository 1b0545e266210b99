namespace SarvoGame.Vehicle;

/// <summary>
/// The light bar, siren and blinking minimap mark of a police car, working while an officer sits in it. The
/// lights swap on game time, the marks on frames; the officer leaving the car puts it all out.
/// </summary>
public sealed class PoliceSiren : Component, IInitable
{
    /// <summary>Frames between two swaps of the minimap mark.</summary>
    public const int ChangeMarkerWaitingFrame = 15;

    /// <summary>Seconds after the car leaves the pool before the officer is looked for.</summary>
    public const float DriverLookUpDelay = 0.1f;

    public SceneObject? BlueLight;
    public SceneObject? RedLight;
    public SceneObject? BlueMark;
    public SceneObject? RedMark;

    /// <summary>Seconds between two swaps of the lights.</summary>
    public float ChangeLightTime = 0.5f;

    public AudioSource? SirenAudioSource;
    public AudioClip? SirenSound;

    private bool working;
    private bool activeRedLight;
    private bool activeRedMark;
    private SlowUpdateProc? slowUpdateProc;
    private DummyDriver? currentDummyDriver;

    /// <summary>Lights and marks are blinking.</summary>
    public bool Working => working;

    public bool ActiveRedLight => activeRedLight;

    public bool ActiveRedMark => activeRedMark;

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(ChangeLight, ChangeLightTime);

    public void Init()
    {
        if (SirenSound != null && SirenAudioSource != null)
            SirenAudioSource.Clip = SirenSound;
        CallLater(InitDummyDriver, DriverLookUpDelay);
    }

    /// <summary>The officer in the seat starts the siren; without one the car stays dark and silent.</summary>
    private void InitDummyDriver()
    {
        currentDummyDriver = Object.GetComponentInChildren<DummyDriver>();
        if (currentDummyDriver == null)
            return;
        currentDummyDriver.DummyExitEvent += DeInit;
        // An officer pooled without getting out (a ragdoll drop, a cleared street) must not silence a later car.
        var dummy = currentDummyDriver;
        PoolManager.Instance.AddBeforeReturnEvent(dummy.Object, _ => dummy.DummyExitEvent -= DeInit);
        SirenAudioSource?.Play();
        StartRoutine(ChangeMark());
        working = true;
    }

    protected override void OnPhysicsStep()
    {
        if (working)
            slowUpdateProc?.ProceedOnFixedUpdate();
    }

    private void ChangeLight()
    {
        activeRedLight = !activeRedLight;
        RedLight?.SetActive(activeRedLight);
        BlueLight?.SetActive(!activeRedLight);
    }

    private IEnumerator<object?> ChangeMark()
    {
        while (true)
        {
            activeRedMark = !activeRedMark;
            RedMark?.SetActive(activeRedMark);
            BlueMark?.SetActive(!activeRedMark);
            yield return Wait.Frames(ChangeMarkerWaitingFrame);
        }
    }

    /// <summary>Dark and silent: the car went back to the pool or the officer got out.</summary>
    public void DeInit()
    {
        CancelCall(InitDummyDriver);
        if (SirenAudioSource != null)
        {
            SirenAudioSource.Stop();
            SirenAudioSource.Clip = null;
        }
        BlueLight?.SetActive(false);
        RedLight?.SetActive(false);
        BlueMark?.SetActive(false);
        RedMark?.SetActive(false);
        if (currentDummyDriver != null)
            currentDummyDriver.DummyExitEvent -= DeInit;
        currentDummyDriver = null;
        working = false;
        StopAllRoutines();
    }
}
