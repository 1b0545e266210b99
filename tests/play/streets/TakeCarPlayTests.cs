using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Streets;

/// <summary>The driver hero takes a parked car from a few metres away, then leaves it slow and fast.</summary>
public sealed class TakeCarPlayTests
{
    /// <summary>Distance of the parked car from the hero, metres: inside the reach of the car's button.</summary>
    private const float Apart = 5f;

    /// <summary>Seconds of a plain car get-out clip; the hero walks again at 0.7 of it.</summary>
    private static readonly float GetOutSeconds = HeroClips.GetInOutLength(VehicleKind.Car, false);

    [Fact]
    public void The_hero_walks_to_a_car_sits_gets_out_slow_on_his_feet_and_fast_as_a_ragdoll_that_gets_up()
    {
        using var street = new StreetGame();
        var game = street.Game;
        var interactions = street.Interactions;
        var car = street.ParkBesideHero(VehicleList.Pregunta, Apart);

        game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        Assert.Same(interactions.GetInSprites!.Car, interactions.GetInVehicleImage!.Texture);

        var from = street.Hero.Position;
        game.Tap(Key.E).Frames(10);
        Assert.True(street.Player.MoveToCar || interactions.inVehicle, "the hero does not walk to the car");
        game.Until(() => Vector3.Distance(from, street.Hero.Position) > 1f, 5f, "the hero walking");
        var opened = false;
        game.Until(
            () =>
            {
                var door = car.GetComponentInChildren<CarSpecific>()?.CarAnimator;
                opened |= door != null && door.GetBool(CarSpecific.EnterInCarAnimatorBool);
                return interactions.sitInVehicle;
            },
            15f,
            "the hero seated"
        );
        Assert.True(opened, "the door animator did not open the door");
        Assert.Equal(ControlsType.Car, ControlsPanelManager.Instance.ActivePanel!.GetPanelType());
        Assert.True(RadioManager.Instance!.IsPlay, "no radio in the car");
        game.RunSeconds(1f);
        Assert.True(Shown(VehicleList.Pregunta.ToString()), "the model's name is not in the message log");
        game.Until(() => interactions.GetOutVehicleButton!.Object.ActiveSelf, 6f, "the get-out button");

        // Slow: the car stops and the hero is on his feet within 0.7 of the clip.
        Assert.True(street.HoldUntil(Key.W, 3f, () => car.Speed() > 10f), "the car does not move");
        game.Tap(Key.E).Frames(1);
        var left = Clock.Time;
        game.Until(
            () => street.Hero.Parent == null && street.Player.Enabled,
            AnimationController.ExitTimeMultipler * GetOutSeconds + 0.3f,
            "the hero walking again"
        );
        Assert.True(Clock.Time - left >= AnimationController.ExitTimeMultipler * GetOutSeconds - 0.1f);
        game.Until(() => car.MainRigidbody!.Velocity.Length() < 0.3f, 3f, "the car stopped");
        Assert.False(interactions.inVehicle);
        Assert.False(RadioManager.Instance!.IsPlay);
        game.RunSeconds(PlayerInteractionsManager.waitingTimeForVehicleButtons - 1.5f);
        Assert.False(
            interactions.GetInVehicleButton!.Object.ActiveSelf,
            "the get-in button is back too soon"
        );
        game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 2.5f, "the get-in button back");

        // Fast: the hero jumps out, falls as a ragdoll after the jump-out clip and gets up.
        street.GetIn();
        Assert.True(
            street.HoldUntil(
                Key.W,
                12f,
                () => car.MainRigidbody!.Velocity.Length() > PlayerInteractionsManager.DropFromSpeedCar + 1f
            ),
            "the car never reached 15 m/s"
        );
        game.Host.Press(Key.W);
        game.Tap(Key.E);
        game.Host.Release(Key.W);
        game.RunSeconds(PlayerInteractionsManager.JumpOutFromCarAnimationLenght - 0.2f);
        Assert.Null(street.Player.GetCurrentRagdoll());
        game.Until(() => street.Player.GetCurrentRagdoll() != null, 0.5f, "the ragdoll");
        game.Until(
            () => street.Player.GetCurrentRagdoll() == null && street.Player.Enabled,
            15f,
            "the hero up again"
        );
        Assert.True(street.Hero.Up.Y > 0.99f, "the hero lies");
        game.Check("took a car and left it twice");
    }

    /// <summary>Whether a queued or shown line of the message log holds the text.</summary>
    public static bool Shown(string text)
    {
        var log = InGameLogManager.Instance;
        foreach (var line in log.messageStack)
            if (line.Value.Contains(text, StringComparison.Ordinal))
                return true;
        foreach (var line in log.showedMessage)
            if (line.Value.Contains(text, StringComparison.Ordinal))
                return true;
        return false;
    }
}
