/*
 * Checks how an animator stores, damps, resets and looks up its parameters, and how a controller
 * reports bad references to them. Most tests put the same small two-state controller on an
 * animated object, write parameters, and read them back either at once or after a world frame. The
 * last test needs no animator: it runs the content check on a controller built with deliberate
 * mistakes.
 */
using static Sarvo.Tests.Engine.Animation.AnimationKit;

namespace Sarvo.Tests.Engine.Animation;

public class ParameterTests : EngineTest
{
    private static AnimatorController Panel()
    {
        // Melee defaults to -2 so that a reset to defaults can be told apart from a reset to zero.
        var c = new AnimatorController("Panel").AddBool("Open").AddFloat("Forward").AddInt("Melee", -2);
        var m = c.AddLayer("Base").Machine;
        var closed = m.AddState("Closed", Slide("Closed", 0f, 0f));
        var open = m.AddState("Opened", Slide("Opened", 1f, 1f));
        // Zero-length transitions finish in the frame that takes them, so one Advance is enough to
        // see the new state.
        closed.AddTransition(open, 0f).If("Open");
        open.AddTransition(closed, 0f).IfNot("Open");
        return c;
    }

    [Fact]
    public void A_damped_float_approaches_without_overshoot_and_holds_at_zero_time()
    {
        var animator = Animated(Panel());
        float expected = 0f,
            velocity = 0f,
            previous = 0f;
        for (var i = 0; i < 50; i++)
        {
            animator.SetFloat("Forward", 1f, 0.1f, Frame);
            // The same damping is run alongside with its own velocity, so the values match only if
            // the animator keeps its velocity from call to call. Fifty frames of 0.02 s make one
            // second, ten times the smoothing time, which brings the value above 0.99.
            expected = Mathx.SmoothDamp(expected, 1f, ref velocity, 0.1f, Frame);
            var now = animator.GetFloat("Forward");
            Assert.Equal(expected, now, 5);
            Assert.InRange(now, previous, 1f);
            previous = now;
        }
        Assert.InRange(previous, 0.99f, 1f);
        animator.SetFloat("Forward", 0f, 0.1f, 0f);
        Assert.Equal(previous, animator.GetFloat("Forward"));
    }

    [Fact]
    public void An_animator_on_an_inactive_object_drops_writes_and_restarts_from_its_defaults()
    {
        var animator = Animated(Panel());
        Assert.Equal(-2, animator.GetInt("Melee"));
        animator.SetBool("Open", true);
        animator.SetInt("Melee", 3);
        World.Advance(Frame);
        Assert.Equal("Opened", animator.GetCurrentState(0).Name);

        animator.Object.SetActive(false);
        Assert.False(animator.IsInitialized);
        // These writes must be lost: Open would otherwise read true after reactivation, and Melee
        // 4 instead of -2.
        animator.SetBool("Open", true);
        animator.SetInt("Melee", 4);
        animator.Object.SetActive(true);
        Assert.False(animator.GetBool("Open"));
        Assert.Equal(-2, animator.GetInt("Melee"));
        // The state is already back at its default before any frame has run.
        Assert.Equal("Closed", animator.GetCurrentState(0).Name);
        World.Advance(Frame);
        Assert.Equal(0f, BoneX(animator));
    }

    [Fact]
    public void Names_and_hashes_reach_the_same_parameter_and_unknown_names_warn_once()
    {
        var animator = Animated(Panel());
        var hash = Animator.StringToHash("Forward");
        Assert.Equal(hash, Animator.StringToHash("Forward"));
        Assert.NotEqual(hash, Animator.StringToHash("forward"));
        animator.SetFloat(hash, 0.25f);
        Assert.Equal(0.25f, animator.GetFloat("Forward"));

        // Only the rise in the count is compared, since earlier code may have logged warnings too.
        var warnings = Log.WarningCount;
        animator.SetFloat("Nope", 1f);
        animator.SetFloat("Nope", 2f);
        Assert.Equal(warnings + 1, Log.WarningCount);
        Assert.Equal(0f, animator.GetFloat("Nope"));
    }

    [Fact]
    public void The_content_check_names_unknown_and_mistyped_parameters()
    {
        var c = new AnimatorController("Hero").AddFloat("Forward").AddTrigger("Jump").AddInt("Melee");
        var m = c.AddLayer("Base").Machine;
        var grounded = m.AddState("Grounded", BlendTree.Simple1D("Fwd", (0f, Slide("Idle", 0f, 0f))));
        var jump = m.AddState("Jump");
        // Crouch is not declared, and Melee below is an Int tested as if it were a bool. With the
        // undeclared Fwd and the empty layer that makes four problems; the state without a clip
        // and the valid speed parameter must add none.
        grounded.AddTransition(jump).If("Jump").IfNot("Crouch");
        jump.AddTransition(grounded).If("Melee");
        jump.SpeedParameter = "Forward";
        c.AddLayer("Empty");
        var problems = new List<string>();
        Assert.False(c.Check(problems));
        Assert.Equal(4, problems.Count);
        Assert.Contains(problems, p => p.Contains("unknown parameter Fwd"));
        Assert.Contains(problems, p => p.Contains("unknown parameter Crouch"));
        Assert.Contains(problems, p => p.Contains("Melee (Int) with If"));
        Assert.Contains(problems, p => p.Contains("layer Empty has no state"));
        Assert.True(TestFigure.Controller.Check(problems = []));
    }
}
