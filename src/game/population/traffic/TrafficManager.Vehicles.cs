namespace SarvoGame.Traffic;

/// <summary>
/// The vehicle half of the top-up: what kind of car a road point gets (police while the player is wanted, a hostile
/// transformer car by player level, else ordinary traffic), a clear lane for it, its drivers from the pool, and the
/// return callbacks that release the counters.
/// </summary>
public partial class TrafficManager
{
    /// <summary>Stars are a quarter of the police relation's magnitude.</summary>
    private const float StarsPerRelation = 0.25f;

    /// <summary>Police come from this police relation down.</summary>
    private const float WantedRelation = -4f;

    /// <summary>Player levels up to which a third, then two thirds, of the transformer cap apply.</summary>
    private const int LowLevel = 8;
    private const int MiddleLevel = 16;

    /// <summary>The transformer cap for the player's level; a set value is rounded down to a multiple of 3.</summary>
    public int TransformersMaxCount
    {
        get
        {
            var cap = TransformersMaxCountOnHighLevel;
            var level = StatsProfile.Level;
            if (level <= LowLevel)
                return cap / 3;
            if (level <= MiddleLevel)
                return 2 * cap / 3;
            return cap;
        }
        set => TransformersMaxCountOnHighLevel = value / 3 * 3;
    }

    /// <summary>Whether a police car may come now; updates the police cap from the wanted stars.</summary>
    public bool CheckCopsSpawn()
    {
        var v = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        var stars = (int)(MathF.Abs(v) * StarsPerRelation);
        maxCopsVehicle = CopsPerStar * stars;
        return v <= WantedRelation
            && Clock.Time - lastCopsSpawnTime >= CopsSpawnCooldown
            && currentCopsVehicleCount < maxCopsVehicle;
    }

    public void TakeCopVehicleSlot() => currentCopsVehicleCount++;

    public void FreeCopVehicleSlot() => currentCopsVehicleCount--;

    public void TakeTransformerVehicleSlot() => currentTransformersCount++;

    public void FreeTransformerVehicleSlot() => currentTransformersCount--;

    /// <summary>No transformer car comes for one cool-down from now.</summary>
    public void ResetTransformersSpawnTime() => lastTransformerSpawnTime = Clock.Time;

    /// <summary>A vehicle at a road point, in the first clear lane; true when one spawned.</summary>
    public bool SpawnVehicleAtPoint(RoadPoint point)
    {
        if (point.LinkCount == 0)
            return false;
        var to = BestDestinationPoint(point);
        var transformer =
            CanChase<TransformerAutopilot>(TransformerVehiclesPrefab, TransformerAutopilotPrefab)
            && currentTransformersCount < TransformersMaxCount
            && TransformerSpawnCooldown < Clock.Time - lastTransformerSpawnTime;
        var police = CanChase<Autopilot>(CopVehiclesPrefab, AutopilotPrefab) && CheckCopsSpawn();
        var kind =
            police ? VehicleKind.Police
            : transformer ? VehicleKind.Transformer
            : VehicleKind.Ordinary;
        var templates = kind switch
        {
            VehicleKind.Police => CopVehiclesPrefab,
            VehicleKind.Transformer => TransformerVehiclesPrefab,
            _ => VehiclesPrefab,
        };
        if (templates.Length == 0)
            return false;
        var template = templates[Rng.Shared.Range(0, templates.Length)];
        var radius =
            template.Prototype.GetComponent<DrivableVehicle>()?.VehicleSpecificPrefab?.MaxLength ?? 3f;
        if (point.LineCount <= 0)
            return false;
        var firstLane = Rng.Shared.Range(0, point.LineCount);
        for (var k = 0; k < point.LineCount; k++)
        {
            var lane = (firstLane + k) % point.LineCount + 1;
            CalcTargetPoint(point, to, lane, out var start, out var end);
            if (Blocked(start, radius))
                continue;
            return SpawnVehicle(template, kind, point, to, lane, start, end);
        }
        return false;
    }

    /// <summary>Police and transformer cars need their cars and an autopilot template to drive them.</summary>
    private static bool CanChase<T>(Template[] vehicles, Template? driver)
        where T : Autopilot => vehicles.Length > 0 && driver?.Prototype.GetComponent<T>() != null;

