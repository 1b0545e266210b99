namespace Sarvo.Engine;

/// <summary>Clip events: the calls whose time playback passed during one update.</summary>
public sealed partial class AnimationClip
{
    private const int MaxEventLaps = 16;

    /// <summary>
    /// Calls every event passed going from normalised time <paramref name="from"/> to <paramref name="to"/>
    /// (the end included; the start too when <paramref name="includeStart"/>, for a state just entered).
    /// </summary>
    internal void FireEvents(float from, float to, bool includeStart, SceneObject target)
    {
        if (events.Count == 0 || (from == to && !includeStart))
            return;
        var lo = MathF.Min(from, to);
        var hi = MathF.Max(from, to);
        if (!Loop)
        {
            FireLap(0f, lo, hi, includeStart, target);
            return;
        }
        var first = MathF.Floor(lo);
        var laps = (int)MathF.Min(MathF.Floor(hi) - first, MaxEventLaps);
        for (var k = 0; k <= laps; k++)
            FireLap(first + k, lo, hi, includeStart, target);
    }

    private void FireLap(float lap, float lo, float hi, bool includeStart, SceneObject target)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var at = lap + events[i].Time / Length;
            var passed = (at > lo || (includeStart && at == lo)) && at <= hi;
            if (!passed)
                continue;
            try
            {
                events[i].Call(target);
            }
            catch (Exception e)
            {
                Log.Exception(e, target);
            }
        }
    }
}
