/*
 * Holds the dimensions, colours and extras of the cars as immutable rows that CarBuilder turns
 * into meshes and parts. Sedan is written out in full and the others copy it using with, so a
 * value they don't name follows the sedan. Static fields initialise from top to bottom, so Sedan
 * must stay above its copies and Rows below them all; otherwise a copy would read null or the
 * array would hold nulls.
 */
namespace Sarvo.Content;

/// <summary>The city's cars: one row each over <see cref="CarBuilder"/>.</summary>
public static class CarFamily
{
    /// <summary>
    /// Lengths along z must fit within half the length, here 2.25 either way: the cabin from -1.25
    /// to 0.95 leaves 1.0 m of tail and 1.3 m of hood. Changes here also reach Hatchback, Taxi and
    /// Police, which inherit some dimensions; the later rows set every value themselves.
    /// </summary>
    public static readonly CarRow Sedan = new(
        "Sedan",
        Size: new Vector3(1.8f, 1.45f, 4.5f),
        Wheelbase: 2.7f,
        Track: 1.56f,
        RideHeight: 0.3f,
        WheelRadius: 0.33f,
        WheelWidth: 0.24f,
        Belt: 0.95f,
        HoodDrop: 0.12f,
        TailDrop: 0.06f,
        CabinRear: -1.25f,
        CabinFront: 0.95f,
        RearRake: 0.55f,
        FrontRake: 0.75f,
        Tumblehome: 0.12f,
        DoorLength: 1.05f,
        Paint: Palette.HeroBlue,
        Accent: Palette.Dark
    );

    /// <summary>
    /// Ride height, belt, tumblehome and accent come from the sedan. The cabin ends 0.245 m before
    /// the tail at -1.925, which leaves almost no boot.
    /// </summary>
    public static readonly CarRow Hatchback = Sedan with
    {
        Name = "Hatchback",
        Size = new Vector3(1.72f, 1.48f, 3.85f),
        Wheelbase = 2.45f,
        Track = 1.48f,
        WheelRadius = 0.31f,
        WheelWidth = 0.22f,
        HoodDrop = 0.15f,
        TailDrop = 0f,
        CabinRear = -1.68f,
        CabinFront = 0.72f,
        RearRake = 0.24f,
        FrontRake = 0.7f,
        DoorLength = 1.0f,
        Paint = Palette.Lime,
    };

    /// <summary>
    /// Keeps the sedan's whole shape. The TaxiSign flag makes CarBuilder.Extras put the lit sign on
    /// the roof.
    /// </summary>
    public static readonly CarRow Taxi = Sedan with
    {
        Name = "Taxi",
        Paint = Palette.Gold,
        Accent = Palette.Dark,
        Details = CarDetail.TaxiSign | CarDetail.SideStripe,
    };

    /// <summary>
    /// Details replaces the inherited set as a whole, so each extra wanted must be listed. LightBar
    /// brings the siren pivot.
    /// </summary>
    public static readonly CarRow Police = Sedan with
    {
        Name = "Police",
        Paint = Palette.LaneMark,
        Accent = Palette.HeroBlue,
        Details = CarDetail.LightBar | CarDetail.SideStripe | CarDetail.BullBar,
    };

    /// <summary>
    /// A rear rake of 0.04 makes the back nearly upright, and the roof runs from -2.32 to 0.75.
    /// </summary>
    public static readonly CarRow Van = Sedan with
    {
        Name = "Van",
        Size = new Vector3(1.96f, 2.15f, 4.9f),
        Wheelbase = 3.0f,
        Track = 1.66f,
        RideHeight = 0.32f,
        WheelRadius = 0.34f,
        WheelWidth = 0.25f,
        Belt = 1.1f,
        HoodDrop = 0.22f,
        TailDrop = 0f,
        CabinRear = -2.36f,
        CabinFront = 1.35f,
        RearRake = 0.04f,
        FrontRake = 0.6f,
        Tumblehome = 0.05f,
        DoorLength = 0.95f,
        Paint = Palette.LaneMark,
        Accent = Palette.Orange,
        Details = CarDetail.PanelSides | CarDetail.SideStripe,
    };

