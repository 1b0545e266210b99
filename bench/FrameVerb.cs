using System.Diagnostics;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// Frame cost of the running proving ground: time and managed allocation per logic frame, and what 20,000 idle
/// objects add. With a window, the cost of whole pictures as drawn.
/// </summary>
public static class FrameVerb
{
    public const int WarmupFrames = 300;
    public const int MeasuredFrames = 500;

    /// <summary>Rounds of <see cref="MeasuredFrames"/>; the median round is reported, so a busy machine's spikes fall out.</summary>
    public const int Rounds = 7;
    public const int StaticObjects = 20_000;
    public const int WindowPictures = 600;

    public static int Run(bool window, TextWriter output) => window ? RunWindow(output) : RunHeadless(output);

    private static int RunHeadless(TextWriter output)
    {
        using var host = new HeadlessHost();
        ProvingGround.Define(host.World);
        var scene = host.Load(ProvingGround.SceneName);

        Report.Line(output, "floor_ms", PhysicsFloor.MeasureStepMs());
        host.Step(WarmupFrames);
        var (frameMs, allocPerFrame) = Measure(host);
        Report.Line(output, "frame_ms", frameMs);
        Report.Line(output, "alloc_bytes_per_frame", allocPerFrame);

        ProvingGround.AddStaticClutter(scene, StaticObjects);
        host.Step(WarmupFrames);
        var (clutterMs, _) = Measure(host);
        Report.Line(output, "frame_ms_20k_static", clutterMs);
        Report.Line(output, "static_20k_added_percent", 100.0 * (clutterMs - frameMs) / frameMs);
        Report.Line(output, "errors", Log.ErrorCount);
        return Log.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>
    /// Milliseconds per logic frame in the median of <see cref="Rounds"/> rounds, and allocated bytes per frame over
    /// all of them.
    /// </summary>
    private static (double Ms, double Bytes) Measure(HeadlessHost host)
    {
        var rounds = new double[Rounds];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Rounds; i++)
        {
            // Timestamps rather than a stopwatch object, so the measurement itself allocates nothing.
            var start = Stopwatch.GetTimestamp();
            host.Step(MeasuredFrames);
            rounds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredFrames;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(rounds);
        return (rounds[Rounds / 2], (double)allocated / (Rounds * MeasuredFrames));
    }

    /// <summary>One bare physics step of 100 awake bodies on a floor, measured here; null until physics provides it.</summary>
    private static int RunWindow(TextWriter output)
    {
        using var window = BenchWindow.Open(out var problem);
        if (window is null)
        {
            Console.Error.WriteLine("bench: " + problem);
            return GameApp.NoWindowExitCode;
        }
        var host = window.Start(ProvingGround.Define, ProvingGround.SceneName);
        host.RunPictures(WarmupFrames);
        var pictures = host.Pictures;
        var frames = host.LogicFrames;
        var clock = Stopwatch.StartNew();
        host.RunPictures(WindowPictures);
        clock.Stop();
        pictures = host.Pictures - pictures;
        frames = host.LogicFrames - frames;
        Report.Line(output, "picture_ms", clock.Elapsed.TotalMilliseconds / Math.Max(1, pictures));
        Report.Line(output, "logic_frames_per_picture", (double)frames / Math.Max(1, pictures));
        Report.Line(output, "dropped_frames", host.DroppedFrames);
        Report.Line(output, "errors", Log.ErrorCount);
        return Log.ErrorCount == 0 ? 0 : 1;
    }
}
