namespace Sarvo.Engine;

/// <summary>
/// The one way to reset static state, so each run (and each test) starts from a fresh application.
/// Every class that keeps static state subscribes from its static constructor.
/// </summary>
public static class Statics
{
    /// <summary>Raised by <see cref="Reset"/>; subscribers put their statics back to their first values.</summary>
    public static event Action? Resetting;

    public static void Reset() => Resetting?.Invoke();
}
