using System.Diagnostics;

namespace Sarvo.Bench;

/// <summary>Runs the proving ground headless for minutes of game time and reports frames, time and log errors.</summary>
public static class SoakVerb
{
    public const float DefaultMinutes = 2f;

    public static int Run(float minutes, TextWriter output)
    {
        using var host = new HeadlessHost();
        ProvingGround.Define(host.World);
        host.Load(ProvingGround.SceneName);
        var clock = Stopwatch.StartNew();
        host.RunSeconds(minutes * 60f);
        clock.Stop();
        Report.Line(output, "frames", host.Frames);
        Report.Line(output, "game_seconds", Clock.Time);
        Report.Line(output, "real_seconds", clock.Elapsed.TotalSeconds);
        Report.Line(output, "errors", Log.ErrorCount);
        Report.Line(output, "warnings", Log.WarningCount);
        return Log.ErrorCount == 0 ? 0 : 1;
    }
}
