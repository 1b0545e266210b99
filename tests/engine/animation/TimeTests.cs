/*
 * Checks how an animator's state time advances under a speed parameter, looping, update modes,
 * playback hold and animator speed. The tests share one controller whose clip lasts a second and
 * slides the bone from 0 to 1, so normalized time equals seconds times pace and the bone's x shows
 * the place within the lap. Each test spends a first frame on entering the state, and time is
 * counted from there.
 */
using static Sarvo.Tests.Engine.Animation.AnimationKit;

namespace Sarvo.Tests.Engine.Animation;

public class TimeTests : EngineTest
{
    /// <summary>One looping state over a 1 s slide of the bone from 0 to 1, paced by "Pace".</summary>
    private static AnimatorController Paced(bool loop = true)
    {
        // The default of 1 plays one lap a second in tests that leave the pace alone.
        var c = new AnimatorController("Paced").AddFloat("Pace", 1f);
        var state = c.AddLayer("Base").Machine.AddState("Run", Slide("Run", 0f, 1f, 1f, loop));
        state.SpeedParameter = "Pace";
        return c;
    }

    [Theory]
    [InlineData(1f, 2.5f, 2.5f, 0.5f)] // keeps growing through loops; the pose is that of half a lap
    [InlineData(2f, 1.2f, 2.4f, 0.4f)]
    [InlineData(-1f, 0.3f, -0.3f, 0.7f)] // a negative pace plays backwards, wrapping to the lap's end
    [InlineData(-0.5f, 3f, -1.5f, 0.5f)]
    public void Normalized_time_follows_the_pace_through_loops_and_backwards(
        float pace,
        float seconds,
        float expectedTime,
        float expectedX
    )
    {
        var animator = Animated(Paced());
        animator.SetFloat("Pace", pace);
        World.Advance(Frame); // enters the state
        Seconds(seconds);
        var info = animator.GetCurrentState(0);
        Assert.Equal(expectedTime, info.NormalizedTime, 3);
        Assert.Equal(1f, info.Length);
        Assert.Equal(pace, info.SpeedMultiplier);
        // Time -0.3 wraps to 0.7 of the lap, and -1.5 to 0.5.
        Assert.Equal(expectedX, BoneX(animator), 3);
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_pose_while_time_grows()
    {
        var animator = Animated(Paced(loop: false));
        World.Advance(Frame);
        Seconds(1.6f);
        Assert.Equal(1.6f, animator.GetCurrentState(0).NormalizedTime, 3);
        // Had the clip looped, the bone would be at 0.6.
        Assert.Equal(1f, BoneX(animator), 4);
    }

    [Fact]
    public void Update_modes_pick_game_time_real_time_or_physics_steps()
    {
        var normal = Animated(Paced(), "Normal");
        var panel = Animated(Paced(), "Panel");
        panel.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var stepped = Animated(Paced(), "Stepped");
        stepped.UpdateMode = AnimatorUpdateMode.Physics;
        World.Advance(Frame);
        Seconds(0.2f);
        Assert.Equal(0.2f, normal.GetCurrentState(0).NormalizedTime, 3);
        Assert.Equal(0.2f, panel.GetCurrentState(0).NormalizedTime, 3);
        Assert.Equal(0.2f, stepped.GetCurrentState(0).NormalizedTime, 3);

        // Stopping game time also stops the physics steps, so only the animator on unscaled time
        // goes on, from 0.2 to 0.4.
        Clock.TimeScale = 0f;
        Seconds(0.2f);
        Assert.Equal(0.2f, normal.GetCurrentState(0).NormalizedTime, 3);
        Assert.Equal(0.4f, panel.GetCurrentState(0).NormalizedTime, 3);
        Assert.Equal(0.2f, stepped.GetCurrentState(0).NormalizedTime, 3);

        // Physics mode advances by whole steps, however the frame time falls.
        Clock.TimeScale = 1f;
        World.Advance(0.05f);
        // A frame of 0.05 s holds two whole steps of 0.02 s, so time goes from 0.2 to 0.24 and not
        // to 0.25.
        Assert.Equal(0.24f, stepped.GetCurrentState(0).NormalizedTime, 3);
    }

    [Fact]
    public void Playback_hold_and_animator_speed_stop_and_scale_time()
    {
        var animator = Animated(Paced());
        World.Advance(Frame);
        animator.StartPlayback();
        Seconds(0.2f);
        Assert.Equal(0f, animator.GetCurrentState(0).NormalizedTime, 4);
        animator.StopPlayback();
        animator.Speed = 0.5f;
        Seconds(0.2f);
        // Time resumes from 0 at half speed: 0.2 s gives 0.1. The held 0.2 s is not caught up, or
        // this would be higher.
        Assert.Equal(0.1f, animator.GetCurrentState(0).NormalizedTime, 3);
    }
}
