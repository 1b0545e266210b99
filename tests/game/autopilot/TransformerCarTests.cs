/*
 * Seats a hero in a car form that hangs at a chosen height, and checks how deep water and high
 * speed affect the two. Both tests start from Seated, which links hero and car through a driver
 * proxy. The drowning test reads the loss from the hero's own health, while the other questions
 * the car directly.
 */
using SarvoGame.Character.Stats;

namespace Sarvo.Tests.Game.Autopilots;

public sealed class TransformerCarTests : EngineTest
{
    /// <summary>The hero's car form, floating at a height, with the hero's driver hit box in the seat.</summary>
    private (DrivableCarForTransformer car, Player hero) Seated(float height)
    {
        SceneObject.Create("Pool").AddComponent<PoolManager>();
        var heroObject = SceneObject.Create("Hero");
        var hero = heroObject.Add(new Player { stats = heroObject.AddComponent<StatsManager>() });
        hero.Health.Setup();
        hero.Enabled = false;

        var root = new SceneObject("CarForm") { Position = new Vector3(0f, height, 0f) };
        // Kinematic and without gravity, so the height given by the caller holds while the
        // simulated second passes.
        root.Add(new Rigidbody { UseGravity = false, IsKinematic = true });
        var car = root.AddComponent<DrivableCarForTransformer>();
        new SceneObject("Wheel", root).AddComponent<WheelCollider>();
        World.Current.ActiveScene.Add(root);
        var proxy = SceneObject.Create("DriverProxy", root).AddComponent<DriverStatus>();
        proxy.Init(heroObject, true);
        car.CurrentDriver = proxy;
        return (car, hero);
    }

    /// <summary>Sunk so deep that its middle is under −14, the car form drowns its driver by 10 a second.</summary>
    [Theory]
    [InlineData(-14.1f, 10f)]
    [InlineData(-13.9f, 0f)]
    public void The_sunk_car_form_drowns_its_driver(float height, float lost)
    {
        var (_, hero) = Seated(height);
        var before = hero.Health.Current;
        Seconds(1f);
        // Compared to one decimal, which tolerates the small error of a loss summed over many
        // steps.
        Assert.Equal(lost, before - hero.Health.Current, 1);
        if (lost > 0f)
            Assert.Equal(DamageType.Water, hero.LastDamageType);
    }

    [Fact]
    public void The_car_form_is_entered_and_left_without_animations_at_any_speed()
    {
        var (car, _) = Seated(0f);
        // Seated leaves the body kinematic; it is made dynamic first so that the 40 along z is a
        // real speed.
        car.MainRigidbody!.IsKinematic = false;
        car.MainRigidbody.Velocity = new Vector3(0f, 0f, 40f);
        Assert.True(car.IsAbleToEnter());
        Assert.False(car.HasEnterAnimation());
        Assert.False(car.HasExitAnimation());
        Assert.True(car.IsControlsPlayerAnimations());
    }
}
