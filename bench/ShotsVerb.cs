using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>Writes DIR/NAME.png for each named view, drawn by the real renderer in a window on the current display.</summary>
public static class ShotsVerb
{
    /// <summary>Logic frames between the pictures of a strip: a tenth of a second.</summary>
    public const int StripFrames = 5;

    /// <summary>
    /// With <paramref name="strip"/> above zero, each view also writes NAME-01.png onwards, a tenth of a second of game
    /// time apart, for judging motion.
    /// </summary>
    public static int Run(string folder, string? only, TextWriter output, int strip = 0)
    {
        Directory.CreateDirectory(folder);
        using var window = BenchWindow.Open(out var problem);
        if (window is null)
        {
            Console.Error.WriteLine("bench: " + problem);
            return GameApp.NoWindowExitCode;
        }
        var failures = 0;
        var written = 0;
        foreach (var view in ShotViews.All)
        {
            if (only is not null && !Wanted(view.Name, only))
                continue;
            var host = window.Start(view.DefineScenes, view.Scene);
            // After the start, which resets every setting; the renderer follows at its next picture.
            QualitySettings.SetLevel(view.Quality);
            var world = World.Current;
            for (var i = 0; i < (int)MathF.Round(view.Seconds / Clock.FixedDeltaTime); i++)
                world.Advance(Clock.FixedDeltaTime);
            host.RunPictures(view.Pictures);
            var path = Path.Combine(folder, view.Name + ".png");
            if (window.Renderer.CapturePng(path, 1))
            {
                Report.Line(output, view.Name, path);
                written++;
                failures += Strip(window, world, folder, view.Name, strip, output);
            }
            else
            {
                Console.Error.WriteLine("bench: could not write " + path);
                failures++;
            }
        }
        if (written == 0 && failures == 0)
        {
            Console.Error.WriteLine("bench: no view is named " + only);
            return 2;
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Pictures at fixed steps of game time, drawn straight from the world with no interpolation.</summary>
    private static int Strip(
        BenchWindow window,
        World world,
        string folder,
        string name,
        int count,
        TextWriter output
    )
    {
        var failures = 0;
        for (var n = 1; n <= count; n++)
        {
            for (var i = 0; i < StripFrames; i++)
                world.Advance(Clock.FixedDeltaTime);
            window.Renderer.Render(world, 1f, UiSystem.Current.DrawList);
            var path = Path.Combine(folder, name + "-" + n.ToString("00") + ".png");
            if (window.Renderer.CapturePng(path, 1))
                Report.Line(output, name + "-" + n.ToString("00"), path);
            else
                failures++;
        }
        return failures;
    }

    /// <summary>True when <paramref name="name"/> is one of the comma-separated names, or starts a name ending in '*'.</summary>
    private static bool Wanted(string name, string only)
    {
        foreach (var part in only.Split(','))
        {
            var wanted = part.Trim();
            if (
                wanted == name
                || (wanted.EndsWith('*') && name.StartsWith(wanted[..^1], StringComparison.Ordinal))
            )
                return true;
        }
        return false;
    }
}
