/*
 * Puts the hero into a vehicle or takes him out in a single call, without the walk, the seat
 * blending or the exit by kind. Both methods set LastDrivableVehicle and the same state flags as
 * the animated sequences, so the rest of the manager sees no difference.
 */
using SarvoGame.Vehicle;

namespace SarvoGame.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>Into <paramref name="vehicle"/> without animation: the robot turning into its car.</summary>
    public void InstantEnterVehicle(DrivableVehicle vehicle, bool isTransformer)
    {
        var hero = Player;
        if (hero == null)
            return;
        LastDrivableVehicle = vehicle;
        var data = vehicle.VehicleSpecificPrefab;
        if (data != null && data.HasRadio)
            RadioManager.Instance?.EnableRadio();
        // OnFrame runs the final approach while this is set, and the approach clears it on
        // reaching the enter point.
        MovePlayerToVehicle = true;
        hero.GetInOutVehicle(true, forceEnter, vehicle, false);
        vehicle.Drive(hero);
        if (!isTransformer)
        {
            // Must come first, as it fills the two skeleton fields used below. The hips then go
            // straight under the seat skeleton, with no blending.
            FindSkeletons(vehicle);
            hero.Object.SetParent(vehicle.Object);
            if (characterHips != null && skeletonInVehicle != null)
                characterHips.SetParent(skeletonInVehicle);
        }
        hero.ProceedDriverStatus(vehicle, true, 0f);
        ClearNearestVehicle();
        SwitchInOutVehicleButtons(false, true, true);
        TellSitInCar(vehicle);
        FollowOnMap(vehicle);
        inVehicle = true;
    }

    /// <summary>Out of the vehicle the hero is parented to, without animation; returns that vehicle.</summary>
    public DrivableVehicle? InstantExitVehicle(bool isTransformer)
    {
        _ = isTransformer;
        var hero = Player;
        // Read before the hero is unparented, since the parent chain is the only link to the
        // vehicle here. A hero without a vehicle above him changes nothing and gives null.
        var vehicle = hero?.Object.Parent?.GetComponentInParent<DrivableVehicle>();
        if (hero == null || vehicle == null)
            return null;
        LastDrivableVehicle = vehicle;
        vehicle.controller?.StopVehicle(true);
        hero.Object.SetParent(null);
        hero.GetInOutVehicle(false, false, vehicle, false);
        hero.ResetRotation();
        var data = vehicle.VehicleSpecificPrefab;
        if (data != null && data.HasRadio)
            RadioManager.Instance?.DisableRadio();
        var cameras = CameraManager.Instance;
        if (cameras != null)
        {
            cameras.SetMode(cameras.ActivateModeOnStart);
            cameras.SetCameraTarget(hero.Object);
        }
        Controls.SetControlsByType(ControlsType.Character);
        FollowHeroOnMap();
        vehicle.GetOut();
        hero.ProceedDriverStatus(vehicle, false, 0f);
        outFromCar = true;
        inVehicle = false;
        sitInVehicle = false;
        return vehicle;
    }
}
