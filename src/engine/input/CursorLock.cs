namespace Sarvo.Engine;

/// <summary>
/// Whether play wants the cursor captured. The game asks for capture in play and frees it in panels; Tab frees it
/// until the game asks again. The host applies <see cref="ShouldCapture"/> and reports the result in
/// <see cref="DeviceInput.CursorCaptured"/>.
/// </summary>
public static class CursorLock
{
    private static bool wanted;

    static CursorLock() => Statics.Resetting += () => wanted = FreedByUser = false;

    /// <summary>Set by the game: true in play, false in panels. Asking again cancels a Tab.</summary>
    public static bool Wanted
    {
        get => wanted;
        set
        {
            if (value && !wanted)
                FreedByUser = false;
            wanted = value;
        }
    }

    /// <summary>True after Tab freed the cursor in play.</summary>
    public static bool FreedByUser { get; private set; }

    public static bool ShouldCapture => wanted && !FreedByUser;

    /// <summary>Frees the cursor (Tab); a second press captures it again.</summary>
    public static void ToggleFreedByUser() => FreedByUser = !FreedByUser;
}
