using System.Diagnostics;

namespace Sarvo.Engine;

public static partial class WebPage
{
    /// <summary>Which system's opener starts the browser.</summary>
    public enum BrowserSystem
    {
        Unix,
        Windows,
        MacOS,
    }

    /// <summary>The desktop's opener: install with <c>WebPage.Opener = WebPage.OpenInSystemBrowser</c>.</summary>
    public static bool OpenInSystemBrowser(Uri address)
    {
        using var process = Process.Start(BrowserStartInfo(address, CurrentSystem()));
        return process is not null;
    }

    /// <summary>
    /// The command that opens <paramref name="address"/> on <paramref name="system"/>. The address is one entry of
    /// the argument list and never passes through a shell, so no character in it can start another command.
    /// </summary>
    public static ProcessStartInfo BrowserStartInfo(Uri address, BrowserSystem system)
    {
        var start = new ProcessStartInfo { UseShellExecute = false, CreateNoWindow = true };
        switch (system)
        {
            case BrowserSystem.Windows:
                start.FileName = "rundll32.exe";
                start.ArgumentList.Add("url.dll,FileProtocolHandler");
                break;
            case BrowserSystem.MacOS:
                start.FileName = "open";
                break;
            default:
                start.FileName = "xdg-open";
                break;
        }
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }

    public static BrowserSystem CurrentSystem() =>
        OperatingSystem.IsWindows() ? BrowserSystem.Windows
        : OperatingSystem.IsMacOS() ? BrowserSystem.MacOS
        : BrowserSystem.Unix;
}
