namespace Sarvo.Content;

public static partial class CarTemplates
{
    /// <summary>Seconds a door takes to open, stand open and close again.</summary>
    private const float DoorTime = 1.6f;

    /// <summary>How far a door swings open, degrees.</summary>
    private const float DoorOpenAngle = 62f;

    private static AnimatorController? doorController;

    /// <summary>Hips above the seat point, m, and the usual lean back, degrees.</summary>
    private const float HipsAboveSeat = 0.1f;
    private const float SeatRecline = 8f;

    /// <summary>
    /// A seated driver's hit box, m up his back from the hips bone it hangs on: around the chest, where a shot
    /// through the side window meets him.
    /// </summary>
    private const float DriverBoxAboveHips = 0.3f;

    /// <summary>Most a driver leans back in a low car, degrees, and the gap kept between head and roof, m.</summary>
    private const float MaxRecline = 40f;
    private const float RoofClearance = 0.06f;

    /// <summary>
    /// Steering limit of traffic and autopilot drivers, degrees: the player's lock. Far beyond the tyres' peak slip,
    /// front wheels only slide, and a car turning at a crossing ploughs on into the oncoming lanes.
    /// </summary>
    private const int TrafficSteerMaxAngle = 30;

    /// <summary>
    /// The detailed model: the kit's car with doors that open ("LeftOpen", "RightOpen"; "EnterInCar" tells getting
    /// in from getting out), lit brake lights, the seat poses of the driver and the car's engine voice.
    /// </summary>
    private static void BuildSpecific(SceneObject root, CarModel m)
    {
        var row = m.Row;
        var model = CarBuilder.Build(row, root);
        model.Name = "Model";
        foreach (var name in WheelNames)
            model.Find(name)?.SetActive(false);
        var painted = Repaint(model, m);
        var animator = model.AddComponent<Animator>();
        animator.Controller = DoorController();
        var seat = SeatPosition(row);
        // People at the wheel sit in their own proportions, reclined and low enough to stay under the roof; the
        // hero keeps his own seat pose.
        var skeleton = SeatSkeleton(root, "Skeleton", seat, dead: false, BodyShape.Person, row.Height);
        var dead = SeatSkeleton(root, "SkeletonDead", seat, dead: true, BodyShape.Person, row.Height);
        var hero = SeatSkeleton(root, "PlayerSkeleton", seat, dead: false, BodyShape.Hero, roof: null);
        var statusAt = seat + new Vector3(0f, 0.45f, 0f);
        root.Add(
            new CarSpecific
            {
                Name = m.Name,
                Skeleton = skeleton,
                SkeletonDead = dead,
                PlayerOnlySkeleton = hero,
                // The traffic driver's box hangs on his hips; the hero's on the car itself.
                DriverStatusPosition = new Vector3(0f, DriverBoxAboveHips, 0f),
                PlayerDriverStatusPosition = statusAt,
                MaxLength = row.Length,
                SteerMaxAngle = TrafficSteerMaxAngle,
                MaxHeight = row.Height,
                MaxWidth = row.Width,
                HasRadio = true,
                CarAnimator = animator,
                GetOutAnimationTime = DoorTime,
                Taillights = BrakeLights(model),
                GearShiftSound = EngineSounds.GearShift(),
                EngineSounds = EngineSounds.Engine(m.Voice),
                BrakeSound = EngineSounds.Brake(),
                BodyRenderers = painted,
            }
        );
    }

    private static SceneObject[] BrakeLights(SceneObject model)
    {
        var lights = new List<SceneObject>();
        foreach (var tail in new[] { VehicleParts.TailLightLeft, VehicleParts.TailLightRight })
            if (model.Find(tail + "/" + VehicleParts.BrakeLight) is { } brake)
                lights.Add(brake);
        return lights.ToArray();
    }

    /// <summary>Doors swing open on a trigger and close again; the rest state holds them shut.</summary>
    private static AnimatorController DoorController()
    {
        if (doorController != null)
            return doorController;
        var c = new AnimatorController("CarDoors")
            .AddBool(CarSpecific.EnterInCarAnimatorBool)
            .AddTrigger(CarSpecific.LeftDoorOpenTrigger)
            .AddTrigger(CarSpecific.RightDoorOpenTrigger);
        var machine = c.AddLayer("Doors").Machine;
        var closed = machine.AddState("Closed", DoorClip("Closed", null, 0f));
        var left = machine.AddState("LeftOpen", DoorClip("LeftOpen", VehicleParts.DoorLeft, DoorOpenAngle));
        var right = machine.AddState(
            "RightOpen",
            DoorClip("RightOpen", VehicleParts.DoorRight, -DoorOpenAngle)
        );
        machine.Default = closed;
        machine.AddAnyTransition(left, 0.05f).If(CarSpecific.LeftDoorOpenTrigger);
        machine.AddAnyTransition(right, 0.05f).If(CarSpecific.RightDoorOpenTrigger);
        left.AddTransition(closed, 0.1f).ExitTime = 1f;
        right.AddTransition(closed, 0.1f).ExitTime = 1f;
        doorController = c;
        return c;
    }

