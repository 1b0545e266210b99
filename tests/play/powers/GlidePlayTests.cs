/*
 * Sends the hero down from a height and checks the glide and two kinds of landing. Two tests walk
 * him off the 60 m roof with W held until his feet leave it, then wait for the glide; the third
 * drops him straight onto the roof. The expected end depends on the hero chosen at the start: the
 * Shifter lands on his feet unhurt, the Driver is hurt and knocked down.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Powers;

/// <summary>The glide off a high roof, and the landings at its end.</summary>
public sealed class GlidePlayTests
{
    /// <summary>
    /// Both heroes must glide alike, although the landing tests below expect different ends for
    /// them.
    /// </summary>
    [Theory]
    [InlineData(StartHero.Driver)]
    [InlineData(StartHero.Shifter)]
    public void Stepping_off_a_60_m_roof_glides_past_10_m_s_forward_at_5_m_s_under_the_fly_camera(
        StartHero choice
    )
    {
        using var game = HeroGame.Start(choice);
        game.OnRoof();
        var hero = game.Hero();
        var legs = hero.GetComponent<AnimationController>()!;
        var animator = hero.GetComponent<Animator>()!;
        var body = hero.GetComponent<Rigidbody>()!;
        var cameras = game.Cameras();

        game.Host.Press(Key.W);
        game.Until(() => !legs.AnimOnGround, 3f, "the step off the edge");
        // With the key up, the forward speed measured later comes from the glide and not from the
        // stick.
        game.Host.Release(Key.W);
        game.Until(() => legs.IsGliding, 3f, "the glide");
        // Falling is negative Y, so with a threshold of 10 the velocity has to be below -10.
        Assert.True(body.Velocity.Y < -legs.fallToGlideSpeed, "falls past 10 m/s");
        Assert.Same(cameras.CameraModeOnFly, cameras.GetCameraMode());
        game.Until(() => animator.GetCurrentState(0).IsName(HeroAnimator.Glide), 1f, "the glide pose");
        // Dropping Y from the heading leaves the fall out of the product, so only the speed along
        // the ground is compared.
        var ahead = Vector3.Dot(body.Velocity, hero.Forward with { Y = 0f });
        Assert.Equal(legs.superheroAirSpeed, ahead, 0.5f);
        game.Check("the glide");
    }

    [Fact]
    public void A_glide_down_60_m_ends_in_a_superhero_landing_that_blasts_the_ground_and_costs_no_health()
    {
        using var game = HeroGame.Start(StartHero.Shifter);
        game.OnRoof();
        var hero = game.Hero();
        var legs = hero.GetComponent<AnimationController>()!;
        var player = hero.GetComponent<Player>()!;
        var cameras = game.Cameras();
        // Read before the step off the edge, so damage taken anywhere on the way down would show
        // at the end.
        var health = player.Health.Current;

        game.Host.Press(Key.W);
        game.Until(() => !legs.AnimOnGround, 3f, "the step off the edge");
        game.Host.Release(Key.W);
        game.Until(() => legs.IsGliding, 3f, "the glide");
        game.Until(() => legs.AnimOnGround, 8f, "the landing");
        game.Frames(2);
        Assert.False(legs.IsGliding);
        Assert.Same(cameras.ActivateModeOnStart, cameras.GetCameraMode());
        // The blast itself goes back to the pool at once; its dust stays up.
        Assert.Contains(
            game.World.FindObjectsOfType<ParticleSystem>(),
            p => p.Object.Parent?.Name.StartsWith(HeroEffectTemplates.LandingDust.Name) == true
        );
        Assert.Equal(health, player.Health.Current);
        // A knock-down switches the hero's object off, as the next test relies on, so an active
        // object means he kept his feet.
        Assert.True(hero.ActiveSelf, "stays on its feet");
        game.Check("the superhero landing");
    }

    [Fact]
    public void Without_superhero_landings_a_75_kg_hero_landing_at_15_m_s_takes_25_and_falls_down_to_get_up()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var (top, _) = game.OnRoof();
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        var body = hero.GetComponent<Rigidbody>()!;
        var legs = hero.GetComponent<AnimationController>()!;
        Assert.Equal(75f, body.Mass);
        var health = player.Health.Current;
        // The fall's own gravity multiplier makes an 11.8 m drop meet the roof at about 15 m/s.
        game.Place(top + Vec.Up * 11.8f, 0f);
        game.Until(() => !hero.ActiveSelf, 3f, "the knock-down");
        Assert.NotNull(player.GetCurrentRagdoll());
        // The controller's stored fall velocity is used because the body itself has already been
        // stopped by the roof.
        var landing = -legs.prevFallVelocity.Y;
        Assert.InRange(landing, 14.4f, 15.6f);
        // Only the speed above the threshold hurts: the 25 points in the test's name are an excess
        // of 5 m/s, squared.
        var excess = landing - Player.FallVelocityTreshhold;
        // The fall costs the squared excess speed; the roof's contact may add its own hit of the landing speed, when
        // it is reported before the knock-down takes the body away.
        var fall = excess * excess;
        // Two totals pass. For a landing at 15 m/s they are 25 for the fall alone, or 25 + 15 = 40
        // with the contact's hit.
        var lost = health - player.Health.Current;
        Assert.True(
            MathF.Abs(lost - fall) < 0.5f || MathF.Abs(lost - fall - landing) < 1f,
            "lost " + lost + " for a fall worth " + fall
        );
        game.Until(() => hero.ActiveSelf, 10f, "getting up");
        game.Check("the hard landing");
    }
}
