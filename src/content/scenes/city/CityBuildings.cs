namespace Sarvo.Content;

/// <summary>
/// The plan's buildings drawn with the building kit, merged per sector. Each plan tier becomes one kit building
/// standing on the tier below (the lower ones with flat roofs, the upper ones with their storeys carried down), so
/// the drawn mass is the plan's tiers and the plan's solids stay the one source of the colliders. Cranes are painted
/// boxes; container stacks are drawn box by box in the atlas's container band.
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
                Containers(b, i, plain.At(b.Footprint));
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

    /// <summary>Height of one shipping container in a stack, m.</summary>
    private const float ContainerLevel = 2.6f;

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

    /// <summary>One container's width across a stack, m, as the plan lays them side by side.</summary>
    private const float ContainerWidth = 2.5f;

    /// <summary>Gap left between neighbouring containers of a stack, m.</summary>
    private const float ContainerGap = 0.08f;

    /// <summary>How far a container's colour is muted toward the yard's concrete, and how much its roof is darker.</summary>
    private const float ContainerMute = 0.25f;
    private const float ContainerRoof = 0.8f;

    private static readonly Color[] ContainerColours =
    [
        Palette.Orange,
        Palette.HeroBlue,
        Palette.Lime * 0.8f,
        Palette.HeroRed * 0.85f,
        Palette.Gold,
        Palette.Violet,
        Palette.Metal,
        Color.Lerp(Palette.HeroBlue, Palette.Foliage, 0.5f),
    ];

    /// <summary>
    /// A stack of shipping containers, each drawn on its own: rows side by side with a gap, levels one on another,
    /// every box in a colour of its own (the stack's colour the most common) with ribbed sides and doors at the ends.
    /// </summary>
    public static void Containers(BuildingPlan b, int index, CityMeshBatch m)
    {
        var f = b.Footprint;
        var alongX = f.Width >= f.Depth;
        var across = alongX ? f.Depth : f.Width;
        var rows = Math.Max(1, (int)MathF.Round(across / ContainerWidth));
        var levels = Math.Max(1, (int)MathF.Round(b.Height / ContainerLevel));
        var row = across / rows;
        var level = b.Height / levels;
        const float h = ContainerGap * 0.5f;
        for (var l = 0; l < levels; l++)
        for (var r = 0; r < rows; r++)
        {
            var a0 = r * row + h;
            var a1 = (r + 1) * row - h;
            var box = alongX
                ? new CityRect(f.MinX + h, f.MinZ + a0, f.MaxX - h, f.MinZ + a1)
                : new CityRect(f.MinX + a0, f.MinZ + h, f.MinX + a1, f.MaxZ - h);
            var bottom = Kerb + l * level;
            var colour = ContainerColour(b.PaletteIndex, index * 16 + l * 4 + r);
            Container(m, box, bottom, bottom + level, alongX, colour);
            if (l == levels - 1)
                m.Top(box, bottom + level, colour * ContainerRoof);
        }
    }

    /// <summary>The stack's own colour for half its boxes, a hashed one for the rest; muted toward the concrete.</summary>
    private static Color ContainerColour(int stack, int salt)
    {
        var k = KitMath.Hash(salt, 59);
        var pick = k < 0.5f ? stack : (int)(k * 97f);
        var c = ContainerColours[Math.Abs(pick) % ContainerColours.Length];
        var tone = 0.8f + 0.1f * KitMath.Hash(salt, 61);
        return Color.Lerp(c, Palette.Concrete, ContainerMute) * tone;
    }

    /// <summary>The four sides of one container in the atlas's container band: ribbed long sides, doors at the ends.</summary>
    private static void Container(
        CityMeshBatch m,
        CityRect r,
        float bottom,
        float top,
        bool alongX,
        Color colour
    )
    {
        const float sideEnd = (float)FacadeAtlas.ContainerSideBays / FacadeAtlas.BaysPerBand;
        var vTop = FacadeAtlas.V(FacadeBand.ContainerSide, 0f);
        var vFoot = FacadeAtlas.V(FacadeBand.ContainerSide, 1f);
        var sw = new Vector3(r.MinX, 0f, r.MinZ);
        var se = new Vector3(r.MaxX, 0f, r.MinZ);
        var nw = new Vector3(r.MinX, 0f, r.MaxZ);
        var ne = new Vector3(r.MaxX, 0f, r.MaxZ);
        // South, north, west and east faces, each with the u span its kind takes.
        var (su0, su1) = alongX ? (0f, sideEnd) : (sideEnd, 1f);
        var (wu0, wu1) = alongX ? (sideEnd, 1f) : (0f, sideEnd);
        Face(sw, se, -Vec.Forward, su0, su1);
        Face(ne, nw, Vec.Forward, su0, su1);
        Face(nw, sw, -Vec.Right, wu0, wu1);
        Face(se, ne, Vec.Right, wu0, wu1);

        void Face(Vector3 from, Vector3 to, Vector3 normal, float u0, float u1)
        {
            var lo = Vector3.UnitY * bottom;
            var hi = Vector3.UnitY * top;
            m.Quad(
                from + lo,
                from + hi,
                to + hi,
                to + lo,
                normal,
                colour,
                colour,
                colour,
                colour,
                new Vector2(u0, vFoot),
                new Vector2(u0, vTop),
                new Vector2(u1, vTop),
                new Vector2(u1, vFoot)
            );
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