    private static AnimationClip DoorClip(string name, string? door, float angle)
    {
        var loop = door == null;
        var clip = new AnimationClip(name, loop ? 1f : DoorTime, loop);
        clip.Key(0f, VehicleParts.DoorLeft, rotation: Vector3.Zero);
        clip.Key(0f, VehicleParts.DoorRight, rotation: Vector3.Zero);
        if (door == null)
            return clip;
        var open = new Vector3(0f, angle, 0f);
        clip.Key(DoorTime * 0.25f, door, rotation: open);
        clip.Key(DoorTime * 0.7f, door, rotation: open);
        clip.Key(DoorTime, door, rotation: Vector3.Zero);
        return clip;
    }

    /// <summary>
    /// A driver's seated pose in the cast's bone names for a body of <paramref name="shape"/>: hips on the seat,
    /// thighs forward, shins down, hands on the wheel; the dead pose slumps over it. Under a
    /// <paramref name="roof"/> (m above the ground) the body leans back, and sits lower, until the head clears it.
    /// </summary>
    private static SceneObject SeatSkeleton(
        SceneObject root,
        string name,
        Vector3 seat,
        bool dead,
        BodyShape shape,
        float? roof
    )
    {
        var holder = new SceneObject(name, root) { LocalPosition = seat };
        var bones = HumanSkeleton.Build(holder, shape);
        var hips = HipsAboveSeat;
        var recline = SeatRecline;
        if (roof is { } top)
        {
            var upper = shape.Height - shape.HipY;
            var room = top - RoofClearance - seat.Y - hips;
            if (upper * MathF.Cos(recline * MathF.PI / 180f) > room)
                recline = MathF.Min(
                    MaxRecline,
                    MathF.Acos(Math.Clamp(room / upper, 0f, 1f)) * 180f / MathF.PI
                );
            hips -= MathF.Max(0f, upper * MathF.Cos(recline * MathF.PI / 180f) - room);
        }
        var lean = dead ? 0f : recline - SeatRecline;
        bones[Rig.HipsSlot].LocalPosition = new Vector3(0f, hips, 0f);
        bones[Rig.HipsSlot].LocalRotation = Quat.Euler(dead ? 6f : -recline, 0f, 0f);
        bones[Rig.SpineSlot].LocalRotation = Quat.Euler(dead ? 35f : 0f, 0f, dead ? 8f : 0f);
        bones[Rig.HeadSlot].LocalRotation = Quat.Euler(dead ? 40f : 0f, dead ? 20f : 0f, 0f);
        foreach (
            var (thigh, shin) in new[] { (Rig.ThighLSlot, Rig.ShinLSlot), (Rig.ThighRSlot, Rig.ShinRSlot) }
        )
        {
            // Thighs and arms keep their angle to the car as the back leans further.
            bones[thigh].LocalRotation = Quat.Euler(-85f + lean, 0f, 0f);
            bones[shin].LocalRotation = Quat.Euler(80f, 0f, 0f);
        }
        foreach (
            var (arm, forearm) in new[]
            {
                (Rig.ShoulderLSlot, Rig.ForearmLSlot),
                (Rig.ShoulderRSlot, Rig.ForearmRSlot),
            }
        )
        {
            bones[arm].LocalRotation = Quat.Euler(dead ? -10f : -55f + lean, 0f, 0f);
            bones[forearm].LocalRotation = Quat.Euler(dead ? 0f : -25f, 0f, 0f);
        }
        return holder;
    }

    /// <summary>The burnt-out car: a body of its own, its four wheels loose bodies that fly off.</summary>
    private static void BuildWreck(SceneObject root, CarModel m)
    {
        VehicleLayers.Name();
        var row = m.Row;
        root.Layer = VehicleLayers.BigDynamic;
        var model = CarBuilder.BuildWreck(row, root);
        var rb = root.AddComponent<Rigidbody>();
        rb.Mass = m.Mass * 0.8f;
        var box = root.AddComponent<BoxCollider>();
        var low = row.RideHeight + 0.1f;
        box.Size = new Vector3(row.Width, row.Height - low, row.Length);
        box.Center = new Vector3(0f, low + (row.Height - low) * 0.5f, 0f);
        var wheels = new Rigidbody[WheelNames.Length];
        for (var i = 0; i < WheelNames.Length; i++)
        {
            var wheel = model.Find(WheelNames[i])!;
            wheel.SetParent(root, keepWorldPose: false);
            wheel.Layer = VehicleLayers.BigDynamic;
            var body = wheel.AddComponent<Rigidbody>();
            body.Mass = WreckWheelMass;
            var sphere = wheel.AddComponent<SphereCollider>();
            sphere.Radius = row.WheelRadius * 0.7f;
            wheels[i] = body;
        }
        root.Add(
            new DestroyedCar
            {
                LeftWheels = [wheels[0], wheels[2]],
                RightWheels = [wheels[1], wheels[3]],
                WheelPushStrength = WreckWheelPush,
            }
        );
    }

    private const float WreckWheelMass = 25f;

    /// <summary>Sideways push on a wreck's wheel for one step, N: enough to roll it a few metres away.</summary>
    private const float WreckWheelPush = 6000f;
}
