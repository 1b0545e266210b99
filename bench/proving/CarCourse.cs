namespace Sarvo.Bench.Proving;

/// <summary>
/// The cars: one parked with its brakes on on a ten-degree slope, and one that runs its trial (see
/// <see cref="CarProgram"/>) up a long straight, round a half turn and back over a kerb onto a raised pavement.
/// </summary>
public static class CarCourse
{
    public const float SlopeDegrees = 10f;
    public static readonly Vector3 SlopeCentre = new(8f, 0.73f, 8f);
    public static readonly Vector3 SlopeSize = new(6f, 1f, 14f);
    public const float ParkingBrake = 3000f;

    /// <summary>The straight runs along −z, towards the overview camera, at this x (m) from <see cref="Start"/>.</summary>
    public const float Lane = 18f;
    public static readonly Vector3 Start = new(Lane, 0f, 170f);
    public const float StartYaw = 180f;

    /// <summary>The kerb's face (z, m) on the way back along +z, the pavement's far end and the line where the car stops.</summary>
    public const float KerbZ = 24f;
    public const float PavementEnd = 70f;
    public const float StopZ = 52f;

    /// <summary>The kerb and pavement span the way back across this x range (m), wherever the turn ends.</summary>
    public const float ReturnMinX = Lane + 6f;
    public const float ReturnMaxX = Lane + 70f;

    public static readonly Color Paint = Color.Hex(0xC8372D);
    public static readonly Color ParkedPaint = Color.Hex(0x2D6FC8);

    public static (TestCar Parked, CarProgram Trial) Build(SceneObject parent)
    {
        var root = new SceneObject("Car course", parent);
        var tilt = Quat.Euler(-SlopeDegrees, 0f, 0f);
        var slope = Looks.Block(root, "Slope", SlopeCentre, SlopeSize, Looks.Concrete, tilt);
        var parked = TestCar.Build(root, Vector3.Zero);
        parked.Object.Name = "Parked car";
        parked.Object.LocalRotation = tilt;
        parked.Object.LocalPosition =
            slope.TransformPoint(new Vector3(0f, 0.5f, 0f)) + Vector3.Transform(Vec.Up, tilt) * 0.3f;
        parked.Drive(0f, 0f, ParkingBrake);
        CarLooks.Dress(parked, ParkedPaint);

        Looks.Block(
            root,
            "Straight",
            new Vector3(Lane, 0.005f, 0f),
            new Vector3(8f, 0.01f, 380f),
            Looks.Asphalt,
            solid: false
        );
        var width = ReturnMaxX - ReturnMinX;
        var middle = (ReturnMinX + ReturnMaxX) * 0.5f;
        const float kerbDepth = 0.3f;
        Looks.Block(
            root,
            "Kerb",
            new Vector3(middle, CarProgram.KerbHeight * 0.5f, KerbZ + kerbDepth * 0.5f),
            new Vector3(width, CarProgram.KerbHeight, kerbDepth),
            Looks.Kerb
        );
        var pavement = PavementEnd - KerbZ - kerbDepth;
        Looks.Block(
            root,
            "Pavement",
            new Vector3(middle, CarProgram.KerbHeight * 0.5f, KerbZ + kerbDepth + pavement * 0.5f),
            new Vector3(width, CarProgram.KerbHeight, pavement),
            Looks.Concrete
        );

        var car = TestCar.Build(root, Start);
        car.Object.LocalRotation = Quat.Euler(0f, StartYaw, 0f);
        car.Object.Name = "Trial car";
        CarLooks.Dress(car, Paint);
        var trial = car.Object.Add(
            new CarProgram
            {
                Car = car,
                Start = car.Object.LocalPosition,
                StartYaw = StartYaw,
                StopLine = new Vector3(0f, 0f, StopZ),
            }
        );
        return (parked, trial);
    }
}
