using System.Diagnostics;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>Opens a window and echoes the keys and buttons that reach the logic frames, for a number of seconds.</summary>
public static class InputVerb
{
    public const float DefaultSeconds = 10f;

    public static int Run(float seconds, TextWriter output)
    {
        using var window = BenchWindow.Open(out var problem);
        if (window is null)
        {
            Console.Error.WriteLine("bench: " + problem);
            return GameApp.NoWindowExitCode;
        }
        var host = window.Start(w => InputEcho.Define(w, output), InputEcho.SceneName);
        Report.Line(output, "ready", "true");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
            host.RunPictures(1);
        return 0;
    }
}
