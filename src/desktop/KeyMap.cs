/*
 * Translates Raylib's keys to the game's Key from one table that serves two kinds of reading.
 * RaylibInput.Poll walks Pairs to ask whether each key is held, then passes the codes from
 * Raylib's press queue to FromCode. That lookup reads an array indexed by key code, which the
 * static constructor fills from Pairs. A new key therefore needs only a new row in Pairs, as long
 * as its code stays below CodeLimit.
 */
using Raylib_cs;

namespace Sarvo.Desktop;

/// <summary>Raylib's keys onto the game's <see cref="Key"/>.</summary>
public static class KeyMap
{
    /// <summary>Above every Raylib key code.</summary>
    private const int CodeLimit = 512;

    /// <summary>
    /// Indexed by Raylib code, so a lookup is one array read instead of a search through Pairs.
    /// Slots that no pair fills keep the enum's zero value, and FromCode returns that as it stands,
    /// so unmapped codes come out as Key.None only while that member is zero.
    /// </summary>
    private static readonly Key[] fromCode = new Key[CodeLimit];

    /// <summary>Every key the game knows, with its Raylib key.</summary>
    public static readonly (Key Key, KeyboardKey Device)[] Pairs =
    [
        (Key.A, KeyboardKey.A),
        (Key.B, KeyboardKey.B),
        (Key.C, KeyboardKey.C),
        (Key.D, KeyboardKey.D),
        (Key.E, KeyboardKey.E),
        (Key.F, KeyboardKey.F),
        (Key.G, KeyboardKey.G),
        (Key.H, KeyboardKey.H),
        (Key.I, KeyboardKey.I),
        (Key.J, KeyboardKey.J),
        (Key.K, KeyboardKey.K),
        (Key.L, KeyboardKey.L),
        (Key.M, KeyboardKey.M),
        (Key.N, KeyboardKey.N),
        (Key.O, KeyboardKey.O),
        (Key.P, KeyboardKey.P),
        (Key.Q, KeyboardKey.Q),
        (Key.R, KeyboardKey.R),
        (Key.S, KeyboardKey.S),
        (Key.T, KeyboardKey.T),
        (Key.U, KeyboardKey.U),
        (Key.V, KeyboardKey.V),
        (Key.W, KeyboardKey.W),
        (Key.X, KeyboardKey.X),
        (Key.Y, KeyboardKey.Y),
        (Key.Z, KeyboardKey.Z),
        (Key.Digit0, KeyboardKey.Zero),
        (Key.Digit1, KeyboardKey.One),
        (Key.Digit2, KeyboardKey.Two),
        (Key.Digit3, KeyboardKey.Three),
        (Key.Digit4, KeyboardKey.Four),
        (Key.Digit5, KeyboardKey.Five),
        (Key.Digit6, KeyboardKey.Six),
        (Key.Digit7, KeyboardKey.Seven),
        (Key.Digit8, KeyboardKey.Eight),
        (Key.Digit9, KeyboardKey.Nine),
        (Key.Space, KeyboardKey.Space),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Tab, KeyboardKey.Tab),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Delete, KeyboardKey.Delete),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.RightShift, KeyboardKey.RightShift),
        (Key.LeftControl, KeyboardKey.LeftControl),
        (Key.RightControl, KeyboardKey.RightControl),
        (Key.LeftAlt, KeyboardKey.LeftAlt),
        (Key.RightAlt, KeyboardKey.RightAlt),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Keypad0, KeyboardKey.Kp0),
        (Key.Keypad1, KeyboardKey.Kp1),
        (Key.Keypad2, KeyboardKey.Kp2),
        (Key.Keypad3, KeyboardKey.Kp3),
        (Key.Keypad4, KeyboardKey.Kp4),
        (Key.Keypad5, KeyboardKey.Kp5),
        (Key.Keypad6, KeyboardKey.Kp6),
        (Key.Keypad7, KeyboardKey.Kp7),
        (Key.Keypad8, KeyboardKey.Kp8),
        (Key.Keypad9, KeyboardKey.Kp9),
        (Key.KeypadDecimal, KeyboardKey.KpDecimal),
        (Key.KeypadEnter, KeyboardKey.KpEnter),
        (Key.F1, KeyboardKey.F1),
        (Key.F2, KeyboardKey.F2),
        (Key.F3, KeyboardKey.F3),
        (Key.F4, KeyboardKey.F4),
        (Key.F5, KeyboardKey.F5),
        (Key.F6, KeyboardKey.F6),
        (Key.F7, KeyboardKey.F7),
        (Key.F8, KeyboardKey.F8),
        (Key.F9, KeyboardKey.F9),
        (Key.F10, KeyboardKey.F10),
        (Key.F11, KeyboardKey.F11),
        (Key.F12, KeyboardKey.F12),
    ];

    /// <summary>
    /// Field initialisers run before this body, so the array and Pairs both exist when it starts.
    /// An exception here would surface as a TypeInitializationException at the first use of the
    /// class.
    /// </summary>
    static KeyMap()
    {
        // Raylib's code for A is 65, so fromCode[65] becomes Key.A. A device key listed twice
        // would keep its last game key here, while Poll would still set both.
        foreach (var (key, device) in Pairs)
            fromCode[(int)device] = key;
    }

    /// <summary>The game key for a Raylib key code, or <see cref="Key.None"/>.</summary>
    public static Key FromCode(int code) => code > 0 && code < CodeLimit ? fromCode[code] : Key.None;
}
