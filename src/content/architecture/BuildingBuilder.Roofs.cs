namespace Sarvo.Content;

/// <summary>Tops of tiers: terraces on setbacks, and the roof the style or spec asks for on the last one.</summary>
internal sealed partial class BuildingBuilder
{
    /// <summary>Rise of a gable roof per metre of half depth, and how far its eaves reach past the walls (m).</summary>
    private const float PitchSlope = 0.6f;
    private const float Eaves = 0.4f;

    /// <summary>Height of a sawtooth's north-light glazing (m).</summary>
    private const float ToothRise = 2.4f;

    /// <summary>Half depth (m) beyond which a pitched roof would tower too high and a flat one is used.</summary>
    private const float MaxPitchedHalfDepth = 9f;

    private void TierTop(MassTier t, bool last)
    {
        var shape = last ? roof : RoofShape.Flat;
        if (shape == RoofShape.Pitched && t.HalfZ > MaxPitchedHalfDepth)
            shape = RoofShape.Flat;
        switch (shape)
        {
            case RoofShape.Pitched:
                Cornice(t, 0.35f, look.Trim);
                PitchedRoof(t);
                return;
            case RoofShape.Sawtooth:
                Ring(t, t.Top - 0.4f, 0.4f, 0.15f, look.Trim);
                Sawtooth(t);
                return;
            case RoofShape.Crown:
                Ring(t, t.Top - 0.9f, 0.9f, 0.12f, look.Trim);
                Parapet(t, 0.6f, look.Trim);
                if (last)
                    Crown(t);
                return;
            default:
                FlatTop(t, last);
                return;
        }
    }

    /// <summary>How far the far look's roof-line band reaches down the wall and up past the roof, and out of it (m).</summary>
    private const float FarBandBelow = 0.6f;
    private const float FarBandAbove = 0.35f;
    private const float FarBandReach = 0.15f;

    /// <summary>
    /// The far look's roof lines: the pitched roof where the near look has one, and elsewhere one trim band round
    /// each tier's top, a cornice and parapet in a single ring, so the skyline keeps its edges at a distance.
    /// </summary>
    private void FarRoofLines()
    {
        for (var i = 0; i < tiers.Count; i++)
        {
            var t = tiers[i];
            var last = i == tiers.Count - 1;
            if (last && roof == RoofShape.Pitched && t.HalfZ <= MaxPitchedHalfDepth)
            {
                PitchedRoof(t);
                continue;
            }
            FarBand(t);
        }
    }

    /// <summary>The band round <paramref name="t"/>'s top as bare quads: its face, underside, top and inner face.</summary>
    private void FarBand(MassTier t)
    {
        const float tuck = ParapetThickness;
        var y0 = t.Top - FarBandBelow;
        var y1 = t.Top + FarBandAbove;
        var under = KitMesh.Tone(look.Trim, 0.8f);
        for (var face = 0; face < 4; face++)
        {
            var n = FaceNormal(face);
            var right = Vector3.Cross(n, Vector3.UnitY);
            var along = right * (HalfAlong(t, face) + FarBandReach);
            var outer = n * (HalfOut(t, face) + FarBandReach);
            var wall = n * HalfOut(t, face);
            var inner = n * (HalfOut(t, face) - tuck);
            var innerAlong = right * (HalfAlong(t, face) - tuck);
            Vector3 At(Vector3 o, Vector3 a, float y) => o + a + Vector3.UnitY * y;
            mesh.Quad(
                At(outer, -along, y0),
                At(outer, -along, y1),
                At(outer, along, y1),
                At(outer, along, y0),
                n,
                look.Trim
            );
            mesh.Quad(
                At(wall, -along, y0),
                At(outer, -along, y0),
                At(outer, along, y0),
                At(wall, along, y0),
                -Vector3.UnitY,
                under
            );
            mesh.Quad(
                At(inner, -along, y1),
                At(outer, -along, y1),
                At(outer, along, y1),
                At(inner, along, y1),
                Vector3.UnitY,
                look.Trim
            );
            mesh.Quad(
                At(inner, -innerAlong, t.Top),
                At(inner, -innerAlong, y1),
                At(inner, innerAlong, y1),
                At(inner, innerAlong, t.Top),
                -n,
                KitMesh.Tone(look.Trim, 0.9f)
            );
        }
    }

