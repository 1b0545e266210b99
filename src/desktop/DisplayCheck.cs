using System.Runtime.InteropServices;

namespace Sarvo.Desktop;

/// <summary>
/// Finds out, before the window library is touched, whether there is a display to open: without one the library
/// ends the process instead of failing politely. The library's Linux build speaks X11 only (Wayland through Xwayland).
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>Null when a display may be there; else the reason in one line.</summary>
    public static string? Problem(Func<string, string?> environment, bool isLinux)
    {
        if (!isLinux)
            return null;
        if (!string.IsNullOrEmpty(environment("DISPLAY")))
            return null;
        if (!string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")))
            return "no X display: WAYLAND_DISPLAY is set but DISPLAY is not (the game needs X11 or Xwayland)";
        return "no display: neither DISPLAY nor WAYLAND_DISPLAY is set";
    }

    /// <summary>Checks the environment, then that the X display named by DISPLAY answers.</summary>
    public static string? Problem()
    {
        var isLinux = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
        var problem = Problem(Environment.GetEnvironmentVariable, isLinux);
        if (problem is not null || !isLinux)
            return problem;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero)
                return "cannot connect to the X display " + name;
            XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "cannot open the X display " + name + ": the X11 client library (libX11.so.6) is missing";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
