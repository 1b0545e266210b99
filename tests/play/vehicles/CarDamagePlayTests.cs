namespace Sarvo.Tests.Play.Vehicles;

/// <summary>A driven car rams another, burns down, explodes and leaves its wreck for a while.</summary>
public sealed class CarDamagePlayTests
{
    [Fact]
    public void A_car_rammed_into_another_takes_damage_then_burns_explodes_and_leaves_a_wreck()
    {
        using var track = new CarTrack(VehicleList.Jeep, out var car);
        var ahead = car.Object.Position + car.Object.Forward * 45f;
        var parked = track.Spawn(VehicleList.Taxi, ahead, car.Object.Rotation);
        track.Drive(0f, 0f, 0.5f);
        var status = car.GetVehicleStatus()!;
        var other = parked.GetVehicleStatus()!;
        var full = status.Health.Current;
        Assert.Equal(status.Health.Max, full);
        car.Drive(null);

        track.Drive(1f, 0f, 10f, () => other.Health.Current < other.Health.Max);
        Assert.True(other.Health.Current < other.Health.Max, "the parked car took no damage");
        Assert.True(status.Health.Current < full, "the rammed car did not hurt the one that hit it");

        // Damage down to the critical band: the car catches fire and burns to its end.
        var critical = status.Health.Current - status.Health.Max * 0.22f;
        status.OnHit(DamageType.Bullet, null, critical, car.Object.Position, car.Object.Forward, 0f);
        Assert.Equal(VehicleStatus.SmokeState.Critical, status.CurrentSmokeState);
        Assert.True(status.Burned);
        var pool = PoolManager.Instance;
        var taxiHealth = other.Health.Current;
        track.Drive(0f, 0f, 15f, () => !pool.IsInUse(car.Object));
        Assert.False(pool.IsInUse(car.Object), "the burning car never died and was cleared away");
        // Back in the pool, the damage model stands ready for the next use.
        Assert.False(status.Dead);
        Assert.False(status.Burned);
        var wreck = SceneObject.FindByName("CarWreck_" + VehicleList.Jeep + "(Clone)");
        Assert.NotNull(wreck);
        Assert.True(wreck!.ActiveInHierarchy);
        Assert.True(other.Health.Current < taxiHealth, "the blast did not reach the car it stands by");

        // The wreck's time runs out: it goes back to the pool with its wheels on again.
        track.Game.RunSeconds(6f);
        Assert.False(pool.IsInUse(wreck));
        Assert.Empty(track.Warnings);
    }
}
