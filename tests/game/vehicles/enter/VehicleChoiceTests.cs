/*
 * Checks which listed vehicle the interactions manager offers, and when its buttons and picture
 * change. The choice tests list vehicles with NewNearestVehicle and call ChooseNearestVehicle
 * themselves, so they need no simulated time. The timing tests call HoldChoice first, because the
 * periodic choice could otherwise switch the buttons during the wait.
 */
namespace Sarvo.Tests.Game.Vehicles.Enter;

/// <summary>The vehicle the get-in button offers, and the buttons' timing.</summary>
public sealed class VehicleChoiceTests : EnterWorld
{
    /// <summary>
    /// The second value is the index of the expected car, or -1 for none. Equal distances go to the
    /// car listed later, and the limit is strict: 5.99 is offered, 6 is not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3f, 2f }, 1)]
    [InlineData(new[] { 2f, 3f }, 0)]
    [InlineData(new[] { 5f, 2f, 3f }, 1)]
    [InlineData(new[] { 2f, 2f }, 1)]
    [InlineData(new[] { 5.99f }, 0)]
    [InlineData(new[] { 6f }, -1)]
    [InlineData(new[] { 7f, 3f }, 1)]
    public void The_nearest_enterable_vehicle_within_six_metres_is_offered(float[] distances, int chosen)
    {
        var listed = new List<DrivableVehicle>();
        for (var i = 0; i < distances.Length; i++)
        {
            // Side by side along x, each at its distance along z from the hero.
            var v = Vehicle(VehicleType.Car, new Vector3(20f * i, 0f, distances[i]));
            // Puts the car back at x 0, so its distance from the hero is the z value alone; left
            // at x 20, a car at z 2 would be about 20.1 m away. The cars overlap here, but no
            // frame runs to push them apart.
            v.Object.Position = new Vector3(0f, 0f, distances[i]);
            listed.Add(v);
            Interactions.NewNearestVehicle(v);
        }
        Interactions.ChooseNearestVehicle();

        if (chosen < 0)
        {
            Assert.Empty(Interactions.nearestVehicles);
            Assert.False(Shown(GetIn));
            return;
        }
        Assert.Same(listed[chosen], Interactions.LastDrivableVehicle);
        Assert.True(Shown(GetIn));
        Assert.False(Shown(GetOut));
        // Choosing also prunes the list: cars at six metres or more are removed, nearer ones stay
        // even when not chosen.
        foreach (var v in listed)
            Assert.Equal(
                Vector3.Distance(Hero.Object.Position, v.Object.Position) < 6f,
                Interactions.nearestVehicles.Contains(v)
            );
    }

    [Fact]
    public void A_vehicle_too_fast_to_enter_keeps_the_earlier_choice_and_buttons()
    {
        var parked = Vehicle(VehicleType.Car, new Vector3(0f, 0f, 3f));
        Interactions.NewNearestVehicle(parked);
        Interactions.ChooseNearestVehicle();
        // Empties the list but leaves LastDrivableVehicle set, so the fast car is the sole
        // candidate, and rejecting it must not clear the earlier choice.
        Interactions.ClearNearestVehicle();
        var fast = Vehicle(VehicleType.Car, new Vector3(0f, 0f, 2f));
        fast.MainRigidbody!.Velocity = new Vector3(0f, 0f, 25f);
        Interactions.NewNearestVehicle(fast);

        Interactions.ChooseNearestVehicle();

        Assert.Same(parked, Interactions.LastDrivableVehicle);
        Assert.True(Shown(GetIn));
    }

    [Fact]
    public void A_later_immediate_hide_wins_over_a_pending_delayed_show()
    {
        HoldChoice();
        Interactions.SwitchInOutVehicleButtons(true, true, wait: true);
        Seconds(1f);
        Assert.False(Shown(GetIn));
        Interactions.SwitchInOutVehicleButtons(false, false, wait: false);
        Assert.False(Shown(GetIn));
        // Six seconds have now passed since the delayed show was asked for, so it would have
        // appeared had it not been cancelled.
        Seconds(5f);
        Assert.False(Shown(GetIn));
        Assert.True(Shown(GetOut));
    }

    [Fact]
    public void After_an_exit_every_change_waits_five_seconds_and_the_transformer_changes_none()
    {
        HoldChoice();
        Interactions.outFromCar = true;
        // The change asks for no wait, but outFromCar imposes the five seconds: still hidden at
        // 4.8 s, shown by 5.2 s, with the flag cleared afterwards.
        Interactions.SwitchInOutVehicleButtons(true, false, wait: false);
        Seconds(4.8f);
        Assert.False(Shown(GetIn));
        Seconds(0.4f);
        Assert.True(Shown(GetIn));
        Assert.False(Interactions.outFromCar);

        Hero.IsTransformer = true;
        Interactions.SwitchInOutVehicleButtons(false, true, wait: false);
        Assert.True(Shown(GetIn));
        Assert.False(Shown(GetOut));
    }

    [Theory]
    [InlineData(VehicleType.Car, true)]
    [InlineData(VehicleType.Bicycle, false)]
    [InlineData(VehicleType.Plane, null)]
    public void The_get_in_button_shows_the_kind_and_keeps_its_picture_for_kinds_without_one(
        VehicleType kind,
        bool? car
    )
    {
        var image = Interactions.GetInVehicleImage!;
        image.Texture = CarPicture;
        // Going from car to bicycle first means the Car case has to change the picture, while
        // Plane has to leave the bicycle's in place.
        Interactions.SwitchSpriteOnGetInButton(VehicleType.Bicycle);
        Interactions.SwitchSpriteOnGetInButton(kind);
        var expected = car switch
        {
            true => CarPicture,
            false => BikePicture,
            null => BikePicture,
        };
        Assert.Same(expected, image.Texture);
    }
}
