/*
 * Checks how the target manager picks a person, moves the crosshair to him and reacts to the
 * trigger. Each test starts its own game, sends pointer input through the host and runs game time
 * before reading the result. A pressed button stays down until its matching release, so the order
 * of presses, spawns and waits decides what is measured.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The crosshair in the game: it finds a person under its resting place, glides there and lets go while firing.</summary>
public sealed class CrosshairPlayTests
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    [Fact]
    public void The_crosshair_starts_at_rest_and_the_hero_never_aims_at_himself()
    {
        using var game = ShotsGame.Start();
        var targets = game.Targets();
        Assert.True(game.CrosshairOffRest() < 1f);
        Assert.True(targets.UseAutoAim);
        Assert.True(targets.CrosshairImage!.Enabled);

        game.DrawGun();
        game.Host.PointerDown(PointerButton.Right);
        // The target must stay empty both with the aim held and after it is let go, so each view
        // gets its own wait and check.
        game.RunSeconds(1.2f);
        Assert.Null(targets.AutoAimTarget);
        game.Host.PointerUp(PointerButton.Right);
        game.RunSeconds(1.2f);
        Assert.Null(targets.AutoAimTarget);
        game.Check("standing");
    }

    [Fact]
    public void A_person_under_the_crosshair_turns_it_red_within_half_a_second_and_firing_sends_it_home_white()
    {
        using var game = ShotsGame.Start();
        game.DrawGun();
        var targets = game.Targets();
        var image = targets.CrosshairImage!;
        var hero = game.HeroPlayer().Object;
        // Standing 0.15 m to the side keeps him near the crosshair yet off its rest, which leaves
        // a glide to measure. Atan2 of X and Z gives the hero's yaw, and the added half turn faces
        // the person towards him: a forward of (0, 0, 1) gives 0, so he stands at 180.
        var npc = ShotsGame.Spawn(
            NpcTemplates.Civilians[0],
            game.AlongRestingRay(8f) + hero.Right * 0.15f,
            MathF.Atan2(hero.Forward.X, hero.Forward.Z) * Mathx.Rad2Deg + 180f
        );

        game.Until(() => image.Color == Red, 0.56f, "a red crosshair");
        Assert.NotNull(targets.AutoAimTarget);
        Assert.True(targets.AutoAimTarget!.IsChildOf(npc.Object) || targets.AutoAimTarget == npc.Object);
        var goal = game.ViewCamera().WorldToScreenPoint(targets.AutoAimTarget.Position);
        // Read once the crosshair is already red, so the later check asks only that it moves
        // further from rest than it is now.
        var start = game.CrosshairOffRest();
        game.RunSeconds(0.6f);
        var current = targets.CurrCrosshairPosition;
        Assert.True(
            Vector2.Distance(new Vector2(goal.X, goal.Y), new Vector2(current.X, current.Y)) < 8f,
            "the crosshair did not glide onto the person"
        );
        Assert.True(game.CrosshairOffRest() > start);

        // Holding fire: white at once, and back to rest.
        game.Host.PointerDown(PointerButton.Left);
        // A few frames let the press take effect before the colour is read, while the return to
        // rest gets a longer wait below.
        game.Frames(3, "firing");
        Assert.Equal(targets.CrosshairColor, image.Color);
        game.RunSeconds(0.8f);
        Assert.True(game.CrosshairOffRest() < 3f, "the crosshair stayed on the target while firing");
        game.Host.PointerUp(PointerButton.Left);
        game.Until(() => image.Color == Red, 0.6f, "red again after letting go");
        game.Check("aiming at a person");
    }

    [Fact]
    public void A_friend_under_the_resting_place_stops_the_shot_and_no_bullet_is_spent()
    {
        using var game = ShotsGame.Start();
        var gun = game.DrawGun();
        // The same civilian template turns the crosshair red in the test above; the raised
        // relation is what makes him a friend here, so it is set before he is spawned.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Civilian, 10f);
        var hero = game.HeroPlayer().Object;
        // Aimed first: the aiming view stands to the side of the walking one, and the friend is under its crosshair.
        game.Host.PointerDown(PointerButton.Right);
        game.RunSeconds(0.5f);
        var friend = ShotsGame.Spawn(
            NpcTemplates.Civilians[0],
            game.AlongRestingRay(8f),
            MathF.Atan2(hero.Forward.X, hero.Forward.Z) * Mathx.Rad2Deg + 180f
        );
        game.RunSeconds(0.6f);
        // Counted before the trigger is pulled, so an equal count after a second of held fire
        // shows that no round was spent.
        var loaded = gun.AmmoInCartridgeCount;

        game.Host.PointerDown(PointerButton.Left);
        game.RunSeconds(1f);
        game.Host.PointerUp(PointerButton.Left);
        game.Host.PointerUp(PointerButton.Right);
        game.Frames(2, "fire let go");

        Assert.Equal(loaded, gun.AmmoInCartridgeCount);
        Assert.Equal(friend.StatusNpc!.Health.Max, friend.StatusNpc.Health.Current);
        game.Check("a friend in the way");
    }
}
