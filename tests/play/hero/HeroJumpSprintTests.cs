/*
 * Measures jumps and sprints driven by key input against expected stamina, height, health and
 * movement state. Each test starts its own game and lets it run before acting; the landing test
 * waits longest. Baselines are read right before the stretch they belong to, so that the run-up or
 * the start of a sprint does not blur the figures.
 */
namespace Sarvo.Tests.Play.Hero;

/// <summary>The hero's jump and sprint as the stamina and the camera see them.</summary>
public sealed class HeroJumpSprintTests
{
    [Fact]
    public void A_running_jump_at_12_m_s_costs_5_stamina_peaks_near_7_3_m_and_stamina_waits_before_it_refills()
    {
        // The shifter jumps at the default 12 m/s and lands without a blast.
        using var game = HeroGame.Start(Desktop.StartHero.Shifter);
        game.RunSeconds(1.2f);
        var hero = game.Hero();
        var legs = hero.GetComponent<AnimationController>()!;
        var stamina = hero.GetComponent<Player>()!.stats!.stamina;
        var body = hero.GetComponent<Rigidbody>()!;
        Assert.Equal(12f, legs.jumpPower);
        // A known level with room to show both the cost of the jump and the later refill; a full
        // bar could not rise.
        stamina.Set(50f);

        game.Host.Press(Key.W);
        game.RunSeconds(0.8f);
        // Read after the run-up, so height and cost are counted from the moment of the jump.
        var ground = hero.Position.Y;
        var before = stamina.Current;
        game.Host.Tap(Key.Space);
        float takeOff = 0f,
            top = ground;
        // 120 steps of 0.02 s are 2.4 s, about twice the 1.2 s in which gravity uses up 12 m/s, so
        // the peak falls well inside the loop.
        for (var i = 0; i < 120; i++)
        {
            game.Frames(1, "in the air");
            takeOff = MathF.Max(takeOff, body.Velocity.Y);
            top = MathF.Max(top, hero.Position.Y);
        }
        // Zero decimals compares whole metres per second: a reading of 11.8, taken after one step
        // of gravity, still passes.
        Assert.Equal(12f, takeOff, 0);
        // 12² / 2g is 7.34 m; the take-off step, still without gravity, and the steps of 0.02 s add about 0.35 m.
        Assert.InRange(top - ground, 7.1f, 7.8f);
        // Still running: nothing refills while moving forward at more than half.
        Assert.Equal(before - 5f, stamina.Current, 2);
        game.Host.Release(Key.W);
        game.RunSeconds(1f);
        // Taken a second after the key is let go, so only a rise during the following second
        // counts as refilling.
        var stood = stamina.Current;
        game.RunSeconds(1f);
        Assert.True(stamina.Current > stood, "stamina never refilled after standing");
        game.Check("the jump");
    }

    [Theory]
    [InlineData(Desktop.StartHero.Driver)]
    [InlineData(Desktop.StartHero.Shifter)]
    public void A_jump_on_flat_ground_lands_on_its_feet_with_no_fall_damage_and_no_blast(
        Desktop.StartHero choice
    )
    {
        using var game = HeroGame.Start(choice);
        // Past the first seconds after loading, in which landings are let off.
        game.RunSeconds(5.5f);
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        var health = player.Health.Current;

        game.Host.Tap(Key.Space);
        // The take-off must be seen first. Right after the tap the hero may still count as
        // grounded, and the wait for the landing would end at once.
        game.Until(() => !hero.GetComponent<AnimationController>()!.AnimOnGround, 1f, "the take-off");
        game.Until(() => hero.GetComponent<AnimationController>()!.AnimOnGround, 4f, "the landing");
        game.RunSeconds(0.5f);

        // A knocked-down hero is switched off while its ragdoll lies in its place, so an active
        // hero without a ragdoll has kept its feet.
        Assert.True(hero.ActiveSelf, "knocked down by its own jump");
        Assert.Null(player.GetCurrentRagdoll());
        Assert.Equal(health, player.Health.Current);
        Assert.DoesNotContain(
            game.World.FindObjectsOfType<SarvoGame.Effects.Explosion>(),
            e => e.Object.ActiveInHierarchy
        );
        game.Check("the landing");
    }

    [Fact]
    public void Sprint_with_no_stick_runs_forward_under_the_sprint_camera_for_0_4_stamina_a_second()
    {
        using var game = HeroGame.Start();
        game.RunSeconds(1.2f);
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        var stamina = player.stats!.stamina;
        var start = hero.Position;

        game.Host.Press(Key.LeftShift);
        game.RunSeconds(0.5f);
        // Skips the first half second, so the cost covers exactly one second of steady sprinting.
        var before = stamina.Current;
        game.RunSeconds(1f);
        var spent = before - stamina.Current;
        // State and camera mode are read while Shift is still held, because they describe the
        // sprint itself.
        var mode = game.Cameras().currMode!;
        Assert.Equal(Player.MoveState.Sprint, player.state);
        Assert.Equal("Sprint", mode.Configuration!.GetCurrentMode());
        game.Host.Release(Key.LeftShift);

        Assert.Equal(0.4f, spent, 2);
        // Dropping Y without normalising shortens the direction when the camera is tilted: at 10
        // degrees the distance reads 0.985 of its true value. The 6 m limit over 1.5 s asks for an
        // average of at least 4 m/s.
        var ahead = Vector3.Dot(hero.Position - start, game.View().Forward with { Y = 0f });
        Assert.True(ahead > 6f, "sprinted " + ahead + " m forward");
        game.Check("the sprint");
    }
}
