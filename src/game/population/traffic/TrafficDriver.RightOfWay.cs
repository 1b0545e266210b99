namespace SarvoGame.Traffic;

/// <summary>
/// Two traffic cars nose to nose, each in the other's front trigger, would hold each other for good. Then one of
/// them has the right of way and ignores the other: the one farther off its lane line, which is a car swinging out
/// of a turn and steering back onto its own lane, out of the other's way; between equals the older one.
/// </summary>
public partial class TrafficDriver
{
    /// <summary>How recent the other car's contact with this one must be to count as mutual, s: a physics step and a half.</summary>
    private const float MutualContactSeconds = 0.03f;

    /// <summary>Counts every <see cref="Init"/>: the lower number is the older car.</summary>
    private static int initCount;

    private int initNumber;
    private float lastYieldTime = float.NegativeInfinity;

    /// <summary>
    /// Whether the car is giving way to another just now: it waits without holding its brakes, so that the car with
    /// the right of way, nosing past, shoves it aside instead of sticking against it.
    /// </summary>
    public bool Yielding => Clock.FixedTime - lastYieldTime <= MutualContactSeconds;
    private DrivableVehicle? carInTrigger;
    private float carInTriggerTime = float.NegativeInfinity;

    /// <summary>Off-line distances closer than this count as equal, m.</summary>
    private const float EqualOffLine = 0.1f;

    private float offLine;

    /// <summary>How far the car was off its lane line at its last driving frame, m.</summary>
    public float OffLine => offLine;

    /// <summary>Of two cars blocking each other, whether this one goes first.</summary>
    public bool HasRightOfWayOver(TrafficDriver other)
    {
        if (MathF.Abs(offLine - other.offLine) > EqualOffLine)
            return offLine > other.offLine;
        return initNumber < other.initNumber;
    }

    private void CountInit()
    {
        initNumber = ++initCount;
        offLine = 0f;
    }

    /// <summary>
    /// Notes a traffic car touching the trigger, and tells whether the contact should not block: that car has this
    /// one in its own trigger just now, and this one has the right of way.
    /// </summary>
    private bool GoesFirstPast(Collider other)
    {
        var car = other.Object.GetComponentInParent<DrivableVehicle>(true);
        if (car == null || car == drivableVehicle || drivableVehicle == null)
            return false;
        carInTrigger = car;
        carInTriggerTime = Clock.FixedTime;
        var driver = car.GetComponentInChildren<TrafficDriver>(true);
        if (
            driver == null
            || !driver.IsControlled
            || driver.carInTrigger != drivableVehicle
            || Clock.FixedTime - driver.carInTriggerTime > MutualContactSeconds
        )
            return false;
        if (HasRightOfWayOver(driver))
            return true;
        lastYieldTime = Clock.FixedTime;
        return false;
    }
}
