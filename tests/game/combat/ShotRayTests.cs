/*
 * Checks what a shot's ray reports: target type, entity, hit point and length. Tests place 1 m
 * boxes through Spawn in the ShotsWorld scene and shoot along +z, mostly through Cast, so expected
 * distances follow from box centres and half sizes. The cases cover friend and foe, misses, the
 * shooter's own collider, characters behind a car, and shots that start from the owner rather than
 * from a given ray.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class ShotRayTests : ShotsWorld
{
    private static readonly Vector3 From = new(0f, 1.5f, 0f);

    private CastResult Cast(float distance = 50f) =>
        Targets.CastWithRay(Hero, new Ray(From, Vec.Forward), distance);

    [Theory]
    [InlineData(Faction.Gang, false, TargetType.Enemy)]
    [InlineData(Faction.Police, false, TargetType.Enemy)] // neutral counts as not friendly
    [InlineData(Faction.Civilian, false, TargetType.Default)]
    [InlineData(Faction.Gang, true, TargetType.Default)]
    public void An_entity_hit_is_an_enemy_unless_friendly_or_dead(
        Faction faction,
        bool dead,
        TargetType expected
    )
    {
        var victim = Spawn<HitEntity>("Victim", faction, new Vector3(0f, 1.5f, 8f));
        victim.Dead = dead;

        var r = Cast();

        Assert.Equal(expected, r.TargetType);
        Assert.Same(victim, r.HitEntity);
        Assert.Same(victim.Object, r.TargetObject);
        // The box is centred at z = 8 and 1 m deep, so its near face is at 8 - 0.5 = 7.5.
        Assert.Equal(7.5f, r.RayLength, 3);
        Assert.Equal(new Vector3(0f, 1.5f, 7.5f), r.HitPosition);
    }

    [Fact]
    public void A_miss_reaches_the_full_length_and_the_shooter_never_hits_itself()
    {
        var miss = Cast(30f);
        Assert.Equal(TargetType.None, miss.TargetType);
        Assert.Null(miss.TargetObject);
        Assert.Equal(new Vector3(0f, 1.5f, 30f), miss.HitPosition);
        Assert.Equal(30f, miss.RayLength);
        Assert.Equal(Vec.Forward, miss.HitVector);

        Hero.Object.Position = new Vector3(0f, 1.5f, 5f);
        Hero.Object.Add(new BoxCollider { Size = Vector3.One });
        var self = Cast();
        // The hero's own box now lies across the ray. The result is Default rather than None, but
        // it names no entity, so there is nobody to damage.
        Assert.Equal(TargetType.Default, self.TargetType);
        Assert.Null(self.HitEntity);

        // A length of zero stands for the camera's far clip distance, 200 in this scene. The ray
        // runs at a height of 50 to pass over everything.
        var far = Targets.CastWithRay(Hero, new Ray(new Vector3(0f, 50f, 0f), Vec.Forward), 0f);
        Assert.Equal(View.FarClip, far.RayLength);
    }

    [Theory]
    [InlineData(Faction.Gang, 3f, "Driver")]
    [InlineData(Faction.Gang, 6f, "Car")]
    [InlineData(Faction.Civilian, 3f, "Car")]
    public void A_shot_at_a_hostile_car_passes_to_a_character_within_four_metres_behind_the_hit(
        Faction carFaction,
        float driverBehind,
        string damaged
    )
    {
        var car = Spawn<VehicleStatus>("Car", carFaction, new Vector3(0f, 1.5f, 10f));
        car.Object.GetComponent<BoxCollider>()!.Size = new Vector3(2f, 1f, 4f);
        // The car's box spans z = 8 to 12. Adding half a metre to the centre puts the driver's
        // near face exactly driverBehind metres past the hit: 11 for 3, within the four metres,
        // and 14 for 6, beyond them.
        var driver = Spawn<HitEntity>(
            "Driver",
            Faction.Civilian,
            new Vector3(0f, 1.5f, 8f + driverBehind + 0.5f),
            CharacterLayerIndex
        );

        var r = Cast();

        Assert.Equal(damaged, r.HitEntity!.Object.Name);
        Assert.Equal(8f, r.RayLength, 3);
        // Type and length still describe the car, even when the driver takes the damage: a
        // friendly civilian in a gang car is reported as Enemy at 8 m. Only the entity and the hit
        // position move on to the driver.
        Assert.Equal(carFaction == Faction.Gang ? TargetType.Enemy : TargetType.Default, r.TargetType);
        if (damaged == "Driver")
            Assert.Equal(8f + driverBehind, r.HitPosition.Z, 3);
        else
            Assert.Equal(8f, r.HitPosition.Z, 3);
        Assert.NotNull(driver);
    }

    [Fact]
    public void Body_parts_behind_a_car_are_found_only_on_the_character_layer()
    {
        var car = Spawn<VehicleStatus>("Car", Faction.Gang, new Vector3(0f, 1.5f, 10f));
        car.Object.GetComponent<BoxCollider>()!.Size = new Vector3(2f, 1f, 4f);
        Spawn<HitEntity>("Bystander", Faction.Civilian, new Vector3(0f, 1.5f, 13f));

        Assert.Same(car, Cast().HitEntity);
    }

    [Fact]
    public void A_hold_shot_starts_a_metre_above_the_owner()
    {
        Hero.Object.Position = new Vector3(3f, 0f, 0f);
        var victim = Spawn<HitEntity>("Victim", Faction.Gang, new Vector3(3f, 1f, 6f));

        // The direction has length 2, yet the hit must lie on the victim's near face, 6 - 0.5 =
        // 5.5. The hero stands at height 0, so the hit height of 1 is the raised start.
        var r = Targets.ShootAt(Hero, new Vector3(0f, 0f, 2f), 20f);

        Assert.Same(victim, r.HitEntity);
        Assert.Equal(new Vector3(3f, 1f, 5.5f), r.HitPosition);
    }
}
