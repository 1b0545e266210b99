/*
 * Checks the civilian seated in a spawned traffic car, from his faction and pose to the return of
 * his pooled pieces. The test spawns one car through StreetGame, compares the seat model with the
 * skeleton of the car's own prefab, then returns only the car to the pool and expects driver,
 * model and hit box to follow.
 */
using Sarvo.Content;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Streets;

/// <summary>Traffic cars carry a civilian at the wheel, in the seat pose, who can be shot through his hit box.</summary>
public sealed class SeatedDriverPlayTests
{
    [Fact]
    public void A_traffic_car_carries_a_posed_civilian_driver_whose_pieces_go_back_with_the_car()
    {
        using var street = new StreetGame();
        var game = street.Game;
        game.Place(street.Sidewalk(), street.Heading);
        var car = street.SpawnTraffic().Vehicle!;
        game.Frames(2, "the car spawned");

        var driver = car.DummyDriver!;
        Assert.NotNull(driver);
        Assert.True(driver.HaveDriver, "no seat model");
        Assert.StartsWith(
            SeatedDrivers.Prefix,
            PoolManager.Instance.PrefabOf(driver.Object)!.Name,
            StringComparison.Ordinal
        );
        // The car and its dummy driver must share one status object, so that both report the same
        // person.
        Assert.Same(driver.DriverStatus, car.CurrentDriver);
        Assert.Equal(Faction.Civilian, driver.DriverStatus!.Faction);
        Assert.Equal(Faction.Civilian, car.GetVehicleStatus()!.Faction);

        // The model sits where the car's seat pose puts it, and shows.
        var seat = driver.initedDriverModel!;
        var pose = car.VehicleSpecificPrefab!.Skeleton!;
        // Root offset, hips and left thigh are sampled to stand for the whole pose.
        Assert.Equal(pose.LocalPosition, seat.LocalPosition);
        var hips = seat.Find(Human.HipsPath)!;
        Assert.Equal(pose.Find(Human.HipsPath)!.LocalRotation, hips.LocalRotation);
        Assert.Equal(pose.Find(Rig.ThighL)!.LocalRotation, seat.Find(Rig.ThighL)!.LocalRotation);
        // One enabled renderer on an active object is enough; the others may be hidden.
        Assert.Contains(
            seat.GetComponentsInChildren<SkinnedMeshRenderer>(),
            r => r.Enabled && r.Object.ActiveInHierarchy
        );
        var box = driver.driverStatusGO!;
        // Parented to the hips, the hit box moves with the seated body.
        Assert.Same(hips, box.Parent);
        Assert.True(box.GetComponent<Collider>()!.IsTrigger);

        // Everything seated goes back with the car.
        PoolManager.Instance.ReturnToPool(car.Object);
        game.Frames(1, "the car returned");
        // The references taken before the return are still needed here to ask the pool about each
        // piece.
        Assert.False(PoolManager.Instance.IsInUse(driver.Object), "the seated driver stayed out");
        Assert.False(PoolManager.Instance.IsInUse(seat), "the seat model stayed out");
        Assert.False(PoolManager.Instance.IsInUse(box), "the hit box stayed out");
        game.Check("a seated driver");
    }
}
