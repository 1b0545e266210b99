/*
 * Turns the argument array into a LaunchParse without printing or exiting, so the caller decides
 * what to do with the text and the exit code. Parse declares the options, lets System.CommandLine
 * read them, then returns help, errors with usage, or filled LaunchOptions, in that order of
 * precedence. Validators and ParseSize report bad values by adding errors to the parse result,
 * which Parse checks before it reads any value.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Sarvo.Desktop;

/// <summary>The game's command line.</summary>
public static class LaunchCommand
{
    /// <summary>Exit code for a command line that could not be read.</summary>
    public const int UsageExitCode = 2;

    public static LaunchParse Parse(string[] args, Func<string>? defaultDataDir = null)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for the profile, the store and screenshots",
            HelpName = "DIR",
            DefaultValueFactory = _ => (defaultDataDir ?? LaunchOptions.DefaultDataDir)(),
        };
        var level = new Option<int?>("--level") { Description = "Go straight into level N", HelpName = "N" };
        level.Validators.Add(r =>
        {
            // An absent --level is null, and null is not less than 1, so it passes; 0 and negative
            // numbers are refused.
            if (r.GetValueOrDefault<int?>() is < 1)
                r.AddError("--level must be 1 or more");
        });
        var hero = new Option<string?>("--hero")
        {
            Description = "The hero to play",
            HelpName = "driver|shifter",
        };
        hero.AcceptOnlyFromAmong("driver", "shifter");
        var size = new Option<(int Width, int Height)?>("--size")
        {
            // The default is spelled out here because the option has no default factory: an absent
            // --size stays null until Parse fills in the size below.
            Description =
                "Window size in pixels [default: "
                + LaunchOptions.DefaultWidth
                + "x"
                + LaunchOptions.DefaultHeight
                + "]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed of the random generator, to repeat a run",
            HelpName = "N",
        };
        var dev = new Option<bool>("--dev") { Description = "A development build: developer keys and tools" };

        var root = new RootCommand("Sarvo: an open-world robot game.")
        {
            dataDir,
            level,
            hero,
            size,
            fullscreen,
            seed,
            dev,
        };
        var result = root.Parse(args);
        // Checked before the errors, so a help request ends with code 0.
        if (result.Action is HelpAction)
            return new LaunchParse(null, 0, Help(root), "");
        if (result.Errors.Count > 0)
        {
            var errors = new StringWriter();
            foreach (var error in result.Errors)
                errors.WriteLine(error.Message);
            errors.WriteLine();
            errors.Write(Help(root));
            return new LaunchParse(null, UsageExitCode, "", errors.ToString());
        }
        // Null here can only mean that --size was absent, since a malformed size has already
        // returned with errors.
        var (width, height) =
            result.GetValue(size) ?? (LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight);
        var options = new LaunchOptions
        {
            DataDir = result.GetValue(dataDir)!,
            Level = result.GetValue(level),
            Hero = result.GetValue(hero) switch
            {
                "driver" => StartHero.Driver,
                "shifter" => StartHero.Shifter,
                _ => null,
            },
            Width = width,
            Height = height,
            Fullscreen = result.GetValue(fullscreen),
            Seed = result.GetValue(seed),
            Dev = result.GetValue(dev),
        };
        return new LaunchParse(options, 0, "", "");
    }

    /// <summary>Smallest window side the game lays out for.</summary>
    public const int MinSide = 64;

    /// <summary>Largest window side accepted (beyond any screen made).</summary>
    public const int MaxSide = 16384;

    /// <summary>
    /// Splits at the first x of either case: "1280x720" splits at index 4 into 1280 and 720.
    /// NumberStyles.None refuses signs and spaces, so "800x-600" fails, as do "x720", "800x600x2"
    /// and numbers too large for an int.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        var x = text.IndexOfAny(['x', 'X']);
        if (
            x > 0
            && int.TryParse(text.AsSpan(0, x), System.Globalization.NumberStyles.None, null, out var w)
            && int.TryParse(text.AsSpan(x + 1), System.Globalization.NumberStyles.None, null, out var h)
            && w is >= MinSide and <= MaxSide
            && h is >= MinSide and <= MaxSide
        )
            return (w, h);
        result.AddError(
            "--size wants WIDTHxHEIGHT in pixels, each " + MinSide + " to " + MaxSide + ", not '" + text + "'"
        );
        // The error added above is what stops the launch; null alone would look like an absent
        // --size and give the default window.
        return null;
    }

    /// <summary>
    /// Runs the library's own help action on the same root, captured in a string so that nothing
    /// reaches the console.
    /// </summary>
    private static string Help(RootCommand root)
    {
        var output = new StringWriter();
        root.Parse("--help").Invoke(new InvocationConfiguration { Output = output, Error = output });
        return output.ToString();
    }
}
