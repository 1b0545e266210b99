/*
 * Builds a game scene in a headless host, with the camera over the first car park of the city
 * plan, and lets the pool, the parked cars and the sector grid run for 150 steps. Cars are then
 * searched for in the running world, not taken from the setup, so the test covers both that they
 * appear near the camera and that they have come to rest. Errors logged on the way are gathered
 * and judged last.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Vehicles;

/// <summary>The city's car parks with their parked cars, the sector grid showing the ones around the camera.</summary>
public sealed class ParkedCarPlayTests
{
    [Fact]
    public void Parked_cars_stand_still_on_their_wheels_in_the_car_parks_around_the_camera()
    {
        var plan = CityPlan.Shipped;
        Assert.NotEmpty(plan.CarParks);
        var park = plan.CarParks[0];
        using var host = new HeadlessHost();
        host.DefineScene(
            "Game",
            scene =>
            {
                scene.Add("Pool", -100).AddComponent<PoolManager>();
                var cam = scene.Add("Main Camera", -90);
                cam.Tag = Tags.MainCamera;
                cam.Position = park.Center(20f);
                cam.AddComponent<Camera>();
                var city = CityScene.Build(scene, inGame: true);
                ParkedCarSetup.Add(scene, city.Plan);
                SectorSetup.Add(scene, city.Root, city.Plan);
            }
        );
        var errors = new List<string>();
        void Note(LogLevel level, string text)
        {
            // Keeps the first error only, so one that repeats on each step cannot flood the
            // failure message.
            if (level == LogLevel.Error && errors.Count < 1)
                errors.Add(text);
        }
        Log.Sink += Note;
        host.Load("Game");
        host.Step(150);
        var cars = new List<DrivableVehicle>();
        foreach (var car in World.Current.FindObjectsOfType<DrivableVehicle>())
            if (park.Contains(car.Object.Position))
                cars.Add(car);
        // Without this the loop below would pass on an empty list.
        Assert.NotEmpty(cars);
        foreach (var car in cars)
        {
            Assert.True(car.OnGround, car.Object.Name + " stands off its wheels");
            // Up.Y is the cosine of the lean, so 0.99 allows about 8 degrees.
            Assert.True(car.Object.Up.Y > 0.99f, car.Object.Name + " leans");
            Assert.True(car.MainRigidbody!.Velocity.Length() < 0.1f, car.Object.Name + " rolls");
        }
        Log.Sink -= Note;
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
