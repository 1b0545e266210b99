using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sarvo.Tests.Window;

/// <summary>
/// A virtual display of the renderer tests' own: an Xvfb on a free number, pointed at by DISPLAY for this process.
/// Where Xvfb is missing the tests say so and pass, unless CI is set, where they fail.
/// </summary>
internal sealed class RendererTestDisplay : IDisposable
{
    private readonly Process? server;

    private RendererTestDisplay(Process? server, string reason)
    {
        this.server = server;
        Reason = reason;
    }

    public string Reason { get; }

    public bool Ready => Reason.Length == 0;

    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    public static RendererTestDisplay Start()
    {
        var xvfb = Find("Xvfb");
        if (xvfb is null)
        {
            var reason = "Xvfb is not installed, so the renderer was not tried in a window";
            if (Environment.GetEnvironmentVariable("CI") is { Length: > 0 })
                Assert.Fail(reason);
            return new RendererTestDisplay(null, reason);
        }
        // Xvfb picks a free display number itself and writes it to its standard output.
        var p = Process.Start(
            new ProcessStartInfo(xvfb, "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }
        )!;
        var line = p.StandardOutput.ReadLine();
        if (int.TryParse(line, out var n) && !p.HasExited)
        {
            setenv("DISPLAY", $":{n}", 1);
            Environment.SetEnvironmentVariable("DISPLAY", $":{n}");
            return new RendererTestDisplay(p, "");
        }
        return new RendererTestDisplay(null, "Xvfb did not start: " + p.StandardError.ReadToEnd());
    }

    private static string? Find(string exe)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var path = Path.Combine(dir, exe);
            if (File.Exists(path))
                return path;
        }
        return null;
    }

    public void Dispose()
    {
        if (server is null || server.HasExited)
            return;
        server.Kill();
        server.WaitForExit(2000);
    }
}
