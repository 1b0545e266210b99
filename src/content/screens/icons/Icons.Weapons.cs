/*
 * Draws the weapon icons on the caller's raster, one case to a weapon. Guns are assembled level
 * from overlapping blocks, while the knife, bat and axe are laid out level too and then turned by
 * a rotation set on the raster. That rotation and Erase last beyond the shape they were set for,
 * so a case that uses one resets it before it ends.
 */
namespace Sarvo.Content;

/// <summary>Weapons: guns in profile with the muzzle to the right, blades and clubs on the diagonal.</summary>
public static partial class Icons
{
    private static void Weapon(Icon icon, VectorRaster r)
    {
        switch (icon)
        {
            case Icon.Fist:
                // Fingers start at x 24, 38, 52 and 66. Each is 15 wide on a step of 14, so
                // neighbours overlap by 1, and the last ends at 81, level with the palm's right
                // edge.
                for (var i = 0; i < 4; i++)
                    r.RoundRect(24f + i * 14f, 20f, 15f, 34f, 7.5f);
                r.RoundRect(24f, 38f, 57f, 44f, 12f);
                r.Erase = true;
                // Cuts a space 3 larger on each side than the thumb drawn next, so the thumb
                // stands out from the palm.
                r.RoundRect(12f, 45f, 50f, 24f, 12f);
                r.Erase = false;
                r.RoundRect(15f, 48f, 44f, 18f, 9f);
                break;
            case Icon.Knife:
                // The points below describe a level knife with its tip at (94, 50). Turning about
                // the centre keeps the tip 44 away from it, about 31 along each axis, so it stays
                // on the grid.
                r.Rotate(-45f, 50f, 50f);
                r.RoundRect(6f, 43f, 30f, 15f, 6f);
                r.RoundRect(34f, 34f, 8f, 33f, 3f);
                r.Polygon(1f, 42f, 41f, 78f, 41f, 94f, 50f, 42f, 61f);
                // Without this the turn would carry over to whatever is drawn next on the same
                // raster.
                r.ResetTransform();
                break;
            case Icon.Bat:
                r.Rotate(-45f, 50f, 50f);
                r.Circle(9f, 51f, 7f);
                r.Polygon(3f, 12f, 47f, 44f, 44f, 88f, 39f, 88f, 61f, 44f, 57f, 12f, 55f);
                r.ResetTransform();
                break;
            case Icon.Axe:
                r.Rotate(-45f, 50f, 50f);
                r.RoundRect(6f, 45f, 80f, 11f, 5f);
                r.Polygon(2f, 60f, 40f, 72f, 42f, 84f, 24f, 90f, 50f, 84f, 76f, 72f, 59f, 60f, 61f);
                r.ResetTransform();
                break;
            case Icon.Pistol:
                r.RoundRect(16f, 26f, 66f, 18f, 4f);
                r.RoundRect(78f, 30f, 8f, 9f, 2f);
                r.Polygon(4f, 22f, 42f, 42f, 42f, 38f, 80f, 18f, 80f);
                // An arc from 0 to 150 passes through 90, which is down, so the guard hangs from
                // the slide's lower edge at 26 + 18 = 44.
                r.Arc(48f, 44f, 9f, 0f, 150f, 5f);
                break;
            case Icon.Rifle:
                r.Polygon(3f, 6f, 36f, 28f, 34f, 28f, 48f, 10f, 58f);
                r.RoundRect(26f, 32f, 44f, 16f, 3f);
                r.Bar(68f, 38f, 96f, 38f, 6f);
                r.RoundRect(60f, 34f, 22f, 9f, 3f);
                r.Polygon(2f, 48f, 46f, 58f, 46f, 64f, 70f, 54f, 72f);
                r.Polygon(2f, 32f, 46f, 40f, 46f, 36f, 62f, 28f, 62f);
                break;
            case Icon.Shotgun:
                r.Polygon(3f, 8f, 42f, 34f, 38f, 34f, 50f, 10f, 62f);
                r.RoundRect(30f, 36f, 18f, 16f, 3f);
                r.RoundRect(44f, 37f, 52f, 7f, 2f);
                // Starts at y 45, 1 below the barrel's lower edge at 37 + 7 = 44, so a thin line
                // parts the two.
                r.RoundRect(54f, 45f, 28f, 9f, 4f);
                r.Polygon(2f, 34f, 50f, 42f, 50f, 40f, 64f, 32f, 64f);
                break;
            case Icon.Smg:
                r.RoundRect(20f, 30f, 58f, 18f, 4f);
                r.Bar(76f, 37f, 92f, 37f, 7f);
                r.RoundRect(44f, 46f, 13f, 40f, 3f);
                r.Polygon(2f, 22f, 32f, 8f, 36f, 8f, 42f, 22f, 44f);
                r.Arc(36f, 48f, 7f, 0f, 180f, 4f);
                break;
            case Icon.Launcher:
                r.RoundRect(8f, 36f, 80f, 18f, 6f);
                r.Polygon(2f, 84f, 34f, 96f, 30f, 96f, 60f, 84f, 56f);
                r.Polygon(2f, 4f, 38f, 12f, 36f, 12f, 54f, 4f, 52f);
                r.RoundRect(34f, 52f, 10f, 20f, 3f);
                r.RoundRect(56f, 52f, 10f, 14f, 3f);
                r.RoundRect(40f, 24f, 16f, 10f, 3f);
                break;
            case Icon.Grenade:
                r.Circle(48f, 60f, 28f);
                r.RoundRect(38f, 24f, 20f, 14f, 3f);
                r.Polygon(2f, 54f, 24f, 78f, 32f, 76f, 40f, 54f, 34f);
                r.Ring(30f, 24f, 8f, 5f);
                r.Erase = true;
                // The cut stops about 4 short of the body's edge on both sides, so the outline
                // stays whole there.
                r.Bar(24f, 56f, 72f, 56f, 3.5f);
                r.Bar(48f, 34f, 48f, 88f, 3.5f);
                r.Erase = false;
                break;
            case Icon.Blaster:
                r.Polygon(4f, 12f, 34f, 64f, 28f, 84f, 38f, 64f, 50f, 36f, 50f, 28f, 78f, 14f, 78f, 18f, 50f);
                r.Circle(90f, 38f, 6f);
                r.Erase = true;
                r.Circle(44f, 38f, 6f);
                r.Erase = false;
                // Over the solid body the ring merges with it and shows only where it rises past
                // the top edge: it reaches y 27, while the body starts near y 30 there.
                r.Ring(44f, 38f, 11f, 3f);
                break;
            case Icon.Minigun:
                r.RoundRect(44f, 28f, 50f, 6f, 3f);
                r.RoundRect(44f, 38f, 50f, 6f, 3f);
                r.RoundRect(44f, 48f, 50f, 6f, 3f);
                // The clamp runs from y 24 to 58, 4 beyond the outer barrels on both sides, and
                // ties the three together.
                r.RoundRect(70f, 24f, 8f, 34f, 2f);
                r.RoundRect(12f, 22f, 36f, 40f, 8f);
                r.Arc(28f, 62f, 12f, 0f, 180f, 6f);
                r.RoundRect(4f, 34f, 12f, 14f, 3f);
                break;
        }
    }
}