    /// <summary>
    /// The cab stops at -0.45 while the body reaches -2.55, leaving 2.1 m behind it for the cargo
    /// bed.
    /// </summary>
    public static readonly CarRow Pickup = Sedan with
    {
        Name = "Pickup",
        Size = new Vector3(1.92f, 1.8f, 5.1f),
        Wheelbase = 3.1f,
        Track = 1.64f,
        RideHeight = 0.42f,
        WheelRadius = 0.39f,
        WheelWidth = 0.28f,
        Belt = 1.12f,
        HoodDrop = 0.06f,
        TailDrop = 0f,
        CabinRear = -0.45f,
        CabinFront = 1.05f,
        RearRake = 0.06f,
        FrontRake = 0.55f,
        Tumblehome = 0.08f,
        DoorLength = 1.0f,
        Paint = Palette.HeroRed,
        Accent = Palette.Dark,
        Details = CarDetail.CargoBed | CarDetail.BullBar,
    };

    /// <summary>
    /// Spoiler also gives the wheels ten spokes in place of five, as CarBuilder.Wheels tests that
    /// flag.
    /// </summary>
    public static readonly CarRow Sports = Sedan with
    {
        Name = "Sports",
        Size = new Vector3(1.92f, 1.16f, 4.4f),
        Wheelbase = 2.58f,
        Track = 1.64f,
        RideHeight = 0.2f,
        WheelRadius = 0.34f,
        WheelWidth = 0.28f,
        Belt = 0.76f,
        HoodDrop = 0.16f,
        TailDrop = 0f,
        CabinRear = -1.3f,
        CabinFront = 0.6f,
        RearRake = 0.72f,
        FrontRake = 0.72f,
        Tumblehome = 0.17f,
        DoorLength = 1.15f,
        Paint = Palette.Orange,
        Accent = Palette.Dark,
        Details = CarDetail.Spoiler | CarDetail.RacingStripes,
    };

    /// <summary>
    /// The long roof, from -1.93 to 0.35, leaves 2.28 m for the rack.
    /// </summary>
    public static readonly CarRow Suv = Sedan with
    {
        Name = "SUV",
        Size = new Vector3(1.96f, 1.85f, 4.7f),
        Wheelbase = 2.85f,
        Track = 1.66f,
        RideHeight = 0.45f,
        WheelRadius = 0.4f,
        WheelWidth = 0.28f,
        Belt = 1.18f,
        HoodDrop = 0.1f,
        TailDrop = 0f,
        CabinRear = -2.05f,
        CabinFront = 0.95f,
        RearRake = 0.12f,
        FrontRake = 0.6f,
        Tumblehome = 0.08f,
        DoorLength = 1.05f,
        Paint = Palette.Violet,
        Accent = Palette.Dark,
        Details = CarDetail.RoofRack | CarDetail.BullBar,
    };

    /// <summary>
    /// The Bus flag also moves the doors back from the cabin front and the smoke point to the tail.
    /// </summary>
    public static readonly CarRow Bus = Sedan with
    {
        Name = "Bus",
        Size = new Vector3(2.5f, 3.1f, 10.6f),
        Wheelbase = 6.0f,
        Track = 2.1f,
        RideHeight = 0.36f,
        WheelRadius = 0.5f,
        WheelWidth = 0.3f,
        Belt = 1.3f,
        HoodDrop = 0f,
        TailDrop = 0f,
        CabinRear = -5.15f,
        CabinFront = 5.1f,
        RearRake = 0.06f,
        FrontRake = 0.2f,
        Tumblehome = 0.03f,
        DoorLength = 1.1f,
        Paint = Palette.HeroRed,
        Accent = Palette.LaneMark,
        Details = CarDetail.Bus | CarDetail.SideStripe,
    };

    /// <summary>Every row, in showroom order.</summary>
    public static readonly CarRow[] Rows = [Sedan, Hatchback, Taxi, Police, Van, Pickup, Sports, Suv, Bus];
}
