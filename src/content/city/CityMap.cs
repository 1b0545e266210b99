/*
 * Turns a finished city plan into a texture by laying flat colours over one another on a single
 * CityMapCanvas. Paint runs the passes from the sea bed up to the landmark badges, and a later
 * pass covers what earlier ones left, so the order of the calls is the depth order of the picture.
 * The passes share only the plan, which they read, and the canvas. Positions and rectangles go to
 * the canvas in world metres, while disc radii, outline thicknesses and glyph cells are in pixels
 * and must be scaled here.
 */
namespace Sarvo.Content;

/// <summary>
/// The map picture: the plan seen from straight above in the palette's colours, north up, the whole net edge to
/// edge. Sea shaded by depth, districts by their ground, buildings by height with a sun shadow, streets with their
/// medians, centre lines and zebras, trees, and a badge on every landmark.
/// </summary>
public static class CityMap
{
    public const int DefaultSize = 1024;

    /// <summary>Shadow length per metre of height, in map pixels (the sun stands in the south-west).</summary>
    private const float ShadowPerMetre = 0.12f;

    public static Texture Paint(CityPlan plan, int size = DefaultSize)
    {
        var c = new CityMapCanvas(size);
        // Must stay first: it fills the whole canvas and would wipe out any pass run before it.
        Sea(plan, c);
        Ground(plan, c);
        Streets(plan, c);
        Lots(plan, c);
        Buildings(plan, c);
        Trees(plan, c);
        Landmarks(plan, c);
        return c.ToTexture("City map");
    }

    private static void Sea(CityPlan plan, CityMapCanvas c)
    {
        // This colour remains wherever no sea-bed cell is painted, and it is also the deep end of
        // the shading below.
        var deep = Palette.Water * 0.72f;
        c.Fill(deep);
        foreach (var cell in plan.SeaBed)
        {
            // Shallowness from 0 at DeepBed to 1 at QuayBed, so a bed halfway between them gives
            // 0.5. The clamp keeps beds beyond either level at the end colours.
            var t = Math.Clamp(
                (cell.BedY - CityPlan.DeepBed) / (CityPlan.QuayBed - CityPlan.DeepBed),
                0f,
                1f
            );
            c.Rect(cell.Area, Color.Lerp(deep, Color.Lerp(Palette.Water, Palette.Sand, 0.25f), t));
        }
    }

    private static void Ground(CityPlan plan, CityMapCanvas c)
    {
        foreach (var r in plan.Land)
            c.Rect(r, Palette.Asphalt);
        foreach (var r in plan.ShoreSlabs)
            c.Rect(r, Color.Lerp(Palette.Stone, Palette.Sidewalk, 0.5f));
        foreach (var r in plan.Ramps)
        {
            var col = r.Kind switch
            {
                CityRampKind.Beach => Palette.Sand,
                CityRampKind.Slipway => Palette.Concrete,
                _ => Palette.Kerb,
            };
            c.Rect(r.Area, col);
        }
        // Wet sand where the beach meets the water line.
        foreach (var r in plan.Ramps)
            if (r.Kind == CityRampKind.Beach)
            {
                var a = r.Area;
                // The wet band is the outer 16 m on the side the beach slopes down to: the north
                // edge for a yaw of exactly 180, the east edge for any other value. An area with z
                // from 425 to 475 and yaw 180 is darkened from 459 to 475. A beach facing another
                // way needs its own case.
                var wet = r.UpYaw switch
                {
                    180f => new CityRect(a.MinX, a.MaxZ - 16f, a.MaxX, a.MaxZ),
                    _ => new CityRect(a.MaxX - 16f, a.MinZ, a.MaxX, a.MaxZ),
                };
                c.Rect(wet, Color.Lerp(Palette.Sand, Palette.Water, 0.45f));
            }
        foreach (var p in plan.Piers)
            c.Outline(p, Palette.Stone * 0.8f, 1);
    }

