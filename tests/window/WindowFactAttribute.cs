using System.Runtime.CompilerServices;

namespace Sarvo.Tests.Window;

/// <summary>
/// A test that needs a real window. Where Xvfb or xdotool is missing it is reported as skipped, with the reason in
/// its name (the plain console output shows no skip reasons), unless CI is set: then it runs and fails, so a CI
/// machine cannot pass without having shown a window.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute([CallerMemberName] string test = "")
    {
        var missing = WindowTools.Missing();
        if (missing is null || WindowTools.IsCi)
            return;
        Skip = "no window: " + missing + "; install xvfb and xdotool (with CI set this fails)";
        DisplayName = test + " (skipped, " + Skip + ")";
    }
}