    private void FlatTop(MassTier t, bool last)
    {
        switch (spec.Style)
        {
            case FacadeStyle.Housing:
                Ring(t, t.Top - 0.3f, 0.3f, 0.12f, look.Trim);
                Parapet(t, 0.35f, look.Trim);
                Rails(t, t.Top + 0.35f, 0.75f, KitMesh.Tone(Palette.Metal, 0.8f));
                break;
            case FacadeStyle.Works:
                Ring(t, t.Top - 0.4f, 0.4f, 0.15f, look.Trim);
                break;
            case FacadeStyle.Downtown:
                Ring(t, t.Top - 0.9f, 0.9f, 0.12f, look.Trim);
                Parapet(t, 0.6f, look.Trim);
                break;
            default:
                Cornice(t, 0.35f, look.Trim);
                Parapet(t, ParapetHeight, look.Wall);
                break;
        }
        if (last)
            Clutter(t, Vector2.Zero);
    }

    private void PitchedRoof(MassTier t)
    {
        var rise = t.HalfZ * PitchSlope;
        var foot = new Vector3(0f, t.Top, 0f);
        mesh.GableRoof(foot, t.HalfX * 2f, t.HalfZ * 2f, rise, Eaves, look.RoofColor, look.Wall);
        Solid(new Vector3(0f, t.Top + rise * 0.25f, 0f), new Vector3(t.HalfX, rise * 0.25f, t.HalfZ * 0.6f));
        Solid(new Vector3(0f, t.Top + rise * 0.5f, 0f), new Vector3(t.HalfX, rise * 0.5f, t.HalfZ * 0.2f));
        // Chimneys astride the slope, one or two.
        var count = 1 + (int)(Rand(20) * 2f);
        for (var i = 0; i < count; i++)
        {
            var x =
                (
                    count == 1 ? 0.45f
                    : i == 0 ? -0.55f
                    : 0.5f
                ) * t.HalfX;
            var z = (Rand(21 + i) - 0.5f) * t.HalfZ * 0.5f;
            var slopeY = t.Top + rise * (1f - MathF.Abs(z) / t.HalfZ);
            var size = new Vector3(0.7f, 1.6f, 0.9f);
            var centre = new Vector3(x, slopeY + 0.3f, z);
            mesh.Box(centre, size, Palette.Brick, 0.04f);
            mesh.Box(
                centre + new Vector3(0f, 0.85f, 0f),
                new Vector3(0.85f, 0.12f, 1.05f),
                Palette.Stone,
                0.02f
            );
            Solid(centre + new Vector3(0f, 0.1f, 0f), new Vector3(0.45f, 0.95f, 0.55f));
        }
    }

