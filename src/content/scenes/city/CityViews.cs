namespace Sarvo.Content;

/// <summary>The views of the city for pictures and measurements, worked out from the plan so they follow it.</summary>
public static class CityViews
{
    /// <summary>Eye height above the sidewalk, m.</summary>
    public const float EyeHeight = 1.8f;

    public const float SkylineHeight = 150f;

    private const float Kerb = CityStreetProfile.KerbHeight;

    public const string Skyline = "city-skyline";
    public const string Downtown = "street-downtown";
    public const string Shore = "city-shore";
    public const string Crossing = "street-crossing";

    public static List<CityView> All(CityPlan plan)
    {
        var list = new List<CityView>
        {
            new(Skyline, new Vector3(-360f, SkylineHeight, -300f), new Vector3(0f, 10f, 20f)),
            Street(plan, Downtown, CityDistrict.Downtown, CityBlockUse.Towers),
            Street(plan, "street-oldtown", CityDistrict.OldTown, CityBlockUse.OldTown),
            Street(plan, "street-housing", CityDistrict.Housing, CityBlockUse.Housing),
            Street(plan, "street-docks", CityDistrict.Docks, CityBlockUse.Docks),
            Street(plan, "street-park", CityDistrict.Park, CityBlockUse.Park),
            CornerView(plan),
        };
        foreach (var l in plan.Landmarks)
            list.Add(LandmarkView(plan, l));
        var beach = CityLayout.NorthBeach;
        list.Add(
            new(
                Shore,
                new Vector3(beach.CenterX - 60f, 14f, beach.MaxZ + 40f),
                new Vector3(beach.CenterX + 20f, 4f, beach.MinZ - 40f)
            )
        );
        return list;
    }

    /// <summary>
    /// The view of that name. The streets' views are worked out alone: the landmarks' search their sight lines
    /// through the whole plan, which is not worth a city load that starts on the street.
    /// </summary>
    public static CityView Named(CityPlan plan, string name)
    {
        if (name == Downtown)
            return Street(plan, Downtown, CityDistrict.Downtown, CityBlockUse.Towers);
        foreach (var v in All(plan))
            if (v.Name == name)
                return v;
        throw new KeyNotFoundException("No city view is named " + name);
    }

    /// <summary>"landmark-hospital", "landmark-police-station" and so on.</summary>
    public static string NameOf(Landmark id)
    {
        var s = id.ToString();
        var chars = new List<char>();
        for (var i = 0; i < s.Length; i++)
        {
            if (char.IsUpper(s[i]) && i > 0)
                chars.Add('-');
            chars.Add(char.ToLowerInvariant(s[i]));
        }
        return "landmark-" + new string([.. chars]);
    }

    /// <summary>On the south sidewalk of the district's most central block of that use, looking east along the street.</summary>
    private static CityView Street(CityPlan plan, string name, CityDistrict district, CityBlockUse use)
    {
        var centre = DistrictCentre(plan, district);
        CityBlock? best = null;
        var bestD = float.MaxValue;
        foreach (var b in plan.Blocks)
        {
            if (b.District != district || (b.Use != use && best is not null && best.Use == use))
                continue;
            var d = b.Kerb.DistanceTo(centre.X, centre.Z) + (b.Use == use ? 0f : 1000f);
            if (d < bestD)
            {
                bestD = d;
                best = b;
            }
        }
        var w = best!.WalkRing;
        var eye = new Vector3(w.MinX + 3f, Kerb + EyeHeight, w.MinZ);
        var target = new Vector3(w.MinX + 40f, Kerb + 5f, w.MinZ - 5f);
        return new(name, eye, target);
    }

    /// <summary>
    /// From the south-east corner of the downtown street view's block, a little above head height, looking across
    /// the junction: kerbs, the corner bevels, zebras, stop lines and the paving of four corners.
    /// </summary>
    private static CityView CornerView(CityPlan plan)
    {
        var street = Street(plan, Downtown, CityDistrict.Downtown, CityBlockUse.Towers);
        CityBlock? block = null;
        foreach (var b in plan.Blocks)
            if (b.WalkRing.Contains(street.Position.X, street.Position.Z, 0.1f))
                block = b;
        var k = (block ?? plan.Blocks[0]).Kerb;
        var eye = new Vector3(k.MaxX - 3f, Kerb + EyeHeight + 1.2f, k.MinZ + 3f);
        var target = new Vector3(k.MaxX + 9f, 0f, k.MinZ - 9f);
        return new(Crossing, eye, target);
    }

    private static Vector3 DistrictCentre(CityPlan plan, CityDistrict district)
    {
        var sum = Vector3.Zero;
        var n = 0;
        foreach (var b in plan.Blocks)
            if (b.District == district)
            {
                sum += b.Kerb.Center();
                n++;
            }
        return n > 0 ? sum / n : Vector3.Zero;
    }

