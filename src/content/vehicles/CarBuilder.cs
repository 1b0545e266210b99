/*
 * Assembles a car as a tree of named scene objects, taking its dimensions from one CarRow. Build
 * and BuildWreck each create the root and hand it to shared helpers; the wreck skips glass, lamps
 * and extras and passes a flag that switches wheels and doors to their burnt form. Positions are
 * local to the root, whose origin lies on the ground midway between the axles, with x to the right
 * and z forward. CarTemplates later looks up wheels, body and doors by their VehicleParts names,
 * so renaming a part here breaks that lookup.
 */
namespace Sarvo.Content;

/// <summary>
/// Builds a car of the family from its <see cref="CarRow"/>: body, glass, doors on hinges, lights, four wheels on
/// steering pivots and the marker points the rules use (see <see cref="VehicleParts"/>). Meshes and materials are
/// made once per row and shared.
/// </summary>
public static partial class CarBuilder
{
    // Material slots of the body and door meshes.
    private const int PaintSlot = 0;
    /// <summary>
    /// The material arrays in BodyMaterials, BuildWreck and Doors list their entries in this slot
    /// order, so renumbering a slot means reordering all three. Doors end at the accent slot and
    /// carry no plate entry.
    /// </summary>
    private const int TrimSlot = 1;
    private const int ChromeSlot = 2;
    private const int AccentSlot = 3;
    private const int PlateSlot = 4;

    /// <summary>How far doors and stripes stand proud of the body, so their edges read as seams.</summary>
    private const float Proud = 0.012f;
    private const float LightStrength = 1.4f;
    private const float TailStrength = 0.5f;
    /// <summary>
    /// Brake and tail lamps share TailColor, so only the strength, 1.8 against 0.5, sets them
    /// apart.
    /// </summary>
    private const float BrakeStrength = 1.8f;

    /// <summary>Share of the row's paint left in a wreck's burnt colour.</summary>
    private const float WreckTint = 0.14f;

    private static readonly Color HeadColor = Color.Hex(0xFFF4D6);
    private static readonly Color TailColor = Color.Hex(0xD8261E);
    private static readonly Color GlassTint = Color.Hex(0x22303C);
    private const float GlassAlpha = 0.78f;

    /// <summary>A whole car under <paramref name="parent"/>, its root named after the row.</summary>
    public static SceneObject Build(CarRow row, SceneObject? parent = null)
    {
        var root = new SceneObject(row.Name, parent);
        KitParts.Part(root, VehicleParts.Body, BodyMesh(row), BodyMaterials(row));
        KitParts.Part(root, VehicleParts.Glass, GlassMesh(row), KitMaterials.Glass(GlassTint, GlassAlpha));
        Doors(root, row, wrecked: false);
        Lights(root, row);
        Wheels(root, row, wrecked: false);
        Extras(root, row);
        Points(root, row);
        return root;
    }

    /// <summary>The burnt-out car: bent, charred, no glass or lamps, bare rims, a door hanging open.</summary>
    public static SceneObject BuildWreck(CarRow row, SceneObject? parent = null)
    {
        var root = new SceneObject(row.Name + "_Wreck", parent);
        // Burnt paint keeps a hint of its colour, so a street of wrecks is not all one black.
        var charred = WreckPaint(row);
        var soot = KitMaterials.Soot;
        // The array follows the slot order: paint and accent take the charred colour, while trim,
        // chrome and plate turn to soot.
        var body = KitParts.Part(
            root,
            VehicleParts.Body,
            WreckMesh(row),
            [charred, soot, soot, charred, soot]
        );
        // Only the body part tilts. Doors, wheels and points hang from the root, so they stay
        // level with the ground.
        body.LocalRotation = Quat.Euler(1.5f, 0f, -2.5f);
        Doors(root, row, wrecked: true);
        Wheels(root, row, wrecked: true);
        Points(root, row);
        return root;
    }

    /// <summary>
    /// Starts at the charred colour and moves 14% of the way to the paint: a channel at 0.1 charred
    /// and 0.9 painted ends at 0.1 + 0.8 * 0.14 = 0.212.
    /// </summary>
    private static Material WreckPaint(CarRow row) =>
        KitMaterials.Matte(Color.Lerp(KitMaterials.CharredColor, row.Paint, WreckTint));

