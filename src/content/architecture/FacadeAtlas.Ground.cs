/*
 * Paints the ground storey one texel at a time: each method takes a bay number and a position
 * inside the 128-texel bay, with y growing downwards, and returns one colour. The tests run from
 * the outer parts inwards and the first match returns, so their order decides what covers what.
 * Glass, framed windows and cladding come from helpers shared with the upper storeys.
 */
namespace Sarvo.Content;

/// <summary>Ground storeys: shopfronts, lobbies, entrances and shed doors, each taller than the floors above.</summary>
public static partial class FacadeAtlas
{
    /// <summary>A fascia over a big shop window; every other bay is the door. Shops are lit inside.</summary>
    private static Color Shopfront(bool brick, int bay, int x, int y)
    {
        var pier = brick ? BrickWall(x, y) : Tone(Palette.Plaster, 0.95f + 0.05f * Grain(x / 2, y / 2, 3));
        if (x < 10 || x >= 118)
            return pier;
        if (y < 6)
            return Tone(Palette.Stone, 1.05f);
        var fascia = (bay % 3) switch
        {
            0 => Color.Lerp(Palette.Foliage, Palette.Dark, 0.35f),
            1 => Color.Lerp(Palette.Brick, Palette.Dark, 0.35f),
            _ => Color.Lerp(Palette.HeroBlue, Palette.Dark, 0.55f),
        };
        if (y < 30)
            return y is 9 or 26 ? Tone(Palette.Gold, 0.9f) : fascia;
        // Leaves an opening of x 14 to 113 and y 34 to 115, which the glass below is shaded
        // across.
        if (y >= 116 || y < 34 || x < 14 || x >= 114)
            return Tone(fascia, 0.8f);
        // Must come before the window code, which would otherwise paint over the door.
        var door = bay % 2 == 1 && In(x, y, 46, 38, 82, 116);
        if (door)
        {
            // Jambs and head are four texels thick; there is no bottom rail.
            if (x < 50 || x >= 78 || y < 42)
                return Tone(fascia, 0.7f);
            return x is 72 or 73 && y is > 70 and < 84
                ? Palette.Gold
                : Color.Lerp(Glass(Palette.Glass, x, y, 50, 42, 78, 116, Pane.Dark), LitWindow, 0.3f);
        }
        // These posts stand just outside the door's 46 to 81, and also divide the window in bays
        // without a door.
        if (x is 44 or 45 or 82 or 83)
            return Tone(fascia, 0.75f);
        // A warm-lit interior behind the glass, shelves as darker lines.
        var inside = Glass(Palette.Glass, x, y, 14, 34, 114, 116, Pane.Dark);
        var warm = Color.Lerp(inside, LitWindow, 0.32f);
        // The remainder hits y 54, 76 and 98, each two texels thick; y > 70 drops the first,
        // leaving two shelves.
        return (y - 34) % 22 is 20 or 21 && y > 70 ? Tone(warm, 0.7f) : warm;
    }

    /// <summary>Tall dark-framed lobby glass; one bay in four holds the doors.</summary>
    private static Color Lobby(int bay, int x, int y)
    {
        // Only the left side has an upright, because the next bay's left upright closes this one.
        // The glass therefore runs to x = 128.
        if (x < 8 || y < 8 || y >= 122)
            return Tone(DarkFrame, x < 3 ? 1.2f : 1f);
        if (bay == 2 && In(x, y, 30, 40, 98, 122))
        {
            // The seam at 63 and 64 is the middle of the 34 to 93 opening and makes two leaves.
            if (x < 34 || x >= 94 || y < 44 || x is 63 or 64)
                return Tone(DarkFrame, 1.1f);
            return Color.Lerp(Glass(Palette.Glass, x, y, 34, 44, 94, 122, Pane.Dark), LitWindow, 0.35f);
        }
        // This rail sits directly above the door head at y = 40, so the two join.
        if (y is 38 or 39)
            return DarkFrame;
        return Color.Lerp(Glass(Palette.Glass, x, y, 8, 8, 128, 122, Pane.Dark), LitWindow, 0.12f);
    }

    /// <summary>A plinth, small high windows, and a door with a fanlight in the first bay.</summary>
    private static Color HousingEntrance(int bay, int x, int y)
    {
        var wall = Tone(HousingLightWall, 0.95f + 0.04f * Grain(x / 3, y / 3, 4));
        if (y >= 106)
            return Tone(Palette.Stone, y == 106 ? 1.1f : 0.92f);
        if (bay == 0)
        {
            if (In(x, y, 34, 20, 94, 106))
            {
                // The bar at y 44 and 45 cuts off the fanlight, whose glass is mixed more strongly
                // with the lit colour below.
                if (!In(x, y, 40, 26, 88, 106) || y is 44 or 45 || x is 63 or 64)
                    return Tone(Palette.Wood, 0.8f);
                return Color.Lerp(
                    Glass(Palette.Glass, x, y, 40, 26, 88, 106, Pane.Dark),
                    LitWindow,
                    y < 44 ? 0.4f : 0.15f
                );
            }
            return wall;
        }
        // w holds a real colour only when the call returns true.
        if (FramedWindow(x, y, 26, 26, 102, 70, 4, Frame, Palette.Glass, PaneFor(bay, 12), true, out var w))
            return w;
        return wall;
    }

    /// <summary>Roller doors in alternate bays, cladding with a side door between them.</summary>
    private static Color ShedDoors(int bay, int x, int y)
    {
        if (bay % 2 == 0)
        {
            if (!In(x, y, 12, 14, 116, 128))
                return x < 12 || x >= 116
                    ? Tone(Palette.Concrete, x is 10 or 11 or 116 or 117 ? 0.8f : 0.95f)
                    : Tone(DarkFrame, 1.2f);
            // Slats repeat every six texels from the door head: y 14 is a dark groove, 15 a bright
            // edge, 16 to 19 plain.
            var slat = (y - 14) % 6;
            var k =
                slat == 0 ? 0.78f
                : slat == 1 ? 1.1f
                : 1f;
            return Tone(
                Color.Lerp(Palette.Metal, Palette.Gold, bay == 0 ? 0.12f : 0f),
                k * (y > 118 ? 0.85f : 1f)
            );
        }
        // Bay 1 fails this test and is cladding throughout.
        if (bay == 3 && In(x, y, 50, 60, 78, 128))
            return !In(x, y, 53, 63, 75, 128) ? DarkFrame
                : x is 70 && y is > 90 and < 96 ? Palette.Kerb
                : Tone(Palette.Glass, 0.55f);
        // Passes 0 rather than the real bay, since odd bays would get Corrugated's strip of high
        // windows.
        return Corrugated(Palette.Metal, 0, x, y);
    }
}
