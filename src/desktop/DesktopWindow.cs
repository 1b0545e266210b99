using Raylib_cs;

namespace Sarvo.Desktop;

/// <summary>Opens and closes the game window.</summary>
public static class DesktopWindow
{
    public const string Title = "Sarvo";

    /// <summary>
    /// Window flags, shared with the probe so that it asks for the same context. The renderer smooths edges in
    /// its own targets, so the window itself needs no multisampling.
    /// </summary>
    public const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;

    private const int FallbackPicturesPerSecond = 60;

    /// <summary>Opens the window; null on success, else why not in one line.</summary>
    public static string? Open(int width, int height, bool fullscreen, bool verbose)
    {
        var problem = DisplayCheck.Problem();
        if (problem is not null)
            return problem;
        if (!WindowProbe.WindowOpens())
            return NoContext();
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Warning : TraceLogLevel.None);
        Raylib.SetConfigFlags(Flags);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            return NoContext();
        if (!Renderer.CheckOpenGl(out var reason))
        {
            Raylib.CloseWindow();
            return reason;
        }
        // Escape belongs to the game (pause and back), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LaunchCommand.MinSide, LaunchCommand.MinSide);
        if (fullscreen)
            Raylib.ToggleBorderlessWindowed();
        // Vertical sync paces the pictures; the cap keeps a display without it from spinning a core.
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetTargetFPS(refresh > 0 ? refresh : FallbackPicturesPerSecond);
        return null;
    }

    public static void Close()
    {
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
    }

    private static string NoContext() =>
        "cannot open an OpenGL 3.3 window on the display "
        + DisplayName()
        + " (the driver has no OpenGL 3.3)";

    private static string DisplayName()
    {
        var name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(name))
            name = Environment.GetEnvironmentVariable("DISPLAY");
        return string.IsNullOrEmpty(name) ? "(default)" : name;
    }
}
