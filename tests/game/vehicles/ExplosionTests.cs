/*
 * Checks the damage and push of an explosion on cars at known distances, and how a wheel model
 * takes its place from the wheel collider.
 */
namespace Sarvo.Tests.Game.Vehicles;

public sealed class ExplosionTests : VehicleWorld
{
    /// <summary>
    /// Range and damage are fixed here because the expected health is calculated from them.
    /// </summary>
    private static readonly Template Blast8 = new(
        "TestBlast8",
        r =>
        {
            var blast = r.AddComponent<SarvoGame.Effects.Explosion>();
            blast.ExplosionRange = 8f;
            blast.MaxDamage = 100f;
            blast.ChangeHumanOnRagdoll = true;
        }
    );

    [Fact]
    public void A_blast_hurts_each_entity_once_by_its_distance_skips_the_ignored_and_throws_cars_up()
    {
        var near = Take(Car, new Vector3(4f, 0f, 0f));
        var ignored = Take(Car, new Vector3(-4f, 0f, 0f));
        var far = Take(Car, new Vector3(0f, 0f, 30f));
        Frames(10);
        // The centre is level with the hull's centre, so the nearest point lies straight sideways:
        // 4 − 0.9 = 3.1 m. The damage is 61.25, which leaves 338.75 of 400.
        var blast = Pool.GetFromPool(Blast8, new Vector3(0f, 0.85f, 0f), Quaternion.Identity)!;
        // Init deals the whole blast and returns the object to the pool before it ends.
        blast.GetComponent<SarvoGame.Effects.Explosion>()!.Init(null, [ignored.Object]);
        Assert.False(Pool.IsInUse(blast));

        // The hull's nearest point is 3.1 m away: 100 × (1 − 3.1 / 8).
        Assert.Equal(400f - 100f * (1f - 3.1f / 8f), near.GetVehicleStatus()!.Health.Current, 1);
        Assert.Equal(400f, ignored.GetVehicleStatus()!.Health.Current);
        Assert.Equal(400f, far.GetVehicleStatus()!.Health.Current);
        Frames();
        Assert.True(near.MainRigidbody!.Velocity.Y > 0f, "the blast did not lift the car");
        Assert.True(near.MainRigidbody.Velocity.X > 0f, "the blast did not push the car away");
    }

    [Fact]
    public void A_wheel_model_follows_its_collider_and_a_bike_wheel_keeps_its_points_x_and_z()
    {
        var car = Take(Car);
        var wheel = car.Object.Find("Wheels/Wheel")!;
        var model = new SceneObject("Tyre", wheel);
        var follower = wheel.Add(new SimpleWheelController());
        Frames(20);
        wheel.GetComponent<WheelCollider>()!.GetWorldPose(out var pose, out _);
        Assert.Equal(pose, model.Position);

        var point = SceneObject.Create("Point");
        point.Position = new Vector3(3f, 9f, 4f);
        // A bike wheel takes only its height from the collider: x = 3 and z = 4 come from the
        // point, whose own height of 9 is ignored.
        follower.IsBikeWheel = true;
        follower.WheelPoint = point;
        Frames();
        wheel.GetComponent<WheelCollider>()!.GetWorldPose(out pose, out _);
        Assert.Equal(new Vector3(3f, pose.Y, 4f), model.Position);
    }
}