    /// <summary>
    /// CarTemplates.Repaint finds the paint slots by comparing references with
    /// KitMaterials.Paint(row.Paint), so the paint entry here and in Doors must come from that same
    /// call.
    /// </summary>
    private static Material[] BodyMaterials(CarRow row) =>
        [
            KitMaterials.Paint(row.Paint),
            KitMaterials.Trim,
            KitMaterials.Chrome,
            KitMaterials.Paint(row.Accent),
            KitMaterials.Matte(Palette.LaneMark),
        ];

    private static void Wheels(SceneObject root, CarRow row, bool wrecked)
    {
        var x = row.Track * 0.5f;
        var z = row.Wheelbase * 0.5f;
        var r = row.WheelRadius;
        var spokes = row.Has(CarDetail.Spoiler) ? 10 : 5;
        // A burnt wheel has 70% of the radius and 80% of the width, which stands for a rim without
        // its tyre.
        var mesh = wrecked
            ? VehicleWheels.Road(r * 0.7f, row.WheelWidth * 0.8f, spokes, rimShare: 0.95f)
            : VehicleWheels.Road(r, row.WheelWidth, spokes);
        Material[] materials = wrecked
            ? [KitMaterials.Soot, KitMaterials.Charred, KitMaterials.Soot]
            : VehicleWheels.Materials;
        // Lowers the hub by the radius lost, so the smaller wheel still touches the ground: for
        // 0.33 the hub drops 0.099 to 0.231, exactly the wreck wheel's radius.
        var drop = wrecked ? r * 0.3f : 0f;
        Wheel(root, VehicleParts.WheelFrontLeft, new Vector3(-x, r - drop, z), mesh, materials);
        Wheel(root, VehicleParts.WheelFrontRight, new Vector3(x, r - drop, z), mesh, materials);
        Wheel(root, VehicleParts.WheelRearLeft, new Vector3(-x, r - drop, -z), mesh, materials);
        Wheel(root, VehicleParts.WheelRearRight, new Vector3(x, r - drop, -z), mesh, materials);
    }

    private static void Wheel(SceneObject root, string name, Vector3 at, Mesh mesh, Material[] materials)
    {
        // The pivot carries the name and position, and the mesh sits in a child, so rolling the
        // child leaves the pivot's own rotation free for steering.
        var pivot = KitParts.Pivot(root, name, at);
        KitParts.Part(pivot, VehicleParts.Spin, mesh, materials);
    }

    private static void Doors(SceneObject root, CarRow row, bool wrecked)
    {
        Material[] materials = wrecked
            ? [WreckPaint(row), KitMaterials.Soot, KitMaterials.Soot, WreckPaint(row)]
            :
            [
                KitMaterials.Paint(row.Paint),
                KitMaterials.Trim,
                KitMaterials.Chrome,
                KitMaterials.Paint(row.Accent),
            ];
        var hinge = DoorHinge(row);
        // The hinge is given for the right door, so the left one negates X and takes the mirrored
        // mesh. Its object sits on the hinge line, which lets the wreck swing it open with a plain
        // rotation about y.
        var left = KitParts.Part(
            root,
            VehicleParts.DoorLeft,
            DoorMesh(row, mirrored: true),
            materials,
            hinge with
            {
                X = -hinge.X,
            }
        );
        KitParts.Part(root, VehicleParts.DoorRight, DoorMesh(row, mirrored: false), materials, hinge);
        if (wrecked)
            left.LocalRotation = Quat.Euler(0f, 35f, 4f);
    }

    /// <summary>The front hinge of the right door: on the body side, at the front of the door.</summary>
    private static Vector3 DoorHinge(CarRow row) => new(row.Width * 0.5f, 0f, DoorFront(row));

    /// <summary>
    /// A bus door starts 0.9 m behind the cabin front, others 0.05 m: the sedan gives 0.95 - 0.05 =
    /// 0.9, the bus 5.1 - 0.9 = 4.2. CarTemplates.DoorMiddle repeats this formula, so change both
    /// together or the enter points drift from the doors.
    /// </summary>
    private static float DoorFront(CarRow row) =>
        row.Has(CarDetail.Bus) ? row.CabinFront - 0.9f : row.CabinFront - 0.05f;

