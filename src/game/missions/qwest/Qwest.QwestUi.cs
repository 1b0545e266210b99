namespace SarvoGame.GlobalComponent.Qwest;

public sealed partial class Qwest
{
    /// <summary>The quest log's line: title, ": ", the current task's status.</summary>
    public string GetQwestStatus() => QwestTitle + ": " + currentTask?.TaskStatus();
}
