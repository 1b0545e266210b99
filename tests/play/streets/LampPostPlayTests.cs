/*
 * Drives a parked car into a street lamp and then checks that the lamp is restored after its
 * sector is unloaded and reloaded. The single test picks a lamp with NearestLamp, lines hero and
 * car up on it, and uses the lamp's AlreadyDynamic flag as the sign of the hit. FarPoint then
 * supplies a place distant enough to switch the lamp's sector off. The order matters: the upright
 * position is stored before the crash, because the final checks compare against it.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Streets;

/// <summary>A street lamp knocked over by a car, and standing again once its sector has been away and back.</summary>
public sealed class LampPostPlayTests
{
    /// <summary>Run-up of the car toward the lamp, metres.</summary>
    private const float RunUp = 14f;

    /// <summary>How far the hero goes to send the lamp's sector away: three sectors and a half, metres.</summary>
    private const float Away = 350f;

    [Fact]
    public void A_car_knocks_a_lamp_over_and_drives_on_and_the_lamp_stands_again_after_its_sector_was_away()
    {
        using var street = new StreetGame();
        var game = street.Game;
        var lamp = NearestLamp(street.Hero.Position);
        var standing = lamp.Object.Position;
        var toLamp = Vector3.Normalize((standing - street.Hero.Position) with { Y = 0f });
        var start = standing - toLamp * RunUp;
        // The cross product gives the car's right, so subtracting it puts the hero on the left,
        // within reach of the door GetIn needs.
        game.Place(start - Vector3.Cross(Vector3.UnitY, toLamp) * StreetGame.ParkBeside, Vec.Yaw(toLamp));
        var car = street.Park(VehicleList.Pregunta, start with { Y = 0f });
        // Park turns the car to the street's heading, so it must be turned again to point at the
        // lamp.
        car.Object.Rotation = Quat.LookRotation(toLamp);
        car.Object.MarkTeleported();
        game.Frames(2);
        street.GetIn();

        var hit = false;
        var atHit = 0f;
        Assert.True(
            street.HoldUntil(
                Key.W,
                8f,
                () =>
                {
                    hit = lamp.AlreadyDynamic;
                    // Speed is sampled only while the lamp is still fixed, so atHit keeps the last
                    // value before the impact rather than one the collision has already reduced.
                    if (!hit)
                        atHit = car.MainRigidbody!.Velocity.Length();
                    return hit;
                }
            ),
            "the lamp still stands"
        );
        Assert.True(atHit > 3f, "the car hit the lamp at only " + atHit + " m/s");
        // HoldUntil released the key when the lamp gave way, so throttle is applied again to show
        // the car can push on.
        game.Host.Press(Key.W);
        game.RunSeconds(1f);
        game.Host.Release(Key.W);
        Assert.True(car.MainRigidbody!.Velocity.Length() > 3f, "the car stopped at the lamp");
        // Either is enough: over 3 m from the lamp's base, or still heading within 60 degrees of
        // the approach.
        Assert.True(
            Vector3.Distance(car.Object.Position, standing) > 3f
                || Vector3.Dot(car.Object.Forward, toLamp) > 0.5f,
            "the car is stuck at the lamp"
        );
        game.RunSeconds(2f);
        // An up component below 0.9 means a tilt of more than about 26 degrees.
        Assert.True(lamp.Object.Up.Y < 0.9f, "the lamp did not fall");

        game.Tap(Key.E).Until(() => street.Hero.Parent == null && street.Player.Enabled, 10f, "the hero out");
        game.Place(FarPoint(street, standing) + Vec.Up * 0.1f, street.Heading);
        // Coming back before the lamp is inactive would leave the reload untested.
        game.Until(() => !lamp.Object.ActiveInHierarchy, 15f, "the lamp's sector away");
        game.Place(standing - toLamp * 4f + Vec.Up * 0.1f, Vec.Yaw(toLamp));
        game.Until(() => lamp.Object.ActiveInHierarchy, 15f, "the lamp's sector back");
        Assert.False(lamp.AlreadyDynamic);
        Assert.True(Vector3.Distance(standing, lamp.Object.Position) < 0.01f, "the lamp is not at its place");
        Assert.True(lamp.Object.Up.Y > 0.999f, "the lamp leans");
        game.Check("a lamp knocked over and back");
    }

    /// <summary>The lamp on the street nearest the point, a metre or more off the carriageway.</summary>
    private static PseudoDynamicObject NearestLamp(Vector3 near)
    {
        PseudoDynamicObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var root in World.Current.ActiveScene.Roots)
        foreach (var prop in root.GetComponentsInChildren<PseudoDynamicObject>())
        {
            if (!prop.Object.Name.StartsWith(PropFamily.StreetLamp.Name, StringComparison.Ordinal))
                continue;
            var d = Vector3.Distance(prop.Object.Position with { Y = 0f }, near with { Y = 0f });
            // Lamps within 10 m of the point are passed over; on a tie the first one found stays.
            if (d > 10f && d < bestDistance)
            {
                best = prop;
                bestDistance = d;
            }
        }
        return best ?? throw new InvalidOperationException("no lamp near the hero");
    }

    /// <summary>A point on a street at least <see cref="Away"/> metres from the lamp.</summary>
    private static Vector3 FarPoint(StreetGame street, Vector3 lamp)
    {
        foreach (var s in CityPlan.Shipped.Streets)
            for (var along = s.From + 20f; along < s.To - 20f; along += 20f)
            {
                var p = s.PointAt(along);
                if (Vector3.Distance(p, lamp with { Y = 0f }) > Away)
                    return p;
            }
        _ = street;
        throw new InvalidOperationException("the city is too small to go three sectors away");
    }
}
