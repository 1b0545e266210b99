/*
 * Checks effects that belong to the scene and not to a power of the hero. The spill test finds the
 * scrapyard's oil by name, brings the hero near so that its sector wakes, and measures the burn on
 * a bare walker put into the flames. The other test sprints through the street and samples the
 * speed lines frame by frame, then compares the sky's turn with the game time that passed.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Combat;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Powers;

/// <summary>The scene's own effects: the burning oil spill of the scrapyard, the speed lines and the turning sky.</summary>
public sealed class SceneEffectsPlayTests
{
    [Fact]
    public void The_scrapyard_spill_burns_with_its_sector_and_hurts_whoever_stands_in_it()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Driver, folder);
            SceneObject? spillObject = null;
            // The first match is kept, and the remaining roots are not searched once it is found.
            foreach (var root in game.World.ActiveScene.Roots)
                spillObject ??= root.FindDeep("OilSpill");
            Assert.NotNull(spillObject);
            var spill = spillObject.GetComponent<DamageOverTimeArea>()!;

            // The hero is placed down the lane from the spill; the gang there shoots on sight, so he holds out for the look.
            var hero = game.Hero();
            var player = hero.GetComponent<Player>()!;
            player.Health.Setup(100000f, 100000f);
            var at = spillObject.Position + new Vector3(1.8f, 0f, -7.5f);
            // He stands about 7.7 m off and is turned to the spill, since the flare's brightness
            // is checked at the end.
            hero.SetPositionAndRotation(at, Quat.LookRotation(spillObject.Position - at));
            hero.MarkTeleported();
            // The walker is made only once the fire is active, so the 1 s limit on the first burn
            // does not include the sector's loading.
            game.Until(() => spill.IsActive, 5f, "the spill's sector");

            var walker = SceneObject.Create("Walker");
            walker.Layer = GameLayers.Character;
            walker.Add(new SphereCollider { Radius = 0.4f });
            walker.Position = spillObject.Position + Vec.Up * 0.5f;
            var victim = walker.Add(new HitEntity { Faction = Faction.Civilian });
            victim.Health.Max = 5000f;
            victim.Initialization(true);
            game.Until(() => victim.Health.Current < victim.Health.Max, 1f, "the first burn");
            // Counting starts after the first burn, which is left out. Four more in 2 s means one
            // every half second.
            var from = victim.Health.Current;
            game.RunSeconds(2f);
            Assert.Equal(AreaTemplates.SpillDamage * 4f, from - victim.Health.Current);

            var flare = spillObject.GetComponentInChildren<LensFlareSensor>()!;
            Assert.InRange(flare.Brightness, 0.1f, FireFlare.Brightest);
            Assert.True(game.World.FindObjectOfType<UVDOAnimation>()!.StartAnimation);
            game.Check("the spill");
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    [Fact]
    public void Speed_lines_come_in_past_a_sprint_and_the_sky_turns_with_game_time()
    {
        using var game = CombatPlay.StartGame();
        var lines = game.World.FindObjectOfType<SpeedEffect>()!;
        Assert.NotNull(lines.Object.Parent!.GetComponent<Camera>());
        game.RunSeconds(0.5f);
        // At rest the lines sit at their rearmost place, which is the baseline for the sprint.
        Assert.Equal(lines.minZPos, lines.Object.LocalPosition.Z);

        var sky = RenderSettings.SkyRotation;
        var time = Clock.Time;
        var body = CombatPlay.HeroOf(game).rigidbody!;
        var fastest = 0f;
        var forward = lines.minZPos;
        game.Host.Press(Key.LeftShift);
        game.Host.Press(Key.W);
        // Two separate peaks are kept, because top speed and the lines' furthest advance need not
        // fall in the same frame.
        for (var i = 0; i < 150; i++)
        {
            game.Frames(1);
            fastest = MathF.Max(fastest, body.Velocity.Length());
            forward = MathF.Max(forward, lines.Object.LocalPosition.Z);
        }
        game.Host.Release(Key.W);
        game.Host.Release(Key.LeftShift);
        Assert.True(fastest > SpeedLines.ShowFrom, "the sprint reached " + fastest + " m/s");
        Assert.True(forward > lines.minZPos, "the lines stayed back");
        // Both sides are differences from the readings before the sprint, so the sky's starting
        // angle does not matter.
        Assert.Equal(
            (Clock.Time - time) * SkyboxRotate.DegreesPerSecond,
            RenderSettings.SkyRotation - sky,
            2
        );
        game.Check("the sprint");
    }
}
