namespace SarvoGame.Traffic;

/// <summary>
/// A traffic light at a crossing: steps through its colour entries red, yellow, green and back, and lights the
/// lit colour's objects (lamps and, for stopping colours, obstacle boxes that traffic drivers stop at). Every light
/// runs on the game clock, so lights with the same entries switch together and one with the other
/// <see cref="RedFirst"/> runs in opposite phase; the stash hides and shows it with its sector, and each showing
/// re-syncs it to the clock.
/// </summary>
public partial class TrafficLight : Component
{
    public const string TrafficObstaclesLayerName = "TrafficPseudoObstacles";

    /// <summary>Authoring overlay of the obstacle boxes.</summary>
    public static bool IsDebug;

    static TrafficLight() => Statics.Resetting += () => IsDebug = false;

    /// <summary>Starts the clock's even cycles at red (else at green).</summary>
    public bool RedFirst;

    /// <summary>Entries ordered by colour value: red, yellow, green (the value is the entry index when stepping).</summary>
    public LightObjects[] LightAndObjects = [];

    private float lastSignalChangeTime;
    private TrafficLightColor currentTrafficLight = TrafficLightColor.Red;
    private float currentSignalLength;
    private bool redPhase;
    private float cycleTime;

    private static readonly Dictionary<TrafficLightColor, Color> colorsByType = new()
    {
        [TrafficLightColor.Red] = new Color(1f, 0f, 0f, 1f),
        [TrafficLightColor.Yellow] = new Color(1f, 0.92156863f, 0.015686275f, 1f),
        [TrafficLightColor.Green] = new Color(0f, 1f, 0f, 1f),
    };

    /// <summary>The lit colour.</summary>
    public TrafficLightColor CurrentColor => currentTrafficLight;

    /// <summary>Seconds the lit colour lasts from its switch.</summary>
    public float CurrentSignalLength => currentSignalLength;

    /// <summary>Game time of the lit colour's switch (its due time, not the step that saw it).</summary>
    public float LastSignalChangeTime => lastSignalChangeTime;

    /// <summary>Half the full period, s.</summary>
    public float CycleTime => cycleTime;

    /// <summary>The overlay colour of a lit colour.</summary>
    public static Color DisplayColor(TrafficLightColor color) =>
        colorsByType.GetValueOrDefault(color, Color.White);

    protected override void OnCreate()
    {
        if (LightAndObjects.Length > 0)
        {
            LightAndObjects[0].ActiveTime *= 0.5f;
            LightAndObjects[^1].ActiveTime *= 0.5f;
        }
        cycleTime = 0f;
        foreach (var entry in LightAndObjects)
        {
            cycleTime += entry.ActiveTime;
            SetObjects(entry, false);
        }
    }

    protected override void OnEnable()
    {
        if (cycleTime <= 0f)
            return;
        var now = Clock.Time;
        var phaseTime = now % cycleTime;
        var evenCycle = (long)(now / cycleTime) % 2 == 0;
        var color = CalculateCurrentColor(phaseTime, evenCycle, out var signalLength, out _);
        ActivateLight(color);
        currentSignalLength = signalLength;
    }

    protected override void OnPhysicsStep()
    {
        if (cycleTime > 0f && Clock.Time >= lastSignalChangeTime + currentSignalLength - Clock.DueTolerance)
            NextSignal();
    }

    /// <summary>Lights <paramref name="trafficLightType"/> now, for its full entry time.</summary>
    public void ActivateLight(TrafficLightColor trafficLightType)
    {
        if (currentTrafficLight != TrafficLightColor.None)
            SetLightObjectsStatus(currentTrafficLight, false);
        SetLightObjectsStatus(trafficLightType, true, out currentSignalLength);
        currentTrafficLight = trafficLightType;
        lastSignalChangeTime = Clock.Time;
    }

    /// <summary>Switches the objects of the first entry of <paramref name="color"/>; gives its time (0 for none).</summary>
    public void SetLightObjectsStatus(TrafficLightColor color, bool activate, out float signalLength)
    {
        signalLength = 0f;
        var entry = EntryOf(color);
        if (entry is null)
            return;
        SetObjects(entry, activate);
        signalLength = entry.ActiveTime;
    }

    public void SetLightObjectsStatus(TrafficLightColor color, bool activate) =>
        SetLightObjectsStatus(color, activate, out _);

    /// <summary>
    /// The colour lit at <paramref name="phaseTime"/> into a half period: even cycles walk the entries forward when
    /// <see cref="RedFirst"/>, odd ones backward (the other way round otherwise).
    /// </summary>
    public TrafficLightColor CalculateCurrentColor(
        float phaseTime,
        bool evenCycle,
        out float signalLength,
        out bool localRedPhase
    )
    {
        var forward = RedFirst ? evenCycle : !evenCycle;
        redPhase = forward;
        localRedPhase = forward;
        var end = 0f;
        var n = LightAndObjects.Length;
        for (var i = 0; i < n; i++)
        {
            var entry = LightAndObjects[forward ? i : n - 1 - i];
            end += entry.ActiveTime;
            if (end > phaseTime)
            {
                signalLength = end - phaseTime;
                return entry.TrafficLight;
            }
        }
        var last = LightAndObjects[forward ? n - 1 : 0];
        signalLength = 0f;
        return last.TrafficLight;
    }

    /// <summary>
    /// Steps to the next colour by value. At either end the walk turns and the end colour stays lit for its own
    /// (halved) time. Each switch is timed from the previous one's due time, so the light never drifts off the clock.
    /// </summary>
    public void NextSignal()
    {
        var due = lastSignalChangeTime + currentSignalLength;
        var next = CalculateNextLightIndex();
        if (next >= 0 && next <= LightAndObjects.Length - 1)
        {
            ActivateLight((TrafficLightColor)next);
        }
        else
        {
            redPhase = !redPhase;
            currentSignalLength = EntryOf(currentTrafficLight)?.ActiveTime ?? currentSignalLength;
        }
        lastSignalChangeTime = due;
    }

    /// <summary>The colour value after the lit one: up while stepping from red toward green, else down.</summary>
    public int CalculateNextLightIndex() => (int)currentTrafficLight + (redPhase ? 1 : -1);

    private LightObjects? EntryOf(TrafficLightColor color)
    {
        foreach (var entry in LightAndObjects)
            if (entry.TrafficLight == color)
                return entry;
        return null;
    }

    private static void SetObjects(LightObjects entry, bool active)
    {
        foreach (var o in entry.Objects)
            if (o != null)
                o.SetActive(active);
    }
}
