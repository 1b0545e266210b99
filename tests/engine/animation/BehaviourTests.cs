/*
 * Checks when state behaviours and clip events are called, frame by frame. A recorder notes each
 * call with its frame number, and a small controller with the sub-machine Attack gives it states
 * to enter and leave. Tests set the Attack flag, advance the world by known numbers of frames and
 * compare the notes with the frame in which the transition was taken.
 */
using static Sarvo.Tests.Engine.Animation.AnimationKit;

namespace Sarvo.Tests.Engine.Animation;

public class BehaviourTests : EngineTest
{
    /// <summary>Writes every call it hears, with the frame and whether its layer was fading at that moment.</summary>
    private sealed class Recorder : StateBehaviour
    {
        public readonly List<string> Calls = [];
        public int Updates;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
            Calls.Add("enter " + state.Name + " @" + Clock.FrameCount + Fading(animator));

        /// <summary>
        /// Only counted, so that Calls holds nothing but entries and exits and can be compared
        /// whole.
        /// </summary>
        public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) =>
            Updates++;

        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
            Calls.Add("exit " + state.Name + " @" + Clock.FrameCount);

        public override void OnStateMachineEnter(Animator animator, int machinePathHash) =>
            Calls.Add("machine enter @" + Clock.FrameCount + Fading(animator));

        public override void OnStateMachineExit(Animator animator, int machinePathHash) =>
            Calls.Add("machine exit @" + Clock.FrameCount);

        /// <summary>
        /// Asks about layer 0, the only layer of the controllers here.
        /// </summary>
        private static string Fading(Animator a) => a.IsInTransition(0) ? " fading" : "";
    }

    /// <summary>Idle, and a sub-machine "Attack" (recorder on it) holding "Swing"; fades of 0.2 s both ways.</summary>
    private static AnimatorController WithSubMachine()
    {
        var c = new AnimatorController("Melee").AddBool("Attack");
        var m = c.AddLayer("Base").Machine;
        var idle = m.AddState("Idle", Slide("Idle", 0f, 0f));
        var attack = m.AddMachine("Attack");
        // One recorder sits on the machine and another on Swing, so a test can compare what each
        // of them hears.
        attack.AddBehaviour(static () => new Recorder());
        var swing = attack.AddState("Swing", Slide("Swing", 1f, 1f));
        swing.AddBehaviour<Recorder>();
        idle.AddTransition(attack, 0.2f).If("Attack");
        swing.AddExitTransition(0.2f).IfNot("Attack");
        return c;
    }

    [Fact]
    public void Sub_machine_and_state_entry_fire_in_the_update_that_takes_the_transition()
    {
        var animator = Animated(WithSubMachine());
        // The first frame settles the animator in Idle, so the flag causes a real transition.
        World.Advance(Frame);
        animator.SetBool("Attack", true);
        World.Advance(Frame);
        var taken = Clock.FrameCount;
        // States' behaviours come first, then machines'.
        var list = new List<Recorder>();
        animator.GetBehaviours(list);
        var (onSwing, machine) = (list[0], list[1]);
        // The machine's behaviour hears its own entry first and then that of the state inside it.
        // Both carry the same frame number and already see the fade.
        Assert.Equal(
            ["machine enter @" + taken + " fading", "enter Swing @" + taken + " fading"],
            machine.Calls
        );
        Assert.Equal(["enter Swing @" + taken + " fading"], onSwing.Calls);

        // Update calls start with the next update and go on while the state plays.
        Seconds(0.3f);
        // 0.3 s is 15 frames and gives 15 updates: the frame of entry adds none, while the frames
        // of the fade in do count.
        Assert.Equal(15, onSwing.Updates);
        animator.SetBool("Attack", false);
        World.Advance(Frame);
        // The frame in which the fade out begins; the exit calls are measured from here.
        var left = Clock.FrameCount;
        Seconds(0.3f);
        // Exit calls wait for the end of the fade out: ten frames of 0.02 s.
        Assert.Equal(["enter Swing @" + taken + " fading", "exit Swing @" + (left + 10)], onSwing.Calls);
        Assert.Equal("machine exit @" + (left + 10), machine.Calls[^1]);
    }

    [Fact]
    public void Each_animator_has_its_own_behaviour_instances()
    {
        // Both animators share this one controller, so separate recorders must come from the
        // animators and not from the controller.
        var c = WithSubMachine();
        var first = Animated(c, "First");
        var second = Animated(c, "Second");
        World.Advance(Frame);
        first.SetBool("Attack", true);
        Seconds(0.1f);
        var mine = first.GetBehaviour<Recorder>()!;
        var theirs = second.GetBehaviour<Recorder>()!;
        Assert.NotSame(mine, theirs);
        Assert.NotEmpty(mine.Calls);
        // The second animator stays in Idle, which has no behaviour, so its recorder hears
        // nothing.
        Assert.Empty(theirs.Calls);
        Assert.Equal(0, theirs.Updates);
    }

    [Fact]
    public void Clip_events_fire_once_per_pass_and_reach_disabled_components()
    {
        var clip = Slide("Step", 0f, 1f).Event(0f, static o => o.GetComponent<Counter>()!.Starts++);
        clip.Event(0.5f, static o => o.GetComponent<Counter>()!.Steps++);
        var c = new AnimatorController("Steps");
        c.AddLayer("Base").Machine.AddState("Walk", clip);
        var animator = Animated(c);
        // Must be added before the first frame, because the start event fires in it and expects to
        // find the counter.
        var counter = animator.Object.AddComponent<Counter>();
        counter.Enabled = false;
        World.Advance(Frame);
        Assert.Equal(1, counter.Starts);
        // Ends before 2.5 s, where a third half-lap event would fire.
        Seconds(2.4f);
        // Laps end at 1 s and 2 s (the start events), half laps at 0.5, 1.5 s.
        Assert.Equal(3, counter.Starts);
        Assert.Equal(2, counter.Steps);
    }

    private sealed class Counter : Component
    {
        public int Starts;
        public int Steps;
    }
}
