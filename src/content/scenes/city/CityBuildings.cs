namespace Sarvo.Content;

/// <summary>
/// The plan's buildings drawn with the building kit, merged per sector. Each plan tier becomes one kit building
/// standing on the tier below (the lower ones with flat roofs, the upper ones with their storeys carried down), so
/// the drawn mass is the plan's tiers and the plan's solids stay the one source of the colliders. Container stacks
/// and cranes are plain painted boxes.
/// </summary>
public static class CityBuildings
{
    private const float Kerb = CityStreetProfile.KerbHeight;

    /// <summary>Tiers lower than this (m) are too short for a storey and are drawn as a plain box.</summary>
    private const float MinKitHeight = 2.4f;

    /// <summary>
    /// Adds every building's far look to <paramref name="far"/> and the painted boxes to <paramref name="plain"/>,
    /// and lists each sector's kit buildings in <paramref name="near"/> (indexed by sector), to be made in full when
    /// the camera first comes near.
    /// </summary>
    public static void Build(
        CityPlan plan,
        List<CityKitPlacement>[] near,
        CityKitBatches far,
        CitySectorBatches plain
    )
    {
        for (var i = 0; i < plan.Buildings.Count; i++)
        {
            var b = plan.Buildings[i];
            if (b.Style == BuildingStyle.Crane)
            {
                Crane(b, plain);
                continue;
            }
            if (b.Style is BuildingStyle.Containers)
            {
                PaintedBoxes(b, plain);
                continue;
            }
            var bottom = 0f;
            for (var t = 0; t < b.Tiers.Count; t++)
            {
                var tier = b.Tiers[t];
                var spec = Spec(b, i, t, tier.Top - bottom);
                var f = tier.Footprint;
                if (spec is null)
                    plain.Box(f, Kerb + bottom, Kerb + tier.Top, Palette.Roof, Palette.Concrete);
                else
                {
                    var at = f.Center(Kerb + bottom);
                    near[CitySectorBatches.SectorAt(at.X, at.Z)].Add(new CityKitPlacement(spec, at));
                    far.Add(Buildings.FarModel(spec).Mesh, at, spec.Yaw);
                }
                bottom = tier.Top;
            }
            if (b.Roof == RoofClutter.Helipad)
                HelipadMarks(b.Tiers[^1].Footprint, Kerb + b.Height, plain);
        }
        foreach (var l in plan.Landmarks)
            if (l.Id == Landmark.Helipad && CityLandmarkSigns.BuildingOf(plan, l.Id) is null)
                HelipadMarks(l.Footprint, l.Position.Y, plain);
    }

    /// <summary>The kit spec of tier <paramref name="tier"/> of <paramref name="b"/>, <paramref name="height"/> m tall, or null if too short.</summary>
    public static BuildingSpec? Spec(BuildingPlan b, int index, int tier, float height)
    {
        if (height < MinKitHeight)
            return null;
        var f = b.Tiers[tier].Footprint;
        var yaw = Snap(b.FacingYaw);
        var across = yaw is 90f or 270f;
        var last = tier == b.Tiers.Count - 1;
        var floors =
            tier == 0
                ? 1 + Math.Max(0, (int)MathF.Round((height - b.GroundFloorHeight) / b.FloorHeight))
                : Math.Max(1, (int)MathF.Round(height / b.FloorHeight));
        return new BuildingSpec(
            across ? f.Depth : f.Width,
            across ? f.Width : f.Depth,
            height,
            Style(b),
            floors,
            Roof: !last ? RoofShape.Flat
                : b.Pitched ? RoofShape.Pitched
                : RoofShape.Auto,
            GroundFloor: tier == 0 ? GroundFloorKind.Auto : GroundFloorKind.Plain,
            Colour: b.PaletteIndex,
            Seed: index,
            Yaw: yaw
        );
    }

    /// <summary>The facade style of a plan building: its landmark's, else its district kind's.</summary>
    public static FacadeStyle Style(BuildingPlan b) =>
        b.Landmark switch
        {
            Landmark.Hospital => FacadeStyle.Hospital,
            Landmark.PoliceStation => FacadeStyle.Police,
            Landmark.WeaponShopOldTown or Landmark.WeaponShopDocks => FacadeStyle.Shop,
            _ => b.Style switch
            {
                BuildingStyle.Tower => FacadeStyle.Downtown,
                BuildingStyle.OldHouse => FacadeStyle.OldTown,
                BuildingStyle.Housing => FacadeStyle.Housing,
                BuildingStyle.Civic => FacadeStyle.Downtown,
                BuildingStyle.Kiosk => FacadeStyle.Shop,
                _ => FacadeStyle.Works,
            },
        };

