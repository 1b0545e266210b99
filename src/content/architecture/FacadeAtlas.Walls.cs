namespace Sarvo.Content;

/// <summary>Upper storeys of each wall kind, one bay (128 px across, a storey high) at a time.</summary>
public static partial class FacadeAtlas
{
    /// <summary>Plaster or brick with a tall shuttered window, a sill and a string course at the floor.</summary>
    private static Color OldTownStorey(Color wall, Color shutter, int bay, int x, int y, bool brick)
    {
        var c = brick ? BrickWall(x, y) : Tone(wall, 0.97f + 0.05f * Grain(x / 2, y / 2, 3));
        if (y >= 120)
            return Tone(brick ? Palette.Stone : wall, y == 120 ? 1.1f : 0.86f);
        var closed = bay == 3;
        if (In(x, y, 36, 98, 92, 105))
            return Tone(Palette.Stone, y < 100 ? 1.15f : 0.95f);
        if (brick && In(x, y, 38, 16, 90, 24))
            return Tone(Palette.Stone, 1.05f);
        if (In(x, y, 22, 24, 40, 98) || In(x, y, 88, 24, 106, 98) || (closed && In(x, y, 40, 24, 88, 98)))
        {
            // Louvred shutters: slats every four texels, a darker stile at the edges.
            var stile = x is 22 or 23 or 38 or 39 or 88 or 89 or 104 or 105 || (closed && x is 63 or 64);
            var slat = (y - 24) % 4 == 0;
            return Tone(
                shutter,
                stile ? 0.78f
                    : slat ? 0.82f
                    : 1f
            );
        }
        if (FramedWindow(x, y, 40, 24, 88, 98, 4, Frame, Palette.Glass, PaneFor(bay, 5), true, out var w))
            return w;
        // A soft shadow under the sill.
        if (In(x, y, 38, 105, 90, 109))
            return Tone(c, 0.85f);
        return c;
    }

    private static Color BrickWall(int x, int y)
    {
        const int course = 6;
        const int brick = 16;
        var row = y / course;
        var shift = row % 2 == 0 ? 0 : brick / 2;
        var mortar = y % course == 0 || (x + shift) % brick == 0;
        if (mortar)
            return Tone(Palette.Kerb, 0.9f);
        var k = 0.9f + 0.16f * KitMath.Hash((x + shift) / brick * 31 + row, 17);
        return Tone(Palette.Brick, k);
    }

    /// <summary>Dressed stone blocks and a tall dark-framed window with a lintel.</summary>
    private static Color CivicStorey(int bay, int x, int y)
    {
        var block = (y % 16 == 0) || ((x + (y / 16 % 2) * 16) % 32 == 0);
        var c = block
            ? Tone(Palette.Stone, 0.86f)
            : Tone(Palette.Stone, 1.02f + 0.05f * Grain(x / 4, y / 4, 9));
        if (In(x, y, 38, 12, 90, 20))
            return Tone(Palette.Stone, 1.15f);
        if (
            FramedWindow(x, y, 42, 20, 86, 106, 4, DarkFrame, Palette.Glass, PaneFor(bay, 6), true, out var w)
        )
            return w;
        if (In(x, y, 40, 106, 88, 112))
            return Tone(Palette.Stone, 1.12f);
        return c;
    }

    /// <summary>White tiles with a long band of teal windows.</summary>
    private static Color HospitalStorey(int bay, int x, int y)
    {
        var white = Color.Lerp(Palette.Concrete, Color.White, 0.7f);
        var c = (x % 16 == 0 || y % 16 == 0) ? Tone(white, 0.94f) : white;
        if (FramedWindow(x, y, 6, 30, 122, 90, 3, Palette.Metal, Teal, PaneFor(bay, 7), false, out var w))
            return w;
        if (In(x, y, 0, 104, 128, 112))
            return Color.Lerp(white, Teal, 0.35f);
        return c;
    }

    /// <summary>Panel walls, a wide two-leaf window and a plain spandrel: the housing storey.</summary>
    private static Color HousingStorey(Color wall, int bay, int x, int y)
    {
        var c = Tone(wall, 0.97f + 0.05f * Grain(x / 3, y / 3, 4));
        if (y >= 122)
            return Tone(wall, 0.82f);
        if (x < 2 || x > 125)
            return Tone(wall, 0.9f);
        if (FramedWindow(x, y, 24, 26, 104, 94, 4, Frame, Palette.Glass, PaneFor(bay, 8), true, out var w))
            return w;
        if (In(x, y, 22, 94, 106, 99))
            return Tone(Palette.Concrete, 0.92f);
        return c;
    }

