using System.Diagnostics;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// Frame cost of the running proving ground: time and managed allocation per logic frame, and what 20,000 idle
/// objects add. With a window, the cost of whole pictures as drawn.
/// </summary>
public static partial class FrameVerb
{
    /// <summary>
    /// Four laps of the figure and the car: the physics pools grow to the most contacts the scene ever has at once
    /// (the ragdoll's falls differ a little lap to lap), after which a frame allocates nothing.
    /// </summary>
    public const int WarmupFrames = 4000;

    /// <summary>Frames in each measured stretch, and stretches of each kind.</summary>
    public const int MeasuredFrames = 50;
    public const int Rounds = 60;

    /// <summary>Frames run after the idle objects are added, before their stretch is measured.</summary>
    public const int SettleFrames = 5;
    public const int StaticObjects = 20_000;
    public const int WindowPictures = 600;

    public static int Run(bool window, TextWriter output, bool city = false)
    {
        if (!city)
            return window ? RunWindow(output) : RunHeadless(output);
        var result = NoCity;
        RunCity(output, ref result);
        if (result == NoCity)
            Console.Error.WriteLine("bench: the city is built only with the rules");
        return result;
    }

    private const int NoCity = 3;

    /// <summary>The city in a real window at street level downtown; part of the content, built only with the rules.</summary>
    static partial void RunCity(TextWriter output, ref int result);

    private static int RunHeadless(TextWriter output)
    {
        var triggerMs = MeasureTriggerOverStatics();
        using var host = new HeadlessHost();
        ProvingGround.Define(host.World);
        var scene = host.Load(ProvingGround.SceneName);

        Report.Line(output, "floor_ms", PhysicsFloor.MeasureStepMs());
        Report.Line(output, "trigger_static_4k_ms", triggerMs);
        host.Step(WarmupFrames);
        var (frameMs, clutterMs, added, allocPerFrame) = MeasureInterleaved(host, scene);
        Report.Line(output, "frame_ms", frameMs);
        Report.Line(output, "alloc_bytes_per_frame", allocPerFrame);
        Report.Line(output, "frame_ms_20k_static", clutterMs);
        Report.Line(output, "static_20k_added_percent", added);
        Report.Line(output, "errors", Log.ErrorCount);
        return Log.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>
    /// Alternates short stretches without and with the idle objects, so both see the same stretch of play; gives the
    /// median milliseconds of each kind, the median of the paired increases in percent, and the bytes allocated per
    /// measured frame (building and removing the objects is not counted).
    /// </summary>
    private static (double Plain, double Clutter, double AddedPercent, double Bytes) MeasureInterleaved(
        HeadlessHost host,
        Scene scene
    )
    {
        var plain = new double[Rounds];
        var clutter = new double[Rounds];
        var added = new double[Rounds];
        long allocated = 0;
        for (var i = 0; i < Rounds; i++)
        {
            plain[i] = Stretch(host, ref allocated);
            var objects = ProvingGround.AddStaticClutter(scene, StaticObjects);
            host.Step(SettleFrames);
            clutter[i] = Stretch(host, ref allocated);
            objects.DestroyImmediate();
            added[i] = 100.0 * (clutter[i] - plain[i]) / plain[i];
        }
        return (
            Median(plain),
            Median(clutter),
            Median(added),
            (double)allocated / (2 * Rounds * MeasuredFrames)
        );
    }

    /// <summary>Milliseconds per frame over one stretch; adds the stretch's allocated bytes.</summary>
    private static double Stretch(HeadlessHost host, ref long allocated)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Timestamps rather than a stopwatch object, so the measurement itself allocates nothing.
        var start = Stopwatch.GetTimestamp();
        host.Step(MeasuredFrames);
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredFrames;
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        return ms;
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    /// <summary>Pictures in a real window, with the proving ground drawn by the renderer.</summary>
    private static int RunWindow(TextWriter output)
    {
        using var window = BenchWindow.Open(out var problem);
        if (window is null)
        {
            Console.Error.WriteLine("bench: " + problem);
            return GameApp.NoWindowExitCode;
        }
        var host = window.Start(ProvingGround.Define, ProvingGround.SceneName);
        host.RunPictures(WindowWarmupPictures);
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

    public const int WindowWarmupPictures = 300;
}
