namespace Sarvo.Content;

/// <summary>Glass as the atlas paints it: the sky reflected at the top, dark below, a soft diagonal glint.</summary>
public static partial class FacadeAtlas
{
    /// <summary>How a pane looks behind its glass.</summary>
    private enum Pane
    {
        Dark,
        Lit,
        Curtain,
        Blind,
    }

    private static Color Glass(Color tint, int x, int y, int x0, int y0, int x1, int y1, Pane pane)
    {
        var t = (y - y0) / (float)Math.Max(1, y1 - y0 - 1);
        var top = Color.Lerp(glassTop, tint, 0.5f);
        var c = Color.Lerp(top, Color.Lerp(glassFoot, tint, 0.2f), MathF.Pow(t, 0.8f));
        switch (pane)
        {
            case Pane.Lit:
                c = Color.Lerp(c, LitWindow, 0.55f + 0.2f * t);
                break;
            case Pane.Curtain:
                if (t < 0.35f)
                    c = Color.Lerp(c, Palette.Plaster, 0.65f);
                break;
            case Pane.Blind:
                if (t < 0.55f)
                    c = Color.Lerp(c, Palette.Kerb, (y - y0) % 4 == 0 ? 0.35f : 0.6f);
                break;
        }
        // A glint running up to the right, brightest near the top.
        var d = (x - x0) + (y - y0) * 0.7f;
        var w = (x1 - x0) * 0.9f;
        if (d > w * 0.35f && d < w * 0.55f)
            c = Color.Lerp(c, Color.White, 0.16f * (1f - t * 0.6f));
        return c;
    }

    /// <summary>A framed window; true when (x, y) falls on it, with its colour.</summary>
    private static bool FramedWindow(
        int x,
        int y,
        int x0,
        int y0,
        int x1,
        int y1,
        int frame,
        Color frameColor,
        Color tint,
        Pane pane,
        bool crossBar,
        out Color c
    )
    {
        c = default;
        if (!In(x, y, x0, y0, x1, y1))
            return false;
        var mid = (x0 + x1) / 2;
        var bar = crossBar && (Math.Abs(x - mid) <= 1 || Math.Abs(y - (y0 + (y1 - y0) / 3)) <= 1);
        if (!In(x, y, x0 + frame, y0 + frame, x1 - frame, y1 - frame) || bar)
        {
            // Frames are lit a touch on their upper and left edges, like a real reveal.
            var k = y < y0 + frame || x < x0 + frame ? 1.06f : 0.9f;
            c = Tone(frameColor, k);
            return true;
        }
        c = Glass(tint, x, y, x0 + frame, y0 + frame, x1 - frame, y1 - frame, pane);
        // The reveal shades the top of the pane.
        if (y < y0 + frame + 5)
            c = Tone(c, 0.75f);
        return true;
    }

    /// <summary>A kind of pane for a bay and storey, so neighbouring windows differ.</summary>
    private static Pane PaneFor(int bay, int salt)
    {
        var h = KitMath.Hash(bay + 11, salt);
        return h < 0.18f ? Pane.Lit
            : h < 0.42f ? Pane.Curtain
            : h < 0.6f ? Pane.Blind
            : Pane.Dark;
    }
}
