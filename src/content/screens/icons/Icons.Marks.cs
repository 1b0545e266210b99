/*
 * Draws the marks placed on the map onto the caller's raster, one case to an icon. Most pictures
 * are a solid badge or pin with its sign cut out of it, which depends on drawing the badge before
 * turning Erase on. The two arrows have their tips at the top, so code that turns them has to
 * count its angle from up.
 */
namespace Sarvo.Content;

/// <summary>Map marks: places, the hero's arrow, the waypoint and the edge arrow of far marks.</summary>
public static partial class Icons
{
    private static void Mark(Icon icon, VectorRaster r)
    {
        switch (icon)
        {
            case Icon.Quest:
                r.RoundRect(40f, 10f, 20f, 56f, 10f);
                r.Circle(50f, 82f, 10f);
                break;
            case Icon.Shop:
                r.Arc(50f, 38f, 15f, 180f, 360f, 8f);
                r.Polygon(4f, 20f, 38f, 80f, 38f, 84f, 86f, 16f, 86f);
                r.Erase = true;
                r.Circle(36f, 50f, 4f);
                r.Circle(64f, 50f, 4f);
                r.Erase = false;
                // The straps come after the holes and with Erase off; drawn earlier, the holes
                // would cut into them.
                r.Bar(36f, 38f, 36f, 50f, 7f);
                r.Bar(64f, 38f, 64f, 50f, 7f);
                break;
            case Icon.Hospital:
                r.RoundRect(10f, 10f, 80f, 80f, 20f);
                r.Erase = true;
                r.RoundRect(40f, 22f, 20f, 56f, 4f);
                r.RoundRect(22f, 40f, 56f, 20f, 4f);
                r.Erase = false;
                break;
            case Icon.Police:
                r.Polygon(4f, 50f, 8f, 84f, 20f, 80f, 56f, 50f, 90f, 20f, 56f, 16f, 20f);
                r.Erase = true;
                r.Polygon(2f, Sdf.StarPoints(new Vector2(50f, 48f), 22f, 10f, 5));
                r.Erase = false;
                break;
            case Icon.Metro:
                r.Circle(50f, 50f, 44f);
                r.Erase = true;
                // One outline walked round the letter M as x, y pairs, from the foot of the left
                // leg over the top and back along the inside. Its outer top corner (24, 28) is
                // about 34 from the centre, so the disc of radius 44 keeps a rim of about 10.
                r.Polygon(
                    1f,
                    24f,
                    72f,
                    24f,
                    28f,
                    37f,
                    28f,
                    50f,
                    48f,
                    63f,
                    28f,
                    76f,
                    28f,
                    76f,
                    72f,
                    64f,
                    72f,
                    64f,
                    48f,
                    50f,
                    66f,
                    36f,
                    48f,
                    36f,
                    72f
                );
                r.Erase = false;
                break;
            case Icon.PlayerArrow:
                r.Polygon(4f, 50f, 8f, 84f, 88f, 50f, 70f, 16f, 88f);
                break;
            case Icon.Waypoint:
                r.Circle(50f, 38f, 28f);
                // The upper corners lie about 27.8 from the circle's centre, just within its
                // radius of 28, so the sides run on from the round head without a step. The pin's
                // point is at (50, 92), not at the middle of the picture.
                r.Polygon(2f, 26f, 52f, 50f, 92f, 74f, 52f);
                r.Erase = true;
                r.Circle(50f, 38f, 11f);
                r.Erase = false;
                break;
            case Icon.MarkArrow:
                r.Polygon(6f, 50f, 14f, 86f, 80f, 14f, 80f);
                break;
        }
    }
}
