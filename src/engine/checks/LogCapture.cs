namespace Sarvo.Engine;

/// <summary>Turns every warning and error logged while it is open into a problem of the content check.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<string> problems;
    private readonly string where;

    public LogCapture(List<string> problems, string where)
    {
        this.problems = problems;
        this.where = where;
        Log.Sink += Take;
    }

    private void Take(LogLevel level, string text)
    {
        if (level == LogLevel.Info)
            return;
        var firstLine = text.IndexOf('\n');
        problems.Add(where + ": logged " + (firstLine < 0 ? text : text[..firstLine]));
    }

    public void Dispose() => Log.Sink -= Take;
}