    private static void Streets(CityPlan plan, CityMapCanvas c)
    {
        foreach (var m in plan.Medians)
            c.Rect(m, Palette.Foliage);
        // Dashed centre lines on streets, solid kerb-side lines on avenues.
        var mark = Palette.LaneMark.WithAlpha(1f);
        foreach (var e in plan.Edges)
        {
            var s = plan.Streets[e.Street];
            // Avenues get no dashes; only the other street kinds go on to the loop below.
            if (s.Kind == CityStreetKind.Avenue)
                continue;
            var a = plan.Junctions[e.A];
            var b = plan.Junctions[e.B];
            // The dashes run from 2 m past junction A's half-width to 2 m short of junction B's.
            // This relies on A being the end with the lower coordinate; otherwise from exceeds to
            // and nothing is drawn.
            var from = (s.AlongX ? a.Position.X + a.HalfX : a.Position.Z + a.HalfZ) + 2f;
            var to = (s.AlongX ? b.Position.X - b.HalfX : b.Position.Z - b.HalfZ) - 2f;
            // Dashes of 3 m repeat every 6 m. With from 8 and to 42 they start at 8, 14, 20, 26,
            // 32 and 38; the Min below cuts a last dash that would run into the junction margin.
            for (var t = from; t < to; t += 6f)
            {
                var end = MathF.Min(t + 3f, to);
                c.Rect(
                    s.AlongX
                        ? new CityRect(t, s.Coord - 0.3f, end, s.Coord + 0.3f)
                        : new CityRect(s.Coord - 0.3f, t, s.Coord + 0.3f, end),
                    mark,
                    0.55f
                );
            }
        }
        foreach (var z in plan.Crossings)
        {
            // Zebras are treated as axis-aligned: the longer extent gives the walking direction,
            // and the cross position is taken from A alone. Min and Max let A and B come in either
            // order.
            var alongX = MathF.Abs(z.B.X - z.A.X) > MathF.Abs(z.B.Z - z.A.Z);
            var h = CityCrossing.Width * 0.5f;
            var r = alongX
                ? new CityRect(MathF.Min(z.A.X, z.B.X), z.A.Z - h, MathF.Max(z.A.X, z.B.X), z.A.Z + h)
                : new CityRect(z.A.X - h, MathF.Min(z.A.Z, z.B.Z), z.A.X + h, MathF.Max(z.A.Z, z.B.Z));
            c.Rect(r, mark, 0.7f);
        }
    }

    /// <summary>
    /// The block's use decides first, and the district matters only for uses without a colour of
    /// their own. A plaza in Downtown therefore takes the plaza colour, not Palette.Concrete.
    /// </summary>
    private static Color LotColour(CityBlock b) =>
        b.Use switch
        {
            CityBlockUse.Park => Palette.Grass,
            CityBlockUse.CarPark => Color.Lerp(Palette.Asphalt, Palette.Concrete, 0.35f),
            CityBlockUse.Plaza or CityBlockUse.Square => Color.Lerp(Palette.Plaster, Palette.Stone, 0.35f),
            CityBlockUse.Military => Color.Lerp(Palette.Grass, Palette.Stone, 0.55f) * 0.85f,
            CityBlockUse.GangTurf => Color.Lerp(Palette.Stone, Palette.Violet, 0.18f),
            _ => b.District switch
            {
                CityDistrict.Downtown => Palette.Concrete,
                CityDistrict.OldTown => Color.Lerp(Palette.Plaster, Palette.Sand, 0.35f),
                CityDistrict.Housing => Color.Lerp(Palette.Grass, Palette.Sidewalk, 0.35f),
                CityDistrict.Works => Color.Lerp(Palette.Concrete, Palette.Asphalt, 0.35f),
                _ => Color.Lerp(Palette.Concrete, Palette.Metal, 0.5f),
            },
        };

