/*
 * Drives one iterator from wait to wait. Step advances the body to its next yield, and Schedule
 * turns the yielded value into a stage plus a frame, a time, a condition or another routine to
 * wait for. Ready tests that state and should be true before Step is called again. Running out,
 * throwing and Stop all set IsDone, which also releases any routine waiting on this one.
 */
namespace Sarvo.Engine;

/// <summary>A running timed sequence: an iterator that yields <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    internal enum Stage
    {
        Frame,
        EndOfFrame,
        PhysicsStep,
    }

    private readonly IEnumerator<object?> body;
    private Routine? waitingOn;
    private double resumeAt;
    private bool resumeReal;
    private int resumeFrame;
    private WaitUntil? condition;

    internal Routine(Component owner, IEnumerator<object?> body)
    {
        Owner = owner;
        this.body = body;
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    internal Stage WaitStage { get; private set; }

    internal bool Running { get; private set; }

    /// <summary>Ends the routine; a stretch already running finishes first.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        Owner.ForgetRoutine(this);
    }

    /// <summary>True when this routine may continue in <paramref name="stage"/>.</summary>
    internal bool Ready(Stage stage)
    {
        if (IsDone || WaitStage != stage)
            return false;
        // Another routine or a condition decides alone; the frame and time tests below apply only
        // when neither is set.
        if (waitingOn is not null)
            return waitingOn.IsDone;
        if (condition is not null)
            return ConditionMet();
        if (resumeFrame > World.Current.FrameCount)
            return false;
        var now = resumeReal ? Clock.RealTimeExact : Clock.TimeExact;
        return now >= resumeAt - Clock.DueTolerance;
    }

    /// <summary>A condition that throws is logged like any callback and ends the routine.</summary>
    private bool ConditionMet()
    {
        try
        {
            return condition!.Ready();
        }
        catch (Exception e)
        {
            Log.Exception(e, Owner.IsDestroyed ? null : Owner.Object);
            Stop();
            return false;
        }
    }

    /// <summary>Runs to the next wait. Returns false when finished.</summary>
    internal bool Step()
    {
        if (IsDone)
            return false;
        Running = true;
        bool more;
        try
        {
            more = body.MoveNext();
        }
        catch (Exception e)
        {
            Log.Exception(e, Owner.IsDestroyed ? null : Owner.Object);
            more = false;
        }
        Running = false;
        // The body may have stopped its own routine during MoveNext, in which case the value it
        // yielded must not be scheduled.
        if (!more || IsDone)
        {
            Stop();
            return false;
        }
        Schedule(body.Current);
        return true;
    }

    private void Schedule(object? wait)
    {
        // Clears what the previous wait left behind. These defaults are also the whole meaning of
        // yielding null: resume in the Frame stage of the next frame.
        waitingOn = null;
        condition = null;
        resumeAt = 0;
        resumeReal = false;
        resumeFrame = World.Current.FrameCount + 1;
        WaitStage = Stage.Frame;
        switch (wait)
        {
            case null:
                break;
            case WaitSeconds s:
                // Zero switches the frame test off so that time alone decides; a wait of 0 seconds
                // can resume in the same frame if its Frame stage is still to run.
                resumeFrame = 0;
                resumeReal = s.Real;
                resumeAt = (s.Real ? Clock.RealTimeExact : Clock.TimeExact) + s.Duration;
                break;
            case WaitFrames f:
                // At least one frame passes: at frame 10, a count of 0 or 1 resumes at 11 and a
                // count of 3 at 13.
                resumeFrame = World.Current.FrameCount + Math.Max(1, f.Count);
                break;
            case WaitEndOfFrame:
                resumeFrame = 0;
                WaitStage = Stage.EndOfFrame;
                break;
            case WaitPhysicsStep:
                resumeFrame = 0;
                WaitStage = Stage.PhysicsStep;
                break;
            case WaitUntil u:
                resumeFrame = 0;
                condition = u;
                break;
            case Routine r:
                waitingOn = r;
                break;
            case IEnumerator<object?> nested:
                // The nested iterator runs as a routine of the same owner, and this one resumes in
                // a Frame stage once that is done, however it ended.
                waitingOn = Owner.StartRoutine(nested);
                break;
            default:
                Log.Warning(
                    "A routine yielded an unknown wait (" + wait.GetType().Name + "); waiting one frame"
                );
                break;
        }
    }
}