    private static void Lights(SceneObject root, CarRow row)
    {
        var head = KitMaterials.Lamp(HeadColor, LightStrength);
        var tail = KitMaterials.Lamp(TailColor, TailStrength);
        var brake = KitMaterials.Lamp(TailColor, BrakeStrength);
        // Both spots are for the right side; the left lamps reuse them with X negated.
        var (front, back) = LightSpots(row);
        var lamp = LampMesh(row, rear: false);
        var tailLamp = LampMesh(row, rear: true);
        KitParts.Part(
            root,
            VehicleParts.HeadLightLeft,
            lamp,
            head,
            front with
            {
                X = -front.X,
            },
            castShadows: false
        );
        KitParts.Part(root, VehicleParts.HeadLightRight, lamp, head, front, castShadows: false);
        foreach (
            var (name, x) in new[]
            {
                (VehicleParts.TailLightLeft, -back.X),
                (VehicleParts.TailLightRight, back.X),
            }
        )
        {
            var t = KitParts.Part(root, name, tailLamp, tail, back with { X = x }, castShadows: false);
            // The brake lamp is a child of its tail lamp and inherits that position. It starts
            // inactive, so a new car shows only the dimmer tail light.
            var b = KitParts.Part(t, VehicleParts.BrakeLight, BrakeMesh(row), brake, castShadows: false);
            b.SetActive(false);
        }
    }

    private static void Extras(SceneObject root, CarRow row)
    {
        if (row.Has(CarDetail.LightBar))
        {
            // Both siren halves hang from this pivot and share one mesh, with red on the left and
            // blue on the right.
            var bar = KitParts.Pivot(root, VehicleParts.Siren, new Vector3(0f, row.Height, RoofMiddle(row)));
            var half = SirenMesh();
            KitParts.Part(bar, "Base", SirenBaseMesh(), KitMaterials.Trim);
            KitParts.Part(
                bar,
                VehicleParts.SirenRed,
                half,
                KitMaterials.Lamp(Palette.HeroRed, 2f),
                new Vector3(-0.26f, 0.09f, 0f),
                castShadows: false
            );
            KitParts.Part(
                bar,
                VehicleParts.SirenBlue,
                half,
                KitMaterials.Lamp(Palette.HeroBlue, 2f),
                new Vector3(0.26f, 0.09f, 0f),
                castShadows: false
            );
        }
        if (row.Has(CarDetail.TaxiSign))
            KitParts.Part(
                root,
                VehicleParts.TaxiSign,
                TaxiSignMesh(),
                [KitMaterials.Lamp(Palette.Gold, 0.7f), KitMaterials.Trim],
                new Vector3(0f, row.Height, RoofMiddle(row))
            );
    }

    private static void Points(SceneObject root, CarRow row)
    {
        var w = row.Width * 0.5f;
        // Seat and entry points follow the middle of the door, not the car: for the sedan 0.9 -
        // 0.525 = 0.375.
        var doorMid = DoorFront(row) - row.DoorLength * 0.5f;
        KitParts.Pivot(
            root,
            VehicleParts.DriverSeat,
            new Vector3(-w * 0.42f, row.RideHeight + 0.2f, doorMid - 0.15f)
        );
        // Entry points lie at ground height, 0.7 m outside the body; jumping out lands 1.6 m
        // outside it, further clear of the car.
        KitParts.Pivot(root, VehicleParts.EnterLeft, new Vector3(-w - 0.7f, 0f, doorMid));
        KitParts.Pivot(root, VehicleParts.EnterRight, new Vector3(w + 0.7f, 0f, doorMid));
        KitParts.Pivot(root, VehicleParts.JumpOut, new Vector3(-w - 1.6f, 0f, doorMid));
        KitParts.Pivot(root, VehicleParts.CenterOfMass, new Vector3(0f, row.RideHeight + 0.15f, 0.1f));
        KitParts.Pivot(
            root,
            VehicleParts.Exhaust,
            new Vector3(w * 0.5f, row.RideHeight + 0.05f, -row.Length * 0.5f - 0.08f)
        );
        // Smoke rises at the nose, except on a bus, where it comes from the tail: z is 1.65 for
        // the sedan and -4.5 for the bus. CarTemplates.Points repeats the formula for its own
        // smoke point.
        var engine = row.Has(CarDetail.Bus) ? -row.Length * 0.5f + 0.8f : row.Length * 0.5f - 0.6f;
        KitParts.Pivot(root, VehicleParts.Smoke, new Vector3(0f, row.Belt, engine));
    }

    /// <summary>
    /// The flat roof runs from CabinRear + RearRake to CabinFront - FrontRake. For the sedan that
    /// is -0.7 to 0.2, so the middle is -0.25.
    /// </summary>
    private static float RoofMiddle(CarRow row) =>
        (row.CabinRear + row.RearRake + row.CabinFront - row.FrontRake) * 0.5f;
}