    private static void Lots(CityPlan plan, CityMapCanvas c)
    {
        foreach (var b in plan.Blocks)
        {
            // The lot goes on top of the kerb rectangle, so the sidewalk shows only where the kerb
            // rectangle reaches beyond the lot.
            c.Rect(b.Kerb, Palette.Sidewalk);
            c.Rect(b.Lot, LotColour(b));
        }
        foreach (var r in plan.CarParks)
        {
            c.Rect(r, Color.Lerp(Palette.Asphalt, Palette.Concrete, 0.3f));
            // Bay lines stand every 5 m, starting half a bay in: a car park 20 m wide gets them at
            // 2.5, 7.5, 12.5 and 17.5 m. They stop 2 m short of the north and south edges.
            for (var x = r.MinX + 2.5f; x < r.MaxX; x += 5f)
                c.Rect(new CityRect(x, r.MinZ + 2f, x + 0.35f, r.MaxZ - 2f), Palette.LaneMark, 0.35f);
        }
        foreach (var p in plan.Paths)
            c.Rect(p.Area, Color.Lerp(Palette.Sand, Palette.Sidewalk, 0.4f));
        c.Rect(plan.Pond, Color.Lerp(Palette.Water, Palette.Glass, 0.3f));
        foreach (var w in plan.Walls)
            c.Rect(w.Footprint, w.Kind == CityWallKind.Fence ? Palette.Dark : Palette.Stone * 0.8f);
        foreach (var s in plan.Stairs)
            c.Rect(s.Well, Palette.Dark);
        // Ground has already painted these ramps, but the block rectangles above would hide one
        // that lies inside a block, so they are painted again.
        foreach (var r in plan.Ramps)
            if (r.Kind == CityRampKind.Ramp)
                c.Rect(r.Area, Palette.Kerb);
    }

    private static Color BuildingColour(BuildingPlan b)
    {
        // The palette index varies buildings of one style repeatably, by remainder. A tower with
        // index 6 gives 6 % 4 = 2 and a concrete share of 0.6; housing with index 5 is odd, so it
        // mixes in glass, at 0.12 + 0.1 x 2 = 0.32. For containers the final 0.85 applies to the
        // whole inner switch, on top of any factor in its arms.
        var i = b.PaletteIndex;
        return b.Style switch
        {
            BuildingStyle.Tower => Color.Lerp(Palette.Glass, Palette.Concrete, 0.2f + 0.2f * (i % 4)),
            BuildingStyle.OldHouse => (i % 5) switch
            {
                0 => Palette.Brick,
                1 => Color.Lerp(Palette.Brick, Palette.Orange, 0.3f),
                2 => Palette.Roof,
                3 => Color.Lerp(Palette.Brick, Palette.Plaster, 0.4f),
                _ => Color.Lerp(Palette.Brick, Palette.Roof, 0.5f),
            },
            BuildingStyle.Housing => Color.Lerp(
                Palette.Plaster,
                i % 2 == 0 ? Palette.Brick : Palette.Glass,
                0.12f + 0.1f * (i % 3)
            ),
            BuildingStyle.Shed => Color.Lerp(
                Palette.Metal,
                i % 2 == 0 ? Palette.Glass : Palette.Concrete,
                0.3f
            ),
            BuildingStyle.Containers => (i % 6) switch
            {
                0 => Palette.Orange,
                1 => Palette.HeroBlue,
                2 => Palette.Lime * 0.8f,
                3 => Palette.HeroRed * 0.85f,
                4 => Palette.Gold,
                _ => Palette.Violet,
            } * 0.85f,
            BuildingStyle.Crane => Palette.Gold,
            BuildingStyle.Military => Color.Lerp(Palette.Grass, Palette.Roof, 0.6f),
            BuildingStyle.Civic => Color.Lerp(Palette.Concrete, Palette.Text, 0.6f),
            _ => Palette.Wood,
        };
    }

