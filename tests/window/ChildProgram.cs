/*
 * Runs an assembly under the dotnet host with its streams redirected and gathers standard output
 * and standard error line by line in two builders. The process raises its data events on other
 * threads while a test may be reading, so each builder also serves as the lock for its own text. A
 * test calls Start, then WaitForExit, and only then can count on Output and Errors being complete;
 * read earlier, they hold what has arrived so far. Dispose ends a child that is still running.
 */
using System.Diagnostics;
using System.Text;
using Sarvo.Desktop;

namespace Sarvo.Tests.Window;

/// <summary>The desktop program or the bench, run as a child process with its output collected.</summary>
public sealed class ChildProgram : IDisposable
{
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder errors = new();

    private ChildProgram(Process process)
    {
        this.process = process;
        // Both handlers are attached before reading begins, so no line is missed. Both streams
        // must be drained: a child that fills an unread pipe blocks on its next write and would
        // never exit.
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(errors, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static string GameAssembly => DotnetHost.DesktopAssembly();

    public static string BenchAssembly => Path.Combine(AppContext.BaseDirectory, "Sarvo.Bench.dll");

    public bool HasExited => process.HasExited;

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    public string Errors
    {
        get
        {
            lock (errors)
                return errors.ToString();
        }
    }

    /// <summary>
    /// Starts <paramref name="assembly"/> with <paramref name="args"/>; <paramref name="display"/> null runs it with no
    /// display at all. <paramref name="environment"/> adds variables.
    /// </summary>
    public static ChildProgram Start(
        string assembly,
        string? display,
        IEnumerable<string> args,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(DotnetHost.Executable())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(assembly);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        // Removed in either case, so a Wayland session on the test machine cannot stand in for the
        // display the caller chose.
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null)
            start.Environment.Remove("DISPLAY");
        else
            start.Environment["DISPLAY"] = display;
        // Applied last, so a caller's variable wins over the inherited ones and over the display
        // set above.
        if (environment is not null)
            foreach (var (name, value) in environment)
                start.Environment[name] = value;
        return new ChildProgram(Process.Start(start)!);
    }

    /// <summary>Waits for the program to end and returns its exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(ExitTimeout))
            throw new TimeoutException("The program did not exit; its errors: " + Errors);
        // The wait with a timeout can return before the redirected output has been read to its
        // end; this one also waits for the end of both streams, so the last lines are not lost.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Non-empty lines of standard error.</summary>
    public string[] ErrorLines() =>
        Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            // Kill only asks for the end and returns at once, hence the bounded wait before the
            // handle is released.
            process.WaitForExit(5000);
        }
        process.Dispose();
    }

    private static void Append(StringBuilder to, string? line)
    {
        // A null line marks the end of the stream; an empty line arrives as "" and is kept.
        if (line is null)
            return;
        lock (to)
            to.AppendLine(line);
    }
}
