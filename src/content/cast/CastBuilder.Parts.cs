namespace Sarvo.Content;

/// <summary>Shared part shapes: limbs hanging from a joint, and blocks lying along the foot.</summary>
public static partial class CastBuilder
{
    /// <summary>
    /// A limb on <paramref name="slot"/> from <paramref name="from"/> to <paramref name="to"/> metres below its joint,
    /// tapering from <paramref name="top"/> to <paramref name="bottom"/> (width, depth), its ends bevelled.
    /// </summary>
    private static void Limb(
        SkinBuilder b,
        int slot,
        Color c,
        float from,
        float to,
        Vector2 top,
        Vector2 bottom,
        Vector2[]? section = null,
        float z = 0f,
        float x = 0f,
        bool glows = false
    )
    {
        var len = to - from;
        var bevel = MathF.Min(0.22f * MathF.Min(top.X, bottom.X), 0.3f * len);
        Ring[] rings =
        [
            new(-to, bottom.X - 2f * bevel, bottom.Y - 2f * bevel, z),
            new(-to + bevel, bottom.X, bottom.Y, z),
            new(-from - bevel, top.X, top.Y, z),
            new(-from, top.X - 2f * bevel, top.Y - 2f * bevel, z),
        ];
        b.Loft(slot, c, section ?? Section.Limb, rings, new Vector3(x, 0f, 0f), glows: glows);
    }

    /// <summary>
    /// A bevelled block lying along +z on <paramref name="slot"/>: from <paramref name="back"/> to
    /// <paramref name="front"/> metres ahead of the joint, its sole at <paramref name="bottom"/>, tapering in height and width.
    /// </summary>
    private static void Along(
        SkinBuilder b,
        int slot,
        Color c,
        float back,
        float front,
        float bottom,
        Vector2 rear,
        Vector2 nose,
        float x = 0f,
        float bevel = 0.012f,
        bool glows = false
    )
    {
        // Lofted along y, then laid forward: +y becomes +z and the loft's depth becomes height (up is -z of the loft).
        var len = front - back;
        var bev = MathF.Min(bevel, len * 0.3f);
        Ring[] rings =
        [
            new(0f, rear.X - 2f * bev, rear.Y - 2f * bev, -(rear.Y - 2f * bev) * 0.5f),
            new(bev, rear.X, rear.Y, -rear.Y * 0.5f),
            new(len - bev, nose.X, nose.Y, -nose.Y * 0.5f),
            new(len, nose.X - 2f * bev, nose.Y - 2f * bev, -(nose.Y - 2f * bev) * 0.5f),
        ];
        b.Loft(slot, c, Section.Plate, rings, new Vector3(x, bottom, back), new Vector3(90f, 0f, 0f), glows);
    }
}