    /// <summary>A concrete grid with a ribbon of glass between the piers.</summary>
    private static Color OfficeStorey(int bay, int x, int y)
    {
        var concrete = Tone(Palette.Concrete, 0.98f + 0.04f * Grain(x / 3, y / 3, 2));
        if (x < 14 || x >= 122)
            return x is 0 or 1 ? Tone(concrete, 0.85f) : concrete;
        if (
            FramedWindow(
                x,
                y,
                14,
                14,
                122,
                96,
                3,
                DarkFrame,
                Palette.Glass,
                PaneFor(bay, 9),
                false,
                out var w
            )
        )
        {
            if (x is 67 or 68 && y > 17 && y < 93)
                return DarkFrame;
            return w;
        }
        return y > 96 && y < 100 ? Tone(concrete, 0.88f) : concrete;
    }

    /// <summary>Floor-to-ceiling glass with mullions and a dark spandrel at each floor.</summary>
    private static Color CurtainStorey(Color tint, int bay, int x, int y)
    {
        var mullion = Color.Lerp(Palette.Metal, Color.White, 0.35f);
        if (x < 4)
            return Tone(mullion, x < 2 ? 1.08f : 0.86f);
        if (y < 3)
            return Tone(mullion, 0.95f);
        if (y >= 104)
            return Tone(Color.Lerp(tint, Palette.Dark, 0.55f), y < 106 ? 1.3f : 1f);
        var pane =
            bay == 2 ? Pane.Blind
            : KitMath.Hash(bay, 41) < 0.25f ? Pane.Lit
            : Pane.Dark;
        var c = Glass(tint, x, y, 4, 3, 128, 104, pane);
        // Each bay reflects a different bit of sky.
        return Tone(c, 0.94f + 0.1f * KitMath.Hash(bay, 43));
    }

    /// <summary>Bays of <see cref="FacadeBand.ContainerSide"/> that make a container's long side; the last is its doors.</summary>
    public const int ContainerSideBays = 3;

    /// <summary>
    /// A container's steel in white: ribs every 8 texels between a top and a bottom rail, a corner post at each end
    /// of the side; the door bay has two leaves with a seam down the middle and four lock bars.
    /// </summary>
    private static Color ContainerSide(int bay, int x, int y)
    {
        const float rail = 0.62f;
        const float post = 0.55f;
        var weathered = 0.95f + 0.05f * KitMath.Hash(bay * BayPixels + x / 4, 41);
        var white = new Color(weathered, weathered, weathered);
        var doors = bay == ContainerSideBays;
        var corner = (x < 5 && (bay == 0 || doors)) || (x >= BayPixels - 5 && bay >= ContainerSideBays - 1);
        if (corner)
            return Tone(white, post);
        if (y < 7 || y >= BayPixels - 7)
            return Tone(white, y is 6 or 121 ? rail * 1.15f : rail);
        if (!doors)
        {
            var rib = 0.5f + 0.5f * MathF.Cos(x * MathF.Tau / 8f);
            return Tone(white, 0.8f + 0.2f * rib);
        }
        if (x is >= 62 and < 66)
            return Tone(white, 0.5f);
        if (x is 24 or 25 or 44 or 45 or 82 or 83 or 102 or 103)
            return Tone(white, y is > 50 and < 60 ? 0.45f : 0.66f);
        return Tone(white, 0.9f + 0.06f * MathF.Cos(x * MathF.Tau / 16f));
    }

    /// <summary>Ribbed metal cladding with a strip of high windows in every other bay.</summary>
    private static Color Corrugated(Color metal, int bay, int x, int y)
    {
        var rib = 0.5f + 0.5f * MathF.Cos(x * MathF.Tau / 10f);
        var streak = 0.96f + 0.06f * KitMath.Hash(x / 3, 23 + bay);
        var c = Tone(metal, (0.86f + 0.2f * rib) * streak);
        if (y < 5)
            return Tone(metal, 0.7f);
        if (
            bay % 2 == 1
            && FramedWindow(
                x,
                y,
                10,
                14,
                118,
                36,
                3,
                Palette.Metal,
                Palette.Glass,
                Pane.Dark,
                false,
                out var w
            )
        )
            return w;
        return c;
    }
}