    private bool SpawnVehicle(
        Template template,
        VehicleKind kind,
        RoadPoint point,
        RoadPoint to,
        int lane,
        Vector3 start,
        Vector3 end
    )
    {
        var pool = PoolManager.Instance;
        var vehicleObject = pool.GetFromPool(template);
        var vehicle = vehicleObject?.GetComponent<DrivableVehicle>();
        if (vehicleObject == null || vehicle == null)
            return false;
        vehicleObject.SetParent(Object);
        var driverTemplate = kind switch
        {
            VehicleKind.Police => AutopilotPrefab,
            VehicleKind.Transformer => TransformerAutopilotPrefab,
            _ => TrafficDriverPrefab,
        };
        var driverObject = driverTemplate != null ? pool.GetFromPool(driverTemplate) : null;
        if (driverObject == null)
        {
            pool.ReturnToPool(vehicleObject);
            return false;
        }
        if (kind == VehicleKind.Police)
            currentCopsVehicleCount++;
        else if (kind == VehicleKind.Transformer)
            currentTransformersCount++;
        RegisterDriverCallbacks(driverObject, kind);
        driverObject.SetParent(vehicleObject);
        if (kind != VehicleKind.Transformer)
            SeatDriver(template, vehicleObject, vehicle);
        pool.AddBeforeReturnEvent(
            vehicleObject,
            o =>
            {
                var status = vehicle.GetVehicleStatus();
                if (status != null)
                    status.Faction = Faction.NoneFaction;
                if (driverObject.Parent == o)
                    pool.ReturnToPool(driverObject);
            }
        );

        var forward = Vector3.Normalize(end - start);
        vehicleObject.Position = start;
        vehicleObject.Rotation = Quat.LookRotation(forward);
        vehicleObject.MarkTeleported();
        var seat = vehicle.TrafficDriverPosition;
        driverObject.Position = seat.Position;
        driverObject.Rotation = seat.Rotation;
        var body = vehicle.MainRigidbody;
        switch (kind)
        {
            case VehicleKind.Transformer:
                SetFaction(vehicle, Faction.Transformer);
                driverObject.GetComponent<Autopilot>()!.InitChase(body);
                if (currentTransformersCount >= TransformersMaxCount)
                    lastTransformerSpawnTime = Clock.Time;
                break;
            case VehicleKind.Police:
                driverObject.GetComponent<Autopilot>()!.InitChase(body);
                if (currentCopsVehicleCount >= maxCopsVehicle)
                    lastCopsSpawnTime = Clock.Time;
                break;
            default:
                driverObject.GetComponent<TrafficDriver>()?.Init(body, seat, point, to, lane);
                break;
        }
        return true;
    }

    private void RegisterDriverCallbacks(SceneObject driverObject, VehicleKind kind)
    {
        var pool = PoolManager.Instance;
        switch (kind)
        {
            case VehicleKind.Police:
                pool.AddBeforeReturnEvent(driverObject, o => ReleaseCopCar(o.GetComponent<Autopilot>()));
                break;
            case VehicleKind.Transformer:
                pool.AddBeforeReturnEvent(
                    driverObject,
                    o =>
                    {
                        currentTransformersCount--;
                        o.GetComponent<Autopilot>()?.DeInit();
                    }
                );
                break;
            default:
                pool.AddBeforeReturnEvent(driverObject, o => o.GetComponent<TrafficDriver>()?.DeInit());
                break;
        }
        pool.AddBeforeReturnEvent(driverObject, _ => currentVehicleCount--);
    }

    /// <summary>
    /// A police car's autopilot going back: an officer who got out alive keeps the slot until he returns himself,
    /// so only the autopilot's hold on his death goes; a car whose officer never got out frees it now. A killed
    /// officer has given it back already.
    /// </summary>
    private void ReleaseCopCar(Autopilot? autopilot)
    {
        if (autopilot == null)
            return;
        if (!autopilot.DriverWasKilled)
        {
            if (autopilot.DriverExit)
                autopilot.ChangeDropedCopKillEvent();
            else
                currentCopsVehicleCount--;
        }
        autopilot.DeInit();
    }

    /// <summary>The seated driver: from the driver mix of the vehicle template, returned with the vehicle.</summary>
    private void SeatDriver(Template template, SceneObject vehicleObject, DrivableVehicle vehicle)
    {
        var seatedTemplate = VehicleDriversWeight?.GetVehicleDriver(template);
        if (seatedTemplate == null)
            return;
        var pool = PoolManager.Instance;
        var seated = pool.GetFromPool(seatedTemplate);
        var dummy = seated?.GetComponent<DummyDriver>();
        if (seated == null || dummy == null)
        {
            pool.ReturnToPool(seated);
            return;
        }
        pool.AddBeforeReturnEvent(seated, _ => dummy.DeInitDriver());
        seated.SetParent(vehicleObject, keepWorldPose: false);
        seated.LocalPosition = Vector3.Zero;
        seated.LocalRotation = Quaternion.Identity;
        pool.AddBeforeReturnEvent(
            vehicleObject,
            o =>
            {
                if (seated.Parent == o)
                    pool.ReturnToPool(seated);
            }
        );
        dummy.InitDriver(vehicle);
        if (dummy.DriverStatus != null)
            SetFaction(vehicle, dummy.DriverStatus.Faction);
    }

    private static void SetFaction(DrivableVehicle vehicle, Faction faction)
    {
        var status = vehicle.GetVehicleStatus();
        if (status != null)
            status.Faction = faction;
    }

    private enum VehicleKind
    {
        Ordinary,
        Police,
        Transformer,
    }
}
