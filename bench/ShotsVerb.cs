using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>Writes DIR/NAME.png for each named view, drawn by the real renderer in a window on the current display.</summary>
public static class ShotsVerb
{
    public static int Run(string folder, string? only, TextWriter output)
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
            if (only is not null && view.Name != only)
                continue;
            var host = window.Start(view.DefineScenes, view.Scene);
            // After the start, which resets every setting; the renderer follows at its next picture.
            QualitySettings.SetLevel(view.Quality);
            host.RunPictures(view.Pictures);
            var path = Path.Combine(folder, view.Name + ".png");
            if (window.Renderer.CapturePng(path, 1))
            {
                Report.Line(output, view.Name, path);
                written++;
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
}
