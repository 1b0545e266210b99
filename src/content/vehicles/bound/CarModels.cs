/*
 * Pairs each car's VehicleList name with a body row and its driving numbers. A body starts from a
 * CarFamily row, and where it differs a with expression copies that row and replaces the listed
 * fields, leaving the family row itself unchanged. Static fields are initialised in the order they
 * are written, so the colours stand before the cars and the cars before All; a car moved below All
 * would enter the array as null. Of looks cars up through All, so a new car has to be declared and
 * also added there.
 */
namespace Sarvo.Content;

/// <summary>The city's drivable cars, each with its own shape and handling over the kit's rows.</summary>
public static class CarModels
{
    /// <summary>
    /// The colours from here to Graphite are shared between cars, so a change reaches several paint
    /// lists at once: Cream is a choice on Pregunta, MamasCar and Jeep.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xEFE6D2);
    /// <summary>
    /// Serves as trim as well as paint: it is the Accent of Cervo and Longcarr and the row's own
    /// Paint on SteelSnake.
    /// </summary>
    private static readonly Color Silver = Color.Hex(0xB9BEC6);
    private static readonly Color Teal = Color.Hex(0x2C9C9A);
    private static readonly Color Wine = Color.Hex(0x8E2D3C);
    private static readonly Color Olive = Color.Hex(0x6F7A3A);
    private static readonly Color Sky = Color.Hex(0x6FB4E8);
    private static readonly Color Graphite = Color.Hex(0x3E444C);

    /// <summary>
    /// Paint in the row and the first entry of Paints must name the same colour, here HeroRed, so
    /// both are edited together. Size reads width, height, length in metres. A voice of 52 passed
    /// to EngineSounds.Engine gives bands at 52, 75 and 99 Hz, from 52 times 1, 1.45 and 1.9,
    /// rounded.
    /// </summary>
    public static readonly CarModel F80Guard = new(
        VehicleList.F80Guard,
        CarFamily.Sports with
        {
            Name = "F80Guard",
            Size = new Vector3(1.98f, 1.1f, 4.5f),
            Wheelbase = 2.65f,
            Track = 1.7f,
            RideHeight = 0.18f,
            WheelRadius = 0.35f,
            WheelWidth = 0.3f,
            Paint = Palette.HeroRed,
        },
        MaxSpeed: 185f,
        Acceleration: 1.96f,
        Mass: 1350f,
        Grip: 1.35f,
        RearGrip: 1.28f,
        SlideGrip: 0.72f,
        Stiffness: 1.35f,
        Paints: [Palette.HeroRed, Palette.Gold, Graphite],
        Tuning: true,
        Voice: 52f
    );

    /// <summary>
    /// Changes only name, size and paint, so wheelbase, track and cabin follow CarFamily.Sedan, and
    /// an edit to that row shows here too. Stiffness of 1 leaves the spring figure neutral as a
    /// multiplier.
    /// </summary>
    public static readonly CarModel Pregunta = new(
        VehicleList.Pregunta,
        CarFamily.Sedan with
        {
            Name = "Pregunta",
            Size = new Vector3(1.78f, 1.42f, 4.4f),
            Paint = Teal,
        },
        MaxSpeed: 135f,
        Acceleration: 1.35f,
        Mass: 1450f,
        Grip: 1.1f,
        RearGrip: 1.05f,
        SlideGrip: 0.75f,
        Stiffness: 1f,
        Paints: [Teal, Silver, Wine, Cream],
        Tuning: true,
        Voice: 40f
    );

    /// <summary>
    /// Takes all its dimensions from CarFamily.Suv; only the name and paint are its own. Front and
    /// rear grip are equal, so neither axle is favoured.
    /// </summary>
    public static readonly CarModel Alpine = new(
        VehicleList.Alpine,
        CarFamily.Suv with
        {
            Name = "Alpine",
            Paint = Sky,
        },
        MaxSpeed: 130f,
        Acceleration: 1.7f,
        Mass: 1900f,
        Grip: 1.05f,
        RearGrip: 1.05f,
        SlideGrip: 0.80f,
        Stiffness: 0.95f,
        Paints: [Sky, Palette.LaneMark, Graphite],
        Tuning: true,
        Voice: 34f
    );

