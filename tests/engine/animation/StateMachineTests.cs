using static Sarvo.Tests.Engine.Animation.AnimationKit;

namespace Sarvo.Tests.Engine.Animation;

public class StateMachineTests : EngineTest
{
    /// <summary>A at x=0 and B at x=1 (held poses), A to B on bool "Go" over 0.2 s, B back to A on trigger "Back".</summary>
    private static (AnimatorController, AnimatorState a, AnimatorState b) TwoPoses()
    {
        var c = new AnimatorController("Two").AddBool("Go").AddTrigger("Back");
        var m = c.AddLayer("Base").Machine;
        var a = m.AddState("A", Slide("A", 0f, 0f));
        var b = m.AddState("B", Slide("B", 1f, 1f));
        a.AddTransition(b, 0.2f).If("Go");
        b.AddTransition(a, 0f).If("Back");
        b.Tag = "Moving";
        return (c, a, b);
    }

    [Fact]
    public void Cross_fade_weights_grow_with_fixed_duration_and_land_on_the_destination()
    {
        var (c, _, _) = TwoPoses();
        var animator = Animated(c);
        Seconds(0.1f);
        animator.SetBool("Go", true);

        World.Advance(Frame);
        Assert.True(animator.IsInTransition(0));
        var next = animator.GetNextState(0);
        Assert.Equal("B", next.Name);
        Assert.True(next.IsTag("Moving"));
        Assert.Equal(Animator.StringToHash("Moving"), next.TagHash);
        Assert.Equal(Animator.StringToHash("Base.B"), next.FullPathHash);
        Assert.Equal(0f, BoneX(animator), 4);
        for (var k = 1; k <= 9; k++)
        {
            World.Advance(Frame);
            Assert.Equal(k * Frame / 0.2f, BoneX(animator), 3);
        }
        World.Advance(Frame);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal("B", animator.GetCurrentState(0).Name);
        Assert.Equal(1f, BoneX(animator), 4);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_consumes_it_and_acts_once()
    {
        var (c, _, _) = TwoPoses();
        var animator = Animated(c);
        // In A nothing tests "Back": it stays set, frame after frame.
        animator.SetTrigger("Back");
        Seconds(0.5f);
        Assert.True(animator.IsTriggerSet("Back"));
        Assert.Equal("A", animator.GetCurrentState(0).Name);

        animator.SetBool("Go", true);
        World.Advance(Frame);
        animator.SetBool("Go", false);
        Seconds(0.3f);
        // The fade into B ended, B's transition took the waiting trigger back to A, and it is gone.
        Assert.False(animator.IsTriggerSet("Back"));
        Assert.Equal("A", animator.GetCurrentState(0).Name);
        animator.SetBool("Go", true);
        Seconds(0.5f);
        Assert.Equal("B", animator.GetCurrentState(0).Name);
    }

    [Fact]
    public void Setting_a_trigger_or_playing_changes_nothing_inside_the_call()
    {
        var c = new AnimatorController("T").AddTrigger("Jump");
        var m = c.AddLayer("Base").Machine;
        var idle = m.AddState("Idle", Slide("Idle", 0f, 0f));
        var jump = m.AddState("Jump", Slide("Jump", 2f, 2f));
        idle.AddTransition(jump, 0f).If("Jump");
        var animator = Animated(c);
        World.Advance(Frame);

        animator.SetTrigger("Jump");
        Assert.Equal("Idle", animator.GetCurrentState(0).Name);
        Assert.Equal(0f, BoneX(animator));
        World.Advance(Frame);
        Assert.Equal("Jump", animator.GetCurrentState(0).Name);
        Assert.Equal(2f, BoneX(animator));

        animator.Play("Idle");
        Assert.Equal("Jump", animator.GetCurrentState(0).Name);
        World.Advance(Frame);
        Assert.Equal("Idle", animator.GetCurrentState(0).Name);
    }

    [Theory]
    [InlineData(0.5f, false, 0.5f)] // exit time alone: leaves when half the lap has played
    [InlineData(0.5f, true, 1.5f)] // the bool comes at 1.1 s: waits for the next lap's half
    [InlineData(2f, false, 2f)] // past one lap: leaves after two laps
    public void Exit_time_is_tested_once_a_lap_below_one_and_once_beyond(
        float exitTime,
        bool needsBool,
        float expectedSeconds
    )
    {
        var c = new AnimatorController("E").AddBool("Ok");
        var m = c.AddLayer("Base").Machine;
        var a = m.AddState("A", Slide("A", 0f, 0f));
        var b = m.AddState("B", Slide("B", 1f, 1f));
        var t = a.AddTransition(b, 0f).After(exitTime);
        if (needsBool)
            t.If("Ok");
        var animator = Animated(c);
        var left = -1f;
        for (var frame = 1; frame <= 150 && left < 0f; frame++)
        {
            if (frame * Frame >= 1.1f - 1e-4f)
                animator.SetBool("Ok", true);
            World.Advance(Frame);
            if (animator.GetCurrentState(0).Name == "B")
                left = frame * Frame;
        }
        // Entered on the first frame; a lap is one second; the crossing is found in the frame that passes it.
        Assert.InRange(left, expectedSeconds, expectedSeconds + 2 * Frame + 1e-4f);
    }

    [Fact]
    public void Any_state_transitions_interrupt_a_fade_and_sub_machines_enter_and_exit()
    {
        var c = new AnimatorController("S").AddBool("Go").AddBool("Die").AddBool("Done");
        var m = c.AddLayer("Base").Machine;
        var idle = m.AddState("Idle", Slide("Idle", 0f, 0f));
        var vehicle = m.AddMachine("Vehicle");
        var getIn = vehicle.AddState("GetIn", Slide("GetIn", 5f, 5f));
        var dead = m.AddState("Dead", Slide("Dead", 9f, 9f));
        idle.AddTransition(vehicle, 0.5f).If("Go");
        getIn.AddExitTransition(0f).If("Done");
        vehicle.AddTransition(dead).IfNot("Go");
        m.AddAnyTransition(dead, 0f).If("Die");
        var animator = Animated(c);
        World.Advance(Frame);

        animator.SetBool("Go", true);
        World.Advance(Frame);
        Assert.Equal("GetIn", animator.GetNextState(0).Name);
        Assert.Equal("Base.Vehicle.GetIn", animator.GetNextState(0).State!.FullPath);
        Seconds(0.6f);
        // The exit leads through the machine's own transitions: "Go" is still on, so none passes, and the
        // top machine is entered afresh at its default.
        animator.SetBool("Done", true);
        World.Advance(Frame);
        Assert.Equal("Idle", animator.GetCurrentState(0).Name);

        animator.SetBool("Done", false);
        World.Advance(Frame);
        Assert.True(animator.IsInTransition(0));
        animator.SetBool("Die", true);
        World.Advance(Frame);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal("Dead", animator.GetCurrentState(0).Name);
        Assert.Equal(9f, BoneX(animator));
    }

    [Fact]
    public void Cross_fade_by_name_and_a_swapped_controller_start_where_asked()
    {
        var (c, _, _) = TwoPoses();
        var animator = Animated(c);
        World.Advance(Frame);
        animator.CrossFade("B", 0.1f);
        World.Advance(Frame);
        Assert.True(animator.IsInTransition(0));
        Seconds(0.12f);
        Assert.Equal(1f, BoneX(animator), 4);

        var other = new AnimatorController("Other");
        other.AddLayer("Base").Machine.AddState("Far", Slide("Far", 7f, 7f));
        animator.Controller = other;
        Assert.Equal("Far", animator.GetCurrentState(0).Name);
        World.Advance(Frame);
        Assert.Equal(7f, BoneX(animator));
    }

    [Fact]
    public void A_controller_swapped_inside_an_update_takes_over_after_it()
    {
        // The first controller has two layers and one parameter; the second one layer and three: the rest of the
        // running update must go on with the first, and writes inside it must not land in the wrong place.
        var first = new AnimatorController("First").AddFloat("Only");
        var swapped = new AnimatorController("Second").AddBool("X").AddBool("Y").AddBool("Late");
        swapped.AddLayer("Base").Machine.AddState("Far", Slide("Far", 7f, 7f));
        var clip = Slide("Swap", 0f, 0f)
            .Event(
                0f,
                o =>
                {
                    var a = o.GetComponent<Animator>()!;
                    a.Controller = swapped;
                    a.SetBool("Late", true);
                }
            );
        first.AddLayer("Base").Machine.AddState("Swap", clip);
        first.AddLayer("Upper").Machine.AddState("U0", Slide("U0", 0f, 0f));
        first.Layers[1].Machine.AddState("U1", Slide("U1", 0f, 0f));
        first.Layers[1].Machine.Default = first.Layers[1].Machine.States[1];
        var animator = Animated(first);
        var errors = Log.ErrorCount;

        World.Advance(Frame);

        Assert.Equal(errors, Log.ErrorCount);
        Assert.Equal("Far", animator.GetCurrentState(0).Name);
        Assert.Equal(1, animator.LayerCount);
        Assert.False(animator.GetBool("Late"));
        World.Advance(Frame);
        Assert.Equal(7f, BoneX(animator));
        Assert.Equal(errors, Log.ErrorCount);
    }
}
