namespace Sarvo.Desktop;

/// <summary>
/// The outcome of reading the command line: options to run with, or text to print and an exit code
/// (help goes to standard output with 0; errors and usage go to standard error with <see cref="LaunchCommand.UsageExitCode"/>).
/// </summary>
public sealed record LaunchParse(LaunchOptions? Options, int ExitCode, string Output, string Errors)
{
    public bool ShouldRun => Options is not null;
}
