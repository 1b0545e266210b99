namespace SarvoGame.Vehicle;

public partial class Autopilot
{
    /// <summary>Seconds between two resizes of the sensor boxes.</summary>
    public const float SensorUpdateSeconds = 0.5f;

    /// <summary>Anything this near counts unless it moves away, m.</summary>
    private const float CloseInDistance = 5f;

    /// <summary>How many times its speed term each box reaches ahead.</summary>
    public static readonly IReadOnlyDictionary<CollisionTrigger.Sensor, float> SensorsExpanders =
        new Dictionary<CollisionTrigger.Sensor, float>
        {
            [CollisionTrigger.Sensor.Front] = 2f,
            [CollisionTrigger.Sensor.Left] = 1f,
            [CollisionTrigger.Sensor.LeftBlocking] = 1f,
            [CollisionTrigger.Sensor.Right] = 1f,
            [CollisionTrigger.Sensor.RightBlocking] = 1f,
        };

    /// <summary>Fixed length each box reaches beyond its speed term, m.</summary>
    public static readonly IReadOnlyDictionary<CollisionTrigger.Sensor, float> SensorsShift = new Dictionary<
        CollisionTrigger.Sensor,
        float
    >
    {
        [CollisionTrigger.Sensor.Front] = 0f,
        [CollisionTrigger.Sensor.Left] = 0f,
        [CollisionTrigger.Sensor.LeftBlocking] = 3f,
        [CollisionTrigger.Sensor.Right] = 0f,
        [CollisionTrigger.Sensor.RightBlocking] = 3f,
    };

    protected readonly Dictionary<CollisionTrigger.Sensor, BoxCollider> sensors = [];
    protected SlowUpdateProc? slowUpdateProc;
    protected bool frontS;
    protected bool leftS;
    protected bool leftBlockS;
    protected bool rightS;
    protected bool rightBlockS;

    /// <summary>Whether a sensor saw something in this physics step.</summary>
    public bool SensorFlag(CollisionTrigger.Sensor sensor) =>
        sensor switch
        {
            CollisionTrigger.Sensor.Front => frontS,
            CollisionTrigger.Sensor.Right => rightS,
            CollisionTrigger.Sensor.Left => leftS,
            CollisionTrigger.Sensor.RightBlocking => rightBlockS,
            _ => leftBlockS,
        };

    /// <summary>The box of one sensor, if authored.</summary>
    public BoxCollider? SensorBox(CollisionTrigger.Sensor sensor) => sensors.GetValueOrDefault(sensor);

    private void CollectSensors()
    {
        sensors.Clear();
        if (Triggers == null)
            return;
        foreach (var trigger in Triggers.GetComponentsInChildren<CollisionTrigger>(true))
        {
            var box = trigger.Object.GetComponent<BoxCollider>();
            if (box != null)
                sensors[trigger.SensorType] = box;
        }
    }

    /// <summary>
    /// Widths and sides from the car's size: the front box half the car wide, the side boxes a quarter each just
    /// beside it, the blocking boxes outside the car's flanks; all as high as the car.
    /// </summary>
    private void LayOutSensors()
    {
        var data = drivableVehicle?.VehicleSpecificPrefab;
        var w = data?.MaxWidth ?? 2.5f;
        var h = data?.MaxHeight ?? 2f;
        var frontWidth = w * 0.5f;
        var sideWidth = w * 0.25f;
        var side = (frontWidth + sideWidth) * 0.5f;
        var blockingWidth = SensorBox(CollisionTrigger.Sensor.LeftBlocking)?.Size.X ?? sideWidth;
        var flank = (w + blockingWidth) * 0.5f;
        Place(CollisionTrigger.Sensor.Front, frontWidth, h, 0f);
        Place(CollisionTrigger.Sensor.Left, sideWidth, h, -side);
        Place(CollisionTrigger.Sensor.Right, sideWidth, h, side);
        Place(CollisionTrigger.Sensor.LeftBlocking, null, h, -flank);
        Place(CollisionTrigger.Sensor.RightBlocking, null, h, flank);
        UpdateSensors();
    }

    private void Place(CollisionTrigger.Sensor sensor, float? width, float height, float x)
    {
        var box = SensorBox(sensor);
        if (box == null)
            return;
        var size = box.Size;
        box.Size = new Vector3(width ?? size.X, height, size.Z);
        box.Object.LocalPosition = new Vector3(x, height * 0.5f, box.Object.LocalPosition.Z);
    }

    /// <summary>Each box reaches forward from its origin by the speed term times its expander, plus its shift.</summary>
    protected void UpdateSensors()
    {
        var s = MathF.Min(MathF.Abs(speed), MaxSensorVelocity) * SensorSizeVelocityFactor;
        foreach (var (sensor, box) in sensors)
        {
            var length = s * SensorsExpanders[sensor] + SensorsShift[sensor];
            var size = box.Size;
            box.Size = new Vector3(size.X, size.Y, length);
            box.Center = new Vector3(box.Center.X, box.Center.Y, length * 0.5f);
        }
    }

    /// <summary>
    /// A collider staying in a sensor box: a body counts only when the car closes in on it fast enough (anything
    /// within 5 m unless it moves away); a collider without a body always counts.
    /// </summary>
    public void OnSensorStay(Collider otherCollider, CollisionTrigger.Sensor sensor)
    {
        var other = otherCollider.AttachedRigidbody;
        if (other != null && rootBody != null)
        {
            if (other == rootBody)
                return;
            var closing = Vector3.Dot(other.Velocity - rootBody.Velocity, rootBody.Object.Forward);
            var distance = Vector3.Distance(rootBody.Object.Position, other.Object.Position);
            if (closing > CloseInDistance - distance)
                return;
        }
        switch (sensor)
        {
            case CollisionTrigger.Sensor.Front:
                frontS = true;
                break;
            case CollisionTrigger.Sensor.Right:
                rightS = true;
                break;
            case CollisionTrigger.Sensor.Left:
                leftS = true;
                break;
            case CollisionTrigger.Sensor.RightBlocking:
                rightBlockS = true;
                break;
            case CollisionTrigger.Sensor.LeftBlocking:
                leftBlockS = true;
                break;
        }
    }

    protected void ClearSensors()
    {
        frontS = false;
        leftS = false;
        leftBlockS = false;
        rightS = false;
        rightBlockS = false;
    }
}
