namespace Sarvo.Engine;

/// <summary>The world's running routines, resumed at the frame, end-of-frame and physics-step stages.</summary>
public sealed class Routines
{
    private readonly List<Routine> running = [];

    public int Count => running.Count;

    internal void Start(Routine routine)
    {
        running.Add(routine);
        routine.Step();
    }

    /// <summary>Resumes every routine whose wait is over in <paramref name="stage"/>.</summary>
    internal void Run(Routine.Stage stage)
    {
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            var r = running[i];
            if (r.Ready(stage))
                r.Step();
        }
        running.RemoveAll(static r => r.IsDone);
    }

    internal void Clear() => running.Clear();
}