    private void Sawtooth(MassTier t)
    {
        var teeth = Math.Max(2, (int)MathF.Round(t.HalfZ * 2f / 7f));
        var d = t.HalfZ * 2f / teeth;
        var x = t.HalfX;
        var glassRight = new Vector3(1f, 0f, 0f);
        var roofColor = look.RoofColor;
        for (var i = 0; i < teeth; i++)
        {
            var z0 = -t.HalfZ + i * d;
            var z1 = z0 + d;
            var y0 = t.Top;
            var y1 = t.Top + ToothRise;
            // The glazing faces -z (away from the sun's side), then the roof slopes down to the next tooth.
            var bays = MathF.Max(1f, MathF.Round(x * 2f / look.BayWidth));
            mesh.Storey(
                new Vector3(-x, y0, z0),
                glassRight,
                x * 2f,
                ToothRise,
                FacadeBand.GlassBlue,
                0f,
                bays,
                tint
            );
            var slope = Vector3.Normalize(new Vector3(0f, d, ToothRise));
            mesh.Quad(
                new Vector3(-x, y1, z0),
                new Vector3(x, y1, z0),
                new Vector3(x, y0, z1),
                new Vector3(-x, y0, z1),
                slope,
                roofColor
            );
            for (var s = -1; s <= 1; s += 2)
            {
                var n = new Vector3(s, 0f, 0f);
                mesh.Triangle(
                    new Vector3(s * x, y0, z0),
                    new Vector3(s * x, y1, z0),
                    new Vector3(s * x, y0, z1),
                    n,
                    look.Wall
                );
            }
            mesh.Box(
                new Vector3(0f, y1 + 0.08f, z0 + 0.1f),
                new Vector3(x * 2f + 0.1f, 0.16f, 0.3f),
                look.Trim
            );
            Solid(
                new Vector3(0f, y0 + ToothRise * 0.25f, (z0 + z1) * 0.5f),
                new Vector3(x, ToothRise * 0.25f, d * 0.5f)
            );
            Solid(
                new Vector3(0f, y0 + ToothRise * 0.5f, z0 + d * 0.25f),
                new Vector3(x, ToothRise * 0.5f, d * 0.25f)
            );
        }
        // Vents along the ridge line of the first tooth.
        for (var i = 0; i < 3; i++)
        {
            var p = new Vector3((i - 1) * x * 0.6f, t.Top, -t.HalfZ + d * 0.75f);
            var y = t.Top + ToothRise * 0.25f;
            mesh.Cylinder(p with { Y = y }, 0.35f, 1.2f, Palette.Metal, 8);
            mesh.Cylinder(p with { Y = y + 1.2f }, 0.5f, 0.2f, KitMesh.Tone(Palette.Metal, 0.85f), 8, 0.2f);
            Solid(p with { Y = y + 0.7f }, new Vector3(0.5f, 0.7f, 0.5f));
        }
    }

    /// <summary>A tower's plant storey, set in from the roof edge, a mast with a red light, and plant around it.</summary>
    private void Crown(MassTier t)
    {
        var hx = MathF.Max(t.HalfX * 0.55f, 2f);
        var hz = MathF.Max(t.HalfZ * 0.55f, 2f);
        var h = 4.5f;
        var plant = new MassTier(hx, hz, t.Top, t.Top + h, 0, 0);
        mesh.Box(
            new Vector3(0f, t.Top + h * 0.5f, 0f),
            new Vector3(hx * 2f, h, hz * 2f),
            KitMesh.Tone(look.Trim, 0.9f),
            0.15f
        );
        Ring(plant, t.Top + h - 0.5f, 0.5f, 0.1f, look.Trim);
        Solid(new Vector3(0f, t.Top + h * 0.5f, 0f), new Vector3(hx + 0.1f, h * 0.5f, hz + 0.1f));
        var mast = 8f + Rand(30) * 8f;
        var foot = new Vector3(hx * 0.4f, t.Top + h, 0f);
        mesh.Cylinder(foot, 0.35f, mast, Palette.Metal, 8, 0.12f);
        mesh.Box(foot + new Vector3(0f, mast * 0.45f, 0f), new Vector3(1.6f, 0.08f, 0.08f), Palette.Metal);
        mesh.Box(foot + new Vector3(0f, mast * 0.7f, 0f), new Vector3(1.1f, 0.08f, 0.08f), Palette.Metal);
        mesh.Box(
            foot + new Vector3(0f, mast + 0.15f, 0f),
            new Vector3(0.3f, 0.3f, 0.3f),
            Palette.HeroRed,
            0.08f
        );
        Solid(foot + new Vector3(0f, mast * 0.5f + 0.15f, 0f), new Vector3(0.8f, mast * 0.5f + 0.15f, 0.35f));
        Clutter(t, new Vector2(hx + 1f, hz + 1f));
    }
}
