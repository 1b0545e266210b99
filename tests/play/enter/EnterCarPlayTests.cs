/*
 * Plays one full get-in, drive and get-out cycle through key input, and reads the outcome from the
 * shared PlayerInteractionsManager, the hero, the car and the camera mode. The steps form a chain:
 * each wait ends on a state that the next step relies on, so their order matters. Boarding and
 * leaving each pass through more than one stage, which is why several waits follow a single tap of
 * E.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Vehicles;

/// <summary>The driver hero takes a parked car by its button, drives it off and leaves it again.</summary>
public sealed class EnterCarPlayTests
{
    /// <summary>Distance of the parked car's centre to the hero's side, metres: its left door within the hero's reach.</summary>
    private const float ParkBeside = 2.2f;

    [Fact]
    public void The_driver_gets_in_by_the_button_drives_off_and_gets_out_beside_the_car()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        var interactions = PlayerInteractionsManager.Instance!;
        // The car shares the hero's rotation and sits to its right, so the two stand parallel with
        // the car's left side towards the hero.
        var at = hero.Position + hero.Right * ParkBeside;
        var car = PoolManager
            .Instance.GetFromPool(CarTemplates.Body(VehicleList.Pregunta), at, hero.Rotation)!
            .GetComponent<DrivableVehicle>()!;

        game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        Assert.Same(car, interactions.LastDrivableVehicle);
        Assert.False(interactions.GetOutVehicleButton!.Object.ActiveSelf);

        game.Tap(Key.E).Until(() => interactions.inVehicle, 15f, "the hero in the car");
        Assert.Same(car.Object, hero.Parent);
        // The get-in blends the hero's hips into the car's seat pose.
        game.Until(() => interactions.sitInVehicle, 5f, "the hero seated");
        // Until the blend ends the hips are still on their way to the seat, and the 5 cm check
        // below would measure a pose in between.
        game.Until(() => !hero.GetComponent<AnimationController>()!.tweakStart, 5f, "the seat blending done");
        Assert.True(
            Vector3.Distance(interactions.CharacterHips!.Position, interactions.DriverHips!.Position) < 0.05f,
            "the hips are not on the seat"
        );
        Assert.IsType<VehicleCameraMode>(game.Cameras().GetCameraMode());
        Assert.False(player.Enabled);
        Assert.Same(player.InitiatedDriverStatus, car.CurrentDriver);

        // E also gets the hero out, so the tap further down has to wait until this button has
        // replaced the get-in one.
        game.Until(() => interactions.GetOutVehicleButton!.Object.ActiveSelf, 7f, "the get-out button");
        Assert.False(interactions.GetInVehicleButton!.Object.ActiveSelf);
        var parked = car.Object.Position;
        game.Hold(Key.W, 2f);
        Assert.True(Vector3.Distance(parked, car.Object.Position) > 2f, "the car did not drive off");
        game.RunSeconds(1f);

        game.Tap(Key.E).Until(() => !interactions.inVehicle, 3f, "the hero out of the car");
        // Being out of the vehicle is not yet being on foot: the hero must also be detached from
        // the car and have its Player component enabled again.
        game.Until(() => hero.Parent == null && player.Enabled, 5f, "the hero on foot");
        game.RunSeconds(1f);
        // The lower bound rules out a hero left at the car's centre, the upper one a hero put down
        // far from it.
        Assert.InRange(Vector3.Distance(hero.Position, car.Object.Position), 0.5f, 4f);
        // Up.Y is the cosine of the lean, so 0.99 allows about 8 degrees.
        Assert.True(hero.Up.Y > 0.99f, "the hero leans");
        Assert.IsType<Modes.ThirdPersonCameraMode>(game.Cameras().GetCameraMode());
        Assert.Null(car.controller);
        Assert.Null(car.CurrentDriver);
        game.Check("left the car");
    }
}
