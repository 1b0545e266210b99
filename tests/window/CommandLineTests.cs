/*
 * Starts the real desktop program through ChildProgram and judges it by exit code and by which
 * stream its text lands on. No case needs a screen: bad options and help run without a display,
 * and the last test makes the missing display its subject.
 */
namespace Sarvo.Tests.Window;

/// <summary>The desktop program as a process: command lines it refuses, and starting with no display.</summary>
public class CommandLineTests
{
    [Theory]
    [InlineData("--size", "12x")]
    [InlineData("--size", "1280x0")]
    [InlineData("--hero", "pilot")]
    [InlineData("--level", "0")]
    [InlineData("--seed", "twelve")]
    [InlineData("--no-such-option")]
    public void A_bad_option_prints_usage_and_exits_non_zero(params string[] args)
    {
        // With no display the usage text must still appear, so options have to be judged before a
        // window is tried.
        using var game = ChildProgram.Start(ChildProgram.GameAssembly, display: null, args);
        Assert.Equal(Sarvo.Desktop.LaunchCommand.UsageExitCode, game.WaitForExit());
        Assert.Contains("Usage:", game.Errors);
        Assert.Contains("--data-dir", game.Errors);
        // Usage after a mistake belongs on standard error alone, while requested help is expected
        // on standard output.
        Assert.Equal("", game.Output);
    }

    [Fact]
    public void Help_prints_every_option_and_exits_zero()
    {
        using var game = ChildProgram.Start(ChildProgram.GameAssembly, display: null, ["--help"]);
        Assert.Equal(0, game.WaitForExit());
        foreach (
            var option in new[]
            {
                "--data-dir",
                "--level",
                "--hero",
                "--size",
                "--fullscreen",
                "--seed",
                "--dev",
            }
        )
            Assert.Contains(option, game.Output);
    }

    /// <summary>No display set at all, and a display set where no server answers.</summary>
    [Theory]
    [InlineData(null, "no display")]
    [InlineData(":239", "cannot connect to the X display :239")]
    public void Without_a_display_the_game_exits_one_with_one_line(string? display, string expected)
    {
        using var game = ChildProgram.Start(ChildProgram.GameAssembly, display, []);
        Assert.Equal(Sarvo.Desktop.GameApp.NoWindowExitCode, game.WaitForExit());
        // Single fails on a second non-blank line, so a stack trace or a library's own log output
        // would break this.
        var line = Assert.Single(game.ErrorLines());
        Assert.StartsWith("Sarvo: " + expected, line);
    }
}
