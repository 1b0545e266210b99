/*
 * Sinks a driven car in a trigger volume and checks that its engine stops, its wheels brake and
 * its driver is given drowning steps.
 */
namespace Sarvo.Tests.Game.Vehicles;

public sealed class WaterTests : VehicleWorld
{
    /// <summary>A driver that notes each drowning step it is given.</summary>
    private sealed class DrowningProbe : HitEntity
    {
        public int Steps;

        public override void Drowning(float waterHeight, float drowningDamageCounter) => Steps++;
    }

    [Fact]
    public void Deep_in_water_a_driven_car_loses_its_engine_and_brakes_and_its_driver_drowns()
    {
        var car = Take(Car);
        var sensorObject = new SceneObject("WaterSensor", car.Object)
        {
            LocalPosition = new Vector3(0f, 0.5f, 0f),
        };
        var sphere = sensorObject.AddComponent<SphereCollider>();
        sphere.Radius = 0.3f;
        sphere.IsTrigger = true;
        car.WaterSensor = sensorObject.Add(new WaterSensor { sensorCollider = sphere });
        var driver = SceneObject.Create("Driver").Add(new DrowningProbe());
        Frames(10);
        car.Drive(Hero);
        // Set after Drive, so that the probe is the driver in place when the water comes.
        car.CurrentDriver = driver;
        var controller = (CarController)car.controller!;
        Frames(5);
        // The dry state is checked first, so that the changes below can only come from the water.
        Assert.False(car.DeepInWater);
        Assert.Equal(0, driver.Steps);

        var water = SceneObject.Create("Sea");
        water.Layer = 4;
        water.Position = new Vector3(0f, 2f, 0f);
        var volume = water.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        // Centred 2 m below the object and 4 m high, the volume reaches from −2 to 2. Its surface
        // is thus at the object's own height, well above the sensor, whose top is near 0.8 m.
        volume.Center = new Vector3(0f, -2f, 0f);
        volume.Size = new Vector3(20f, 4f, 20f);
        Seconds(1f);
        Assert.True(car.DeepInWater);
        Assert.True(driver.Steps > 0);
        Assert.False(controller.EngineAudioSource!.IsPlaying);
        Assert.All(((DrivableCar)car).wheels, w => Assert.Equal(CarController.BrakeTorque, w.BrakeTorque));
        Assert.False(car.IsAbleToEnter());
    }
}
