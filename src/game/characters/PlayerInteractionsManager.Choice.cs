using SarvoGame.Vehicle;

namespace SarvoGame.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>Lists a vehicle near the hero, once.</summary>
    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
            nearestVehicles.Add(vehicle);
    }

    public void ClearNearestVehicle() => nearestVehicles.Clear();

    /// <summary>Has a vehicle carve the navigation mesh; those that start carving are remembered.</summary>
    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle())
            vehiclesWithObstacles.Add(vehicle);
    }

    /// <summary>Every remembered vehicle stops carving.</summary>
    public void RemoveObstacles()
    {
        foreach (var vehicle in vehiclesWithObstacles)
            if (vehicle != null)
                vehicle.RemoveObstacle();
        vehiclesWithObstacles.Clear();
    }

    /// <summary>
    /// Picks the vehicle the get-in button offers: the nearest enterable one within 6 m; vehicles farther away
    /// leave the list. While the hero walks to a car with several listed, nothing changes.
    /// </summary>
    public void ChooseNearestVehicle()
    {
        var hero = Player;
        if (hero == null)
            return;
        PruneGone();
        if (nearestVehicles.Count == 0)
        {
            SwitchInOutVehicleButtons(false, false, false);
            return;
        }
        var at = hero.Object.Position;
        if (nearestVehicles.Count == 1 && nearestVehicles[0].IsAbleToEnter())
        {
            var only = nearestVehicles[0];
            if (Vector3.Distance(at, only.Object.Position) >= distanceForDisableGetIn)
            {
                nearestVehicles.RemoveAt(0);
                SwitchInOutVehicleButtons(false, false, false);
                return;
            }
            LastDrivableVehicle = only;
            SwitchInOutVehicleButtons(true, false, false);
            return;
        }
        if (hero.MoveToCar)
            return;
        DrivableVehicle? best = null;
        var bestDistance = float.MaxValue;
        for (var i = nearestVehicles.Count - 1; i >= 0; i--)
        {
            var v = nearestVehicles[i];
            var d = Vector3.Distance(at, v.Object.Position);
            if (d >= distanceForDisableGetIn)
            {
                nearestVehicles.RemoveAt(i);
                continue;
            }
            // Walking from the back, "strictly nearer" keeps the later-listed one of two at the same distance.
            if (v.IsAbleToEnter() && d < bestDistance)
            {
                best = v;
                bestDistance = d;
            }
        }
        if (best == null)
            return;
        LastDrivableVehicle = best;
        SwitchInOutVehicleButtons(true, false, false);
    }

    /// <summary>Pooled vehicles read as gone; they leave the list.</summary>
    private void PruneGone()
    {
        for (var i = nearestVehicles.Count - 1; i >= 0; i--)
            if (nearestVehicles[i] == null || !nearestVehicles[i].Object.ActiveInHierarchy)
                nearestVehicles.RemoveAt(i);
    }

    public bool IsAbleToInteractWithVehicle() =>
        LastDrivableVehicle != null && LastDrivableVehicle.IsAbleToEnter();

    /// <summary>A vehicle is chosen and a driving controller holds it.</summary>
    public bool IsDrivingAVehicle() => LastDrivableVehicle != null && LastDrivableVehicle.controller != null;

    /// <summary>A motorcycle's seated driver is thrown off as a ragdoll.</summary>
    public bool IsReplaceOnRagdollAfterAnimation() =>
        LastDrivableVehicle != null && LastDrivableVehicle.GetVehicleType() == VehicleType.Motorbike;

    /// <summary>A vehicle is chosen, the hero sits in it, and neither the approach nor the seat blending runs.</summary>
    public bool IsPossibleGetOut() =>
        LastDrivableVehicle != null
        && (animationController == null || !animationController.tweakStart)
        && inVehicle
        && !MovePlayerToVehicle;
}
