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

    public static CityView Named(CityPlan plan, string name)
    {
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

    /// <summary>Out from the landmark's front, across the street, looking back at it.</summary>
    private static CityView LandmarkView(CityPlan plan, CityLandmark l)
    {
        var yaw = l.FacingYaw * Mathx.Deg2Rad;
        var facing = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
        var building = CityLandmarkSigns.BuildingOf(plan, l.Id);
        var height = building?.Height ?? 6f;
        var size = MathF.Max(l.Footprint.Width, l.Footprint.Depth);
        var back = Math.Clamp(size * 0.9f + height * 0.6f, 30f, 90f);
        var eye = l.Entry + facing * back + new Vector3(0f, Math.Clamp(height * 0.35f, 6f, 25f), 0f);
        // A little to the side, so the front and one flank both show.
        eye += new Vector3(facing.Z, 0f, -facing.X) * (back * 0.3f);
        var target = l.Position + new Vector3(0f, Math.Clamp(height * 0.45f, 2f, 30f), 0f);
        return new(NameOf(l.Id), eye, target);
    }
}
