/*
 * Builds a table of key labels once, when the class is first used, and answers each lookup from it
 * by the key's numeric value, so a lookup formats no text.
 */
namespace Sarvo.Engine;

/// <summary>Short names of keys for the labels on buttons.</summary>
public static class KeyLabels
{
    private static readonly string[] labels = Build();

    /// <summary>
    /// The cast to uint turns a negative value into a huge one, so one comparison rejects both
    /// ends: -1 becomes 4294967295 and gives an empty label, as does Key.Count.
    /// </summary>
    public static string Of(Key key) => (uint)key < (uint)labels.Length ? labels[(int)key] : "";

    private static string[] Build()
    {
        var names = new string[(int)Key.Count];
        for (var i = 0; i < names.Length; i++)
        {
            var key = (Key)i;
            // Digits and keypad digits are offsets from their zero key, so both ranges must stay
            // consecutive: Digit0 + 7 gives "7", Keypad0 + 7 gives "Num 7".
            names[i] = key switch
            {
                Key.None => "",
                Key.Escape => "Esc",
                Key.Enter => "Enter",
                Key.Space => "Space",
                Key.LeftShift or Key.RightShift => "Shift",
                Key.LeftControl or Key.RightControl => "Ctrl",
                Key.LeftAlt or Key.RightAlt => "Alt",
                Key.Backspace => "Back",
                Key.Delete => "Del",
                Key.KeypadEnter => "Enter",
                Key.KeypadDecimal => "Num .",
                >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (i - (int)Key.Digit0))).ToString(),
                >= Key.Keypad0 and <= Key.Keypad9 => "Num " + (i - (int)Key.Keypad0),
                _ => key.ToString(),
            };
        }
        return names;
    }
}
