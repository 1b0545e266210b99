using System.Diagnostics;

namespace Sarvo.Tests;

public sealed class KillTests : IDisposable
{
    /// <summary>Acknowledged writes to wait for before the kill, so it lands mid-stream.</summary>
    private const int AcknowledgedBeforeKill = 500;

    private const int WatchdogMilliseconds = 60_000;

    private readonly TempFolder folder = new();

    public KillTests() => Statics.Reset();

    public void Dispose()
    {
        Statics.Reset();
        folder.Dispose();
    }

    [Fact]
    public void A_process_killed_while_writing_loses_no_acknowledged_write()
    {
        // The SDK names its own host while tests run; a plain "dotnet" on the path serves otherwise.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(KillTests).Assembly.Location);
        start.Environment[StoreWriterProcess.FolderVariable] = folder.Path;
        using var child = Process.Start(start)!;
        // A writer that hangs must not hang the test run.
        using var watchdog = new Timer(
            _ => child.Kill(entireProcessTree: true),
            null,
            WatchdogMilliseconds,
            Timeout.Infinite
        );

        var acknowledged = new List<int>();
        string? line;
        try
        {
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            while (
                acknowledged.Count < AcknowledgedBeforeKill
                && (line = child.StandardOutput.ReadLine()) != null
            )
                acknowledged.Add(int.Parse(line));
        }
        finally
        {
            child.Kill(entireProcessTree: true);
        }
        // Numbers already in the pipe were acknowledged before the kill too.
        while ((line = child.StandardOutput.ReadLine()) != null)
            if (int.TryParse(line, out var n))
                acknowledged.Add(n);
        child.WaitForExit();

        Assert.NotEqual(0, child.ExitCode);
        Assert.InRange(acknowledged.Count, AcknowledgedBeforeKill, StoreWriterProcess.MaxWrites - 1);
        using var store = KeyValueStore.Open(folder.Path);
        Assert.Null(store.Problem);
        foreach (var i in acknowledged)
            Assert.Equal(StoreWriterProcess.Value(i), store.GetString(StoreWriterProcess.Key(i)));
    }
}
