using System.Diagnostics;

namespace Sarvo.Tests.Window;

/// <summary>An X server of the test's own on a free display number, ended on dispose.</summary>
public sealed class XvfbDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int FirstNumber = 140;
    private const int Attempts = 60;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(10);

    private readonly Process server;

    private XvfbDisplay(Process server, int number)
    {
        this.server = server;
        Number = number;
    }

    public int Number { get; }

    /// <summary>The value for DISPLAY.</summary>
    public string Name => ":" + Number;

    public static XvfbDisplay Start()
    {
        WindowTools.Require();
        // Spread parallel test runs over different numbers.
        var offset = Environment.ProcessId % Attempts;
        for (var i = 0; i < Attempts; i++)
        {
            var number = FirstNumber + (offset + i) % Attempts;
            if (InUse(number))
                continue;
            var started = TryStart(number);
            if (started is not null)
                return started;
        }
        throw new InvalidOperationException("No free X display number could be started");
    }

    private static XvfbDisplay? TryStart(int number)
    {
        var start = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (
            var arg in new[]
            {
                ":" + number,
                "-screen",
                "0",
                Width + "x" + Height + "x24",
                "-nolisten",
                "tcp",
            }
        )
            start.ArgumentList.Add(arg);
        var server = Process.Start(start)!;
        server.OutputDataReceived += static (_, _) => { };
        server.ErrorDataReceived += static (_, _) => { };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < StartTimeout)
        {
            if (server.HasExited)
                break;
            if (File.Exists(Socket(number)))
                return new XvfbDisplay(server, number);
            Thread.Sleep(50);
        }
        if (!server.HasExited)
            server.Kill();
        server.Dispose();
        return null;
    }

    private static string Socket(int number) => "/tmp/.X11-unix/X" + number;

    /// <summary>A number is taken while its lock names a live process; the server clears a stale lock itself.</summary>
    private static bool InUse(int number)
    {
        var lockFile = "/tmp/.X" + number + "-lock";
        if (!File.Exists(lockFile))
            return File.Exists(Socket(number));
        try
        {
            using var owner = Process.GetProcessById(int.Parse(File.ReadAllText(lockFile).Trim()));
            return !owner.HasExited;
        }
        catch (Exception e)
            when (e is ArgumentException or FormatException or IOException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Runs xdotool against this display and returns what it printed.</summary>
    public string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = Name;
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        var errors = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            tool.Kill();
            throw new TimeoutException("xdotool " + string.Join(' ', args) + " did not finish");
        }
        if (tool.ExitCode != 0)
            throw new InvalidOperationException(
                "xdotool " + string.Join(' ', args) + " failed: " + errors.Result.Trim()
            );
        return output.Result.Trim();
    }

    /// <summary>
    /// How long a click's button stays down: longer than a few pictures even in software OpenGL on a busy machine, or the
    /// device would miss it.
    /// </summary>
    public static readonly TimeSpan ClickHold = TimeSpan.FromMilliseconds(300);

    /// <summary>Focuses <paramref name="window"/> and taps a key by its X name (for example "KP_0", "Escape").</summary>
    public void Key(string window, string keyName)
    {
        Xdotool("windowfocus", "--sync", window);
        Xdotool("key", "--delay", "50", keyName);
    }

    /// <summary>Clicks at (<paramref name="x"/>, <paramref name="y"/>) pixels from the window's top left.</summary>
    public void Click(string window, int x, int y, int button = 1)
    {
        Xdotool("windowfocus", "--sync", window);
        Xdotool("mousemove", "--window", window, x.ToString(), y.ToString());
        Xdotool("mousedown", button.ToString());
        Thread.Sleep(ClickHold);
        Xdotool("mouseup", button.ToString());
    }

    /// <summary>The id of the first window titled <paramref name="title"/>, waiting until one shows.</summary>
    public string WaitForWindow(string title, TimeSpan timeout, Func<bool> gaveUp)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout && !gaveUp())
        {
            try
            {
                var found = Xdotool("search", "--onlyvisible", "--name", "^" + title + "$");
                if (found.Length > 0)
                    return found.Split('\n')[0];
            }
            catch (InvalidOperationException)
            {
                // Nothing found yet: xdotool exits non-zero.
            }
            Thread.Sleep(100);
        }
        throw new TimeoutException(
            "No window titled " + title + " appeared on " + Name + (gaveUp() ? " (the program ended)" : "")
        );
    }

    /// <summary>Ends the server politely, so that it removes its lock and socket.</summary>
    public void Dispose()
    {
        if (!server.HasExited)
        {
            Terminate(server.Id, SignalTerminate);
            if (!server.WaitForExit(5000))
                server.Kill();
            server.WaitForExit(5000);
        }
        server.Dispose();
    }

    private const int SignalTerminate = 15;

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Terminate(int pid, int signal);
}