    /// <summary>
    /// Has the lowest SlideGrip in the table, 0.68, so it keeps the least side grip in a full slide
    /// and drifts longest. Rear grip is also 0.06 under the front.
    /// </summary>
    public static readonly CarModel SteelSnake = new(
        VehicleList.SteelSnake,
        CarFamily.Sports with
        {
            Name = "SteelSnake",
            Size = new Vector3(1.95f, 1.2f, 4.75f),
            Wheelbase = 2.8f,
            CabinRear = -1.7f,
            CabinFront = 0.2f,
            HoodDrop = 0.1f,
            Paint = Silver,
            Accent = Palette.Dark,
        },
        MaxSpeed: 175f,
        Acceleration: 1.82f,
        Mass: 1500f,
        Grip: 1.2f,
        RearGrip: 1.14f,
        SlideGrip: 0.68f,
        Stiffness: 1.25f,
        Paints: [Silver, Palette.Dark, Palette.HeroBlue],
        Tuning: true,
        Voice: 38f
    );

    /// <summary>
    /// Details is assigned whole, not merged: RacingStripes replaces whatever flags the Sports row
    /// carries. To keep a family flag, it has to be listed again with the new one.
    /// </summary>
    public static readonly CarModel ZBird = new(
        VehicleList.ZBird,
        CarFamily.Sports with
        {
            Name = "ZBird",
            Size = new Vector3(1.84f, 1.26f, 4.2f),
            Wheelbase = 2.5f,
            Track = 1.56f,
            Paint = Palette.Gold,
            Details = CarDetail.RacingStripes,
        },
        MaxSpeed: 165f,
        Acceleration: 1.76f,
        Mass: 1300f,
        Grip: 1.15f,
        RearGrip: 1.15f,
        SlideGrip: 0.72f,
        Stiffness: 1.2f,
        Paints: [Palette.Gold, Palette.Lime, Palette.HeroRed],
        Tuning: true,
        Voice: 46f
    );

    /// <summary>
    /// The upper end of the table: its top speed, acceleration, grip, stiffness and voice are the
    /// highest of the cars here. Raising another car past these figures changes which one is
    /// fastest.
    /// </summary>
    public static readonly CarModel Arancione = new(
        VehicleList.Arancione,
        CarFamily.Sports with
        {
            Name = "Arancione",
            Size = new Vector3(2.0f, 1.08f, 4.6f),
            Wheelbase = 2.7f,
            Track = 1.72f,
            RideHeight = 0.16f,
            Paint = Palette.Orange,
        },
        MaxSpeed: 195f,
        Acceleration: 2.03f,
        Mass: 1400f,
        Grip: 1.4f,
        RearGrip: 1.33f,
        SlideGrip: 0.70f,
        Stiffness: 1.4f,
        Paints: [Palette.Orange, Palette.Gold, Palette.LaneMark],
        Tuning: true,
        Voice: 56f
    );

    /// <summary>
    /// A lower, sportier body on the Sedan row. CabinRear is negative and CabinFront positive, so
    /// the cabin spans 2.1 m, from -1.4 to 0.7, and both ends stay inside half the 4.55 m length.
    /// </summary>
    public static readonly CarModel SkyRay = new(
        VehicleList.SkyRay,
        CarFamily.Sedan with
        {
            Name = "SkyRay",
            Size = new Vector3(1.85f, 1.3f, 4.55f),
            Belt = 0.85f,
            CabinRear = -1.4f,
            CabinFront = 0.7f,
            RearRake = 0.8f,
            Paint = Palette.HeroBlue,
            Details = CarDetail.Spoiler,
        },
        MaxSpeed: 160f,
        Acceleration: 1.62f,
        Mass: 1400f,
        Grip: 1.2f,
        RearGrip: 1.14f,
        SlideGrip: 0.72f,
        Stiffness: 1.15f,
        Paints: [Palette.HeroBlue, Palette.Violet, Silver],
        Tuning: true,
        Voice: 44f
    );

    /// <summary>
    /// CarParadeScene uses this car as the burning one in its wreck view and looks up a SmokePoint
    /// on its body without a null check, so the body must keep that point.
    /// </summary>
    public static readonly CarModel Cervo = new(
        VehicleList.Cervo,
        CarFamily.Sedan with
        {
            Name = "Cervo",
            Size = new Vector3(1.9f, 1.46f, 5.0f),
            Wheelbase = 3.0f,
            Track = 1.62f,
            WheelRadius = 0.35f,
            DoorLength = 1.15f,
            CabinRear = -1.45f,
            CabinFront = 1.05f,
            Paint = Palette.Dark,
            Accent = Silver,
        },
        MaxSpeed: 150f,
        Acceleration: 1.7f,
        Mass: 1800f,
        Grip: 1.1f,
        RearGrip: 1.1f,
        SlideGrip: 0.78f,
        Stiffness: 0.95f,
        Paints: [Palette.Dark, Wine, Silver],
        Tuning: true,
        Voice: 33f
    );

