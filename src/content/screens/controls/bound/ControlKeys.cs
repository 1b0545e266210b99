namespace Sarvo.Content;

/// <summary>
/// The keys and mouse of the game, as the virtual input's overlay. Every row acts only while its on-screen control
/// is shown, so on foot Space jumps and in a helicopter it climbs. "Reset" heals in full: developers only.
/// </summary>
public static class ControlKeys
{
    public const Key ResetKey = Key.F5;

    /// <summary>Descends in a helicopter, so the descend button has a key like the climb button.</summary>
    public const Key DescendKey = Key.LeftControl;
    public const string ResetButton = "Reset";

    /// <summary>The design's table; with <paramref name="developer"/> also the free full heal.</summary>
    public static InputBindings Table(bool developer)
    {
        var table = InputBindings.Standard();
        table.Add(InputBinding.KeyAxis(DescendKey, "Vertical_Heli", -1f));
        if (developer)
            table.Add(InputBinding.KeyButton(ResetKey, ResetButton));
        return table;
    }

    /// <summary>Installs the table in the virtual input.</summary>
    public static void Install(bool developer) => VirtualInput.Bindings = Table(developer);
}
