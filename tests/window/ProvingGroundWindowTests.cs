/*
 * Drives the bench in a real window with xdotool and judges it by the "name: value" lines it
 * prints. The bench tells where its widgets are, the test aims there, and after an input it waits
 * for the line that input should cause. WaitFor polls for a whole value, while Value and ReadPoint
 * pick values out of what is already printed and do not wait. The second test has views written as
 * pictures to a folder of its own, which Dispose removes.
 */
using System.Diagnostics;
using System.Globalization;

namespace Sarvo.Tests.Window;

/// <summary>The proving ground in a real window: real key presses and clicks reach its screen, also while paused.</summary>
public sealed class ProvingGroundWindowTests : IDisposable
{
    private static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(20);

    private readonly string dataDir = Path.Combine(
        Path.GetTempPath(),
        "sarvo-proving-" + Guid.NewGuid().ToString("N")
    );

    [WindowFact]
    public void Real_keys_and_clicks_reach_the_button_the_slider_and_the_stick_also_while_paused()
    {
        using var display = XvfbDisplay.Start();
        using var bench = ChildProgram.Start(
            ChildProgram.BenchAssembly,
            display.Name,
            ["play", "--seconds", "60"]
        );
        var window = display.WaitForWindow("Sarvo", WindowTimeout, () => bench.HasExited);
        WaitFor(bench, "ready: true");
        // These reads do not wait, so the bench has to print the places no later than its ready
        // line.
        var button = ReadPoint(bench, "button_at");
        var sliderLeft = ReadPoint(bench, "slider_left");
        var sliderWidth = float.Parse(Value(bench, "slider_width"), CultureInfo.InvariantCulture);
        var stick = ReadPoint(bench, "stick_at");

        display.Key(window, "p");
        WaitFor(bench, "paused: true");
        // Takes the first game_time line in the output; the check near the end takes the last.
        // They agree only if game time did not move between the two.
        var pausedAt = Value(bench, "game_time");

        display.Click(window, (int)button.X, (int)button.Y);
        WaitFor(bench, "presses: 1");
        // The count must go from 1 to 2, so this press cannot be mistaken for the click before it.
        display.Key(window, "Return");
        WaitFor(bench, "presses: 2");

        var y = ((int)sliderLeft.Y).ToString(CultureInfo.InvariantCulture);
        // The move is relative to the window, while mousedown and mouseup act wherever the pointer
        // is, so the order of the calls matters. Dragging from the middle to nine tenths of the
        // width should give 0.9.
        display.Xdotool("mousemove", "--window", window, X(sliderLeft.X + sliderWidth * 0.5f), y);
        display.Xdotool("mousedown", "1");
        Thread.Sleep(XvfbDisplay.ClickHold);
        display.Xdotool("mousemove", "--window", window, X(sliderLeft.X + sliderWidth * 0.9f), y);
        Thread.Sleep(XvfbDisplay.ClickHold);
        display.Xdotool("mouseup", "1");
        WaitFor(bench, "slider: 0.9");
        // Each step held past a picture or two, so the device sees the release before the next press.
        Thread.Sleep(XvfbDisplay.ClickHold);

        var sy = ((int)stick.Y).ToString(CultureInfo.InvariantCulture);
        display.Xdotool("mousemove", "--window", window, X(stick.X), sy);
        Thread.Sleep(XvfbDisplay.ClickHold);
        display.Xdotool("mousedown", "1");
        Thread.Sleep(XvfbDisplay.ClickHold);
        // Pulled 50 pixels to the right with the height unchanged, which gives 0.5 across and 0
        // up. The value is awaited before mouseup, because letting go returns the stick to 0,0.
        display.Xdotool("mousemove", "--window", window, X(stick.X + 50f), sy);
        WaitFor(bench, "stick: 0.5,0");
        display.Xdotool("mouseup", "1");
        WaitFor(bench, "stick: 0,0");

        // Game time stood still through all of it.
        Assert.Equal(pausedAt, Value(bench, "game_time", last: true));
        // The same key ends the pause, which shows that keys still arrived at the end of it.
        display.Key(window, "p");
        WaitFor(bench, "paused: false");
    }

    [WindowFact]
    public void Proving_ground_views_are_pictures()
    {
        using var display = XvfbDisplay.Start();
        using var bench = ChildProgram.Start(
            ChildProgram.BenchAssembly,
            display.Name,
            ["shots", dataDir, "--view", "proving-*"]
        );
        Assert.True(bench.WaitForExit() == 0, "shots failed: " + bench.Errors);
        // The views are named here and not listed from the folder, so one that the pattern failed
        // to produce makes Read throw.
        foreach (var name in new[] { "proving-ground", "proving-car", "proving-figure", "proving-sign" })
        {
            var picture = PngImage.Read(Path.Combine(dataDir, name + ".png"));
            Assert.True(picture.DistinctColours() >= 64, name + " has too few colours to be a picture");
            Assert.True(picture.LuminanceRange() >= 64, name + " is nearly flat");
        }
    }

    /// <summary>
    /// Cuts the fraction off to give whole pixels, written the same way in any locale.
    /// </summary>
    private static string X(float x) => ((int)x).ToString(CultureInfo.InvariantCulture);

    private static Vector2 ReadPoint(ChildProgram program, string name)
    {
        // The comma separates x from y, so the numbers must be read with a decimal point whatever
        // the machine's culture.
        var parts = Value(program, name).Split(',');
        return new Vector2(
            float.Parse(parts[0], CultureInfo.InvariantCulture),
            float.Parse(parts[1], CultureInfo.InvariantCulture)
        );
    }

    /// <summary>
    /// Returns the first matching line's value, or the newest with last set, and throws with the
    /// whole output if there is none. Only the start of a line matches, so a name inside other text
    /// is not taken.
    /// </summary>
    private static string Value(ChildProgram program, string name, bool last = false)
    {
        string? found = null;
        foreach (var line in program.Output.Split('\n'))
            if (line.StartsWith(name + ": ", StringComparison.Ordinal))
            {
                // Skips the name, the colon and the space: "game_time: 3.5" is cut at 11 and
                // leaves "3.5".
                found = line[(name.Length + 2)..].Trim();
                if (!last)
                    break;
            }
        return found ?? throw new InvalidOperationException("no " + name + " line in:\n" + program.Output);
    }

    /// <summary>
    /// The line break is part of the search, so "presses: 1" is not found in "presses: 12". It also
    /// gives up when the program exits, without waiting out the time limit.
    /// </summary>
    private static void WaitFor(ChildProgram program, string line)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < LineTimeout && !program.HasExited)
        {
            if (program.Output.Contains(line + "\n"))
                return;
            Thread.Sleep(50);
        }
        Assert.Fail("No line '" + line + "' came; the program printed:\n" + program.Output + program.Errors);
    }

    public void Dispose()
    {
        // Only the test of the views passes the folder to the bench, so after the other one there
        // is nothing to delete.
        if (Directory.Exists(dataDir))
            Directory.Delete(dataDir, recursive: true);
    }
}
