/*
 * Draws the pictures for the action buttons and driving controls as simple shapes on a raster that
 * the caller passes in. One switch picks the icon and its case issues the shapes in order; nothing
 * is returned, the result stays in the raster. Points lie on a grid of 0 to 100 with y growing
 * downward, so the up arrow has its tip at y 18. Erase is state on the raster that turns the
 * shapes after it into cut-outs, so a case that sets it clears it again before it ends.
 */
namespace Sarvo.Content;

/// <summary>The on-screen action buttons and the driving controls.</summary>
public static partial class Icons
{
    /// <summary>
    /// An icon with no case here matches nothing and leaves the raster as it was, without an error.
    /// </summary>
    private static void Action(Icon icon, VectorRaster r)
    {
        switch (icon)
        {
            case Icon.Jump:
                r.Polyline(12f, 26f, 44f, 50f, 20f, 74f, 44f);
                r.Line(50f, 24f, 50f, 66f, 12f);
                // Crouch draws this same ground bar at y 86 under a chevron that points down, so a
                // change to one belongs in both.
                r.Line(22f, 86f, 78f, 86f, 8f);
                break;
            case Icon.Sprint:
                r.Polyline(12f, 20f, 24f, 44f, 50f, 20f, 76f);
                r.Polyline(12f, 52f, 24f, 76f, 50f, 52f, 76f);
                break;
            case Icon.Crouch:
                r.Polyline(12f, 26f, 42f, 50f, 66f, 74f, 42f);
                r.Line(50f, 14f, 50f, 60f, 12f);
                r.Line(22f, 86f, 78f, 86f, 8f);
                break;
            case Icon.Fire:
                r.Polygon(3f, Sdf.StarPoints(new Vector2(50f, 50f), 42f, 22f, 8));
                // The hole follows the star because a cut-out removes only what is already drawn.
                // Its radius of 12 stays within the star's inner radius of 22.
                r.Erase = true;
                r.Circle(50f, 50f, 12f);
                r.Erase = false;
                break;
            case Icon.Aim:
                r.Ring(50f, 50f, 28f, 7f);
                r.Line(50f, 8f, 50f, 30f, 7f);
                r.Line(50f, 70f, 50f, 92f, 7f);
                r.Line(8f, 50f, 30f, 50f, 7f);
                r.Line(70f, 50f, 92f, 50f, 7f);
                r.Circle(50f, 50f, 6f);
                break;
            case Icon.Rope:
                r.Ring(50f, 16f, 7f, 5f);
                r.Line(50f, 24f, 50f, 74f, 8f);
                r.Arc(50f, 50f, 28f, 20f, 160f, 8f);
                r.Head(76f, 62f, 9f, -75f);
                // Mirrors the head above about x 50: 76 becomes 24, and the angle -75 becomes -180
                // + 75 = -105.
                r.Head(24f, 62f, 9f, -105f);
                r.Polygon(2f, 42f, 76f, 50f, 88f, 58f, 76f);
                break;
            case Icon.Fly:
                r.Polygon(6f, 50f, 8f, 64f, 28f, 64f, 62f, 36f, 62f, 36f, 28f);
                r.Polygon(2f, 36f, 46f, 22f, 64f, 22f, 74f, 36f, 66f);
                r.Polygon(2f, 64f, 46f, 78f, 64f, 78f, 74f, 64f, 66f);
                r.Polygon(2f, 42f, 72f, 58f, 72f, 50f, 94f);
                r.Erase = true;
                r.Circle(50f, 38f, 6f);
                r.Erase = false;
                break;
            case Icon.Kick:
                r.Polygon(4f, 40f, 10f, 60f, 10f, 58f, 52f, 86f, 60f, 90f, 80f, 36f, 80f);
                r.Line(8f, 44f, 24f, 44f, 6f);
                r.Line(8f, 60f, 26f, 60f, 6f);
                r.Line(12f, 76f, 26f, 76f, 6f);
                break;
            case Icon.GetIn:
                r.Polyline(10f, 52f, 14f, 84f, 14f, 84f, 86f, 52f, 86f);
                r.Line(12f, 50f, 58f, 50f, 11f);
                r.Polyline(11f, 42f, 32f, 60f, 50f, 42f, 68f);
                break;
            case Icon.GetOut:
                r.Polyline(10f, 48f, 14f, 16f, 14f, 16f, 86f, 48f, 86f);
                r.Line(38f, 50f, 84f, 50f, 11f);
                r.Polyline(11f, 66f, 32f, 84f, 50f, 66f, 68f);
                break;
            case Icon.Transform:
                r.Arc(50f, 50f, 30f, 200f, 330f, 10f);
                r.Head(78f, 38f, 14f, 100f);
                // The second arc and head are the first pair turned half way round (50, 50): 200
                // to 330 less 180 gives 20 to 150, and the head at (78, 38) lands on (22, 62).
                r.Arc(50f, 50f, 30f, 20f, 150f, 10f);
                r.Head(22f, 62f, 14f, 280f);
                break;
            case Icon.Radio:
                r.RoundRect(12f, 36f, 76f, 50f, 10f);
                r.Line(22f, 34f, 70f, 12f, 6f);
                r.Erase = true;
                r.Circle(36f, 61f, 13f);
                r.RoundRect(58f, 48f, 20f, 6f, 3f);
                r.RoundRect(58f, 60f, 20f, 6f, 3f);
                r.RoundRect(58f, 72f, 20f, 6f, 3f);
                r.Erase = false;
                // Drawn with Erase off again, so the knob of radius 6 stands inside the cut dial
                // of radius 13 with an empty band of 7 round it.
                r.Circle(36f, 61f, 6f);
                break;
            case Icon.TurnLeft:
                r.Arc(54f, 58f, 26f, 180f, 330f, 11f);
                r.Head(28f, 66f, 16f, 90f);
                break;
            case Icon.TurnRight:
                // TurnLeft mirrored about x 50. Angles grow clockwise from the right, so each one
                // becomes 180 minus itself: 180 turns into 0, written 360, and 330 into -150,
                // written 210, which keeps the start below the end.
                r.Arc(46f, 58f, 26f, 210f, 360f, 11f);
                r.Head(72f, 66f, 16f, 90f);
                break;
            case Icon.ArrowUp:
                r.Polygon(5f, 50f, 18f, 82f, 70f, 18f, 70f);
                break;
            case Icon.ArrowDown:
                r.Polygon(5f, 50f, 82f, 82f, 30f, 18f, 30f);
                break;
            case Icon.ArrowLeft:
                r.Polygon(5f, 18f, 50f, 70f, 18f, 70f, 82f);
                break;
            case Icon.ArrowRight:
                r.Polygon(5f, 82f, 50f, 30f, 18f, 30f, 82f);
                break;
            case Icon.SteeringWheel:
                r.Ring(50f, 50f, 38f, 10f);
                r.Circle(50f, 50f, 11f);
                // Each spoke starts inside the rim, about 36 from the centre, and ends inside the
                // hub of radius 11, so no gap shows at either joint.
                r.Bar(14f, 48f, 40f, 50f, 9f);
                r.Bar(86f, 48f, 60f, 50f, 9f);
                r.Bar(50f, 60f, 50f, 86f, 9f);
                break;
        }
    }
}
