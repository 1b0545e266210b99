/*
 * Both tests draw the pistol, make three kills with ComboKills and compare the weapon's damage
 * with its plain and raised values. The first then follows the clock: the burst ends while the
 * meter is still up, and the meter goes later, both timed from the last kill. The second ends the
 * burst early by getting into a car. Each has a folder of its own, dropped after its game is
 * disposed, even on a failure.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Combat;
using Sarvo.Tests.Play.Missions;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Powers;

/// <summary>
/// Kill combos with the pistol: three quick kills show "X3 COMBO with Glock" on the meter and raise the pistol's
/// damage by three stacks of 10 %; it falls back five seconds on, or at once on getting into a car; the meter runs
/// out with the 18 s window.
/// </summary>
public sealed class ComboPlayTests
{
    private const string Pistol = nameof(WeaponNameList.Glock);
    /// <summary>
    /// The pistol's plain damage, which Armed checks before the first shot, so a change to the
    /// weapon fails there and not in the burst figures.
    /// </summary>
    private const float Damage = 25f;

    /// <summary>Three stacks of 10 % of the pistol's own damage.</summary>
    private const float Burst = Damage * 1.3f;

    private const float BurstSeconds = 5f;
    private const float Window = 18f;

    [Fact]
    public void Three_kills_stack_the_pistol_for_five_seconds_and_the_meter_runs_out_with_the_window()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Driver, folder);
            var (pistol, combos) = Armed(game);
            var lastKill = 0f;
            // Each combo event overwrites the time, so after the three kills it holds that of the
            // last one, from which both durations are measured.
            combos.OverallComboEvent += _ => lastKill = Clock.Time;

            ComboKills.Kill(game, 3);
            Assert.True(combos.ComboPanel!.ActiveSelf);
            Assert.Equal("X3 COMBO with " + Pistol, combos.ComboMeterText!.Value);
            // The stacks add up: 25 × 1.3 = 32.5. Compounded, 25 × 1.1³ would be about 33.3 and
            // fail.
            Assert.Equal(Burst, pistol.Damage, 0.001f);

            // Compared exactly, so the damage must come back to the very same number with no
            // rounding left over from the stacks.
            game.Until(() => pistol.Damage == Damage, BurstSeconds + 1f, "the burst's end");
            Assert.InRange(Clock.Time - lastKill, BurstSeconds - 0.1f, BurstSeconds + 0.2f);
            Assert.True(combos.ComboPanel.ActiveSelf);
            // About 5 s of the window have gone by now, so waiting a full window more is ample;
            // the range below does the real timing.
            game.Until(() => !combos.ComboPanel.ActiveSelf, Window, "the meter running out");
            Assert.InRange(Clock.Time - lastKill, Window - 0.1f, Window + 0.2f);
            game.Frames(2);
            Assert.Equal(0, combos.OverallComboInfo.ComboMultiplier);
            game.Check("the combo");
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    [Fact]
    public void Getting_into_a_car_ends_the_burst_at_once()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Driver, folder);
            var (pistol, _) = Armed(game);
            ComboKills.Kill(game, 3);
            // Shows that the burst is running before the car comes into play; without it the last
            // check could pass with no burst at all.
            Assert.Equal(Burst, pistol.Damage, 0.001f);

            game.ParkBeside();
            var interactions = PlayerInteractionsManager.Instance!;
            // The E key is tapped only once the button is showing, that is, when the game offers
            // the car to the hero.
            game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
            game.Tap(Key.E).Until(() => interactions.inVehicle, 15f, "the hero in the car");
            Assert.Equal(Damage, pistol.Damage);
            game.Check("the car");
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    /// <summary>
    /// Also checks the starting point for both tests: plain damage and a hidden meter, so that what
    /// they see later comes from their own kills.
    /// </summary>
    private static (RangedWeapon Pistol, ComboManager Combos) Armed(Playtest game)
    {
        var pistol = game.Draw<RangedWeapon>(Pistol);
        Assert.Equal(Damage, pistol.Damage);
        var combos = ComboManager.Instance!;
        Assert.False(combos.ComboPanel!.ActiveSelf);
        return (pistol, combos);
    }
}