    private static void Buildings(CityPlan plan, CityMapCanvas c)
    {
        // Shadows first, so a tall tower's shadow falls across its lower neighbours.
        var shadow = Palette.Dark;
        foreach (var b in plan.Buildings)
        {
            // Length in pixels, not metres: a larger map gives the same pixel length and so a
            // shorter shadow on the ground.
            var len = b.Height * ShadowPerMetre;
            var f = b.Footprint;
            for (var k = 1; k <= (int)MathF.Ceiling(len); k++)
            {
                // Converts the pixel offset back to metres, since Rect takes world units. A 30 m
                // building has length 3.6, so four copies are laid at 1, 2, 3 and 3.6 pixels to
                // the east and south. Where all four overlap the shadow covers about 31 percent,
                // and it fades towards the tip where fewer do.
                var step = MathF.Min(k, len) / c.Size * 2f * CityPlan.Half;
                c.Rect(
                    new CityRect(f.MinX + step, f.MinZ - step, f.MaxX + step, f.MaxZ - step),
                    shadow,
                    0.09f
                );
            }
        }
        foreach (var b in plan.Buildings)
        {
            var baseColour = BuildingColour(b);
            for (var t = 0; t < b.Tiers.Count; t++)
            {
                var tier = b.Tiers[t];
                // Higher tiers are brighter: the factor is 0.72 at ground level, 0.89 at 45 m and
                // 1.06 from 90 m up. Tiers are painted in list order, so upper ones must come
                // later in the list to stay visible.
                var lift = 0.72f + 0.34f * Math.Clamp(tier.Top / 90f, 0f, 1f);
                c.Rect(tier.Footprint, baseColour * lift);
                if (tier.Footprint.Width > 4f && tier.Footprint.Depth > 4f)
                    c.Outline(tier.Footprint.Inset(0.9f), baseColour * (lift * 0.8f), 0);
            }
            if (b.Roof == RoofClutter.Helipad)
            {
                // The pad sits on the last tier, so a building with this roof needs at least one.
                // Disc wants pixels, so the radius grows with the canvas: a 20 m roof gives about
                // 6.1 pixels at size 1024.
                var top = b.Tiers[^1].Footprint;
                c.Disc(
                    top.CenterX,
                    top.CenterZ,
                    MathF.Min(top.Width, top.Depth) * 0.3f * c.Size / 1000f,
                    Palette.Dark * 1.3f
                );
            }
        }
    }

    private static void Trees(CityPlan plan, CityMapCanvas c)
    {
        // Pixels per metre, needed because Disc takes its centre in metres but its radius in
        // pixels.
        var px = c.Size / (2f * CityPlan.Half);
        foreach (var p in plan.Props)
        {
            if (p.Kind == StreetPropKind.Tree)
            {
                // The shadow is slightly larger than the crown and shifted south-east, so a thin
                // rim of it shows once the crown is painted over it.
                c.Disc(p.Position.X + 0.6f, p.Position.Z - 0.6f, 2.4f * px, Palette.Dark, 0.25f);
                c.Disc(p.Position.X, p.Position.Z, 2.2f * px, Palette.Foliage);
            }
        }
    }

    private static void Landmarks(CityPlan plan, CityMapCanvas c)
    {
        // Badge unit in whole pixels: 2 at size 1024, and never below 1, so icons survive on small
        // maps.
        var cell = Math.Max(1, c.Size / 512);
        foreach (var l in plan.Landmarks)
        {
            var badge = CityMapGlyphs.BadgeOf(l.Id);
            c.Outline(l.Footprint, badge, cell);
            var at = l.Footprint.Center();
            // The larger disc leaves a rim one cell wide round the badge. A 7 x 7 glyph reaches
            // about 4.95 cells from its centre to a corner, so it fits inside the 5.5-cell badge.
            c.Disc(at.X, at.Z, 6.5f * cell, Palette.Text);
            c.Disc(at.X, at.Z, 5.5f * cell, badge);
            c.Glyph(at.X, at.Z, CityMapGlyphs.Of(l.Id), cell, Palette.Text);
        }
    }
}
