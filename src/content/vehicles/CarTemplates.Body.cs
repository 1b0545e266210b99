namespace Sarvo.Content;

public static partial class CarTemplates
{
    /// <summary>Suspension travel, metres, and how far the springs sit in at rest on an ordinary car.</summary>
    private const float SuspensionTravel = 0.2f;
    private const float RestCompression = 0.1f;

    /// <summary>Share of critical damping of the springs.</summary>
    private const float DampingShare = 0.45f;

    /// <summary>Tyre forces push this share of the way up to the centre of mass: lower rolls less, no flips.</summary>
    private const float TyreForceHeight = 0.7f;

    /// <summary>
    /// Slip angles of the tyres' greatest grip, degrees: the rear lets go a little before the front, so a car pushed
    /// into a turn steps its tail out instead of ploughing on.
    /// </summary>
    private const float FrontPeakSlip = 7f;
    private const float RearPeakSlip = 11f;

    /// <summary>Gap between the door and the first enter point, beyond the carved hole around the car, metres.</summary>
    private const float EnterGap = 0.35f;

    /// <summary>Scale of the carved hole around a body while the hero walks to it.</summary>
    private const float ObstacleScale = 1.4f;

    /// <summary>Clear distance beside the car needed to get out on that side, metres.</summary>
    private const float ExitSideDistance = 1.2f;

    /// <summary>Health of a car of 1500 kg; heavier cars take more.</summary>
    private const float HealthPerKilogram = 0.25f;

    private static void BuildBody(SceneObject root, CarModel m, Template specific, Template wreck)
    {
        VehicleLayers.Name();
        var row = m.Row;
        root.Layer = VehicleLayers.BigDynamic;
        var rb = root.AddComponent<Rigidbody>();
        rb.Mass = m.Mass;
        rb.Drag = 0.05f;
        rb.AngularDrag = 0.8f;

        var status = Status(root, m, wreck);
        var substrate = Substrate(root, row);
        var model = SimpleModel(root, m, out var wheelModels, out var paintRenderers);
        var wheels = Wheels(root, m, wheelModels, out var steering);
        var points = Points(root, row);
        var sensor = WaterSensor(root, row);

        var sounds = root.AddComponent<VehicleSound>();
        sounds.EngineSounds = EngineSounds.Engine(m.Voice);
        sounds.GearShiftSound = EngineSounds.GearShift();
        root.Add(new SteeringWheels { Wheels = steering });
        root.Add(
            new DrivableCar
            {
                VehicleSubstrateColider = substrate,
                Wheels = wheels,
                VehicleControllerPrefab = Controller,
                VehicleSpecificPrefab = specific.Prototype.GetComponent<VehicleSpecific>(),
                SoundsPrefab = sounds,
                SimpleModel = model,
                BodyRenderers = paintRenderers,
                BodyMaterials = Paints(m),
                Tuning = m.Tuning,
                Acceleration = m.Acceleration,
                MaxSpeed = m.MaxSpeed,
                VehiclePoints = points,
                WaterSensor = sensor,
                ExitLeftMinDistance = ExitSideDistance,
                ExitRightMinDistance = ExitSideDistance,
            }
        );
        status.GetComponent<VehicleStatus>()!.SmokePoint = root.Find(SmokePointName);
        if (m.Name == VehicleList.Police)
            PoliceSirenKit.Add(root, row);
    }

    private const string SmokePointName = "SmokePoint";

    /// <summary>Height of traffic's front trigger above the body's underside, m.</summary>
    private const float TrafficSensorHeight = 0.3f;

    /// <summary>The hull box and the damage model, on one direct child of the body.</summary>
    private static SceneObject Status(SceneObject root, CarModel m, Template wreck)
    {
        var row = m.Row;
        var obj = new SceneObject("Status", root) { Layer = VehicleLayers.BigDynamic };
        var hullHeight = row.Height - row.RideHeight;
        var hull = obj.AddComponent<BoxCollider>();
        hull.Size = new Vector3(row.Width, hullHeight, row.Length);
        hull.Center = new Vector3(0f, row.RideHeight + hullHeight * 0.5f, 0f);
        var status = obj.Add(
            new VehicleStatus
            {
                MainCollider = hull,
                HitEffect = HitEffectType.Sparks,
                DestroyReplace = wreck,
                Explosion = VehicleEffectTemplates.Explosion,
                CarSmokes =
                [
                    new()
                    {
                        SmokeState = VehicleStatus.SmokeState.Low,
                        SmokeParticle = VehicleEffectTemplates.SmokeLow,
                    },
                    new()
                    {
                        SmokeState = VehicleStatus.SmokeState.Medium,
                        SmokeParticle = VehicleEffectTemplates.SmokeMedium,
                    },
                    new()
                    {
                        SmokeState = VehicleStatus.SmokeState.Critical,
                        SmokeParticle = VehicleEffectTemplates.SmokeCritical,
                    },
                ],
            }
        );
        status.Health.Max = MathF.Round(m.Mass * HealthPerKilogram / 10f) * 10f;
        status.Health.Current = status.Health.Max;
        return obj;
    }

