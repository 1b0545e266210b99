namespace Sarvo.Engine;

/// <summary>
/// Whether play wants the mouse captured (the game sets this: on in play, off in panels). The host captures the
/// cursor while this is set, except after the player freed it with Tab, until the next click in the window.
/// The state the host actually applied is <see cref="DeviceInput.CursorCaptured"/>.
/// </summary>
public static class CursorCapture
{
    static CursorCapture() => Statics.Resetting += () => WantedByPlay = false;

    public static bool WantedByPlay { get; set; }
}
