/*
 * Measures the city scene in a real window and writes the figures to the report. RunCity times the
 * start up to the first picture, reports the scene's build figures, runs untimed warm-up pictures,
 * then takes a median rate through MedianFps, first at the starting quality and then at each of
 * four levels. The order matters, because draw calls are read from the renderer straight after the
 * pictures they describe. The exit code comes back through the result parameter.
 */
using System.Diagnostics;
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The city in the real window at street level downtown: seconds from nothing to the first picture, the median
/// pictures per second, and the draw calls and pictures per second at each quality level.
/// </summary>
public static partial class FrameVerb
{
    public const int CityWarmupPictures = 60;
    public const int CityPictures = 240;
    public const int CityLevelPictures = 90;

    static partial void RunCity(TextWriter output, ref int result)
    {
        using var window = BenchWindow.Open(out var problem);
        if (window is null)
        {
            Console.Error.WriteLine("bench: " + problem);
            result = GameApp.NoWindowExitCode;
            return;
        }
        // The clock starts once the window is open, so load_s covers the scene start and one
        // picture but not the window itself.
        var start = Stopwatch.GetTimestamp();
        var host = window.Start(w => CityScene.Define(w), CityScene.Name);
        host.RunPictures(1);
        var load = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var info = CityScene.Last!;
        Report.Line(output, "load_s", load);
        Report.Line(output, "plan_s", info.PlanSeconds);
        Report.Line(output, "build_s", info.BuildSeconds);
        Report.Line(output, "static_triangles", info.StaticTriangles);
        Report.Line(output, "props", info.Props);
        Report.Line(output, "colliders", info.Colliders);
        host.RunPictures(CityWarmupPictures);
        Report.Line(output, "fps_mid", MedianFps(host, CityPictures));
        Report.Line(output, "draw_calls", window.Renderer.DrawCalls);
        var nav = World.Current.FindObjectOfType<CityNavigation>();
        foreach (
            var level in new[]
            {
                QualitySettings.Low,
                QualitySettings.Medium,
                QualitySettings.High,
                QualitySettings.Ultra,
            }
        )
        {
            window.Renderer.SetQuality(level);
            // Three untimed pictures run first, so the draw count and the timings belong to the
            // new level and not to the switch.
            host.RunPictures(3);
            var name = QualitySettings.Current.Name.ToLowerInvariant();
            Report.Line(output, "draw_calls_" + name, window.Renderer.DrawCalls);
            Report.Line(output, "fps_mid_" + name, MedianFps(host, CityLevelPictures));
        }
        // Waits only after all picture timings are taken; a city without navigation or a mesh
        // reports -1.
        nav?.WaitForBake();
        Report.Line(output, "nav_bake_s", nav?.Mesh?.BakeSeconds ?? -1);
        Report.Line(output, "errors", Log.ErrorCount);
        result = Log.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>Pictures per second of the median picture among <paramref name="count"/>.</summary>
    private static double MedianFps(DesktopHost host, int count)
    {
        var ms = new double[count];
        for (var i = 0; i < count; i++)
        {
            var t = Stopwatch.GetTimestamp();
            host.Picture();
            ms[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        }
        // The median is in milliseconds, so 8 ms gives 125 pictures per second, and a few slow
        // pictures barely move it.
        return 1000.0 / Median(ms);
    }
}