    /// <summary>
    /// The lightest car with the weakest push, 1050 kg and 1.15. Wheelbase and track shrink along
    /// with the 3.6 m body, so the wheels stay under it; a change of Size needs the same care.
    /// </summary>
    public static readonly CarModel MamasCar = new(
        VehicleList.MamasCar,
        CarFamily.Hatchback with
        {
            Name = "MamasCar",
            Size = new Vector3(1.66f, 1.5f, 3.6f),
            Wheelbase = 2.3f,
            Track = 1.42f,
            WheelRadius = 0.29f,
            Paint = Palette.Lime,
        },
        MaxSpeed: 115f,
        Acceleration: 1.15f,
        Mass: 1050f,
        Grip: 1.12f,
        RearGrip: 1.12f,
        SlideGrip: 0.78f,
        Stiffness: 0.9f,
        Paints: [Palette.Lime, Cream, Sky, Palette.Orange],
        Tuning: true,
        Voice: 48f
    );

    /// <summary>
    /// RideHeight and WheelRadius rise together, to 0.5 and 0.43, to give the tall stance.
    /// SlideGrip of 0.82 is the highest value in the table, shared with Van, so a slide ends
    /// soonest. CarParadeScene picks this car by name to carry the medium smoke.
    /// </summary>
    public static readonly CarModel Jeep = new(
        VehicleList.Jeep,
        CarFamily.Suv with
        {
            Name = "Jeep",
            Size = new Vector3(1.9f, 1.9f, 4.2f),
            Wheelbase = 2.5f,
            Track = 1.6f,
            RideHeight = 0.5f,
            WheelRadius = 0.43f,
            WheelWidth = 0.32f,
            CabinRear = -1.85f,
            CabinFront = 0.7f,
            FrontRake = 0.3f,
            RearRake = 0.05f,
            Tumblehome = 0.03f,
            Paint = Olive,
            Details = CarDetail.BullBar,
        },
        MaxSpeed: 120f,
        Acceleration: 1.6f,
        Mass: 1750f,
        Grip: 1.0f,
        RearGrip: 1.0f,
        SlideGrip: 0.82f,
        Stiffness: 0.85f,
        Paints: [Olive, Cream, Palette.HeroRed],
        Tuning: true,
        Voice: 30f
    );

    /// <summary>
    /// Uses the family row as it is, so name, size and paint come from CarFamily.Van, and the first
    /// entry of Paints has to follow that row's paint. The rear grips more than the front, 1.0
    /// against 0.95.
    /// </summary>
    public static readonly CarModel Van = new(
        VehicleList.Van,
        CarFamily.Van,
        MaxSpeed: 110f,
        Acceleration: 1.6f,
        Mass: 2100f,
        Grip: 0.95f,
        RearGrip: 1.0f,
        SlideGrip: 0.82f,
        Stiffness: 0.85f,
        Paints: [Palette.LaneMark, Sky, Palette.Gold],
        Tuning: true,
        Voice: 32f
    );

    /// <summary>
    /// An estate shape made from the Sedan row: the cabin runs back to -2.1, just inside half the
    /// 4.65 m length (2.325), while a small RearRake and a TailDrop of 0 keep the back upright and
    /// level.
    /// </summary>
    public static readonly CarModel Universal = new(
        VehicleList.Universal,
        CarFamily.Sedan with
        {
            Name = "Universal",
            Size = new Vector3(1.8f, 1.5f, 4.65f),
            Wheelbase = 2.75f,
            CabinRear = -2.1f,
            RearRake = 0.1f,
            TailDrop = 0f,
            Paint = Wine,
            Details = CarDetail.RoofRack,
        },
        MaxSpeed: 130f,
        Acceleration: 1.28f,
        Mass: 1550f,
        Grip: 1.05f,
        RearGrip: 1.05f,
        SlideGrip: 0.78f,
        Stiffness: 0.95f,
        Paints: [Wine, Olive, Silver, Teal],
        Tuning: true,
        Voice: 37f
    );

    /// <summary>
    /// Tuning is off and Paints holds one colour, so the livery is not repainted at random. The
    /// three detail flags are joined with | because the assignment replaces the Van row's own set.
    /// </summary>
    public static readonly CarModel Ambulance = new(
        VehicleList.Ambulance,
        CarFamily.Van with
        {
            Name = "Ambulance",
            Size = new Vector3(2.0f, 2.3f, 5.2f),
            Wheelbase = 3.2f,
            Paint = Palette.LaneMark,
            Accent = Palette.HeroRed,
            Details = CarDetail.PanelSides | CarDetail.SideStripe | CarDetail.LightBar,
        },
        MaxSpeed: 125f,
        Acceleration: 1.65f,
        Mass: 2300f,
        Grip: 0.95f,
        RearGrip: 1.0f,
        SlideGrip: 0.80f,
        Stiffness: 0.85f,
        Paints: [Palette.LaneMark],
        Tuning: false,
        Voice: 31f
    );

