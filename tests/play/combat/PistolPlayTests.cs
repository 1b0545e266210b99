/*
 * Starts the game three times on one profile folder: the first run stores the bullet count, the
 * second fights with it, and the third checks what the fight left behind. Each run is disposed
 * before the next begins, so ammunition passes between them only through the saved profile. The
 * fight covers aiming, hits, effects and the reload, and must end with 3 bullets for the last run
 * to pass. The folder is removed even when a check fails.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The driver's pistol, from a saved profile of 13 bullets, on a pedestrian in front of him.</summary>
public sealed class PistolPlayTests
{
    private const string Pistol = nameof(WeaponNameList.Glock);

    /// <summary>The pistol's cartridge and damage, as authored.</summary>
    private const int Capacity = 10;

    private const float Damage = 25f;

    [Fact]
    public void The_pistol_draws_loaded_kills_on_the_fourth_hit_empties_reloads_and_keeps_its_total()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using (var first = CombatGame.Start(StartHero.Driver, folder))
            {
                // A first start owns the pistol; the saved bullets are made 13.
                Assert.True(first.Hero().GetComponent<PlayerStoreProfile>()!.GetWeaponAvaible(Pistol));
                // Thirteen is one full cartridge of 10 and 3 over, so a single reload can be only
                // partly filled.
                BaseProfile.StoreValue(13, Pistol + "Bullets");
            }
            using (var game = CombatGame.Start(StartHero.Driver, folder))
                Fight(game);
            using (var again = CombatGame.Start(StartHero.Driver, folder))
            {
                var pistol = again.Draw<RangedWeapon>(Pistol);
                Assert.Equal(3, pistol.AmmoCount);
                Assert.Equal("3 / 0", again.Arsenal().AmmoText!.Value);
                again.Check("the restart");
            }
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    /// <summary>A blood splash of the hit effects is out in the scene.</summary>
    private static bool Bleeding(World world)
    {
        // A splash is known by the template of its root object, so a particle system nested deeper
        // in the effect counts too.
        foreach (var particles in world.FindObjectsOfType<ParticleSystem>())
            if (Array.IndexOf(HitEffectTemplates.Blood, particles.Object.Root.Template) >= 0)
                return true;
        return false;
    }

    private static bool Kicking(IReadOnlyList<CameraEffects.CameraEffect> effects)
    {
        foreach (var effect in effects)
            if (effect is CameraEffects.FireKick { Playing: true })
                return true;
        return false;
    }

    /// <summary>
    /// Must leave exactly 3 bullets in the pistol, because the caller's next start reads that
    /// number back.
    /// </summary>
    private static void Fight(Playtest game)
    {
        var pistol = game.Draw<RangedWeapon>(Pistol);
        Assert.Equal((Capacity, Damage), (pistol.AmmoCartridgeCapacity, pistol.Damage));
        Assert.Equal("10 / 3", game.Arsenal().AmmoText!.Value);

        // Aimed first, as a player shoots: the aiming view moves the crosshair, so the walker stands under its own.
        DeviceInput.CursorCaptured = true;
        game.Host.PointerDown(PointerButton.Right);
        game.RunSeconds(0.5f);
        var walker = game.PedestrianOnTheCrosshair(8f);
        game.RunSeconds(0.3f);
        Assert.Equal(100f, walker.Health.Current);

        DeviceInput.CursorCaptured = true;
        game.Host.PointerDown(PointerButton.Left);
        var hits = 0;
        var health = walker.Health.Current;
        // These effects may be gone again by the time the walker dies, so each flag is set by any
        // poll that sees its effect and stays set.
        var (flashed, traced, bled, kicked) = (false, false, false, false);
        game.Until(
            () =>
            {
                flashed |= WeaponManager.Instance is { isFlashing: true };
                traced |= game.World.FindObjectOfType<TraceSFX>() != null;
                bled |= Bleeding(game.World);
                kicked |= CameraEffects.EffectManager.Instance?.Effects is { } effects && Kicking(effects);
                // A hit is counted as a drop in health between polls. At 25 damage the walker goes
                // from 100 to 75, 50, 25 and 0, which gives the four hits expected below.
                if (walker.Health.Current < health)
                {
                    hits++;
                    Assert.Equal(DamageType.Bullet, walker.LastDamageType);
                    health = walker.Health.Current;
                }
                return walker.Dead;
            },
            10f,
            "the pedestrian's death"
        );
        Assert.Equal(4, hits);
        Assert.True(flashed, "no muzzle flash");
        Assert.True(traced, "no tracer");
        Assert.True(bled, "no blood");
        Assert.True(kicked, "no camera kick");

        // Held on, the cartridge runs dry and the reload of 1 s leaves the last 3 in it.
        game.Until(() => pistol.IsRecharging, 10f, "the reload");
        // Taken when the reload is first seen, so the measured time can be off by about a frame;
        // the range around 1 s allows for that.
        var reloadStart = Clock.Time;
        game.Until(() => !pistol.IsRecharging, 2f, "the reload's end");
        Assert.InRange(Clock.Time - reloadStart, 0.95f, 1.1f);
        // The trigger is let go as soon as the reload ends, because holding it longer would fire
        // the last 3 bullets that the checks count.
        game.Host.PointerUp(PointerButton.Left);
        game.Host.PointerUp(PointerButton.Right);
        game.Frames(2);
        Assert.Equal("3 / 0", game.Arsenal().AmmoText!.Value);
        game.Check("the fight");
    }
}