    /// <summary>
    /// From the street in front of the landmark, a little along it so the front and one flank show, looking at the
    /// middle of the building with its roof sign: the first of a few eyes, from near and low to far and high, whose
    /// line of sight no other building blocks. A landmark without a building (a pad, a yard) is seen from above.
    /// </summary>
    private static CityView LandmarkView(CityPlan plan, CityLandmark l)
    {
        var yaw = l.FacingYaw * Mathx.Deg2Rad;
        var facing = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
        var side = new Vector3(facing.Z, 0f, -facing.X);
        var building = CityLandmarkSigns.BuildingOf(plan, l.Id);
        var size = MathF.Max(l.Footprint.Width, l.Footprint.Depth);
        if (building is null && size > SmallLandmark)
        {
            // Open ground: stand back and above, so the whole of it shows with some city behind.
            var back = Math.Clamp(size * 1.1f, 35f, 90f);
            var ground = l.Position + new Vector3(0f, 3f, 0f) - facing * (size * 0.3f);
            CityView? first = null;
            foreach (var sideK in LandmarkSide)
            foreach (var upK in OpenUp)
            {
                var open = l.Position + facing * back + side * (back * sideK);
                open.Y = Kerb + Math.Clamp(size * upK, 8f, 40f);
                var view = new CityView(NameOf(l.Id), open, ground);
                first ??= view;
                if (OverOpenGround(plan, open) && Clear(plan, null, open, ground))
                    return view;
            }
            return first!;
        }
        // The roof sign stands on the roof, as tall as the building is narrow: keep it in the upper part of the frame.
        var roof = building?.Tiers[^1].Footprint ?? l.Footprint;
        var sign = building is null
            ? 0f
            : Math.Clamp(MathF.Min(roof.Width, roof.Depth) * 0.6f, 5f, 14f) + 1.5f;
        var top = Kerb + (building?.Height ?? SmallLandmarkHeight) + sign;
        var target = l.Position with { Y = Kerb + top * 0.55f };
        var span = MathF.Max(size, top);
        CityView? fallback = null;
        // The front first; if the street there is too tight, the flanks, then the back.
        Span<Vector3> outs = [facing, side, -side, -facing];
        foreach (var o in outs)
        foreach (var outK in LandmarkOut)
        foreach (var sideK in LandmarkSide)
        foreach (var upK in LandmarkUp)
        {
            var across = new Vector3(o.Z, 0f, -o.X);
            var from =
                o == facing
                    ? l.Entry
                    : l.Position
                        + o
                            * (
                                MathF.Abs(
                                    Vector3.Dot(o, new Vector3(l.Footprint.Width, 0f, l.Footprint.Depth))
                                ) * 0.5f
                            );
            var eye = from + o * (StreetOut + span * outK) + across * (span * sideK);
            eye.Y = Kerb + EyeHeight + top * upK;
            var view = new CityView(NameOf(l.Id), eye, target);
            fallback ??= view;
            if (OverOpenGround(plan, eye) && Clear(plan, building, eye, target))
                return view;
        }
        return fallback!;
    }

    /// <summary>Landmarks without a building and smaller than this (m) are framed like a building of the height below.</summary>
    private const float SmallLandmark = 20f;
    private const float SmallLandmarkHeight = 5f;

    /// <summary>From the entry to the middle of the street in front, m.</summary>
    private const float StreetOut = 9f;

    /// <summary>Tried eyes, as shares of the landmark's larger size: out from its front, along the street, up.</summary>
    private static readonly float[] LandmarkOut = [0.45f, 0.75f, 0.2f, 0f, 1.1f];
    private static readonly float[] LandmarkSide = [0.55f, -0.55f, 0.9f, -0.9f, 0.25f];
    private static readonly float[] LandmarkUp = [0.15f, 0.4f, 0f];
    private static readonly float[] OpenUp = [0.2f, 0.4f, 0.7f];

    /// <summary>Whether no building stands under <paramref name="eye"/> or within a few metres of it.</summary>
    private static bool OverOpenGround(CityPlan plan, Vector3 eye)
    {
        const float room = 4f;
        foreach (var b in plan.Buildings)
            if (b.Footprint.Contains(eye.X, eye.Z, room))
                return false;
        return true;
    }

    /// <summary>Whether the line from the eye to the target misses every building but the landmark's own.</summary>
    public static bool Clear(CityPlan plan, BuildingPlan? own, Vector3 eye, Vector3 target)
    {
        const int samples = 48;
        foreach (var b in plan.Buildings)
        {
            if (ReferenceEquals(b, own))
                continue;
            var f = b.Footprint;
            var h = Kerb + b.Height;
            for (var i = 0; i <= samples; i++)
            {
                var p = Vector3.Lerp(eye, target, i / (float)samples);
                if (p.Y < h + 1f && f.Contains(p.X, p.Z, 1f))
                    return false;
            }
        }
        return true;
    }
}
