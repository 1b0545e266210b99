namespace Sarvo.Engine;

/// <summary>The window's size in pixels and density, set by the host.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float DefaultDpi = 96f;

    static Screen() => Statics.Resetting += () => SetSize(DefaultWidth, DefaultHeight);

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static float Dpi { get; set; } = DefaultDpi;

    /// <summary>Seconds of no input before the screen may sleep; -1 never.</summary>
    public static int SleepTimeout { get; set; } = -2;

    public const int NeverSleep = -1;

    public static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
