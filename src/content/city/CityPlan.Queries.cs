namespace Sarvo.Content;

/// <summary>What lies at a point of the ground plane.</summary>
public sealed partial class CityPlan
{
    /// <summary>The carriageway of one street edge, from junction centre to junction centre.</summary>
    public CityRect Carriageway(CityRoadEdge e)
    {
        var s = Streets[e.Street];
        var a = Junctions[e.A].Position;
        var b = Junctions[e.B].Position;
        var h = s.Profile.CarriagewayHalfWidth;
        return s.AlongX
            ? new CityRect(a.X, s.Coord - h, b.X, s.Coord + h)
            : new CityRect(s.Coord - h, a.Z, s.Coord + h, b.Z);
    }

    /// <summary>True on the streets' driving surface: carriageways and junction boxes, medians excluded unless asked.</summary>
    public bool IsAsphalt(float x, float z, bool withMedians = false)
    {
        if (!withMedians)
            foreach (var m in Medians)
                if (m.Contains(x, z))
                    return false;
        foreach (var e in Edges)
            if (Carriageway(e).Contains(x, z))
                return true;
        foreach (var j in Junctions)
            if (j.Box.Contains(x, z))
                return true;
        return false;
    }

    /// <summary>True on a block's sidewalk or on the ring avenue's outer sidewalk.</summary>
    public bool IsSidewalk(float x, float z)
    {
        foreach (var b in Blocks)
            if (b.OnSidewalk(x, z))
                return true;
        var outer = ShoreKerb.Inset(-CityStreetProfile.Avenue.SidewalkWidth);
        return outer.Contains(x, z) && !ShoreKerb.Contains(x, z, -1e-3f);
    }

    public bool IsPath(float x, float z)
    {
        foreach (var p in Paths)
            if (p.Area.Contains(x, z))
                return true;
        return false;
    }

    /// <summary>The building standing on the point, or null.</summary>
    public BuildingPlan? BuildingAt(float x, float z)
    {
        foreach (var b in Buildings)
            if (b.Footprint.Contains(x, z, -1e-3f))
                return b;
        return null;
    }
}
