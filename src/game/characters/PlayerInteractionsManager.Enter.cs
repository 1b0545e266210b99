using SarvoGame.Vehicle;

namespace SarvoGame.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>Squared distance to the enter point at which the final approach snaps onto it, m².</summary>
    private const float ApproachSnapSquared = 0.1f;

    /// <summary>
    /// The get-in button: starts the walk to the chosen vehicle, unless an entry already runs, the hero sits in a
    /// vehicle, is in the air, or the vehicle cannot be entered.
    /// </summary>
    public void GetIntoVehicle()
    {
        var hero = Player;
        var vehicle = LastDrivableVehicle;
        if (
            hero == null
            || vehicle == null
            || inVehicle
            || MovePlayerToVehicle
            || hero.MoveToCar
            || SuperKick.isInKickState
        )
            return;
        animationController ??= hero.GetComponent<AnimationController>();
        if (
            animationController != null
            && (animationController.tweakStart || !animationController.AnimOnGround)
        )
            return;
        if (!vehicle.IsAbleToEnter())
            return;
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                GetInOutCar(true);
                AddObstacle(vehicle);
                break;
            case VehicleType.Motorbike:
                GetInOutMoto(true, false);
                AddObstacle(vehicle);
                break;
            case VehicleType.Bicycle:
                GetInOutBike(true);
                AddObstacle(vehicle);
                break;
            case VehicleType.Tank:
                GetInOutTank(true);
                break;
            case VehicleType.Copter:
                GetInOutHelicopter(true);
                AddObstacle(vehicle);
                break;
            case VehicleType.Mech:
                GetInOutMech(true);
                break;
        }
    }

    /// <summary>Sets the walk to enter point <paramref name="index"/> of the chosen vehicle.</summary>
    private void WalkTo(int index)
    {
        var hero = Player!;
        var points = LastDrivableVehicle!.VehiclePoints.EnterFromPositions;
        hero.MoveToCar = true;
        hero.CarToMove =
            points.Length > index ? points[index]
            : points.Length > 0 ? points[0]
            : null;
        if (hero.CarToMove == null)
            hero.MoveToCar = false;
    }

    /// <summary>Roll set to 0, keeping pitch and heading.</summary>
    private static void Unroll(DrivableVehicle vehicle)
    {
        var e = vehicle.Object.EulerAngles;
        vehicle.Object.Rotation = Quat.Euler(e.X, e.Y, 0f);
    }

    private static void FreezeRoll(DrivableVehicle vehicle, bool freeze)
    {
        var rb = vehicle.MainRigidbody;
        if (rb == null)
            return;
        rb.Locks = freeze ? rb.Locks | BodyLocks.RotationZ : BodyLocks.None;
    }

    /// <summary>Resolves the hero's own skeleton and the seat pose the hero's bones are blended into.</summary>
    private void FindSkeletons(DrivableVehicle vehicle)
    {
        FindHeroParts();
        characterHips = skeletonOfCharacter?.Find(Human.HipsName);
        skeletonInVehicle =
            vehicle.GetVehicleType() == VehicleType.Bicycle
                ? vehicle.Object.FindDeep(Human.MetarigName)
                : vehicle.controller?.VehicleSpecific?.PlayerSkeleton?.Find(Human.MetarigName);
        driverHips = skeletonInVehicle?.Find(Human.HipsName);
    }

    /// <summary>
    /// Hands the chosen vehicle over: a living seated driver is pulled out, the vehicle takes its controller, the
    /// hero is parented, sits down (animated or at once), gets a driver hit box, and the buttons, log and camera
    /// follow.
    /// </summary>
    public void InteractionWithVehicle()
    {
        var hero = Player;
        var vehicle = LastDrivableVehicle;
        if (hero == null || vehicle == null)
            return;
        var dummy = vehicle.Object.GetComponentInChildren<DummyDriver>();
        forceEnter = dummy != null && !dummy.DriverDead && dummy.HaveDriver;
        var data = vehicle.VehicleSpecificPrefab;
        if (data != null && data.HasRadio)
            RadioManager.Instance?.EnableRadio();
        MovePlayerToVehicle = true;
        vehicle.Drive(hero);
        FindSkeletons(vehicle);
        hero.Object.SetParent(vehicle.Object);
        hero.GetInOutVehicle(true, forceEnter, vehicle, false);
        vehicle.controller?.Animate(vehicle);
        var delay =
            vehicle.GetVehicleType() == VehicleType.Motorbike && dummy != null
                ? GetInMotorcycleAnimationLength
                : 0f;
        hero.ProceedDriverStatus(vehicle, true, delay);
        ClearNearestVehicle();
        SwitchInOutVehicleButtons(false, true, true);
        dummy?.InitOutOfVehicle(forceEnter, hero, IsReplaceOnRagdollAfterAnimation());
        TellSitInCar(vehicle);
        FollowOnMap(vehicle);
        inVehicle = true;
    }

    private void TellSitInCar(DrivableVehicle vehicle)
    {
        var data = vehicle.VehicleSpecificPrefab;
        var log = World.Current.FindObjectOfType<InGameLogManager>();
        if (data != null && log != null)
            log.RegisterNewMessage(MessageType.SitInCar, data.Name.ToString());
    }

    /// <summary>
    /// Each frame of the final approach the hero slides onto the enter point (the far door when a driver is pulled
    /// out, the near side of a motorcycle) and snaps onto it when close.
    /// </summary>
    public void MovePlayerToVehicleFunction()
    {
        var hero = Player;
        var vehicle = LastDrivableVehicle;
        if (hero == null || vehicle == null || !vehicle.Object.ActiveInHierarchy)
        {
            MovePlayerToVehicle = false;
            return;
        }
        var points = vehicle.VehiclePoints.EnterFromPositions;
        var index = 0;
        var moto = vehicle.GetVehicleType() == VehicleType.Motorbike;
        if (forceEnter && !moto)
            index = 3;
        else if (moto && !vehicle.PointOnTheLeft(hero.Object.Position))
            index = 1;
        if (points.Length == 0)
        {
            MovePlayerToVehicle = false;
            return;
        }
        var target = points[Math.Min(index, points.Length - 1)];
        var o = hero.Object;
        var k = Mathx.Clamp(Clock.DeltaTime * MovePlayerToVehicleSpeed, 0f, 1f);
        o.Position = Vector3.Lerp(o.Position, target.Position, k);
        o.Rotation = Quaternion.Slerp(o.Rotation, target.Rotation, RotatePlayerToVehicleSpeed);
        if (Vector3.DistanceSquared(o.Position, target.Position) >= ApproachSnapSquared)
            return;
        o.SetPositionAndRotation(target.Position, target.Rotation);
        MovePlayerToVehicle = false;
        if (hero.agent != null)
            hero.agent.Enabled = false;
    }

    public void GetInOutCar(bool isIn)
    {
        if (isIn)
        {
            WalkTo(0);
            FindHeroParts();
            tweakTimeOut = TweakTimeOutSeconds;
            return;
        }
        CarOut();
    }

    public void GetInOutMoto(bool isIn, bool isRagdoll)
    {
        var vehicle = LastDrivableVehicle!;
        if (isIn)
        {
            Unroll(vehicle);
            FreezeRoll(vehicle, true);
            if (vehicle.MainRigidbody != null)
                vehicle.MainRigidbody.Velocity = Vector3.Zero;
            WalkTo(vehicle.PointOnTheLeft(Player!.Object.Position) ? 0 : 1);
            tweakTimeOut = TweakTimeOutSeconds;
            return;
        }
        MotoOut(isRagdoll);
    }

    public void GetInOutBike(bool isIn)
    {
        var vehicle = LastDrivableVehicle!;
        if (isIn)
        {
            Unroll(vehicle);
            FreezeRoll(vehicle, true);
            WalkTo(0);
            tweakTimeOut = TweakTimeOutSeconds;
            return;
        }
        HipsBack();
        SwitchSkeletons(false, true);
        Player!.GetInOutVehicle(false, false, vehicle, false);
    }

    public void GetInOutTank(bool isIn)
    {
        if (isIn)
        {
            HideHeroModel(true);
            InteractionWithVehicle();
            return;
        }
        HipsBack();
        HideHeroModel(false);
        Player!.GetInOutVehicle(false, false, LastDrivableVehicle!, false);
    }

    public void GetInOutHelicopter(bool isIn)
    {
        var vehicle = LastDrivableVehicle!;
        if (isIn)
        {
            WalkTo(0);
            Unroll(vehicle);
            return;
        }
        HipsBack();
        // Without a helicopter's own ground test the body counts as standing.
        Player!.GetInOutVehicle(false, false, vehicle, false);
    }

    public void GetInOutMech(bool isIn)
    {
        GetInOutTank(isIn);
        if (!isIn)
            CameraManager.Instance?.GetCameraMode()?.SetCameraConfigMode(Config.Config.DefaultMode);
    }

    private void HideHeroModel(bool hide) => Player?.rootModel?.SetActive(!hide);
}
