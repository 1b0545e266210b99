/*
 * Checks the auto-aim service's crosshair: which entity it picks, what colour it shows and how its
 * image glides between the screen centre and the target. Tests place entities near the resting
 * ray, let time pass and read the service's state beside the image's. Three things are kept apart:
 * the chosen target, the smoothed rope aim position and the image, which can stay at the centre
 * while the other two follow an entity.
 */
namespace Sarvo.Tests.Game.Combat;

public sealed class CrosshairTests : ShotsWorld
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    private Image Image => Targets.CrosshairImage!;

    [Fact]
    public void The_crosshair_and_the_rope_aim_start_at_the_resting_place_not_the_screen_corner()
    {
        Assert.Equal(ScreenCentre.X, Targets.RopeAimPosition.X, 2);
        Assert.Equal(ScreenCentre.Y, Targets.RopeAimPosition.Y, 2);
        Assert.Equal(ScreenCentre.X, Targets.CurrCrosshairPosition.X, 2);
        Assert.True(Targets.UseAutoAim);
    }

    [Fact]
    public void A_live_entity_under_the_resting_place_turns_the_crosshair_red_and_draws_it_there_at_the_smoothing_rate()
    {
        Targets.autoAimPositioningSpeed = 5f;
        var target = Spawn<HitEntity>("Gangster", Faction.Gang, new Vector3(0.4f, 1.5f, 10f));
        // Leaves time for the target search to run. The glide is still unfinished at this point,
        // so the single frame measured below has a distance left to close.
        Seconds(0.6f);

        Assert.Same(target.Object, Targets.AutoAimTarget);
        Assert.Equal(Red, Image.Color);
        var goal = View.WorldToScreenPoint(target.Object.Position);
        // Makes sure the goal is clearly off centre; otherwise the glide checks would pass without
        // any movement.
        Assert.True(goal.X > ScreenCentre.X + 5f);
        var before = Targets.RopeAimPosition.X;
        Frames(1);
        // Exponential glide: a fraction speed x frame time of what is left, each frame.
        var expected = before + (goal.X - before) * 5f * Clock.FixedDeltaTime;
        Assert.Equal(expected, Targets.RopeAimPosition.X, 2);
        Assert.Equal(Targets.RopeAimPosition.X, Image.Object.Position.X, 2);
        // At speed 5, three more seconds shrink the remaining gap by a factor of at least e^15,
        // far below the whole pixel compared here.
        Seconds(3f);
        Assert.Equal(goal.X, Image.Object.Position.X, 0);
    }

    [Fact]
    public void Holding_fire_sends_the_crosshair_home_in_its_own_colour_and_letting_go_returns_it_to_the_target()
    {
        Targets.autoAimPositioningSpeed = 10f;
        var target = Spawn<HitEntity>("Gangster", Faction.Gang, new Vector3(0.4f, 1.5f, 10f));
        Seconds(2f);
        var onTarget = Image.Object.Position.X;

        // Position and colour have separate switches, and neither drops the target. That is why
        // the crosshair can return to the same entity afterwards.
        Targets.MoveCrosshair = false;
        Targets.ColorCrosshair = false;
        Seconds(2f);
        Assert.Equal(ScreenCentre.X, Image.Object.Position.X, 0);
        Assert.Equal(Targets.CrosshairColor, Image.Color);
        Assert.Same(target.Object, Targets.AutoAimTarget);

        Targets.MoveCrosshair = true;
        Targets.ColorCrosshair = true;
        Seconds(2f);
        Assert.Equal(onTarget, Image.Object.Position.X, 0);
        Assert.Equal(Red, Image.Color);
    }

    [Fact]
    public void Dead_entities_scenery_and_the_hero_himself_draw_no_auto_aim()
    {
        var target = Spawn<HitEntity>("Gangster", Faction.Gang, new Vector3(0.4f, 1.5f, 10f));
        Seconds(0.6f);
        Assert.NotNull(Targets.AutoAimTarget);

        // The body and its collider stay in place, so only the entity's dead state can clear the
        // target.
        target.Dead = true;
        Seconds(0.6f);
        Assert.Null(Targets.AutoAimTarget);
        Assert.Equal(Targets.CrosshairColor, Image.Color);

        target.Object.Destroy();
        Wall(new Vector3(0f, 1.5f, 5f), Vector3.One);
        Seconds(0.6f);
        Assert.Null(Targets.AutoAimTarget);

        // A close camera can put the hero's own body under the crosshair: he is never his own target.
        Hero.Object.Position = new Vector3(0f, 1.5f, 2f);
        // His box spans z 1.5 to 2.5, in front of the wall's near face at 4.5, so he is the first
        // thing the resting ray meets.
        Hero.Object.Add(new BoxCollider { Size = Vector3.One });
        Seconds(0.6f);
        Assert.Null(Targets.AutoAimTarget);
    }

    [Fact]
    public void With_auto_aim_off_the_image_stays_put_but_its_goal_still_follows_the_target()
    {
        Targets.UseAutoAim = false;
        var target = Spawn<HitEntity>("Gangster", Faction.Gang, new Vector3(0.4f, 1.5f, 10f));
        Seconds(2f);

        Assert.Equal(ScreenCentre.X, Image.Object.Position.X, 2);
        Assert.Equal(Targets.CrosshairColor, Image.Color);
        // The smoothed position goes on moving with auto-aim off, so it cannot be read as the
        // place where the image is drawn.
        Assert.True(Targets.RopeAimPosition.X > ScreenCentre.X + 5f);
        Assert.Same(target.Object, Targets.AutoAimTarget);
    }

    [Fact]
    public void A_hidden_crosshair_is_disabled_and_comes_back_when_shown()
    {
        Targets.HideCrosshair = true;
        Frames(1);
        Assert.False(Image.Enabled);
        Targets.HideCrosshair = false;
        Frames(1);
        Assert.True(Image.Enabled);
    }

    [Fact]
    public void A_disabled_service_clears_its_target_on_each_tick()
    {
        Spawn<HitEntity>("Gangster", Faction.Gang, new Vector3(0f, 1.5f, 10f));
        Seconds(0.6f);
        Assert.NotNull(Targets.AutoAimTarget);
        // The target must be cleared although the service is disabled, so its tick still has work
        // to do in that state.
        Targets.Enabled = false;
        Seconds(0.6f);
        Assert.Null(Targets.AutoAimTarget);
    }
}
