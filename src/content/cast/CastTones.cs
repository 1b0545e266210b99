/*
 * Holds fixed colours for dressing the cast, each parsed from a hex literal once, when the class
 * initialises. The fields are readonly, so a tone stays the same for the whole run.
 */
namespace Sarvo.Content;

/// <summary>The people's own tones (skin, hair, cloth), muted to sit beside the city's palette.</summary>
public static class CastTones
{
    /// <summary>
    /// Digits pair up as red, green, blue: 0xF1C9A5 is 241, 201, 165. The four skin tones darken
    /// from here down.
    /// </summary>
    public static readonly Color SkinLight = Color.Hex(0xF1C9A5);
    public static readonly Color SkinWarm = Color.Hex(0xD9A57B);
    public static readonly Color SkinTan = Color.Hex(0xB07A52);
    public static readonly Color SkinDeep = Color.Hex(0x7A4E34);
    public static readonly Color HairBlack = Color.Hex(0x2A2421);
    public static readonly Color HairBrown = Color.Hex(0x5E3E2A);
    public static readonly Color HairBlond = Color.Hex(0xD8B26A);
    public static readonly Color HairRed = Color.Hex(0xA4512E);
    public static readonly Color HairGrey = Color.Hex(0xB5B1AA);
    public static readonly Color Denim = Color.Hex(0x3F5877);
    public static readonly Color Khaki = Color.Hex(0xB9A47E);
    public static readonly Color Charcoal = Color.Hex(0x34373D);
    public static readonly Color Navy = Color.Hex(0x22304F);
    public static readonly Color Olive = Color.Hex(0x5F6A3C);
    /// <summary>
    /// Olive with each channel cut to about 73%, as in 95 to 69; it is typed separately, so retune
    /// both together.
    /// </summary>
    public static readonly Color OliveDark = Color.Hex(0x454D2C);
    public static readonly Color Teal = Color.Hex(0x3E8C8A);
    public static readonly Color Mustard = Color.Hex(0xD6A93C);
    public static readonly Color Rose = Color.Hex(0xD07A86);
    public static readonly Color Cream = Color.Hex(0xEDE3CF);
    public static readonly Color Plum = Color.Hex(0x6B3F63);
    public static readonly Color PlaidRed = Color.Hex(0xB2352C);
    public static readonly Color Silver = Color.Hex(0xC9D0D8);
    public static readonly Color Gunmetal = Color.Hex(0x4E545D);
    /// <summary>
    /// The one tone here with a channel at its full 255.
    /// </summary>
    public static readonly Color HostileEye = Color.Hex(0xFF4A2A);
}
