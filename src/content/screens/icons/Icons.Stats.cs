/*
 * Draws the icons for stats, pick-ups and offered help on the caller's raster. The switch handles
 * an icon in its own case, apart from the heart, which a helper builds from a centre and a scale.
 * Besides Erase, the wrench also sets a rotation on the raster; both are state that lasts until
 * cleared, so each is put back before the case ends.
 */
namespace Sarvo.Content;

/// <summary>Stats, pick-ups and the help that can be offered.</summary>
public static partial class Icons
{
    private static void Stat(Icon icon, VectorRaster r)
    {
        switch (icon)
        {
            case Icon.Money:
                r.Circle(50f, 50f, 42f);
                r.Erase = true;
                r.Ring(50f, 50f, 34f, 4f);
                // The two arcs form an S cut from the coin: the upper runs from its lowest point
                // (50, 50) round the left, the lower starts at that same point and runs round the
                // right. The bar then makes it a dollar sign.
                r.Arc(50f, 40f, 10f, 90f, 330f, 7f);
                r.Arc(50f, 60f, 10f, -90f, 150f, 7f);
                r.Bar(50f, 22f, 50f, 78f, 6f);
                r.Erase = false;
                break;
            case Icon.Star:
                r.Polygon(4f, Sdf.StarPoints(new Vector2(50f, 53f), 40f, 19f, 5));
                break;
            case Icon.Heart:
                Heart(r, 50f, 50f, 1f);
                break;
            case Icon.Health:
                r.RoundRect(38f, 14f, 24f, 72f, 6f);
                r.RoundRect(14f, 38f, 72f, 24f, 6f);
                break;
            case Icon.Stamina:
                r.Polygon(3f, 60f, 8f, 20f, 56f, 46f, 56f, 36f, 92f, 80f, 40f, 54f, 40f, 66f, 8f);
                break;
            case Icon.Ammo:
                for (var i = 0; i < 3; i++)
                {
                    // Rounds start at x 18, 42 and 66 and are 16 wide, so they leave gaps of 8 and
                    // end at 82, centred on the grid.
                    var x = 18f + i * 24f;
                    r.Polygon(2f, x + 2f, 40f, x + 8f, 18f, x + 14f, 40f);
                    r.RoundRect(x, 44f, 16f, 40f, 3f);
                }
                break;
            case Icon.Energy:
                r.RoundRect(12f, 28f, 66f, 44f, 8f);
                r.RoundRect(76f, 40f, 12f, 20f, 4f);
                r.Erase = true;
                r.RoundRect(19f, 35f, 52f, 30f, 4f);
                r.Erase = false;
                // The cells go back into the hollow that was just cut, so Erase must be off: they
                // sit 5 from its walls and 3 apart.
                r.RoundRect(24f, 40f, 12f, 20f, 2f);
                r.RoundRect(39f, 40f, 12f, 20f, 2f);
                r.RoundRect(54f, 40f, 12f, 20f, 2f);
                break;
            case Icon.Experience:
                r.Polyline(13f, 22f, 50f, 50f, 24f, 78f, 50f);
                r.Polyline(13f, 22f, 78f, 50f, 52f, 78f, 78f);
                break;
            case Icon.Time:
                r.Ring(50f, 54f, 34f, 9f);
                r.RoundRect(40f, 8f, 20f, 9f, 3f);
                r.Bar(50f, 16f, 50f, 22f, 6f);
                r.Line(50f, 54f, 50f, 34f, 8f);
                r.Line(50f, 54f, 64f, 62f, 8f);
                break;
            case Icon.Repair:
                r.Line(24f, 76f, 58f, 42f, 15f);
                r.Circle(64f, 36f, 22f);
                r.Erase = true;
                r.Rotate(-45f, 64f, 36f);
                // Given upright and turned by the rotation: centred on x 64, it runs from the
                // head's centre at y 36 to y 6, past the rim at y 14, so the jaw is open.
                r.RoundRect(57f, 6f, 14f, 30f, 3f);
                // The hole in the handle is given in plain coordinates, so the rotation has to go
                // first.
                r.ResetTransform();
                r.Circle(24f, 76f, 3.5f);
                r.Erase = false;
                break;
            case Icon.Video:
                r.RoundRect(10f, 22f, 80f, 56f, 12f);
                r.Erase = true;
                r.Polygon(3f, 42f, 36f, 64f, 50f, 42f, 64f);
                r.Erase = false;
                break;
            case Icon.Share:
                r.Line(28f, 50f, 72f, 26f, 8f);
                r.Line(28f, 50f, 72f, 74f, 8f);
                r.Circle(28f, 50f, 14f);
                r.Circle(72f, 26f, 14f);
                r.Circle(72f, 74f, 14f);
                break;
        }
    }

    /// <summary>A heart of two lobes over a rounded point, centred on a point and scaled.</summary>
    private static void Heart(VectorRaster r, float cx, float cy, float s)
    {
        // Offsets and radii are all multiplied by s, so the shape keeps its proportions. At (50,
        // 50) and scale 1 the lobes sit at (33, 36) and (67, 36) with radius 21 and overlap; the
        // polygon's side corners fall inside them, which hides the joins.
        r.Circle(cx - 17f * s, cy - 14f * s, 21f * s);
        r.Circle(cx + 17f * s, cy - 14f * s, 21f * s);
        r.Polygon(
            4f * s,
            cx - 34f * s,
            cy - 4f * s,
            cx,
            cy + 34f * s,
            cx + 34f * s,
            cy - 4f * s,
            cx,
            cy - 18f * s
        );
    }
}
