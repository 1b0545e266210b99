namespace Sarvo.Content;

/// <summary>
/// Binds the city's traffic into the game scene: the light packs at every crossing (handed to the sector stash),
/// then the "TrafficManager" with the shipped road maps, the city's cars, their traffic driver and the civilians who
/// sit at their wheels. Call it right
/// after the sector grid is added.
/// </summary>
public static class TrafficSetup
{
    public const string ObjectName = "TrafficManager";
    public const string WeightPointsName = "CiviliansWeightPoints";
    public const string FastSpawnAreaName = "FastSpawnArea";

    /// <summary>Height of the fast-spawn zone above the ground, m: a player on a roof or flying low still counts.</summary>
    private const float FastSpawnAreaHeight = 60f;

    /// <summary>Front trigger of a driver at rest: width, height and length, m (the length grows with speed).</summary>
    private static readonly Vector3 SensorSize = new(2f, 1.2f, 2f);

    /// <summary>Pitch of the engine voice a driver carries until it takes a car.</summary>
    private const float DefaultVoice = 40f;

    /// <summary>The traffic car driver: the front trigger on the sensor layer and the engine's voice.</summary>
    public static readonly Template Driver = new("TrafficDriver", BuildDriver);

    public static TrafficManager Add(Scene scene, SectorManager grid, SceneObject? cityRoot, CityPlan plan)
    {
        TrafficLayers.Install();
        var roads = RoadNodes.Build(plan.RoadGraph(), RoadNodes.VehicleNodesName, RoadNodes.VehiclePrefix);
        scene.Add(TrafficLightPacks.Build(plan, roads, cityRoot));
        grid.GetComponent<StashManager>()?.UpdateObjects();

        var root = scene.Add(ObjectName);
        var weights = new SceneObject(WeightPointsName, root);
        PedestrianMix.Add(weights, plan);
        AddFastSpawnAreas(root, plan);
        var cars = Cars(police: false);
        var drivers = SeatedDrivers.Weights(root, cars);
        return root.Add(
            new TrafficManager
            {
                CollisionDetectionLayes = TrafficLayers.SpawnClearance,
                RoadLineSize = CityStreetProfile.LaneWidth,
                SideWalkLineSize = CityStreetProfile.WalkLaneWidth,
                TrafficDriverPrefab = Driver,
                VehiclesPrefab = cars,
                VehicleDriversWeight = drivers,
                CopVehiclesPrefab = Cars(police: true),
                SerializedMapForVehicle = RoadMaps.Vehicle,
                SerializedMapForPedestrian = RoadMaps.Pedestrian,
                CiviliansWeightPoints = weights,
            }
        );
    }

    /// <summary>
    /// Makes <paramref name="slider"/> the traffic density setting: whole numbers 3 to 10, showing the stored count,
    /// each change stored for both cars and pedestrians.
    /// </summary>
    public static TrafficSlider BindDensitySlider(Slider slider)
    {
        slider.MinValue = QualityManager.MinTrafficCount;
        slider.MaxValue = QualityManager.MaxTrafficCount;
        slider.WholeNumbers = true;
        slider.SetValueWithoutNotify(QualityManager.CountPedestrians);
        // A themed row reads out a share; this one reads out the count, after the theme's own readout.
        var texts = slider.Object.Parent?.GetComponentsInChildren<Text>(includeInactive: true);
        if (texts is { Count: > 1 })
        {
            var readout = texts[1];
            readout.Value = Count(slider.Value);
            slider.OnValueChanged.Add(v => readout.Value = Count(v));
        }
        return slider.Object.AddComponent<TrafficSlider>();
    }

    private static string Count(float value) =>
        ((int)value).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Hostile cars come quickly while the player is on the gang's turf: one trigger zone over it.</summary>
    private static void AddFastSpawnAreas(SceneObject root, CityPlan plan)
    {
        foreach (var landmark in plan.Landmarks)
        {
            if (landmark.Id != Landmark.GangTurf)
                continue;
            var area = landmark.Footprint;
            var zone = new SceneObject(FastSpawnAreaName, root)
            {
                Position = new Vector3(
                    (area.MinX + area.MaxX) * 0.5f,
                    FastSpawnAreaHeight * 0.5f,
                    (area.MinZ + area.MaxZ) * 0.5f
                ),
            };
            var box = zone.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(area.MaxX - area.MinX, FastSpawnAreaHeight, area.MaxZ - area.MinZ);
            zone.AddComponent<FastSpawnArea>();
        }
    }

    /// <summary>The city's car bodies: the police car, or every other one.</summary>
    public static Template[] Cars(bool police)
    {
        var list = new List<Template>();
        foreach (var set in CarTemplates.All)
            if ((set.Model.Name == VehicleList.Police) == police)
                list.Add(set.Body);
        return list.ToArray();
    }

    private static void BuildDriver(SceneObject root)
    {
        TrafficLayers.Install();
        root.Layer = TrafficLayers.Sensor;
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = SensorSize;
        var engine = new SceneObject("Engine", root).AddComponent<AudioSource>();
        engine.PlayOnAwake = false;
        // A car's own engine voice replaces this one when the driver takes the car.
        engine.Clip = EngineSounds.Engine(DefaultVoice)[0];
        engine.Loop = true;
        engine.SpatialBlend = 1f;
        engine.MinDistance = 4f;
        engine.MaxDistance = 60f;
        engine.Volume = 0.6f;
        engine.Output = Mixer.Sounds;
        root.Add(new TrafficDriver { EngineAudioSource = engine });
    }
}
