/*
 * Starts the game or the bench as a child process on an X display made for the one test, then
 * judges it from outside: by its window, its printed lines, its exit code and the files it writes.
 * The display is started before the program, and as using variables are disposed in reverse order,
 * the program goes before the display it draws on. Screenshot and WaitFor poll against a deadline
 * and also give up once the program has exited. The data folder path is fresh for each test, and
 * Dispose removes whatever was made there.
 */
using System.Diagnostics;

namespace Sarvo.Tests.Window;

/// <summary>The real desktop program in a window on an X server of the test's own, driven by xdotool.</summary>
public sealed class GameWindowTests : IDisposable
{
    private static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan FileTimeout = TimeSpan.FromSeconds(20);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the Guid keeps tests out of each
    /// other's files. Only the path is made here; the folder does not exist until a test or the
    /// program creates it.
    /// </summary>
    private readonly string dataDir = Path.Combine(
        Path.GetTempPath(),
        "sarvo-window-" + Guid.NewGuid().ToString("N")
    );

    [WindowFact]
    public void The_game_opens_a_window_whose_screenshots_are_not_blank_and_follow_its_size()
    {
        using var display = XvfbDisplay.Start();
        using var game = ChildProgram.Start(ChildProgram.GameAssembly, display.Name, ["--data-dir", dataDir]);
        var window = display.WaitForWindow("Sarvo", WindowTimeout, () => game.HasExited);
        Assert.Contains("Geometry: 1280x720", display.Xdotool("getwindowgeometry", window));

        var first = Screenshot(display, window, game, "screen-1280x720-");
        var picture = PngImage.Read(first);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // A blank frame has one colour and a luminance range of 0. The two floors catch different
        // failures: a picture of a few flat colours, and one of many colours that are all about
        // equally bright.
        Assert.True(picture.DistinctColours() >= 16, "The screenshot has too few colours to be a picture");
        Assert.True(picture.LuminanceRange() >= 64, "The screenshot is nearly flat");

        // The screen size follows the window: the next file is named and sized after it.
        display.Xdotool("windowsize", window, "960", "540");
        // Screenshot presses the key once, so the new size must be in force when the game handles
        // that press: a file still named 1280x720 does not match this prefix.
        var second = Screenshot(display, window, game, "screen-960x540-");
        Assert.Equal((960, 540), (PngImage.Read(second).Width, PngImage.Read(second).Height));

        // An early exit is reported first, with what the game printed. The check on the lines
        // below passes on an empty list, so a run without warnings is fine too.
        Assert.False(game.HasExited, "The game ended early: " + game.Errors);
        // Only the game's own lines: no native library chatter, whatever sound device there is.
        Assert.All(game.ErrorLines(), line => Assert.StartsWith("Sarvo: warning: ", line));
    }

    [WindowFact]
    public void An_unwritable_data_folder_is_reported_in_one_line_and_the_game_runs()
    {
        Directory.CreateDirectory(dataDir);
        var file = Path.Combine(dataDir, "plain-file");
        // No folder can be created below a plain file, whoever runs the test; taking away write
        // permission would not stop root.
        File.WriteAllText(file, "");
        using var display = XvfbDisplay.Start();
        using var game = ChildProgram.Start(
            ChildProgram.GameAssembly,
            display.Name,
            ["--data-dir", file + "/Sarvo"]
        );
        display.WaitForWindow("Sarvo", WindowTimeout, () => game.HasExited);
        // The window may show before the report has been read from the child, so the text is
        // polled for. Running out of time does not fail here; Assert.Single below does, when it
        // finds no line.
        var clock = Stopwatch.StartNew();
        while (!game.Errors.Contains("data folder") && clock.Elapsed < FileTimeout)
            Thread.Sleep(50);

        Assert.False(game.HasExited, "The game ended: " + game.Errors);
        var report = Assert.Single(game.ErrorLines(), l => l.Contains("data folder"));
        Assert.Contains("nothing will be saved", report);
    }

