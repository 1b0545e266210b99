using System.Diagnostics;
using Raylib_cs;

namespace Sarvo.Desktop;

/// <summary>
/// Tries to open an OpenGL 3.3 window in a child process first: where the driver cannot make such a context, the
/// window library ends the process inside its start-up call, before any check can run.
/// </summary>
public static class WindowProbe
{
    /// <summary>First argument that makes the desktop program only try a hidden window and exit.</summary>
    public const string Argument = "--window-probe";

    /// <summary>Exit code of a probe whose window did not open.</summary>
    public const int FailedExitCode = 3;

    private const int ProbeSide = 64;

    /// <summary>Not the game's title, so nothing waiting for the game's window mistakes the probe for it.</summary>
    private const string ProbeTitle = "Sarvo window check";
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>In the child: opens and closes a hidden window; the exit code tells the parent.</summary>
    public static int RunChild()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(DesktopWindow.Flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(ProbeSide, ProbeSide, ProbeTitle);
        if (!Raylib.IsWindowReady())
            return FailedExitCode;
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>True when a child could open the window.</summary>
    public static bool WindowOpens()
    {
        var start = new ProcessStartInfo(DotnetHost.Executable())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(DotnetHost.DesktopAssembly());
        start.ArgumentList.Add(Argument);
        using var child = Process.Start(start);
        if (child is null)
            return false;
        // Drain both streams so a chatty driver cannot block the child.
        child.OutputDataReceived += static (_, _) => { };
        child.ErrorDataReceived += static (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!child.WaitForExit(Timeout))
        {
            child.Kill();
            return false;
        }
        return child.ExitCode == 0;
    }
}
