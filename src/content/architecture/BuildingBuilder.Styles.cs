/*
 * Dresses the walls of a building whose tiers are already planned, choosing the details by style.
 * StyleDetails runs from Run after the walls are made and before the tier tops; Run skips it for
 * the far look and for a plain ground floor, where Downtown still gets its fins. The helpers find
 * bays through BaysOf and BayFoot, the same division of the face that Walls uses, so details line
 * up with the painted bays. Visible shapes go to the shared mesh, while canopies, balconies and
 * awnings also add boxes for collision. Random choices come from Rand with fixed salts, so a given
 * seed and style repeat them.
 */
namespace Sarvo.Content;

/// <summary>What each everyday style adds to the mass: fins, balconies, string courses, awnings, door canopies.</summary>
internal sealed partial class BuildingBuilder
{
    /// <summary>Depth of a balcony and of a shop awning from the wall (m).</summary>
    private const float BalconyDepth = 1.2f;
    private const float AwningReach = 1.5f;

    /// <summary>
    /// Needs PlanStoreys and PlanTiers to have run, since it reads groundHeight and the lowest
    /// tier. A style without a case adds nothing here.
    /// </summary>
    private void StyleDetails()
    {
        var t0 = tiers[0];
        switch (spec.Style)
        {
            case FacadeStyle.Downtown:
                foreach (var t in tiers)
                    Fins(t);
                // A single-storey tier has no joint between ground and upper floors: its
                // groundHeight is the full height, so this ring would land on the roof line.
                if (t0.EndFloor > 1)
                    Ring(t0 with { Top = groundHeight }, groundHeight - 0.1f, 0.5f, 0.2f, look.Trim);
                DoorCanopy(t0, 2, new Vector2(4f, 2.2f), look.Trim);
                break;
            case FacadeStyle.OldTown:
                if (t0.EndFloor > 1)
                    Ring(t0, groundHeight, 0.28f, 0.14f, look.Trim);
                Ring(t0, 0f, 0.5f, 0.06f, KitMesh.Tone(Palette.Stone, 0.9f));
                ShopAwnings(t0, every: 2);
                break;
            case FacadeStyle.Housing:
                if (t0.EndFloor > 1)
                    Ring(t0, groundHeight - 0.05f, 0.3f, 0.12f, look.Trim);
                Balconies(t0, 0);
                Balconies(t0, 2);
                DoorCanopy(t0, 0, new Vector2(2.6f, 1.6f), look.Trim);
                break;
            case FacadeStyle.Works:
                Ring(t0, 0f, 0.9f, 0.08f, Palette.Concrete);
                DoorCanopy(t0, 0, new Vector2(look.BayWidth * 0.9f, 1.4f), KitMesh.Tone(Palette.Metal, 0.8f));
                break;
            case FacadeStyle.Hospital:
                Hospital(t0);
                break;
            case FacadeStyle.Police:
                Police(t0);
                break;
            case FacadeStyle.Shop:
                Shop(t0);
                break;
        }
    }

    /// <summary>Metal fins standing off the glass every other bay, the full height of the tier.</summary>
    private void Fins(MassTier t)
    {
        const float reach = 0.28f;
        const float thick = 0.16f;
        // On the lowest tier the fins start above the ground storey, leaving the shopfront or
        // lobby clear.
        var bottom = t.FirstFloor == 0 ? groundHeight : t.Bottom;
        var h = t.Top - bottom;
        for (var face = 0; face < 4; face++)
        {
            var (bays, w) = BaysOf(t, face);
            var n = FaceNormal(face);
            var right = Vector3.Cross(n, Vector3.UnitY);
            var size = face % 2 == 0 ? new Vector3(thick, h, reach) : new Vector3(reach, h, thick);
            // Fins stand on bay edges, not bay middles, and keep off the corners: 8 bays give
            // edges 2, 4 and 6, 7 bays give 2 and 4, and fewer than 4 give none.
            for (var j = 2; j < bays - 1; j += 2)
            {
                var along = -w * bays * 0.5f + w * j;
                var p =
                    n * (HalfOut(t, face) + reach * 0.5f)
                    + right * along
                    + Vector3.UnitY * (bottom + h * 0.5f);
                mesh.Box(p, size, look.Trim);
            }
        }
    }