    /// <summary>The plain box the parked car stands on in place of its wheels; off while the wheels carry it.</summary>
    private static SceneObject Substrate(SceneObject root, CarRow row)
    {
        var obj = new SceneObject("Substrate", root) { Layer = VehicleLayers.BigDynamic };
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector3(row.Track, row.RideHeight, row.Wheelbase + row.WheelRadius * 2f);
        box.Center = new Vector3(0f, row.RideHeight * 0.5f, 0f);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// The kit's car without its wheels, painted with the body's own "Body" material; the wheels go to their own
    /// object, moved by the wheel colliders.
    /// </summary>
    private static SceneObject SimpleModel(
        SceneObject root,
        CarModel m,
        out SceneObject[] wheelModels,
        out MeshRenderer[] paintRenderers
    )
    {
        var model = CarBuilder.Build(m.Row, root);
        model.Name = "SimpleModel";
        var holder = new SceneObject("WheelModels", root);
        wheelModels = new SceneObject[WheelNames.Length];
        for (var i = 0; i < WheelNames.Length; i++)
        {
            var wheel = model.Find(WheelNames[i])!;
            wheel.SetParent(holder, keepWorldPose: false);
            wheelModels[i] = wheel;
        }
        paintRenderers = Repaint(model, m);
        return model;
    }

    private static readonly string[] WheelNames =
    [
        VehicleParts.WheelFrontLeft,
        VehicleParts.WheelFrontRight,
        VehicleParts.WheelRearLeft,
        VehicleParts.WheelRearRight,
    ];

    /// <summary>Puts the "Body" paint in place of the row's paint on body and doors; those renderers take paint.</summary>
    private static MeshRenderer[] Repaint(SceneObject model, CarModel m)
    {
        var paint = KitMaterials.Paint(m.Row.Paint);
        var body = BodyPaint(m.Row.Paint);
        var painted = new List<MeshRenderer>();
        foreach (var name in PaintedParts)
        {
            var renderer = model.Find(name)?.GetComponent<MeshRenderer>();
            if (renderer == null)
                continue;
            var materials = (Material[])renderer.Materials.Clone();
            for (var i = 0; i < materials.Length; i++)
                if (ReferenceEquals(materials[i], paint))
                    materials[i] = body;
            renderer.Materials = materials;
            painted.Add(renderer);
        }
        return painted.ToArray();
    }

    private static readonly string[] PaintedParts =
    [
        VehicleParts.Body,
        VehicleParts.DoorLeft,
        VehicleParts.DoorRight,
    ];

    /// <summary>The paint of a colour as a body material: its name marks the slot that takes a new paint.</summary>
    private static Material BodyPaint(Color c) =>
        KitCache.Material(
            "body paint " + c,
            () => new Material(KitMaterials.Paint(c)) { Name = DrivableVehicle.BodyMaterialPrefix + "Paint" }
        );

    private static Material[] Paints(CarModel m)
    {
        var paints = new Material[m.Paints.Length];
        for (var i = 0; i < paints.Length; i++)
            paints[i] = BodyPaint(m.Paints[i]);
        return paints;
    }

    /// <summary>
    /// Four wheel colliders whose springs hold the car at the kit's ride height: the mount sits the rest
    /// compression above the fully extended wheel.
    /// </summary>
    private static SceneObject Wheels(
        SceneObject root,
        CarModel m,
        SceneObject[] wheelModels,
        out WheelCollider[] steering
    )
    {
        var row = m.Row;
        var obj = new SceneObject("Wheels", root) { Layer = VehicleLayers.BigDynamic };
        var share = m.Mass * 0.25f * 9.81f;
        var rest = RestCompression / m.Stiffness;
        var spring = share / rest;
        var damper = DampingShare * 2f * MathF.Sqrt(spring * m.Mass * 0.25f);
        var x = row.Track * 0.5f;
        var z = row.Wheelbase * 0.5f;
        var mountY = row.WheelRadius + SuspensionTravel - rest;
        var at = new[]
        {
            new Vector3(-x, mountY, z),
            new(x, mountY, z),
            new(-x, mountY, -z),
            new(x, mountY, -z),
        };
        var colliders = new WheelCollider[at.Length];
        for (var i = 0; i < at.Length; i++)
        {
            var wheel = new SceneObject(WheelNames[i], obj)
            {
                LocalPosition = at[i],
                Layer = VehicleLayers.BigDynamic,
            };
            var front = i < 2;
            colliders[i] = wheel.Add(
                new WheelCollider
                {
                    Radius = row.WheelRadius,
                    WheelMass = 20f,
                    SuspensionDistance = SuspensionTravel,
                    Spring = spring,
                    Damper = damper,
                    ForwardGrip = 1.2f,
                    SidewaysGrip = front ? m.Grip : m.RearGrip,
                    PeakSlipAngle = front ? FrontPeakSlip : RearPeakSlip,
                    SlideGrip = m.SlideGrip,
                    ForceHeight = TyreForceHeight,
                    LayerMask = VehicleLayers.WheelGround,
                }
            );
            wheel.Add(new SimpleWheelController { WheelModel = wheelModels[i] });
        }
        steering = [colliders[0], colliders[1]];
        return obj;
    }

    /// <summary>
    /// Centre of mass low between the axles; enter point 0 at the left door just outside the carved hole, on the
    /// ground; the others around it; seat, traffic driver, jump-out and smoke points.
    /// </summary>
    private static DrivableVehicle.VehiclePointsContainer Points(SceneObject root, CarRow row)
    {
        var w = row.Width * 0.5f;
        var doorMid = DoorMiddle(row);
        var side = w * ObstacleScale + EnterGap;
        var seat = SeatPosition(row);
        var points = new SceneObject("Points", root);
        SceneObject Point(string name, Vector3 p) => new(name, points) { LocalPosition = p };
        var container = new DrivableVehicle.VehiclePointsContainer
        {
            CenterOfMass = Point("CenterOfMass", new Vector3(0f, row.RideHeight + 0.12f, 0.05f)),
            DriverPosition = Point("Driver", seat),
            // Traffic's front trigger starts here: at the nose, so it sees what the bumper is about to meet.
            TrafficDriverPosition = Point(
                "TrafficDriver",
                new Vector3(0f, row.RideHeight + TrafficSensorHeight, row.Length * 0.5f)
            ),
            EnterFromPositions =
            [
                Point("Enter0", new Vector3(-side, 0f, doorMid)),
                Point("Enter1", new Vector3(side, 0f, doorMid)),
                Point("Enter2", new Vector3(-side - 0.6f, 0f, doorMid - 0.4f)),
                Point("Enter3", new Vector3(-side, 0f, doorMid + 0.5f)),
                Point("Enter4", new Vector3(-side - 0.3f, 0f, doorMid - 0.9f)),
            ],
            JumpOutPosition = Point("JumpOut", new Vector3(-side - 1.2f, 0f, doorMid)),
        };
        var engine = row.Has(CarDetail.Bus) ? -row.Length * 0.5f + 0.8f : row.Length * 0.5f - 0.6f;
        new SceneObject(SmokePointName, root) { LocalPosition = new Vector3(0f, row.Belt, engine) };
        // Points is at the body's origin, so a point's local position is the body's.
        points.LocalPosition = Vector3.Zero;
        return container;
    }

    /// <summary>Middle of the front doors along the car, as the kit hangs them.</summary>
    private static float DoorMiddle(CarRow row)
    {
        var front = row.Has(CarDetail.Bus) ? row.CabinFront - 0.9f : row.CabinFront - 0.05f;
        return front - row.DoorLength * 0.5f;
    }

    private static Vector3 SeatPosition(CarRow row) =>
        new(-row.Width * 0.5f * 0.42f, row.RideHeight + 0.2f, DoorMiddle(row) - 0.15f);

    private static WaterSensor WaterSensor(SceneObject root, CarRow row)
    {
        var obj = new SceneObject("WaterSensor", root)
        {
            Layer = VehicleLayers.BigDynamic,
            LocalPosition = new Vector3(0f, row.RideHeight + 0.3f, 0f),
        };
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = 0.3f;
        sphere.IsTrigger = true;
        return obj.Add(new WaterSensor { sensorCollider = sphere });
    }
}
