namespace Sarvo.Content;

/// <summary>
/// The icon set: each picture drawn once, on first use, on a 100-unit design grid into a white-on-clear texture that
/// screens tint. Shapes keep a margin inside the grid so nothing touches the picture's edge.
/// </summary>
public static partial class Icons
{
    /// <summary>Picture side in pixels: sharp up to about 1.3 times the 1080p size.</summary>
    public const int Size = 128;

    /// <summary>Side of the design grid the drawings are written on.</summary>
    public const float Grid = 100f;

    private static readonly Texture?[] cache = new Texture?[Count];

    /// <summary>The number of icons.</summary>
    public static int Count => Enum.GetValues<Icon>().Length;

    static Icons() => Statics.Resetting += () => Array.Clear(cache);

    /// <summary>The picture of <paramref name="icon"/>, drawn on first use.</summary>
    public static Texture Get(Icon icon) => cache[(int)icon] ??= Draw(icon);

    /// <summary>Draws a fresh copy of the picture.</summary>
    public static Texture Draw(Icon icon)
    {
        var r = new VectorRaster(Size, Size, Size / Grid);
        Paint(icon, r);
        return r.ToTexture("Icon." + icon);
    }

    private static void Paint(Icon icon, VectorRaster r)
    {
        if (icon <= Icon.Map)
            Interface(icon, r);
        else if (icon <= Icon.Minigun)
            Weapon(icon, r);
        else if (icon <= Icon.Mech)
            Vehicle(icon, r);
        else if (icon <= Icon.Share)
            Stat(icon, r);
        else if (icon <= Icon.MarkArrow)
            Mark(icon, r);
        else
            Action(icon, r);
    }
}