    /// <summary>The facing turned to the nearest quarter, so the kit's axes lie along the footprint's.</summary>
    private static float Snap(float yaw)
    {
        var q = (int)MathF.Round(yaw / 90f) & 3;
        return q * 90f;
    }

    /// <summary>Height of one shipping container in a stack, and half the seam drawn between two, m.</summary>
    private const float ContainerLevel = 2.6f;
    private const float Seam = 0.07f;

    private static readonly Color CraneSteel = Color.Lerp(Palette.Gold, Palette.Concrete, 0.15f);
    private static readonly Color CraneCab = Palette.Dark;
    private static readonly Color CraneHouse = Palette.Concrete;

    /// <summary>The gantry crane, box by box as it collides; all six faces, since most of it is seen from below.</summary>
    private static void Crane(BuildingPlan b, CitySectorBatches g)
    {
        foreach (var part in CityCrane.Parts(b.Tiers[0].Footprint, b.FacingYaw, b.Tiers[^1].Top))
        {
            var f = part.Footprint;
            var colour = part.Kind switch
            {
                CityCrane.PartKind.Cab => CraneCab,
                CityCrane.PartKind.House => CraneHouse,
                _ => CraneSteel,
            };
            var half = new Vector3(f.Width * 0.5f, (part.Top - part.Bottom) * 0.5f, f.Depth * 0.5f);
            g.At(f)
                .Box(
                    f.Center(Kerb + (part.Bottom + part.Top) * 0.5f),
                    half,
                    Quaternion.Identity,
                    colour,
                    colour * 0.85f
                );
        }
    }

    private static void PaintedBoxes(BuildingPlan b, CitySectorBatches g)
    {
        var i = b.PaletteIndex;
        var wall =
            b.Style == BuildingStyle.Crane
                ? Palette.Gold
                : (i % 6) switch
                {
                    0 => Palette.Orange,
                    1 => Palette.HeroBlue,
                    2 => Palette.Lime * 0.8f,
                    3 => Palette.HeroRed * 0.85f,
                    4 => Palette.Gold,
                    _ => Palette.Violet,
                } * 0.85f;
        // Muted a little toward the yard's concrete, with a darker frame: corner posts and a top rail per tier.
        wall = Color.Lerp(wall, Palette.Concrete, 0.25f);
        var frame = wall * 0.7f;
        var bottom = Kerb;
        foreach (var t in b.Tiers)
        {
            var f = t.Footprint;
            var top = Kerb + t.Top;
            g.Box(f, bottom, top, wall * 0.9f, wall);
            var m = g.At(f);
            if (b.Style == BuildingStyle.Containers && top - bottom > 1f)
            {
                const float post = 0.18f;
                var outer = f.Inset(-0.04f);
                m.Sides(
                    new CityRect(outer.MinX, outer.MinZ, outer.MinX + post, outer.MinZ + post),
                    bottom,
                    top,
                    frame
                );
                m.Sides(
                    new CityRect(outer.MaxX - post, outer.MinZ, outer.MaxX, outer.MinZ + post),
                    bottom,
                    top,
                    frame
                );
                m.Sides(
                    new CityRect(outer.MinX, outer.MaxZ - post, outer.MinX + post, outer.MaxZ),
                    bottom,
                    top,
                    frame
                );
                m.Sides(
                    new CityRect(outer.MaxX - post, outer.MaxZ - post, outer.MaxX, outer.MaxZ),
                    bottom,
                    top,
                    frame
                );
                m.Sides(outer, top - post, top, frame);
                m.Sides(outer, bottom, bottom + post, frame);
                // A seam where one box of the stack sits on the next.
                for (var y = bottom + ContainerLevel; y < top - post; y += ContainerLevel)
                    m.Sides(outer, y - Seam, y + Seam, frame);
            }
            bottom = top;
        }
    }

    /// <summary>The landing square and its H on a flat top at <paramref name="y"/>.</summary>
    private static void HelipadMarks(CityRect area, float y, CitySectorBatches g)
    {
        var f = area.Inset(1.5f);
        if (f.IsEmpty)
            return;
        var c = f.Center(y + 0.05f);
        var r = MathF.Min(f.Width, f.Depth) * 0.4f;
        var m = g.At(f);
        m.Top(CityRect.Around(c.X, c.Z, r, r), c.Y, Palette.Dark * 1.3f);
        m.Top(CityRect.Around(c.X - r * 0.3f, c.Z, r * 0.08f, r * 0.5f), c.Y + 0.02f, Palette.Gold);
        m.Top(CityRect.Around(c.X + r * 0.3f, c.Z, r * 0.08f, r * 0.5f), c.Y + 0.02f, Palette.Gold);
        m.Top(CityRect.Around(c.X, c.Z, r * 0.3f, r * 0.07f), c.Y + 0.02f, Palette.Gold);
    }
}
