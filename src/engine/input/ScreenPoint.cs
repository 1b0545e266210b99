namespace Sarvo.Engine;

/// <summary>Converts between window pixels (from the top left) and screen pixels (from the bottom left).</summary>
public static class ScreenPoint
{
    public static Vector2 FromWindow(Vector2 window) => new(window.X, Screen.Height - window.Y);

    public static Vector2 ToWindow(Vector2 screen) => new(screen.X, Screen.Height - screen.Y);
}
