/*
 * Checks how command-line arguments become launch options, without opening a window. Parse hands
 * LaunchCommand.Parse a fixed default folder, so results do not depend on the user's machine, and
 * fails with the parser's own errors if the arguments are refused. The test of bad command lines
 * calls the parser directly, because there a refusal is the expected result.
 */
using Sarvo.Desktop;

namespace Sarvo.Tests.Window;

public class LaunchCommandTests
{
    private static LaunchOptions Parse(params string[] args)
    {
        var parse = LaunchCommand.Parse(args, () => "/default/Sarvo");
        // Options is used only once ShouldRun holds, which is what lets the next line waive the
        // null check.
        Assert.True(parse.ShouldRun, parse.Errors);
        return parse.Options!;
    }

    [Fact]
    public void No_options_open_the_menu_in_a_1280_by_720_window_on_the_default_folder()
    {
        var options = Parse();
        // Members left out here keep the defaults of LaunchOptions, so the comparison also shows
        // that parsing no arguments leaves them alone.
        Assert.Equal(
            new LaunchOptions
            {
                DataDir = "/default/Sarvo",
                Width = 1280,
                Height = 720,
            },
            options
        );
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The seed's "-5" starts with a dash, yet must be taken as a value and not as another
        // option.
        var options = Parse(
            "--data-dir",
            "/tmp/x",
            "--level",
            "3",
            "--hero",
            "shifter",
            "--size",
            "1920x1080",
            "--fullscreen",
            "--seed",
            "-5",
            "--dev"
        );
        Assert.Equal(
            new LaunchOptions
            {
                DataDir = "/tmp/x",
                Level = 3,
                Hero = StartHero.Shifter,
                Width = 1920,
                Height = 1080,
                Fullscreen = true,
                Seed = -5,
                Dev = true,
            },
            options
        );
    }

    [Theory]
    [InlineData("960x540", 960, 540)]
    [InlineData("2560X1440", 2560, 1440)]
    [InlineData("64x64", 64, 64)]
    public void Sizes_are_width_by_height(string size, int width, int height)
    {
        var options = Parse("--size", size);
        Assert.Equal((width, height), (options.Width, options.Height));
    }

    /// <summary>
    /// 63 is one below the smallest width accepted above. The one-item rows are an option without
    /// its value and a stray word.
    /// </summary>
    [Theory]
    [InlineData("--size", "1280")]
    [InlineData("--size", "x720")]
    [InlineData("--size", "-1280x720")]
    [InlineData("--size", "63x720")]
    [InlineData("--size", "99999x720")]
    [InlineData("--level", "-2")]
    [InlineData("--hero", "Driver2")]
    [InlineData("--level")]
    [InlineData("extra")]
    public void Bad_command_lines_give_errors_and_usage(params string[] args)
    {
        var parse = LaunchCommand.Parse(args, () => "/default");
        Assert.False(parse.ShouldRun);
        Assert.Equal(LaunchCommand.UsageExitCode, parse.ExitCode);
        Assert.Contains("Usage:", parse.Errors);
    }

    [Fact]
    public void The_default_folder_is_in_the_users_application_data()
    {
        var folder = LaunchOptions.DefaultDataDir();
        Assert.EndsWith("/Sarvo", folder);
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        // GetFolderPath can return an empty string, and any folder starts with that, so the check
        // would prove nothing.
        if (appData.Length > 0)
            Assert.StartsWith(appData, folder);
    }
}
