using System.Diagnostics;

namespace SarvoGame.Character.Utils;

/// <summary>Named stopwatches for developer timings.</summary>
public static class Profiler
{
    private static readonly Dictionary<string, Stopwatch> timeSegments = [];

    static Profiler() => Statics.Resetting += timeSegments.Clear;

    /// <summary>Restarts the key's stopwatch from zero, or creates and starts one.</summary>
    public static void Start(string key)
    {
        if (timeSegments.TryGetValue(key, out var watch))
            watch.Restart();
        else
            timeSegments.Add(key, Stopwatch.StartNew());
    }

    /// <summary>Stops a started key; an unknown key is the map's missing-key error.</summary>
    public static void Stop(string key) => timeSegments[key].Stop();

    /// <summary>One line per key: "key 12 [ms] | 12345 [us]".</summary>
    public static List<string> GetResults()
    {
        var lines = new List<string>(timeSegments.Count);
        foreach (var (key, watch) in timeSegments)
        {
            var micro = watch.ElapsedTicks / (Stopwatch.Frequency / 1_000_000);
            lines.Add(key + " " + watch.ElapsedMilliseconds + " [ms] | " + micro + " [us]");
        }
        return lines;
    }
}
