namespace Sarvo.Content;

/// <summary>
/// A quay gantry crane as boxes: four legs on the quay with ties between them, the portal beams on top, a boom
/// that reaches far out over the water and a little back over the yard, the driver's cab hung under it, the
/// machinery house on the portal and a short mast. Collision and drawing share these boxes, so the hero stands,
/// climbs and ropes on what he sees.
/// </summary>
public static class CityCrane
{
    /// <summary>What a box of the crane is, for its colour.</summary>
    public enum PartKind
    {
        Steel,
        Cab,
        House,
    }

    /// <summary>One box: world footprint, bottom and top heights above the quay.</summary>
    public readonly record struct Part(PartKind Kind, CityRect Footprint, float Bottom, float Top);

    private const float Leg = 1.1f;
    private const float PortalTop = 26f;
    private const float Beam = 1.4f;
    private const float TieAt = 11f;
    private const float Tie = 0.7f;
    private const float BoomBottom = 28f;
    private const float BoomDepth = 1.8f;
    private const float BoomHalfWidth = 1.3f;
    private const float SeaReach = 34f;
    private const float YardReach = 10f;
    private const float CabSize = 2.4f;
    private const float CabOut = 6f;
    private const float HouseHeight = 3.2f;
    private const float Mast = 1.2f;

    /// <summary>The boxes of a crane standing on <paramref name="footprint"/>, its boom toward <paramref name="facingYaw"/>.</summary>
    public static List<Part> Parts(CityRect footprint, float facingYaw, float height)
    {
        // Local frame: u across the quay, v toward the sea; the footprint spans u in [-a, a] and v in [-b, b].
        var q = (int)MathF.Round(facingYaw / 90f) & 3;
        var across = q is 1 or 3;
        var a = (across ? footprint.Depth : footprint.Width) * 0.5f;
        var b = (across ? footprint.Width : footprint.Depth) * 0.5f;
        var list = new List<Part>();
        void Add(PartKind kind, float u0, float v0, float u1, float v1, float bottom, float top) =>
            list.Add(new Part(kind, ToWorld(footprint, q, u0, v0, u1, v1), bottom, top));

        foreach (var u in new[] { -a, a - Leg })
        foreach (var v in new[] { -b, b - Leg })
            Add(PartKind.Steel, u, v, u + Leg, v + Leg, 0f, PortalTop);
        // Ties low down along both sides, and the portal beams round the top.
        foreach (var v in new[] { -b, b - Tie })
            Add(PartKind.Steel, -a, v, a, v + Tie, TieAt, TieAt + Tie);
        foreach (var v in new[] { -b, b - Beam })
            Add(PartKind.Steel, -a, v, a, v + Beam, PortalTop - Beam, PortalTop);
        foreach (var u in new[] { -a, a - Beam })
            Add(PartKind.Steel, u, -b, u + Beam, b, PortalTop - Beam, PortalTop);
        // The boom: out over the water, back over the yard.
        Add(
            PartKind.Steel,
            -BoomHalfWidth,
            -b - YardReach,
            BoomHalfWidth,
            b + SeaReach,
            BoomBottom,
            BoomBottom + BoomDepth
        );
        // Struts carrying the boom on the portal.
        foreach (var u in new[] { -a, a - Leg })
            Add(PartKind.Steel, u, -Leg * 0.5f, u + Leg, Leg * 0.5f, PortalTop, BoomBottom);
        Add(PartKind.Steel, -a, -Leg * 0.5f, a, Leg * 0.5f, BoomBottom, BoomBottom + Beam * 0.6f);
        // The cab hangs under the boom just past the sea-side legs.
        var cabV = b + CabOut;
        Add(
            PartKind.Cab,
            -CabSize * 0.5f,
            cabV,
            CabSize * 0.5f,
            cabV + CabSize,
            BoomBottom - CabSize,
            BoomBottom
        );
        // Machinery house on the yard end of the boom, and the mast above the portal.
        Add(
            PartKind.House,
            -BoomHalfWidth - 0.4f,
            -b - YardReach,
            BoomHalfWidth + 0.4f,
            -b - YardReach + 6f,
            BoomBottom + BoomDepth,
            BoomBottom + BoomDepth + HouseHeight
        );
        var mastTop = MathF.Max(height, BoomBottom + BoomDepth + HouseHeight + 1f);
        Add(
            PartKind.Steel,
            -Mast * 0.5f,
            -Mast * 0.5f,
            Mast * 0.5f,
            Mast * 0.5f,
            BoomBottom + BoomDepth,
            mastTop
        );
        return list;
    }

    /// <summary>A local (u across, v seaward) rectangle in world coordinates, for a facing of q quarter turns.</summary>
    private static CityRect ToWorld(CityRect f, int q, float u0, float v0, float u1, float v1)
    {
        var cx = f.CenterX;
        var cz = f.CenterZ;
        // Facing yaw 0 looks +z, 90 +x, 180 -z, 270 -x; u is the facing turned a quarter clockwise.
        return q switch
        {
            0 => new CityRect(cx + u0, cz + v0, cx + u1, cz + v1),
            1 => new CityRect(cx + v0, cz - u1, cx + v1, cz - u0),
            2 => new CityRect(cx - u1, cz - v1, cx - u0, cz - v0),
            _ => new CityRect(cx - v1, cz + u0, cx - v0, cz + u1),
        };
    }
}