    [WindowFact]
    public void Without_OpenGL_3_3_the_game_exits_with_one_line()
    {
        using var display = XvfbDisplay.Start();
        // The variable makes Mesa report OpenGL 2.1, below the 3.3 the test is about, so the
        // refusal can be seen on a machine whose driver offers more.
        using var game = ChildProgram.Start(
            ChildProgram.GameAssembly,
            display.Name,
            ["--data-dir", dataDir],
            new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" }
        );
        Assert.Equal(1, game.WaitForExit());
        var line = Assert.Single(game.ErrorLines());
        Assert.Contains("OpenGL 3.3", line);
    }

    [WindowFact]
    public void Bench_shots_writes_each_named_view_as_a_picture()
    {
        using var display = XvfbDisplay.Start();
        using var bench = ChildProgram.Start(
            ChildProgram.BenchAssembly,
            display.Name,
            ["shots", dataDir, "--view", "menu,proving-ground"]
        );
        // Assert.True takes a message, so a failure shows the program's error text and not just
        // its exit code.
        Assert.True(bench.WaitForExit() == 0, "shots failed: " + bench.Errors);

        var menu = Path.Combine(dataDir, "menu.png");
        Assert.Contains("menu: " + menu, bench.Output);
        Assert.True(PngImage.Read(menu).LuminanceRange() >= 64, "The menu view is nearly flat");
        Assert.True(File.Exists(Path.Combine(dataDir, "proving-ground.png")));
    }

    [WindowFact]
    public void Real_key_presses_and_clicks_reach_the_logic_frames()
    {
        using var display = XvfbDisplay.Start();
        using var bench = ChildProgram.Start(
            ChildProgram.BenchAssembly,
            display.Name,
            ["input", "--seconds", "30"]
        );
        var window = display.WaitForWindow("Sarvo", WindowTimeout, () => bench.HasExited);
        // A window on the screen does not yet prove that the program reads its input, so nothing
        // is sent before this line.
        WaitFor(bench, "ready: true");

        display.Key(window, "w");
        WaitFor(bench, "key: W");
        display.Key(window, "KP_Decimal");
        WaitFor(bench, "key: KeypadDecimal");
        display.Click(window, 200, 150);
        WaitFor(bench, "button: Left 200,150");
        // X numbers the buttons 1 left, 2 middle, 3 right. The point differs from the left
        // click's, so a position kept from before would not match.
        display.Click(window, 40, 30, button: 3);
        WaitFor(bench, "button: Right 40,30");
    }

    /// <summary>
    /// Searches all output so far, so a line printed before the call counts too. The added line
    /// break pins the end of the line: "Right 40,30" is not found in "Right 40,300".
    /// </summary>
    private static void WaitFor(ChildProgram program, string line)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < FileTimeout && !program.HasExited)
        {
            if (program.Output.Contains(line + "\n"))
                return;
            Thread.Sleep(50);
        }
        Assert.Fail("No line '" + line + "' came; the program printed:\n" + program.Output + program.Errors);
    }

    /// <summary>Presses the screenshot key and waits for a new file whose name starts with <paramref name="prefix"/>.</summary>
    private string Screenshot(XvfbDisplay display, string window, ChildProgram game, string prefix)
    {
        display.Key(window, "KP_0");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < FileTimeout && !game.HasExited)
        {
            // The folder may be missing until the game first saves. A file of zero length is
            // passed over, as it holds no picture yet.
            if (Directory.Exists(dataDir))
                foreach (var file in Directory.GetFiles(dataDir, prefix + "*.png"))
                    if (new FileInfo(file).Length > 0)
                        return file;
            Thread.Sleep(100);
        }
        throw new TimeoutException("No " + prefix + "*.png appeared; the game said: " + game.Errors);
    }

    /// <summary>
    /// Runs after the test body, when its using variables are already disposed. The check covers
    /// tests that never make the folder, such as the one for keys and clicks.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(dataDir))
            Directory.Delete(dataDir, recursive: true);
    }
}