    /// <summary>
    /// Keeps the police row whole, with a fixed livery like the ambulance. PoliceSirenKit reads a
    /// row's Height to place the siren and the map marks, so a taller body lifts them too.
    /// </summary>
    public static readonly CarModel Police = new(
        VehicleList.Police,
        CarFamily.Police,
        MaxSpeed: 160f,
        Acceleration: 1.69f,
        Mass: 1600f,
        Grip: 1.2f,
        RearGrip: 1.15f,
        SlideGrip: 0.74f,
        Stiffness: 1.1f,
        Paints: [Palette.LaneMark],
        Tuning: false,
        Voice: 39f
    );

    /// <summary>
    /// The longest body, 6.2 m on a 4.1 m wheelbase. ParkedCarSetup adds half the length to its 2.5
    /// m edge gap, so this car's centre stands 5.6 m in from the car park's edge.
    /// </summary>
    public static readonly CarModel Longcarr = new(
        VehicleList.Longcarr,
        CarFamily.Sedan with
        {
            Name = "Longcarr",
            Size = new Vector3(1.95f, 1.48f, 6.2f),
            Wheelbase = 4.1f,
            Track = 1.66f,
            WheelRadius = 0.36f,
            CabinRear = -2.0f,
            CabinFront = 1.55f,
            DoorLength = 1.2f,
            Paint = Palette.Dark,
            Accent = Silver,
            Details = CarDetail.SideStripe,
        },
        MaxSpeed: 135f,
        Acceleration: 1.65f,
        Mass: 2400f,
        Grip: 1.0f,
        RearGrip: 1.05f,
        SlideGrip: 0.80f,
        Stiffness: 0.9f,
        Paints: [Palette.Dark, Palette.LaneMark],
        Tuning: true,
        Voice: 29f
    );

    /// <summary>
    /// The heaviest car, with the deepest voice. Its push of 1.9 is close to the sports cars' to
    /// move 2500 kg. CargoBed is listed beside the new flags since Details replaces the Pickup
    /// row's value.
    /// </summary>
    public static readonly CarModel Hammster = new(
        VehicleList.Hammster,
        CarFamily.Pickup with
        {
            Name = "Hammster",
            Size = new Vector3(2.2f, 1.95f, 5.0f),
            Track = 1.86f,
            RideHeight = 0.5f,
            WheelRadius = 0.44f,
            WheelWidth = 0.34f,
            Paint = Palette.Gold,
            Details = CarDetail.CargoBed | CarDetail.BullBar | CarDetail.RoofRack,
        },
        MaxSpeed: 125f,
        Acceleration: 1.9f,
        Mass: 2500f,
        Grip: 1.0f,
        RearGrip: 1.0f,
        SlideGrip: 0.80f,
        Stiffness: 0.9f,
        Paints: [Palette.Gold, Olive, Palette.Dark],
        Tuning: true,
        Voice: 27f
    );

    /// <summary>
    /// Name, shape and paint all come from CarFamily.Taxi; only the handling is set here. With
    /// Tuning off, its single Gold entry matters only as the match to the row's paint.
    /// </summary>
    public static readonly CarModel Taxi = new(
        VehicleList.Taxi,
        CarFamily.Taxi,
        MaxSpeed: 140f,
        Acceleration: 1.35f,
        Mass: 1500f,
        Grip: 1.1f,
        RearGrip: 1.05f,
        SlideGrip: 0.76f,
        Stiffness: 1f,
        Paints: [Palette.Gold],
        Tuning: false,
        Voice: 41f
    );

    /// <summary>Every car, in list order.</summary>
    public static readonly CarModel[] All =
    [
        F80Guard,
        Pregunta,
        Alpine,
        SteelSnake,
        ZBird,
        Arancione,
        SkyRay,
        Cervo,
        MamasCar,
        Jeep,
        Van,
        Universal,
        Ambulance,
        Police,
        Longcarr,
        Hammster,
        Taxi,
    ];

    /// <summary>The model of a name, or none for names that are not cars.</summary>
    public static CarModel? Of(VehicleList name)
    {
        // A linear scan is enough for so short a list. The first match wins, so two cars sharing a
        // VehicleList name would leave the later one unreachable from here.
        foreach (var model in All)
            if (model.Name == name)
                return model;
        // Callers must check for null. A car that is declared above but left out of All also ends
        // here.
        return null;
    }
}