    /// <summary>A canopy on two posts over the door bay of the front face (the atlas bay that holds the door).</summary>
    private void DoorCanopy(MassTier t, int doorBay, Vector2 size, Color color)
    {
        var (bays, _) = BaysOf(t, 0);
        // BayShowing rehashes the salt Walls used for this face's atlas start, so the canopy
        // follows the painted door; changing one salt alone would part them. If the door bay falls
        // outside the face, the middle bay is used.
        var j = BayShowing(0, doorBay, bays);
        if (j < 0)
            j = bays / 2;
        // Stays at least 0.6 m under the ground storey's top: a 3.5 m storey gives 2.9 m, a 4.5 m
        // one stops at 3.4 m.
        var y = MathF.Min(groundHeight - 0.6f, 3.4f);
        var wall = BayFoot(t, 0, j, y);
        var centre = wall + new Vector3(0f, 0.1f, size.Y * 0.5f);
        mesh.Box(centre, new Vector3(size.X, 0.22f, size.Y), color, 0.05f);
        for (var s = -1; s <= 1; s += 2)
            mesh.Box(
                wall + new Vector3(s * (size.X * 0.5f - 0.2f), -y * 0.5f, size.Y - 0.2f),
                new Vector3(0.14f, y, 0.14f),
                KitMesh.Tone(color, 0.8f)
            );
        // One box from just below the ground to the slab's top, so the space between the posts is
        // solid too.
        Solid(
            wall + new Vector3(0f, -y * 0.5f + 0.1f, size.Y * 0.5f),
            new Vector3(size.X * 0.5f, y * 0.5f + 0.11f, size.Y * 0.5f)
        );
    }

    /// <summary>Stacks of balconies on face <paramref name="face"/>, every other bay from the first storey up.</summary>
    private void Balconies(MassTier t, int face)
    {
        if (t.EndFloor < 3)
            return;
        var (bays, w) = BaysOf(t, face);
        var n = FaceNormal(face);
        var right = Vector3.Cross(n, Vector3.UnitY);
        var front = Color.Lerp(
            Palette.Concrete,
            (Math.Abs(spec.Colour) / 2 % 3) switch
            {
                0 => Palette.Brick,
                1 => Palette.Glass,
                _ => Palette.Foliage,
            },
            0.45f
        );
        var width = w * 0.82f;
        // The salt ignores the face, so front and back stacks begin on the same bay index.
        var odd = Rand(80) < 0.5f ? 1 : 0;
        for (var j = odd; j < bays; j += 2)
        {
            var wall = BayFoot(t, face, j, 0f);
            for (var f = Math.Max(1, t.FirstFloor); f < t.EndFloor; f++)
            {
                var y = FloorBottom(f);
                var slab = wall + n * (BalconyDepth * 0.5f) + Vector3.UnitY * (y + 0.08f);
                mesh.Box(slab, Size(width, 0.16f, BalconyDepth), look.Trim);
                var panel = wall + n * (BalconyDepth - 0.04f) + Vector3.UnitY * (y + 0.6f);
                mesh.Box(panel, Size(width, 1f, 0.08f), front);
            }
            var bottom = FloorBottom(Math.Max(1, t.FirstFloor));
            // The front panel is centred 0.6 m above the floor and 1 m tall, so 1.1 m reaches its
            // top; one box then covers the whole stack, gaps included.
            var top = FloorBottom(t.EndFloor - 1) + 1.1f;
            Solid(
                wall + n * (BalconyDepth * 0.5f) + Vector3.UnitY * ((bottom + top) * 0.5f),
                Size(width * 0.5f, (top - bottom) * 0.5f, BalconyDepth * 0.5f)
            );
        }

        Vector3 Size(float along, float up, float outward) =>
            face % 2 == 0 ? new(along, up, outward) : new(outward, up, along);
    }

    /// <summary>Striped awnings over every <paramref name="every"/>-th bay of the front shopfronts.</summary>
    private void ShopAwnings(MassTier t, int every)
    {
        if (look.GroundBand(ground) is not (FacadeBand.ShopPlaster or FacadeBand.ShopBrick))
            return;
        var (bays, w) = BaysOf(t, 0);
        var colours = AwningColours();
        var y = groundHeight - 0.55f;
        // Rand stays below 1, so the first awning falls on a bay from 0 to every - 1.
        for (var j = (int)(Rand(90) * every); j < bays; j += every)
        {
            var top = BayFoot(t, 0, j, y);
            mesh.Awning(top, Vector3.UnitZ, w * 0.86f, AwningReach, 0.7f, colours.A, colours.B, 6);
            // The box hangs 1 m down from the awning's top edge, leaving the pavement beneath
            // open.
            Solid(
                top + new Vector3(0f, -0.5f, AwningReach * 0.5f),
                new Vector3(w * 0.43f, 0.5f, AwningReach * 0.5f)
            );
        }
    }

    private (Color A, Color B) AwningColours()
    {
        var light = Color.Lerp(Palette.Kerb, Color.White, 0.4f);
        // Drawn once per building, so its awnings all share one pair of colours.
        return ((int)(Rand(91) * 4f)) switch
        {
            0 => (Color.Lerp(Palette.HeroRed, Palette.Brick, 0.4f), light),
            1 => (Color.Lerp(Palette.Foliage, Palette.Dark, 0.15f), light),
            2 => (Color.Lerp(Palette.HeroBlue, Palette.Dark, 0.35f), light),
            _ => (Color.Lerp(Palette.Orange, Palette.Brick, 0.3f), light),
        };
    }
}
