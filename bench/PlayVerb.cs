/*
 * Runs the proving ground in a real window until the given real time has passed, so a person or a
 * script can act on it and read the effect from the output. It first prints widget positions and a
 * ready line, then takes the current values as a baseline. After each picture it compares the
 * screen with that baseline, prints what differs and moves the baseline on.
 */
using System.Diagnostics;
using Sarvo.Bench.Proving;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// Shows the proving ground in a window for a number of seconds. It prints where the widgets are, in window pixels
/// from the top left, and then a line each time a value on the screen changes, with the game time after it, so
/// real input can be checked.
/// </summary>
public static class PlayVerb
{
    public const float DefaultSeconds = 60f;

    public static int Run(float seconds, TextWriter output)
    {
        using var window = BenchWindow.Open(out var problem);
        if (window is null)
        {
            Console.Error.WriteLine("bench: " + problem);
            return GameApp.NoWindowExitCode;
        }
        var host = window.Start(ProvingGround.Define, ProvingGround.SceneName);
        // The screen component and its widgets are looked up after these pictures, and the lookup
        // has no fallback if the component is absent.
        host.RunPictures(2);
        var screen = World.Current.FindObjectOfType<ProvingScreen>()!;
        var widgets = screen.Widgets;
        Point(output, "button_at", UiProvingGround.ScreenCentre(widgets.Button));
        var slider = widgets.Slider.Object.GetComponent<RectTransform>()!.ScreenRect;
        // The middle of the slider's left edge; with the width printed next, a reader can work out
        // a drag along it.
        Point(output, "slider_left", ScreenPoint.ToWindow(new Vector2(slider.X, slider.Center.Y)));
        Report.Line(output, "slider_width", slider.Width);
        Point(output, "stick_at", UiProvingGround.ScreenCentre(widgets.Stick));
        Report.Line(output, "ready", "true");
        output.Flush();

        // The baseline for the loop below: a value that stays as it is here prints nothing.
        var (clicks, value, stick, paused) = (
            widgets.Clicks,
            widgets.Slider.Value,
            ProvingScreen.Stick,
            screen.Paused
        );
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            host.RunPictures(1);
            // Worked out before the branches below, since each of them overwrites the old value it
            // compares with.
            var changed =
                widgets.Clicks != clicks || widgets.Slider.Value != value || ProvingScreen.Stick != stick;
            // The assignment inside the call prints the new count and stores it as the baseline in
            // one step.
            if (widgets.Clicks != clicks)
                Report.Line(output, "presses", clicks = widgets.Clicks);
            if (widgets.Slider.Value != value)
                Report.Line(output, "slider", value = widgets.Slider.Value);
            if (ProvingScreen.Stick != stick)
                Point(output, "stick", stick = ProvingScreen.Stick);
            if (screen.Paused != paused)
            {
                paused = screen.Paused;
                Report.Line(output, "paused", paused ? "true" : "false");
                changed = true;
            }
            if (changed)
                Report.Line(output, "game_time", Clock.Time);
            // Flushed after each picture, so a reader on a pipe sees a change without waiting for
            // a full buffer.
            output.Flush();
        }
        Report.Line(output, "game_time", Clock.Time);
        return Log.ErrorCount == 0 ? 0 : 1;
    }

    private static void Point(TextWriter output, string name, Vector2 p) =>
        Report.Line(
            output,
            name,
            p.X.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)
                + ","
                + p.Y.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)
        );
}
