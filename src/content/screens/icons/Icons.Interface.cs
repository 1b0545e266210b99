/*
 * Draws the menu and screen icons, each from a few strokes and filled shapes on the caller's
 * raster. A single switch selects the picture; the cog, which needs a loop, has a helper of its
 * own that the settings case calls. Solid parts come first and holes after them, and Erase is off
 * again when a case or the helper returns, so the next drawing starts solid.
 */
namespace Sarvo.Content;

/// <summary>Menu and screen icons.</summary>
public static partial class Icons
{
    private static void Interface(Icon icon, VectorRaster r)
    {
        switch (icon)
        {
            case Icon.Play:
                r.Polygon(5f, 32f, 20f, 80f, 50f, 32f, 80f);
                break;
            case Icon.Pause:
                r.RoundRect(24f, 18f, 18f, 64f, 5f);
                r.RoundRect(58f, 18f, 18f, 64f, 5f);
                break;
            case Icon.Settings:
                Gear(r);
                break;
            case Icon.Sound:
                r.Polygon(3f, 14f, 38f, 30f, 38f, 50f, 20f, 50f, 80f, 30f, 62f, 14f, 62f);
                r.Arc(52f, 50f, 14f, -50f, 50f, 8f);
                r.Arc(52f, 50f, 30f, -50f, 50f, 8f);
                break;
            case Icon.Music:
                r.Circle(30f, 74f, 13f);
                r.Circle(74f, 66f, 13f);
                r.Bar(40f, 74f, 40f, 24f, 8f);
                r.Bar(84f, 66f, 84f, 14f, 8f);
                r.Polygon(2f, 38f, 18f, 84f, 8f, 84f, 22f, 38f, 32f);
                break;
            case Icon.Close:
                r.Line(24f, 24f, 76f, 76f, 13f);
                r.Line(76f, 24f, 24f, 76f, 13f);
                break;
            case Icon.Back:
                r.Polyline(13f, 52f, 20f, 22f, 50f, 52f, 80f);
                r.Line(24f, 50f, 80f, 50f, 13f);
                break;
            case Icon.Check:
                r.Polyline(14f, 18f, 52f, 40f, 74f, 82f, 30f);
                break;
            case Icon.Lock:
                r.Arc(50f, 40f, 18f, 180f, 360f, 10f);
                // The legs start where the shackle's arc ends, at 50 - 18 = 32 and 50 + 18 = 68,
                // and run down to y 50, past the body's top edge at 44, so the lock joins up.
                r.Bar(32f, 40f, 32f, 50f, 10f);
                r.Bar(68f, 40f, 68f, 50f, 10f);
                r.RoundRect(20f, 44f, 60f, 44f, 9f);
                r.Erase = true;
                r.Circle(50f, 62f, 7f);
                r.Bar(50f, 62f, 50f, 76f, 6f);
                r.Erase = false;
                break;
            case Icon.Menu:
                r.Line(20f, 28f, 80f, 28f, 12f);
                r.Line(20f, 50f, 80f, 50f, 12f);
                r.Line(20f, 72f, 80f, 72f, 12f);
                break;
            case Icon.Restart:
                // The start is negative so that the sweep grows from start to end across the 0
                // angle: 280 degrees are drawn, and the open 80 lie at the upper left.
                r.Arc(50f, 52f, 28f, -60f, 220f, 11f);
                r.Head(66f, 22f, 15f, 10f);
                break;
            case Icon.Info:
                r.Circle(50f, 24f, 9f);
                r.RoundRect(41f, 40f, 18f, 46f, 5f);
                r.RoundRect(33f, 40f, 20f, 10f, 3f);
                r.RoundRect(33f, 76f, 34f, 10f, 3f);
                break;
            case Icon.Plus:
                r.Line(50f, 20f, 50f, 80f, 14f);
                r.Line(20f, 50f, 80f, 50f, 14f);
                break;
            case Icon.Map:
                r.Polygon(3f, 12f, 24f, 36f, 14f, 64f, 24f, 88f, 14f, 88f, 76f, 64f, 86f, 36f, 76f, 12f, 86f);
                r.Erase = true;
                // The fold cuts follow the outline's corners: at x 36 the sheet runs from y 14 to
                // 76, at x 64 from 24 to 86. Move a corner and its fold must move too.
                r.Bar(36f, 14f, 36f, 76f, 4f);
                r.Bar(64f, 24f, 64f, 86f, 4f);
                r.Erase = false;
                break;
        }
    }

    /// <summary>A cog of eight teeth round a hole.</summary>
    private static void Gear(VectorRaster r)
    {
        r.Circle(50f, 50f, 30f);
        for (var i = 0; i < 8; i++)
        {
            var d = Sdf.Dir(i * 45f);
            // A tooth starts at 26 from the centre, inside the disc of radius 30, so it joins
            // without a seam, and ends at 42. With a direction of (1, 0) the bar runs from (76,
            // 50) to (92, 50). Eight steps of 45 degrees close the circle.
            var a = new Vector2(50f, 50f) + d * 26f;
            var b = new Vector2(50f, 50f) + d * 42f;
            r.Bar(a.X, a.Y, b.X, b.Y, 15f);
        }
        // The hole is cut last, after disc and teeth.
        r.Erase = true;
        r.Circle(50f, 50f, 13f);
        r.Erase = false;
    }
}
