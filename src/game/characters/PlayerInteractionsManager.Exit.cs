/*
 * Takes the hero out of a vehicle, alive or dead. GetOutFromVehicle serves the living hero and
 * DieInCar the dead one; both free the body first, by vehicle kind or by the deep-water path, and
 * then run LeaveVehicle for the radio, camera, controls, map and state flags. The steps work on
 * Player and LastDrivableVehicle, so both must stay set until the exit is done. DieInCar adds a
 * last step, ThrowOutDead, which turns the freed body into a thrown one.
 */
using SarvoGame.Vehicle;

namespace SarvoGame.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>
    /// The get-out button (false) or a crash drop (true): out by the vehicle's kind, or at once from deep water; the
    /// radio, camera, controls and driver hit box follow, and the get-in button returns after 5 s.
    /// </summary>
    public void GetOutFromVehicle(bool isRaggdol)
    {
        if (!IsPossibleGetOut())
            return;
        // Neither value is tested again from here on, so both must be set whenever the check above
        // passes.
        var hero = Player!;
        var vehicle = LastDrivableVehicle!;
        if (vehicle.DeepInWater)
            OutOfDeepWater(hero, vehicle);
        else
            KindOut(vehicle, isRaggdol);
        LeaveVehicle(hero, vehicle, isRaggdol);
    }

    private void OutOfDeepWater(Player hero, DrivableVehicle vehicle)
    {
        hero.Object.SetParent(null);
        HipsBack();
        // The bicycle's rig holds the hero's skeleton: it comes back here as on land.
        if (vehicle.GetVehicleType() == VehicleType.Bicycle)
            SwitchSkeletons(false, true);
        // Tank and mech entry switched the hero's model off, and this path bypasses the methods
        // that would show it again.
        HideHeroModel(false);
        hero.GetInOutVehicle(false, false, vehicle, true);
        hero.ResetRotation();
    }

    private void KindOut(DrivableVehicle vehicle, bool isRaggdol)
    {
        // The ragdoll flag reaches only the motorcycle. A kind without a case leaves the hero's
        // body as it is.
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                GetInOutCar(false);
                break;
            case VehicleType.Motorbike:
                GetInOutMoto(false, isRaggdol);
                break;
            case VehicleType.Bicycle:
                GetInOutBike(false);
                break;
            case VehicleType.Tank:
                GetInOutTank(false);
                break;
            case VehicleType.Copter:
                GetInOutHelicopter(false);
                break;
            case VehicleType.Mech:
                GetInOutMech(false);
                break;
        }
    }

    /// <summary>What every exit shares once the hero's body is out.</summary>
    private void LeaveVehicle(Player hero, DrivableVehicle vehicle, bool isRaggdol)
    {
        var data = vehicle.VehicleSpecificPrefab;
        if (data != null && data.HasRadio)
            RadioManager.Instance?.DisableRadio();
        var cameras = CameraManager.Instance;
        if (cameras != null)
        {
            cameras.SetMode(cameras.ActivateModeOnStart);
            cameras.GetCameraMode()?.SetCameraConfigMode(Config.Config.DefaultMode);
            // After a ragdoll or a death the camera target is left unchanged here.
            if (!isRaggdol)
                cameras.SetCameraTarget(hero.Object);
        }
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        FollowHeroOnMap();
        vehicle.GetOut();
        hero.ProceedDriverStatus(vehicle, false, 0f);
        // Asked after GetOut, when the hero has already left; a vehicle that cannot be entered
        // again does not get its button back.
        if (vehicle.IsAbleToEnter())
            SwitchInOutVehicleButtons(true, false, true);
        outFromCar = true;
        // From here the choice tick looks for nearby vehicles again, so this comes after the steps
        // that deal with the old one.
        inVehicle = false;
        sitInVehicle = false;
        hero.ResetRotation();
    }

    /// <summary>
    /// A vehicle without a rigidbody counts as standing and so takes the slow exit.
    /// </summary>
    private float BodySpeed(DrivableVehicle vehicle) =>
        vehicle.MainRigidbody != null ? vehicle.MainRigidbody.Velocity.Length() : 0f;

    private void CarOut()
    {
        var hero = Player!;
        var vehicle = LastDrivableVehicle!;
        // At exactly 15 m/s the hero already jumps and the car rolls on; at 14.9 the car is
        // stopped first and he gets out normally.
        if (BodySpeed(vehicle) >= DropFromSpeedCar)
        {
            if (!hero.IsTransformer)
                HipsBack();
            hero.JumpOutFromVehicle(true, JumpOutFromCarAnimationLenght, true, false, false, false, vehicle);
            return;
        }
        vehicle.controller?.StopVehicle(true);
        if (!hero.IsTransformer)
            HipsBack();
        // A missing controller counts as a crash, as does one that does not allow the exit after
        // the stop.
        var crash = vehicle.controller == null || !vehicle.controller.EnabledToExit();
        hero.GetInOutVehicle(false, false, vehicle, crash);
        hero.ResetRotation();
    }

    private void MotoOut(bool isRaggdol)
    {
        var hero = Player!;
        var vehicle = LastDrivableVehicle!;
        var speed = BodySpeed(vehicle);
        // At 10 m/s the hero jumps off, at 25 the jump also ends in a ragdoll, and at 5 the
        // motorcycle is braked. A ragdoll exit takes the braking path at any speed.
        if (speed >= DropFromSpeedMoto && !isRaggdol)
        {
            hero.Object.SetParent(null);
            HipsBack();
            hero.ResetRotation();
            hero.JumpOutFromVehicle(
                true,
                JumpOutFromMotoAnimationLenght,
                speed >= DropFromSpeedFastMoto,
                false,
                false,
                false,
                vehicle
            );
            // Gives back the roll locked on entry. FreezeRoll clears all locks of the body here,
            // not just that one.
            FreezeRoll(vehicle, false);
            return;
        }
        HipsBack();
        hero.ResetRotation();
        vehicle.StopVehicle();
        hero.GetInOutVehicle(false, false, vehicle, false);
    }

    /// <summary>
    /// The hero died in the vehicle. A final approach or seat blending still running ends first, so the exit is not
    /// refused; the death is handled once, whoever reports it, and throws the body out once, without waking.
    /// </summary>
    public void DieInCar()
    {
        if (!inVehicle || dyingInCar)
            return;
        var hero = Player;
        var vehicle = LastDrivableVehicle;
        if (hero == null || vehicle == null)
            return;
        // Set before hero.Die, so a death report raised from inside that call returns at the guard
        // above.
        dyingInCar = true;
        MovePlayerToVehicle = false;
        // With the flag still set, OnAfterFrame would go on blending and put the hips back under
        // the seat's parent after HipsBack.
        if (animationController != null)
            animationController.tweakStart = false;
        tweakTimer = 0f;
        var data = vehicle.VehicleSpecificPrefab;
        if (data != null && data.HasRadio)
            RadioManager.Instance?.DisableRadio();
        hero.Die();
        // Tank and mech have no case in ThrowOutDead, so KindOut brings their body out. For the
        // other kinds on land, only the vehicle and the hips are handled now and the body leaves
        // in ThrowOutDead.
        var kind = vehicle.GetVehicleType();
        if (vehicle.DeepInWater)
            OutOfDeepWater(hero, vehicle);
        else if (kind is VehicleType.Tank or VehicleType.Mech)
            KindOut(vehicle, true);
        else
        {
            StopForDeadDriver(vehicle, kind);
            HipsBack();
        }
        LeaveVehicle(hero, vehicle, true);
        ThrowOutDead(hero, vehicle, kind);
        // Must follow LeaveVehicle, which sets the start camera mode and would otherwise replace
        // this one.
        CameraManager.Instance?.SetMode(CameraManager.Instance.CameraModeOnDead);
        dyingInCar = false;
        PlayerDieManager.Instance?.OnPlayerDie();
    }

    /// <summary>
    /// What leaving does to the vehicle itself also happens when its driver dies: a slow car stops at once, a slow
    /// motorcycle brakes, and a fast one gets its roll back.
    /// </summary>
    private void StopForDeadDriver(DrivableVehicle vehicle, VehicleType kind)
    {
        // A car at 15 m/s or more rolls on without its driver. Kinds other than car and motorcycle
        // are left alone.
        var speed = BodySpeed(vehicle);
        if (kind == VehicleType.Car && speed < DropFromSpeedCar)
            vehicle.controller?.StopVehicle(true);
        else if (kind == VehicleType.Motorbike && speed >= DropFromSpeedMoto)
            FreezeRoll(vehicle, false);
        else if (kind == VehicleType.Motorbike)
            vehicle.StopVehicle();
    }

    private void ThrowOutDead(Player hero, DrivableVehicle vehicle, VehicleType kind)
    {
        switch (kind)
        {
            case VehicleType.Car:
                // The first argument is false where CarOut passes true: this body does not wake.
                hero.JumpOutFromVehicle(
                    false,
                    JumpOutFromCarAnimationLenght,
                    true,
                    false,
                    false,
                    false,
                    vehicle
                );
                if (SystemInfo.IsDevelopmentBuild)
                    Log.Info("Die in a car");
                break;
            case VehicleType.Motorbike:
            case VehicleType.Copter:
                hero.Object.SetParent(null);
                HipsBack();
                hero.ReplaceOnRagdoll(false, false);
                break;
            case VehicleType.Bicycle:
                // The skeleton may still sit in the bicycle's rig, so it returns under the hero's
                // model before the ragdoll replaces him.
                SwitchSkeletons(false, true);
                hero.ReplaceOnRagdoll(false, false);
                break;
        }
    }
}
