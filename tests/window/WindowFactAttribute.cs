namespace Sarvo.Tests.Window;

/// <summary>
/// A test that needs a real window. Where Xvfb or xdotool is missing it is reported as skipped, with the reason,
/// unless CI is set: then it runs and fails, so a CI machine cannot pass without having shown a window.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var missing = WindowTools.Missing();
        if (missing is not null && !WindowTools.IsCi)
            Skip = "Skipped, no window: " + missing + " (install xvfb and xdotool; with CI set this fails)";
    }
}
