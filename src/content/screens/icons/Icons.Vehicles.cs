/*
 * Draws the vehicle icons in side view on the caller's raster, one case to a vehicle. Bodies are
 * filled first, then windows and wheel spaces are cut, and wheels are put back on top, so the
 * order of the shapes is part of the picture. Parts that should look joined overlap or share end
 * points, and a narrow gap is what sets two solid parts apart.
 */
namespace Sarvo.Content;

/// <summary>Vehicle types, side on and facing right.</summary>
public static partial class Icons
{
    private static void Vehicle(Icon icon, VectorRaster r)
    {
        switch (icon)
        {
            case Icon.Car:
                r.Polygon(4f, 8f, 50f, 22f, 46f, 34f, 30f, 66f, 30f, 80f, 46f, 92f, 50f, 92f, 66f, 8f, 66f);
                r.Erase = true;
                r.Polygon(1f, 37f, 36f, 48f, 36f, 48f, 46f, 28f, 46f);
                r.Polygon(1f, 53f, 36f, 64f, 36f, 73f, 46f, 53f, 46f);
                // The arches have radius 15 and the wheels drawn after them radius 11 on the same
                // centres, which leaves a clear band of 4 round each wheel.
                r.Circle(28f, 68f, 15f);
                r.Circle(72f, 68f, 15f);
                r.Erase = false;
                r.Circle(28f, 68f, 11f);
                r.Circle(72f, 68f, 11f);
                break;
            case Icon.Moto:
                r.Ring(20f, 66f, 13f, 7f);
                r.Ring(80f, 66f, 13f, 7f);
                r.Polygon(4f, 28f, 52f, 40f, 40f, 64f, 40f, 72f, 54f, 56f, 62f, 34f, 62f);
                r.RoundRect(24f, 36f, 26f, 9f, 4f);
                r.Line(80f, 66f, 68f, 30f, 6f);
                r.Line(62f, 28f, 76f, 30f, 6f);
                r.Line(20f, 66f, 38f, 56f, 6f);
                break;
            case Icon.Bike:
                r.Ring(22f, 64f, 16f, 5f);
                r.Ring(78f, 64f, 16f, 5f);
                // The frame's strokes meet at shared points: the wheel centres, (40, 40), (66, 40)
                // and (50, 64). Moving one means changing it in each stroke that uses it, the seat
                // post and handlebar stem included.
                r.Polyline(5f, 22f, 64f, 40f, 40f, 66f, 40f, 78f, 64f);
                r.Polyline(5f, 40f, 40f, 50f, 64f, 22f, 64f);
                r.Line(50f, 64f, 66f, 40f, 5f);
                r.Line(66f, 40f, 62f, 28f, 5f);
                r.Line(56f, 27f, 70f, 27f, 6f);
                r.Line(36f, 32f, 50f, 32f, 7f);
                r.Line(40f, 40f, 43f, 32f, 5f);
                break;
            case Icon.Tank:
                r.RoundRect(8f, 56f, 84f, 26f, 13f);
                r.Erase = true;
                r.RoundRect(14f, 61f, 72f, 16f, 8f);
                r.Erase = false;
                // Wheels stand at x 22, 36, 50, 64 and 78. With radius 5 they keep 4 between them
                // and 3 from the top and bottom of the slot cut at y 61 to 77.
                for (var i = 0; i < 5; i++)
                    r.Circle(22f + i * 14f, 69f, 5f);
                r.Polygon(2f, 14f, 54f, 24f, 44f, 78f, 44f, 88f, 54f);
                r.RoundRect(30f, 28f, 36f, 18f, 7f);
                r.Bar(60f, 35f, 96f, 31f, 7f);
                break;
            case Icon.Copter:
                r.RoundRect(22f, 36f, 44f, 32f, 16f);
                r.Polygon(2f, 56f, 44f, 92f, 44f, 92f, 50f, 56f, 60f);
                r.RoundRect(86f, 32f, 8f, 22f, 3f);
                r.Line(8f, 24f, 80f, 24f, 6f);
                r.Bar(44f, 24f, 44f, 38f, 6f);
                r.Line(24f, 80f, 66f, 80f, 5f);
                r.Line(34f, 66f, 32f, 80f, 5f);
                r.Line(56f, 66f, 58f, 80f, 5f);
                r.Erase = true;
                // Cuts the cabin window at the left end of the body; the tail boom runs off to the
                // right.
                r.Polygon(2f, 26f, 44f, 40f, 44f, 40f, 54f, 26f, 54f);
                r.Erase = false;
                break;
            case Icon.Mech:
                r.RoundRect(30f, 16f, 40f, 32f, 9f);
                r.Erase = true;
                r.RoundRect(37f, 24f, 26f, 8f, 4f);
                r.Erase = false;
                r.RoundRect(12f, 22f, 16f, 10f, 3f);
                r.RoundRect(72f, 22f, 16f, 10f, 3f);
                r.Bar(20f, 27f, 30f, 27f, 6f);
                r.Bar(70f, 27f, 80f, 27f, 6f);
                r.Polyline(10f, 40f, 46f, 28f, 66f, 36f, 82f);
                // The right leg mirrors the left about x 50, as the arms and feet do, so change
                // both sides together.
                r.Polyline(10f, 60f, 46f, 72f, 66f, 64f, 82f);
                r.RoundRect(24f, 80f, 22f, 8f, 3f);
                r.RoundRect(54f, 80f, 22f, 8f, 3f);
                break;
        }
    }
}
