using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Combat;
using Sarvo.Tests.Play.Hero;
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
    private const float Damage = 25f;

    /// <summary>Three stacks of 10 % of the pistol's own damage.</summary>
    private const float Burst = Damage * 1.3f;

    /// <summary>Health each victim is given, so that one bullet ends him.</summary>
    private const float VictimHealth = 10f;

    /// <summary>The victim stands this far ahead on the crosshair, metres.</summary>
    private const float Ahead = 8f;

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
            combos.OverallComboEvent += _ => lastKill = Clock.Time;

            ThreeKills(game);
            Assert.True(combos.ComboPanel!.ActiveSelf);
            Assert.Equal("X3 COMBO with " + Pistol, combos.ComboMeterText!.Value);
            Assert.Equal(Burst, pistol.Damage, 0.001f);

            game.Until(() => pistol.Damage == Damage, BurstSeconds + 1f, "the burst's end");
            Assert.InRange(Clock.Time - lastKill, BurstSeconds - 0.1f, BurstSeconds + 0.2f);
            Assert.True(combos.ComboPanel.ActiveSelf);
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
            ThreeKills(game);
            Assert.Equal(Burst, pistol.Damage, 0.001f);

            game.ParkBeside();
            var interactions = PlayerInteractionsManager.Instance!;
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

    private static (RangedWeapon Pistol, ComboManager Combos) Armed(Playtest game)
    {
        var pistol = game.Draw<RangedWeapon>(Pistol);
        Assert.Equal(Damage, pistol.Damage);
        var combos = ComboManager.Instance!;
        Assert.False(combos.ComboPanel!.ActiveSelf);
        return (pistol, combos);
    }

    /// <summary>
    /// A gang member on the crosshair's line, <see cref="Ahead"/> metres on, facing the hero: no crime, so no police
    /// come to end the hero and his combo.
    /// </summary>
    private static BaseStatusNPC ThugOnTheCrosshair(Playtest game, int index)
    {
        var hero = game.Hero();
        var ray = TargetManager.Instance!.GetCameraScreenPointToRay();
        var along = Vector3.Dot(hero.Position + hero.Forward * Ahead - ray.Origin, ray.Direction);
        var at = (ray.Origin + ray.Direction * along) with { Y = hero.Position.Y };
        return PoolManager
            .Instance.GetFromPool(
                NpcTemplates.For(Cast.Gang[index % Cast.Gang.Length]),
                at,
                Quat.LookRotation(hero.Position - at)
            )!
            .GetComponent<BaseNPC>()!
            .StatusNpc!;
    }

    /// <summary>Aimed, one bullet per victim, each placed on the crosshair when the last has fallen.</summary>
    private static void ThreeKills(Playtest game)
    {
        DeviceInput.CursorCaptured = true;
        game.Host.PointerDown(PointerButton.Right);
        game.RunSeconds(0.5f);
        for (var i = 0; i < 3; i++)
        {
            var victim = ThugOnTheCrosshair(game, i);
            victim.Health.Setup(VictimHealth, VictimHealth);
            game.Frames(2);
            DeviceInput.CursorCaptured = true;
            game.Host.PointerDown(PointerButton.Left);
            game.Until(() => victim.Dead, 3f, "victim " + (i + 1) + "'s death");
            game.Host.PointerUp(PointerButton.Left);
            game.Frames(2);
        }
        game.Host.PointerUp(PointerButton.Right);
        game.Frames(2);
    }
}
