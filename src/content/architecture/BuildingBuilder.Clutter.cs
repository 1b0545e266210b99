/*
 * Furnishes flat roofs. Clutter divides the roof of a tier into cells, visits them in a seeded
 * order and hands each chosen cell's centre to one of the item methods. Those draw into the shared
 * mesh and add a matching Solid, with p as the foot of the item on the roof. Boxes take full sizes
 * while Solid takes half sizes, so a changed item needs both edited.
 */
namespace Sarvo.Content;

/// <summary>Roof plant: air conditioners, water tanks, aerials and stair huts, each with its solid box.</summary>
internal sealed partial class BuildingBuilder
{
    /// <summary>Side of the roof cells that each hold at most one item (m).</summary>
    private const float ClutterCell = 3.2f;

    /// <summary>
    /// Scatters plant over the roof of <paramref name="t"/>, keeping off its edge and out of the central
    /// rectangle of half size <paramref name="avoid"/>.
    /// </summary>
    private void Clutter(MassTier t, Vector2 avoid)
    {
        // Leaves 1 m free at each edge. HalfX = 10 gives 18 / 3.2, so 5 cells, each then stretched
        // to 3.6 m; a tiny roof still gets one.
        var cx = Math.Max(1, (int)((t.HalfX * 2f - 2f) / ClutterCell));
        var cz = Math.Max(1, (int)((t.HalfZ * 2f - 2f) / ClutterCell));
        // Two to five items, but no more than there are cells.
        var want = Math.Min(2 + (int)(Rand(40) * 4f), cx * cz);
        var placed = 0;
        for (var k = 0; k < cx * cz && placed < want; k++)
        {
            // Visit the cells in a shuffled order fixed by the seed.
            var cell = (int)((k * 7919L + (long)(Rand(41) * 1000f)) % (cx * cz));
            var x = -t.HalfX + 1f + (cell % cx + 0.5f) * ((t.HalfX * 2f - 2f) / cx);
            var z = -t.HalfZ + 1f + (cell / cx + 0.5f) * ((t.HalfZ * 2f - 2f) / cz);
            // A skipped cell still uses up a visit, so a large avoid area can leave fewer items
            // than wanted. The 1.2 m allows for the item's own reach.
            if (MathF.Abs(x) < avoid.X + 1.2f && MathF.Abs(z) < avoid.Y + 1.2f)
                continue;
            var p = new Vector3(x, t.Top, z);
            var kind = Rand(50 + k);
            // The first item placed on a Housing roof is the stair hut, whatever kind says.
            if (spec.Style == FacadeStyle.Housing && placed == 0)
                StairHut(p);
            else if (kind < 0.5f)
                AirConditioner(p, Rand(60 + k) < 0.5f ? 0f : 90f);
            else if (kind < 0.72f && spec.Style != FacadeStyle.Downtown)
                Antenna(p);
            else if (kind < 0.86f && t.HalfX > 4f && t.HalfZ > 4f)
                WaterTank(p);
            else
                AirConditioner(p, 0f);
            placed++;
        }
    }

    private void AirConditioner(Vector3 p, float yaw)
    {
        var body = Color.Lerp(Palette.Metal, Color.White, 0.35f);
        var size = new Vector3(1.8f, 1.1f, 1.2f);
        mesh.Box(p + new Vector3(0f, 0.65f, 0f), size, body, 0.07f, yaw);
        mesh.Box(
            p + new Vector3(0f, 0.05f, 0f),
            new Vector3(1.9f, 0.1f, 1.3f),
            KitMesh.Tone(Palette.Metal, 0.7f),
            0f,
            yaw
        );
        mesh.Cylinder(
            p + new Vector3(0f, 1.2f, 0f) + KitMath.Turn(new Vector3(0.35f, 0f, 0f), yaw),
            0.42f,
            0.06f,
            Palette.Dark,
            10
        );
        // Covers the base plate's 1.9 by 1.3 m and reaches 1.24 m, just under the fan's top.
        Solid(p + new Vector3(0f, 0.62f, 0f), new Vector3(0.95f, 0.62f, 0.65f), yaw);
    }

    private void WaterTank(Vector3 p)
    {
        var wood = Color.Lerp(Palette.Wood, Palette.Stone, 0.2f);
        for (var i = 0; i < 4; i++)
        {
            // Quarter turns of one corner offset give all four legs.
            var leg = KitMath.Turn(new Vector3(0.85f, 0f, 0.85f), 90f * i);
            mesh.Box(p + leg + new Vector3(0f, 0.6f, 0f), new Vector3(0.14f, 1.2f, 0.14f), Palette.Dark);
        }
        mesh.Cylinder(p + new Vector3(0f, 1.2f, 0f), 1.25f, 2.3f, wood, 12);
        mesh.Cylinder(p + new Vector3(0f, 1.55f, 0f), 1.28f, 0.08f, Palette.Dark, 12);
        mesh.Cylinder(p + new Vector3(0f, 2.9f, 0f), 1.28f, 0.08f, Palette.Dark, 12);
        mesh.Cylinder(p + new Vector3(0f, 3.5f, 0f), 1.35f, 0.8f, KitMesh.Tone(Palette.Roof, 0.9f), 12, 0.1f);
        // One box from the roof to the cone's tip at 4.3 m, so the space between the legs is solid
        // too.
        Solid(p + new Vector3(0f, 2.15f, 0f), new Vector3(1.35f, 2.15f, 1.35f));
    }

    private void Antenna(Vector3 p)
    {
        // The salt is fixed, so all aerials on one building have the same height, from 2.5 m up to
        // 5 m.
        var height = 2.5f + Rand(70) * 2.5f;
        mesh.Cylinder(p, 0.05f, height, Palette.Metal, 6);
        mesh.Box(p + new Vector3(0f, height * 0.8f, 0f), new Vector3(1.2f, 0.05f, 0.05f), Palette.Metal);
        mesh.Box(p + new Vector3(0f, height * 0.6f, 0f), new Vector3(0.8f, 0.05f, 0.05f), Palette.Metal);
        mesh.Box(p + new Vector3(0f, 0.1f, 0f), new Vector3(0.4f, 0.2f, 0.4f), Palette.Dark);
        Solid(p + new Vector3(0f, height * 0.5f, 0f), new Vector3(0.6f, height * 0.5f, 0.2f));
    }

    /// <summary>The hut over the stair to the roof, with its door facing +z.</summary>
    private void StairHut(Vector3 p)
    {
        var size = new Vector3(2.8f, 2.6f, 2.4f);
        mesh.Box(p + new Vector3(0f, size.Y * 0.5f, 0f), size, look.Wall, 0.06f);
        mesh.Box(
            p + new Vector3(0f, size.Y + 0.08f, 0f),
            size + new Vector3(0.3f, -size.Y + 0.16f, 0.3f),
            look.Trim,
            0.03f
        );
        mesh.Box(
            p + new Vector3(0.5f, 1.05f, size.Z * 0.5f + 0.01f),
            new Vector3(0.9f, 2f, 0.04f),
            Palette.Wood
        );
        // Takes in the slab and its overhang, 2.76 m high in all.
        Solid(
            p + new Vector3(0f, (size.Y + 0.16f) * 0.5f, 0f),
            new Vector3(size.X * 0.5f + 0.15f, (size.Y + 0.16f) * 0.5f, size.Z * 0.5f + 0.15f)
        );
    }
}
