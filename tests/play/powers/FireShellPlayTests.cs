/*
 * Follows one launcher shell from the mouse press to the fire it leaves, then follows that fire
 * through burning, a pause, its end and its return to the pool. The fact starts the game twice on
 * one save folder: the first run only stores the weapon and its shells, and the second draws and
 * fires it in Burn. Burn picks the fire out with ShellFire and measures it in Clock.Time from the
 * moment it is seen, so its steps share one timeline and must keep their order.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Combat;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Powers;

/// <summary>The launcher's fire shell: it bursts where it lands and leaves a fire that burns whoever walks in.</summary>
public sealed class FireShellPlayTests
{
    private const string Launcher = nameof(WeaponNameList.Launcher);

    [Fact]
    public void The_fire_burns_100_a_second_freezes_on_pause_and_goes_back_to_the_pool_five_seconds_after_it_dies()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            // The launcher lies at the helipad; a first start saves it as picked up, with shells.
            using (var first = CombatGame.Start(StartHero.Driver, folder))
            {
                // The first game is disposed at the end of this block, before the second starts on
                // the same folder.
                first.Hero().GetComponent<PlayerStoreProfile>()!.ChangeWeaponStatus(Launcher, true);
                BaseProfile.StoreValue(12, Launcher + "Bullets");
            }
            using var game = CombatGame.Start(StartHero.Driver, folder);
            Burn(game);
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    private static void Burn(Playtest game)
    {
        game.Draw<RangedWeapon>(Launcher);
        DeviceInput.CursorCaptured = true;
        game.Host.PointerDown(PointerButton.Left);
        // The shot leaves once the aim is up, about a second in; the next would take another 1.1 s.
        game.Until(() => CombatPlay.InUse(AreaTemplates.FireShell) > 0, 3f, "the shot");
        game.Host.PointerUp(PointerButton.Left);
        DamageOverTimeArea? fire = null;
        game.Until(() => (fire = ShellFire(game.World)) != null, 10f, "the shell's fire");
        Assert.Equal(0, CombatPlay.InUse(AreaTemplates.FireShell));
        // Read when the fire is first seen, so it may trail the real start slightly; the 0.05 s
        // margins below allow for that.
        var lit = Clock.Time;
        Assert.True(fire!.IsActive);
        Assert.Same(game.Hero().GetComponent<Player>(), fire.AreaInitiator);

        // Someone walks into the flames a moment later.
        game.RunSeconds(0.3f);
        var walker = SceneObject.Create("Walker");
        walker.Layer = GameLayers.Character;
        walker.Add(new SphereCollider { Radius = 0.4f });
        walker.Position = fire.Object.Position + Vec.Up * 0.5f;
        var victim = walker.Add(new HitEntity { Faction = Faction.Civilian });
        // At 100 a second this lasts 50 s, so the victim outlives the test. The next wait takes
        // any health below the maximum as a burn, so he has to start full.
        victim.Health.Max = 5000f;
        victim.Initialization(true);
        game.Until(() => victim.Health.Current < victim.Health.Max, 1.5f, "the first burn");
        var firstBurn = Clock.Time;
        // Burns at 0, 1 and 2 s after the first make 300; the extra 0.1 s keeps the check clear of
        // the tick at 2 s.
        game.RunSeconds(2.1f);
        Assert.Equal(300f, victim.Health.Max - victim.Health.Current);
        Assert.Same(game.Hero().GetComponent<Player>(), victim.LastHitOwner);

        game.Tap(Key.Escape).Frames(2, "the pause panel");
        Assert.Equal(0f, Clock.TimeScale);
        var paused = victim.Health.Current;
        game.RunSeconds(3f);
        Assert.Equal(paused, victim.Health.Current);
        Assert.True(fire.IsActive);
        game.Tap(Key.Escape).Frames(2, "the resume");
        Assert.Equal(1f, Clock.TimeScale);

        game.Until(() => !fire.IsActive, AreaTemplates.FireSeconds, "the fire's end");
        // The pause lies between the two readings, yet the lifetime must still match: game time
        // stands still at a time scale of 0.
        Assert.InRange(
            Clock.Time - lit,
            AreaTemplates.FireSeconds - 0.05f,
            AreaTemplates.FireSeconds + 0.05f
        );
        // He walks in 0.3 s after the lighting and burns come a second apart, so the first is due
        // within 1.3 s.
        Assert.True(firstBurn - lit < 1.3f);
        var burnt = victim.Health.Current;
        game.Until(
            () => !PoolManager.Instance.IsInUse(fire.Object),
            AreaTemplates.FireReturnDelay + 1f,
            "the fire's return to the pool"
        );
        var back = AreaTemplates.FireSeconds + AreaTemplates.FireReturnDelay;
        Assert.InRange(Clock.Time - lit, back - 0.05f, back + 0.05f);
        Assert.Equal(burnt, victim.Health.Current);
        game.Check("the fire shell");
    }

    /// <summary>The fire a shell left, out of the pool and burning.</summary>
    private static DamageOverTimeArea? ShellFire(World world)
    {
        foreach (var area in world.FindObjectsOfType<DamageOverTimeArea>())
            if (area.Object.Template == AreaTemplates.Fire && area.IsActive)
                return area;
        return null;
    }
}
