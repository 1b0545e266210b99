/*
 * Assembles trees and dock cargo from boxes, rods, balls and lathed shapes; each method returns a
 * filled MeshKit that is not yet built into a mesh. Every call starts a new kit, so calls share no
 * state and can come in any order. The slot passed with a shape picks its sub-mesh, and so its
 * material, and has no effect on where it sits. Models stand at about y = 0 around the origin.
 * Parts are sunk into each other or raised slightly, so the small offsets must be checked again
 * when a size changes.
 */
namespace Sarvo.Content;

/// <summary>Trees, and the docks' cargo: containers, crates and barrels.</summary>
public static partial class PropBuilder
{
    /// <summary>Three shapes: a round crown of clustered balls, a fir of stacked cones, a tall poplar.</summary>
    private static MeshKit Tree(int variant)
    {
        var kit = new MeshKit();
        switch (variant)
        {
            case 1:
                kit.Rod(Vector3.Zero, new Vector3(0f, 1.2f, 0f), 0.16f, SecondSlot, 7, 0.12f);
                for (var i = 0; i < 3; i++)
                {
                    // Each cone starts below the tip of the one before, which hides the join: tips
                    // are at 3.0, 4.05 and 5.1, while the second and third bases are at 2.15 and
                    // 3.4. The trunk ends at 1.2, inside the lowest cone, whose base is at 0.9.
                    var y = 0.9f + i * 1.25f;
                    var r = 1.5f - i * 0.38f;
                    kit.Add(
                        KitShapes.Lathe(
                            [new(r, y), new(r * 0.92f, y + 0.12f), new(0.05f, y + 2.1f - i * 0.2f)],
                            9,
                            smooth: false
                        ),
                        MainSlot
                    );
                }
                break;
            case 2:
                kit.Rod(Vector3.Zero, new Vector3(0f, 2.2f, 0f), 0.14f, SecondSlot, 7, 0.1f);
                kit.Add(Mesh.Sphere(1f, 8, 7), MainSlot, new Vector3(0f, 4.1f, 0f), null);
                kit.Add(
                    KitShapes.Lathe(
                        [
                            new(0.2f, 1.4f),
                            new(0.85f, 2.4f),
                            new(1.05f, 3.8f),
                            new(0.8f, 5.4f),
                            new(0.1f, 6.6f),
                        ],
                        9,
                        smooth: false
                    ),
                    MainSlot
                );
                break;
            // Any variant other than 1 or 2 lands here, so an unexpected number still gives a
            // tree.
            default:
                kit.Rod(Vector3.Zero, new Vector3(0f, 2.2f, 0f), 0.2f, SecondSlot, 7, 0.14f);
                // Both branches start on the trunk's axis below its top at 2.2, so their lower
                // ends stay hidden in the wood.
                kit.Rod(
                    new Vector3(0f, 1.9f, 0f),
                    new Vector3(0.6f, 2.8f, 0.2f),
                    0.09f,
                    SecondSlot,
                    6,
                    0.05f
                );
                kit.Rod(
                    new Vector3(0f, 2.0f, 0f),
                    new Vector3(-0.5f, 2.9f, -0.3f),
                    0.08f,
                    SecondSlot,
                    6,
                    0.05f
                );
                // The scale squashes the main ball to 85% of its height. Add divides the normals
                // by the same scale, which keeps the shading right on the flattened surface.
                kit.Add(
                    Mesh.Sphere(1.5f, 8, 6),
                    MainSlot,
                    new Vector3(0f, 3.4f, 0f),
                    null,
                    new Vector3(1f, 0.85f, 1f)
                );
                kit.Add(Mesh.Sphere(1.05f, 8, 6), MainSlot, new Vector3(0.95f, 2.9f, 0.35f));
                kit.Add(Mesh.Sphere(1.0f, 8, 6), MainSlot, new Vector3(-0.85f, 3.0f, -0.45f));
                kit.Add(Mesh.Sphere(0.9f, 8, 6), MainSlot, new Vector3(0.1f, 4.3f, -0.2f));
                break;
        }
        return kit;
    }

    /// <summary>
    /// Width runs along x and length along z, with the doors at -z. The body's centre is lifted by
    /// half its height so that it rests on y = 0.
    /// </summary>
    private static MeshKit Container()
    {
        var kit = new MeshKit();
        var size = new Vector3(2.44f, 2.59f, 6.06f);
        kit.Box(size, 0.04f, MainSlot, new Vector3(0f, size.Y * 0.5f, 0f));
        // Ribs along both sides and the roof, corner posts and rails.
        for (var i = 0; i < 14; i++)
        {
            // Fourteen ribs have 13 gaps between them, hence the divisor: z runs from -2.68 to
            // 2.68 in steps of about 0.41. A new rib count needs a new divisor, or the row ends
            // off centre.
            var z = -size.Z * 0.5f + 0.35f + i * (size.Z - 0.7f) / 13f;
            for (var s = -1; s <= 1; s += 2)
                kit.Box(
                    new Vector3(0.04f, size.Y - 0.3f, 0.16f),
                    0.01f,
                    MainSlot,
                    new Vector3(s * size.X * 0.5f, size.Y * 0.5f, z)
                );
        }
        // A post is 0.16 wide with its centre 0.07 inside the corner, so it stands 0.01 proud of
        // both walls and its faces don't coincide with theirs.
        foreach (var x in new[] { -1f, 1f })
        foreach (var z in new[] { -1f, 1f })
            kit.Box(
                new Vector3(0.16f, size.Y + 0.01f, 0.16f),
                0.02f,
                SecondSlot,
                new Vector3(x * (size.X * 0.5f - 0.07f), size.Y * 0.5f, z * (size.Z * 0.5f - 0.07f))
            );
        // The rails use the same trick: half of 0.14 less the 0.06 inset leaves 0.01 showing past
        // the side and the roof.
        foreach (var y in new[] { 0.06f, size.Y - 0.06f })
        foreach (var x in new[] { -1f, 1f })
            kit.Box(
                new Vector3(0.14f, 0.14f, size.Z),
                0.02f,
                SecondSlot,
                new Vector3(x * (size.X * 0.5f - 0.06f), y, 0f)
            );
        // Door bars at the back.
        for (var i = 0; i < 4; i++)
            kit.Rod(
                new Vector3(-0.9f + i * 0.6f, 0.15f, -size.Z * 0.5f - 0.04f),
                new Vector3(-0.9f + i * 0.6f, size.Y - 0.15f, -size.Z * 0.5f - 0.04f),
                0.025f,
                MetalSlot,
                6
            );
        // The upright line where the two doors meet, halfway between the inner bars at x = -0.3
        // and 0.3.
        kit.Box(
            new Vector3(0.02f, size.Y - 0.3f, 0.02f),
            0f,
            MetalSlot,
            new Vector3(0f, size.Y * 0.5f, -size.Z * 0.5f - 0.02f)
        );
        return kit;
    }

    private static MeshKit Crate(int variant)
    {
        var kit = new MeshKit();
        var s = variant == 1 ? new Vector3(1.1f, 0.6f, 0.7f) : new Vector3(0.9f, 0.9f, 0.9f);
        // The core is 0.04 smaller in all directions, so its faces lie 0.02 inside the nominal
        // size. The edge planks, 0.048 thick and centred on that size, reach 0.024 inwards and
        // leave no gap.
        kit.Box(s - new Vector3(0.04f), 0.02f, MainSlot, new Vector3(0f, s.Y * 0.5f, 0f));
        var h = s * 0.5f;
        // Edge planks in the second colour on every edge.
        const float p = 0.08f;
        // These heights are plank centres, so the lower planks fill 0 to 0.08 and the upper ones
        // end level with s.Y.
        foreach (var y in new[] { p * 0.5f, s.Y - p * 0.5f })
        {
            foreach (var z in new[] { -h.Z, h.Z })
                kit.Box(new Vector3(s.X, p, p * 0.6f), 0.01f, SecondSlot, new Vector3(0f, y, z));
            foreach (var x in new[] { -h.X, h.X })
                kit.Box(new Vector3(p * 0.6f, p, s.Z), 0.01f, SecondSlot, new Vector3(x, y, 0f));
        }
        foreach (var x in new[] { -h.X, h.X })
        foreach (var z in new[] { -h.Z, h.Z })
            kit.Box(new Vector3(p * 0.6f, s.Y, p * 0.6f), 0.01f, SecondSlot, new Vector3(x, h.Y, z));
        if (variant == 1)
        {
            // Military crate: handles and a stencil band.
            foreach (var x in new[] { -h.X - 0.02f, h.X + 0.02f })
                kit.Box(new Vector3(0.03f, 0.05f, 0.22f), 0.01f, MetalSlot, new Vector3(x, h.Y + 0.05f, 0f));
            kit.Box(new Vector3(0.5f, 0.1f, 0.01f), 0f, WhiteSlot, new Vector3(0f, h.Y, h.Z + 0.02f));
        }
        else
            foreach (var z in new[] { -h.Z - 0.005f, h.Z + 0.005f })
            {
                // A brace at 45 degrees suits this branch because the crate here is a 0.9 cube
                // with square faces. Its outer face is 0.015 beyond h.Z, below the planks' 0.024,
                // so the frame stays in front.
                var q = Quat.Euler(0f, 0f, 45f);
                kit.Box(
                    new Vector3(s.X * 1.2f, p * 0.8f, 0.02f),
                    0.005f,
                    SecondSlot,
                    new Vector3(0f, h.Y, z),
                    q
                );
            }
        return kit;
    }

    private static MeshKit Barrel(int variant)
    {
        var kit = new MeshKit();
        // The last two points share the height 0.9, which makes a flat rim before the end cap
        // closes the top.
        kit.Add(
            KitShapes.Lathe(
                [
                    new(0.27f, 0f),
                    new(0.29f, 0.03f),
                    new(0.3f, 0.45f),
                    new(0.29f, 0.87f),
                    new(0.27f, 0.9f),
                    new(0.23f, 0.9f),
                ],
                14
            ),
            MainSlot
        );
        // The hoops' radius of 0.305 must exceed the barrel's widest, 0.3, or they would sink into
        // it.
        foreach (var y in new[] { 0.3f, 0.6f })
            kit.Add(Mesh.Cylinder(0.305f, 0.04f, 14), SecondSlot, new Vector3(0f, y, 0f));
        kit.Add(Mesh.Cylinder(0.05f, 0.02f, 8), MetalSlot, new Vector3(0.14f, 0.9f, 0.05f));
        // The band covers 0.38 to 0.52 in height, between the hoops, and is 0.004 wider than the
        // barrel's middle.
        if (variant == 1)
            kit.Add(Mesh.Cylinder(0.304f, 0.14f, 14), WhiteSlot, new Vector3(0f, 0.45f, 0f));
        return kit;
    }
}
